/*
 * Checks MatchUtil, which turns a list of matches into a ranked table and finds a club's opponent
 * in a match. Each table test builds matches with the Match helper, runs
 * CalculateStatisticsByMatches and reads the rows, which come back in rank order. Together the
 * tests fix the order of the ranking rules: points, goal difference, goals scored, then away goals
 * and games played when the earlier ones are level.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Tests.Util;

public class MatchUtilTests
{
    /// <summary>
    /// AbstractMatchStatisticsVO cannot be instantiated, and the method creates the rows itself, so
    /// it needs a concrete type even though this one adds nothing.
    /// </summary>
    private sealed class Row : AbstractMatchStatisticsVO;

    private readonly ClubVO a = new() { id = "A" };
    private readonly ClubVO b = new() { id = "B" };
    private readonly ClubVO c = new() { id = "C" };

    private static MatchVO Match(ClubVO? home, ClubVO? guest, int goalsHome, int goalsGuest, bool finished = true) =>
        new() { clubHome = home, clubGuest = guest, goalsHome = goalsHome, goalsGuest = goalsGuest, isFinished = finished };

    [Fact]
    public void EmptyListGivesEmptyTable() => Assert.Empty(MatchUtil.CalculateStatisticsByMatches<Row>(new List<MatchVO>()));

    [Fact]
    public void UnfinishedMatchListsBothClubsWithZeroCounts()
    {
        // The 3:0 score must not count while the match is unfinished, but both clubs still get a
        // row and distinct ranks.
        var rows = MatchUtil.CalculateStatisticsByMatches<Row>(new List<MatchVO> { Match(a, b, 3, 0, finished: false) });
        Assert.Equal(new[] { 1, 2 }, rows.Select(r => r.rank));
        Assert.All(rows, r => Assert.Equal((0, 0, 0), (r.points, r.games, r.goalsShot)));
    }

    [Fact]
    public void MatchWithMissingClubIsSkipped()
    {
        // With either side missing the match is dropped as a whole, so the club that is present
        // gets no row from it either.
        var rows = MatchUtil.CalculateStatisticsByMatches<Row>(new List<MatchVO> { Match(a, null, 1, 0), Match(null, b, 1, 0) });
        Assert.Empty(rows);
    }

    [Fact]
    public void AwayGoalsDecideATwoLeggedTie()
    {
        // A wins 2:1 at home and B wins 1:0 at home, so both have 3 points, difference 0 and 2
        // goals. B scored once away and A not at all, which puts B first.
        var rows = MatchUtil.CalculateStatisticsByMatches<Row>(new List<MatchVO> { Match(a, b, 2, 1), Match(b, a, 1, 0) });
        Assert.Same(b, rows[0].club);
        Assert.All(rows, r => Assert.Equal((3, 0, 2), (r.points, r.goalDiff, r.goalsShot)));
        Assert.Equal((1, 0), (rows[0].goalsShotAway, rows[1].goalsShotAway));
    }

    [Fact]
    public void MoreGoalsWinOnEqualPointsAndDifference()
    {
        // A and B both: 3 points, difference 0; A scored 4, B 2
        var rows = MatchUtil.CalculateStatisticsByMatches<Row>(new List<MatchVO>
        {
            Match(a, c, 3, 0), Match(a, c, 1, 4), Match(b, c, 1, 0), Match(b, c, 1, 2),
        });
        // C leads with two wins, 4:1 and 2:1, for 6 points. A and B are level on points and
        // difference, so only the 4 goals against 2 separate them.
        Assert.Equal(new[] { c, a, b }, rows.Select(r => r.club));
        Assert.Equal((3, 0, 4), (rows[1].points, rows[1].goalDiff, rows[1].goalsShot));
    }

    [Fact]
    public void MoreGamesRankHigherWhenAllElseIsEqual()
    {
        // A: three home draws (3 points, 1:1 goals, 3 games); B: home win and home loss (3 points, 1:1, 2 games)
        var d = new ClubVO { id = "D" };
        var rows = MatchUtil.CalculateStatisticsByMatches<Row>(new List<MatchVO>
        {
            Match(b, c, 1, 0), Match(b, d, 0, 1), Match(a, c, 1, 1), Match(a, d, 0, 0), Match(a, c, 0, 0),
        });
        // The two ranks are compared with each other, not with fixed numbers, because C and D are
        // in the table too and D stands above both with 4 points.
        var rankA = rows.Single(r => r.club == a).rank;
        var rankB = rows.Single(r => r.club == b).rank;
        Assert.True(rankA < rankB, $"A ranked {rankA}, B ranked {rankB}");
    }

    [Fact]
    public void DrawCountsForBoth()
    {
        var rows = MatchUtil.CalculateStatisticsByMatches<Row>(new List<MatchVO> { Match(a, b, 1, 1) });
        Assert.All(rows, r => Assert.Equal((1, 1, 1, 1, 0), (r.points, r.draws, r.goalsShot, r.goalsReceived, r.goalDiff)));
        // The same goals are also split by venue: A's goal counts as a home goal and B's as an
        // away goal.
        Assert.Equal((1, 0), (rows.Single(r => r.club == a).goalsShotHome, rows.Single(r => r.club == a).goalsShotAway));
        Assert.Equal((0, 1), (rows.Single(r => r.club == b).goalsShotHome, rows.Single(r => r.club == b).goalsShotAway));
    }

    [Fact]
    public void WinAndLossCounts()
    {
        // A loses 0:2 at home and wins 3:1 away, so it scores 3 and concedes 2 + 1 = 3. B's totals
        // mirror this.
        var rows = MatchUtil.CalculateStatisticsByMatches<Row>(new List<MatchVO> { Match(a, b, 0, 2), Match(b, a, 1, 3) });
        var rowA = rows.Single(r => r.club == a);
        var rowB = rows.Single(r => r.club == b);
        Assert.Equal((3, 1, 1, 3, 3), (rowA.points, rowA.wins, rowA.loses, rowA.goalsShot, rowA.goalsReceived));
        Assert.Equal((3, 1, 1, 3, 3), (rowB.points, rowB.wins, rowB.loses, rowB.goalsShot, rowB.goalsReceived));
        // The calculation leaves rankBefore at its default, so a caller wanting the earlier rank
        // has to fill it in.
        Assert.Equal(0, rowA.rankBefore);
    }

    [Fact]
    public void CallbackSeesRowsInRankOrderWithTheirRank()
    {
        var seen = new List<(string, int)>();
        // The callback runs once ranks are assigned, so it can rely on row.rank. B has 6 points, A
        // 3 and C none.
        MatchUtil.CalculateStatisticsByMatches<Row>(new List<MatchVO> { Match(a, b, 0, 1), Match(c, a, 0, 2), Match(b, c, 5, 0) },
            row => seen.Add((row.club!.id!.oid, row.rank)));
        Assert.Equal(new[] { ("B", 1), ("A", 2), ("C", 3) }, seen);
    }

    [Fact]
    public void ClubsAreRowsByIdentityNotById()
    {
        // Rows are keyed by the club object. Two objects for the same club split its results over
        // two rows, so callers have to share one instance per club.
        var twin = new ClubVO { id = "A" };
        var rows = MatchUtil.CalculateStatisticsByMatches<Row>(new List<MatchVO> { Match(a, b, 1, 0), Match(twin, b, 1, 0) });
        Assert.Equal(3, rows.Count);
    }

    [Fact]
    public void OpponentClub()
    {
        Assert.Same(a, MatchUtil.GetOpponentClub(b, Match(a, b, 0, 0)));
        // The club passed in is a different object from the match's home club, and the guest still
        // comes back as its opponent.
        Assert.Same(b, MatchUtil.GetOpponentClub(new ClubVO { id = "A" }, Match(a, b, 0, 0)));
        // With no home club there is no opponent to return, and the result is null rather than an
        // exception.
        Assert.Null(MatchUtil.GetOpponentClub(a, Match(null, b, 0, 0)));
    }
}
