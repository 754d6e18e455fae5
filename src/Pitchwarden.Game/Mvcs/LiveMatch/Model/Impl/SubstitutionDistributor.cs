/*
 * Works in two modes, set by the constructor. Without players it inserts the snapshot's
 * substitutions; with an incoming and an outgoing player it first clears later events that cannot
 * go on without the outgoing one, then inserts that single change.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>Puts the snapshot's substitutions into the timeline, or re-draws the rest of a match from a new one.</summary>
public class SubstitutionDistributor : AbstractMatchEventDistributor
{
    private readonly float ingameTime;
    private readonly FieldPlayerVO? inFieldPlayer;
    private readonly FieldPlayerVO? outFieldPlayer;

    public SubstitutionDistributor() { }

    public SubstitutionDistributor(float ingameTime, FieldPlayerVO inFieldPlayer, FieldPlayerVO outFieldPlayer)
    {
        this.ingameTime = ingameTime;
        this.inFieldPlayer = inFieldPlayer;
        this.outFieldPlayer = outFieldPlayer;
    }

    public override void Distribute(TimeLine timeline, MatchSnapshotVO snapshot)
    {
        var startTime = snapshot.match!.startTime;
        if (inFieldPlayer == null || outFieldPlayer == null)
        {
            if (snapshot.substitutions == null) return;
            foreach (var substitution in snapshot.substitutions)
            {
                // Keeps substitutions ahead of the end event at 90: a time of 93 becomes 89, also
                // in the snapshot's own object.
                if (substitution.ingameTime > 89) substitution.ingameTime = 89;
                timeline.Insert(new SubstitutionTimelineEvent(substitution, startTime));
            }
            return;
        }
        for (var i = 0; i < timeline.Count;)
        {
            var tlEvent = timeline[i];
            // Events at exactly ingameTime are kept untouched. After a removal the next event
            // moves into slot i, so i only advances when one is kept.
            if (tlEvent.GetIngameTime() > ingameTime && !tlEvent.Invalidate(outFieldPlayer)) timeline.RemoveAt(i);
            else i++;
        }
        timeline.Insert(new SubstitutionTimelineEvent(inFieldPlayer, outFieldPlayer, outFieldPlayer.club, ingameTime, startTime));
    }
}
