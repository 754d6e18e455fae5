using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Inventory.Service.Mock;

/// <summary>
/// A screen started on its own has no inventory: both loads answer empty and every change is refused with an
/// error record, so the commands end as they do on a backend refusal instead of throwing.
/// </summary>
public class MockInventoryService : IInventoryService
{
    public static GSData Refusal() => new GSData().Set("ErrorCode", 0L).Set("error", "The inventory cannot change without a backend");

    public void LoadBoosterPacksAndItems(Action<List<BoosterPackVO?>, List<InventoryItemVO>> callback, Action<GSData> errorCallback) =>
        callback(new List<BoosterPackVO?>(), new List<InventoryItemVO>());

    public void LoadInventory(string playerId, Action<InventoryVO?> successCallback, Action<GSData> errorCallback) =>
        successCallback(new InventoryVO { id = playerId });

    public void BuyBoosterPack(BoosterPackVO pack, int amount, Action<InventoryVO?> successCallback, Action<GSData> errorCallback) => errorCallback(Refusal());

    public void OpenBoosterPack(BoosterPackInstanceVO pack, Action<List<InventoryItemInstanceVO>, List<RejectedInventoryItemVO>, InventoryVO?> successCallback,
        Action<GSData> errorCallback) => errorCallback(Refusal());

    public void ConsumeItem(InventoryItemInstanceVO itemInstance, FieldPlayerVO fieldPlayer, Action<InventoryVO?, FieldPlayerVO?> successCallback,
        Action<GSData> errorCallback) => errorCallback(Refusal());

    public void AcceptFieldPlayerAppearance(FieldPlayerCustomAppearanceVO customAppearance, Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback) =>
        errorCallback(Refusal());

    public void SellItem(InventoryItemInstanceVO itemInstance, Action<InventoryVO?> successCallback, Action<GSData> errorCallback) => errorCallback(Refusal());
}
