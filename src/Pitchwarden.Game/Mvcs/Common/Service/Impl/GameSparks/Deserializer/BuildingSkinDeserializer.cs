/*
 * Reads a building skin record by looking up the skin of its id in the skin model and overwriting
 * that object's fields, so code holding the skin sees the new values. Required items are resolved
 * to objects of the item model, and the game clock stamps the skin last. The format is read-only,
 * so Serialize throws.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A building skin, read in place into the shared skin of its id.</summary>
public class BuildingSkinDeserializer : BaseDeserializer, IDeserializer<GSData, BuildingSkinVO>
{
    private readonly IBuildingSkinModel skinModel;
    private readonly IModel<InventoryItemVO> itemModel;

    public BuildingSkinDeserializer(IBuildingSkinModel skinModel, IModel<InventoryItemVO> itemModel)
    {
        this.skinModel = skinModel;
        this.itemModel = itemModel;
    }

    public BuildingSkinVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var skin = skinModel.GetById(data.GetString("id")) ?? throw new FormatException("A building skin has no id");
        DeserializeEnum(data, "buildingType", ref skin.buildingType);
        DeserializeValue(data.GetInt("requiredDisplayLevel"), ref skin.minRequieredLevel);
        // A new list on every read, so items of an earlier read do not pile up. An id for which
        // the item model returns null is dropped, and a missing key gives an empty list.
        skin.requiredItems = new List<InventoryItemVO>();
        foreach (var id in data.GetStringList("requiredItems") ?? [])
            if (itemModel.GetById(id) is { } item) skin.requiredItems.Add(item);
        skin.updateTimeStamp = GameTimer.Now;
        return skin;
    }

    public GSData? Serialize(BuildingSkinVO? obj) => throw ReadOnlyFormat();
}
