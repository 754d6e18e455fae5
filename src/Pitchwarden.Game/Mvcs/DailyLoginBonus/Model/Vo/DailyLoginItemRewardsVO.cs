using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;

/// <summary>A named list of items one of which a pot may give.</summary>
public class DailyLoginItemRewardsVO
{
    public string? id;
    public List<InventoryItemVO> items = new();
}
