using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Reward.Config;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Game.Mvcs.Reward.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Reward.Controller;

/// <summary>
/// Reading and collecting a reward share their answer: the backend's record goes into the shared instance and is
/// announced; an error is logged and nothing changes here.
/// </summary>
public abstract class AbstractRewardCommand : Command
{
    public const string ErrorPrefix = "Cannot load reward";

    [Inject] public IRewardService rewardService { get; set; } = null!;
    [Inject] public ObjectId rewardId { get; set; } = null!;
    [Inject] public RewardUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public IModel<LetterRewardVO> rewardModel { get; set; } = null!;

    protected abstract void Call(Action<LetterRewardVO?> callback, Action<GSData> errorCallback);

    public override void Execute()
    {
        Retain();
        Call(reward =>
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
