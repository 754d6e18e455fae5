/*
 * Builds a new MatchRewardVO on each call from the two reward amounts and the collected flag,
 * without looking up a shared instance; the write direction throws.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A match reward record; the caller links the match.</summary>
public class MatchRewardDeserializer : BaseDeserializer, IDeserializer<GSData, MatchRewardVO>
{
    public MatchRewardVO? Deserialize(GSData? data)
    {
        var reward = new MatchRewardVO();
        // A missing record yields a reward with its initial values, not null.
        if (data == null) return reward;
        DeserializeValue(data.GetLong("betReward"), ref reward.betRewards);
        DeserializeValue(data.GetLong("ticketReward"), ref reward.ticketRewards);
        DeserializeValue(data.GetBoolean("isCollected"), ref reward.isCollected);
        return reward;
    }

    public GSData? Serialize(MatchRewardVO? obj) => throw ReadOnlyFormat();
}
