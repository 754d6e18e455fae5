using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public class MatchModel : BaseModel<MatchVO>, IMatchModel
{
    private readonly Dictionary<ObjectId, MatchSnapshotVO> _snapshots = new();

    public MatchSnapshotVO GetSnapshotByMatch(MatchVO match)
    {
        ArgumentNullException.ThrowIfNull(match);
        var matchId = match.id ?? throw new ArgumentException("match has no id", nameof(match));
        if (!_snapshots.TryGetValue(matchId, out var snapshot))
        {
            snapshot = new MatchSnapshotVO { drawPossible = true, match = match };
            _snapshots.Add(matchId, snapshot);
        }
        return snapshot;
    }
}
