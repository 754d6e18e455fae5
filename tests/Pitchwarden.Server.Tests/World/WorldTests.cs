/*
 * Checks the generated football world end to end: how it is built at the first sign-in, how it
 * moves on with time, and how it refuses broken content. Most tests create a WorldFixture, sign
 * accounts in, move its Now forward and call RunAll, or send a runTasks request, before reading
 * the stored collections. Moving Now alone is not enough, because the tests read results only
 * after that work has run. Expected counts follow from ten clubs of 22 players in a double round
 * of 18 match days. The start tests damage one file in a copied content folder instead.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Tests.World;

public class WorldTests
{
    [Fact]
    public void TheSameSeedClockAndAccountsGiveTheSameState()
    {
        // Builds a whole world from nothing and returns its dump as text. Both calls make their
        // own fixture, so equality means that ids, names and results depend only on the seed, the
        // clock and the order of sign-ins, not on state left from the first run.
        string Build()
        {
            using var f = new WorldFixture();
            f.SignIn("a");
            f.Now = f.Now.AddMinutes(3);
            f.SignIn("b");
            f.Now = f.Now.AddDays(1);
            f.RunAll();
            return f.Dump();
        }
        Assert.Equal(Build(), Build());
    }

    [Fact]
    public void ANewWorldDrawsItsSeedOnceAndKeepsIt()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pw-seed-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        try
        {
            // Opens a server on the given database, reads the stored seed and closes the server
            // again. With a path, the second call must find the seed the first one wrote. With
            // null there is no file to find it in, so two servers must draw different seeds.
            long? SeedOf(string? database)
            {
                using var server = new BackendServer(new BackendServerOptions { DatabasePath = database, LocalizationPath = null, DownloadsFolder = folder });
                return server.Store.Collection("world").Get("world")!.GetLong("seed");
            }
            var stored = SeedOf(Path.Combine(folder, "backend.db"));
            Assert.NotNull(stored);
            Assert.Equal(stored, SeedOf(Path.Combine(folder, "backend.db")));
            Assert.NotEqual(SeedOf(null), SeedOf(null));
        }
        finally
        {
            // Microsoft.Data.Sqlite keeps pooled connections open after they are disposed. Without
            // clearing the pools the database file could still be held, and deleting the folder
            // would fail on Windows.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void ASignInOnAFreshServerBuildsTheWorld()
    {
        using var f = new WorldFixture();
        var answer = f.SignIn("a");
        Assert.Null(answer.GetGSData("error"));
        // The counts hang together: 10 clubs with 22 players make 220, and 10 clubs playing 18
        // matches, with two clubs in a match, make 10 * 18 / 2 = 90. A change to the league or
        // squad size moves several of these numbers at once.
        Assert.Equal(10, f.All("clubs").Count);
        Assert.Equal(220, f.All("fieldPlayers").Count);
        Assert.Equal(10, f.All("lineups").Count);
        var league = Assert.Single(f.All("leagues"));
        Assert.Equal(10, league.GetGSDataList("statistics")!.Count);
        Assert.All(league.GetGSDataList("statistics")!, r => Assert.Equal(0, r.GetInt("rank"))); // nothing played yet
        // Ten days of three slots give 30, more than the 18 match days of a league need.
        Assert.Equal(30, Assert.Single(f.All("seasons")).GetLongList("matchSlots")!.Count);
        Assert.Equal(90, f.All("matches").Count);
        Assert.Equal(18, f.All("transferListings").Count); // nine computer clubs, two each
        var account = f.All("accounts").Single();
        Assert.Equal(10_000_000L, account.GetLong("currency1"));
        var club = f.World.ClubOfManager(answer.GetString("userId")!)!;
        Assert.Equal("", club.GetString("name"));
        Assert.False(club.GetBoolean("isNpc"));
        Assert.Equal(5, club.GetInt("leagueStep"));
    }

    /// <summary>
    /// Every name here becomes one run of the theory below and needs its own case in the switch. A
    /// name without a case would still pass with only the general checks made.
    /// </summary>
    public static TheoryData<string> Collections => new() { "clubs", "fieldPlayers", "lineups", "matches", "leagues", "fieldPlayerStatistics" };

    [Theory]
    [MemberData(nameof(Collections))]
    public void EveryRecordReadsAndHoldsTheWorldsRules(string collection)
    {
        using var f = new WorldFixture();
        f.SignIn("a");
        // Two days of play come first, so that the league rows hold results and ranks and
        // fieldPlayerStatistics has records to read.
        f.Now = f.Now.AddDays(2);
        f.RunAll();
        // read at the creation time, so ages (and with them market values) are the generated ones
        var readers = new GameReaders(f.Server.Content.Property("fieldPlayerSkillBalance")!, new DateTimeOffset(WorldFixture.Start).ToUnixTimeMilliseconds(),
            f.World.Content.RealTimeDayDuration, (int)f.World.Content.GameSpeed, f.Server.Content.Property("formations_new")!);
        // Out gives the form sent to clients. Stored records also carry internal keys with a
        // leading underscore, such as _season and _league, and the check below lets only _id
        // through.
        var records = f.All(collection).Select(d => Server.World.World.Out(d)!).ToList();
        Assert.NotEmpty(records);
        foreach (var r in records)
        {
            Assert.DoesNotContain(r.Keys, k => k.StartsWith('_') && k != "_id");
            switch (collection)
            {
                case "clubs":
                    var club = readers.Read<ClubVO>(r);
                    Assert.Equal((16, 30), (club.minFieldPlayerCount, club.maxFieldPlayerCount));
                    Assert.Equal(22, f.World.Squad(club.id!.ToString()!).Count);
                    if (club.isNpc) Assert.NotEqual("", club.name);
                    break;
                case "fieldPlayers":
                    var p = readers.Read<FieldPlayerVO>(r);
                    Assert.InRange(r.GetInt("age")!.Value, 17, 34);
                    Assert.InRange(p.strength, 38, 70); // the entry step's band
                    Assert.True(p.potential >= p.strength);
                    Assert.InRange(p.maxAge, 33, 37);
                    Assert.InRange(p.freshnes, 5, 9);
                    Assert.InRange(p.skillSlots!.Count, 1, 5);
                    Assert.InRange(p.contractRemainingDuration, 1, 5);
                    Assert.True(p.marketValue >= 0); // the money rounding prices the weakest at 0
                    Assert.Equal(p.marketValue, readers.FieldPlayers.CalculateMarketValue(p));
                    // The salary is 10 to 14 percent of the market value, with 1000 of slack at
                    // the top for rounding. A value of 500,000 allows 50,000 to 71,000.
                    Assert.InRange(p.salary, p.marketValue * 0.10, p.marketValue * 0.14 + 1000);
                    // Away from his best position a player reaches at most nine tenths of his
                    // strength: with strength 50, no other position may exceed 45.
                    Assert.All(p.positionValues!.Where(v => v.Key != p.bestPosition), v => Assert.True(v.Value <= 0.9 * p.strength));
                    break;
                case "lineups":
                    var l = readers.Read<LineupVO>(r);
                    var slots = r.GetList("slots")!;
                    Assert.Equal(11, slots.Count(s => s != null));
                    Assert.Equal(5, r.GetList("bench")!.Count);
                    Assert.Equal(4, r.GetGSData("roles")!.Keys.Count(k => r.GetGSData("roles")!.GetGSData(k) != null));
                    // Ref reads a reference from a named field of a document, so a bare list entry
                    // is first wrapped in a document under the key x. Eleven slots and five on the
                    // bench must give 16 different ids, which rules out a player being listed
                    // twice.
                    var ids = slots.Concat(r.GetList("bench")!).Select(s => WorldFixture.Ref(new GSData().Set("x", s), "x")).ToList();
                    Assert.Equal(16, ids.Distinct().Count());
                    Assert.Contains(r.GetList("bench")!, b => f.World.FieldPlayer(WorldFixture.Ref(new GSData().Set("x", b), "x")!)!.GetString("bestPosition") == "goalkeeper");
                    Assert.NotNull(l);
                    break;
                case "matches":
                    var m = readers.Read<MatchVO>(r);
                    // Of the 30 season slots, the ten that leave remainder 1 are kept free of
                    // league matches. That leaves 20, enough for 18 match days.
                    Assert.NotEqual(1, m.matchSlot % 3);
                    Assert.Equal(Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType.league, m.type);
                    break;
                case "leagues":
                    var league = readers.Read<LeagueVO>(r);
                    var rows = league.statistics!;
                    Assert.Equal(10, rows.Count);
                    // After play the ranks must be exactly 1 to 10, so clubs level on results
                    // still get different ranks.
                    Assert.Equal(Enumerable.Range(1, 10), rows.Select(s => s!.rank).Order());
                    // A goal counts as shot in one row and as received in another of the same
                    // league, so the two sums agree only if both clubs of a match were updated.
                    Assert.Equal(rows.Sum(s => s!.goalsShot), rows.Sum(s => s!.goalsReceived));
                    break;
                case "fieldPlayerStatistics":
                    var s = readers.Read<FieldPlayerStatisticVO>(r);
                    Assert.True(s.participations >= 1);
                    break;
            }
        }
    }

    [Fact]
    public void EachClubPlaysOncePerMatchDayNineTimesHomeAndNineAway()
    {
        using var f = new WorldFixture();
        f.SignIn("a");
        var matches = f.All("matches");
        foreach (var club in f.All("clubs").Select(c => WorldFixture.Ref(c, "_id")))
        {
            // Distinct match days are counted, not matches, so two matches of a club on the same
            // day would leave fewer than 18.
            var own = matches.Where(m => WorldFixture.Ref(m, "clubHome") == club || WorldFixture.Ref(m, "clubGuest") == club).ToList();
            Assert.Equal(18, own.Select(m => m.GetInt("matchDay")).Distinct().Count());
            Assert.Equal(9, own.Count(m => WorldFixture.Ref(m, "clubHome") == club));
        }
        Assert.All(matches, m => Assert.NotEqual(1, m.GetInt("matchSlot")!.Value % 3));
        Assert.Equal(18, matches.Select(m => m.GetInt("matchSlot")).Distinct().Count());
    }

    [Fact]
    public void SlotsKeepTheirLocalHoursAcrossADaylightSavingChange()
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        // The ten-day season spans the last Sunday of March, when Berlin loses an hour. Slots made
        // by adding 24 hours to the one before would drift to 12, 16 and 20 o'clock after it.
        using var f = new WorldFixture(zone: zone, start: new DateTime(2026, 3, 24, 8, 0, 0, DateTimeKind.Utc));
        f.SignIn("a");
        var slots = Assert.Single(f.All("seasons")).GetLongList("matchSlots")!;
        var hours = slots.Select(s => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddMilliseconds(s), zone).Hour).ToList();
        Assert.Equal(Enumerable.Repeat(new[] { 11, 15, 19 }, 10).SelectMany(h => h), hours);
        // Skipping three slots pairs a slot with the one at the same local hour on the next day.
        // Across the change that gap is 23 hours, or 82,800,000 ms, which also proves that the
        // season really crosses it.
        Assert.Contains(slots.Zip(slots.Skip(3)), p => p.Second - p.First == 23 * 3_600_000L);
    }

    [Fact]
    public void LaterAccountsTakeComputerPlacesUntilMinNpcsThenGetANewLeague()
    {
        using var f = new WorldFixture();
        // Five managers fill half of the ten places. The sixth sign-in below finds five computer
        // clubs left, which must stay, and so opens a second league with ten more clubs and 90
        // more matches.
        for (var i = 0; i < 5; i++) f.SignIn("d" + i);
        var league = Assert.Single(f.All("leagues"));
        Assert.Equal(5, f.All("clubs").Count(c => c.GetBoolean("isNpc") == true));
        Assert.Equal(10, f.All("clubs").Count);
        f.SignIn("d5");
        Assert.Equal(2, f.All("leagues").Count);
        Assert.Equal(20, f.All("clubs").Count);
        Assert.Equal(180, f.All("matches").Count);
        // However a place changes hands, the home club of a match must still be a stored club.
        var clubs = f.All("clubs").Select(c => WorldFixture.Ref(c, "_id")).ToHashSet();
        Assert.All(f.All("matches"), m => Assert.Contains(WorldFixture.Ref(m, "clubHome"), clubs));
        // This reads the first league as it was before the sixth sign-in, to show that its five
        // managers are in it and that their clubs are no longer marked as computer clubs.
        Assert.Equal(5, league.GetList("clubIds")!.Count(c => f.World.Club(WorldFixture.Ref(new GSData().Set("x", c), "x")!)!.GetBoolean("isNpc") == false));
    }

    [Fact]
    public void ASeasonPassesUnderAFakeClock()
    {
        using var f = new WorldFixture();
        var userId = f.SignIn("a").GetString("userId")!;
        // Ten days cover all 30 slots, so the first season ends and the second is created in the
        // same RunAll.
        f.Now = f.Now.AddDays(10);
        f.RunAll();
        var seasons = f.All("seasons").OrderBy(s => s.GetInt("_number")).ToList();
        Assert.Equal(2, seasons.Count);
        Assert.True(seasons[0].GetBoolean("isFinished"));
        // The stored _season key is a plain id string, so it is compared with the id taken out of
        // the season's reference.
        var old = f.All("leagues").Single(l => l.GetString("_season") == WorldFixture.Ref(seasons[0], "_id"));
        Assert.True(old.GetBoolean("isFinished"));
        Assert.All(old.GetGSDataList("statistics")!, r => Assert.Equal(18, r.GetInt("wins") + r.GetInt("draws") + r.GetInt("loses")));
        Assert.All(f.All("matches").Where(m => m.GetString("_league") == WorldFixture.Ref(old, "_id")), m => Assert.True(m.GetBoolean("isFinished")));
        foreach (var row in old.GetGSDataList("statistics")!)
        {
            var club = f.World.Club(WorldFixture.Ref(row, "clubId")!);
            if (club == null) continue; // a computer club left the world
            // A lower step is a higher league. From step 5, ranks 1 and 2 move to step 4, and rank
            // 3 and below stay at 5.
            Assert.Equal(row.GetInt("rank") <= 2 ? 4 : 5, club.GetInt("leagueStep"));
            Assert.Equal(row.GetInt("rank"), club.GetInt("lastSeasonLeagueRank"));
        }
        var mine = f.World.ClubOfManager(userId)!;
        var next = f.World.LeagueOfClub(WorldFixture.Ref(mine, "_id")!)!;
        Assert.Equal(WorldFixture.Ref(seasons[1], "_id"), WorldFixture.Ref(next, "seasonId"));
        Assert.Equal(10, next.GetList("clubIds")!.Count);
        Assert.Single(f.All("leagues"), l => l.GetString("_season") == WorldFixture.Ref(seasons[1], "_id"));
        // The smallest computer squad must still be 22, so players lost at the season change have
        // been replaced. A manager's squad is not refilled this way, as the sum below shows.
        Assert.Equal(22, f.All("clubs").Where(c => c.GetBoolean("isNpc") == true).Select(c => f.World.Squad(WorldFixture.Ref(c, "_id")!).Count).Min());
        // the manager's players whose contracts ran out left as former players; the rest count down
        var clubId = WorldFixture.Ref(mine, "_id")!;
        var former = f.World.FormerPlayersOf(clubId);
        // An expired contract keeps its last value of 1 on the former player and is not counted
        // down to 0.
        Assert.All(former.Where(p => p.GetString("reasonToLeave") == "fieldplayer_contract_expired"), p => Assert.Equal(1, p.GetInt("contractDuration")));
        // Squad and former players together must still be the 22 generated at the start, so nobody
        // is lost or added. The lineup must have eleven men again even if some of its players
        // left.
        Assert.Equal(22, f.World.Squad(clubId).Count + former.Count);
        Assert.Equal(11, f.World.Lineup(clubId)!.GetList("slots")!.Count(s => s != null));
    }

    [Fact]
    public void RunTasksSettlesTheMatchesThatAreOver()
    {
        using var f = new WorldFixture();
        var token = f.SignIn("a").GetString("authToken")!;
        var firstSlot = f.All("matches").Min(m => m.GetLong("endTime")!.Value);
        // One millisecond before the earliest end time nothing may be settled. One millisecond
        // later the clock equals the end time, and that is already enough, so the limit is
        // inclusive.
        f.Now = DateTime.UnixEpoch.AddMilliseconds(firstSlot - 1);
        // In a raw string with two dollar signs only double braces are filled in, so the single
        // braces stay part of the JSON.
        string RunTasks() => f.Server.HandleRequest($$"""{"@class":".LogEventRequest","eventKey":"runTasks","authToken":"{{token}}"}""");
        RunTasks();
        Assert.DoesNotContain(f.All("matches"), m => m.GetBoolean("isFinished") == true);
        f.Now = f.Now.AddMilliseconds(1);
        Assert.Contains("\"interval\"", RunTasks());
        var finished = f.All("matches").Where(m => m.GetBoolean("isFinished") == true).ToList();
        // One match day is five matches, as ten clubs play in pairs. Their goals must equal the
        // goals in the table, so a match settled twice or left out would show.
        Assert.Equal(5, finished.Count);
        Assert.All(finished, m => Assert.Equal(0, m.GetInt("matchDay")));
        var rows = Assert.Single(f.All("leagues")).GetGSDataList("statistics")!;
        Assert.Equal(finished.Sum(m => m.GetInt("goalsHome")!.Value + m.GetInt("goalsGuest")!.Value), rows.Sum(r => r.GetInt("goalsShot")!.Value));
        Assert.Equal(Enumerable.Range(1, 10), rows.Select(r => r.GetInt("rank")!.Value).Order());
    }

    [Fact]
    public void EndedListingsLeaveTheMarketAndEveryComputerClubKeepsTwoListed()
    {
        using var f = new WorldFixture();
        f.SignIn("a");
        // The players listed at the start are remembered, to find later those whose listing ended
        // and was not renewed.
        var first = f.All("transferListings").Select(l => WorldFixture.Ref(l, "fieldPlayerId")).ToHashSet();
        f.Now = f.Now.AddDays(3).AddHours(1);
        f.RunAll();
        var nowMs = new DateTimeOffset(f.Now).ToUnixTimeMilliseconds();
        var listings = f.All("transferListings");
        Assert.All(listings, l => Assert.True(l.GetLong("endTime") > nowMs));
        Assert.All(listings.GroupBy(l => WorldFixture.Ref(l, "clubId")), g => Assert.Equal(2, g.Count()));
        Assert.Equal(9, listings.Select(l => WorldFixture.Ref(l, "clubId")).Distinct().Count());
        // A player off the market must have his end time cleared and a cooldown set. Those listed
        // again are left out, as their end time is rightly filled.
        foreach (var ended in first.Where(id => listings.All(l => WorldFixture.Ref(l, "fieldPlayerId") != id)))
        {
            var player = f.World.FieldPlayer(ended!)!;
            Assert.Null(player.GetLong("onTransferListEndTimeStamp"));
            Assert.NotNull(player.GetLong("onTransferListCooldownTimeStamp"));
        }
        foreach (var l in listings)
        {
            var player = f.World.FieldPlayer(WorldFixture.Ref(l, "fieldPlayerId")!)!;
            // The asking price lies between 90 and 120 percent of the market value, with 1000 of
            // slack for rounding: 100,000 allows 89,000 to 121,000.
            Assert.InRange(player.GetLong("claimedMarketValue")!.Value, player.GetLong("marketValue")!.Value * 0.9 - 1000, player.GetLong("marketValue")!.Value * 1.2 + 1000);
        }
    }

    [Fact]
    public void AFailureInAccountCreationLeavesTheDatabaseUnchanged()
    {
        using var f = new WorldFixture();
        f.SignIn("a");
        var before = f.Dump();
        // The hook is called with the name of a stage during account creation and throws at place.
        // The first account already exists, so the equal dumps show that the second left no
        // partial records behind and did not disturb the first.
        f.World.Checkpoint = stage => { if (stage == "place") throw new InvalidOperationException("injected"); };
        var answer = f.SignIn("b");
        Assert.NotNull(answer.GetGSData("error"));
        Assert.Equal(before, f.Dump());
    }

    /// <summary>
    /// The cases cover too few slots, slots out of order, an hour past 23 and a day duration out of
    /// range.
    /// </summary>
    [Theory]
    [InlineData("""{"matchSlots": [11], "realTimeDayDuration": 10}""")]
    [InlineData("""{"matchSlots": [15, 11, 19], "realTimeDayDuration": 10}""")]
    [InlineData("""{"matchSlots": [11, 24], "realTimeDayDuration": 10}""")]
    [InlineData("""{"matchSlots": [11, 15, 19], "realTimeDayDuration": 25}""")]
    public void InvalidContentIsNamedAtStartAndNoWorldIsBuilt(string season)
    {
        using var folder = new TempFolder();
        CopyContent(folder.Path);
        File.WriteAllText(Path.Combine(folder.Path, "Properties", "season.json"), season);
        var problem = Assert.Throws<StartProblem>(() => new WorldFixture(contentFolder: folder.Path, databasePath: folder.File("backend.db")));
        Assert.Equal(StartProblemKind.DamagedContent, problem.Kind);
        Assert.Contains("reinstall", problem.Message);
        // Content must be checked before the database is opened, otherwise a failed start would
        // leave a file behind.
        Assert.False(File.Exists(folder.File("backend.db")));
    }

    [Theory]
    [InlineData("Properties/League.json", """{"a": {"step": 5, "competitorsCount": 10, "previousStep": 4}}""")]
    [InlineData("Properties/formations_new.json", """{"formationId_442": {"positions": [{"position": "goalkeeper"}]}}""")]
    [InlineData("World/world.json", "not json")]
    public void WithoutAnEntryStepOrWithBrokenContentTheStartNamesIt(string file, string text)
    {
        using var folder = new TempFolder();
        CopyContent(folder.Path);
        File.WriteAllText(Path.Combine(folder.Path, file), text);
        var problem = Assert.Throws<StartProblem>(() => new WorldFixture(contentFolder: folder.Path, databasePath: folder.File("backend.db")));
        Assert.Equal(StartProblemKind.DamagedContent, problem.Kind);
        Assert.False(File.Exists(folder.File("backend.db")));
    }

    /// <summary>
    /// Copies the default content folder with its subfolders, so a test can damage one file without
    /// touching the shared content. File.Copy does not overwrite, so the target must not hold these
    /// files yet.
    /// </summary>
    private static void CopyContent(string target)
    {
        var source = new BackendServerOptions().ContentFolder;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var dest = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(dest)!);
            File.Copy(file, dest);
        }
    }
}
