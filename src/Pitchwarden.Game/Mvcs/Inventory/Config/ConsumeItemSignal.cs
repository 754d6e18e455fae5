using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>Use an item on a field player.</summary>
public class ConsumeItemSignal : Signal<InventoryItemInstanceVO, FieldPlayerVO> { }
