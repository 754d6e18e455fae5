using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Reward.Controller;

/// <summary>Reads one reward from the backend into the shared instance.</summary>
public class LoadRewardCommand : AbstractRewardCommand
{
    protected override void Call(Action<LetterRewardVO?> callback, Action<GSData> errorCallback) =>
        rewardService.LoadReward(rewardId, callback, errorCallback);
}
