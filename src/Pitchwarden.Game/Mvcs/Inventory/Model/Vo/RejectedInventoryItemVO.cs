namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>A drawn copy of a non-stackable item already owned, refunded in coins.</summary>
public class RejectedInventoryItemVO
{
    public InventoryItemVO? item;
    public int currency2;
}
