/*
 * Follows a season from running to finished through SDK events and checks both the answers and the
 * messages pushed on the way. The constructor registers listeners and logs a device in; after
 * that, pushes pile up in one list in the order they arrive, so a test clears the list before the
 * step it wants to judge. The League helper asks the server at every use, and after a jump to the
 * season's end it returns a different league, so tests hold the old one in a local. Where an
 * answer would not prove enough, the tests read the server's store and world directly.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests;

/// <summary>Leagues and seasons by id, the season-slot task and the season's end, over the SDK.</summary>
public sealed class SeasonEventTests : IDisposable
{
    /// <summary>
    /// Only these codes are recorded. A check that some other message did not arrive would pass
    /// without proving anything until its code is added here.
    /// </summary>
    private static readonly string[] Messages = ["leagueStarted", "leagueUpdated", "leagueFinished", "seasonUpdated", "clubUpdated", "executeTask", "matchUpdated"];

    private readonly SdkHarness h = new(developerMode: true);
    private readonly List<(string Code, GSData Data)> pushes = new();

    public SeasonEventTests()
    {
        // Registered before the login, so a push sent during the login is kept too. The code is
        // stored beside the data because the tests select and order pushes by it.
        foreach (var code in Messages) GS.AddMessageListener(code, m => pushes.Add((code, m.Data)));
        h.DeviceLogin();
    }

    public void Dispose() => h.Dispose();

    private GSData League => h.Event("getCurrentLeague").ScriptData!.GetGSData("league")!;

    /// <summary>
    /// Passes the league's own season reference on unchanged. An error answer has no season in it,
    /// so a test that expects a refusal sends the event itself instead of calling this.
    /// </summary>
    private GSData Season(GSData league) =>
        h.Event("getSeasonById", r => r.SetEventAttribute("seasonId", league.GetGSData("seasonId"))).ScriptData!.GetGSData("season")!;

    private LogEventResponse Subscribe(string zone) =>
        h.Event("subscribeToTaskExecution", r => r.SetEventAttribute("version", "1.0.0").SetEventAttribute("timeZoneId", zone));

    private LogEventResponse Result(GSData task, GSData calculated) =>
        h.Event("setTaskResult", r => r.SetEventAttribute("taskId", task.GetGSData("_id")).SetEventAttribute("calculatedData", calculated));

    /// <summary>
    /// Copies the plan out of the season itself, which makes it the equal result the server
    /// accepts; only isFinished is fixed, to false. A test that wants a refusal overwrites one
    /// value afterwards.
    /// </summary>
    private static GSData Calculated(GSData season) => new GSData()
        .Set("_id", season.GetGSData("_id")).Set("startTime", season.GetLong("startTime")).Set("endTime", season.GetLong("endTime"))
        .Set("isStarted", season.GetBoolean("isStarted")).Set("isFinished", false)
        .Set("matchSlots", season.GetLongList("matchSlots")!.Cast<object?>().ToList()).Set("timeZoneId", season.GetString("timeZoneId"));

    [Fact]
    public void LeaguesByIdsLeaveUnknownIdsOutAndAnUnknownSeasonIsAnError()
    {
        var league = League;
        // The second id has the 24 hex digits of a real one but belongs to no league, so the
        // lookup is tested and not the form of the id.
        var ids = new List<object?> { league.GetGSData("_id"), ObjectIds.Ref("0123456789abcdef01234567") };
        var answer = h.Event("getLeaguesByIds", r => r.SetEventAttribute("listWrapper", new GSData().Set("leagueIds", ids)));
        // References are compared by their JSON text. The expected list has one element, so an
        // empty entry in place of the unknown id would fail as well.
        Assert.Equal([league.GetGSData("_id")!.JSON], answer.ScriptData!.GetGSDataList("leagues")!.Select(l => l.GetGSData("_id")!.JSON));
        // 101 entries, all naming the same known league, so an unknown id cannot be what turns
        // this answer into an error.
        var tooMany = Enumerable.Range(0, 101).Select(_ => (object?)league.GetGSData("_id")).ToList();
        Assert.True(h.Event("getLeaguesByIds", r => r.SetEventAttribute("listWrapper", new GSData().Set("leagueIds", tooMany))).HasErrors);
        Assert.True(h.Event("getSeasonById", r => r.SetEventAttribute("seasonId", ObjectIds.Ref("0123456789abcdef01234567"))).HasErrors);
        Assert.Equal(league.GetGSData("seasonId")!.JSON, Season(league).GetGSData("_id")!.JSON);
    }

    [Fact]
    public void ASubscriberOfTheSeasonsZoneGetsItsTaskAndAnEqualResultClosesIt()
    {
        var season = Season(League);
        // A foreign zone is accepted without an error but brings no task. The push looked for
        // below can therefore only come from the second subscription.
        Assert.False(Subscribe("Elsewhere/Zone").HasErrors);
        Assert.DoesNotContain(pushes, p => p.Code == "executeTask");
        Assert.False(Subscribe(season.GetString("timeZoneId")!).HasErrors);
        // Fails on no push and on two, and hands back the one it found, whose _id the results
        // below must name.
        var task = Assert.Single(pushes, p => p.Code == "executeTask").Data;
        Assert.Equal("CalculateSeasonSlots", task.GetString("name"));
        Assert.Equal(season.GetGSData("_id")!.JSON, task.GetGSData("data")!.GetGSData("_id")!.JSON);

        // a different plan is refused and changes nothing
        var wrong = Calculated(season).Set("endTime", season.GetLong("endTime")! + 1);
        Assert.True(Result(task, wrong).HasErrors);
        Assert.Equal(season.JSON, Season(League).JSON);
        // The refused result must leave the task open, or the correct one below could no longer be
        // accepted.
        Assert.Equal(true, h.Server.Store.Collection("tasks").All().Single().Doc.GetBoolean("_open"));

        Assert.False(Result(task, Calculated(season)).HasErrors);
        Assert.Equal(true, h.Server.Store.Collection("tasks").All().Single().Doc.GetBoolean("isDone"));
        // done is done; an unanswered task would have gone out again
        Assert.True(Result(task, Calculated(season)).HasErrors);
        // The list still holds the task push from the first subscription; without clearing it the
        // check below would fail on that old entry.
        pushes.Clear();
        Subscribe(season.GetString("timeZoneId")!);
        Assert.DoesNotContain(pushes, p => p.Code == "executeTask");
    }

    [Fact]
    public void AResultForATaskNeverSentToTheCallerIsRefused()
    {
        var season = Season(League);
        // Read from the store because without a subscription no push has delivered it. The plan
        // sent with it is correct, so the missing delivery is what sets this case apart from the
        // accepted one.
        var task = h.Server.Store.Collection("tasks").All().Single();
        Assert.True(Result(new GSData().Set("_id", ObjectIds.Ref(task.Id)), Calculated(season)).HasErrors);
        Assert.Equal(true, task.Doc.GetBoolean("_open"));
    }

    [Fact]
    public void TheJumpToTheSeasonsEndFinishesTheLeagueMovesTheClubAndStartsTheNextAtMidnight()
    {
        var league = League;
        var zone = Season(league).GetString("timeZoneId")!;
        // Subscribed before the jump, so that the next season's task has a receiver at the moment
        // it is created.
        Subscribe(zone);
        // ToHashSet reads the finished matches now. Left as a lazy query it would run after the
        // jump, count every settled match as finished before, and empty the list of own matches
        // below.
        var finishedBefore = h.Server.World.Fixtures(ObjectIds.FromRef(league.GetGSData("_id"))!).Where(m => m.GetBoolean("isFinished") == true)
            .Select(m => m.GetGSData("_id")!.JSON).ToHashSet();
        pushes.Clear();
        Assert.False(h.Event("cheat", r => r.SetEventAttribute("cheatCode", "JumpToSeasonEnd")).HasErrors);

        var codes = pushes.Select(p => p.Code).ToList();
        var finished = pushes.First(p => p.Code == "leagueFinished").Data;
        Assert.Equal(league.GetGSData("_id")!.JSON, finished.GetGSData("_id")!.JSON);
        Assert.Equal(true, finished.GetBoolean("isFinished"));
        // IndexOf gives -1 for a missing code, which would satisfy the first comparison, but the
        // First call for leagueFinished has already thrown in that case. The last seasonUpdated is
        // taken because it is the one that must report the finished season.
        Assert.True(codes.IndexOf("leagueFinished") < codes.IndexOf("clubUpdated") && codes.IndexOf("clubUpdated") < codes.LastIndexOf("seasonUpdated"));
        var club = pushes.First(p => p.Code == "clubUpdated").Data;
        var rank = finished.GetGSDataList("statistics")!.Single(r => r.GetGSData("clubId")!.JSON == club.GetGSData("_id")!.JSON).GetInt("rank");
        Assert.Equal((league.GetInt("step"), rank), (club.GetInt("lastSeasonLeagueStep"), club.GetInt("lastSeasonLeagueRank")));
        // A rank within the promotion places lowers the step by one. With step 5 and 2 promotions,
        // rank 2 leads to step 4 and rank 3 stays at 5. The league here is the copy read before
        // the jump, so its step is the one the club played in.
        Assert.Equal(rank <= league.GetInt("promotions") ? league.GetInt("step") - 1 : league.GetInt("step"), club.GetInt("leagueStep"));
        Assert.Equal(true, pushes.Last(p => p.Code == "seasonUpdated").Data.GetBoolean("isFinished"));
        // the next season's task goes to the zone's subscriber at once
        Assert.Contains(pushes, p => p.Code == "executeTask");
        // every own match the jump settled reaches the manager finished, so his screens stop counting down to it
        var own = h.Server.World.ClubIdOfManager(GS.Platform!.UserId!)!;
        var ownMatches = h.Server.World.Fixtures(ObjectIds.FromRef(league.GetGSData("_id"))!)
            .Where(m => ObjectIds.FromRef(m.GetGSData("clubHome")) == own || ObjectIds.FromRef(m.GetGSData("clubGuest")) == own)
            .Where(m => !finishedBefore.Contains(m.GetGSData("_id")!.JSON)).ToList();
        var updated = pushes.Where(p => p.Code == "matchUpdated").Select(p => p.Data).ToList();
        // Needed because Assert.All passes on an empty list, so the next check would prove nothing
        // without at least one match.
        Assert.NotEmpty(ownMatches);
        Assert.All(ownMatches, m => Assert.Contains(updated, u => u.GetGSData("_id")!.JSON == m.GetGSData("_id")!.JSON && u.GetBoolean("isFinished") == true));
        // No update may show a match halfway: every matchUpdated the jump sent carries the
        // finished state.
        Assert.All(updated, u => Assert.True(u.GetBoolean("isFinished")));

        // the next league is the club's, not started before the next local midnight
        var next = League;
        Assert.NotEqual(league.GetGSData("_id")!.JSON, next.GetGSData("_id")!.JSON);
        Assert.Equal(false, next.GetBoolean("isStarted"));
        pushes.Clear();
        // One day carries the clock past the next local midnight. Moving the clock sends no
        // request, so runTasks follows to have the due work done.
        h.Clock.Advance(TimeSpan.FromDays(1));
        h.Event("runTasks");
        // Other codes are filtered out and only the first two of these are compared, so the
        // league's start must be announced before the season's, whatever follows.
        Assert.Equal(["leagueStarted", "seasonUpdated"], pushes.Where(p => p.Code is "leagueStarted" or "seasonUpdated").Select(p => p.Code).Take(2));
        Assert.Equal(next.GetGSData("_id")!.JSON, pushes.First(p => p.Code == "leagueStarted").Data.GetGSData("_id")!.JSON);
    }

    [Fact]
    public void ASecondJumpEndsTheUnstartedSeasonUnannouncedAndItsMatchesShowTheirFrozenSnapshotsBeforeTheirKickOff()
    {
        var own = h.Server.World.ClubIdOfManager(GS.Platform!.UserId!)!;
        Assert.False(h.Event("cheat", r => r.SetEventAttribute("cheatCode", "JumpToSeasonEnd")).HasErrors);
        var next = League;
        Assert.Equal(false, next.GetBoolean("isStarted"));
        // The first jump announced a finished league too; without clearing, First below would find
        // that one instead of the unstarted league.
        pushes.Clear();
        Assert.False(h.Event("cheat", r => r.SetEventAttribute("cheatCode", "JumpToSeasonEnd")).HasErrors);
        Assert.DoesNotContain(pushes, p => p.Code == "leagueStarted");
        Assert.Equal(next.GetGSData("_id")!.JSON, pushes.First(p => p.Code == "leagueFinished").Data.GetGSData("_id")!.JSON);

        var fixtures = h.Server.World.Fixtures(ObjectIds.FromRef(next.GetGSData("_id"))!);
        var match = fixtures.First(m => ObjectIds.FromRef(m.GetGSData("clubHome")) == own || ObjectIds.FromRef(m.GetGSData("clubGuest")) == own);
        Assert.Equal(true, match.GetBoolean("isFinished"));
        // startTime counts milliseconds since 1970, so the clock is converted to the same unit.
        // The kick-off must lie beyond even the pre-match window, which shows that the match was
        // settled early and not by time passing.
        Assert.True(match.GetLong("startTime") > h.Clock.UtcNow.Subtract(DateTime.UnixEpoch).TotalMilliseconds + Pitchwarden.Server.World.World.PreMatchMs);
        var answer = h.Event("getMatchSnapShot", r => r.SetEventAttribute("matchId", match.GetGSData("_id")).SetEventAttribute("includeMatchProperties", 0L));
        Assert.False(answer.HasErrors);
        var snapshot = answer.ScriptData!.GetGSData("snapShot")!;
        Assert.Equal(match.GetGSData("_id")!.JSON, snapshot.GetGSData("_id")!.JSON);
        foreach (var side in new[] { "clubHome", "clubGuest" })
        {
            // GetInt returns a nullable number, so a commitment of 0 passes and only an absent one
            // fails.
            Assert.NotNull(snapshot.GetGSData(side)!.GetGSData("tacticSettings")!.GetGSData("settings")!.GetInt("commitment"));
            Assert.NotEmpty(snapshot.GetGSData(side)!.GetGSDataList("fieldPlayers")!);
        }
    }
}
