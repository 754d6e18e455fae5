/*
 * Marks kick-off on the timeline, with a fixed real-time duration of 3000 and a start event as its
 * output.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public class StartMatchTimelineEvent : AbstractTimelineEvent
{
    public StartMatchTimelineEvent(float ingameTime, ClubVO? club) : base(club, ingameTime) { }

    public override long GetRealTimeDuration() => 3000;

    /// <summary>
    /// Kick-off changes nothing in the match state.
    /// </summary>
    protected override void ApplyForMatchState(MatchStateVO state) { }

    public override MatchEventVO? ToEvent() => new() { eventType = MatchEventType.start, club = club, ingameTime = ingameTime };
}
