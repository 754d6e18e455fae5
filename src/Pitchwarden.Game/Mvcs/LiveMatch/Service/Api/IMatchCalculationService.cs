using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;

/// <summary>The driver between the backend and the deterministic calculation.</summary>
public interface IMatchCalculationService
{
    void CalculateMatch(MatchSnapshotVO snapshot, Action<MatchVO> callback, Action<IDictionary<string, object?>>? errorCallback);
}
