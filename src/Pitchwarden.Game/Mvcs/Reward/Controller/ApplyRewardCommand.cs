using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Reward.Config;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Game.Mvcs.Reward.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Reward.Controller;

/// <summary>Collects a reward: the backend credits it (its player update moves the counters) and answers it consumed. Nothing changes here before that answer.</summary>
public class ApplyRewardCommand : Command
{
    public const string ErrorPrefix = LoadRewardCommand.ErrorPrefix;

    [Inject] public IRewardService rewardService { get; set; } = null!;
    [Inject] public ObjectId rewardId { get; set; } = null!;
    [Inject] public RewardUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public IModel<LetterRewardVO> rewardModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        rewardService.ApplyReward(rewardId, reward =>
        {
            rewardModel.Add(reward);
            updatedSignal.Dispatch(reward);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, ErrorPrefix);
            Fail();
        });
    }
}
