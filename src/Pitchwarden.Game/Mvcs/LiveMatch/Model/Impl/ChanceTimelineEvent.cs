/*
 * Records a goal attempt of the given type, which lasts 4000 in real time and raises the try
 * counter of the club's side.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public class ChanceTimelineEvent : AbstractTimelineEvent
{
    public MatchEventType chanceType;

    public ChanceTimelineEvent(float ingameTime, ClubVO? club, MatchEventType chanceType) : base(club, ingameTime)
    {
        this.chanceType = chanceType;
    }

    public override long GetRealTimeDuration() => 4000;

    /// <summary>
    /// GetLineup throws for a club on neither side, so the else branch is reached for the guests
    /// alone.
    /// </summary>
    protected override void ApplyForMatchState(MatchStateVO state)
    {
        if (ReferenceEquals(GetLineup(state), state.homeLineup)) state.homeGoalTries++;
        else state.guestGoalTries++;
    }

    public override MatchEventVO? ToEvent() => new() { eventType = chanceType, club = club, ingameTime = ingameTime };
}
