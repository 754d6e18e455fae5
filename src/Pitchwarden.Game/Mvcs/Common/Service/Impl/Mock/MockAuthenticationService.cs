/*
 * Stands in for the real sign-in by keeping one in-memory flag and calling back before each method
 * returns. Device, Facebook and Google sign-ins set the flag, Logout clears it, and the error
 * callbacks are never used.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.Mock;

/// <summary>A mock session's sign-in: every sign-in succeeds at once; nothing is stored.</summary>
public class MockAuthenticationService : IAuthenticationService
{
    public const string PlaceholderAccessToken = "mock-facebook-access-token";

    private bool _authenticated;

    public bool Authenticated => _authenticated;

    /// <summary>
    /// Stays false even after DeviceAuthentication, since no device id is recorded.
    /// </summary>
    public bool IsDeviceAuthenticated => false;

    /// <summary>
    /// Answers true whatever the flag says, so a session check passes before any sign-in.
    /// </summary>
    public void CheckStoredSession(Action<bool> done) => done(true);

    public void DeviceAuthentication(Action successCallback, Action<GSData>? errorCallback)
    {
        _authenticated = true;
        successCallback();
    }

    /// <summary>
    /// Only hands out the placeholder token; Authenticated turns true once FacebookConnect is
    /// called.
    /// </summary>
    public void FacebookAuthentication(Action<string> successCallback, Action<GSData>? errorCallback) => successCallback(PlaceholderAccessToken);

    public void FacebookConnect(string accessToken, bool doNotLinkToCurrentPlayer, bool errorOnSwitch, bool switchIfPossible,
        Action? successCallback, Action<GSData>? errorCallback)
    {
        _authenticated = true;
        successCallback?.Invoke();
    }

    public void Logout(Action onDone)
    {
        _authenticated = false;
        // Called after the flag is cleared, so the callback already sees Authenticated as false.
        onDone();
    }

    public void GooglePlayGamesConnect(string accessToken, GooglePlayGamesUser user, bool doNotLinkToCurrentPlayer, bool errorOnSwitch,
        bool switchIfPossible, Action? successCallback, Action<GSData>? errorCallback)
    {
        _authenticated = true;
        successCallback?.Invoke();
    }
}
