/*
 * Plays one prepared sequence in the timeline and fills in who scored and who assisted. Applying
 * it gathers the injured and suspended as excluded players, then chooses by the template's event
 * type: a role holder where the kick has one, else a draw weighted by position. The names are
 * written to the sequence instance, which ToEvent hands on, and the getters throw until the event
 * has been applied. Invalidate forgets both players and leaves the verdict to the base class.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>A pitch sequence; it picks its scorer and assist once, on the first state it is applied to.</summary>
public class SequenceTimelineEvent : AbstractTimelineEvent
{
    // 0.65 as the float it was written as
    private const double AssistByPlaymakerThreshold = (double)0.65f;

    public LiveMatchSequenceInstanceVO sequenceInstance;
    private MatchStateFieldPlayerVO? goalScorer;
    private MatchStateFieldPlayerVO? assist;
    private readonly GameRandom rnd;
    private readonly MatchPropertiesVO matchCalculationProperties;

    public SequenceTimelineEvent(LiveMatchSequenceInstanceVO sequenceInstance, GameRandom rnd, MatchPropertiesVO matchCalculationProperties,
        ClubVO? club, float ingameTime) : base(club, ingameTime)
    {
        this.sequenceInstance = sequenceInstance;
        this.rnd = rnd;
        this.matchCalculationProperties = matchCalculationProperties;
    }

    /// <summary>
    /// One is added to the template's duration before scaling, in long arithmetic: a duration of 9
    /// gives 10000.
    /// </summary>
    public override long GetRealTimeDuration() => ((long)sequenceInstance.sequence!.sequenceDuration + 1) * 1000;

    public MatchStateFieldPlayerVO? GetGoalScorer()
    {
        if (!isApplied) throw new InvalidOperationException("cannot get goal scorer before event has been applied");
        return goalScorer;
    }

    public MatchStateFieldPlayerVO? GetAssist()
    {
        if (!isApplied) throw new InvalidOperationException("cannot get assist before event has been applied");
        return assist;
    }

    protected override void ApplyForMatchState(MatchStateVO state)
    {
        // A second application must not draw again, or the players could change and the generator
        // would move on.
        if (isApplied) return;
        var lineup = GetLineup(state);
        // A fresh list, so that adding the scorer below leaves the state's own lists alone; the
        // extra place is for that scorer.
        var excluded = new List<MatchStateFieldPlayerVO>(state.injuredPlayers.Count + state.suspensions.Count + 1);
        excluded.AddRange(state.injuredPlayers);
        excluded.AddRange(state.suspensions);

        switch (sequenceInstance.sequence!.suitingEventType)
        {
            case MatchEventType.goal:
            case MatchEventType.chance:
                goalScorer = PickByGoalWeight(lineup, excluded);
                if (goalScorer != null) excluded.Add(goalScorer);
                assist = null;
                // A draw of 0.7 looks for the playmaker, a draw of 0.4 does not; the weighted draw
                // steps in when no assist was found.
                if (rnd.NextDouble() > AssistByPlaymakerThreshold) assist = RoleHolder(lineup, excluded, FieldPlayerRole.PlayMaker);
                assist ??= PickByGoalWeight(lineup, excluded);
                break;
            case MatchEventType.penalty:
                // An available role holder takes the penalty without a draw; no assist is chosen
                // for penalties or direct free kicks.
                goalScorer = RoleHolder(lineup, excluded, FieldPlayerRole.PenaltyKick) ?? PickByGoalWeight(lineup, excluded);
                break;
            case MatchEventType.directFreeKick:
                goalScorer = RoleHolder(lineup, excluded, FieldPlayerRole.FreeKick) ?? PickByGoalWeight(lineup, excluded);
                break;
            case MatchEventType.indirectFreeKick:
                goalScorer = PickByGoalWeight(lineup, excluded);
                if (goalScorer != null) excluded.Add(goalScorer);
                // The scorer is drawn first, so the free kick taker may turn out to be the scorer;
                // he is then excluded as assist.
                assist = RoleHolder(lineup, excluded, FieldPlayerRole.FreeKick) ?? PickByGoalWeight(lineup, excluded);
                break;
            case MatchEventType.corner:
                goalScorer = PickByGoalWeight(lineup, excluded);
                if (goalScorer != null) excluded.Add(goalScorer);
                assist = RoleHolder(lineup, excluded, FieldPlayerRole.CornerKick) ?? PickByGoalWeight(lineup, excluded);
                break;
        }
        if (goalScorer != null) sequenceInstance.goalScorerName = goalScorer.fieldPlayer!.lastName;
        if (assist != null) sequenceInstance.assistPlayerName = assist.fieldPlayer!.lastName;
    }

    private MatchStateFieldPlayerVO? PickByGoalWeight(MatchStateLineupVO lineup, List<MatchStateFieldPlayerVO> excluded)
    {
        var goalProbability = matchCalculationProperties.goalProbability!;
        var candidates = CandidateBuffer(lineup.participants.Count);
        foreach (var participant in lineup.participants)
        {
            if (excluded.Contains(participant)) continue;
            var weight = goalProbability.Weight(participant.position);
            // Attackers with an introduction time above 0 count three times: a weight of 4 becomes
            // 12.
            if (participant.introductionIngameTime > 0 && IsAttacker(participant.position)) weight *= 3;
            candidates.Add(new KeyValuePair<MatchStateFieldPlayerVO, int>(participant, weight));
        }
        return DrawFrom(candidates, rnd);
    }

    private static bool IsAttacker(FieldPlayerPosition position) =>
        position is FieldPlayerPosition.striker or FieldPlayerPosition.leftWing or FieldPlayerPosition.rightWing
            or FieldPlayerPosition.centerAttackingMidfielder;

    /// <summary>
    /// Takes the first match in participants order, without a draw, and gives null when nobody
    /// holds the role or the holder is excluded.
    /// </summary>
    private static MatchStateFieldPlayerVO? RoleHolder(MatchStateLineupVO lineup, List<MatchStateFieldPlayerVO> excluded, FieldPlayerRole role)
    {
        foreach (var participant in lineup.participants)
            if (!excluded.Contains(participant) && participant.role == role) return participant;
        return null;
    }

    public override bool Invalidate(FieldPlayerVO? invalidFieldPlayer)
    {
        goalScorer = null;
        assist = null;
        return base.Invalidate(invalidFieldPlayer);
    }

    public override MatchEventVO? ToEvent() =>
        new() { eventType = MatchEventType.sequence, ingameTime = ingameTime, sequenceInstance = sequenceInstance };
}
