using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>An owned item; <c>item</c> is its catalogue entry. The rest comes with the inventory feature.</summary>
public class InventoryItemInstanceVO : BaseVO
{
    public InventoryItemVO? item;
}
