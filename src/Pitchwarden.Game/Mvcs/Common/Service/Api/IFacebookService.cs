using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Common.Service.Api;

/// <summary>The game's only contact with the Facebook SDK: login, permissions, e-mail, invitations, logout.</summary>
public interface IFacebookService
{
    bool IsInitialized { get; }

    /// <summary>A Facebook session is open.</summary>
    bool IsLoggedIn { get; }

    /// <summary>Raised when an initialisation started by <see cref="Init"/> has completed.</summary>
    event Action? OnInizialized;

    /// <summary>Calls back only when the permission is granted.</summary>
    void CheckPermission(string permission, Action? callBack);

    void CheckPermission(string permission, Action<bool> callBack);

    /// <summary>The token grants exactly this permission text.</summary>
    bool HasPermission(FacebookAccessToken? token, string permission);

    void Init();

    /// <summary>Opens the invitation of friends to the game; success gets the dialog's answer entries.</summary>
    void InviteFriends(Action<IReadOnlyDictionary<string, object?>>? successCallBack, Action<string>? errorCallback);

    /// <summary>The e-mail address of the signed-in Facebook user; failures come as a text.</summary>
    void LoadUserEmail(Action<string?> successCallBack, Action<string>? errorCallback);

    /// <summary>
    /// Success gives the access token's text. Failure gives a record with "FBError": "UserCanceledFBLogin" when
    /// the user cancelled, otherwise the SDK's error text (an empty record when there is none).
    /// </summary>
    void Login(Action<string> successCallback, Action<GSData>? errorCallback, bool refresh);

    void Logout();
}
