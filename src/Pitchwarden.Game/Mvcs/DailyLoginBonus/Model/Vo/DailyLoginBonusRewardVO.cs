using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;

/// <summary>Coins, or one item (then the amount is 0).</summary>
public class DailyLoginBonusRewardVO
{
    public int amount;
    public InventoryItemVO? item;

    public bool IsItem => item != null;
}
