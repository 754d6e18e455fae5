using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inventory.Model.Api;

/// <summary>The inventories read this session, keyed by the owner's player id.</summary>
public interface IInventoryModel : IModel<InventoryVO>
{
    InventoryVO? GetByPlayerId(ObjectId? playerId);

    List<List<InventoryItemInstanceVO>> GetStackedItemListByPlayerId(ObjectId? playerId);

    /// <summary>One stack per catalogue item, in the order the items first occur; stackability plays no part.</summary>
    List<List<InventoryItemInstanceVO>> GetStackedItemListByInventory(InventoryVO? inventory);

    InventoryVO? DeleteItemForPlayer(ObjectId? playerId, InventoryItemInstanceVO? itemInstance);

    void AddItemForPlayer(ObjectId? playerId, InventoryItemInstanceVO itemInstance);

    bool HasItem(ObjectId? playerId, InventoryItemVO? item);

    bool HasItems(ObjectId? playerId, List<InventoryItemVO?> items);

    /// <summary>A fresh draw of one pack's drops, not added anywhere.</summary>
    List<InventoryItemInstanceVO> RollItemsForBoosterPack(ObjectId? playerId, BoosterPackVO pack);

    bool RemovePackInstanceFromInventoryForPlayerId(ObjectId? playerId, BoosterPackInstanceVO? packInstance);

    void AddPackInstanceToInventoryForPlayerId(ObjectId? playerId, BoosterPackInstanceVO packInstance);
}
