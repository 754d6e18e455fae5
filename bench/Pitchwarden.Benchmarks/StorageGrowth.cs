using System.Diagnostics;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// How the saved game grows: seasons played on a fast clock (the clock jumps a game hour at a time and the managers'
/// clients ask as they would: every hour "runTasks", every day the scouting list, the rumours, the budget's bookings
/// and their negotiations, and a few offers to computer clubs' players that they call off again). After each season
/// the server is closed, so the file holds everything, and the size of backend.db is printed; the goal is a size
/// that stays flat after the second season.
///   dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- growth [SEASONS] [MANAGERS]
/// </summary>
public static class StorageGrowth
{
    private static readonly DateTime Start = new(2026, 3, 2, 9, 30, 0, DateTimeKind.Utc);
    private const int OffersPerDay = 3;

    public static int Run(string[] args)
    {
        var seasons = args.Length > 1 ? int.Parse(args[1]) : 10;
        var managers = args.Length > 2 ? int.Parse(args[2]) : 1;
        var folder = Path.Combine(Path.GetTempPath(), "pw-growth-bench-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        try
        {
            var db = Path.Combine(folder, "backend.db");
            var clock = new Clock();
            var accounts = SignIn(db, clock, managers);
            Console.WriteLine($"growth: {managers} manager(s), {seasons} seasons; after the sign-ins {Size(db)}");
            var watch = Stopwatch.StartNew();
            for (var season = 1; season <= seasons; season++)
            {
                var lap = Stopwatch.StartNew();
                PlaySeason(db, clock, accounts, season);
                Console.WriteLine($"season {season,2}: backend.db {Size(db)} ({lap.Elapsed.TotalSeconds:0.0} s); the largest: {Largest(db, 6)}");
            }
            Console.WriteLine($"{seasons} seasons in {watch.Elapsed.TotalSeconds:0} s (goal: flat after the second season)");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return 0;
    }

    private sealed class Clock
    {
        public DateTime Now = Start;
    }

    private sealed record Manager(string UserId, string Token, string ClubId);

    private static BackendServer Open(string db, Clock clock) => new(new BackendServerOptions
    {
        DatabasePath = db,
        UtcNow = () => clock.Now,
        LocalizationPath = null,
        SeasonTimeZone = TimeZoneInfo.Utc,
        DownloadsFolder = Path.GetDirectoryName(db),
        WorldSeed = 20_260_101,
        // the crowd signs in on one clock minute
        NewAccountsPerMinute = int.MaxValue,
    });

    private static string Size(string db)
    {
        var bytes = new FileInfo(db).Length + (File.Exists(db + "-wal") ? new FileInfo(db + "-wal").Length : 0);
        return $"{bytes / 1024.0 / 1024.0,7:0.00} MB";
    }

    private static List<Manager> SignIn(string db, Clock clock, int managers)
    {
        using var server = Open(db, clock);
        var result = new List<Manager>();
        for (var i = 0; i < managers; i++)
        {
            var answer = GSData.FromJson(server.HandleRequest(
                $$"""{"@class":".DeviceAuthenticationRequest","deviceId":"growth-{{i}}","requestId":"r"}"""));
            var userId = answer.GetString("userId") ?? throw new InvalidOperationException("sign-in failed: " + answer.JSON);
            var club = ObjectIds.FromRef(server.World.ClubOfManager(userId)!.GetGSData("_id"))!;
            result.Add(new Manager(userId, answer.GetString("authToken")!, club));
        }
        return result;
    }

    // an error is part of the play (an offer the gate refuses); the answer is returned either way
    private static GSData Event(BackendServer server, Manager m, string key, GSData? attributes = null)
    {
        var request = new GSData().Set("@class", ".LogEventRequest").Set("eventKey", key).Set("authToken", m.Token).Set("requestId", "r");
        if (attributes != null)
            foreach (var k in attributes.Keys) request.Set(k, attributes[k]);
        return GSData.FromJson(server.HandleRequest(request.JSON));
    }

    /// <summary>Plays the current season to its end and one hour past it.</summary>
    private static void PlaySeason(string db, Clock clock, List<Manager> accounts, int number)
    {
        using var server = Open(db, clock);
        var seasonEnd = server.Store.InTransaction(() =>
        {
            server.World.RunDue(clock.Now);
            return server.World.CurrentSeason()!.GetLong("endTime")!.Value;
        });
        var hour = 0;
        while (new DateTimeOffset(clock.Now).ToUnixTimeMilliseconds() <= seasonEnd)
        {
            clock.Now = clock.Now.AddHours(1);
            hour++;
            // the computer clubs' players the managers make offers to, read once a day
            var targets = hour % 24 == 0 ? ComputerPlayers(server) : null;
            foreach (var m in accounts)
            {
                Event(server, m, "runTasks");
                if (targets != null) Day(server, m, targets, number * 1000 + hour / 24);
            }
            // the world's own passes, for the clubs whose managers are away
            while (server.Store.InTransaction(() => server.World.RunDue(clock.Now)) > 0) { }
        }
    }

    /// <summary>The collections holding the most text, with their records, read from the closed file.</summary>
    private static string Largest(string db, int count)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={db};Mode=ReadOnly;Pooling=False");
        connection.Open();
        var tables = new List<string>();
        using (var cmd = connection.CreateCommand())
        {
            cmd.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' AND name LIKE 'c_%';";
            using var r = cmd.ExecuteReader();
            while (r.Read()) tables.Add(r.GetString(0));
        }
        var sizes = new List<(string Name, long Rows, long Bytes)>();
        foreach (var table in tables)
        {
            using var cmd = connection.CreateCommand();
            cmd.CommandText = $"SELECT COUNT(*), COALESCE(SUM(length(doc)), 0) FROM \"{table}\";";
            using var r = cmd.ExecuteReader();
            r.Read();
            sizes.Add((table[2..], r.GetInt64(0), r.GetInt64(1)));
        }
        return string.Join(", ", sizes.OrderByDescending(s => s.Bytes).Take(count).Select(s => $"{s.Name} {s.Rows} ({s.Bytes / 1024} KB)"));
    }

    private static Dictionary<string, List<string>> ComputerPlayers(BackendServer server) => server.Store.InTransaction(() =>
        server.World.Clubs.Find("isNpc", true, 100_000).GroupBy(c => ObjectIds.FromRef(c.Doc.GetGSData("realmId")) ?? "")
            .ToDictionary(g => g.Key, g => g.SelectMany(c => server.World.Players.Find("_club", c.Id, 100).Select(p => p.Id)).ToList()));

    private static void Day(BackendServer server, Manager m, Dictionary<string, List<string>> computerPlayers, int day)
    {
        var realm = server.World.Club(m.ClubId)!.GetGSData("realmId");
        Event(server, m, "getScoutingListByRealmId", new GSData().Set("realmId", realm));
        Event(server, m, "getRoumorsByRealmId", new GSData().Set("realmId", realm));
        Event(server, m, "getBudgetTransactions");
        // a few offers far below the ask to computer clubs' players, each called off
        var targets = computerPlayers.GetValueOrDefault(ObjectIds.FromRef(realm) ?? "") ?? [];
        for (var i = 0; i < OffersPerDay && targets.Count > 0; i++)
        {
            var pid = targets[(day * 7919 + i * 104_729) % targets.Count];
            var answer = Event(server, m, "SendClubOffer", new GSData().Set("fieldPlayerId", ObjectIds.Ref(pid)).Set("offer", new GSData().Set("currency1", 1000L)));
            if (answer.GetGSData("scriptData")?.GetGSData("negotiation")?.GetGSData("_id") is { } nid && answer.GetGSData("scriptData")!.GetGSData("negotiation")!.GetBoolean("_open") != false)
                Event(server, m, "abortNegotiation", new GSData().Set("negotiationId", nid));
        }
        Event(server, m, "getMyNegotiations");
    }
}
