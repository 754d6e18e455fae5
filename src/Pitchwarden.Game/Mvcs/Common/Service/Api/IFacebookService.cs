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
}
