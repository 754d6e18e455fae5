using System.Collections.Concurrent;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Tests.World;

namespace Pitchwarden.Server.Tests;

/// <summary>
/// Requests that only read run side by side; one that turns out to write is run again alone, leaving nothing of its
/// first run; writes stay one at a time. Many mixed requests from several threads leave a state and answers that
/// running them one at a time in some order would give.
/// </summary>
public sealed class SideBySideRequestTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly WorldFixture _f;
    private readonly List<(string UserId, string Token, string ClubId)> _managers = new();

    public SideBySideRequestTests()
    {
        _f = new WorldFixture(databasePath: _folder.File("world.db"), developerMode: true);
        for (var m = 0; m < 4; m++)
        {
            var signedIn = _f.SignIn("device-" + m);
            var userId = signedIn.GetString("userId")!;
            _managers.Add((userId, signedIn.GetString("authToken")!, WorldFixture.Ref(_f.World.ClubOfManager(userId)!, "_id")!));
        }
        // a collection of the test's own: two counters per manager that every write moves together
        var pairs = _f.Server.Store.Collection("stressPairs");
        _f.Server.Store.InTransaction(() =>
        {
            foreach (var (userId, _, _) in _managers) pairs.Put(userId, new GSData().Set("a", 0L).Set("b", 0L));
            return 0;
        });
        var registry = _f.Server.Registry;
        // a write: both counters up by one, the new value answered and pushed
        registry.Event("stressWrite", ctx =>
        {
            var userId = ctx.RequireUserId();
            var pair = pairs.Get(userId)!;
            var next = pair.GetLong("a")!.Value + 1;
            pairs.Put(userId, pair.Set("a", next));
            ctx.Push(userId, "stressed", new GSData().Set("n", next));
            pairs.Put(userId, pairs.Get(userId)!.Set("b", next));
            ctx.ScriptData.Set("n", next);
        });
        // a read, answering both counters
        registry.Event("stressRead", ctx =>
        {
            var pair = pairs.Get(ctx.RequireUserId())!;
            ctx.ScriptData.Set("a", pair.GetLong("a")).Set("b", pair.GetLong("b"));
        }, readsOnly: true);
        // a read that writes on every third value: its first run as a reader must leave nothing behind
        registry.Event("stressReadOrWrite", ctx =>
        {
            var userId = ctx.RequireUserId();
            var pair = pairs.Get(userId)!;
            var a = pair.GetLong("a")!.Value;
            ctx.ScriptData.Set("seen", a);
            if (a % 3 != 0) return;
            ctx.Push(userId, "stressed", new GSData().Set("n", a + 1));
            pairs.Put(userId, pair.Set("a", a + 1).Set("b", a + 1));
            ctx.ScriptData.Set("n", a + 1);
        }, readsOnly: true);
    }

    public void Dispose()
    {
        _f.Dispose();
        _folder.Dispose();
    }

    private static string Request(string token, string key, GSData? attributes = null)
    {
        var request = new GSData().Set("@class", ".LogEventRequest").Set("eventKey", key).Set("authToken", token).Set("requestId", "r");
        foreach (var k in attributes?.Keys ?? []) request.Set(k, attributes![k]);
        return request.JSON;
    }

    private static GSData Script(string answer)
    {
        var record = GSData.FromJson(answer);
        Assert.Null(record.GetGSData("error"));
        return record.GetGSData("scriptData")!;
    }

    [Fact]
    public async Task Readers_run_side_by_side_and_a_writer_waits_for_them()
    {
        var inside = new Barrier(2);
        var met = new CountdownEvent(2);
        var written = new ManualResetEventSlim();
        _f.Server.Registry.Event("waitForAnother", ctx =>
        {
            // only a reader beside it lets this one on; one at a time, both would time out
            ctx.ScriptData.Set("met", inside.SignalAndWait(TimeSpan.FromSeconds(20)));
            met.Signal();
            // the write asked for meanwhile must not run before both are out
            Thread.Sleep(200);
            ctx.ScriptData.Set("writtenMeanwhile", written.IsSet);
        }, readsOnly: true);
        var token = _managers[0].Token;
        var readers = Enumerable.Range(0, 2).Select(_ => Task.Run(() => Script(_f.Server.HandleRequest(Request(token, "waitForAnother"))))).ToArray();
        var writer = Task.Run(() =>
        {
            met.Wait(TimeSpan.FromSeconds(20));
            var n = Script(_f.Server.HandleRequest(Request(token, "stressWrite"))).GetLong("n");
            written.Set();
            return n;
        });
        var answers = await Task.WhenAll(readers);
        Assert.All(answers, r => Assert.True(r.GetBoolean("met")));
        Assert.All(answers, r => Assert.False(r.GetBoolean("writtenMeanwhile")));
        Assert.Equal(1, await writer);
        Assert.True(_f.Server.ReaderCounts.SideBySide >= 1);
    }

    [Fact]
    public void A_reader_that_wants_to_write_is_run_again_alone_and_its_first_run_leaves_nothing()
    {
        var (userId, token, _) = _managers[1];
        var pushes = new List<string>();
        using var connection = _f.Server.Connect(json => { lock (pushes) pushes.Add(json); });
        // a = 0: it writes, so it runs twice, pushing and writing once
        var answer = Script(connection.HandleRequest(Request(token, "stressReadOrWrite")));
        Assert.Equal(1, answer.GetLong("n"));
        Assert.Equal((0L, 0L, 1L), _f.Server.ReaderCounts);
        // a = 1: it only reads
        Assert.Null(Script(connection.HandleRequest(Request(token, "stressReadOrWrite"))).GetLong("n"));
        Assert.Equal((1L, 0L, 1L), _f.Server.ReaderCounts);
        var pair = _f.Server.Store.Collection("stressPairs").Get(userId)!;
        Assert.Equal((1L, 1L), (pair.GetLong("a")!.Value, pair.GetLong("b")!.Value));
        Assert.Single(pushes);
        Assert.Equal(1, GSData.FromJson(pushes[0]).GetGSData("data")!.GetLong("n"));
    }

    [Fact]
    public void What_a_failed_request_left_queued_in_the_world_never_goes_out_with_a_later_one()
    {
        var token = _managers[2].Token;
        var pushes = new List<string>();
        using var connection = _f.Server.Connect(json => { lock (pushes) pushes.Add(json); });
        Script(connection.HandleRequest(Request(token, "stressRead")));
        _f.Server.Registry.Event("grantThenFail", ctx =>
        {
            _f.World.GrantPacks(ctx.RequireUserId(), [Pitchwarden.Server.World.World.StartPackId]);
            throw Pitchwarden.Server.Events.BackendException.Error("refused after all");
        });
        // a later request that hands on what the world queued, as several do without moving the world first
        _f.Server.Registry.Event("handOnPushes", ctx =>
        {
            foreach (var (to, extCode, data) in _f.World.TakePushes()) ctx.Push(to, extCode, data);
        });
        Assert.NotNull(GSData.FromJson(connection.HandleRequest(Request(token, "grantThenFail"))).GetGSData("error"));
        Script(connection.HandleRequest(Request(token, "handOnPushes")));
        Assert.Empty(pushes);
    }

    [Fact]
    public void Many_mixed_requests_from_several_threads_give_what_one_at_a_time_would()
    {
        // the world's own readers and writers beside the test's, each thread for one manager at a time
        var squads = _managers.ToDictionary(m => m.ClubId, m => _f.World.Squad(m.ClubId).Select(p => WorldFixture.Ref(p, "_id")).Order().ToList());
        var coinsBefore = _managers.ToDictionary(m => m.UserId, m => _f.Server.Accounts.Get(m.UserId)!.Value.Doc.GetLong("currency2") ?? 0);
        var pushed = new ConcurrentDictionary<string, List<long>>();
        var coinsPushed = new ConcurrentDictionary<string, List<long>>();
        var connections = _managers.Select(m => _f.Server.Connect(json =>
        {
            var message = GSData.FromJson(json);
            var data = message.GetGSData("data");
            // each manager's clients hear of his writes in the order they were made
            if (message.GetString("extCode") == "stressed") lock (pushed) pushed.GetOrAdd(m.UserId, _ => new()).Add(data!.GetLong("n")!.Value);
            if (message.GetString("extCode") == "playerUpdated" && data?.GetLong("currency2") is { } coins)
                lock (coinsPushed) coinsPushed.GetOrAdd(m.UserId, _ => new()).Add(coins);
        })).ToList();
        // what the world's readers answer one at a time, while nothing else runs
        var reads = Enumerable.Range(0, _managers.Count).Select(WorldReads).ToList();
        var expected = new Dictionary<(int, string), string>();
        for (var m = 0; m < _managers.Count; m++)
            foreach (var (key, attributes) in reads[m]) expected[(m, key)] = Answered(_f.Server.HandleRequest(Request(_managers[m].Token, key, attributes)));
        // sign each connection in first, so its pushes reach it
        for (var m = 0; m < _managers.Count; m++) Script(connections[m].HandleRequest(Request(_managers[m].Token, "stressRead")));

        const int Threads = 8;
        const int PerThread = 120;
        var written = new ConcurrentDictionary<string, ConcurrentBag<long>>();
        var coinCheats = new ConcurrentDictionary<string, int>();
        var failures = new ConcurrentQueue<string>();
        var threads = Enumerable.Range(0, Threads).Select(t => new Thread(() =>
        {
            // what this thread last saw of each manager's counters: what it sees later is never older
            var seen = new Dictionary<string, long>();
            try
            {
                for (var i = 0; i < PerThread; i++)
                {
                    var m = (t + i) % _managers.Count;
                    var (userId, token, clubId) = _managers[m];
                    var connection = connections[m];
                    switch ((t * 7 + i) % 10)
                    {
                        case 0:
                        {
                            var n = Script(connection.HandleRequest(Request(token, "stressWrite"))).GetLong("n")!.Value;
                            written.GetOrAdd(userId, _ => new()).Add(n);
                            Assert.True(n > seen.GetValueOrDefault(userId), "a write answered a value older than one read before it");
                            seen[userId] = n;
                            break;
                        }
                        case 1:
                        {
                            var s = Script(connection.HandleRequest(Request(token, "stressReadOrWrite")));
                            var a = s.GetLong("seen")!.Value;
                            Assert.True(a >= seen.GetValueOrDefault(userId), "a read saw an older value than one seen before it");
                            seen[userId] = a;
                            if (s.GetLong("n") is { } n)
                            {
                                written.GetOrAdd(userId, _ => new()).Add(n);
                                seen[userId] = n;
                            }
                            break;
                        }
                        case 2:
                            Script(connection.HandleRequest(Request(token, "cheat", new GSData().Set("cheatCode", "Coins"))));
                            coinCheats.AddOrUpdate(userId, 1, (_, c) => c + 1);
                            break;
                        case 3 or 4 or 5 or 6 or 7:
                        {
                            // the world's readers answer exactly what they answered one at a time before
                            var (key, attributes) = reads[m][(t + i) % reads[m].Count];
                            Assert.Equal(expected[(m, key)], Answered(connection.HandleRequest(Request(token, key, attributes))));
                            break;
                        }
                        default:
                        {
                            var s = Script(connection.HandleRequest(Request(token, "stressRead")));
                            var (a, b) = (s.GetLong("a")!.Value, s.GetLong("b")!.Value);
                            // never half of a write
                            Assert.Equal(a, b);
                            Assert.True(a >= seen.GetValueOrDefault(userId), "a read saw an older value than one seen before it");
                            seen[userId] = a;
                            break;
                        }
                    }
                }
            }
            catch (Exception e) { failures.Enqueue(e.ToString()); }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        Assert.Empty(failures);

        var pairs = _f.Server.Store.Collection("stressPairs");
        foreach (var (userId, _, clubId) in _managers)
        {
            // no write lost, none made twice: the answers are 1 to n, each once, and the file holds n in both
            var answers = written.GetValueOrDefault(userId)?.Order().ToList() ?? new List<long>();
            Assert.Equal(Enumerable.Range(1, answers.Count).Select(n => (long)n), answers);
            var pair = pairs.Get(userId)!;
            Assert.Equal(answers.Count, pair.GetLong("a"));
            Assert.Equal(answers.Count, pair.GetLong("b"));
            // pushed once each, in the order of the writes
            Assert.Equal(answers, pushed.GetValueOrDefault(userId) ?? new List<long>());
            var coins = coinsBefore[userId] + coinCheats.GetValueOrDefault(userId) * StepOf(coinsPushed.GetValueOrDefault(userId), coinsBefore[userId]);
            Assert.Equal(coins, _f.Server.Accounts.Get(userId)!.Value.Doc.GetLong("currency2"));
            Assert.Equal(squads[clubId], _f.World.Squad(clubId).Select(p => WorldFixture.Ref(p, "_id")).Order().ToList());
        }
        // each manager's coin pushes rise by the same step, one per cheat
        foreach (var (userId, list) in coinsPushed)
        {
            var step = StepOf(list, coinsBefore[userId]);
            Assert.Equal(Enumerable.Range(1, list.Count).Select(k => coinsBefore[userId] + k * step), list);
            Assert.Equal(coinCheats.GetValueOrDefault(userId), list.Count);
        }
        var (read, _, _) = _f.Server.ReaderCounts;
        Assert.True(read > Threads * PerThread / 4, $"only {read} requests ran as readers");
        connections.ForEach(c => c.Dispose());
    }

    // the world's read-only requests of a manager, with their attributes
    private List<(string Key, GSData Attributes)> WorldReads(int m)
    {
        var (userId, _, clubId) = _managers[m];
        var club = new GSData().Set("clubId", ObjectIds.Ref(clubId));
        var squad = _f.World.Squad(clubId).Take(3).Select(p => (object?)p.GetGSData("_id")).ToList();
        return
        [
            ("getClubByUser", new GSData().Set("userId", userId)),
            ("getFieldPlayersByClub", club),
            ("getLineup", club),
            ("getCurrentLeague", new GSData()),
            ("getMyUnfinishedMatches", new GSData()),
            ("getClubsByIds", new GSData().Set("listWrapper", new GSData().Set("clubIds", _managers.Select(x => (object?)ObjectIds.Ref(x.ClubId)).ToList()))),
            ("getFieldPlayersByIds", new GSData().Set("listWrapper", new GSData().Set("fieldPlayerIds", squad))),
        ];
    }

    // an answer's script data without the server's time
    private static string Answered(string answer)
    {
        var script = Script(answer);
        script.Remove("serverTime");
        Assert.NotEmpty(script.Keys);
        return script.JSON;
    }

    private static long StepOf(List<long>? pushed, long before) => pushed is { Count: > 0 } ? pushed[0] - before : 0;
}
