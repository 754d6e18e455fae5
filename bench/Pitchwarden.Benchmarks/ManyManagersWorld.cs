/*
 * Signs a crowd of managers into a fresh database, then times up to four workloads on it and
 * prints the figures to the console. Run builds the world once in a temporary folder and gives
 * each chosen workload its own copy of the file, so what one writes can't change the figures of
 * another. Each workload opens a server on its copy with a Clock it holds itself, and game time
 * moves only when the code sets that clock. Requests after the sign-in go through Event, which
 * throws on an error answer, so a refused request isn't counted as a fast one.
 */
using System.Diagnostics;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// A world of many managers on a database file, timed with a stopwatch because building it takes far longer than a
/// benchmark iteration may: the sign-ins, a player search, the settling of one match slot, the catch-up after 30
/// days away, and mixed requests per second from many managers at once. Each figure is the median of repeated runs.
///   dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- world [MANAGERS] [SECONDS] [search,slot,catchup,mixed]
/// </summary>
public static class ManyManagersWorld
{
    internal static readonly DateTime Start = new(2026, 3, 2, 9, 30, 0, DateTimeKind.Utc);

    public static int Run(string[] args)
    {
        // args[0] is the command word, so the options start at index 1; left out, they mean 300
        // managers, 5 seconds of mixed requests and all four workloads.
        var managers = args.Length > 1 ? int.Parse(args[1]) : 300;
        // The invariant culture makes "2.5" mean two and a half seconds whatever the machine's
        // locale.
        var seconds = args.Length > 2 ? double.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 5;
        var parts = args.Length > 3 ? args[3].Split(',') : ["search", "slot", "catchup", "mixed"];
        // Eight random hex digits keep runs started side by side out of each other's folders.
        var folder = Path.Combine(Path.GetTempPath(), "pw-world-bench-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        try
        {
            var db = Path.Combine(folder, "built.db");
            // Build disposes its server before it returns; Copy depends on that, since it copies
            // the database file alone.
            var accounts = Build(db, managers);
            if (parts.Contains("search")) Search(Copy(db, folder, "search"), accounts);
            if (parts.Contains("slot")) Slot(Copy(db, folder, "slot"));
            if (parts.Contains("catchup")) CatchUp(Copy(db, folder, "catchup"), accounts);
            if (parts.Contains("mixed")) Mixed(Copy(db, folder, "mixed"), accounts, seconds);
        }
        finally
        {
            // Runs after a failing workload too; the workload's using has disposed its server by
            // then.
            Directory.Delete(folder, recursive: true);
        }
        return 0;
    }

    /// <summary>
    /// ClubId is the plain id that ObjectIds.FromRef gives; a request that needs a reference wraps
    /// it again with ObjectIds.Ref.
    /// </summary>
    internal sealed record Manager(string UserId, string Token, string ClubId);

    /// <summary>
    /// A mutable holder rather than a plain DateTime: the server asks for the time through a
    /// delegate that reads Now, so setting Now moves the time of a server that is already open.
    /// </summary>
    internal sealed class Clock
    {
        public DateTime Now = Start;
    }

    /// <summary>
    /// The delegate captures the Clock object, not its present value, so the caller must keep the
    /// same instance to move time later. The caller also disposes the server.
    /// </summary>
    internal static BackendServer Open(string db, Clock clock) => new(new BackendServerOptions
    {
        DatabasePath = db,
        UtcNow = () => clock.Now,
        LocalizationPath = null,
        SeasonTimeZone = TimeZoneInfo.Utc,
        DownloadsFolder = Path.GetDirectoryName(db),
        // the crowd signs in on one clock minute
        NewAccountsPerMinute = int.MaxValue,
    });

    private static string Copy(string db, string folder, string name)
    {
        // the built server is closed, so its file holds everything (no write-ahead log left)
        var copy = Path.Combine(folder, name + ".db");
        File.Copy(db, copy);
        return copy;
    }

    /// <summary>
    /// Signs in one manager per device id and returns them in that order. The stopwatch starts once
    /// the server is open, so the printed build time leaves out the opening but includes the
    /// sign-ins and the three counts.
    /// </summary>
    internal static List<Manager> Build(string db, int managers)
    {
        var clock = new Clock();
        using var server = Open(db, clock);
        var watch = Stopwatch.StartNew();
        var result = new List<Manager>();
        for (var i = 0; i < managers; i++)
        {
            // With two dollar signs, single braces are plain JSON and only the doubled ones insert
            // a value: i = 7 sends the device id bench-7. Event can't be used yet, because it
            // needs the token that this answer brings.
            var answer = GSData.FromJson(server.HandleRequest(
                $$"""{"@class":".DeviceAuthenticationRequest","deviceId":"bench-{{i}}","requestId":"r"}"""));
            var userId = answer.GetString("userId") ?? throw new InvalidOperationException("sign-in failed: " + answer.JSON);
            var club = ObjectIds.FromRef(server.World.ClubOfManager(userId)!.GetGSData("_id"))!;
            result.Add(new Manager(userId, answer.GetString("authToken")!, club));
        }
        var players = server.Store.InTransaction(() => server.World.Players.Count());
        var clubs = server.Store.InTransaction(() => server.World.Clubs.Count());
        var leagues = server.Store.InTransaction(() => server.World.Leagues.Count());
        Console.WriteLine($"world: {managers} managers, {clubs} clubs, {leagues} leagues, {players} players; built in {watch.ElapsedMilliseconds} ms");
        return result;
    }

    /// <summary>
    /// Sends one request as the given manager and returns the parsed answer. Writing the request's
    /// JSON and parsing the answer happen in here, so callers that time this method measure them
    /// along with the server's work.
    /// </summary>
    private static GSData Event(BackendServer server, Manager m, string key, GSData? attributes = null)
    {
        var request = new GSData().Set("@class", ".LogEventRequest").Set("eventKey", key).Set("authToken", m.Token).Set("requestId", "r");
        if (attributes != null)
            foreach (var k in attributes.Keys) request.Set(k, attributes[k]);
        var answer = GSData.FromJson(server.HandleRequest(request.JSON));
        if (answer.GetGSData("error") is { } error) throw new InvalidOperationException($"{key} refused: {error.JSON}");
        return answer;
    }

    private static GSData Range(long? min, long? max) => new GSData().Set("min", min).Set("max", max);

    /// <summary>
    /// Varies the search by its number: position repeats every 3, the age limit every 2 and the
    /// strength limit every 4, which gives 12 different queries. Number 0 sets no limit at all;
    /// number 5 asks for goalkeepers (5 % 3 = 2) with a maximum age of 30 (odd) and a minimum
    /// strength of 40 (5 % 4 = 1).
    /// </summary>
    private static GSData SearchQuery(int i) => new GSData()
        .Set("position", (i % 3) switch { 0 => null, 1 => "striker", _ => "goalkeeper" })
        .Set("age", Range(null, i % 2 == 0 ? null : 30))
        .Set("marketValue", Range(null, null))
        .Set("positionStrength", Range(i % 4 == 0 ? null : 40, null))
        .Set("potentialStars", Range(null, null));

    private static GSData SearchAttributes(BackendServer server, Manager m, int i) => new GSData()
        .Set("realmId", server.World.Club(m.ClubId)!.GetGSData("realmId")).Set("query", SearchQuery(i));

    private static void Search(string db, List<Manager> accounts)
    {
        using var server = Open(db, new Clock());
        var times = new List<double>();
        var cpu = new List<double>();
        var found = 0;
        // 24 searches go through the 12 different queries twice.
        for (var i = 0; i < 24; i++)
        {
            // Strides through the accounts instead of taking neighbours: with 300 managers the
            // picks are 0, 37, 74 and so on, and i = 9 wraps to 333 - 300 = 33.
            var m = accounts[i * 37 % accounts.Count];
            // Built before the stopwatch starts, because it reads the manager's club from the
            // world and that isn't part of the search.
            var attributes = SearchAttributes(server, m, i);
            var watch = Stopwatch.StartNew();
            var cpuBefore = ThreadCpuMs();
            var answer = Event(server, m, "searchFieldPlayers", attributes);
            cpu.Add(ThreadCpuMs() - cpuBefore);
            times.Add(watch.Elapsed.TotalMilliseconds);
            found += answer.GetGSData("scriptData")!.GetGSDataList("result")!.Count;
        }
        // The average found is an integer division and so rounds down. The CPU figures print as
        // NaN where ThreadCpuMs can't measure.
        Console.WriteLine($"searchFieldPlayers: median {Median(times):0.0} ms (thread CPU {Median(cpu):0.0} ms), max {times.Max():0.0} ms over {times.Count} searches ({found / times.Count} found on average; goal <= 20 ms)");
    }

    // the slots of the current season that have league matches (the others stay free for cups)
    internal static List<(long Time, int Matches)> LeagueSlots(BackendServer server) => server.Store.InTransaction(() =>
    {
        // A season without the isFinished flag counts as running, since null != true. Single
        // throws unless exactly one such season exists.
        var season = server.World.Seasons.All().Single(s => s.Doc.GetBoolean("isFinished") != true);
        // The position in matchSlots is part of the key the matches are found by (season id,
        // slash, index), so the index has to be taken before Where drops the empty slots.
        return season.Doc.GetLongList("matchSlots")!
            .Select((time, i) => (time, server.World.Matches.Find("_slot", season.Id + "/" + i, 100_000).Count))
            .Where(s => s.Count > 0).ToList();
    });

    private static void Slot(string db)
    {
        var clock = new Clock();
        using var server = Open(db, clock);
        // The match duration at the world's game speed, in milliseconds, because it is added to
        // slot times that are read as Unix milliseconds.
        var duration = (long)server.World.Content.ApplyGameSpeed(server.World.Content.MatchDuration);
        var slots = LeagueSlots(server);
        // the first slot also pays for compiling the match calculation; the median of the next four is the steady figure
        var wall = new List<double>();
        var cpu = new List<double>();
        var all = new List<double>();
        var own = new List<double>();
        var ownCpu = new List<double>();
        var ownAll = new List<double>();
        var before = new List<double>();
        var beforeCount = new List<double>();
        for (var i = 0; i < Math.Min(5, slots.Count); i++)
        {
            // The slot is settled when its matches end, not when they kick off. The clock
            // therefore stops first at end - 1 to clear earlier events, then at end itself, which
            // leaves the slot's own work to the second loop.
            var end = slots[i].Time + duration;
            var watch = Stopwatch.StartNew();
            var cpuBefore = ThreadCpuMs();
            var allBefore = ProcessCpuMs();
            // what fell due since the last slot (listing ends, the cup slot before it, which has no matches), each its
            // own pass and transaction, as a running server settles them while they fall due
            clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(end - 1).UtcDateTime;
            // Counts the passes that did something; the loop ends at the first RunDue that returns
            // 0.
            var due = 0;
            while (server.Store.InTransaction(() => server.World.RunDue(clock.Now, 1)) > 0) due++;
            before.Add(watch.Elapsed.TotalMilliseconds);
            beforeCount.Add(due);
            // the slot's own pass: the transaction that settles its matches, with its commit
            clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(end).UtcDateTime;
            // A second set of readings inside the first: the own figures cover only the passes at
            // end, while wall, cpu and all still count from the top of the loop and include the
            // earlier events.
            var ownWatch = Stopwatch.StartNew();
            var ownCpuBefore = ThreadCpuMs();
            var ownAllBefore = ProcessCpuMs();
            while (server.Store.InTransaction(() => server.World.RunDue(clock.Now, 1)) > 0) { }
            own.Add(ownWatch.Elapsed.TotalMilliseconds);
            ownCpu.Add(ThreadCpuMs() - ownCpuBefore);
            ownAll.Add(ProcessCpuMs() - ownAllBefore);
            wall.Add(watch.Elapsed.TotalMilliseconds);
            cpu.Add(ThreadCpuMs() - cpuBefore);
            all.Add(ProcessCpuMs() - allBefore);
        }
        // Leaves out the first slot, which is printed on its own because it carries the
        // compilation.
        static double Steady(List<double> figures) => Median(figures.Skip(1).ToList());
        // the matches may be computed on other threads: the process's CPU counts them (and the runtime's own threads)
        Console.WriteLine($"one match slot ({slots[0].Matches} matches) with what fell due before it: the first {wall[0]:0} ms (thread CPU {cpu[0]:0} ms, process CPU {all[0]:0} ms), " +
                          $"then median {Steady(wall):0} ms (thread CPU {Steady(cpu):0} ms, process CPU {Steady(all):0} ms) over {wall.Count - 1} (goal <= 300 ms)");
        Console.WriteLine($"  the slot's own transaction: the first {own[0]:0} ms (thread CPU {ownCpu[0]:0} ms, process CPU {ownAll[0]:0} ms), " +
                          $"then median {Steady(own):0} ms (thread CPU {Steady(ownCpu):0} ms, process CPU {Steady(ownAll):0} ms), each {string.Join(" / ", own.Select(o => o.ToString("0")))} ms");
        Console.WriteLine($"  what fell due before it: median {Steady(before):0} ms for {Steady(beforeCount):0} events, each {string.Join(" / ", before.Zip(beforeCount, (t, n) => $"{t:0} ms ({n})"))}");
    }

    /// <summary>
    /// Times a world that wakes up 30 days late: first the one request that a returning manager
    /// waits for, then further passes until nothing is due.
    /// </summary>
    private static void CatchUp(string db, List<Manager> accounts)
    {
        var clock = new Clock();
        using var server = Open(db, clock);
        // Moved only after the server has opened at Start, so the 30 days fall due for a server
        // that is already running.
        clock.Now = Start.AddDays(30);
        // The environment variable both switches the recording on and names the path the events
        // are written to. Unset, gcEvents is null, which using accepts.
        using var gcEvents = Environment.GetEnvironmentVariable("PITCHWARDEN_GC_EVENTS") is { } gcPath ? new GcEvents() : null;
        if (gcEvents != null) { Thread.Sleep(200); gcEvents.On = true; }
        // Baselines, since these counters run from the start of the process; the report subtracts
        // them. The runtime's count for a generation includes collections of the higher ones, so
        // gen0 10, gen1 4 and gen2 1 mean ten collections in all, not fifteen.
        var gc0 = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(), GC.GetTotalAllocatedBytes());
        var watch = Stopwatch.StartNew();
        var cpu = ThreadCpuMs();
        var all = ProcessCpuMs();
        Event(server, accounts[0], "runTasks");
        // The first request's figures are read here, before the loop below adds the rest of the
        // catch-up to the same counters.
        var first = watch.ElapsedMilliseconds;
        var firstCpu = ThreadCpuMs() - cpu;
        var firstPause = (GC.GetTotalPauseDuration() - gc0.Item4).TotalMilliseconds;
        // Starts at 1 for the request above, so the printed number is that request plus the passes
        // of the loop.
        var passes = 1;
        while (server.Store.InTransaction(() => server.World.RunDue(clock.Now)) > 0) passes++;
        if (gcEvents != null) { gcEvents.On = false; Thread.Sleep(500); gcEvents.Write(Environment.GetEnvironmentVariable("PITCHWARDEN_GC_EVENTS")!); }
        // GetTotalMemory(true) collects before it measures, so the heap figure leaves out garbage.
        // The parts of the text are evaluated from left to right, so the times are read before
        // that collection.
        Console.WriteLine($"30 days away: the first runTasks {first} ms (thread CPU {firstCpu:0} ms, GC pause {firstPause:0} ms), all of it caught up after {watch.ElapsedMilliseconds} ms " +
                          $"(thread CPU {ThreadCpuMs() - cpu:0} ms, process CPU {ProcessCpuMs() - all:0} ms) in {passes} passes (goal <= 1000 ms); " +
                          $"then {GC.GetTotalMemory(true) / (1 << 20)} MB live on the heap, {Environment.WorkingSet / (1 << 20)} MB resident");
        Console.WriteLine($"GC ({(System.Runtime.GCSettings.IsServerGC ? "server" : "workstation")}): gen0 {GC.CollectionCount(0) - gc0.Item1}, gen1 {GC.CollectionCount(1) - gc0.Item2}, gen2 {GC.CollectionCount(2) - gc0.Item3}, pause {(GC.GetTotalPauseDuration() - gc0.Item4).TotalMilliseconds:0} ms, allocated {(GC.GetTotalAllocatedBytes() - gc0.Item5) / (1 << 20)} MB");
    }

    private static void Mixed(string db, List<Manager> accounts, double seconds)
    {
        var clock = new Clock();
        using var server = Open(db, clock);
        // Prepared once before the threads start, so the club lookups behind them stay out of the
        // timed loop.
        var searches = accounts.Select((m, i) => SearchAttributes(server, m, i)).ToList();
        // Repeats act as weights: the three names listed twice each fill two of the ten places,
        // the other four one each.
        string[] keys = ["getClubByUser", "getFieldPlayersByClub", "getLineup", "getCurrentLeague", "getMyUnfinishedMatches", "runTasks",
            "getClubByUser", "getFieldPlayersByClub", "getLineup", "searchFieldPlayers"];
        GSData Attributes(string key, Manager m, int i) => key switch
        {
            "getClubByUser" => new GSData().Set("userId", m.UserId),
            "getFieldPlayersByClub" or "getLineup" => new GSData().Set("clubId", ObjectIds.Ref(m.ClubId)),
            "searchFieldPlayers" => searches[i % searches.Count],
            _ => new GSData(),
        };
        // the managers' clients ask at once, as they would over a network; the clock stands still so only reads and
        // the world's checks are timed
        var threads = Math.Max(2, Math.Min(8, Environment.ProcessorCount));
        // Each worker writes only its own element, so no lock is needed; the sum is taken after
        // all of them have been joined.
        var counts = new int[threads];
        var stop = Stopwatch.StartNew();
        var workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            // Worker t takes t, t + threads, t + 2 * threads and so on, so no two workers share a
            // number. With 8 workers, worker 1 takes 1, 9, 17.
            var i = t;
            while (stop.Elapsed.TotalSeconds < seconds)
            {
                // in 64 bits: a fast server takes i past where i * 7919 fits in 32
                var m = accounts[(int)((long)i * 7919 % accounts.Count)];
                var key = keys[i % keys.Length];
                Event(server, m, key, Attributes(key, m, i));
                counts[t]++;
                i += threads;
            }
        })).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());
        var total = counts.Sum();
        // Divides by the time that really passed, which is a little over the requested seconds
        // because each worker finishes the request it has begun.
        Console.WriteLine($"mixed requests: {total / stop.Elapsed.TotalSeconds:0} per second from {threads} clients over {stop.Elapsed.TotalSeconds:0.0} s (goal >= 2000)");
        var (read, beside, again) = server.ReaderCounts;
        Console.WriteLine($"of {total} requests {read} ran as readers under the shared lock, {beside} of them beside another, {again} run again exclusively");
    }

    // CPU time of the calling thread: far steadier than the wall clock on a machine others are busy on (Linux)
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>
    /// Filled by the native call, so the order and the 64-bit size of the two fields must match
    /// what it writes: seconds first, then nanoseconds.
    /// </summary>
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    /// <summary>
    /// Only differences between two readings on the same thread mean anything. Off Linux, or if the
    /// call fails, the result is NaN, which carries through subtraction and median and so shows as
    /// missing instead of as a false zero. 2 s and 500,000,000 ns give 2500 ms.
    /// </summary>
    internal static double ThreadCpuMs()
    {
        const int ThreadCpuTime = 3;
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadCpuTime, out var t) != 0) return double.NaN;
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }

    /// <summary>
    /// Adds up user and kernel time over all threads. A new Process object is taken for each
    /// reading because an existing one may hold on to older values.
    /// </summary>
    private static double ProcessCpuMs() => Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;

    /// <summary>
    /// Sorts a copy, so the caller's list keeps its order, which Slot needs to print its figures
    /// slot by slot. The list must not be empty. 4, 1, 3 gives 3; 4, 1, 3, 2 gives (2 + 3) / 2 =
    /// 2.5.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }
}
