using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;

/// <summary>The driver between the backend and the deterministic calculation.</summary>
public interface IMatchCalculationService
{
    void CalculateMatch(MatchSnapshotVO snapshot, Action<MatchVO> callback, Action<GSData?>? errorCallback);
    void LoadMatchSnapShot(MatchVO match, Action<MatchSnapshotVO?> callback, Action<GSData?>? errorCallback);
    /// <summary>Answers (none, 600000) when the request fails, so the foreign-match loop waits ten minutes.</summary>
    void LoadMatchSnapShotToCalculate(Action<MatchSnapshotVO?, long> callback);
    void FinishMatch(MatchSnapshotVO snapshot, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback);
    void SendResult(MatchVO match, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback);
    void SendResult(MatchVO match, Action<MatchVO> callback, Action<GSData?>? errorCallback);
    void ApplySubstitution(LiveMatchSubstitutionVO substitution, Action<LiveMatchSubstitutionVO>? callback, Action<GSData?>? errorCallback);
    void Init();
    /// <summary>Sends again the results whose submission never got an answer.</summary>
    void ResendPendingResults();
}
