using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>
/// Signs in with Facebook. The first connect refuses to switch accounts silently: an unknown Facebook account
/// ("NOT_FOUND") is connected again without that refusal, one that belongs to another game account asks the player.
/// </summary>
public class RequestFacebookLoginCommand : RequestLoginCommand
{
    public const string ErrorOnSwitchKey = "errorOnSwitch";
    public const string AccountSwitch = "ACCOUNT_SWITCH";
    public const string NotFound = "NOT_FOUND";

    [Inject] public IAuthenticationService authService { get; set; } = null!;

    /// <summary>Kept across the retries of this sign-in.</summary>
    public bool errorOnSwitch = true;

    public override void Execute()
    {
        Retain();
        authService.FacebookAuthentication(FacebookConnect, OnError);
    }

    public void FacebookConnect(string accessToken) =>
        authService.FacebookConnect(accessToken, true, errorOnSwitch, true, OnLoggedIn, OnConnectError);

    private void OnConnectError(GSData errors)
    {
        var value = errors.TryGetValue(ErrorOnSwitchKey, out var raw) ? Convert.ToString(raw, System.Globalization.CultureInfo.InvariantCulture) : null;
        if (value == AccountSwitch) OnAccountSwitch(ErrorOnSwitchKey, value);
        else if (value == NotFound) OnNotFound(ErrorOnSwitchKey, value);
        else OnError(errors);
    }

    public void OnNotFound(string errorKey, string errorValue)
    {
        // A connect without the switch refusal that still finds nothing would only loop; it ends the sign-in.
        if (!errorOnSwitch)
        {
            OnError(new GSData().Set(errorKey, errorValue));
            return;
        }
        errorOnSwitch = false;
        authService.FacebookAuthentication(FacebookConnect, OnError);
    }

    public void OnAccountSwitch(string errorKey, string errorValue)
    {
        var shown = UiMessageFactory.ShowDefaultDecisionMessage(
            Localization.Get("dialog_fb_account_switch_body") ?? "dialog_fb_account_switch_body",
            Localization.Get("dialog_fb_account_switch_header"),
            () =>
            {
                errorOnSwitch = false;
                authService.FacebookAuthentication(FacebookConnect, OnError);
            },
            () => DeclineSwitch(errorKey, errorValue));
        if (shown == null) DeclineSwitch(errorKey, errorValue);
    }

    private void DeclineSwitch(string errorKey, string errorValue)
    {
        errorOnSwitch = true;
        OnError(new GSData().Set(errorKey, errorValue));
    }
}
