/*
 * Feeds the header button from the achievement model. On registering it hands the view the model's
 * current progress, then follows the progress signal until removal; each value goes through the
 * view's Data setter, which works out the highlight anew.
 */
using Pitchwarden.Game.Mvcs.Achievements.Config;
using Pitchwarden.Game.Mvcs.Achievements.Model.Api;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.View;

/// <summary>Keeps the header button's highlight on the manager's progress.</summary>
public class AchievementHeaderButtonMediator : Mediator
{
    [Inject] public AchievementHeaderButtonView view { get; set; } = null!;
    [Inject] public AchievementProgressUpdatedSignal achievementProgressUpdatedSignal { get; set; } = null!;
    [Inject] public IAchievementCategoryModel achievementCategoryModel { get; set; } = null!;

    public override void OnRegister()
    {
        // Read once from the model, because the signal reports only later changes.
        view.Data = achievementCategoryModel.progress;
        achievementProgressUpdatedSignal.AddListener(OnProgressUpdated);
    }

    public override void OnRemove() => achievementProgressUpdatedSignal.RemoveListener(OnProgressUpdated);

    private void OnProgressUpdated(AchievementProgressVO progress) => view.Data = progress;
}
