using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Api;

/// <summary>The Facebook login.</summary>
public interface IFacebookService
{
    /// <summary>
    /// Success gives the access token's text. Failure gives a record with "FBError": "UserCanceledFBLogin" when
    /// the user cancelled, otherwise the platform's error text.
    /// </summary>
    void Login(Action<string> successCallback, Action<GSData>? errorCallback, bool refresh);

    void Logout();

    /// <summary>A Facebook session is open.</summary>
    bool IsLoggedIn { get; }

    /// <summary>The e-mail address of the signed-in Facebook user.</summary>
    void LoadUserEmail(Action<string> successCallback, Action<GSData>? errorCallback);

    /// <summary>Opens the invitation of friends to the game.</summary>
    void InviteFriends(Action? successCallback, Action<GSData>? errorCallback);
}
