namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The one place where the inventory screens wait for other parts of the game. Nothing waits now:
/// FieldPlayerBoostRenderer is a lone boost for templates that carry one (no screen of the game does yet).
/// </summary>
public static class InventoryWaitingInputs;
