using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Inventory.Service.Api;

/// <summary>The inventory's road to the backend; every call ends in exactly one of its callbacks.</summary>
public interface IInventoryService
{
    void LoadBoosterPacksAndItems(Action<List<BoosterPackVO?>, List<InventoryItemVO>> callback, Action<GSData> errorCallback);

    void LoadInventory(string playerId, Action<InventoryVO?> successCallback, Action<GSData> errorCallback);

    void BuyBoosterPack(BoosterPackVO pack, int amount, Action<InventoryVO?> successCallback, Action<GSData> errorCallback);

    /// <summary>The backend draws the pack: the answer brings its kept drops, its refunded duplicates and the inventory.</summary>
    void OpenBoosterPack(BoosterPackInstanceVO pack, Action<List<InventoryItemInstanceVO>, List<RejectedInventoryItemVO>, InventoryVO?> successCallback,
        Action<GSData> errorCallback);

    void ConsumeItem(InventoryItemInstanceVO itemInstance, FieldPlayerVO fieldPlayer, Action<InventoryVO?, FieldPlayerVO?> successCallback,
        Action<GSData> errorCallback);

    /// <summary>An appearance without a field player is not sent and calls neither callback.</summary>
    void AcceptFieldPlayerAppearance(FieldPlayerCustomAppearanceVO customAppearance, Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback);

    void SellItem(InventoryItemInstanceVO itemInstance, Action<InventoryVO?> successCallback, Action<GSData> errorCallback);
}
