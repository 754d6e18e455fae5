using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Common.Service.Api;

/// <summary>Signs the player in to the backend (device guest, Facebook, Google Play Games) and out again.</summary>
public interface IAuthenticationService
{
    /// <summary>The backend SDK holds a signed-in session.</summary>
    bool Authenticated { get; }

    /// <summary>This device signed in with its device account before.</summary>
    bool IsDeviceAuthenticated { get; }

    void DeviceAuthentication(Action successCallback, Action<GSData>? errorCallback);

    /// <summary>
    /// Asks the backend whether the stored session still holds; false only when the backend refused it (a lost or
    /// replaced database), not when it could not be asked.
    /// </summary>
    void CheckStoredSession(Action<bool> done);

    /// <summary>The Facebook login alone; success gives the access token's text.</summary>
    void FacebookAuthentication(Action<string> successCallback, Action<GSData>? errorCallback);

    void FacebookConnect(string accessToken, bool doNotLinkToCurrentPlayer, bool errorOnSwitch, bool switchIfPossible,
        Action? successCallback, Action<GSData>? errorCallback);

    void Logout(Action onDone);

    void GooglePlayGamesConnect(string accessToken, GooglePlayGamesUser user, bool doNotLinkToCurrentPlayer, bool errorOnSwitch,
        bool switchIfPossible, Action? successCallback, Action<GSData>? errorCallback);
}
