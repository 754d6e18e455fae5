using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>Last start-up step: the login screens close and the game scene is added over the login scene.</summary>
public class FinishSessionStartupCommand : Command
{
    public const string GameSceneName = "gameScene";

    [Inject] public LoginCompletedSignal loginCompletedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        analyticsService.SendDesignEvent("login:step:finishedSessionStartUp", 1);
        loginCompletedSignal.Dispatch();
        // the game scene's own bootstrap makes itself the active scene
        SceneManager.Load(GameSceneName, additive: true);
    }
}
