/*
 * Declares how a match is computed from its snapshot, and how a substitution is applied to it.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;

/// <summary>The match engine.</summary>
public interface IMatchCalculationModel
{
    MatchResultVO CalculateMatch(MatchSnapshotVO snapshot, RandomWrapper rnd);
    MatchStateVO GetCurrentState(MatchSnapshotVO snapshot);
    /// <summary>
    /// False means the change was not applied; SubstituteFieldPlayersCommand then signals the
    /// refusal and sends nothing to the backend.
    /// </summary>
    bool TryApplySubstitution(LiveMatchSubstitutionVO substitution);
    void AddMatchStrengthDataToResult(MatchResultVO result, MatchSnapshotVO snapshot);
    void AddRawDataToResult(MatchResultVO result, MatchSnapshotVO snapshot, RandomWrapper? rnd);
}
