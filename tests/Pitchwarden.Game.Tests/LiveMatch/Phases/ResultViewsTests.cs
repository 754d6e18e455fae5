/*
 * Checks the calculations behind the result screens by calling the views' static methods, so no
 * view object is built. Match data comes from the fixture or is written out in the test. For the
 * statistics bars, the nested Subtractive class reproduces the random draws: a test seeds it
 * through MatchStartSeed, takes the draws in the same order as the view and works out the expected
 * bar from them. A change in the number or order of draws, or in the seed, therefore breaks these
 * tests.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui.Renderer;
using Pitchwarden.Game.Tests.LiveMatch.Running;

namespace Pitchwarden.Game.Tests.LiveMatch.Phases;

/// <summary>The score, the outcome, the rank, the event list and the statistics bars.</summary>
public sealed class ResultViewsTests : IDisposable
{
    private readonly RunningMatchFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Takes the scorer's club and the event's club separately; a null scorerClub produces a goal
    /// without a scorer, for which only the event's club is left to credit.
    /// </summary>
    private MatchEventVO Goal(long realTime, ClubVO? scorerClub, ClubVO? club) => new()
    {
        eventType = MatchEventType.goal, realTime = realTime, club = club,
        fieldPlayer = scorerClub == null ? null : new FieldPlayerVO { club = scorerClub, lastName = "Scorer" },
    };

    [Fact]
    public void TheLiveScoreCountsTheGoalsDueByNowForTheScorersClubAndAGoalWithoutScorerForItsClub()
    {
        var match = _f.Match;
        match.startTime = RunningMatchFixture.Now - 60_000;
        // With 60 seconds played, the goal at 30 seconds counts for home and the one without a
        // scorer at 40 seconds for the guest. The goal at 70 seconds is not due yet, and the one
        // with realTime 0 is left out, giving 1:1.
        match.result!.events = [Goal(30_000, _f.Home, _f.Home), Goal(70_000, _f.Guest, _f.Guest), Goal(40_000, null, _f.Guest), Goal(0, _f.Home, _f.Home)];
        Assert.Equal((1, 1), MatchResultView.Score(match, RunningMatchFixture.Now));
        // Once finished, the stored totals are used and the events no longer matter.
        match.isFinished = true;
        (match.goalsHome, match.goalsGuest) = (2, 1);
        Assert.Equal((2, 1), MatchResultView.Score(match, RunningMatchFixture.Now));
    }

    /// <summary>
    /// A club that is neither side reads the score as the guest would, so 2:1 is lost and 1:2 is
    /// won for it.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "home", "match_result_won")]
    [InlineData(2, 1, "guest", "match_result_lost")]
    [InlineData(0, 3, "home", "match_result_lost")]
    [InlineData(0, 3, "guest", "match_result_won")]
    [InlineData(1, 1, "home", "match_result_draw")]
    [InlineData(2, 1, "other", "match_result_lost")]
    [InlineData(1, 2, "other", "match_result_won")]
    public void TheOutcomeIsSeenFromTheOwnClub(int home, int guest, string own, string key)
    {
        var match = new MatchVO { clubHome = _f.Home, clubGuest = _f.Guest, goalsHome = home, goalsGuest = guest };
        var ownClub = own switch { "home" => _f.Home, "guest" => _f.Guest, _ => new ClubVO { id = "other" } };
        Assert.Equal(key, MatchHeaderView.OutcomeKey(match, ownClub));
    }

    [Fact]
    public void TheRankIsTheLastEntryOfTheClubAndZeroWithoutOne()
    {
        // The later entry wins, so 5 replaces 3, and the null between them is skipped. Rank 0
        // means that no entry was found.
        var statistics = new List<LeagueStatisticsVO?> { new() { club = _f.Home, rank = 3 }, null, new() { club = _f.Home, rank = 5 } };
        Assert.Equal(5, MatchClubHeaderView.Rank(_f.Home, statistics));
        Assert.Equal(0, MatchClubHeaderView.Rank(_f.Guest, statistics));
    }

    [Fact]
    public void TheEventListHoldsTheSidesGoalsCardsAndInjuriesWithAPlayer()
    {
        var player = new FieldPlayerVO { lastName = "P" };
        // Seen from the home club, the chance drops out by its type, the yellow card by its club
        // and the red card for lack of a player. The other three keep their order.
        var events = new List<MatchEventVO>
        {
            new() { eventType = MatchEventType.goal, club = _f.Home, fieldPlayer = player },
            new() { eventType = MatchEventType.chance, club = _f.Home, fieldPlayer = player },
            new() { eventType = MatchEventType.yellowCard, club = _f.Guest, fieldPlayer = player },
            new() { eventType = MatchEventType.injury, club = _f.Home, fieldPlayer = player },
            new() { eventType = MatchEventType.redCard, club = _f.Home },
            new() { eventType = MatchEventType.yellowRedCard, club = _f.Home, fieldPlayer = player },
        };
        Assert.Equal([MatchEventType.goal, MatchEventType.injury, MatchEventType.yellowRedCard], MatchEventListView.Passed(events, _f.Home).Select(e => e.eventType));
    }

    /// <summary>
    /// A started minute counts in full: 17.2 becomes 18 and 0.01 becomes 1, but an exact 17 stays
    /// 17.
    /// </summary>
    [Theory]
    [InlineData(17.2f, "18.")]
    [InlineData(17f, "17.")]
    [InlineData(0.01f, "1.")]
    public void TheEventMinuteIsRoundedUp(float ingameTime, string shown) => Assert.Equal(shown, MatchEventIngameTimeRenderer.Minute(ingameTime));

    /// <summary>The platform's subtractive generator (second index from 31), written here apart from the game's own copy.</summary>
    private sealed class Subtractive
    {
        /// <summary>
        /// Slots 1 to 55 are used; slot 0 is neither written nor read.
        /// </summary>
        private readonly int[] _seeds = new int[56];
        private int _next, _nextP = 31;

        public Subtractive(int seed)
        {
            // Math.Abs throws for int.MinValue, which has no positive counterpart, so that seed is
            // replaced by int.MaxValue.
            var subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
            var mj = 161803398 - subtraction;
            _seeds[55] = mj;
            var mk = 1;
            for (var i = 1; i < 55; i++)
            {
                // As 21 and 55 share no factor, the steps 21, 42, 8 and so on reach each slot from
                // 1 to 54 exactly once; slot 55 was filled before the loop.
                var ii = 21 * i % 55;
                _seeds[ii] = mk;
                mk = mj - mk;
                if (mk < 0) mk += int.MaxValue;
                mj = _seeds[ii];
            }
            for (var k = 1; k < 5; k++)
                for (var i = 1; i < 56; i++)
                {
                    // Works in place, so later slots of a pass already see values changed earlier
                    // in it: slot 1 subtracts slot 32, but slot 25 subtracts the new slot 1. The
                    // loop order is part of the result.
                    _seeds[i] -= _seeds[1 + (i + 30) % 55];
                    if (_seeds[i] < 0) _seeds[i] += int.MaxValue;
                }
        }

        public int Next(int min, int max)
        {
            // A range with a single value returns before the indices move, so it uses up no draw.
            if (max - min <= 1) return min;
            // Both indices advance before reading and wrap from 55 to 1, so the first draw
            // subtracts slot 32 from slot 1.
            if (++_next >= 56) _next = 1;
            if (++_nextP >= 56) _nextP = 1;
            var value = _seeds[_next] - _seeds[_nextP];
            if (value < 0) value += int.MaxValue;
            _seeds[_next] = value;
            // Scales the value to the range and cuts off the fraction: for 0 to 5, a value near
            // half of int.MaxValue gives 2.5 and thus 2. The upper bound is exclusive.
            return (int)(value * (1.0 / int.MaxValue) * (max - min)) + min;
        }
    }

    /// <summary>
    /// The rows include starts whose halves cancel out (-1 gives seed 0, as does 0) and one whose
    /// XOR is 0x88888888, which becomes a negative seed.
    /// </summary>
    [Theory]
    [InlineData(1_767_225_600_000L)]
    [InlineData(1_000L)]
    [InlineData(0L)]
    [InlineData(-1L)]
    [InlineData(0x7FFF_FFFF_0000_0001L)]
    [InlineData(0x1234_5678_9ABC_DEF0L)]
    public void TheBarsComeFromThreeDrawsSeededWithTheStartsHalvesXored(long startTime)
    {
        var seed = unchecked((int)((uint)startTime ^ (uint)((ulong)startTime >> 32)));
        Assert.Equal(seed, MatchStartSeed.Of(startTime));
        var reference = new Subtractive(seed);
        // The order is fixed: the first draw belongs to tackles, the second to possession, the
        // third to passes. Each is 0 to 4 and shifts its bar by that many hundredths.
        var (j1, j2, j3) = (reference.Next(0, 5), reference.Next(0, 5), reference.Next(0, 5));
        // a 2:1 home win with 6 to 3 tries, seen from the home side
        var bars = MatchStatisticView.Compute(startTime, 2, 1, 6, 3, true);
        // One goal ahead adds 0.03 to the tackles' base of 0.5, so a draw of 2 gives 0.55. These
        // comparisons have no tolerance, so even a reordered float sum could fail them.
        Assert.Equal(1 * 0.03f + 0.5f + j1 * 0.01f, bars.Tackles);
        Assert.Equal(6 / 9f + j2 * 0.01f, bars.Possession);
        Assert.Equal(1 * 0.05f + 0.7f + j3 * 0.01f, bars.Passes);
    }

    [Fact]
    public void AFiveNilWinCountsAsFourGoalsDifference()
    {
        const long start = 1_767_225_600_000L;
        var reference = new Subtractive(MatchStartSeed.Of(start));
        var j1 = reference.Next(0, 5);
        // The difference of five is capped at four: 4 * 0.03 + 0.5 = 0.62. The loser gets the
        // mirrored value, 1 - 0.62 = 0.38 with the jitter subtracted, compared to five decimals
        // because of float rounding.
        Assert.Equal(0.62f + j1 * 0.01f, MatchStatisticView.Compute(start, 5, 0, 9, 1, true).Tackles);
        Assert.Equal(0.38f - j1 * 0.01f, MatchStatisticView.Compute(start, 5, 0, 9, 1, false).Tackles, 5);
        Assert.Equal("5%", MatchStatisticView.Percent(0.05f));
        // 62.5 percent shows as 62, so the half is not rounded up.
        Assert.Equal("62%", MatchStatisticView.Percent(0.625f));
    }

    [Fact]
    public void ADrawWithEqualTriesTakesTheJitterOffBothSidesAndGivesTheHomeSidePossession()
    {
        const long start = 42L;
        var reference = new Subtractive(MatchStartSeed.Of(start));
        var (j1, j2, _) = (reference.Next(0, 5), reference.Next(0, 5), reference.Next(0, 5));
        var home = MatchStatisticView.Compute(start, 1, 1, 4, 4, true);
        var guest = MatchStatisticView.Compute(start, 1, 1, 4, 4, false);
        // In a draw both sides lose the jitter, so the two tackle bars need not add up to 1: a
        // draw of 3 gives 0.47 twice. Possession shifts in opposite directions and still sums to
        // 1.
        Assert.Equal(0.5f - j1 * 0.01f, home.Tackles);
        Assert.Equal(0.5f - j1 * 0.01f, guest.Tackles);
        Assert.Equal(0.5f + j2 * 0.01f, home.Possession);
        Assert.Equal(0.5f - j2 * 0.01f, guest.Possession);
    }

    [Fact]
    public void NoTriesOnEitherSideGiveBothHalfInsteadOfNotANumber()
    {
        // A share of tries would be 0 / 0 here, which is NaN in float arithmetic, so both sides
        // must get one half. Possession rests on the same share and still carries its jitter,
        // hence the check for finite values and a sum of 1 rather than a fixed number.
        var home = MatchStatisticView.Compute(7, 0, 0, 0, 0, true);
        var guest = MatchStatisticView.Compute(7, 0, 0, 0, 0, false);
        Assert.Equal(0.5f, home.Tries);
        Assert.Equal(0.5f, guest.Tries);
        Assert.True(float.IsFinite(home.Possession) && float.IsFinite(guest.Possession));
        Assert.Equal(1f, home.Possession + guest.Possession, 5);
    }
}
