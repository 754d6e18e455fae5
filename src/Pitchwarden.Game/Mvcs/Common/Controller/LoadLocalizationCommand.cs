using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Controller;

/// <summary>
/// Start-up step: fetches the current localization table. It does not wait for the download; the new table
/// replaces the loaded one whenever it arrives.
/// </summary>
public class LoadLocalizationCommand : Command
{
    private const string FailurePrefix = "Faild To Load Localization -> Continue: ";

    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStartedSignal { get; set; } = null!;
    [Inject] public ILocalizationService localizationService { get; set; } = null!;

    public override void Execute()
    {
        analyticsService.SendDesignEvent("login:step:loadLocalization", 1);
        loginStepStartedSignal.Dispatch("login_step_load_localization", 1);
        localizationService.LoadLocalization(bytes =>
        {
            if (!Localization.LoadCSV(bytes, false)) Log.Error(FailurePrefix + "the downloaded table was rejected");
        }, message => Log.Error(FailurePrefix + message));
    }
}
