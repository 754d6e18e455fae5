using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

/// <summary>A timed boost item; times are Unix milliseconds.</summary>
public class FieldPlayerBoostVO
{
    public long expireTimestamp;
    public long startTimestamp;
    public InventoryItemVO? item;
}
