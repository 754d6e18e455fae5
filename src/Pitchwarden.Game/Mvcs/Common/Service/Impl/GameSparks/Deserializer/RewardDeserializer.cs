using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// A letter reward ("Reward"), read into the model's shared instance of its id, so every letter naming it shows
/// the new values. No update stamp is set: a reward always counts as not loaded and is asked for again.
/// </summary>
public class RewardDeserializer : BaseDeserializer, IDeserializer<GSData, LetterRewardVO>
{
    private readonly IModel<LetterRewardVO> rewardModel;

    public RewardDeserializer(IModel<LetterRewardVO> rewardModel) => this.rewardModel = rewardModel;

    public LetterRewardVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var reward = rewardModel.GetById(DeserializeId(data, "_id"));
        if (reward == null) return null;
        DeserializeValue(data.GetInt("currency1"), ref reward.currency1);
        DeserializeValue(data.GetInt("currency2"), ref reward.currency2);
        DeserializeValue(data.GetLong("timeStamp"), ref reward.timeStamp);
        DeserializeValue(data.GetBoolean("isConsumed"), ref reward.isConsumed);
        return reward;
    }

    public GSData? Serialize(LetterRewardVO? obj) => throw ReadOnlyFormat();
}
