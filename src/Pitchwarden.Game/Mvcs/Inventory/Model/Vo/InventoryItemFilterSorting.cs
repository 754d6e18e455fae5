namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>One entry of the inventory screen's tab order; unlisted tabs sort last.</summary>
public class InventoryItemFilterSorting
{
    public InventoryItemFilter inventoryItemType;
    public int sorting = int.MaxValue;
}
