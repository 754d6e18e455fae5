/*
 * Frames a timeline with a start event at minute 1 and an end event at minute 90, both carrying
 * the home club.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public class StartEndEventsDistributor : AbstractMatchEventDistributor
{
    public override void Distribute(TimeLine timeline, MatchSnapshotVO snapshot)
    {
        timeline.InsertAtTheBeginning(new StartMatchTimelineEvent(1, snapshot.match!.clubHome));
        timeline.InsertAtTheEnd(new EndMatchTimelineEvent(90, snapshot.match.clubHome));
    }
}
