/*
 * Marks a sequence that ended without a goal: it leaves the match state unchanged and yields a
 * misskick event, which ToEvent returns whether or not it was applied.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public class MisskickTimeLineEvent : AbstractTimelineEvent
{
    public MisskickTimeLineEvent(float ingameTime, ClubVO? club) : base(club, ingameTime) { }

    public override long GetRealTimeDuration() => 2000;

    protected override void ApplyForMatchState(MatchStateVO state) { }

    public override MatchEventVO? ToEvent() => new() { eventType = MatchEventType.misskick, club = club, ingameTime = ingameTime };
}
