/*
 * Takes a cup from the draw to the trophy: a manager joins with the JoinCup cheat, and the season
 * is then either jumped to its end or moved on with the harness clock and the runTasks event.
 * Answers are read through the SDK, and the store is read directly for what the tests compare them
 * with, such as snapshots, statistics and the shoot-out winner. A cup here has 32 clubs in eight
 * groups, then two-legged rounds and a single final. MyClubId expects exactly one managed club, so
 * tests that log in a second device read it beforehand.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>The cups over the SDK: the developers' join, the draw, the rounds played out to the final, and refusals.</summary>
public sealed class CupTests : IDisposable
{
    private readonly SdkHarness h = new(developerMode: true);
    private readonly List<(string Code, GSData Data)> pushes = new();

    public CupTests()
    {
        // The listeners are in place before the login below, so messages arriving during the login
        // are recorded as well; tests that care clear the list first.
        foreach (var code in new[] { "tournamentUpdated", "matchUpdated", "inboxMessageRecieved", "clubUpdated" })
            GS.AddMessageListener(code, m => pushes.Add((code, m.Data)));
        h.DeviceLogin();
    }

    public void Dispose() => h.Dispose();

    // the one manager's club of the world
    private GSData MyClubId => ObjectIds.Ref(h.Server.Store.Collection("clubs").All().Single(c => c.Doc.GetString("playerId") is { Length: > 0 }).Id);

    /// <summary>
    /// Goes out as whichever user is logged in at that moment, and a club that is not his is
    /// refused.
    /// </summary>
    private LogEventResponse Current(GSData clubId) => h.Event("getCurrentTournamentByClubId", r => r.SetEventAttribute("clubId", clubId));

    private List<GSData> Matches(GSData cupId) =>
        h.Event("getMatchesByTournamentId", r => r.SetEventAttribute("tournamentId", cupId)).ScriptData!.GetGSDataList("matches")!;

    private static string? Id(GSData doc, string key) => ObjectIds.FromRef(doc.GetGSData(key));

    private LogEventResponse Cheat(string code) => h.Event("cheat", r => r.SetEventAttribute("cheatCode", code));

    [Fact]
    public void WithoutACupTheAnswerHasNoneAndAnotherClubOrAnUnknownCupIsRefused()
    {
        var club = MyClubId;
        var answer = Current(club);
        Assert.False(answer.HasErrors);
        // Having no cup is a normal answer without the tournament key, not an error.
        Assert.Null(answer.ScriptData!.GetGSData("tournament"));
        Assert.Empty(h.Event("getClubTournamentStatisticsByClubId", r => r.SetEventAttribute("clubId", club)).ScriptData!.GetGSDataList("statistics")!);
        // A club run by the computer belongs to no manager, so asking for its cup must fail even
        // though the club exists.
        var other = h.Server.Store.Collection("clubs").All().First(c => c.Doc.GetBoolean("isNpc") == true).Id;
        Assert.True(Current(ObjectIds.Ref(other)).HasErrors);
        Assert.True(h.Event("getMatchesByTournamentId", r => r.SetEventAttribute("tournamentId", ObjectIds.Ref("0123456789abcdef01234567"))).HasErrors);
    }

    [Fact]
    public void JoinCupDrawsTheEuroCupAndPutsTheClubInAGroupOnce()
    {
        Assert.False(Cheat("JoinCup").HasErrors);
        var club = MyClubId;
        var cup = Current(club).ScriptData!.GetGSData("tournament")!;
        Assert.Equal("EuroCup", cup.GetString("type"));
        // 48 group matches, then 16, 8 and 4 in the two-legged rounds, and 1 final make 77.
        Assert.Equal(77, cup.GetInt("expectedMatches"));
        Assert.Equal((1, 31), (cup.GetInt("humanClubs"), cup.GetInt("npcClubs")));
        var clubs = cup.GetGSDataList("clubs")!;
        Assert.Equal(32, clubs.Count);
        // Groups are numbered 0 to 7, and 8 groups of 4 take in the 32 clubs.
        Assert.All(Enumerable.Range(0, 8), g => Assert.Equal(4, clubs.Count(c => c.GetInt("group") == g)));
        Assert.Single(clubs, c => c.GetGSData("id")!.JSON == club.JSON);

        var matches = Matches(cup.GetGSData("_id")!);
        // In a group of four everyone meets once, which is 6 matches, and 8 groups make 48. The
        // later rounds are not in the list yet.
        Assert.Equal(48, matches.Count);
        Assert.All(matches, m => Assert.Equal(("tournament", "group"), (m.GetString("type"), m.GetString("phase"))));
        // three match days in the slots the leagues leave free
        var free = Server.World.World.CupSlotIndices(30);
        Assert.Equal(free.Take(3), matches.Select(m => m.GetInt("matchSlot")!.Value).Distinct().Order());
        var own = ObjectIds.FromRef(club);
        // Three opponents in the group give the club three matches, one on each of the three match
        // days.
        Assert.Equal(3, matches.Count(m => Id(m, "clubHome") == own || Id(m, "clubGuest") == own));
        Assert.Contains(pushes, p => p.Code == "tournamentUpdated");
        var statistics = h.Event("getClubTournamentStatisticsByClubId", r => r.SetEventAttribute("clubId", club)).ScriptData!.GetGSDataList("statistics")!;
        Assert.Equal("group", Assert.Single(statistics).GetString("phase"));

        // a club plays one cup a season
        Assert.True(Cheat("JoinCup").HasErrors);
    }

    [Fact]
    public void TheNextMatchIsTheClubsNextOfLeagueOrCupWhicheverComesFirst()
    {
        Cheat("JoinCup");
        var own = ObjectIds.FromRef(MyClubId)!;
        var matches = h.Server.Store.Collection("matches");
        // A match without the isFinished flag counts as still to be played, since a missing value
        // is not equal to true.
        bool Plays(GSData m) => (Id(m, "clubHome") == own || Id(m, "clubGuest") == own) && m.GetBoolean("isFinished") != true;
        var league = matches.All().Where(m => m.Doc.GetString("_league") != null && Plays(m.Doc)).OrderBy(m => m.Doc.GetLong("startTime")).First();
        var cup = matches.All().Where(m => m.Doc.GetString("_tournament") != null && Plays(m.Doc)).OrderBy(m => m.Doc.GetLong("startTime")).First();
        // the cup's first match moved before the league's: it is the next match, as the client's
        var start = league.Doc.GetLong("startTime")!.Value - 3_600_000;
        // Writes the cup match directly to the store with a kick-off one hour (3,600,000 ms)
        // before the league match, so the expected order does not depend on the drawn schedule.
        h.Server.Store.InTransaction(() => { matches.Put(cup.Id, cup.Doc.Set("startTime", start)); return 0; });
        Assert.Equal((cup.Doc.GetInt("matchDay")!.Value, start), h.Server.World.NextMatchDay(own));
        // once it is played, the league's comes next
        h.Server.Store.InTransaction(() => { matches.Put(cup.Id, cup.Doc.Set("isFinished", true)); return 0; });
        // The finished flag alone takes the cup match out of the search, even though it still has
        // the earlier start.
        Assert.Equal((league.Doc.GetInt("matchDay")!.Value, league.Doc.GetLong("startTime")!.Value), h.Server.World.NextMatchDay(own));
    }

    [Fact]
    public void TheCupIsPlayedOutRoundByRoundToOneWinner()
    {
        Cheat("JoinCup");
        var club = MyClubId;
        var cupId = Current(club).ScriptData!.GetGSData("tournament")!.GetGSData("_id")!;
        // Drops the messages of the login and the draw, so the checks at the end see those sent
        // while the cup was played.
        pushes.Clear();
        Assert.False(Cheat("JumpToSeasonEnd").HasErrors);

        var cup = h.Server.World.Tournament(ObjectIds.FromRef(cupId)!)!;
        Assert.Equal(true, cup.GetBoolean("isFinished"));
        var matches = Matches(cupId);
        Assert.Equal(77, matches.Count);
        Assert.All(matches, m => Assert.Equal(true, m.GetBoolean("isFinished")));
        // Eight, four and two pairings over two legs give 16, 8 and 4 matches, and the final is
        // one match. The counts all differ, so sorting by them gives a fixed order.
        Assert.Equal(new[] { ("group", 48), ("final16", 16), ("final8", 8), ("final4", 4), ("final2", 1) },
            matches.GroupBy(m => m.GetString("phase")!).Select(g => (g.Key, g.Count())).OrderByDescending(p => p.Item2));

        // each group's first two (the server's table order) are the clubs of the last 16, the winner of g against g + 1's runner-up
        var tables = Enumerable.Range(0, 8).Select(g => Server.World.World.CupTable(matches.Where(m => m.GetString("phase") == "group" && m.GetInt("group") == g))).ToList();
        // Tables hold club ids in ranking order, so index 0 is a group's winner and index 1 its
        // runner-up.
        foreach (var g in Enumerable.Range(0, 8))
        {
            var first = matches.Single(m => m.GetString("phase") == "final16" && m.GetInt("group") == g && m.GetInt("matchDay") == 0);
            // The runner-up has the first leg at home. For g = 7 the remainder wraps round, so the
            // winner of group 7 meets the runner-up of group 0.
            Assert.Equal((tables[(g + 1) % 8][1], tables[g][0]), (Id(first, "clubHome"), Id(first, "clubGuest")));
            Assert.Equal(("group", (g + 1) % 8, 2), (first.GetGSData("homeQualification")!.GetString("phase"), first.GetGSData("homeQualification")!.GetInt("group"), first.GetGSData("homeQualification")!.GetInt("rank")));
        }
        // every pairing's winner plays on: the better over both legs, or the shoot-out's winner when all five keys are equal
        foreach (var (phase, next) in new[] { ("final16", "final8"), ("final8", "final4"), ("final4", "final2") })
        {
            // Both sides of the next round's matches go into one set, so a club that appears in
            // two legs is held once.
            var nextClubs = matches.Where(m => m.GetString("phase") == next).SelectMany(m => new[] { Id(m, "clubHome"), Id(m, "clubGuest") }).ToHashSet();
            foreach (var pairing in matches.Where(m => m.GetString("phase") == phase).GroupBy(m => m.GetInt("group")))
            {
                var legs = pairing.OrderBy(m => m.GetInt("matchDay")).ToList();
                // The first leg fixes who is called home and guest for the whole pairing; in the
                // return leg the two have changed places.
                var (home, guest) = (Id(legs[0], "clubHome")!, Id(legs[0], "clubGuest")!);
                // A negative result puts the first leg's home club ahead, a positive one its
                // guest, and 0 leaves the decision to the shoot-out.
                var order = Server.World.World.ComparePairing(legs, home, guest);
                // The shoot-out winner is read from the stored return leg, because that is the
                // match after which a level pairing has to be decided.
                var shootOut = h.Server.Store.Collection("matches").Get(ObjectIds.FromRef(legs[1].GetGSData("_id"))!)!.GetString("_shootOutWinner");
                var winner = order < 0 ? home : order > 0 ? guest : shootOut;
                Assert.NotNull(winner);
                Assert.Contains(winner, nextClubs);
                // The loser must be missing from the next round too; checking the winner alone
                // would miss a round that let both through.
                Assert.DoesNotContain(winner == home ? guest : home, nextClubs);
            }
        }

        // every club's statistic ended, one winner of the final; the trophies are in the cabinets
        var stats = h.Server.Store.Collection("clubTournamentStatistics").All().Select(s => s.Doc).Where(s => s.GetString("_tournament") == ObjectIds.FromRef(cupId)).ToList();
        Assert.Equal(32, stats.Count);
        Assert.All(stats, s => Assert.Equal(true, s.GetBoolean("isFinished")));
        var won = Assert.Single(stats, s => s.GetString("phase") == "final2" && s.GetInt("rank") == 1);
        // Sixteen of the 32 clubs go out in the groups, and their statistics keep the phase in
        // which they stopped.
        Assert.Equal(16, stats.Count(s => s.GetString("phase") == "group"));
        var champion = h.Server.Store.Collection("clubs").Get(won.GetString("_club")!)!;
        // The champion's club is looked up from the winning statistic, since any of the 32 clubs
        // may win. This is its first title, so best rank and title count are both 1.
        Assert.Equal((1, 1), (champion.GetGSData("trophies")!.GetGSData("EuroCup")!.GetInt("highestRankEver"), champion.GetGSData("trophies")!.GetGSData("EuroCup")!.GetInt("championCount")));
        Assert.Contains(pushes, p => p.Code == "matchUpdated");
        Assert.Contains(pushes, p => p.Code == "tournamentUpdated" && p.Data.GetBoolean("isFinished") == true);
        // The manager's club has either gone out or won, so one of the two letters is enough. The
        // or belongs to the pattern, so the message code is required for both.
        Assert.Contains(pushes, p => p.Code == "inboxMessageRecieved" && p.Data.GetString("letterType") is "TournamentClubEliminated" or "TournamentWinner");

        // the next season's cup is drawn from last season's ranks: the club's entry-league rank 1 to 4 takes it to the EuroCup
        var mine = h.Server.Store.Collection("clubs").Get(ObjectIds.FromRef(club)!)!;
        var coming = Current(club).ScriptData!.GetGSData("tournament");
        // The two sides must agree in both directions: rank 4 needs a cup and rank 5 must have
        // none. A missing rank compares as false and so also expects none.
        Assert.Equal(mine.GetInt("lastSeasonLeagueRank") <= 4, coming != null);
        if (coming != null)
        {
            // A different id shows that this is a newly drawn cup and not the finished one still
            // being returned.
            Assert.NotEqual(cupId.JSON, coming.GetGSData("_id")!.JSON);
            Assert.Equal(("EuroCup", false, 1), (coming.GetString("type"), coming.GetBoolean("isStarted"), coming.GetInt("humanClubs")));
        }
    }

    [Theory]
    [InlineData(new[] { 2, 1, 1, 0 }, 1)] // 2:1 at home, 0:1 away: level on points, difference and goals; the guest's away goal decides
    [InlineData(new[] { 1, 0, 0, 0 }, -1)]
    [InlineData(new[] { 1, 1, 1, 1 }, 0)] // equal in all five keys: the shoot-out decides
    public void APairingGoesToTheBetterOverBothLegs(int[] goals, int expected)
    {
        // goals: first leg home, first leg guest, return leg home (the first leg's guest), return leg guest
        GSData Leg(string home, string guest, int gh, int gg) => new GSData().Set("clubHome", ObjectIds.Ref(home)).Set("clubGuest", ObjectIds.Ref(guest))
            .Set("goalsHome", gh).Set("goalsGuest", gg).Set("isFinished", true);
        const string a = "aaaaaaaaaaaaaaaaaaaaaaaa", b = "bbbbbbbbbbbbbbbbbbbbbbbb";
        // The clubs change sides in the return leg, so goals[2] belongs to b and goals[3] to a.
        // For 2, 1, 1, 0 both have 2 goals in total, but b scored 1 away and a none, which gives
        // +1.
        var legs = new[] { Leg(a, b, goals[0], goals[1]), Leg(b, a, goals[2], goals[3]) };
        // Only the sign of the comparison carries meaning, so the size is removed before
        // comparing.
        Assert.Equal(expected, Math.Sign(Server.World.World.ComparePairing(legs, a, b)));
    }

    [Fact]
    public void A_club_joining_after_the_first_match_day_takes_only_the_matches_still_to_be_frozen()
    {
        Cheat("JoinCup");
        var cupId = ObjectIds.FromRef(Current(MyClubId).ScriptData!.GetGSData("tournament")!.GetGSData("_id"))!;
        // The earliest end among the cup's matches marks the point at which the first results can
        // be settled.
        var firstDay = Matches(ObjectIds.Ref(cupId)).Min(m => m.GetLong("endTime")!.Value);
        // The distance from now to that end plus one second puts the clock just past it; runTasks
        // then does the work that has fallen due.
        h.Clock.Advance(TimeSpan.FromMilliseconds(firstDay - new DateTimeOffset(h.Clock.UtcNow).ToUnixTimeMilliseconds() + 1000));
        h.Event("runTasks");
        // From this login on, requests are sent as the second manager, so the cheat below lets his
        // club join. Two clubs now have a manager, and MyClubId could no longer be used.
        var secondUser = h.DeviceLogin("second-device").UserId!;
        Assert.False(Cheat("JoinCup").HasErrors);
        var joined = ObjectIds.FromRef(h.Server.World.ClubOfManager(secondUser)!.GetGSData("_id"))!;

        var snapshots = h.Server.Store.Collection("matchSnapshots");
        // The limit of 100 is well above the cup's 77 matches, so the search cannot cut any off.
        var matches = h.Server.Store.Collection("matches").Find("_tournament", cupId, 100);
        Assert.Contains(matches, m => m.Doc.GetBoolean("isFinished") == true);
        // A snapshot is stored under its match's id and holds the sides as they were frozen. Had
        // the late club been put into a match already frozen, the two pairs of ids would differ.
        // Matches without a snapshot are passed over.
        foreach (var (id, match) in matches)
        {
            // every frozen side is the match's side, so the match can be calculated and recomputed
            if (snapshots.Get(id) is { } frozen)
                Assert.Equal((Id(match, "clubHome"), Id(match, "clubGuest")),
                    (Id(frozen.GetGSData("clubHome")!, "clubId"), Id(frozen.GetGSData("clubGuest")!, "clubId")));
        }
        var own = matches.Where(m => Id(m.Doc, "clubHome") == joined || Id(m.Doc, "clubGuest") == joined).ToList();
        // Guards the check below, which would pass on an empty list without showing that the club
        // got any matches.
        Assert.NotEmpty(own);
        Assert.All(own, m => Assert.NotEqual(true, m.Doc.GetBoolean("isFinished")));
    }

    [Fact]
    public void JoinCupIsRefusedOnceTheGroupsAreOver()
    {
        Cheat("JoinCup");
        var cupId = ObjectIds.FromRef(Current(MyClubId).ScriptData!.GetGSData("tournament")!.GetGSData("_id"))!;
        // The knockout rounds are not drawn yet at this point, so the latest end in the list is
        // that of the last group match.
        var lastGroupMatch = Matches(ObjectIds.Ref(cupId)).Max(m => m.GetLong("endTime")!.Value);
        h.Clock.Advance(TimeSpan.FromMilliseconds(lastGroupMatch - new DateTimeOffset(h.Clock.UtcNow).ToUnixTimeMilliseconds() + 1000));
        h.Event("runTasks");
        // Confirms that the tasks closed the groups and moved the cup on; without this the refusal
        // below could have another cause.
        Assert.Equal("final16", h.Server.Store.Collection("tournaments").Get(cupId)!.GetString("_phase"));
        // a second manager comes too late for this season's cup
        h.DeviceLogin("second-device");
        var answer = Cheat("JoinCup");
        Assert.True(answer.HasErrors);
        // The text is checked as well as the error, because JoinCup can also be refused for other
        // reasons, such as a club that already plays a cup this season.
        Assert.Contains("groups are over", answer.Errors!.JSON);
    }
}
