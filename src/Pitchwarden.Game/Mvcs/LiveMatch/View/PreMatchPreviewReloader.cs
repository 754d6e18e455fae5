using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// The stadium opened before the pre-match pages holds a preview in which the backend withheld the other side (no
/// players, no lineup). The backend shows both sides from the pre-match pages on, so once they begin the preview is
/// loaded again, once; the opponent's lineup, strength and best player then fill in.
/// </summary>
public class PreMatchPreviewReloader : Behaviour
{
    /// <summary>How long before kick-off the backend shows both sides.</summary>
    public const long BothSidesBeforeKickOffMs = 100_000;
    // asked a moment after the backend's own moment, so a clock a little ahead of it is not answered with the old preview
    public const long Margin = 1_000;

    public MatchVO? match;
    public IMatchModel? matchModel;
    public ReloadMatchPreviewSignal? reload;
    private bool _done;

    /// <summary>Whether a preview shown at <paramref name="now"/> withholds a side and is due to be loaded again.</summary>
    public static bool IsDue(MatchVO match, MatchSnapshotVO? shown, long now) =>
        !match.isStarted && !match.isFinished && shown is { id: null } && (Withheld(shown.clubHome) || Withheld(shown.clubGuest))
        && now >= match.startTime - BothSidesBeforeKickOffMs + Margin && now < match.startTime;

    // a withheld side comes without players: no place of its lineup holds a named one (a side not loaded yet is
    // not withheld: the screen's own first load is still on its way)
    private static bool Withheld(MatchSnapshotClubVO? side) =>
        side?.lineup?.slots is { } slots && !slots.Any(s => s?.fieldPlayer is { isAnonymous: false });

    protected override void Update()
    {
        if (_done || match == null || matchModel == null || reload == null) return;
        if (match.isFinished || GameTimer.Now >= match.startTime)
        {
            _done = true;
            return;
        }
        if (!IsDue(match, matchModel.GetSnapshotByMatch(match), GameTimer.Now)) return;
        _done = true;
        reload.Dispatch(match);
    }
}
