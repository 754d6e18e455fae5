using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>Sell an owned item.</summary>
public class SellItemSignal : Signal<InventoryItemInstanceVO> { }
