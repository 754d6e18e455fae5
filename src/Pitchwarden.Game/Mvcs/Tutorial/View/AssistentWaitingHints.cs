namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The one place of the assistant's hints whose models come with later features: a possible building upgrade
/// (IModel&lt;BuildingInstanceVO&gt;, none running and one with an upgrade) and no sponsoring contract (ISponsoringModel).
/// Until then none is offered.
/// </summary>
public static class AssistentWaitingHints
{
    public static Func<bool> BuildingUpgradePossible = () => false;
    public static Func<bool> NoSponsoring = () => false;
}
