/*
 * Fills the catalogue pack that the model holds for the record's id. Flags and numbers keep their
 * old value when absent, while the item pool and the extra packs are rebuilt on each read. Items
 * and packs named inside are resolved through the same models, so they are shared instances too.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>One pack of the catalogue, into the shared pack of its id; its pool resolves to the shared items.</summary>
public class BoosterPackDeserializer : BaseDeserializer, IDeserializer<GSData, BoosterPackVO>
{
    private readonly IModel<BoosterPackVO> packModel;
    private readonly IModel<InventoryItemVO> itemModel;

    public BoosterPackDeserializer(IModel<BoosterPackVO> packModel, IModel<InventoryItemVO> itemModel)
    {
        this.packModel = packModel;
        this.itemModel = itemModel;
    }

    public BoosterPackVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var id = data.GetString("id");
        var pack = packModel.GetById(id);
        if (pack == null)
        {
            Log.Error("A booster-pack record without \"id\" is left out");
            return null;
        }
        pack.updateTimeStamp = GameTimer.Now;
        DeserializeValue(data.GetBoolean("active"), ref pack.active);
        DeserializeValue(data.GetInt("dropCount"), ref pack.dropCount);
        DeserializeValue(data.GetInt("currency2"), ref pack.currency2);
        // TryParse also accepts numeric text, so "1" would parse to whatever member has that
        // value; the last test rejects it and only a defined member name passes. Anything else
        // sets the type to none, and the pack is still read.
        if (Enum.TryParse<BoosterPackType>(id, false, out var type) && Enum.IsDefined(type) && !int.TryParse(id, out _)) pack.type = type;
        else
        {
            pack.type = BoosterPackType.none;
            Log.Error("The booster pack " + id + " names no pack type");
        }
        pack.items = new List<InventoryItemVO?>();
        // An id the model does not resolve adds a null entry, so the pool keeps the record's
        // length and order.
        foreach (var itemId in data.GetStringList("items") ?? []) pack.items.Add(itemModel.GetById(itemId));
        pack.extraPacks = new List<ExtraPackVO>();
        foreach (var record in data.GetGSDataList("extraPacks") ?? [])
        {
            var extra = new ExtraPackVO { treshold = record.GetInt("treshold") ?? 0 };
            // Packs resolve through packModel as well, so an extra pack is the same object that
            // its own record fills.
            foreach (var packId in record.GetStringList("packs") ?? []) extra.packs.Add(packModel.GetById(packId));
            pack.extraPacks.Add(extra);
        }
        return pack;
    }

    public GSData? Serialize(BoosterPackVO? obj) => throw ReadOnlyFormat();
}
