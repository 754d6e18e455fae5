/*
 * Measures how many managed bytes the match calculation and the squad dynamic allocate, by reading
 * the runtime's per-thread allocation counter before and after the work and printing averages in
 * KB. Run does it on two stored bundles and a made-up squad; World does it inside a temporary
 * world whose two calculation delegates it wraps with counters, then recomputes the captured
 * matches. Both hand fresh bundles to Split, which charges the bytes to three phases, after
 * unmeasured runs have taken the first-call costs. As the counter belongs to one thread, each pair
 * of readings has to be made on the thread doing the work.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.MatchReplay;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// Bytes allocated by one match's calculation (read, calculated, written out, as the server does it) and one club's
/// squad dynamic, averaged over many calls on one thread: `alloc [CALLS]`.
/// </summary>
public static class Allocations
{
    // one match's bytes, added up by phase: reading the bundle, calculating, writing the result out
    private static void Split(GSData bundle, BundleCalculator.SharedTemplates templates, ref long prepare, ref long calculate, ref long output)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The phases feed each other: Prepare yields the calculation and its snapshot, Calculate
        // hands out the generator, and Output needs both the prepared bundle and that generator.
        var prepared = BundleCalculator.Prepare(bundle, ownClock: false, templates);
        var read = GC.GetAllocatedBytesForCurrentThread();
        prepared.calculation.Calculate(prepared.snapshot, out var generator);
        var computed = GC.GetAllocatedBytesForCurrentThread();
        BundleCalculator.Output(prepared, generator);
        var written = GC.GetAllocatedBytesForCurrentThread();
        // With readings of 1000, 5000, 12000 and 13000, a match adds 4000, 7000 and 1000 bytes to
        // the caller's running totals.
        prepare += read - before;
        calculate += computed - read;
        output += written - computed;
    }

    public static int Run(string[] args)
    {
        // args[0] is the command's own name, so the count is the second argument; it has to be
        // positive, because the totals are divided by it.
        var calls = args.Length > 1 ? int.Parse(args[1]) : 200;
        foreach (var name in new[] { "level24.json", "level21.json" })
        {
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Bundles", name));
            // Each call gets its own parsed bundle, made before a counter is read, so parsing the
            // text stays out of the figures. The ten extra are for the warm-up: with 200 calls
            // there are 210, and indexes 10 to 209 are measured.
            var bundles = Enumerable.Range(0, calls + 10).Select(_ => GSData.FromJson(text)).ToList();
            var templates = new BundleCalculator.SharedTemplates();
            for (var i = 0; i < 10; i++) BundleCalculator.CalculateResult(bundles[i], ownClock: false, templates);
            long prepare = 0, calculate = 0, output = 0;
            for (var i = 10; i < bundles.Count; i++) Split(bundles[i], templates, ref prepare, ref calculate, ref output);
            // The division by calls is between whole numbers and drops part of a byte before
            // 1024.0 turns the result into KB: 409,700 bytes over 200 calls become 2048, printed
            // as 2.0.
            Console.WriteLine($"{name}: a match allocates {(prepare + calculate + output) / calls / 1024.0:F1} KB: reading {prepare / calls / 1024.0:F1}, calculating {calculate / calls / 1024.0:F1}, writing out {output / calls / 1024.0:F1}");
        }

        var path = Path.Combine(AppContext.BaseDirectory, "Content", "Properties", "SquadDynamic.json");
        var configuration = new SquadDynamicPropertyDeserializer().Deserialize(GSData.FromJson(File.ReadAllText(path)));
        var calculation = SquadDynamicCalculation.For(configuration!);
        var players = SquadDynamicPlayers(25);
        for (var i = 0; i < 10; i++) calculation.Calculate(new SquadDynamicVO(), players, 2, AgeOf);
        var start = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++) calculation.Calculate(new SquadDynamicVO(), players, 2, AgeOf);
        var end = GC.GetAllocatedBytesForCurrentThread();
        // The time comes from a second, identical loop, started after the byte counter's last
        // reading, so the Stopwatch object is not counted as a club's allocation.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; i < calls; i++) calculation.Calculate(new SquadDynamicVO(), players, 2, AgeOf);
        Console.WriteLine($"squad dynamic of 25 players: {(end - start) / calls / 1024.0:F1} KB a club, {watch.Elapsed.TotalMicroseconds / calls:F0} µs");
        // The competition sum is measured alone and then the parameters as a whole, whose figure
        // contains it, so the two printed numbers must not be added up.
        start = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++) calculation.CompetitionSum(players);
        var sums = GC.GetAllocatedBytesForCurrentThread() - start;
        start = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++) calculation.Parameters(players, 2, 25f);
        Console.WriteLine($"  of which the competition sum {sums / calls / 1024.0:F1} KB, all parameters with it {(GC.GetAllocatedBytesForCurrentThread() - start) / calls / 1024.0:F1} KB");
        return 0;
    }

    /// <summary>
    /// `alloc-world [MANAGERS]`: a world's first two match slots, with the bytes each match's calculation and each
    /// club's squad dynamic allocate as the world computes them; then the slot's first matches computed again one by
    /// one, split into reading the bundle, calculating and writing the result out.
    /// </summary>
    public static int World(string[] args)
    {
        var managers = args.Length > 1 ? int.Parse(args[1]) : 40;
        var folder = Path.Combine(Path.GetTempPath(), "pw-alloc-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        try
        {
            var db = Path.Combine(folder, "built.db");
            ManyManagersWorld.Build(db, managers);
            var clock = new ManyManagersWorld.Clock();
            // Declared inside the try, the server is disposed before the finally block deletes the
            // folder that holds its database file.
            using var server = ManyManagersWorld.Open(db, clock);
            var world = server.World;
            // Updated with Interlocked, so the totals stay right if the world calls the wrapped
            // delegates from several threads at once.
            long computeBytes = 0, computeCalls = 0, dynamicBytes = 0, dynamicCalls = 0;
            var captured = new System.Collections.Concurrent.ConcurrentQueue<(string Match, string Snapshot)>();
            // The world's own delegate is kept first, since the wrapper put in its place calls it;
            // reading the property inside the wrapper would make it call itself.
            var compute = world.ComputeResult!;
            world.ComputeResult = (match, snapshot) =>
            {
                // The inputs are kept as JSON text, taken before the calculation runs and before
                // the first counter reading. The count check and the enqueue are separate steps,
                // so parallel calls can leave slightly more than 40; the later code goes by the
                // actual count.
                if (captured.Count < 40) captured.Enqueue((match.JSON, snapshot.JSON));
                var before = GC.GetAllocatedBytesForCurrentThread();
                var outcome = compute(match, snapshot);
                Interlocked.Add(ref computeBytes, GC.GetAllocatedBytesForCurrentThread() - before);
                Interlocked.Increment(ref computeCalls);
                return outcome;
            };
            var dynamicOf = world.SquadDynamicOf!;
            // The inner delegate answers null or a function that does the work later. Null is
            // passed on as it is, and only the deferred function is measured, not the call that
            // returns it.
            world.SquadDynamicOf = (club, at) => dynamicOf(club, at) is not { } later ? null : () =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                var record = later();
                Interlocked.Add(ref dynamicBytes, GC.GetAllocatedBytesForCurrentThread() - before);
                Interlocked.Increment(ref dynamicCalls);
                return record;
            };
            var duration = (long)world.Content.ApplyGameSpeed(world.Content.MatchDuration);
            var slots = ManyManagersWorld.LeagueSlots(server);
            for (var i = 0; i < Math.Min(2, slots.Count); i++)
            {
                // The clock is put at the slot's start plus the match duration at the world's game
                // speed; due work then runs, one transaction per call, until a call returns zero.
                clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(slots[i].Time + duration).UtcDateTime;
                while (server.Store.InTransaction(() => world.RunDue(clock.Now, 1)) > 0) { }
            }
            // Math.Max(1, ...) makes the averages 0.0 when nothing was computed, instead of
            // dividing by zero.
            Console.WriteLine($"world of {managers}: {computeCalls} matches computed, {computeBytes / Math.Max(1, computeCalls) / 1024.0:F1} KB each; " +
                              $"{dynamicCalls} squad dynamics, {dynamicBytes / Math.Max(1, dynamicCalls) / 1024.0:F1} KB each");

            var content = server.Content;
            var templates = new BundleCalculator.SharedTemplates();
            // the bundle the server's calculation event hands the replay tool
            GSData Bundle((string Match, string Snapshot) m) =>
                Pitchwarden.Server.Events.MatchCalculationEvents.Bundle(content, GSData.FromJson(m.Match), GSData.FromJson(m.Snapshot));
            var matches = captured.ToList();
            foreach (var m in matches) BundleCalculator.CalculateResult(Bundle(m), ownClock: false, templates);
            long prepare = 0, calculate = 0, output = 0;
            const int rounds = 5;
            // the bundles made first, so the time is the calculation's alone, as one thread does it warm
            var again = Enumerable.Range(0, rounds).SelectMany(_ => matches.Select(Bundle)).ToList();
            var watch = System.Diagnostics.Stopwatch.StartNew();
            // Wall time and the thread's CPU time cover the same loop; time in which the thread
            // waited or was not scheduled shows up only in the former.
            var cpu = ManyManagersWorld.ThreadCpuMs();
            foreach (var b in again) Split(b, templates, ref prepare, ref calculate, ref output);
            var perMatch = (ManyManagersWorld.ThreadCpuMs() - cpu) * 1000 / again.Count;
            var perMatchWall = watch.Elapsed.TotalMicroseconds / again.Count;
            // Total bytes divided by n give KB per match: with 40 matches and 5 rounds, n is 200 *
            // 1024 = 204,800.
            var n = (double)rounds * matches.Count * 1024;
            // An optional extra pass that breaks the bytes down by type. The variable's value,
            // read or calculate, selects the phase to sample; with another value recording stays
            // off.
            if (Environment.GetEnvironmentVariable("PITCHWARDEN_ALLOC_TYPES") is { } phase)
            {
                var bundles = Enumerable.Range(0, 10).SelectMany(_ => matches.Select(Bundle)).ToList();
                // All bundles are prepared before the first is calculated, so the phases lie apart
                // in time and the On switch can select one.
                var preparedAll = new List<BundleCalculator.PreparedBundle>();
                using var ticks = new Ticks(phase) { On = phase == "read" };
                Thread.Sleep(500);
                foreach (var b in bundles) preparedAll.Add(BundleCalculator.Prepare(b, ownClock: false, templates));
                ticks.On = phase == "calculate";
                Thread.Sleep(500);
                foreach (var p in preparedAll) p.calculation.Calculate(p.snapshot, out _);
                // Runtime events reach the listener with a delay, so recording stays on for
                // another second to take in the last ones.
                Thread.Sleep(1000);
                ticks.On = false;
                ticks.Print();
            }
            Console.WriteLine($"{matches.Count} of its matches again: reading {prepare / n:F1} KB, calculating {calculate / n:F1} KB, writing out {output / n:F1} KB; " +
                              $"{perMatch:F0} µs of thread CPU a match ({perMatchWall:F0} µs on the clock), one thread");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return 0;
    }

    /// <summary>
    /// The first player of the made-up squad, with birth time 10,000,000,000, comes out at 30, and
    /// the 25th, with 26,800,000,000, at 13.2.
    /// </summary>
    private static float AgeOf(double birthTime) => (float)((40_000_000_000d - birthTime) / 1_000_000_000d);

    /// <summary>A squad of <paramref name="count"/> players of several positions, strengths, ages and traits.</summary>
    public static List<SquadDynamicPlayer> SquadDynamicPlayers(int count)
    {
        FieldPlayerPosition[] positions = [FieldPlayerPosition.goalkeeper, FieldPlayerPosition.centerBack, FieldPlayerPosition.leftBack,
            FieldPlayerPosition.rightBack, FieldPlayerPosition.centerMidfielder, FieldPlayerPosition.leftWing, FieldPlayerPosition.striker];
        FieldPlayerSkill[] traits = [FieldPlayerSkill.traitLeader, FieldPlayerSkill.traitTeamplayer, FieldPlayerSkill.legend, FieldPlayerSkill.none, (FieldPlayerSkill)3];
        // Everything follows from the index, so each run measures the same squad. The third value
        // is 50 + (i * 7) % 40, which is 58 for index 24; the flag is set for every sixth player,
        // five of 25; the two traits lie two places apart in a list of five, so they are different
        // entries.
        return Enumerable.Range(0, count).Select(i => new SquadDynamicPlayer(5 + i % 4, positions[i % positions.Length], 50 + i * 7 % 40,
            i % 6 == 0, 10_000_000_000L + i * 700_000_000L, [traits[i % 5], traits[(i + 2) % 5]])).ToList();
    }

    // the runtime's sampled allocation events (one about every 100 KB), summed by type while On
    private sealed class Ticks(string phase) : System.Diagnostics.Tracing.EventListener
    {
        public readonly string Phase = phase;
        /// <summary>
        /// Volatile because the measuring thread sets it while events are handled on another.
        /// </summary>
        public volatile bool On;
        private readonly System.Collections.Concurrent.ConcurrentDictionary<string, long> _bytes = new();

        protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
        {
            // The allocation ticks are verbose events under the runtime's GC keyword, bit 0x1; a
            // lower level would not deliver them.
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, (System.Diagnostics.Tracing.EventKeywords)0x1);
        }

        protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs e)
        {
            // The name is matched by its start because the runtime appends a version suffix to it.
            if (!On || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick") || e.Payload == null) return;
            var type = e.Payload[e.PayloadNames!.IndexOf("TypeName")] as string ?? "?";
            var amount = Convert.ToInt64(e.Payload[e.PayloadNames.IndexOf("AllocationAmount")]);
            _bytes.AddOrUpdate(type, amount, (_, b) => b + amount);
        }

        public void Print()
        {
            // The total covers all sampled types, so the 30 printed shares add up to less than 100
            // % when there are more types.
            var total = _bytes.Values.Sum();
            foreach (var (type, bytes) in _bytes.OrderByDescending(p => p.Value).Take(30))
                Console.WriteLine($"  {100.0 * bytes / total,5:F1} %  {type}");
        }
    }
}
