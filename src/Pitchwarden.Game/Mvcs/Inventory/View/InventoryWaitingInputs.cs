namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The one place where the inventory screens wait for other parts of the game. Until each lands:
/// - the buildings (BuildingSkinVO, IBuildingSkinModel, IModel&lt;BuildingInstanceVO&gt;, BuildingSkinsUpdatedSignal,
///   SetBuildingSkinSignal): the stadium tab's skin list (BuildingSkinListMediator, BuildingSkinListElementRenderer,
///   BuildingSkinInventoryItemRenderer, UIBuildingSkinList) lists nothing and shows a note;
/// - the tutorial (TutorialFinishedSignal, ITutorialModel's instance): the side inventory list closes on every
///   screen switch.
/// </summary>
public static class InventoryWaitingInputs
{
    /// <summary>Whether the tutorial is finished; without the tutorial it always is.</summary>
    public static Func<bool> TutorialFinished { get; set; } = () => true;
}
