/*
 * Puts a goal on the timeline: applying it raises one side's score, and ToEvent turns it into the
 * match event, taking scorer and sequence from the linked sequence event.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public class GoalTimelineEvent : AbstractTimelineEvent
{
    public SequenceTimelineEvent sequenceEvent;

    public GoalTimelineEvent(SequenceTimelineEvent sequenceEvent, Pitchwarden.Game.Util.Random rnd, ClubVO? club, float ingameTime)
        : base(club, ingameTime)
    {
        this.sequenceEvent = sequenceEvent;
    }

    public override long GetRealTimeDuration() => 4500;

    protected override void ApplyForMatchState(MatchStateVO state)
    {
        // The side is found by object identity; a lineup other than the home one counts for the
        // guests.
        if (ReferenceEquals(GetLineup(state), state.homeLineup)) state.homeGoals++;
        else state.guestGoals++;
    }

    public override MatchEventVO? ToEvent()
    {
        // Conversion before application is refused, and the scorer may still be null afterwards.
        if (!isApplied) throw new InvalidOperationException("Goal hat not been applied");
        return new MatchEventVO
        {
            eventType = MatchEventType.goal, club = club, ingameTime = ingameTime,
            fieldPlayer = sequenceEvent.GetGoalScorer()?.fieldPlayer, sequenceInstance = sequenceEvent.sequenceInstance,
        };
    }
}
