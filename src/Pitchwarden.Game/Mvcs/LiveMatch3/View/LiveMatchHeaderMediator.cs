/*
 * Keeps the match header current from two sources: the base class's poll sets the score, and a
 * routine of its own writes the minute in each frame. A new snapshot stops that routine, sets the
 * clubs and starts it again if the header is on.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>The header follows the match: crests of the shown snapshot, the score once a second, the minute each frame.</summary>
public class LiveMatchHeaderMediator : AbstractLiveMatchMediator
{
    [Inject] public LiveMatchHeaderView view { get; set; } = null!;

    public const float DefaultIngameMinutes = 90f;

    private Routine? timeUpdate;
    private bool _timeUpdateStarted;

    public override void OnRemove()
    {
        StopRoutine(timeUpdate);
        timeUpdate = null;
        base.OnRemove();
    }

    protected override void UpdateMatchDetail(MatchSnapshotVO snapshot)
    {
        // The old routine is stopped before the club check, so two never write the minute together
        // and none goes on for a snapshot without both clubs.
        StopRoutine(timeUpdate);
        timeUpdate = null;
        if (snapshot.clubHome?.club == null || snapshot.clubGuest?.club == null) return;
        view.SetClubs(snapshot.clubHome.club, snapshot.clubGuest.club);
        if (IsActiveAndEnabled) StartTimeUpdate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Covers a snapshot that came while the header was off, when the clubs were set but the
        // minute was not started.
        if (snapshot != null && !_timeUpdateStarted && GameObject.ActiveInHierarchy) StartTimeUpdate();
    }

    private void StartTimeUpdate()
    {
        _timeUpdateStarted = true;
        timeUpdate = StartRoutine(UpdateTime());
    }

    private IEnumerator UpdateTime()
    {
        while (true)
        {
            // The snapshot is not null here, as the base class stores it before UpdateMatchDetail
            // and OnEnable checks it.
            view.SetIngameTime(CappedMinute(snapshot!, Minute));
            yield return null;
        }
    }

    /// <summary>The minute stops at the match's in-game length, also while the header stays after the end.</summary>
    public static float CappedMinute(MatchSnapshotVO snapshot, float minute)
    {
        // With a length of 90, minute 97.4 becomes 90 and 34.6 stays; without a match the length
        // is taken as 90.
        var length = snapshot.match?.durationInIngameMinutes ?? DefaultIngameMinutes;
        return Math.Min(minute, length);
    }

    protected override void UpdateMatchState(MatchStateVO state) => view.SetResult(state);
}
