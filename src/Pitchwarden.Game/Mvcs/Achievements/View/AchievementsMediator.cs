/*
 * Connects the achievements list view with the model. Incoming signals end in a fresh value for
 * view.Data, while a collect press goes the other way as a signal carrying the category. The press
 * itself redraws nothing; the rows change when an update signal arrives.
 */
using Pitchwarden.Game.Mvcs.Achievements.Config;
using Pitchwarden.Game.Mvcs.Achievements.Model.Api;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.View;

/// <summary>The achievements screen: all loaded categories, redrawn on every change; a collect press goes to the backend.</summary>
public class AchievementsMediator : Mediator
{
    [Inject] public AchievementCategoryListView view { get; set; } = null!;
    [Inject] public ConsumeAchievementRewardSignal consumeAchievementRewardSignal { get; set; } = null!;
    [Inject] public IAchievementCategoryModel achievementCategoryModel { get; set; } = null!;
    [Inject] public AchievementCategoriesUpdatedSignal listUpdatedSignal { get; set; } = null!;
    [Inject] public AchievementProgressUpdatedSignal achievementProgressUpdatedSignal { get; set; } = null!;
    [Inject] public AchievementEarnedSignal achievementEarnedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        view.Data = achievementCategoryModel.GetAll();
        // These four listeners mirror the four in OnRemove. One added here without its removal
        // there would keep calling a mediator that is no longer registered.
        listUpdatedSignal.AddListener(OnListUpdated);
        view.CollectAchievementSignal.AddListener(OnCollect);
        achievementEarnedSignal.AddListener(OnEarned);
        achievementProgressUpdatedSignal.AddListener(OnProgressUpdated);
    }

    public override void OnRemove()
    {
        listUpdatedSignal.RemoveListener(OnListUpdated);
        view.CollectAchievementSignal.RemoveListener(OnCollect);
        achievementEarnedSignal.RemoveListener(OnEarned);
        achievementProgressUpdatedSignal.RemoveListener(OnProgressUpdated);
    }

    private void OnListUpdated(List<AchievementCategoryVO> categories) => view.Data = categories;

    private void OnCollect(string category) => consumeAchievementRewardSignal.Dispatch(category);

    /// <summary>
    /// The progress argument is unused: the rows need the categories, so they are read from the
    /// model again.
    /// </summary>
    private void OnProgressUpdated(AchievementProgressVO progress) => view.Data = achievementCategoryModel.GetAll();

    private void OnEarned(AchievementVO achievement)
    {
        // Set before showing, so the pop-up has its achievement when it opens; the rows behind it
        // are then refreshed from the model.
        view.Achievement = achievement;
        view.ShowAchievement();
        view.Data = achievementCategoryModel.GetAll();
    }
}
