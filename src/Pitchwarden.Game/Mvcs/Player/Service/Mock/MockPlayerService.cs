/*
 * Stands in for the account backend by answering inside the call itself: the callback has already
 * run when the method returns, unlike a real request. It keeps no state, so an accepted name or
 * e-mail does not show in a later LoadPlayer. The methods are virtual, so a subclass can replace
 * single answers.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Player.Service.Mock;

/// <summary>
/// The account of a mock session: a fixed manager, no friends, every change accepted. The offer history has no
/// mock; asking for it answers the error callback, so the session goes on.
/// </summary>
public class MockPlayerService : IPlayerService
{
    /// <summary>
    /// Goes through ObjectId.FromString in LoadPlayer, so a new value must be one that method
    /// accepts.
    /// </summary>
    public const string MockPlayerId = "123456";
    public const string MockDisplayName = "Mock Manager";

    /// <summary>
    /// Builds a new PlayerVO on each call, so changes a caller makes to one do not carry over to
    /// the next. No version is compared, and versionOutDated is not called.
    /// </summary>
    public virtual void LoadPlayer(Action<PlayerVO> successCallback, Action<string, string?> versionOutDated, Action<GSData> errorCallback) =>
        successCallback(new PlayerVO
        {
            id = ObjectId.FromString(MockPlayerId),
            currency1 = 10_000_000,
            currency2 = 1_000_000,
            displayName = MockDisplayName,
        });

    public virtual void AcceptDsgvo(Action successCallback, Action<GSData> errorCallback) => successCallback();

    public virtual void LoadFriends(Action<List<PlayerVO>> successCallback, Action<GSData> errorCallback) => successCallback(new List<PlayerVO>());

    public virtual void SetPlayerName(string playerName, Action successCallback, Action<GSData> errorCallback) => successCallback();

    public virtual void SetPlayerEmail(string email, Action? successCallback, Action<GSData>? errorCallback) => successCallback?.Invoke();

    public virtual void LoadSpecialOfferHistory(Action<List<SpecialOfferEntryVO>> successCallback, Action<GSData> errorCallback) =>
        errorCallback(NotAvailable());

    /// <summary>
    /// Empty, as LoadPlayer here stores no copy; each call gives the caller its own dictionary.
    /// </summary>
    public virtual Dictionary<string, PlayerVO> GetCachedPlayers() => new();

    public virtual void UpdatePlayerOfferHistoryForProduct(ProductVO product, Action successCallback, Action<GSData> errorCallback) =>
        errorCallback(NotAvailable());

    /// <summary>
    /// Shared by the two offer history methods, so both fail with the same record under "error",
    /// the key PlayerService also uses for its own errors.
    /// </summary>
    private static GSData NotAvailable() => new GSData().Set("error", "The offer history is not available in a mock session");
}
