namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The one place of the assistant's hints whose models come with later features: a possible building upgrade
/// (IModel&lt;BuildingInstanceVO&gt;, none running and one with an upgrade), no sponsoring contract (ISponsoringModel)
/// and an available trainings camp (IModel&lt;TrainingsCampTimeSlotsVO&gt;, TrainingCampUtil). Until then none is offered.
/// </summary>
public static class AssistentWaitingHints
{
    public static Func<bool> BuildingUpgradePossible = () => false;
    public static Func<bool> NoSponsoring = () => false;
    public static Func<bool> TrainingsCampAvailable = () => false;
}
