using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Tests.World;

/// <summary>
/// A slot's matches computed side by side book exactly what computing them one by one books, also when the store
/// keeps few records parsed and reads the others again; a calculation that breaks takes the whole slot back with its
/// own error.
/// </summary>
public class SideBySideSlotTests
{
    private static WorldFixture Away(int days, int matchThreads, int managers = 3)
    {
        var f = new WorldFixture(matchThreads: matchThreads);
        for (var i = 0; i < managers; i++) f.SignIn("side-" + i);
        f.RunAll();
        f.Now = f.Now.AddDays(days);
        return f;
    }

    [Theory]
    [InlineData(1, 0L, 3, 4)]
    [InlineData(30, 0L, 3, 4)]
    [InlineData(30, 1L << 20, 3, 4)]
    // a slot of several leagues, frozen on two threads and calculated a window ahead of the settling
    [InlineData(7, 1L << 20, 16, 2)]
    public void TheWorldSettledSideBySideIsTheWorldSettledOneByOne(int days, long keptBudget, int managers, int matchThreads)
    {
        string oneByOne;
        using (var f = Away(days, matchThreads: 1, managers))
        {
            f.RunAll();
            oneByOne = f.Dump();
        }
        using var g = Away(days, matchThreads, managers);
        if (keptBudget > 0) g.Server.Store.KeptTextBudget = keptBudget;
        var threads = new HashSet<int>();
        var (computed, drawn) = (0, 0);
        var compute = g.World.ComputeResult!;
        g.World.ComputeResult = (match, snapshot) =>
        {
            var outcome = compute(match, snapshot);
            lock (threads)
            {
                threads.Add(Environment.CurrentManagedThreadId);
                if (outcome?.Players == null) drawn++;
                else computed++;
            }
            return outcome;
        };
        g.RunAll();
        Assert.Equal(oneByOne, g.Dump());
        if (keptBudget > 0) Assert.InRange(g.Server.Store.KeptText, 1, keptBudget);
        // the slots were really computed apart, and by the game's calculation, not the stand-in draw
        Assert.True(threads.Count > 1);
        Assert.True(computed > 0);
        Assert.Equal(0, drawn);
    }

    [Theory]
    [InlineData(4, 3, 0)]
    // the first calculation breaks late, while the matches after it freeze
    [InlineData(4, 1, 300)]
    // the match breaks late, after the matches before it in the slot were settled
    [InlineData(4, 4, 300)]
    [InlineData(2, 2, 300)]
    [InlineData(1, 3, 0)]
    public void ACalculationThatBreaksTakesTheSlotBackWithItsOwnError(int matchThreads, int breaking, int lateMs)
    {
        using var f = Away(1, matchThreads);
        var compute = f.World.ComputeResult!;
        var computed = 0;
        f.World.ComputeResult = (match, snapshot) =>
        {
            if (Interlocked.Increment(ref computed) != breaking) return compute(match, snapshot);
            Thread.Sleep(lateMs);
            throw new IOException("broken");
        };
        var before = f.Dump();
        var error = Assert.Throws<IOException>(() => f.Run());
        Assert.Equal("broken", error.Message);
        Assert.Equal(before, f.Dump());
        f.World.ComputeResult = compute;
        f.RunAll();
        Assert.Contains(f.All("matches"), m => m.GetBoolean("isFinished") == true);
    }
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AFreezingThatBreaksComesBeforeEveryCalculationThatBreaks(int matchThreads)
    {
        using var f = Away(1, matchThreads);
        var club = f.All("clubs").Last(c => c.GetString("playerId") != null);
        var broken = WorldFixture.Ref(club, "_id");
        var dynamics = f.World.SquadDynamicOf!;
        f.World.SquadDynamicOf = (clubId, at) => clubId == broken ? () => throw new InvalidDataException("no dynamic") : dynamics(clubId, at);
        f.World.ComputeResult = (_, _) => throw new IOException("broken");
        var before = f.Dump();
        var error = Assert.Throws<InvalidDataException>(() => f.Run());
        Assert.Equal("no dynamic", error.Message);
        Assert.Equal(before, f.Dump());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ASlotCalculatesFromTheSnapshotItStoresAndLeavesTheKeptPlayersAsTheFileHoldsThem(int matchThreads)
    {
        using var folder = new TempFolder();
        var database = folder.File("world.db");
        var calculated = new Dictionary<string, string>();
        List<string> kept;
        using (var f = new WorldFixture(databasePath: database, matchThreads: matchThreads))
        {
            foreach (var device in new[] { "kept-a", "kept-b", "kept-c" }) f.SignIn(device);
            f.RunAll();
            var compute = f.World.ComputeResult!;
            f.World.ComputeResult = (match, snapshot) =>
            {
                // the squad dynamics are calculated before the match, on whichever thread computes it
                lock (calculated) calculated[WorldFixture.Ref(match, "_id")!] = snapshot.JSON;
                return compute(match, snapshot);
            };
            f.Now = f.Now.AddDays(3);
            f.RunAll();
            var stored = f.All("matchSnapshots").ToDictionary(s => WorldFixture.Ref(s, "_id")!, s => s.JSON);
            Assert.NotEmpty(calculated);
            foreach (var (matchId, json) in calculated)
            {
                Assert.Equal(stored[matchId], json);
                Assert.NotNull(GSData.FromJson(json).GetGSData("clubHome")!.GetGSData("squadDynamic"));
            }
            kept = f.All("fieldPlayers").Select(p => p.JSON).ToList();
        }
        // the snapshots share the players' nested records: no calculation changed one of them
        using var again = new WorldFixture(databasePath: database);
        Assert.Equal(kept, again.All("fieldPlayers").Select(p => p.JSON).ToList());
    }
}

