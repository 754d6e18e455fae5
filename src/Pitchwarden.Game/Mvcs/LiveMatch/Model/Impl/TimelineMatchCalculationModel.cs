/*
 * Calculates a match from its snapshot and keeps the timeline so that the match can be followed
 * and changed while it runs. CalculateMatch lets the distributors fill a timeline, plays it over a
 * new state and caches it under the snapshot. GetCurrentState and substitutions read that cache,
 * so they throw for a snapshot that was not calculated first. A substitution is added to the
 * cached timeline, which is then replayed from kick-off to give a new result.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>
/// The match engine. The order of the distributors, of every draw and the precision of every step are the
/// contract every client and the server share: the same snapshot and seed give the same bits.
/// </summary>
public class TimelineMatchCalculationModel : IMatchCalculationModel
{
    [Inject] public IModel<LiveMatchSequenceVO>? sequenceModel { get; set; }
    [Inject] public IMatchModel? matchModel { get; set; }
    [Inject] public MatchResultAvailableSignal? resultAvailebleSignal { get; set; }
    [Inject] public MatchSnapshotUpdatedSignal? snapshotUpdatedSignal { get; set; }
    [Inject] public FinishMatchSignal? finishSignal { get; set; }

    /// <summary>When set, used instead of the sequence model (the replay tool and tests hand the templates in).</summary>
    public List<LiveMatchSequenceVO>? sequences { get; set; }

    /// <summary>Whether finish timers are re-armed on the game clock; off where no clock runs.</summary>
    public bool useGameTimer { get; set; } = true;

    /// <summary>
    /// Keyed by the snapshot object itself, so an equal copy finds nothing; an entry does not keep
    /// its snapshot alive.
    /// </summary>
    private readonly ConditionalWeakTable<MatchSnapshotVO, CalculationData> calculationCache = new();

    /// <summary>
    /// Returns the result without storing it on the match; strengths and raw data are added
    /// separately by the two public Add methods.
    /// </summary>
    public MatchResultVO CalculateMatch(MatchSnapshotVO snapshot, RandomWrapper rnd)
    {
        var p = snapshot.calculationProperties!;
        var factory = new SequenceInstanceFactory(sequences ?? sequenceModel?.GetAll() ?? new List<LiveMatchSequenceVO>(), rnd,
            p.freeKickProbability, p.penaltyProbability, p.cornerProbability);
        // Distributors share one generator and run in this order on one timeline, so moving one
        // shifts the draws of those after it and changes what they find there.
        IMatchEventDistributor[] distributors =
        [
            new CardDistributor(rnd), new InjuryDistributor(rnd), new RelativeGoalDistributor(rnd, factory),
            new SubstitutionDistributor(), new StartEndEventsDistributor(),
        ];
        var timeline = new TimeLine();
        foreach (var distributor in distributors) distributor.Distribute(timeline, snapshot);
        var state = new MatchStateVO(snapshot);
        var result = timeline.Process(state, p.defaultMatchDuration);
        var match = snapshot.match!;
        // A finished match keeps its recorded end; otherwise the end includes event pauses, so
        // 180000 ms plus 12000 ms of pauses ends 192000 after the start.
        if (!match.isFinished)
        {
            match.endTime = match.startTime + result.realtimeDuration;
            match.isStarted = true;
        }
        // Calculating the same snapshot again replaces the old entry along with its live state.
        calculationCache.AddOrUpdate(snapshot, new CalculationData(timeline));
        return result;
    }

    public MatchStateVO GetCurrentState(MatchSnapshotVO snapshot)
    {
        if (!calculationCache.TryGetValue(snapshot, out var data)) throw new InvalidOperationException("Match has not been calculated yet");
        // Built on first use and then reused, so each call only applies what has come due since
        // the previous one.
        data.state ??= new MatchStateVO(snapshot);
        data.timeLine.ProcessUntil(data.state, snapshot.calculationProperties!.defaultMatchDuration, GameTimer.Now - snapshot.match!.startTime);
        return data.state;
    }

    /// <summary>
    /// Returns false, changing nothing, when the minute is past 90, the match is finished or the
    /// same swap is already recorded; a snapshot without an update time stamp throws instead.
    /// </summary>
    public bool TryApplySubstitution(LiveMatchSubstitutionVO substitution)
    {
        var snapshot = matchModel!.GetSnapshotByMatch(substitution.match!);
        if (!snapshot.updateTimeStamp.HasValue) throw new InvalidOperationException("no Snapshot Loaded for Substitution");
        if (substitution.ingameTime > 90 || snapshot.match!.isFinished) return false;
        if (snapshot.substitutions != null)
            foreach (var made in snapshot.substitutions)
                if (Approximately(made.ingameTime, substitution.ingameTime) && ReferenceEquals(made.fpIn, substitution.fpIn)
                    && ReferenceEquals(made.fpOut, substitution.fpOut))
                    return false;
        ApplySubstitution(snapshot, substitution);
        return true;
    }

    private void ApplySubstitution(MatchSnapshotVO snapshot, LiveMatchSubstitutionVO substitution)
    {
        // Checked before the list is touched, so a failure here leaves the recorded substitutions
        // as they were.
        if (!calculationCache.TryGetValue(snapshot, out var data)) throw new InvalidOperationException("Match has not been calculated yet");
        (snapshot.substitutions ??= new List<LiveMatchSubstitutionVO>()).Add(substitution);
        var match = snapshot.match!;
        // Kept because the new result replaces it below, and its generator record has to be handed
        // on.
        var previous = match.result;
        // No other distributor runs and no generator is passed, so cards, injuries and goals are
        // not drawn again.
        new SubstitutionDistributor(substitution.ingameTime, substitution.fpIn!, substitution.fpOut!).Distribute(data.timeLine, snapshot);
        // Process applies the whole list, so it needs a new state at kick-off; the cached live
        // state would count goals twice.
        var result = data.timeLine.Process(new MatchStateVO(snapshot), snapshot.calculationProperties!.defaultMatchDuration);
        AddMatchStrengthDataToResult(result, snapshot);
        if (snapshot.includeRawDataOnResultSend) AddRawDataToResult(result, snapshot, previous?.usedRandom);
        match.result = result;
        if (useGameTimer)
        {
            // Removed before adding, so the match does not end up with two finish timers.
            GameTimer.RemoveTimer(match);
            if (!match.isFinished && match.endTime is { } endTime && finishSignal is { } finish)
                GameTimer.AddTimer<MatchVO>(endTime, finish.Dispatch, match);
        }
        // Sent last, so that listeners find the new result already on the match.
        resultAvailebleSignal?.Dispatch(match);
        snapshotUpdatedSignal?.Dispatch(snapshot);
    }

    /// <summary>
    /// The tolerance grows with the values, about 0.00006 at minute 60; the epsilon term lets two
    /// zeros count as equal, where 0 &lt; 0 would fail.
    /// </summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    public void AddMatchStrengthDataToResult(MatchResultVO result, MatchSnapshotVO snapshot)
    {
        var p = snapshot.calculationProperties!;
        result.homeStrength = Strength(p, snapshot.clubHome!, snapshot.clubGuest!, MatchRole.HomeClub);
        result.guestStrength = Strength(p, snapshot.clubGuest!, snapshot.clubHome!, MatchRole.GuestClub);
    }

    /// <summary>
    /// Takes both sides because the match boosts weigh one club against the other; a missing lineup
    /// counts as size 0.
    /// </summary>
    private static MatchStrengthVO Strength(MatchPropertiesVO p, MatchSnapshotClubVO side, MatchSnapshotClubVO other, MatchRole role)
    {
        float lineupStrength = LineupUtil.CalculateStrength(side.lineup, true);
        float matchStrength = ClubStrengthUtil.ApplyMatchBoostsNew(p, side, other, lineupStrength);
        return new MatchStrengthVO
        {
            club = side.club, role = role, lineupSize = side.lineup?.count ?? 0, lineupStrength = lineupStrength, matchStrength = matchStrength,
        };
    }

    public void AddRawDataToResult(MatchResultVO result, MatchSnapshotVO snapshot, RandomWrapper? rnd)
    {
        result.usedRandom = rnd;
        // A result without events yields an empty array, not null.
        var events = result.events ?? new List<MatchEventVO>();
        var lines = new string[events.Count];
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // Invariant culture and seven digits keep the text the same on machines with other
            // number formats: 45.5 never becomes 45,5.
            var minute = e.ingameTime.ToString("G7", CultureInfo.InvariantCulture);
            var player = e.fieldPlayer?.name ?? "unknown";
            var instance = e.sequenceInstance;
            if (instance != null && (instance.buffTeamSkill != null || instance.nerfTeamSkill != null))
            {
                // The two ids are joined without a separator, and a missing one adds nothing.
                var skill = (instance.buffTeamSkill?.id?.oid ?? "") + (instance.nerfTeamSkill?.id?.oid ?? "");
                lines[i] = ">> time " + minute + ",  event: " + e.eventType + ", fp: " + player + ", skill: " + skill + ">>";
            }
            else lines[i] = ">> time " + minute + ",  event: " + e.eventType + ", fp: " + player + " >>";
        }
        result.completeEvents = lines;
    }
}
