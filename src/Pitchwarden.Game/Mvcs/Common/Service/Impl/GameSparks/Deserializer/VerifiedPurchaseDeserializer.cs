/*
 * Updates a purchase the model already holds from a backend record: the id finds the purchase, the
 * product and player are resolved through their own models, and the other fields are copied over.
 */
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A verified purchase ("purchases" of "getVerifiedPurchases"); its "_id" is the id as plain text.</summary>
public class VerifiedPurchaseDeserializer(IPurchaseModel purchaseModel, IProductModel productModel, IPlayerModel playerModel)
    : BaseDeserializer, IDeserializer<GSData, VerifiedPurchaseVO>
{
    public VerifiedPurchaseVO? Deserialize(GSData? data)
    {
        // Null data, a missing or empty id and an id the model does not find all end here with
        // null, before any field is written.
        if (data?.GetString("_id") is not { Length: > 0 } id || purchaseModel.GetById(id) is not { } vo) return null;
        vo.product = productModel.GetProductByShortCode(data.GetString("productShortCode"));
        vo.player = playerModel.GetById(data.GetString("playerId"));
        vo.transactionId = data.GetString("transactionId");
        vo.storeType = data.GetString("storeType");
        // Quantity and time keep their present value when the record omits them; the fields above
        // are overwritten with whatever the lookup returns.
        vo.quantity = data.GetLong("quantity") ?? vo.quantity;
        vo.when = When(data) ?? vo.when;
        vo.updateTimeStamp = GameTimer.Now;
        return vo;
    }

    /// <summary>The backend's date form: {"$date": Unix ms}, or a plain number of ms.</summary>
    private static long? When(GSData data) => data.GetGSData("when")?.GetLong("$date") ?? data.GetLong("when");

    public GSData? Serialize(VerifiedPurchaseVO? obj) => throw new NotImplementedException();
}
