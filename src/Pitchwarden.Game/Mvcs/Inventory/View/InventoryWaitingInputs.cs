namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The one place where the inventory screens wait for other parts of the game. Until each lands:
/// - the look preview on the player card's figure (HairBeardTattooDropHandler, the preview and its accept button):
///   a look dropped on its slot is applied at once;
/// - FieldPlayerBoostRenderer, which no template carries yet.
/// </summary>
public static class InventoryWaitingInputs;
