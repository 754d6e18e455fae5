using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl;

/// <summary>The Facebook login over the Facebook SDK.</summary>
public class FacebookService : IFacebookService
{
    public const string UserCanceledError = "UserCanceledFBLogin";
    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    public void Login(Action<string> successCallback, Action<GSData>? errorCallback, bool refresh)
    {
        ArgumentNullException.ThrowIfNull(successCallback);
        var current = FacebookSdk.CurrentAccessToken;
        if (!refresh && FacebookSdk.IsLoggedIn && current != null && current.ExpirationTimeUtc > Engine.Clock.UtcNow)
        {
            successCallback(current.TokenString);
            return;
        }
        FacebookSdk.LogInWithReadPermissions(ReadPermissions, result =>
        {
            var token = result.AccessToken ?? (result.Error == null && !result.Cancelled ? FacebookSdk.CurrentAccessToken : null);
            if (token != null)
            {
                successCallback(token.TokenString);
                return;
            }
            var error = new GSData();
            if (result.Cancelled) error.Set("FBError", UserCanceledError);
            else if (!string.IsNullOrEmpty(result.Error)) error.Set("FBError", result.Error);
            errorCallback?.Invoke(error);
        });
    }

    public void Logout()
    {
        if (FacebookSdk.IsInitialized) FacebookSdk.LogOut();
    }

    public bool IsLoggedIn => FacebookSdk.IsLoggedIn;

    // The SDK on this platform offers no profile or invitation dialogs: both answer as not available.
    public void LoadUserEmail(Action<string> successCallback, Action<GSData>? errorCallback) =>
        errorCallback?.Invoke(new GSData().Set("FBError", FacebookSdk.NotAvailableError));

    public void InviteFriends(Action? successCallback, Action<GSData>? errorCallback) =>
        errorCallback?.Invoke(new GSData().Set("FBError", FacebookSdk.NotAvailableError));
}
