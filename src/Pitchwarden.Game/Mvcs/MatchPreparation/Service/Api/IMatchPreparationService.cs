/*
 * Hands one match's report to a callback, possibly before the call returns; the error callback may
 * be null.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.Service.Api;

public interface IMatchPreparationService
{
    void LoadMatchPreparationByMatch(ObjectId matchId, Action<MatchPreparationVO> callback, Action<GSData>? errorCallback);
}
