using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.Mock;

/// <summary>Tips without a backend: a set tip comes back empty, a match has none.</summary>
public class MockBetService : IBetService
{
    public void SetBet(ObjectId? matchId, int homeResult, int guestResult, Action<BetVO> successCallback, Action<GSData?> errorCallback) =>
        successCallback(new BetVO());

    public void LoadBetsByMatchId(ObjectId? matchId, Action<List<BetVO>> successCallback, Action<GSData?> errorCallback) =>
        successCallback(new List<BetVO>());
}
