using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>An inventory changed (load, purchase, opening, use, sale, looks, push).</summary>
public class InventoryUpdatedSignal : Signal<InventoryVO> { }
