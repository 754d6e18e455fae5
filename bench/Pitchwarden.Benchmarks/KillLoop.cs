using System.Diagnostics;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// The store's promise under kill -9: a writer process answers requests on a world's database file (a manager's
/// name each time, a catch-up of match slots every few) and is killed at a random moment, again and again. After
/// each kill the file must pass the start check, hold every answered change (and at most the one in flight), and
/// every league table must count exactly the league's finished matches, so no slot was kept in part. Every second
/// round comes back after 30 days away and catches up in steps on the server's own thread, as the game does, while
/// the renames go on.
///   dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- world-kill [MANAGERS] [ROUNDS]
/// </summary>
public static class KillLoop
{
    private static readonly DateTime Start = new(2026, 3, 2, 9, 30, 0, DateTimeKind.Utc);
    private const int StepsPerRound = 400;

    public static int Run(string[] args)
    {
        var managers = args.Length > 1 ? int.Parse(args[1]) : 40;
        var rounds = args.Length > 2 ? int.Parse(args[2]) : 20;
        var folder = Path.Combine(Path.GetTempPath(), "pw-kill-loop-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        var db = Path.Combine(folder, "world.db");
        try
        {
            using (var server = Open(db, Start))
                for (var i = 0; i < managers; i++)
                    server.HandleRequest($$"""{"@class":".DeviceAuthenticationRequest","deviceId":"bench-{{i}}","requestId":"r"}""");
            var random = new Random(79);
            var failures = 0;
            // each round's clock goes on from the last one's, past the step that may have been in flight
            var offset = 0;
            for (var round = 0; round < rounds; round++)
            {
                if (InSteps(round)) offset += AbsenceSteps;
                var acknowledged = Write(db, round, offset, TimeSpan.FromMilliseconds(random.Next(500, 4000)));
                var problem = Check(db, round, offset, acknowledged);
                offset += acknowledged + 2;
                Console.WriteLine($"round {round + 1}: killed after {acknowledged + 1} answered steps: {problem ?? "ok"}");
                if (problem != null) failures++;
            }
            Console.WriteLine($"kill loop: {rounds - failures} of {rounds} rounds kept everything answered and nothing in part");
            return failures == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static BackendServer Open(string db, DateTime now) => new(new BackendServerOptions
    {
        DatabasePath = db,
        UtcNow = () => now,
        LocalizationPath = null,
        SeasonTimeZone = TimeZoneInfo.Utc,
        DownloadsFolder = Path.GetDirectoryName(db),
        NewAccountsPerMinute = int.MaxValue,
    });

    private static DateTime Time(int offset, int step) => Start.AddMinutes(30.0 * (offset + step));

    // 30 days of the writer's half-hour steps
    private const int AbsenceSteps = 30 * 48;

    private static bool InSteps(int round) => round % 2 == 1;

    // runs the writer as its own process and kills it; the last step it answered, or -1
    private static int Write(string db, int round, int offset, TimeSpan after)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        info.ArgumentList.Add(typeof(KillLoop).Assembly.Location);
        foreach (var a in new[] { "world-kill-writer", db, round.ToString(System.Globalization.CultureInfo.InvariantCulture), offset.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var last = -1;
        var ready = false;
        var reader = new Thread(() =>
        {
            while (p.StandardOutput.ReadLine() is { } line)
            {
                if (line == "ready") ready = true;
                else if (line.StartsWith("ack ", StringComparison.Ordinal)) last = int.Parse(line[4..]);
            }
        });
        reader.Start();
        var watch = Stopwatch.StartNew();
        while (!ready && !p.HasExited && watch.Elapsed < TimeSpan.FromMinutes(2)) Thread.Sleep(10);
        Thread.Sleep(after);
        // SIGKILL: nothing of the process runs after it
        p.Kill();
        p.WaitForExit();
        reader.Join();
        return last;
    }

    /// <summary>The writer: answers a step at a time and says so once each step's request has come back.</summary>
    public static int Writer(string[] args)
    {
        var db = args[1];
        var round = int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture);
        var offset = int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture);
        var now = Time(offset, 0);
        using var server = new BackendServer(new BackendServerOptions
        {
            DatabasePath = db, UtcNow = () => now, LocalizationPath = null, SeasonTimeZone = TimeZoneInfo.Utc,
            DownloadsFolder = Path.GetDirectoryName(db), NewAccountsPerMinute = int.MaxValue,
            CatchUpInSteps = InSteps(round),
        });
        if (server.CatchingUp) Console.Error.WriteLine($"round {round + 1}: the world catches up in steps");
        var token = GSData.FromJson(server.HandleRequest("""{"@class":".DeviceAuthenticationRequest","deviceId":"bench-0","requestId":"r"}""")).GetString("authToken");
        Console.WriteLine("ready");
        // requests that only read go on beside the writes, under the shared lock, until the kill (ones that read
        // the world's due events would move the world on themselves whenever the clock passes one)
        var (userId, clubId) = server.Store.InTransaction(() =>
        {
            var id = server.Accounts.FindByDevice("bench-0")!.Value.Id;
            return (id, server.World.ClubIdOfManager(id));
        });
        foreach (var attributes in new[] { $"\"eventKey\":\"getClubByUser\",\"userId\":\"{userId}\"", $"\"eventKey\":\"getLineup\",\"clubId\":{{\"$oid\":\"{clubId}\"}}" })
            new Thread(() =>
            {
                while (true)
                    server.HandleRequest($$"""{"@class":".LogEventRequest",{{attributes}},"authToken":"{{token}}","requestId":"q"}""");
            }) { IsBackground = true }.Start();
        for (var step = 0; step < StepsPerRound; step++)
        {
            now = Time(offset, step);
            var answer = GSData.FromJson(server.HandleRequest(
                $$"""{"@class":".ChangeUserDetailsRequest","displayName":"{{Name(round, step)}}","authToken":"{{token}}","requestId":"n"}"""));
            if (answer.GetGSData("error") is { } error) throw new InvalidOperationException(error.JSON);
            // every fourth step the world catches up on its slots in the same way a manager's request makes it
            if (step % 4 == 3)
                server.HandleRequest($$"""{"@class":".LogEventRequest","eventKey":"runTasks","authToken":"{{token}}","requestId":"t"}""");
            Console.WriteLine("ack " + step);
        }
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    private static string Name(int round, int step) => $"w{round:D3}x{step:D3}";

    private static string? Check(string db, int round, int offset, int acknowledged)
    {
        BackendServer server;
        // the start check reads every record as the server does; a damaged file ends the start
        try { server = Open(db, Time(offset, acknowledged + 1)); }
        catch (StartProblem e) { return "the start check failed: " + e.Message; }
        using (server)
        {
            var name = server.Store.InTransaction(() => server.Accounts.FindByDevice("bench-0")!.Value.Doc.GetString("displayName"));
            var allowed = new[] { acknowledged, acknowledged + 1 }.Where(s => s >= 0 && s < StepsPerRound).Select(s => Name(round, s)).ToList();
            if (acknowledged >= 0 && !allowed.Contains(name ?? "")) return $"the stored name {name} is neither the last answered one nor the next ({string.Join(", ", allowed)})";
            return server.Store.InTransaction(() =>
            {
                foreach (var (leagueId, league) in server.World.Leagues.All())
                {
                    var counted = (league.GetGSDataList("statistics") ?? []).Sum(r => (r.GetInt("wins") ?? 0) + (r.GetInt("draws") ?? 0) + (r.GetInt("loses") ?? 0));
                    var finished = server.World.Matches.Find("_league", leagueId, 100_000).Count(m => m.Doc.GetBoolean("isFinished") == true);
                    if (counted != 2 * finished) return $"league {leagueId} counts {counted} results in its table for {finished} finished matches";
                }
                return (string?)null;
            });
        }
    }
}
