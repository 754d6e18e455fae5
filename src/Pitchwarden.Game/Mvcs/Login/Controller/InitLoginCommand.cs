using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>
/// Waits for the backend, then goes on with the stored session (the city plays its intro) or asks for a sign-in.
/// </summary>
public class InitLoginCommand : Command
{
    [Inject] public IBackendService beService { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public LoggedInSignal loggedInSignal { get; set; } = null!;
    [Inject] public LoginRequiredSignal loginRequiredSignal { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStartedSignal { get; set; } = null!;
    [Inject] public InjectionBinder injectionBinder { get; set; } = null!;

    public override void Execute()
    {
        analyticsService.SendDesignEvent("login:step:language_selected", 1);
        Retain();
        beService.WhenAvailable(OnBackendAvailable);
    }

    public void OnBackendAvailable()
    {
        analyticsService.SendDesignEvent("login:step:connected", 1);
        loginStepStartedSignal.Dispatch("login_step_connected", 0);
        var authService = injectionBinder.GetInstance<IAuthenticationService>();
        if (authService.Authenticated && authService.IsDeviceAuthenticated)
        {
            // a device session the backend no longer knows (its database was lost or replaced) signs in again on
            // the device: the same account when the backend still has it, else a new one
            authService.CheckStoredSession(valid =>
            {
                if (valid) ContinueSignedIn();
                else
                {
                    Log.Info("The stored sign-in was refused by the backend; signing in again on this device");
                    authService.DeviceAuthentication(ContinueSignedIn, _ => loginRequiredSignal.Dispatch());
                }
                Release();
            });
            return;
        }
        if (authService.Authenticated) ContinueSignedIn();
        else
        {
            CityView.shoudShowIntroAnimation = false;
            loginRequiredSignal.Dispatch();
        }
        Release();
    }

    private void ContinueSignedIn()
    {
        CityView.shoudShowIntroAnimation = true;
        loggedInSignal.Dispatch();
    }
}
