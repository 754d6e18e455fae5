/*
 * Checks which matches MatchModel returns for a club, league or tournament, how it keeps snapshots
 * and rewards, and how LiveMatchModel turns real time into match minutes. The query tests fill a
 * new model with matches from the Match helper and compare the results in order. xUnit creates the
 * class anew for each test case, so _next and the clubs start afresh. The reward tests add nothing
 * to the model; they pass a match straight to CalculateMatchRewards.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.LiveMatch;

public class MatchModelTests
{
    private readonly ClubVO _club = new() { id = "c", updateTimeStamp = 1 };
    private readonly ClubVO _other = new() { id = "o", updateTimeStamp = 1 };
    private int _next;

    /// <summary>
    /// Ids count up from m0, so matches of one test stay distinct in the model. With home false,
    /// _club plays as guest.
    /// </summary>
    private MatchVO Match(MatchType type, long start, bool finished = false, bool home = true, string league = "l", int slot = 0) => new()
    {
        id = "m" + _next++, updateTimeStamp = 1, type = type, startTime = start, isFinished = finished, leagueId = league, matchSlot = slot,
        clubHome = home ? _club : _other, clubGuest = home ? _other : _club,
    };

    /// <summary>
    /// Without a kind, the friendly at 50 and the finished match at 10 are passed over, and of the
    /// two matches at 100 the one added first wins. With MatchType.all the friendly at 50 comes
    /// first.
    /// </summary>
    [Fact]
    public void NextMatchSkipsPlaceholdersFriendliesAndFinishedAndKeepsTheFirstOfATie()
    {
        var model = new MatchModel();
        var friendly = Match(MatchType.friendly, 50);
        var done = Match(MatchType.league, 10, finished: true);
        var first = Match(MatchType.league, 100, home: false);
        var tie = Match(MatchType.tournament, 100);
        model.Add([friendly, done, first, tie]);
        // GetById returns an entry even for an id that was not added. Giving it _club makes it a
        // candidate, so the queries must skip it for not being loaded.
        model.GetById("referenced-only")!.clubHome = _club;
        Assert.Same(first, model.GetNextMatch(_club));
        Assert.Same(friendly, model.GetNextMatch(_club, MatchType.all));
        Assert.Null(model.GetNextMatch(new ClubVO { id = "x" }));
        Assert.Same(done, model.GetLastFinishedMatchForClub(_club, MatchType.all));
        Assert.Null(model.GetLastFinishedMatchForClub(_club, MatchType.friendly));
    }

    /// <summary>
    /// The match is stored as a league match, then changed to a tournament match and added again.
    /// It must stay in the league results, once and ahead of b, and a null league gives an empty
    /// list instead of an exception.
    /// </summary>
    [Fact]
    public void KindListsKeepTheFirstKindAndLeagueQueriesNeedALeague()
    {
        var model = new MatchModel();
        var league = new LeagueVO { id = "l" };
        var a = Match(MatchType.league, 1, slot: 3);
        var b = Match(MatchType.league, 2, slot: 4, league: "other");
        model.Add([a, b]);
        a.type = MatchType.tournament;
        model.Add(a);
        Assert.Equal([a], model.GetMatchesByMatchSlotAndLeague(league, 3));
        Assert.Empty(model.GetMatchesByMatchSlotAndLeague(null, 3));
        Assert.Equal([a], model.GetMatchesByLeagueId("l"));
        Assert.Empty(model.GetMatchesByTournamentId("t"));
        Assert.Equal([a, b], model.GetUnfinishedMatches(_club));
    }

    /// <summary>
    /// Each name must have an arm in the test's switch, or the case ends in an ArgumentException.
    /// The ids are expected in the order the matches were added.
    /// </summary>
    public static TheoryData<string, string[]> TournamentAndFilterQueries => new()
    {
        { "by tournament", ["g1", "g2", "k1"] },
        { "by tournament, finished", ["g1"] },
        { "by tournament, unfinished", ["g2", "k1"] },
        { "by phase and group", ["g1", "g2"] },
        { "by phase and group, finished", ["g1"] },
        { "by phase", ["k1"] },
        { "another tournament", [] },
        { "kind list by exact key only", [] },
        { "a list with none entries and placeholders", ["g1"] },
        { "no list", [] },
        { "finished of the club", ["g1", "d"] },
        { "by match day", ["d"] },
    };

    [Theory]
    [MemberData(nameof(TournamentAndFilterQueries))]
    public void TournamentAndFilterQueriesKeepLoadedMatchesInOrder(string query, string[] expected)
    {
        var model = new MatchModel();
        var cup = new Mvcs.Tournament.Model.Vo.TournamentVO { id = "t" };
        MatchVO Cup(string id, Mvcs.Tournament.Model.Vo.TournamentPhase phase, int group, bool finished)
        {
            var m = Match(MatchType.tournament, 1, finished);
            m.id = id;
            (m.tournament, m.tournamentPhase, m.tournamentGroup) = (cup, phase, group);
            return m;
        }
        var g1 = Cup("g1", Mvcs.Tournament.Model.Vo.TournamentPhase.group, 2, true);
        var g2 = Cup("g2", Mvcs.Tournament.Model.Vo.TournamentPhase.group, 2, false);
        var k1 = Cup("k1", Mvcs.Tournament.Model.Vo.TournamentPhase.final8, -1, false);
        // A tournament match without a tournament: the tournament queries must pass over it
        // without failing on the null.
        var noCup = Match(MatchType.tournament, 1);
        noCup.id = "x";
        var day = Match(MatchType.league, 1, finished: true);
        day.id = "d";
        day.matchDay = 7;
        model.Add([g1, g2, k1, noCup, day]);
        var placeholder = model.GetById("referenced-only")!;
        var group = Mvcs.Tournament.Model.Vo.TournamentPhase.group;
        // Leaving out the finished argument returns both states. FilterMatches looks a kind up as
        // an exact key, so notFriendly finds nothing although league and tournament matches are
        // stored. In a list passed in, null entries and placeholders are dropped before the
        // predicate counts.
        var found = query switch
        {
            "by tournament" => model.GetMatchesByTournamentId("t"),
            "by tournament, finished" => model.GetMatchesByTournamentId("t", true),
            "by tournament, unfinished" => model.GetMatchesByTournamentId("t", false),
            "by phase and group" => model.GetMatchesByTournamentIdPhaseAndGroup("t", group, 2),
            "by phase and group, finished" => model.GetMatchesByTournamentIdPhaseAndGroup("t", group, 2, true),
            "by phase" => model.GetMatchesByTournamentIdAndPhase("t", Mvcs.Tournament.Model.Vo.TournamentPhase.final8),
            "another tournament" => model.GetMatchesByTournamentId("u"),
            "kind list by exact key only" => model.FilterMatches(MatchType.notFriendly, _ => true),
            "a list with none entries and placeholders" => model.FilterMatches([null, placeholder, g1], _ => true),
            "no list" => model.FilterMatches(null, _ => true),
            "finished of the club" => model.GetFinishedMatches(_club),
            "by match day" => model.GetMatchesByMatchDayAndLeague(new LeagueVO { id = "l" }, 7),
            _ => throw new ArgumentException(query),
        };
        Assert.Equal(expected, found.Select(m => m.id!.ToString()));
    }

    /// <summary>
    /// The first store keeps a separate copy of the delivered lineup in preFilledLineup. A second
    /// store must leave that copy alone, because the lineup itself may have been filled since. The
    /// guest side has no lineup and must be accepted too.
    /// </summary>
    [Fact]
    public void StoringASnapshotTwiceKeepsTheLineupAsDelivered()
    {
        var model = new MatchModel();
        var match = Match(MatchType.league, 1);
        var lineup = new Mvcs.Lineup.Model.Vo.LineupVO { id = "lu" };
        var snapshot = new MatchSnapshotVO { clubHome = new MatchSnapshotClubVO { lineup = lineup }, clubGuest = new MatchSnapshotClubVO() };
        model.AddMatchSnapshot(match, snapshot);
        var kept = snapshot.clubHome.preFilledLineup;
        model.AddMatchSnapshot(match, snapshot);
        Assert.NotNull(kept);
        Assert.Same(kept, snapshot.clubHome.preFilledLineup);
        Assert.NotSame(lineup, kept);
        Assert.Same(snapshot, model.GetSnapshotByMatch(match));
        var placeholder = model.GetSnapshotByMatch(Match(MatchType.league, 2));
        Assert.False(placeholder.IsPersistedIndatabase);
    }

    /// <summary>
    /// An exact tip pays 25 and the right outcome alone pays 10, so 2:1 earns 10 on a 3:1. Two
    /// missing tips count as a draw but not as an exact score: they pay 10 even at 0:0. One missing
    /// tip pays nothing here.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 1, 25L)]
    [InlineData(2, 1, 3, 1, 10L)]
    [InlineData(2, 1, 1, 1, 0L)]
    [InlineData(1, 1, 0, 0, 10L)]
    [InlineData(0, 2, 1, 3, 10L)]
    [InlineData(null, null, 0, 0, 10L)]
    [InlineData(null, null, 2, 2, 10L)]
    [InlineData(null, null, 1, 0, 0L)]
    [InlineData(1, null, 1, 1, 0L)]
    public void TipRewards(int? homeTip, int? guestTip, int goalsHome, int goalsGuest, long expected)
    {
        var match = Match(MatchType.league, 1, finished: true);
        (match.goalsHome, match.goalsGuest) = (goalsHome, goalsGuest);
        var bet = new BetVO { homeResult = homeTip, guestResult = guestTip };
        var reward = new MatchModel().CalculateMatchRewards(match, _other, bet, null, new MatchPropertiesVO());
        Assert.Equal(expected, reward.betRewards);
        Assert.Equal(0, reward.ticketRewards);
    }

    /// <summary>
    /// Ticket bonus and building amounts are added, and a friendly pays half: (500000 + 20000) / 2
    /// = 260000. A float cannot hold 16777217, so the result is 16777216; changing the arithmetic
    /// to long or double would change the payout.
    /// </summary>
    [Theory]
    [InlineData(MatchType.friendly, 500000L, new long[] { 20000 }, 260000L)]
    [InlineData(MatchType.league, 16777217L, new long[0], 16777216L)]
    [InlineData(MatchType.league, 500000L, new long[] { 1, 2 }, 500003L)]
    public void TicketRewardsOfAHomeMatchAreComputedInFloat(MatchType type, long bonus, long[] buildings, long expected)
    {
        var match = Match(type, 1, finished: true);
        match.ticketBonus = bonus;
        var model = new MatchModel();
        Assert.Equal(expected, model.CalculateMatchRewards(match, _club, null, buildings, new MatchPropertiesVO()).ticketRewards);
        Assert.Equal(0, model.CalculateMatchRewards(match, _other, null, buildings, new MatchPropertiesVO()).ticketRewards);
        // Without match properties the reward is empty, even for the home club with a bet.
        var empty = model.CalculateMatchRewards(match, _club, new BetVO(), buildings, null);
        Assert.Equal((0L, 0L, false), (empty.ticketRewards, empty.betRewards, empty.isCollected));
    }

    /// <summary>
    /// 180000 ms stand for 90 minutes, so a minute lasts 2000 ms. The event holds the clock at 30
    /// from 60000 to 64500; at 66500, 2000 ms after it ends, the minute is 31.
    /// </summary>
    [Theory]
    [InlineData(60000L, 30f)]
    [InlineData(62000L, 30f)]
    [InlineData(64500L, 30f)]
    [InlineData(66500L, 31f)]
    [InlineData(30000L, 15f)]
    public void LiveMinuteStandsStillDuringAnEvent(long sinceKickOff, float minute)
    {
        var match = Match(MatchType.league, 1000);
        match.result = new MatchResultVO { events = [new MatchEventVO { realTime = 60000, duration = 4500, ingameTime = 30 }] };
        var snapshot = new MatchSnapshotVO { match = match, calculationProperties = new MatchPropertiesVO { defaultMatchDuration = 180000 } };
        Assert.Equal(minute, new LiveMatchModel().RealTimeToIngameTime(snapshot, 1000 + sinceKickOff), 3);
    }
}
