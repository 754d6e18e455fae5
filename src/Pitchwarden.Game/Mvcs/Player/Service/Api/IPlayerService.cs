using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Player.Service.Api;

/// <summary>The manager account on the backend: the game friends and the e-mail address so far.</summary>
public interface IPlayerService
{
    /// <summary>The backend's list of game friends, each read as an account.</summary>
    void LoadFriends(Action<List<PlayerVO>> successCallback, Action<GSData> errorCallback);

    /// <summary>Stores the manager's e-mail address ("setPlayerEmail").</summary>
    void SetPlayerEmail(string email, Action? successCallback, Action<GSData>? errorCallback);

    /// <summary>Records the data-protection consent ("acceptDsgvo").</summary>
    void AcceptDsgvo(Action? successCallback, Action<GSData>? errorCallback);
}
