/*
 * Turns a manager's inventory record into the InventoryVO that the inventory model holds for its
 * "_id". The same id also finds the owning player in the player model. Packs and items are each
 * passed, entry by entry, to an injected reader, so this code handles only the lists and the
 * links.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// A manager's inventory: the shared inventory of its "_id" gets fresh pack and item lists on every read (empty
/// when the record has none); entries that read as nothing stay as nulls at their places.
/// </summary>
public class InventoryDeserializer : BaseDeserializer, IDeserializer<GSData, InventoryVO>
{
    private readonly IInventoryModel inventoryModel;
    private readonly IPlayerModel playerModel;
    private readonly IDeserializer<GSData, BoosterPackInstanceVO> packReader;
    private readonly IDeserializer<GSData, InventoryItemInstanceVO> itemReader;

    public InventoryDeserializer(IInventoryModel inventoryModel, IPlayerModel playerModel,
        IDeserializer<GSData, BoosterPackInstanceVO> packReader, IDeserializer<GSData, InventoryItemInstanceVO> itemReader)
    {
        this.inventoryModel = inventoryModel;
        this.playerModel = playerModel;
        this.packReader = packReader;
        this.itemReader = itemReader;
    }

    public InventoryVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var id = DeserializeId(data, "_id");
        // The inventory is looked up before anything is written, so a record that resolves to none
        // throws with no state changed.
        if (inventoryModel.GetById(id) is not { } inventory) throw new ArgumentException("An inventory record needs an \"_id\"");
        inventory.updateTimeStamp = GameTimer.Now;
        inventory.player = playerModel.GetById(id);
        // New lists replace the old ones instead of clearing them, so code still walking a list
        // from an earlier read is not disturbed.
        inventory.packs = new List<BoosterPackInstanceVO?>();
        inventory.items = new List<InventoryItemInstanceVO?>();
        // An entry that is not a record becomes null through the cast and still goes to the
        // reader; its result is added either way, so list index and record index stay equal.
        if (data.GetList("packs") is { } packs)
            foreach (var entry in packs) inventory.packs.Add(packReader.Deserialize(entry as GSData));
        if (data.GetList("items") is { } items)
            foreach (var entry in items) inventory.items.Add(itemReader.Deserialize(entry as GSData));
        return inventory;
    }

    public GSData? Serialize(InventoryVO? obj) => throw ReadOnlyFormat();
}
