/*
 * Fetches the categories and the progress in one asynchronous request, stores both in the category
 * model and then tells listeners. The command is held open from the request until one of the two
 * callbacks releases or fails it.
 */
using Pitchwarden.Game.Mvcs.Achievements.Config;
using Pitchwarden.Game.Mvcs.Achievements.Model.Api;
using Pitchwarden.Game.Mvcs.Achievements.Service.Api;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Achievements.Controller;

/// <summary>Start-up and reconnect step: the categories and the manager's progress into their stores.</summary>
public class LoadAchievementsCommand : Command
{
    [Inject] public IAchievementsService achievementsService { get; set; } = null!;
    [Inject] public IAchievementCategoryModel achievementCategoryModel { get; set; } = null!;
    [Inject] public AchievementCategoriesUpdatedSignal achievementCategoriesUpdatedSignal { get; set; } = null!;
    [Inject] public AchievementProgressUpdatedSignal achievementProgressUpdatedSignal { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        analyticsService.SendDesignEvent("login:step:loadAchievements", 1);
        loginStepStarted.Dispatch("login_step_load_achievements", 11);
        // Must precede the request: the callbacks may answer after Execute has returned, and they
        // end the command.
        Retain();
        achievementsService.LoadMyAchievements((categories, progress) =>
        {
            // Stored before the categories, since the model's Add gives a newcomer the progress
            // held at that moment. Both signals follow once the store is complete, so their
            // listeners can read it.
            achievementCategoryModel.progress = progress;
            achievementCategoryModel.Add(categories);
            achievementCategoriesUpdatedSignal.Dispatch(categories);
            achievementProgressUpdatedSignal.Dispatch(progress);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load achievements");
            Fail();
        });
    }
}
