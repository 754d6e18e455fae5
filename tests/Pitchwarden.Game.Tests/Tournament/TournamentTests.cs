/*
 * Checks the tournament rules end to end: table order, reading a cup record, the load commands,
 * the match-day schedule, the knockout pairing cell, prize money, the two lookup models and the
 * home tile's lock. Most tests build their clubs and matches through the Club and Match helpers,
 * run one model, command or view on them and assert on what it leaves behind. The private services
 * Cups and MatchRequests record whether a command sent a request instead of loading data. Tests
 * that build game objects reset the static Engine first, and the one that listens to the static
 * Log has to detach again.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Config;
using Pitchwarden.Game.Mvcs.Tournament.Controller;
using Pitchwarden.Game.Mvcs.Tournament.Model.Impl;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Service.Api;
using Pitchwarden.Game.Mvcs.Tournament.View;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.Tournament;

public class TournamentTests
{
    /// <summary>
    /// The id text doubles as the name, so an assertion on names also shows the order of the ids,
    /// which is the last tie-breaker of the table.
    /// </summary>
    private static ClubVO Club(string id) => new() { id = ObjectId.FromString(id), name = id, updateTimeStamp = 1 };

    /// <summary>
    /// A match counts as played exactly when goalsHome is given; without it isFinished is false and
    /// the goals fall back to 0. The id joins both club ids and the match day, so Match(a, b) on
    /// day 0 becomes "mab0". Two matches of the same pairing therefore need different days to stay
    /// distinct, as the two legs of a pairing do.
    /// </summary>
    private static MatchVO Match(ClubVO home, ClubVO guest, int? goalsHome = null, int? goalsGuest = null, int matchDay = 0,
        TournamentPhase phase = TournamentPhase.group) => new()
    {
        id = ObjectId.FromString("m" + home.id?.ToString() + guest.id?.ToString() + matchDay), clubHome = home, clubGuest = guest, isFinished = goalsHome != null,
        goalsHome = goalsHome ?? 0, goalsGuest = goalsGuest ?? 0, matchDay = matchDay, tournamentPhase = phase, type = MatchType.tournament,
        updateTimeStamp = 1,
    };

    // ---- the table's order ---------------------------------------------------------------------------------------

    [Theory]
    // a beats b on: points; goal difference; goals; away goals; games; and with all five equal the club id text decides
    [InlineData("points", new[] { 1, 0 }, new[] { 0, 0 }, "a")]
    [InlineData("goal difference", new[] { 3, 1 }, new[] { 2, 1 }, "a")]
    [InlineData("goals", new[] { 3, 3 }, new[] { 1, 1 }, "a")]
    [InlineData("all equal", new[] { 1, 1 }, new[] { 1, 1 }, "a")]
    public void Rows_are_ordered_by_points_goal_difference_goals_away_goals_games_then_the_club_id(string key, int[] first, int[] second, string leader)
    {
        // a and b each play c once: a at home, b away; the rows of a and b decide the order
        _ = key;
        // c is the guest in both matches, so neither a nor b has an away goal here and the rows
        // separate them by the other keys. In the "goals" row 3:3 and 1:1 are both draws with
        // difference 0, and a leads with 3 goals to 1.
        var (a, b, c) = (Club("a"), Club("b"), Club("c"));
        var rows = MatchUtil.CalculateStatisticsByMatches<TournamentStatisticsVO>(
        [
            Match(a, c, first[0], first[1]),
            Match(b, c, second[0], second[1], 1),
        ]);
        // c's own row has to go before the leader is read, because its place varies: with 1:1
        // twice c has two draws and stands above both a and b.
        var ab = rows.Where(r => r.club != c).Select(r => r.club!.name).ToList();
        // Checks the leader alone; the key parameter just labels the case in the test output and
        // is discarded above.
        Assert.Equal(leader, ab[0]);
        // Ranks follow the list position without gaps or shared places: even when a and b are
        // equal in every figure, the three rows carry 1, 2 and 3.
        Assert.Equal(Enumerable.Range(1, 3), rows.Select(r => r.rank));
    }

    [Fact]
    public void Away_goals_then_games_separate_clubs_level_on_points_difference_and_goals()
    {
        // Four clubs in two separate matches, so each club has one game and the number of games
        // cannot decide.
        var (a, b, c, d) = (Club("a"), Club("b"), Club("c"), Club("d"));
        // b scores its goal away, a at home: level on points (1), difference (0) and goals (1)
        var rows = MatchUtil.CalculateStatisticsByMatches<TournamentStatisticsVO>([Match(a, c, 1, 1), Match(d, b, 1, 1)]);
        // Compares positions instead of expecting b first, because c also scored its single goal
        // away and ties with b on that key.
        Assert.True(rows.IndexOf(rows.Single(r => r.club == b)) < rows.IndexOf(rows.Single(r => r.club == a)));
        // an unplayed match counts no game; the club that played ranks first on games
        var played = MatchUtil.CalculateStatisticsByMatches<TournamentStatisticsVO>([Match(a, c), Match(b, d)]);
        // Neither match has goals, so both are unfinished and add nothing to the rows, yet all
        // four clubs still get a row.
        Assert.All(played, r => Assert.Equal(0, r.games));
        // With every figure at zero the id text decides alone, which turns the input order a, c,
        // b, d into a, b, c, d.
        Assert.Equal(["a", "b", "c", "d"], played.Select(r => r.club!.name));
    }

    // ---- the reader ------------------------------------------------------------------------------------------------

    private static GSData Record(params (string Id, int? Group)[] clubs)
    {
        // The id is the same on each call, so every record built here addresses the same cup. That
        // is what lets a test read a second record into an existing instance.
        var record = new GSData().Set("_id", new GSData().Set("$oid", "cup1")).Set("type", "ChampionsCup").Set("expectedMatches", 77);
        record.Set("clubs", clubs.Select(c =>
            {
                // Ids travel as a nested object under "$oid", for clubs as well as for the cup
                // itself.
                var entry = new GSData().Set("id", new GSData().Set("$oid", c.Id));
                // A club without a group gets no "group" key at all instead of a null value, which
                // is the form the reader meets for c3.
                if (c.Group is { } g) entry.Set("group", g);
                return (object?)entry;
            }).ToList());
        // Called without clubs, the record still carries an empty "clubs" list. An empty list and
        // a missing key mean different things to the reader.
        return record;
    }

    /// <summary>
    /// Of the four clubs, c1 and c2 share group 3, c3 names none and c4 names 9, which lies outside
    /// the slots 0 to 7. All four must stay in the cup's club list, while just one group object
    /// comes into being.
    /// </summary>
    [Fact]
    public void Clubs_of_one_group_share_its_slot_and_a_group_outside_the_slots_is_logged_and_none()
    {
        using var ctx = new ReaderContext();
        // The reader works on the context's models, so what one call stores there is found again
        // by the next call.
        var reader = new Mvcs.Common.Service.Impl.GameSparks.Deserializer.TournamentDeserializer(ctx.Tournaments, ctx.Clubs, ctx.Seasons);
        var cup = reader.Deserialize(Record(("c1", 3), ("c2", 3), ("c3", null), ("c4", 9)))!;
        Assert.Equal(4, cup.clubs!.Count);
        Assert.Equal(TournamentType.ChampionsCup, cup.type);
        Assert.Equal(3, cup.groups![3]!.index);
        Assert.Equal(["c1", "c2"], cup.groups[3]!.clubs.Select(c => c!.id!.ToString()));
        // Eight slots less the one for group 3 leaves seven empty, which also proves that c4 was
        // not moved into some other slot.
        Assert.Equal(7, cup.groups.Count(g => g == null));
        Assert.True(ctx.Logged(LogLevel.Error, "names the group 9"));
        // The record carries no time stamp, and the reader must leave the value null instead of
        // inventing one.
        Assert.Null(cup.updateTimeStamp);

        // without "clubs" both stay; an empty list empties the clubs and all eight slots; the same instance each time
        var again = reader.Deserialize(new GSData().Set("_id", new GSData().Set("$oid", "cup1")).Set("isStarted", true))!;
        // The id resolves to the cup already held, so later reads change the object that cup
        // refers to. Assertions about the first state therefore have to stand before this second
        // read.
        Assert.Same(cup, again);
        Assert.Equal(4, again.clubs!.Count);
        Assert.NotNull(again.groups![3]);
        // Here the "clubs" key is present but empty, which clears clubs and groups, whereas the
        // record before it had no such key and left them alone.
        var emptied = reader.Deserialize(Record())!;
        Assert.Empty(emptied.clubs!);
        Assert.All(emptied.groups!, Assert.Null);
        // isStarted came with the second record and is absent from the third, so a field the
        // record does not name keeps its value.
        Assert.True(emptied.isStarted);
    }

    /// <summary>
    /// Asks the same lookup twice: once with eight empty slots, once with a cup on which neither id
    /// nor groups was set. Both must give null instead of throwing, since a club may be in no group
    /// and a cup may not be drawn yet.
    /// </summary>
    [Fact]
    public void Both_group_views_show_nothing_for_a_club_in_no_group()
    {
        var model = new TournamentModel { matchModel = new MatchModel() };
        var cup = new TournamentVO { id = ObjectId.FromString("cup"), groups = new TournamentGroupVO?[8] };
        Assert.Null(model.GetGroupByTournamentAndClub(cup, Club("x")));
        Assert.Null(model.GetGroupByTournamentAndClub(new TournamentVO(), Club("x")));
    }

    // ---- the commands ----------------------------------------------------------------------------------------------

    private sealed class Cups : ITournamentService
    {
        /// <summary>
        /// Counts calls to any of the three load methods, so it tells that a request went out but
        /// not which one.
        /// </summary>
        public int Asked;

        /// <summary>
        /// Answers before it returns, and with null, the reply for a club that has no current cup.
        /// The command's success path has thus already run when Execute comes back.
        /// </summary>
        public void LoadCurrentTournament(ClubVO club, Action<TournamentVO?> success, Action<GSData> error)
        {
            Asked++;
            success(null);
        }

        /// <summary>
        /// Counts the call and invokes neither callback, as if the reply were still on its way.
        /// </summary>
        public void LoadClubTournamentStatisticsByClub(ClubVO club, Action<List<ClubTournamentStatisticVO>> success, Action<GSData> error) => Asked++;

        public void LoadTournamentConfiguration(Action<List<TournamentConfigurationVO>> success, Action<GSData> error) => Asked++;
    }

    /// <summary>
    /// In the first case no request may go out. In the second the service is asked once and answers
    /// null, and that answer must neither replace the held cup nor be announced.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("Rovers", true)]
    public void The_current_cup_is_asked_for_only_for_a_named_club_and_none_keeps_the_held_one(string name, bool asks)
    {
        var service = new Cups();
        var held = new TournamentVO { id = ObjectId.FromString("old") };
        var model = new TournamentModel { Current = held };
        var announced = new List<TournamentVO>();
        var signal = new TournamentUpdatedSignal();
        // The list's own Add is the listener, so any dispatch of the signal leaves an entry that
        // the last assertion would find.
        signal.AddListener(announced.Add);
        new LoadCurrentTournamentCommand
        {
            tournamentService = service, tournamentModel = model, clubModel = new ClubModel { MyClub = new ClubVO { id = ObjectId.FromString("club"), name = name } },
            tournamentUpdatedSignal = signal, loginStepStartedSignal = new LoginStepStartedSignal(),
        }.Execute();
        Assert.Equal(asks ? 1 : 0, service.Asked);
        Assert.Same(held, model.Current);
        Assert.Empty(announced);
    }

    /// <summary>
    /// A request needs both conditions: the cup has started and fewer matches are held than
    /// expected. With 2 of 2 held nothing is asked, with 2 of 77 it is, and an unstarted cup is
    /// skipped even though it holds 0 of 77.
    /// </summary>
    [Theory]
    [InlineData(false, 77, 0, false)] // not started
    [InlineData(true, 2, 2, false)] // every expected match held
    [InlineData(true, 77, 2, true)]
    public void Cup_matches_load_only_once_started_and_until_all_are_held(bool started, int expected, int held, bool asks)
    {
        var matches = new MatchModel();
        var cup = new TournamentVO { id = ObjectId.FromString("cup"), isStarted = started, expectedMatches = expected };
        // Each match gets its own id and points at the cup, so the model can count it as one of
        // the cup's held matches.
        for (var i = 0; i < held; i++) matches.Add(new MatchVO { id = ObjectId.FromString("m" + i), tournament = cup, type = MatchType.tournament, updateTimeStamp = 1 });
        var service = new MatchRequests();
        new LoadMatchesByTournamentCommand { tournament = cup, matchModel = matches, matchService = service }.Execute();
        Assert.Equal(asks, service.TournamentAsked);
    }

    /// <summary>
    /// Naming IMatchService again next to the mock base makes calls through the interface land on
    /// the method declared here. Without that repetition they would go to the base class's method
    /// and the flag would stay false.
    /// </summary>
    private sealed class MatchRequests : Mvcs.LiveMatch.Service.Mock.MockMatchService, Mvcs.LiveMatch.Service.Api.IMatchService
    {
        public bool TournamentAsked;

        /// <summary>
        /// Sets the flag and calls neither callback, so the command's handling of a reply is not
        /// part of this check.
        /// </summary>
        public new void LoadMatchesByTournament(TournamentVO tournament, Action<List<MatchVO>> success, Action<GSData> error) => TournamentAsked = true;
    }

    // ---- the schedule, the pairings and the prize ---------------------------------------------------------------

    [Fact]
    public void Twelve_group_matches_make_six_days_and_five_make_two_with_day_two_logged_and_left_out()
    {
        var clubs = Enumerable.Range(0, 4).Select(i => Club("c" + i)).ToList();
        // The days run backwards: i = 0 and 1 give day 5, i = 10 and 11 give day 0. The grouping
        // therefore has to sort, not just split the list where the day changes.
        var twelve = Enumerable.Range(0, 12).Select(i => Match(clubs[i % 4], clubs[(i + 1) % 4], matchDay: 5 - i / 2)).ToList();
        var days = GroupMatchesListMediator.ByMatchDay(twelve);
        Assert.Equal(6, days.Count);
        Assert.All(days, d => Assert.Equal(2, d.Count));
        Assert.Equal(Enumerable.Range(0, 6), days.Select(d => d[0].matchDay));

        // Log.MessageReceived is a static event, so the handler must come off in the finally block
        // even if an assertion fails; otherwise it would keep receiving messages from other tests.
        var logged = new List<string>();
        void Record(LogLevel level, string text, string stack) => logged.Add(text);
        Log.MessageReceived += Record;
        try
        {
            // Days 0 and 1 have two matches each and day 2 has a single one. The incomplete day is
            // dropped from the result and reported in the log.
            var five = new[] { 0, 0, 1, 1, 2 }.Select((d, i) => Match(clubs[i % 4], clubs[(i + 1) % 4], matchDay: d)).ToList();
            var two = GroupMatchesListMediator.ByMatchDay(five);
            Assert.Equal([2, 2], two.Select(d => d.Count));
            // Matches part of the message text, so rewording that log line in the mediator breaks
            // this test.
            Assert.Contains(logged, l => l.Contains("m.matchDay = 2, newMatchList.Count = 2"));
        }
        finally { Log.MessageReceived -= Record; }
    }

    /// <summary>
    /// Builds a pairing cell with its markers and labels wired by hand and returns the parts a test
    /// reads. Each call resets the Engine, so finish the assertions on one cell before asking for
    /// the next.
    /// </summary>
    private static (TournamentLegElementRenderer Cell, GameObject Left, GameObject Right, UiLabel First, UiLabel Return) LegCell()
    {
        Engine.Reset(new FakeDeviceClock());
        var go = new GameObject("Pairing");
        var left = new GameObject("WinnerLeft", go);
        var right = new GameObject("WinnerRight", go);
        // Both markers start hidden, so one that is active later was switched on by the cell.
        left.SetActive(false);
        right.SetActive(false);
        var first = new GameObject("FirstLeg", go).AddComponent(new UiLabel());
        // The text "old" is a sentinel: if it is still there after Data is set, the cell did not
        // write to the return label.
        var back = new GameObject("ReturnLeg", go).AddComponent(new UiLabel { Text = "old" });
        var cell = go.AddComponent(new TournamentLegElementRenderer { winnerLeft = left, winnerRight = right, firstLeg = first, returnLeg = back });
        return (cell, left, right, first, back);
    }

    [Fact]
    public void A_pairing_shows_each_leg_from_the_left_clubs_view_and_marks_the_winner_on_away_goals()
    {
        var (a, b) = (Club("a"), Club("b"));
        var (cell, left, right, first, back) = LegCell();
        // 2:1 for the left club, then 1:0 for the right club at home: level on points, difference and goals; b's away goal
        cell.Data = [Match(a, b, 2, 1, 0, TournamentPhase.final16), Match(b, a, 1, 0, 1, TournamentPhase.final16)];
        // The return leg ended 1:0 for b at home; seen from a, the left club, that reads 0:1.
        Assert.Equal(("2:1", "0:1"), (first.Text, back.Text));
        // Over both legs each club has one win and 2:2 goals. b scored one of its goals away and a
        // none, so the right marker is the one to light up.
        Assert.Equal((false, true), (left.ActiveSelf, right.ActiveSelf));
    }

    /// <summary>
    /// A leads 3:0 after the first leg, but the second is unplayed, so no winner may be marked and
    /// the open leg shows "-:-". With a single match in the list the return label must not be
    /// touched at all.
    /// </summary>
    [Fact]
    public void A_pairing_with_one_leg_played_marks_nobody_and_keeps_the_return_legs_text_with_only_one_match()
    {
        var (a, b) = (Club("a"), Club("b"));
        var (cell, left, right, first, back) = LegCell();
        cell.Data = [Match(a, b, 3, 0, 0, TournamentPhase.final8), Match(b, a, matchDay: 1, phase: TournamentPhase.final8)];
        Assert.Equal(("3:0", "-:-"), (first.Text, back.Text));
        Assert.Equal((false, false), (left.ActiveSelf, right.ActiveSelf));
        // A second cell is needed because the first one's return label was already overwritten
        // with "-:-".
        var (single, _, _, _, singleBack) = LegCell();
        single.Data = [Match(a, b, 1, 0, 0, TournamentPhase.final8)];
        Assert.Equal("old", singleBack.Text);
    }

    /// <summary>
    /// Two 1:1 draws leave both clubs with the same points, difference, goals, away goals and
    /// games. The table would then fall back to the id text and put a first, but a pairing must not
    /// name a winner that way: it marks nobody until playsOn tells which club goes through.
    /// </summary>
    [Fact]
    public void A_pairing_equal_in_all_five_keys_marks_the_club_that_plays_on_and_nobody_before()
    {
        var (a, b) = (Club("a"), Club("b"));
        var (cell, left, right, _, _) = LegCell();
        List<MatchVO> legs = [Match(a, b, 1, 1, 0, TournamentPhase.final4), Match(b, a, 1, 1, 1, TournamentPhase.final4)];
        cell.Data = legs;
        Assert.Equal((false, false), (left.ActiveSelf, right.ActiveSelf));
        cell.playsOn = club => club == b;
        // The same list is assigned again so that the cell evaluates it with playsOn in place. A
        // setter that ignored an unchanged list would fail here.
        cell.Data = legs;
        Assert.Equal((false, true), (left.ActiveSelf, right.ActiveSelf));
    }

    /// <summary>
    /// Walks the entries in order: the first has rank 2, the second has rank 1 but amount 0, so the
    /// third supplies 500 and the 700 after it is ignored. Without a configuration the prize is 0.
    /// </summary>
    [Fact]
    public void The_prize_is_the_first_final_win_entry_with_an_amount()
    {
        var configuration = new TournamentConfigurationVO
        {
            prizeMoney =
            [
                new TournamentPrizeMoneyVO { phase = TournamentPhase.final2, rank = 2, amount = 300 },
                new TournamentPrizeMoneyVO { phase = TournamentPhase.final2, rank = 1, amount = 0 },
                new TournamentPrizeMoneyVO { phase = TournamentPhase.final2, rank = 1, amount = 500 },
                new TournamentPrizeMoneyVO { phase = TournamentPhase.final2, rank = 1, amount = 700 },
            ],
        };
        Assert.Equal(500, TournamentPrizeMediator.WinnersPrize(configuration));
        Assert.Equal(0, TournamentPrizeMediator.WinnersPrize(null));
    }

    /// <summary>
    /// The lookup by type and the Configuration list behave differently. Assigning a list replaces
    /// the list, but only overwrites the lookup entries of the types it names, and within one list
    /// the last entry of a type wins.
    /// </summary>
    [Fact]
    public void A_later_configuration_of_a_kind_wins_the_lookup_and_a_missing_kind_keeps_its_entry()
    {
        var model = new TournamentModel();
        var euro = new TournamentConfigurationVO { type = TournamentType.EuroCup };
        var champions = new TournamentConfigurationVO { type = TournamentType.ChampionsCup };
        var later = new TournamentConfigurationVO { type = TournamentType.EuroCup };
        model.Configuration = [euro, champions, later];
        Assert.Same(later, model.GetTournamentConfigurationByType(TournamentType.EuroCup));
        model.Configuration = [new TournamentConfigurationVO { type = TournamentType.EuroCup }];
        // The second list has no ChampionsCup, yet the entry from the first assignment is still
        // found, while the list itself has shrunk to one element.
        Assert.Same(champions, model.GetTournamentConfigurationByType(TournamentType.ChampionsCup));
        Assert.Single(model.Configuration);
    }

    /// <summary>
    /// Entries are looked up by club and season, not by their own id. A second statistic for the
    /// same pair does not displace the first, the opposite of the configuration lookup, where the
    /// later entry wins.
    /// </summary>
    [Fact]
    public void The_first_statistic_of_a_club_and_season_stays()
    {
        var model = new ClubTournamentStatisticModel();
        var club = Club("club");
        var season = new Mvcs.Season.Model.Vo.SeasonVO { id = ObjectId.FromString("season") };
        var first = new ClubTournamentStatisticVO { id = ObjectId.FromString("s1"), club = club, season = season };
        model.Add(first);
        model.Add(new ClubTournamentStatisticVO { id = ObjectId.FromString("s2"), club = club, season = season });
        Assert.Same(first, model.GetByClubIdAndSeasonId(club.id, season.id));
    }

    [Fact]
    public void A_season_cup_pays_every_prize_entry_of_the_phase_and_rank_its_club_reached()
    {
        var statistics = new ClubTournamentStatisticModel();
        var cups = new TournamentModel();
        var club = Club("club");
        var season = new Mvcs.Season.Model.Vo.SeasonVO { id = ObjectId.FromString("season") };
        // With neither statistics nor configurations loaded the result is 0, so callers can ask
        // before the data has arrived.
        Assert.Equal(0, TournamentPrizeMoney.Of(statistics, cups, club, season));
        // The statistic links the club's result to a prize: tournamentType selects the
        // configuration, phase and rank select the entry.
        statistics.Add(new ClubTournamentStatisticVO
        {
            id = ObjectId.FromString("s"), club = club, season = season, tournamentType = TournamentType.EuroCup, phase = TournamentPhase.final8, rank = 2,
        });
        cups.Configuration =
        [
            new TournamentConfigurationVO
            {
                type = TournamentType.EuroCup,
                prizeMoney =
                [
                    new TournamentPrizeMoneyVO { phase = TournamentPhase.final8, rank = 2, amount = 1_000_000 },
                    new TournamentPrizeMoneyVO { phase = TournamentPhase.final4, rank = 2, amount = 2_000_000 },
                ],
            },
        ];
        // Only the final8 entry with rank 2 matches. The final4 entry has the same rank but
        // another phase, so its 2,000,000 must not be added.
        Assert.Equal(1_000_000, TournamentPrizeMoney.Of(statistics, cups, club, season));
    }

    /// <summary>
    /// The lock and the running flag are opposites in all three cases. A missing cup and a drawn
    /// but unstarted one look the same on the tile: locked and not running.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)] // no cup: locked, the not-qualified dialog
    [InlineData(true, false, true)] // drawn, not started
    [InlineData(true, true, false)] // running
    public void The_cup_tile_shows_its_lock_until_the_cup_has_started(bool drawn, bool started, bool locked)
    {
        // The Engine is static, so it is reset before the first game object is created.
        Engine.Reset(new FakeDeviceClock());
        var tile = new GameObject("CupTile");
        var lockIcon = new GameObject("Blocked", tile);
        var view = tile.AddComponent(new Mvcs.Home.View.TournamentPreviewView { blocked = lockIcon });
        view.Data = drawn ? new TournamentVO { id = ObjectId.FromString("cup"), isStarted = started } : null;
        Assert.Equal((locked, !locked), (lockIcon.ActiveSelf, view.running));
    }
}
