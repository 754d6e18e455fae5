/*
 * Loads the manager's tutorial progress during login and keeps it in the tutorial model, where
 * LoadTutorialsCommand reads its version. Analytics and the login display hear of the step before
 * the request goes out. The command stays retained until the service answers, with Release on
 * success and Fail on error.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.Controller;

/// <summary>Start-up step: the manager's tutorial progress, read before the content it names.</summary>
public class LoadTutorialInstanceCommand : Command
{
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public ITutorialService tutorialService { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        analyticsService.SendDesignEvent("login:step:loadTutorialInstance", 1);
        loginStepStarted.Dispatch("login_step_load_tasks", 2);
        tutorialService.LoadTutorialInstance(instance =>
        {
            // Stored before Release, so whatever runs after this command finds the progress in
            // place.
            tutorialModel.tutorialInstance = instance;
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load tutorialInstance:");
            Fail();
        });
    }
}
