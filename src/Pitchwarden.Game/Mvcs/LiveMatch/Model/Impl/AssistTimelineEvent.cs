/*
 * Puts the assist of an attacking sequence on the timeline as an event of its own, with no
 * duration. The player is not stored here but asked of the sequence when the event is reported.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public class AssistTimelineEvent : AbstractTimelineEvent
{
    public SequenceTimelineEvent sequence;

    public AssistTimelineEvent(SequenceTimelineEvent sequence, ClubVO? club, float ingameTime) : base(club, ingameTime)
    {
        this.sequence = sequence;
    }

    public override long GetRealTimeDuration() => 0;

    /// <summary>
    /// Changes nothing in the state, yet the base class still marks the event as applied, which
    /// ToEvent demands.
    /// </summary>
    protected override void ApplyForMatchState(MatchStateVO state) { }

    public override MatchEventVO? ToEvent()
    {
        if (!isApplied) throw new InvalidOperationException("Assist has not been applied");
        var assist = sequence.GetAssist();
        if (assist == null) return null;
        return new MatchEventVO { eventType = MatchEventType.assist, club = club, ingameTime = ingameTime, fieldPlayer = assist.fieldPlayer };
    }
}
