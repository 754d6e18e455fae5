using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Login.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Service.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>
/// Start-up step: links a games-service account to a manager account that has no external login yet. It never
/// stops the start-up: the player may retry the games-service sign-in or go on without.
/// </summary>
public class GooglePlayConnectCommand : Command
{
    [Inject] public IGooglePlayAuthService GooglePlayGamesService { get; set; } = null!;
    [Inject] public IAuthenticationService AuthService { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    public override void Execute()
    {
        // nothing to link to without an account, and nothing to do for one that has an external login
        var player = PlayerModel.MyPlayer;
        if (player == null || player.hasExternalAuthentication) return;
        Retain();
        Connect();
    }

    public void Connect() => GooglePlayGamesService.Login(OnSignedIn, OnError);

    private void OnSignedIn(string code, GooglePlayGamesUser user) =>
        AuthService.GooglePlayGamesConnect(code, user, false, true, false, Release, errors =>
            new ErrorHandler(errors, "Got Google Play Games Connect error from gs:").Always(Release).Handle());

    public void OnError(GSData error)
    {
        if (error.GetString(Service.Impl.GooglePlayGamesService.ReasonKey) == GooglePlayGames.NotAvailableError)
        {
            // asking the player to retry cannot help on a device without the service
            Log.Info("Google Play Games is not available on this device; the start-up goes on without it");
            Release();
            return;
        }
        var shown = UiMessageFactory.ShowDefaultDecisionMessage(
            Localization.Get("message_confirm_without_google_play_body", false) ?? "",
            Localization.Get("message_confirm_without_google_play_headline", false), Connect, Release);
        if (shown == null) Release();
    }
}
