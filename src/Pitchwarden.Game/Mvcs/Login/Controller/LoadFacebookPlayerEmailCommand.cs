using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>
/// Start-up step: copies the Facebook e-mail address of a Facebook player without one to the backend. It does not
/// hold the start-up; the lookup and the saving finish in the background and their outcome is not waited for.
/// </summary>
public class LoadFacebookPlayerEmailCommand : Command
{
    [Inject] public IFacebookService facebookService { get; set; } = null!;
    [Inject] public IPlayerService playerService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStarted { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        analyticsService.SendDesignEvent("login:step:loadFacebookEmail", 1);
        var player = playerModel.MyPlayer;
        if (!facebookService.IsLoggedIn || player == null || !string.IsNullOrEmpty(player.email)) return;
        loginStarted.Dispatch("login_step_load_user_data", 5);
        facebookService.LoadUserEmail(email =>
        {
            // an answer without a text has nothing to store
            if (!string.IsNullOrEmpty(email)) playerService.SetPlayerEmail(email, null, null);
        }, null);
    }
}
