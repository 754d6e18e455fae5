/*
 * Execute turns away a player who already has a Facebook id, and otherwise chains two asynchronous
 * calls: the Facebook sign-in yields a token, and the token is passed to the connect call. Both
 * calls share OnError, so a failure at either stage ends the command there, while OnConnected
 * reloads the player and releases it.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>
/// Connects the running account with Facebook. A Facebook account that belongs to another game account can only be
/// reached by signing out and in with it, so that case offers the logout.
/// </summary>
public class FacebookConnectCommand : Command
{
    [Inject] public IAuthenticationService authService { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public LogoutSignal logoutSignal { get; set; } = null!;
    [Inject] public LoadPlayerSignal loadPlayerSignal { get; set; } = null!;

    public override void Execute()
    {
        // A missing player counts as not connected and goes on. This return comes before Retain,
        // so nothing is left open.
        if (!string.IsNullOrEmpty(PlayerModel.MyPlayer?.facebookData?.id))
        {
            UiMessageFactory.ShowDefaultErrorMessage(Text("dialog_fb_account_already_connected_body"),
                Text("dialog_fb_account_already_connected_header"), null, false);
            return;
        }
        Retain();
        // The third argument is the one RequestFacebookLoginCommand fills from errorOnSwitch; true
        // asks for an error instead of a silent account switch.
        authService.FacebookAuthentication(
            token => authService.FacebookConnect(token, false, true, false, OnConnected, OnError), OnError);
    }

    private void OnConnected()
    {
        UiMessageFactory.ShowDefaultInfoMessage(Text("info_message_facebook_connect_success"), null, null);
        loadPlayerSignal.Dispatch();
        Release();
    }

    public void OnError(GSData errors)
    {
        if (errors.ContainsKey("FBError"))
        {
            // A cancelled dialog shows no message, yet still reaches Fail below.
            if (errors.GetString("FBError") != FacebookService.UserCanceledError)
                UiMessageFactory.ShowDefaultErrorMessage(Text("dialog_fb_login_error_body"), null, null, false);
        }
        else if (errors.ContainsKey(RequestFacebookLoginCommand.ErrorOnSwitchKey))
        {
            // Fail runs without waiting for the player's answer; the logout goes out as a signal,
            // so it does not need this command to stay open.
            UiMessageFactory.ShowDefaultDecisionMessage(Text("dialog_fb_account_switch_body"), Text("dialog_fb_account_switch_header"),
                () => logoutSignal.Dispatch(), null);
        }
        Fail();
    }

    private static string Text(string key) => Localization.Get(key) is { Length: > 0 } text ? text : key;
}
