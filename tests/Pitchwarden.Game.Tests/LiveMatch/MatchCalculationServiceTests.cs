/*
 * Checks what the calculation service adds around the match calculation: the seed, the end time, a
 * replacement result when a finished match cannot be reproduced, and the finishing of a match that
 * is not sent. The tests calculate a fixture snapshot through a service wired by hand, then
 * inspect the match inside that snapshot, which the service changes in place.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;

namespace Pitchwarden.Game.Tests.LiveMatch;

public class MatchCalculationServiceTests
{
    [Theory]
    [InlineData(1515150000123, 50000123)]
    [InlineData(1515100012345, 12345)]
    public void SeedIsTheLastEightDigitsOfTheStartTime(long startTime, int seed) =>
        Assert.Equal(seed, MatchCalculationService.GetSeed(new MatchVO { startTime = startTime }));

    /// <summary>
    /// No club model is set here, so a test that calls FinishMatch has to assign one first.
    /// </summary>
    private static MatchCalculationService Service() =>
        new()
        {
            calculationModel = new TimelineMatchCalculationModel { sequences = MatchFixture.Templates(), useGameTimer = false },
            matchModel = new MatchModel { lineupModel = new LineupModel() },
        };

    [Fact]
    public void UnfinishedMatchTakesTheResultAndItsEndTime()
    {
        var snapshot = MatchFixture.Snapshot(24);
        var match = Service().Calculate(snapshot);
        Assert.False(match.isFinished);
        // The recorded text opens with the seed, here the last eight digits of the fixture's start
        // time.
        Assert.StartsWith("50000123,", match.result!.usedRandom!.getRandomNumbers());
        Assert.Equal(match.startTime + match.result.realtimeDuration, match._endTime);
    }

    [Fact]
    public void FinishedMatchThatNoLongerReproducesItsScoreShowsAFakedOne()
    {
        var snapshot = MatchFixture.Snapshot(24);
        var match = snapshot.match!;
        match.isFinished = true;
        // The test needs a stored score that the calculation does not arrive at. If the fixture
        // ever produced 5:4 by itself, faked would be false.
        match.goalsHome = 5;
        match.goalsGuest = 4;
        // An arbitrary marker: for a finished match the end time must not be recomputed, so 42 has
        // to survive.
        match._endTime = 42;
        Service().Calculate(snapshot);
        var result = match.result!;
        Assert.True(result.faked);
        Assert.Equal((5, 4), (result.homeGoals, result.guestGoals));
        // The tries are one or two above the goals: 6 to 7 for five goals, 5 to 6 for four.
        Assert.InRange(result.homeGoalTries, 6, 7);
        Assert.InRange(result.guestGoalTries, 5, 6);
        Assert.Equal(9, result.events!.Count(e => e.eventType == MatchEventType.goal));
        var events = result.events!;
        // The cast cuts the difference to whole minutes, so 30.9 followed by 30.2 still passes,
        // while a step back of a full minute fails.
        Assert.True(events.Zip(events.Skip(1)).All(p => (int)(p.First.ingameTime - p.Second.ingameTime) <= 0));
        // the fixture's attackers are its two strikers
        Assert.All(events, e => Assert.Equal(Mvcs.FieldPlayer.Model.Vo.FieldPlayerPosition.striker, Place(snapshot, e)));
        Assert.Equal(42, match._endTime);
    }

    private static Mvcs.FieldPlayer.Model.Vo.FieldPlayerPosition Place(MatchSnapshotVO snapshot, MatchEventVO e)
    {
        foreach (var side in new[] { snapshot.clubHome!, snapshot.clubGuest! })
            foreach (var slot in side.lineup!.slots!)
                if (ReferenceEquals(slot!.fieldPlayer, e.fieldPlayer)) return slot.formationSlot!.fieldPlayerPosition;
        // A player found in neither lineup yields none, which makes the striker assertion fail
        // with a readable value.
        return Mvcs.FieldPlayer.Model.Vo.FieldPlayerPosition.none;
    }

    [Fact]
    public void FinishedOrExcludedMatchesAreNotSent()
    {
        var snapshot = MatchFixture.Snapshot(24);
        var service = Service();
        service.Calculate(snapshot);
        var match = snapshot.match!;
        service.clubModel = new ClubModel { MyClub = match.clubHome! };
        // Excluding the user's own club keeps the result from being sent, so the callback reports
        // false. The match is still marked as finished and takes over the calculated goals.
        match.excludeFromCalculation = match.clubHome;
        bool? wasSet = null;
        service.FinishMatch(snapshot, (_, set) => wasSet = set, null);
        Assert.False(wasSet);
        Assert.True(match.isFinished);
        Assert.Equal((match.result!.homeGoals, match.result.guestGoals), (match.goalsHome, match.goalsGuest));
        // Reset to null so that the next false can only come from a second callback, now for a
        // match that is already finished.
        wasSet = null;
        service.FinishMatch(snapshot, (_, set) => wasSet = set, null);
        Assert.False(wasSet);
    }
}
