namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The one place where the inventory screens wait for other parts of the game. Until each lands:
/// - the buildings (BuildingSkinVO, IBuildingSkinModel, IModel&lt;BuildingInstanceVO&gt;, BuildingSkinsUpdatedSignal,
///   SetBuildingSkinSignal): the stadium tab's skin list (BuildingSkinListMediator, BuildingSkinListElementRenderer,
///   BuildingSkinInventoryItemRenderer, UIBuildingSkinList) lists nothing and shows a note;
/// - the look preview on the player card's figure (HairBeardTattooDropHandler, the preview and its accept button):
///   a look dropped on its slot is applied at once;
/// - FieldPlayerBoostRenderer, which no template carries yet.
/// </summary>
public static class InventoryWaitingInputs;
