/*
 * Swaps one player for another in the match state when the timeline applies it. The newcomer takes
 * over the slot and position of the outgoing player, leaves the bench, and raises the lineup's
 * substitution count. Players are matched by reference, so the event must hold the same objects as
 * the lineup and bench.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public class SubstitutionTimelineEvent : AbstractTimelineEvent
{
    public FieldPlayerVO inFp;
    public FieldPlayerVO outFp;
    public long matchStartTime;

    public SubstitutionTimelineEvent(FieldPlayerVO inFp, FieldPlayerVO outFp, ClubVO? club, float ingameTime, long matchStartTime)
        : base(club, ingameTime)
    {
        this.inFp = inFp;
        this.outFp = outFp;
        this.matchStartTime = matchStartTime;
    }

    /// <summary>
    /// Both players must be set; the club is taken from the outgoing one.
    /// </summary>
    public SubstitutionTimelineEvent(LiveMatchSubstitutionVO substitution, long matchStartTime)
        : this(substitution.fpIn!, substitution.fpOut!, substitution.fpOut!.club, substitution.ingameTime, matchStartTime)
    {
    }

    public override long GetRealTimeDuration() => 3000;

    protected override void ApplyForMatchState(MatchStateVO state)
    {
        var lineup = GetLineup(state);
        for (var i = 0; i < lineup.participants.Count; i++)
        {
            var participant = lineup.participants[i];
            if (!ReferenceEquals(participant.fieldPlayer, outFp)) continue;
            lineup.participants[i] = new MatchStateFieldPlayerVO(inFp, participant.position, matchStartTime, null, ingameTime);
            // Written to the shared player object, not just to the new match entry.
            inFp.position = participant.position;
        }
        lineup.substitutions++;
        lineup.bench.RemoveAll(p => ReferenceEquals(p, inFp));
    }

    public override bool Invalidate(FieldPlayerVO? invalidFieldPlayer)
    {
        // A change that involves the invalid player cannot take place; false tells
        // SubstitutionDistributor to remove it from the timeline.
        if (ReferenceEquals(invalidFieldPlayer, inFp) || ReferenceEquals(invalidFieldPlayer, outFp)) return false;
        return base.Invalidate(invalidFieldPlayer);
    }

    public override MatchEventVO? ToEvent() => new MatchSubstitutionEventVO
    {
        eventType = MatchEventType.substitution, club = club, ingameTime = ingameTime, fieldPlayer = inFp, outFieldPlayer = outFp,
    };
}
