using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>An owned item; <c>item</c> is its catalogue entry.</summary>
public class InventoryItemInstanceVO : BaseVO
{
    public InventoryItemVO? item;

    /// <summary>Set while a consume request for it is on its way; never sent.</summary>
    public bool consumed;

    /// <summary>Game-clock milliseconds of its creation on this client; absent for instances the backend sent.</summary>
    public long? addedAt;
}
