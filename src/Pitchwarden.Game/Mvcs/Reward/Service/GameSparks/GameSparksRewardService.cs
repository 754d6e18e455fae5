/*
 * Sends reward requests as log events and reads the "Reward" record out of the answer's script
 * data. LoadReward and ApplyReward differ only in the event key they give to Send; LoadRewards
 * chains LoadReward through LoadInOrder, one request at a time. Error callbacks are optional
 * throughout, and a missing error record reaches them as an empty GSData.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Game.Mvcs.Reward.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Reward.Service.GameSparks;

/// <summary>Letter rewards through "getRewardByPlayerAndRewardId" and "applyRewardByPlayerAndRewardId"; rewarded actions through "onRewardedAction".</summary>
public class GameSparksRewardService : IRewardService
{
    public const string RewardedActionEvent = "onRewardedAction";

    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void LoadReward(ObjectId rewardId, Action<LetterRewardVO?> callback, Action<GSData>? errorCallback) =>
        Send("getRewardByPlayerAndRewardId", rewardId, callback, errorCallback);

    public void LoadRewards(List<ObjectId> rewardIds, Action<List<LetterRewardVO?>> callback, Action<GSData>? errorCallback) =>
        LoadInOrder(rewardIds, LoadReward, callback, errorCallback);

    /// <summary>
    /// Each id after the answer for the one before, the results in id order; the first error ends it, leaving the
    /// rest unasked. No ids answer at once with an empty list, so the caller does not wait for good.
    /// </summary>
    public static void LoadInOrder(List<ObjectId> ids, Action<ObjectId, Action<LetterRewardVO?>, Action<GSData>?> load,
        Action<List<LetterRewardVO?>> callback, Action<GSData>? errorCallback)
    {
        // Shared by all steps of the chain and handed over only at its end, so results gathered
        // before an error do not reach the caller.
        var rewards = new List<LetterRewardVO?>();
        LoadFrom(0);

        // Asks for one id and continues from its answer. For three ids, the answers to 0, 1 and 2
        // each start the next step, and index 3 delivers the list. If the second fails,
        // errorCallback runs once, the third is not requested and callback is not called. The ids
        // list is read again at each step, so it must not change meanwhile.
        void LoadFrom(int index)
        {
            if (index >= ids.Count)
            {
                callback(rewards);
                return;
            }
            load(ids[index], reward =>
            {
                // A null reward is added too, which keeps each result at the index of its id.
                rewards.Add(reward);
                LoadFrom(index + 1);
            }, errorCallback);
        }
    }

    public void ApplyReward(ObjectId rewardId, Action<LetterRewardVO?> callback, Action<GSData>? errorCallback) =>
        Send("applyRewardByPlayerAndRewardId", rewardId, callback, errorCallback);

    public void OnRewardedAction(string actionType, Action? successCallback, Action<GSData>? errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey(RewardedActionEvent).SetEventAttribute("actionType", actionType).SetDurable(true),
            _ => successCallback?.Invoke(), response => errorCallback?.Invoke(response.Errors ?? new GSData()), 3);

    /// <summary>
    /// The id travels in its serialised GSData form, not as plain text. If the answer has no script
    /// data or no "Reward" in it, the deserialiser is given null and its result goes to callback,
    /// not to errorCallback.
    /// </summary>
    private void Send(string eventKey, ObjectId rewardId, Action<LetterRewardVO?> callback, Action<GSData>? errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey(eventKey).SetEventAttribute("rewardId", deserializer.Serialize<ObjectId, GSData>(rewardId)),
            response => callback(deserializer.Deserialize<GSData, LetterRewardVO>(response.ScriptData?.GetGSData("Reward"))),
            response => errorCallback?.Invoke(response.Errors ?? new GSData()), 3);
}
