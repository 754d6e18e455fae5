using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>The item catalogue was loaded.</summary>
public class AvailableInventoryItemsUpdatedSignal : Signal<List<InventoryItemVO>> { }
