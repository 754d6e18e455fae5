/*
 * Reads the daily gift record, which says whether the gift was collected and what type and amount
 * of reward it holds; null data gives null, and writing is not supported.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>Today's gift ("dailyGiftInstance"): a new gift on every read; missing keys keep the defaults.</summary>
public class DailyGiftDeserializer : BaseDeserializer, IDeserializer<GSData, DailyGiftVO>
{
    public DailyGiftVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var gift = new DailyGiftVO();
        DeserializeValue(data.GetBoolean("collected"), ref gift.collected);
        DeserializeValue(data.GetLong("rewardAmount"), ref gift.rewardAmount);
        DeserializeEnum(data, "rewardType", ref gift.rewardType);
        return gift;
    }

    public GSData? Serialize(DailyGiftVO? obj) => throw ReadOnlyFormat();
}
