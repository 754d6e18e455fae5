using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Login.Service.Api;

/// <summary>The games-service sign-in: gives a server auth code and the local user, or an error record.</summary>
public interface IGooglePlayAuthService
{
    void Login(Action<string, GooglePlayGamesUser> callback, Action<GSData> errorCallback);
}
