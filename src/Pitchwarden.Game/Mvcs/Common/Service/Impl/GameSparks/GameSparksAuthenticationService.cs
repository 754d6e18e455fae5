/*
 * Signs players in and out through the backend SDK. Device, Facebook and Google sign-ins each
 * build a request carrying the time zone, send it through GSRequestUtil and end in either the
 * success or the error callback. The stored-session check answers false only for the NOTAUTHORIZED
 * error, so a different failure still counts as a usable session. Logout leaves the helper
 * services first, then shuts the SDK down, and only afterwards wipes the session data.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks;

/// <summary>Sign-in and sign-out on the backend SDK; every sign-in reports the device's time zone.</summary>
public class GameSparksAuthenticationService : IAuthenticationService
{
    /// <summary>
    /// Prefs key holding the device id of the last successful device sign-in; a non-empty value is
    /// what IsDeviceAuthenticated tests.
    /// </summary>
    public const string DeviceAuthIdKey = "DeviceAuthId";

    /// <summary>Where the backend's Google sign-in sends the user back; fixed by the backend's configuration.</summary>
    public static string GooglePlayRedirectUri { get; set; } = "http://localhost/oauth2callback";

    [Inject] public IFacebookService facebookService { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public ITimeZoneService timeZoneService { get; set; } = null!;

    public bool Authenticated => GS.Authenticated;

    /// <summary>
    /// Tells whether a device sign-in was recorded, not whether a session is open: Logout leaves
    /// this key in place, so it can be true while Authenticated is false.
    /// </summary>
    public bool IsDeviceAuthenticated => !string.IsNullOrEmpty(Prefs.GetString(DeviceAuthIdKey));

    public void DeviceAuthentication(Action successCallback, Action<GSData>? errorCallback)
    {
        GSRequestUtil.Send(new DeviceAuthenticationRequest().SetScriptData(GetRequestScriptData()), response =>
        {
            analyticsService.SetUserId(response.UserId ?? "");
            // Without a platform object there is no device id to store, yet the sign-in still
            // counts as successful.
            if (GS.Platform is { } platform)
            {
                Prefs.SetString(DeviceAuthIdKey, platform.DeviceId);
                Prefs.Save();
            }
            successCallback();
        }, response => errorCallback?.Invoke(response.Errors ?? new GSData()));
    }

    // Sent past the request helper: a refusal here is expected and must not show "Session expired".
    public void CheckStoredSession(Action<bool> done) =>
        new AccountDetailsRequest().Send(response =>
            done(response.Errors?.GetString("authentication") != "NOTAUTHORIZED"));

    /// <summary>
    /// Obtains only the Facebook token; no backend request is made here. The caller passes the
    /// token on to FacebookConnect to open the backend session.
    /// </summary>
    public void FacebookAuthentication(Action<string> successCallback, Action<GSData>? errorCallback) =>
        facebookService.Login(successCallback, errorCallback, false);

    public void FacebookConnect(string accessToken, bool doNotLinkToCurrentPlayer, bool errorOnSwitch, bool switchIfPossible,
        Action? successCallback, Action<GSData>? errorCallback)
    {
        var request = new FacebookConnectRequest()
            .SetAccessToken(accessToken)
            .SetDoNotLinkToCurrentPlayer(doNotLinkToCurrentPlayer)
            .SetErrorOnSwitch(errorOnSwitch)
            .SetSwitchIfPossible(switchIfPossible)
            .SetScriptData(GetRequestScriptData());
        GSRequestUtil.Send(request, response =>
        {
            // The Facebook id is taken from the Facebook SDK's current token, not from the
            // accessToken argument, and is left unreported when the SDK holds none.
            if (FacebookSdk.CurrentAccessToken is { } token) analyticsService.SetFacebookId(token.UserId);
            analyticsService.SetUserId(response.UserId ?? "");
            successCallback?.Invoke();
        }, response => errorCallback?.Invoke(response.Errors ?? new GSData()));
    }

    public void GooglePlayGamesConnect(string accessToken, GooglePlayGamesUser user, bool doNotLinkToCurrentPlayer, bool errorOnSwitch,
        bool switchIfPossible, Action? successCallback, Action<GSData>? errorCallback)
    {
        // Despite its name, accessToken is sent as the request's code. It travels with the
        // redirect URI because an OAuth code exchange checks the URI against the one the code was
        // issued for.
        var request = new GooglePlayConnectRequest()
            .SetCode(accessToken)
            .SetDoNotLinkToCurrentPlayer(doNotLinkToCurrentPlayer)
            .SetErrorOnSwitch(errorOnSwitch)
            .SetSwitchIfPossible(switchIfPossible)
            .SetRedirectUri(GooglePlayRedirectUri)
            .SetDisplayName(user?.userName ?? "")
            .SetScriptData(GetRequestScriptData());
        GSRequestUtil.Send(request, _ => successCallback?.Invoke(), response => errorCallback?.Invoke(response.Errors ?? new GSData()));
    }

    /// <summary>
    /// onDone runs after the session is forgotten on both branches, so a new sign-in belongs in
    /// that callback and not after this call returns.
    /// </summary>
    public void Logout(Action onDone)
    {
        HelpShiftWrapper.Logout();
        facebookService.Logout();
        // without the SDK's object nothing would pump the shutdown, so there is nothing to wait for
        if (GS.Platform == null) ForgetSession(onDone);
        else GS.ShutDown(() => ForgetSession(onDone));
    }

    private static void ForgetSession(Action onDone)
    {
        // The platform is checked again because this also runs when there is none; the stored keys
        // are then still deleted.
        if (GS.Platform is { } platform)
        {
            platform.AuthToken = "0";
            platform.UserId = "";
        }
        // The token and user id live both in the platform object and in the prefs, so clearing
        // just one place would leave the old session in the other.
        Prefs.DeleteKey(GS.AuthTokenPrefKey);
        Prefs.DeleteKey(GS.UserIdPrefKey);
        Prefs.Save();
        onDone();
    }

    /// <summary>
    /// Adds the time zone to a sign-in. If reading it throws, the error is logged and empty data is
    /// sent, so the sign-in goes ahead without it.
    /// </summary>
    private GSData GetRequestScriptData()
    {
        try
        {
            return new GSData().Set("timeZoneId", timeZoneService.getCurrentTimeZoneId());
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return new GSData();
        }
    }
}
