/*
 * Links an owned item to its catalogue definition: the instance comes from one model by "id", the
 * definition from another by "itemId". Serialize goes the other way and writes only the ids, not
 * the definition itself.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>An owned item ("id", "itemId"), written back as {"id", "itemId", "addedAt"}.</summary>
public class InventoryItemInstanceDeserializer : BaseDeserializer, IDeserializer<GSData, InventoryItemInstanceVO>
{
    private readonly IModel<InventoryItemInstanceVO> instanceModel;
    private readonly IModel<InventoryItemVO> itemModel;

    public InventoryItemInstanceDeserializer(IModel<InventoryItemInstanceVO> instanceModel, IModel<InventoryItemVO> itemModel)
    {
        this.instanceModel = instanceModel;
        this.itemModel = itemModel;
    }

    public InventoryItemInstanceVO? Deserialize(GSData? data)
    {
        if (data == null || instanceModel.GetById(data.GetString("id")) is not { } instance) return null;
        instance.updateTimeStamp = GameTimer.Now;
        // The key is tested first so that a partial record without "itemId" keeps the definition
        // linked by an earlier read.
        if (data.ContainsKey("itemId")) instance.item = itemModel.GetById(data.GetString("itemId"));
        return instance;
    }

    public GSData? Serialize(InventoryItemInstanceVO? obj)
    {
        if (obj == null) return null;
        // An instance without a definition is still written, with null for "itemId". The "addedAt"
        // value goes out here but is not read back by Deserialize.
        return new GSData().Set("id", obj.id?.oid).Set("itemId", obj.item?.id?.oid).Set("addedAt", obj.addedAt);
    }
}
