namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The one place of the assistant's hints whose models come with later features: no sponsoring contract
/// (ISponsoringModel). Until then it is not offered.
/// </summary>
public static class AssistentWaitingHints
{
    public static Func<bool> NoSponsoring = () => false;
}
