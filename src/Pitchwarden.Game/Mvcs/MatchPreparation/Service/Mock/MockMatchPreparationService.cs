/*
 * Answers before the call returns, with a report that holds just the match id and a club name. It
 * has no time stamp, so the model's readers still treat it as a placeholder.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.MatchPreparation.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.Service.Mock;

public class MockMatchPreparationService : IMatchPreparationService
{
    public void LoadMatchPreparationByMatch(ObjectId matchId, Action<MatchPreparationVO> callback, Action<GSData>? errorCallback) =>
        callback(new MatchPreparationVO { nextMatchId = matchId, opponentClub = new ClubVO { name = "MockClub" } });
}
