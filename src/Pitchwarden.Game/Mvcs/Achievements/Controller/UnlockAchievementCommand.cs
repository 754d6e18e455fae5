/*
 * Records a reached rung in the stored progress and announces that progress again. The progress
 * object is edited in place, so categories referring to it see the new entry without being updated
 * themselves.
 */
using Pitchwarden.Game.Mvcs.Achievements.Config;
using Pitchwarden.Game.Mvcs.Achievements.Model.Api;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Controller;

/// <summary>A rung reached: listed once among the unlocked, and the progress told again.</summary>
public class UnlockAchievementCommand : Command
{
    [Inject] public AchievementVO achievement { get; set; } = null!;
    [Inject] public IAchievementCategoryModel achievementCategoryModel { get; set; } = null!;
    [Inject] public AchievementProgressUpdatedSignal achievementProgressUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Without loaded progress there is nothing to add to, and no signal goes out.
        if (achievementCategoryModel.progress is not { } progress) return;
        progress.unlockedAchievements ??= new List<string>();
        var id = achievement.id?.ToString();
        // A repeated message adds no second entry, though the progress is still dispatched.
        if (id != null && !progress.unlockedAchievements.Contains(id)) progress.unlockedAchievements.Add(id);
        achievementProgressUpdatedSignal.Dispatch(progress);
    }
}
