/*
 * Builds the list of item definitions from a two-level record: groups on the outside, item records
 * inside. Deserialize walks the groups and hands each record to ReadItem, which fills the object
 * that the item model gives for the id. Owned items elsewhere point at these definitions through
 * the same kind of model, so they see the values read here.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The item catalogue: every top-level record of the property set "items" that holds a list "items" adds its
/// item records, in key order. Each record fills the shared item of its id.
/// </summary>
public class InventoryItemDeserializer : BaseDeserializer, IDeserializer<GSData, List<InventoryItemVO>>
{
    private readonly IModel<InventoryItemVO> itemModel;

    public InventoryItemDeserializer(IModel<InventoryItemVO> itemModel) => this.itemModel = itemModel;

    public List<InventoryItemVO>? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var items = new List<InventoryItemVO>();
        foreach (var (_, value) in data.BaseData)
        {
            // Values that are not records, and groups without an "items" list, are passed over
            // silently. For example, {"a": {"items": [r1, r2]}, "b": 5} yields at most two items.
            if (value is not GSData group || group.GetGSDataList("items") is not { } records) continue;
            foreach (var record in records)
                if (ReadItem(record) is { } item) items.Add(item);
        }
        return items;
    }

    /// <summary>
    /// Returns null when the model gives no item for the id; the caller then leaves that record out
    /// and carries on with the rest.
    /// </summary>
    private InventoryItemVO? ReadItem(GSData record)
    {
        var item = itemModel.GetById(record.GetString("id"));
        if (item == null)
        {
            Log.Error("An item record without \"id\" is left out");
            return null;
        }
        item.updateTimeStamp = GameTimer.Now;
        DeserializeValue(record.GetInt("rareness"), ref item.rareness);
        DeserializeEnum(record, "type", ref item.type);
        DeserializeValue(record.GetInt("stars"), ref item.stars);
        DeserializeValue(record.GetBoolean("consumable"), ref item.consumable);
        DeserializeValue(record.GetBoolean("stackable"), ref item.stackable);
        DeserializeValue(record.GetString("asset"), ref item.asset);
        DeserializeEnum(record, "validPosition", ref item.validPosition);
        DeserializeValue(record.GetInt("sellPrice"), ref item.sellPrice);
        // The filter is derived from the type, so this must stay after "type" has been read.
        item.filter = InventoryUtil.FilterOf(item.type);
        // A missing or empty list leaves the item's present validSkills untouched.
        if (record.GetStringList("validSkills") is { Count: > 0 } names)
        {
            // The array is as long as the name list, and a name that fails is logged and leaves
            // the enum's default value at its index.
            var skills = new FieldPlayerSkill[names.Count];
            for (var i = 0; i < names.Count; i++)
            {
                // Matching is case-sensitive. TryParse also accepts numeric text such as "999", so
                // IsDefined is needed to turn away numbers that no member has.
                if (Enum.TryParse<FieldPlayerSkill>(names[i], false, out var skill) && Enum.IsDefined(skill)) skills[i] = skill;
                else Log.Error("Faild to Parse Enum FieldPlayerSkill value: " + names[i]);
            }
            item.validSkills = skills;
        }
        return item;
    }

    public GSData? Serialize(List<InventoryItemVO>? obj) => throw ReadOnlyFormat();
}
