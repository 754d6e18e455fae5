/*
 * Common base of the distributors that place events on a match's timeline.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public abstract class AbstractMatchEventDistributor : IMatchEventDistributor
{
    public abstract void Distribute(TimeLine timeline, MatchSnapshotVO snapshot);
}
