using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;

/// <summary>All matches, one shared instance per id, and one snapshot per match.</summary>
public interface IMatchModel : IModel<MatchVO>
{
    /// <summary>The one snapshot kept for the match's id; the first request creates it.</summary>
    MatchSnapshotVO GetSnapshotByMatch(MatchVO match);
}
