using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Player.Service.Api;

/// <summary>
/// The manager account on the backend. Every asynchronous operation ends in exactly one of its callbacks; an error
/// callback receives the backend's error record.
/// </summary>
public interface IPlayerService
{
    /// <summary>The signed-in account; an outdated client hears of it through <paramref name="versionOutDated"/>
    /// (application version, and the minimum or null when it cannot be compared) instead of success.</summary>
    void LoadPlayer(Action<PlayerVO> successCallback, Action<string, string?> versionOutDated, Action<GSData> errorCallback);

    /// <summary>Records the data-protection consent ("acceptDsgvo").</summary>
    void AcceptDsgvo(Action successCallback, Action<GSData> errorCallback);

    /// <summary>The backend's list of game friends, each read as an account.</summary>
    void LoadFriends(Action<List<PlayerVO>> successCallback, Action<GSData> errorCallback);

    void SetPlayerName(string playerName, Action successCallback, Action<GSData> errorCallback);

    /// <summary>Stores the manager's e-mail address ("setPlayerEmail").</summary>
    void SetPlayerEmail(string email, Action? successCallback, Action<GSData>? errorCallback);

    void LoadSpecialOfferHistory(Action<List<SpecialOfferEntryVO>> successCallback, Action<GSData> errorCallback);

    /// <summary>The locally stored copies of account records, by account id; each a detached snapshot.</summary>
    Dictionary<string, PlayerVO> GetCachedPlayers();

    void UpdatePlayerOfferHistoryForProduct(ProductVO product, Action successCallback, Action<GSData> errorCallback);
}
