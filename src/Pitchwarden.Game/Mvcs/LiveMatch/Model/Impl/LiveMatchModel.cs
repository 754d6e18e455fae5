/*
 * Holds the current match snapshot and converts real time to the in-game minute by finding the
 * last event before that time and counting on from its end.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public class LiveMatchModel : BaseModel<MatchSnapshotVO>, ILiveMatchModel
{
    public MatchSnapshotVO? snapShot { get; set; }

    /// <summary>The clock stands still while an event is shown, and runs at 90 minutes per match duration between them.</summary>
    public float RealTimeToIngameTime(MatchSnapshotVO snapshot, long realTime)
    {
        var match = snapshot.match!;
        var t = realTime - match.startTime;
        MatchEventVO? last = null;
        foreach (var e in match.result!.events!)
        {
            // Event times are relative to the match start and must ascend, since the search stops
            // at the first later one.
            if (e.realTime >= t) break;
            last = e;
        }
        float duration = snapshot.calculationProperties!.defaultMatchDuration;
        // With a duration of 180000, t = 60000 gives minute 30.
        if (last == null) return (float)t / duration * 90f;
        if (t < last.realTime + last.duration) return last.ingameTime;
        return last.ingameTime + (float)(t - last.realTime - last.duration) / duration * 90f;
    }
}
