using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Reward.Controller;

/// <summary>
/// Collects a reward: the backend credits it (its player update moves the counters) and answers it consumed.
/// Nothing changes here before that answer.
/// </summary>
public class ApplyRewardCommand : AbstractRewardCommand
{
    protected override void Call(Action<LetterRewardVO?> callback, Action<GSData> errorCallback) =>
        rewardService.ApplyReward(rewardId, callback, errorCallback);
}
