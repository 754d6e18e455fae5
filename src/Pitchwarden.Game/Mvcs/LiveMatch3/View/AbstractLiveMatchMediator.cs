using System.Collections;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>
/// Base of the running-match panels: takes the shown snapshot once its match has started, asks the calculation for
/// the match's state once a second while the panel is on and hands it on; strength and tiredness follow the clock.
/// </summary>
public abstract class AbstractLiveMatchMediator : Mediator
{
    public const float PollSeconds = 1f;

    [Inject] public MatchSnapshotUpdatedSignal matchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public ILiveMatchModel model { get; set; } = null!;
    [Inject] public IMatchCalculationModel matchCalculationModel { get; set; } = null!;
    [Inject] public MatchResultAvailableSignal matchResultAvailableSignal { get; set; } = null!;

    protected Routine? matchStateObserver;
    protected MatchSnapshotVO? snapshot;
    private bool _registered;

    public override void OnRegister()
    {
        _registered = true;
        matchSnapshotUpdatedSignal.AddListener(OnMatchDetailUpdated);
        matchResultAvailableSignal.AddListener(OnResultAvailable);
        if (model.snapShot != null) OnMatchDetailUpdated(model.snapShot);
    }

    public override void OnRemove()
    {
        _registered = false;
        matchSnapshotUpdatedSignal.RemoveListener(OnMatchDetailUpdated);
        matchResultAvailableSignal.RemoveListener(OnResultAvailable);
        StopObserver();
    }

    protected override void OnEnable()
    {
        if (_registered && matchStateObserver == null && snapshot?.match is { isFinished: false }) matchStateObserver = StartRoutine(Observe(snapshot));
    }

    protected override void OnDisable() => StopObserver();

    protected void StopObserver()
    {
        StopRoutine(matchStateObserver);
        matchStateObserver = null;
    }

    protected void OnMatchDetailUpdated(MatchSnapshotVO snapshot)
    {
        if (IsDestroyed || snapshot?.match == null || !IsCurrent(snapshot) || !snapshot.match.isStarted) return;
        this.snapshot = snapshot;
        UpdateMatchDetail(snapshot);
        StopObserver();
        if (IsActiveAndEnabled && !snapshot.match.isFinished)
        {
            var routine = StartRoutine(Observe(snapshot));
            if (routine.IsRunning) matchStateObserver = routine;
        }
    }

    private void OnResultAvailable(MatchVO match)
    {
        if (IsCurrent(match)) OnMatchDetailUpdated(model.snapShot!);
    }

    private IEnumerator Observe(MatchSnapshotVO observed)
    {
        while (true)
        {
            if (observed.match!.isFinished) break;
            // a snapshot not computed yet: the result that follows its computation starts the polling again
            if (!TryGetState(observed, out var state)) break;
            UpdateMatchState(state);
            yield return new WaitForSeconds(PollSeconds);
        }
        matchStateObserver = null;
    }

    protected bool TryGetState(MatchSnapshotVO observed, out MatchStateVO state)
    {
        try
        {
            state = matchCalculationModel.GetCurrentState(observed);
            return state != null;
        }
        catch (Exception e)
        {
            Log.Warning($"No state of match {observed.match?.id} yet: {e.Message}");
            state = null!;
            return false;
        }
    }

    protected virtual void UpdateMatchDetail(MatchSnapshotVO snapshot) { }

    protected virtual void UpdateMatchState(MatchStateVO state) { }

    protected bool IsCurrent(MatchSnapshotVO? other) => other != null && model.snapShot != null && Equals(other.id, model.snapShot.id);

    protected bool IsCurrent(MatchVO? match) => model.snapShot?.match != null && ReferenceEquals(match, model.snapShot.match);

    /// <summary>The in-game minute now; 0 until the match is computed.</summary>
    protected float Minute =>
        snapshot is { match.result.events: not null, calculationProperties: not null } ? model.RealTimeToIngameTime(snapshot, GameTimer.Now) : 0;

    protected float CalculateCurrentStrength(MatchStateFieldPlayerVO p)
    {
        if (snapshot == null) return 0;
        var club = p.fieldPlayer?.club;
        var side = club != null && ReferenceEquals(club, snapshot.clubHome?.club) ? snapshot.clubHome
            : club != null && ReferenceEquals(club, snapshot.clubGuest?.club) ? snapshot.clubGuest : null;
        if (side == null) return 0;
        return FieldPlayerStrengthUtil.CalculateCurrentStrength(p, side.preparation, Minute, snapshot.calculationProperties?.matchCalculationLevel ?? 0);
    }

    protected bool PlayerIsTired(MatchStateFieldPlayerVO p) => snapshot != null && Minute - p.introductionIngameTime >= p.timeToGetTired;

    /// <summary>
    /// Whether my side has made its three substitutions; none while the match has no end time or is over, when the
    /// buttons keep their state.
    /// </summary>
    protected bool? SubstitutionLimitReached(Club.Model.Api.IClubModel clubModel)
    {
        if (snapshot?.match is not { endTime: { } end } || GameTimer.Now >= end || !TryGetState(snapshot, out var state)) return null;
        var mine = clubModel.HasMyClub ? clubModel.MyClub : null;
        if (mine == null) return false;
        return (ReferenceEquals(snapshot.clubHome?.club, mine) && state.homeLineup.substitutions > 2)
            || (ReferenceEquals(snapshot.clubGuest?.club, mine) && state.guestLineup.substitutions > 2);
    }

    /// <summary>My side is found by identity with the own club, as the calculation keeps the club objects.</summary>
    protected bool MyClubIsHome(Club.Model.Api.IClubModel clubModel) =>
        clubModel.HasMyClub && snapshot?.clubHome?.club != null && ReferenceEquals(snapshot.clubHome.club, clubModel.MyClub);
}
