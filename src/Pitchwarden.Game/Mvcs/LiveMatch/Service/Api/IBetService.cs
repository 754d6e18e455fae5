/*
 * Stores and loads tips through callbacks: a stored tip comes back as the backend answered it, a
 * failure as error data that may be null.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;

/// <summary>The managers' tips on a match.</summary>
public interface IBetService
{
    void SetBet(ObjectId? matchId, int homeResult, int guestResult, Action<BetVO> successCallback, Action<GSData?> errorCallback);
    void LoadBetsByMatchId(ObjectId? matchId, Action<List<BetVO>> successCallback, Action<GSData?> errorCallback);
}
