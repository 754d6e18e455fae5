/*
 * Updates the trigger instance that the model returns for the record's "_id", then stamps it with
 * the current game time.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A recorded trigger event ("triggers" of "loadSpecialOfferTriggers") into the trigger model's shared instance.</summary>
public class SpecialOfferTriggerDeserializer(ISpecialOfferTriggerModel triggerModel) : BaseDeserializer, IDeserializer<GSData, SpecialOfferTriggerVO>
{
    public SpecialOfferTriggerVO? Deserialize(GSData? data)
    {
        // Checks run left to right, so the model is asked only with a usable id, and each failure
        // returns null before anything is changed.
        if (data == null || DeserializeId(data, "_id") is not { } id || id.IsNullOrEmpty() || triggerModel.GetById(id) is not { } vo) return null;
        vo.trigger = ProductDeserializer.ReadEnum(data, "trigger", vo.trigger);
        // A record without "when" keeps the time the instance already holds.
        vo.when = data.GetLong("when") ?? vo.when;
        vo.data = ProductDeserializer.RawValues(data.GetGSData("data"));
        vo.updateTimeStamp = GameTimer.Now;
        return vo;
    }

    public GSData? Serialize(SpecialOfferTriggerVO? obj) => throw new NotImplementedException();
}
