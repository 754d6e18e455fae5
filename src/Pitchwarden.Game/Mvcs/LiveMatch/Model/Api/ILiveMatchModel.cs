using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;

/// <summary>The snapshot of the match on the live-match screen.</summary>
public interface ILiveMatchModel : IModel<MatchSnapshotVO>
{
    MatchSnapshotVO? snapShot { get; set; }
    /// <summary>The in-game minute of the snapshot's match at the server time <paramref name="realTime"/>.</summary>
    float RealTimeToIngameTime(MatchSnapshotVO snapshot, long realTime);
}
