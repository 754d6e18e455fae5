using Pitchwarden.Game.Mvcs.Login.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Login.Service.Impl;

/// <summary>
/// Signs the local user in to the games service and hands on its server auth code. A failed sign-in's record maps
/// "ERROR" to the reason and, when the platform gave one, "reason" to the platform's own text.
/// </summary>
public class GooglePlayGamesService : IGooglePlayAuthService
{
    public const string ErrorKey = "ERROR";
    public const string ReasonKey = "reason";

    private bool _initialized;

    public void Login(Action<string, GooglePlayGamesUser> callback, Action<GSData> errorCallback)
    {
        var user = GooglePlayGames.LocalUser;
        if (user.authenticated)
        {
            OnResponse(GooglePlayGames.GetServerAuthCode(), user, callback, errorCallback);
            return;
        }
        Init();
        GooglePlayGames.Authenticate((success, reason) =>
        {
            if (!success)
            {
                // a device without the games service is no error of this game: the start-up goes on without it
                if (reason == GooglePlayGames.NotAvailableError) Log.Info("Could not load auth token: " + reason);
                else Log.Error("ERROR Could not load auth token");
                var error = new GSData().Set(ErrorKey, "Could not load auth token");
                if (!string.IsNullOrEmpty(reason)) error.Set(ReasonKey, reason);
                errorCallback(error);
                return;
            }
            OnResponse(GooglePlayGames.GetServerAuthCode(), GooglePlayGames.LocalUser, callback, errorCallback);
        });
    }

    private static void OnResponse(string? code, GooglePlayGamesUser? user, Action<string, GooglePlayGamesUser> callback, Action<GSData> errorCallback)
    {
        if (user != null && !string.IsNullOrEmpty(code))
        {
            callback(code, user);
            return;
        }
        var text = string.IsNullOrEmpty(code) ? "Auth Token is empty" : "The local user is not a games-service user";
        Log.Error(text);
        errorCallback(new GSData().Set(ErrorKey, text));
    }

    // The platform's client needs only the request for a server auth code, without a forced refresh.
    private void Init() => _initialized = true;

    public bool IsInitialized => _initialized;
}
