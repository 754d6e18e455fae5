/*
 * Keeps one ILiveMatchView in step with the match model. OnRegister subscribes to the match
 * signals and shows a snapshot that is already there; updates, results, finishes and own
 * substitutions end in OnLiveMatchUpdate, which checks the snapshot's id and hands it to the view
 * with the own club. The ObserveEvents routine repeats that update as each remaining event falls
 * due, and OnDisable stops it. A destroyed view makes the mediator unsubscribe itself.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// Feeds one phase view with the shown snapshot: when it arrives or changes, when its result is computed, when the
/// match is finished, and again at the real time of each computed event, so that the phases follow the clock.
/// </summary>
public class LiveMatchMediator : Mediator
{
    [Inject] public ILiveMatchView view { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal matchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public MatchEventSignal matchEventSignal { get; set; } = null!;
    [Inject] public ILiveMatchModel model { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public MatchResultAvailableSignal matchResultAvailableSignal { get; set; } = null!;
    [Inject] public MatchFinishedSignal matchFinishedSignal { get; set; } = null!;
    [Inject] public SubstituteFieldPlayersSignal substituteSignal { get; set; } = null!;
    [Inject] public SubstitutionRefusedSignal substitutionRefusedSignal { get; set; } = null!;

    /// <summary>
    /// Non-null while the event routine runs; both places that start it check this field, so that
    /// only one routine runs at a time.
    /// </summary>
    public Routine? observerRoutine;
    private bool _registered;

    public override void OnRegister()
    {
        _registered = true;
        matchSnapshotUpdatedSignal.AddListener(OnLiveMatchUpdate);
        matchResultAvailableSignal.AddListener(OnResultAvailable);
        matchFinishedSignal.AddListener(OnMatchFinish);
        matchEventSignal.AddListener(OnMatchEvent);
        substituteSignal.AddListener(OnSubstitution);
        substitutionRefusedSignal.AddListener(OnSubstitutionRefused);
        if (model.snapShot != null) OnLiveMatchUpdate(model.snapShot);
    }

    public override void OnRemove()
    {
        if (!_registered) return;
        // Cleared first, so that a second call, after a gone view or from the framework, returns
        // at once and OnEnable starts no new routine.
        _registered = false;
        try
        {
            view.StopSounds();
        }
        catch (Exception e) when (IsGone(e))
        {
            // nothing left to silence
        }
        matchSnapshotUpdatedSignal.RemoveListener(OnLiveMatchUpdate);
        matchResultAvailableSignal.RemoveListener(OnResultAvailable);
        matchFinishedSignal.RemoveListener(OnMatchFinish);
        matchEventSignal.RemoveListener(OnMatchEvent);
        substituteSignal.RemoveListener(OnSubstitution);
        substitutionRefusedSignal.RemoveListener(OnSubstitutionRefused);
        StopObserver();
    }

    public virtual void OnLiveMatchUpdate(MatchSnapshotVO? snapshot)
    {
        if (snapshot == null || model.snapShot == null || !Equals(snapshot.id, model.snapShot.id)) return;
        try
        {
            // The view is an interface and need not be a Component, so a destroyed one is turned
            // into the exception that the catch below takes as the sign to unsubscribe.
            if (view is Component { IsDestroyed: true }) throw new ObjectDisposedException(nameof(view));
            view.SetSnapshot(snapshot, clubModel.HasMyClub ? clubModel.MyClub : null);
        }
        catch (Exception e) when (IsGone(e))
        {
            OnRemove();
        }
        catch (Exception e)
        {
            Log.Warning("Catched exception in SetMatchDetail(): " + e.Message + " " + e.StackTrace);
        }
    }

    private static bool IsGone(Exception e) => e is ObjectDisposedException;

    private void OnResultAvailable(MatchVO match)
    {
        if (IsDestroyed || model.snapShot?.match is not { } shown || !ReferenceEquals(match, shown)) return;
        OnLiveMatchUpdate(model.snapShot);
        // An inactive object starts no routine here; OnEnable does so when it becomes active. A
        // running routine is left alone.
        if (match.result?.events == null || !GameObject.ActiveInHierarchy || observerRoutine != null) return;
        try
        {
            observerRoutine = StartRoutine(ObserveEvents());
        }
        catch (Exception e)
        {
            Log.Exception("Cannot observe the match's events", e);
        }
    }

    private void OnMatchFinish(MatchVO match)
    {
        if (ReferenceEquals(match, model.snapShot?.match)) OnLiveMatchUpdate(model.snapShot);
    }

    private void OnMatchEvent(MatchEventVO matchEvent)
    {
        // The own substitution has now fallen due, so the view is refreshed and the button that
        // OnSubstitution switched off comes back.
        if (matchEvent.eventType != MatchEventType.substitution || !clubModel.HasMyClub || !ReferenceEquals(matchEvent.club, clubModel.MyClub)) return;
        OnLiveMatchUpdate(model.snapShot);
        view.SetExchangePlayerButtonEnabled(true);
    }

    // stays off until the own substitution is due
    private void OnSubstitution(LiveMatchSubstitutionVO substitution) => view.SetExchangePlayerButtonEnabled(false);

    // a refused substitution never becomes due: the button comes back at once
    private void OnSubstitutionRefused(LiveMatchSubstitutionVO substitution) => view.SetExchangePlayerButtonEnabled(true);

    protected override void OnEnable()
    {
        if (_registered && observerRoutine == null) observerRoutine = StartRoutine(ObserveEvents());
    }

    protected override void OnDisable() => StopObserver();

    private void StopObserver()
    {
        StopRoutine(observerRoutine);
        observerRoutine = null;
    }

    private IEnumerator ObserveEvents()
    {
        while (model?.snapShot?.match?.result == null) yield return null;
        var match = model.snapShot.match;
        foreach (var matchEvent in match.result!.events ?? [])
        {
            // Times are in milliseconds. With a start at 1,000,000, an event at 30,000 and the
            // clock at 1,012,000, the delay is 18,000 and the wait 18 seconds. Events already past
            // are skipped. The loop after the wait holds until the game clock has really reached
            // the due time.
            var due = match.startTime + matchEvent.realTime;
            var delay = due - GameTimer.Now;
            if (delay < 0) continue;
            yield return new WaitForSeconds(delay / 1000f);
            while (due > GameTimer.Now) yield return null;
            OnLiveMatchUpdate(model.snapShot);
        }
        // Lets a later result or enabling start the routine again.
        observerRoutine = null;
    }
}
