/*
 * Compares a long absence settled step by step with the same absence settled in one go. Away
 * builds the starting point: a world settled at sign-in whose clock is then moved forward, so that
 * work is overdue. BeginCatchUp opens the catch-up and says whether there is anything to do, and
 * CatchUpStep is then called until it returns false. The comparisons rest on the fixture's Dump
 * text, so two fixtures given the same history must produce the same world, ids included.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>
/// The world's catch-up after an absence in steps: it ends where one catch-up inside a request ends, every step
/// leaves a settled world that reads answer from without moving it, a request that needs the settled world does the
/// rest itself, and a step that breaks off leaves nothing of itself behind.
/// </summary>
public class CatchUpInStepsTests
{
    private const string Device = "catch-up";

    // a manager who signed in, then stayed away
    private static WorldFixture Away(int days, string? databasePath = null)
    {
        // RunAll settles what is due at sign-in before the clock moves, so what is overdue
        // afterwards comes from the absence alone; with 0 days nothing is left.
        var f = new WorldFixture(databasePath: databasePath);
        f.SignIn(Device);
        f.RunAll();
        f.Now = f.Now.AddDays(days);
        return f;
    }

    private static int Steps(BackendServer server)
    {
        // The call that returns false is counted too, hence the added one: true, true, false makes
        // 3 steps. A result of 1 means the very first call returned false.
        var steps = 0;
        while (server.CatchUpStep()) steps++;
        return steps + 1;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(30)]
    public void StepsEndInTheWorldOneCatchUpInARequestReaches(int days)
    {
        string inOne;
        // The reference world is settled by RunAll in a fixture of its own, which is disposed
        // before the stepped one is built.
        using (var f = Away(days))
        {
            f.RunAll();
            inOne = f.Dump();
        }
        using var g = Away(days);
        Assert.True(g.Server.BeginCatchUp());
        // More than one step shows that the work really was divided; otherwise the comparison
        // below would prove little.
        Assert.True(Steps(g.Server) > 1);
        Assert.False(g.Server.CatchingUp);
        Assert.Null(g.World.NextDueMs(g.Now));
        Assert.Equal(inOne, g.Dump());
    }

    [Fact]
    public void ACurrentWorldHasNothingToCatchUp()
    {
        using var f = Away(0);
        Assert.False(f.Server.BeginCatchUp());
        Assert.False(f.Server.CatchUpStep());
    }

    [Fact]
    public void ReadsAnswerFromTheWorldAsBookedAndEachStepPushesWhatItSettledAndHowFarItIs()
    {
        using var f = Away(30);
        var pushes = new List<GSData>();
        using var connection = f.Server.Connect(json => pushes.Add(GSData.FromJson(json)));
        var token = GSData.FromJson(connection.HandleRequest(
            $$"""{"@class":".DeviceAuthenticationRequest","deviceId":"{{Device}}","requestId":"a"}""")).GetString("authToken");
        // The attributes are spliced in as raw JSON right after the event key, so a non-empty
        // value must begin with a comma.
        string Event(string key, string attributes = "") => connection.HandleRequest(
            $$"""{"@class":".LogEventRequest","requestId":"e","authToken":"{{token}}","eventKey":"{{key}}"{{attributes}}}""");
        var world = f.Server.Store.Collection("world");
        Assert.True(f.Server.BeginCatchUp());

        var progress = new List<double>();
        var settled = 0;
        while (true)
        {
            // The stored world document is compared as text around the two reads, so a read that
            // moved the world on would show up here.
            var before = world.Get("world")!.JSON;
            var league = GSData.FromJson(Event("getCurrentLeague")).GetGSData("scriptData")!.GetGSData("league")!;
            var leagueId = ObjectIds.FromRef(league.GetGSData("_id"))!;
            var matches = GSData.FromJson(Event("getMatchesByLeague", $$$""","leagueId":{"$oid":"{{{leagueId}}}"}""")).GetGSData("scriptData")!.GetGSDataList("matches")!;
            // the reads booked nothing
            Assert.Equal(before, world.Get("world")!.JSON);
            // every finished match is in the table, and only those: no slot is half booked
            var finished = matches.Count(m => m.GetBoolean("isFinished") == true);
            var played = league.GetGSDataList("statistics")!.Sum(r => (r.GetInt("wins") ?? 0) + (r.GetInt("draws") ?? 0) + (r.GetInt("loses") ?? 0));
            // A finished match adds one win, draw or loss to each of its two clubs, so 9 finished
            // matches must give 18 entries over the table's rows.
            Assert.Equal(2 * finished, played);
            // This adds up running totals, so a match counts again in later rounds. It serves to
            // show that the table check above also met finished matches, not just empty tables.
            settled += finished;
            // Cleared just before the step, so that Single below demands exactly one progress
            // message from this step.
            pushes.Clear();
            var more = f.Server.CatchUpStep();
            var state = pushes.Where(p => p.GetString("extCode") == BackendServer.CatchUpMessage).Select(p => p.GetGSData("data")!).Single();
            Assert.Equal(!more, state.GetBoolean("isFinished"));
            progress.Add(state.GetDouble("progress")!.Value);
            if (!more) break;
        }
        Assert.Equal(1.0, progress[^1]);
        // Sorting must change nothing, which means progress may stand still between two steps but
        // may not fall.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.True(settled > 0);
    }

    [Fact]
    public void TheSettledMatchesReachTheLeaguesManagerAsTheirStepsLand()
    {
        using var f = Away(1);
        var pushes = new List<GSData>();
        // The device signs in on this connection before the catch-up begins, so the connection
        // belongs to the manager when the steps send their messages.
        using var connection = f.Server.Connect(json => pushes.Add(GSData.FromJson(json)));
        connection.HandleRequest($$"""{"@class":".DeviceAuthenticationRequest","deviceId":"{{Device}}","requestId":"a"}""");
        Assert.True(f.Server.BeginCatchUp());
        Steps(f.Server);
        var pushedFinished = pushes.Where(p => p.GetString("extCode") == "matchUpdated").Select(p => p.GetGSData("data")!)
            .Where(m => m.GetBoolean("isFinished") == true).Select(m => ObjectIds.FromRef(m.GetGSData("_id"))).ToHashSet();
        // The expected ids come from the store and not from the messages, so a league match that
        // was settled without being pushed fails the test.
        var finished = f.All("matches").Where(m => m.GetBoolean("isFinished") == true && m.GetString("_league") != null)
            .Select(m => ObjectIds.FromRef(m.GetGSData("_id"))).ToList();
        Assert.NotEmpty(finished);
        Assert.All(finished, id => Assert.Contains(id, pushedFinished));
    }

    [Fact]
    public void ARequestThatNeedsTheSettledWorldDoesTheRestOfTheCatchUpItself()
    {
        using var f = Away(7);
        // Signing in again after the clock has moved gives a token for the request below; the
        // overdue work is still there, as BeginCatchUp then confirms.
        var signedIn = f.SignIn(Device);
        var token = signedIn.GetString("authToken");
        var clubId = WorldFixture.Ref(f.World.ClubOfManager(signedIn.GetString("userId")!)!, "_id");
        Assert.True(f.Server.BeginCatchUp());
        Assert.True(f.Server.CatchUpStep());
        // a match's rewards stand on its settled result
        var match = f.All("matches").First(m => m.GetString("_league") != null && (WorldFixture.Ref(m, "clubHome") == clubId || WorldFixture.Ref(m, "clubGuest") == clubId));
        var matchId = WorldFixture.Ref(match, "_id");
        var answer = f.Server.HandleRequest($$$"""{"@class":".LogEventRequest","requestId":"e","authToken":"{{{token}}}","eventKey":"getMatchRewards","matchId":{"$oid":"{{{matchId}}}"}}""");
        Assert.Null(GSData.FromJson(answer).GetGSData("error"));
        // Nothing is due any more although one step was taken by hand, so the request settled the
        // remainder before it answered. The catch-up is closed as well, and a further step finds
        // no work.
        Assert.Null(f.World.NextDueMs(f.Now));
        Assert.False(f.Server.CatchUpStep());
        Assert.False(f.Server.CatchingUp);
    }

    [Fact]
    public void AStepThatBreaksOffLeavesNothingOfItselfAndTheNextStartGoesOnToTheSameWorld()
    {
        // Declared before the last fixture and therefore disposed after it, so the database is no
        // longer in use by that fixture when the folder goes.
        using var folder = new TempFolder();
        string inOne;
        using (var f = Away(30))
        {
            f.RunAll();
            inOne = f.Dump();
        }
        var database = folder.File("backend.db");
        using (var f = Away(30, database))
        {
            Assert.True(f.Server.BeginCatchUp());
            for (var i = 0; i < 5; i++) Assert.True(f.Server.CatchUpStep());
            // the next slot's step dies in the middle, after some of its matches were written
            var compute = f.World.ComputeResult!;
            var computed = 0;
            // a slot's matches are computed side by side
            f.World.ComputeResult = (match, snapshot) => Interlocked.Increment(ref computed) > 2 ? throw new IOException("killed") : compute(match, snapshot);
            string before;
            // The dump is taken anew ahead of each step. When a step returns false, before holds
            // the world as it stood just ahead of the one that broke off.
            do before = f.Dump();
            while (f.Server.CatchUpStep());
            // Proves that the loop ended through the thrown exception and not because the catch-up
            // had run out of work.
            Assert.True(computed > 2);
            Assert.False(f.Server.CatchingUp);
            Assert.Equal(before, f.Dump());
            f.World.ComputeResult = compute;
        }
        // Pooled SQLite connections keep the file open after they are closed; clearing the pools
        // lets go of it before the next fixture opens the same database.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        using var again = new WorldFixture(databasePath: database, catchUpInSteps: true) { Now = WorldFixture.Start.AddDays(30) };
        Assert.False(again.Server.CatchingUp); // the clock was set after the start
        Assert.True(again.Server.BeginCatchUp());
        Steps(again.Server);
        // The second server goes on from the steps that were stored and must reach the same world
        // as the run that was not interrupted.
        Assert.Equal(inOne, again.Dump());
    }
}
