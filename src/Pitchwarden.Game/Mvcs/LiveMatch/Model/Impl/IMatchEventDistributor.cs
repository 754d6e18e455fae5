/*
 * Contract for placing events on a timeline from a match snapshot.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public interface IMatchEventDistributor
{
    void Distribute(TimeLine timeline, MatchSnapshotVO snapshot);
}
