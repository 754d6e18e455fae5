using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>Open the side inventory list for these kinds, this position and this skill.</summary>
public class OpenInventoryLeftListSignal : Signal<List<InventoryItemType>, FieldPlayerPosition, FieldPlayerSkill> { }
