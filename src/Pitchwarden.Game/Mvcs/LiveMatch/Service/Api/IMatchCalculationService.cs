using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;

/// <summary>
/// The driver between the backend and the deterministic calculation. Waiting for the match lifecycle: the backend
/// operations LoadMatchSnapShot ("getMatchSnapShot"), LoadMatchSnapShotToCalculate ("getMatchSnapShotToCalculate"),
/// FinishMatch / SendResult ("recieveMatchResult" with the calculation data), ApplySubstitution ("applySubstitution")
/// and Init (the pushed "substitution" handler, which must log and drop what the substitution reader refuses).
/// </summary>
public interface IMatchCalculationService
{
    void CalculateMatch(MatchSnapshotVO snapshot, Action<MatchVO> callback, Action<IDictionary<string, object?>>? errorCallback);
}
