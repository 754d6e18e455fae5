/*
 * Wraps the static Facebook SDK and hands its results to callers through callbacks. Init runs
 * after injection through PostConstruct, and the other methods work on the session the SDK holds.
 * Login and CheckPermission share refreshedTokenThisSession: once either has set it, permission
 * checks read the SDK's current token instead of refreshing it. LoadUserEmail passes through
 * CheckPermission before it queries the address.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl;

/// <summary>The Facebook login, permission checks, e-mail lookup, invitation and logout over the Facebook SDK.</summary>
public class FacebookService : IFacebookService
{
    public const string UserCanceledError = "UserCanceledFBLogin";
    public const string NotLoggedInEmailError = "Trying to get the email for a not logged in user";
    public const string NoPermissionError = "no permission";
    public const string NoEmailError = "no access on email adress";
    public const string EmailQuery = "/me?fields=email";

    /// <summary>The read permissions asked at login, in this order.</summary>
    public readonly string[] SCOPE = ["email", "user_friends"];

    /// <summary>The token was refreshed or obtained by a login since the service was created.</summary>
    public bool refreshedTokenThisSession;

    /// <summary>App-link address for invitations on the other mobile platform; not used here.</summary>
    public static string urlIOS = "https://pitchwarden.example/app";

    /// <summary>The app-link address the invitation dialog carries.</summary>
    public static string urlAndroid = "https://pitchwarden.example/app";

    /// <summary>The address of the current invitation; empty until the first one.</summary>
    public static string url = "";

    public event Action? OnInizialized;

    public bool IsInitialized => FacebookSdk.IsInitialized;
    public bool IsLoggedIn => FacebookSdk.IsLoggedIn;

    [PostConstruct]
    public void Init()
    {
        // An SDK that is already running is only activated, and OnInizialized is not raised on
        // this path, so a subscriber should look at IsInitialized as well.
        if (FacebookSdk.IsInitialized) FacebookSdk.ActivateApp();
        else FacebookSdk.Init(OnInitComplete, _ => { });
    }

    // A failed start is logged rather than thrown: the callback has no caller who could handle it, and the game
    // goes on without Facebook.
    private void OnInitComplete()
    {
        if (!FacebookSdk.IsInitialized)
        {
            Log.Error("Cannot inizialize Facebook");
            return;
        }
        FacebookSdk.ActivateApp();
        // Raised last, so handlers find the SDK initialised and activated.
        OnInizialized?.Invoke();
    }

    public void Login(Action<string> successCallback, Action<GSData>? errorCallback, bool refresh)
    {
        ArgumentNullException.ThrowIfNull(successCallback);
        // The held token is reused only if it expires later than now; with refresh set, the SDK
        // login runs even when that token is still valid.
        if (!refresh && FacebookSdk.IsLoggedIn && FacebookSdk.CurrentAccessToken is { } current && current.ExpirationTimeUtc > Engine.Clock.UtcNow)
        {
            successCallback(current.TokenString);
            return;
        }
        FacebookSdk.LogInWithReadPermissions(SCOPE, result =>
        {
            refreshedTokenThisSession = true;
            // The outcomes are tried in order: the token in the result, then the token of a
            // session that is still open, then the error. A cancelled login therefore still
            // succeeds while the SDK reports an open session with a token.
            if (result.AccessToken != null) successCallback(result.AccessToken.TokenString);
            else if (FacebookSdk.IsLoggedIn && FacebookSdk.CurrentAccessToken is { } token) successCallback(token.TokenString);
            else if (errorCallback != null)
            {
                var error = new GSData();
                // Cancellation is tested first, so it wins over an error text in the same result.
                if (result.Cancelled) error.Set("FBError", UserCanceledError);
                else if (!string.IsNullOrEmpty(result.Error)) error.Set("FBError", result.Error);
                errorCallback(error);
            }
        });
    }

    public void CheckPermission(string permission, Action? callBack) =>
        CheckPermission(permission, granted =>
        {
            if (granted) callBack?.Invoke();
        });

    public void CheckPermission(string permission, Action<bool> callBack)
    {
        ArgumentNullException.ThrowIfNull(callBack);
        if (FacebookSdk.IsMobilePlatform && !refreshedTokenThisSession)
        {
            // Set before the refresh starts, so a second check made while it is running does not
            // start another one but answers from the current token.
            refreshedTokenThisSession = true;
            // A refresh that brings no token answers false, because HasPermission accepts null.
            FacebookSdk.RefreshCurrentAccessToken(result => callBack(HasPermission(result.AccessToken, permission)));
            return;
        }
        var current = FacebookSdk.CurrentAccessToken;
        // Without a refresh the expiry has to be checked here; a missing or expired token counts
        // as not granted, whatever permissions it lists.
        callBack(current != null && current.ExpirationTimeUtc > Engine.Clock.UtcNow && HasPermission(current, permission));
    }

    /// <summary>
    /// The match is exact and case-sensitive, so "Email" does not satisfy "email".
    /// </summary>
    public bool HasPermission(FacebookAccessToken? token, string permission) =>
        token != null && token.Permissions.Any(p => string.Equals(p, permission, StringComparison.Ordinal));

    public void LoadUserEmail(Action<string?> successCallBack, Action<string>? errorCallback)
    {
        ArgumentNullException.ThrowIfNull(successCallBack);
        if (!FacebookSdk.IsLoggedIn)
        {
            errorCallback?.Invoke(NotLoggedInEmailError);
            return;
        }
        // Asked first so that a missing permission is reported as NoPermissionError and no query
        // is sent.
        CheckPermission("email", granted =>
        {
            if (!granted)
            {
                errorCallback?.Invoke(NoPermissionError);
                return;
            }
            FacebookSdk.Api(EmailQuery, "GET", result =>
            {
                // An error text wins, then a missing dictionary or "email" entry gives
                // NoEmailError. An entry that is present but not a string reaches the success
                // callback as null.
                if (!string.IsNullOrEmpty(result.Error)) errorCallback?.Invoke(result.Error);
                else if (result.ResultDictionary == null || !result.ResultDictionary.TryGetValue("email", out var email)) errorCallback?.Invoke(NoEmailError);
                else successCallBack(email as string);
            });
        });
    }

    public void InviteFriends(Action<IReadOnlyDictionary<string, object?>>? successCallBack, Action<string>? errorCallback)
    {
        // Copied on each call, so a changed urlAndroid takes effect with the next invitation.
        url = urlAndroid;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link))
        {
            Log.Error($"The invitation address '{url}' is not an address");
            errorCallback?.Invoke("invalid invitation address");
            return;
        }
        FacebookSdk.AppInvite(link, null, result =>
        {
            if (result == null) return;
            // These two checks are independent: a result with both an error text and entries calls
            // both callbacks, and one with neither calls none, so a caller must not wait for an
            // answer.
            if (!string.IsNullOrEmpty(result.Error)) errorCallback?.Invoke(result.Error);
            if (result.ResultDictionary is { Count: > 0 } entries) successCallBack?.Invoke(entries);
        });
    }

    public void Logout()
    {
        // Before initialisation there is no SDK session to end, so the call does nothing.
        if (FacebookSdk.IsInitialized) FacebookSdk.LogOut();
    }
}
