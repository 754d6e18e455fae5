/*
 * Drives the live match screen with two routines that walk the same event list: Replay shows and
 * signals, Forecast feeds the pressure bar. A snapshot update or a newly available result leads to
 * OnMatchDetailUpdated, which stops both and starts them again from the first event. OnEnable
 * starts whichever of the two is missing, while OnDisable and OnRemove stop both. Both compare
 * startTime plus realTime, in milliseconds, with GameTimer.Now, so a restart catches up by itself.
 * A null routine field means that nothing is running, and OnEnable depends on that.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>
/// Replays the computed match against the game clock: each event is shown at its start and signalled once; a
/// second routine tells the pressure bar ahead of time where the next scoring chance comes from.
/// </summary>
public class LiveMatchStateMediator : Mediator
{
    [Inject] public LiveMatchStateView view { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal matchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public ILiveMatchModel model { get; set; } = null!;
    [Inject] public IMatchCalculationModel matchCalculationModel { get; set; } = null!;
    [Inject] public MatchResultAvailableSignal matchResultAvailableSignal { get; set; } = null!;
    [Inject] public MatchEventSignal matchEventSignal { get; set; } = null!;

    private Routine? observer;
    private Routine? goalForecaster;
    private bool _registered;
    // A recomputed result brings new event objects: what this screen signalled is remembered by its moment, type
    // and club, so nothing is signalled twice (an old substitution would give the swap buttons back too early).
    private readonly HashSet<(long, MatchEventType, string?)> _signalled = new();

    public override void OnRegister()
    {
        _registered = true;
        matchSnapshotUpdatedSignal.AddListener(OnMatchDetailUpdated);
        matchResultAvailableSignal.AddListener(OnResultAvailable);
        // The model may already hold a snapshot from before the listener was added, so it is
        // played at once.
        if (model.snapShot != null) OnMatchDetailUpdated(model.snapShot);
    }

    public override void OnRemove()
    {
        _registered = false;
        view.eventEffects?.StopSounds();
        matchSnapshotUpdatedSignal.RemoveListener(OnMatchDetailUpdated);
        matchResultAvailableSignal.RemoveListener(OnResultAvailable);
        StopRoutines();
    }

    protected override void OnEnable()
    {
        // _registered is tested first, so the injected model is not touched before OnRegister or
        // after OnRemove.
        if (!_registered || model.snapShot is not { match.result.events: not null } snapshot) return;
        if (observer == null) observer = Keep(StartRoutine(Replay(snapshot)));
        if (goalForecaster == null) goalForecaster = Keep(StartRoutine(Forecast(snapshot)));
        if (snapshot.match!.startTime < GameTimer.Now) view.StartMatchSound();
    }

    protected override void OnDisable() => StopRoutines();

    /// <summary>
    /// A routine that ends before StartRoutine returns has already cleared its field. Storing it
    /// afterwards would leave a finished routine there, and OnEnable would take it for a running
    /// one.
    /// </summary>
    private static Routine? Keep(Routine routine) => routine.IsRunning ? routine : null;

    private void StopRoutines()
    {
        StopRoutine(observer);
        StopRoutine(goalForecaster);
        observer = null;
        goalForecaster = null;
    }

    private void OnMatchDetailUpdated(MatchSnapshotVO snapshot)
    {
        // Snapshots of other matches arrive here too; only the one whose id equals the model's
        // current snapshot counts.
        if (snapshot == null || model.snapShot == null || !Equals(snapshot.id, model.snapShot.id)) return;
        var match = snapshot.match;
        if (match?.result?.events == null || match.isFinished)
        {
            view.HidePressureBar();
            return;
        }
        StopRoutines();
        // While the object is inactive nothing is started; OnEnable picks the model's snapshot up
        // later.
        if (!GameObject.ActiveInHierarchy) return;
        observer = Keep(StartRoutine(Replay(snapshot)));
        goalForecaster = Keep(StartRoutine(Forecast(snapshot)));
        if (match.startTime < GameTimer.Now) view.StartMatchSound();
    }

    private void OnResultAvailable(MatchVO match)
    {
        if (model.snapShot != null && ReferenceEquals(model.snapShot.match, match)) OnMatchDetailUpdated(model.snapShot);
    }

    private IEnumerator Replay(MatchSnapshotVO snapshot)
    {
        var match = snapshot.match!;
        // Walks a copy, because the routine waits between events and a list changed meanwhile
        // would make the enumeration throw.
        foreach (var matchEvent in (match.result!.events ?? []).ToList())
        {
            var now = GameTimer.Now;
            var start = match.startTime + matchEvent.realTime;
            var end = start + matchEvent.duration;
            // With startTime 1,000,000, realTime 60,000 and duration 5,000 the event runs from
            // 1,060,000 to 1,065,000. At 1,070,000 it is only signalled; at 1,062,000 it is shown
            // at once, followed by the full 5 s wait; at 1,050,000 the routine first waits 10 s.
            if (end < now)
            {
                DispatchMatchEvent(matchEvent);
                continue;
            }
            if (now < start) yield return new WaitForSeconds((start - now) / 1000f);
            Show(matchEvent, snapshot);
            DispatchMatchEvent(matchEvent);
            yield return new WaitForSeconds(matchEvent.duration / 1000f);
        }
        observer = null;
    }

    // One event that cannot be shown (a player or a club missing) is logged; the replay goes on with the next.
    private void Show(MatchEventVO matchEvent, MatchSnapshotVO snapshot)
    {
        // C# allows no yield return in a try block with a catch, so showing is kept out of the
        // iterator. Replay signals the event even when showing it failed.
        try
        {
            if (view.sequenceHandler != null && snapshot.match != null) view.sequenceHandler.matchStartTime = snapshot.match.startTime;
            view.ShowEvent(matchEvent, matchCalculationModel.GetCurrentState(snapshot));
        }
        catch (Exception e)
        {
            Log.Exception($"Cannot show match event {matchEvent}", e);
        }
    }

    private IEnumerator Forecast(MatchSnapshotVO snapshot)
    {
        var match = snapshot.match!;
        foreach (var matchEvent in (match.result!.events ?? []).ToList())
        {
            var now = GameTimer.Now;
            var start = match.startTime + matchEvent.realTime;
            // Chances that have already begun are no forecast and are passed over.
            if (start <= now || !IsChance(matchEvent.eventType)) continue;
            view.SetNextChance(matchEvent, match);
            // Keeps this chance up until 2 s after its start: one that is 10 s ahead waits 12 s.
            // Another chance starting within those 2 s is then in the past and gets skipped.
            yield return new WaitForSeconds((start + 2000 - now) / 1000f);
        }
        view.SetNextChance(null, match);
        goalForecaster = null;
    }

    public static bool IsChance(MatchEventType type) =>
        type is MatchEventType.penalty or MatchEventType.directFreeKick or MatchEventType.indirectFreeKick or MatchEventType.corner or MatchEventType.chance;

    private void DispatchMatchEvent(MatchEventVO matchEvent)
    {
        if (matchEvent.dispatched) return;
        // The key is stored before the signal goes out, so a listener that leads back here with
        // the same event cannot signal it twice. An equal event from a recomputed result is just
        // marked as dispatched.
        if (!_signalled.Add((matchEvent.realTime, matchEvent.eventType, matchEvent.club?.id?.ToString())))
        {
            matchEvent.dispatched = true;
            return;
        }
        matchEventSignal.Dispatch(matchEvent);
        matchEvent.dispatched = true;
    }
}
