/*
 * Reads and writes the record of a rejected inventory item, resolving its id to an item through
 * the item model; the refund is read into currency2 and left out when writing.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A refunded duplicate: read from "itemId" and "refund", written as {"itemId"}.</summary>
public class RejectedInventoryItemDeserializer : BaseDeserializer, IDeserializer<GSData, RejectedInventoryItemVO>
{
    private readonly IModel<InventoryItemVO> itemModel;

    public RejectedInventoryItemDeserializer(IModel<InventoryItemVO> itemModel) => this.itemModel = itemModel;

    public RejectedInventoryItemVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        // An id the model does not resolve still gives a result, with a null item and the refund.
        var rejected = new RejectedInventoryItemVO { item = itemModel.GetById(data.GetString("itemId")) };
        DeserializeValue(data.GetInt("refund"), ref rejected.currency2);
        return rejected;
    }

    /// <summary>
    /// When the item or its id is missing, a record is still returned, with null passed as
    /// "itemId".
    /// </summary>
    public GSData? Serialize(RejectedInventoryItemVO? obj) => obj == null ? null : new GSData().Set("itemId", obj.item?.id?.oid);
}
