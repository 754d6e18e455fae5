/*
 * Takes reward requests and ignores them: the bodies are empty, so neither callback runs, not even
 * for an empty id list. A caller that waits for an answer, as AbstractRewardCommand does after
 * Retain, stays waiting.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Game.Mvcs.Reward.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Reward.Service.Mock;

/// <summary>A mock session has no backend to collect rewards from: nothing answers.</summary>
public class MockRewardService : IRewardService
{
    public void LoadReward(ObjectId rewardId, Action<LetterRewardVO?> callback, Action<GSData>? errorCallback) { }

    public void LoadRewards(List<ObjectId> rewardIds, Action<List<LetterRewardVO?>> callback, Action<GSData>? errorCallback) { }

    public void ApplyReward(ObjectId rewardId, Action<LetterRewardVO?> callback, Action<GSData>? errorCallback) { }

    public void OnRewardedAction(string actionType, Action? successCallback, Action<GSData>? errorCallback) { }
}
