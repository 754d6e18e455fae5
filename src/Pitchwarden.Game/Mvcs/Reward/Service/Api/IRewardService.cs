using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Reward.Service.Api;

public interface IRewardService
{
    void LoadReward(ObjectId rewardId, Action<LetterRewardVO?> callback, Action<GSData>? errorCallback);

    /// <summary>One id after the other; the first error ends it.</summary>
    void LoadRewards(List<ObjectId> rewardIds, Action<List<LetterRewardVO?>> callback, Action<GSData>? errorCallback);

    void ApplyReward(ObjectId rewardId, Action<LetterRewardVO?> callback, Action<GSData>? errorCallback);

    /// <summary>A named action of the manager the backend may reward ("rateUs"); sent durably.</summary>
    void OnRewardedAction(string actionType, Action? successCallback, Action<GSData>? errorCallback);
}
