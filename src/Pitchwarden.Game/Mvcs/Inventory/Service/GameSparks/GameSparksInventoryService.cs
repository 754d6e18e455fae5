/*
 * Carries the inventory's requests to the GameSparks backend and turns the answers into value
 * objects. Each request goes to GSRequestUtil with a success and an error lambda; LoadInventory,
 * BuyBoosterPack and SellItem share SendForInventory, because an inventory is all they read from
 * the answer. Answers reach the caller through its callback and raise no signal here, whereas a
 * pushed inventory, which has no caller, goes out through inventoryUpdatedSignal. Init has to run
 * before pushed messages can arrive; the requests do not depend on it.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Service.GameSparks;

/// <summary>
/// The property set "items" and the inventory events; the three pushed inventory messages become a signal or a
/// notice. Answers are read into the shared instances of the identity maps.
/// </summary>
public class GameSparksInventoryService : IInventoryService
{
    public const string InventoryUpdatedMessage = "inventoryUpdated";
    public const string ItemsAddedMessage = "inventoryItemsAdded";
    public const string PacksAddedMessage = "inventoryPacksAdded";
    /// <summary>
    /// Handed to GSRequestUtil with every request here, so a new value affects buying, opening,
    /// consuming and selling as well as the loads.
    /// </summary>
    private const int Retries = 3;

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    /// <summary>
    /// True once the three listeners are registered; Init and the finalizer both test it, so
    /// removal is only tried after a registration.
    /// </summary>
    private bool subscribed;

    /// <summary>
    /// Registers for the pushed messages. A repeated call returns at the flag, since registering
    /// the same handlers again could make one push dispatch or show its notice twice.
    /// </summary>
    [PostConstruct]
    public void Init()
    {
        if (subscribed) return;
        GS.AddMessageListener(InventoryUpdatedMessage, OnInventoryUpdated);
        GS.AddMessageListener(ItemsAddedMessage, OnItemsAdded);
        GS.AddMessageListener(PacksAddedMessage, OnPacksAdded);
        subscribed = true;
    }

    ~GameSparksInventoryService()
    {
        if (!subscribed) return;
        GS.RemoveMessageListener(InventoryUpdatedMessage, OnInventoryUpdated);
        GS.RemoveMessageListener(ItemsAddedMessage, OnItemsAdded);
        GS.RemoveMessageListener(PacksAddedMessage, OnPacksAdded);
    }

    /// <summary>
    /// The inventory is expected in the message's "data" record. Without that record, or when it
    /// reads as null, nothing is dispatched, so listeners of the signal never get a null inventory
    /// from here.
    /// </summary>
    public void OnInventoryUpdated(GSMessage message)
    {
        if (message.BaseData.GetGSData("data") is not { } data) return;
        if (ReadInventory(data) is { } inventory) inventoryUpdatedSignal.Dispatch(inventory);
    }

    /// <summary>
    /// Shows the notice only: the message's content is not read and no inventory changes here. New
    /// contents arrive through OnInventoryUpdated or a request's answer. A missing translation
    /// gives an empty text.
    /// </summary>
    public void OnItemsAdded(GSMessage message) => UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("toast_inventory_items_added") ?? "", null, null);

    public void OnPacksAdded(GSMessage message) => UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("toast_inventory_packs_added") ?? "", null, null);

    public void LoadBoosterPacksAndItems(Action<List<BoosterPackVO?>, List<InventoryItemVO>> callback, Action<GSData> errorCallback) =>
        GSRequestUtil.LoadPropertySet("items", response =>
        {
            var set = response.PropertySet ?? new GSData();
            var packs = set.GetGSData("packs");
            // The refund for duplicates travels with the packs but belongs to the configuration,
            // so it is stored there before the callback runs. An absent value is stored as 0;
            // without a loaded configuration the step is skipped.
            if (configurationModel.GameConfiguration is { } configuration) configuration.unstackableItemRefund = packs?.GetInt("unstackableRefund") ?? 0;
            var packReader = deserializer.GetDeserializer<GSData, BoosterPackVO>();
            var packList = new List<BoosterPackVO?>();
            // An entry that is not a record is passed on as null, and whatever the reader returns
            // is added, null included. The list therefore keeps one place per entry, and callers
            // must expect gaps.
            foreach (var entry in packs?.GetList("packs") ?? []) packList.Add(packReader.Deserialize(entry as GSData));
            // The items are read from the whole set, not from its "packs" record; an unreadable
            // set gives an empty list, so the callback gets no null list.
            var items = deserializer.Deserialize<GSData, List<InventoryItemVO>>(set) ?? new List<InventoryItemVO>();
            callback(packList, items);
        }, response => errorCallback(response.Errors ?? new GSData()), Retries);

    public void LoadInventory(string playerId, Action<InventoryVO?> successCallback, Action<GSData> errorCallback) =>
        SendForInventory(new LogEventRequest().SetEventKey("getInventory").SetEventAttribute("myPlayerId", playerId), successCallback, errorCallback);

    /// <summary>
    /// Only the pack's id and the amount are sent; neither the price nor the bonus packs of
    /// extraPacks go along.
    /// </summary>
    public void BuyBoosterPack(BoosterPackVO pack, int amount, Action<InventoryVO?> successCallback, Action<GSData> errorCallback) =>
        SendForInventory(new LogEventRequest().SetEventKey("buyBoosterPack").SetEventAttribute("id", pack.id?.oid).SetEventAttribute("amount", (long)amount),
            successCallback, errorCallback);

    public void OpenBoosterPack(BoosterPackInstanceVO pack, Action<List<InventoryItemInstanceVO>, List<RejectedInventoryItemVO>, InventoryVO?> successCallback,
        Action<GSData> errorCallback)
    {
        // the backend draws; the report carries no drops of the client's own
        var report = new GSData().Set("id", pack.id?.oid).Set("packId", pack.boosterPack?.id?.oid)
            .Set("droppedItemInstances", new List<object?>()).Set("rejectedItemInstances", new List<object?>());
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("openBoosterPack").SetEventAttribute("packInstance", report), response =>
        {
            // When the answer has no "packInstance", both loops below run over nothing and success
            // is still reported, with two empty lists.
            var opened = response.ScriptData?.GetGSData("packInstance");
            var itemReader = deserializer.GetDeserializer<GSData, InventoryItemInstanceVO>();
            var rejectedReader = deserializer.GetDeserializer<GSData, RejectedInventoryItemVO>();
            var dropped = new List<InventoryItemInstanceVO>();
            // Records that read as null are left out, unlike in the pack catalogue: three records
            // with one unreadable give two drops. The opening table deals one card per entry, so
            // the list must have no gaps.
            foreach (var record in opened?.GetGSDataList("droppedItemInstances") ?? [])
                if (itemReader.Deserialize(record) is { } instance) dropped.Add(instance);
            var rejected = new List<RejectedInventoryItemVO>();
            foreach (var record in opened?.GetGSDataList("rejectedItemInstances") ?? [])
                if (rejectedReader.Deserialize(record) is { } item) rejected.Add(item);
            successCallback(dropped, rejected, ReadInventory(response.ScriptData?.GetGSData("inventory")));
        }, response => errorCallback(response.Errors ?? new GSData()), Retries);
    }

    /// <summary>
    /// The field player's id is sent as a serialized record, the two item ids as plain strings. The
    /// answer brings both changed objects, and either may be null in the callback.
    /// </summary>
    public void ConsumeItem(InventoryItemInstanceVO itemInstance, FieldPlayerVO fieldPlayer, Action<InventoryVO?, FieldPlayerVO?> successCallback,
        Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("consumeItem")
                .SetEventAttribute("fieldPlayerId", deserializer.Serialize<ObjectId, GSData>(fieldPlayer.id))
                .SetEventAttribute("itemId", itemInstance.item?.id?.oid)
                .SetEventAttribute("itemInstanceId", itemInstance.id?.oid),
            response => successCallback(ReadInventory(response.ScriptData?.GetGSData("inventory")),
                deserializer.Deserialize<GSData, FieldPlayerVO>(response.ScriptData?.GetGSData("fieldPlayer"))),
            response => errorCallback(response.Errors ?? new GSData()), Retries);

    public void AcceptFieldPlayerAppearance(FieldPlayerCustomAppearanceVO customAppearance, Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback)
    {
        if (customAppearance.fieldplayer == null) return;
        // All three parts are sent each time; one that is not set goes as an empty record made by
        // Part, not as a missing attribute.
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("applyFieldPlayerAppearance")
                .SetEventAttribute("fieldPlayerId", deserializer.Serialize<ObjectId, GSData>(customAppearance.fieldplayer.id))
                .SetEventAttribute("facialHairItemInstance", Part(customAppearance.facialHair))
                .SetEventAttribute("hairCutItemInstance", Part(customAppearance.hairCut))
                .SetEventAttribute("tattooItemInstance", Part(customAppearance.tattoo)),
            response => successCallback(deserializer.Deserialize<GSData, FieldPlayerVO>(response.ScriptData?.GetGSData("fieldPlayer"))),
            response => errorCallback(response.Errors ?? new GSData()), Retries);
    }

    public void SellItem(InventoryItemInstanceVO itemInstance, Action<InventoryVO?> successCallback, Action<GSData> errorCallback) =>
        SendForInventory(new LogEventRequest().SetEventKey("sellItem").SetEventAttribute("itemInstanceId", itemInstance.id?.oid)
            .SetEventAttribute("itemId", itemInstance.item?.id?.oid), successCallback, errorCallback);

    /// <summary>
    /// Never returns null: both an absent instance and one that serializes to null become an empty
    /// record.
    /// </summary>
    private GSData Part(InventoryItemInstanceVO? instance) =>
        instance == null ? new GSData() : deserializer.Serialize<InventoryItemInstanceVO, GSData>(instance) ?? new GSData();

    private InventoryVO? ReadInventory(GSData? data) => deserializer.Deserialize<GSData, InventoryVO>(data);

    /// <summary>
    /// Shared tail of the requests answered by an inventory. An answer without script data or
    /// without "inventory" still counts as success, with null data handed to the reader, so callers
    /// must handle a null inventory.
    /// </summary>
    private void SendForInventory(LogEventRequest request, Action<InventoryVO?> successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(request, response => successCallback(ReadInventory(response.ScriptData?.GetGSData("inventory"))),
            response => errorCallback(response.Errors ?? new GSData()), Retries);
}
