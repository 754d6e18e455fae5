/*
 * Connects the achievement stores to the backend in two ways. Requests load the list or collect a
 * category's reward and answer through the caller's callbacks. Pushed messages, listened to from
 * Init until Dispose, are turned into stored progress or looked-up rungs and passed on as signals.
 * Collecting only reports success: the changed state arrives by the pushes.
 */
using Pitchwarden.Game.Mvcs.Achievements.Config;
using Pitchwarden.Game.Mvcs.Achievements.Model.Api;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Mvcs.Achievements.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Service.GameSparks;

/// <summary>
/// Achievements through the backend's list request and "consumeAchievement", and the three pushed messages that
/// keep the progress, the unlocked rungs and the earned ones current.
/// </summary>
public class GameSparksAchievementsService : IAchievementsService, IDisposable
{
    public const int RetryCount = 3;
    public const string ProgressUpdatedMessage = "achievementProgressUpdated";
    public const string UnlockedMessage = "achievementUnlocked";
    public const string EarnedMessage = "AchievementEarnedMessage";

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public IAchievementCategoryModel achievementCategoryModel { get; set; } = null!;
    [Inject] public IModel<AchievementVO> achievementModel { get; set; } = null!;
    [Inject] public AchievementProgressUpdatedSignal achievementProgressUpdatedSignal { get; set; } = null!;
    [Inject] public UnlockAchievementSignal unlockAchievementSignal { get; set; } = null!;
    [Inject] public AchievementEarnedSignal achievementEarnedSignal { get; set; } = null!;

    private bool subscribed;

    [PostConstruct]
    public void Init()
    {
        // Guards against a second registration, which would handle each message twice.
        if (subscribed) return;
        GS.AddMessageListener(ProgressUpdatedMessage, OnProgressUpdated);
        GS.AddMessageListener(UnlockedMessage, OnUnlocked);
        GS.AddMessageListener(EarnedMessage, OnEarned);
        subscribed = true;
    }

    public void Dispose()
    {
        if (subscribed)
        {
            GS.RemoveMessageListener(ProgressUpdatedMessage, OnProgressUpdated);
            GS.RemoveMessageListener(UnlockedMessage, OnUnlocked);
            GS.RemoveMessageListener(EarnedMessage, OnEarned);
        }
        // Lets a later Init register the listeners again.
        subscribed = false;
        GC.SuppressFinalize(this);
    }

    public void OnProgressUpdated(GSMessage message)
    {
        // A message that yields no progress leaves the stored one untouched. Otherwise the whole
        // object is replaced, and the model's setter hands the new one to its categories before
        // the signal goes out.
        if (deserializer.Deserialize<GSData, AchievementProgressVO>(message.Data) is not { } progress) return;
        achievementCategoryModel.progress = progress;
        achievementProgressUpdatedSignal.Dispatch(progress);
    }

    public void OnUnlocked(GSMessage message)
    {
        if (!message.Data.ContainsKey("achievement")) return;
        // The message carries only an id; a rung the store does not know is dropped silently. The
        // unlocked list itself is changed by whoever handles the signal.
        if (achievementModel.GetById(message.Data.GetString("achievement")) is { } achievement) unlockAchievementSignal.Dispatch(achievement);
    }

    public void OnEarned(GSMessage message)
    {
        // A missing or empty short code, or one without a stored rung, ends here. The unlocked
        // list is not touched by this message, only the rung's earned flag.
        if (message.Data.GetString("achievementShortCode") is not { Length: > 0 } code || achievementModel.GetById(code) is not { } achievement) return;
        achievement.earned = true;
        achievementModel.Add(achievement);
        achievementEarnedSignal.Dispatch(achievement);
    }

    public void LoadMyAchievements(Action<List<AchievementCategoryVO>, AchievementProgressVO> success, Action<GSData> error) =>
        GSRequestUtil.Send(new ListAchievementsRequest(), response =>
        {
            // An unreadable list becomes an empty one, so the callback gets no null.
            var categories = deserializer.Deserialize<GSData, List<AchievementCategoryVO>>(response.BaseData) ?? new List<AchievementCategoryVO>();
            // The response's own progress comes first, then the one already stored, then an empty
            // one. A reply without progress therefore does not wipe counters received earlier.
            var progress = deserializer.Deserialize<GSData, AchievementProgressVO>(response.ScriptData?.GetGSData("achievementProgress"))
                ?? achievementCategoryModel.progress ?? new AchievementProgressVO();
            success(categories, progress);
        }, response => error(response.Errors ?? new GSData()), RetryCount);

    /// <summary>
    /// The reply's content is ignored on success. Missing error data is replaced by an empty
    /// object, as in the load above.
    /// </summary>
    public void ConsumeMyAchievement(string category, Action success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("consumeAchievement").SetEventAttribute("achievementCategory", category),
            _ => success(), response => error(response.Errors ?? new GSData()), RetryCount);
}
