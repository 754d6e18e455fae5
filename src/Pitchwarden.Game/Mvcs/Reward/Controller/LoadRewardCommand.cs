using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Reward.Config;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Game.Mvcs.Reward.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Reward.Controller;

/// <summary>Reads one reward from the backend into the shared instance.</summary>
public class LoadRewardCommand : Command
{
    public const string ErrorPrefix = "Cannot load reward";

    [Inject] public IRewardService rewardService { get; set; } = null!;
    [Inject] public ObjectId rewardId { get; set; } = null!;
    [Inject] public RewardUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public IModel<LetterRewardVO> rewardModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        rewardService.LoadReward(rewardId, reward =>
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
