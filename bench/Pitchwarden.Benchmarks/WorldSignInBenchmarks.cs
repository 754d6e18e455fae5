using BenchmarkDotNet.Attributes;
using Pitchwarden.Server;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// The sign-in of a new account on a fresh server: the account with its world (season 1, a league of ten clubs
/// with squads, lineups, fixtures, table and listings), in memory and in a database file.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 15)]
public class WorldSignInBenchmarks
{
    private static readonly DateTime Now = new(2026, 3, 2, 9, 30, 0, DateTimeKind.Utc);

    private BackendServer server = null!;
    private string? folder;

    [Params(false, true)]
    public bool OnDisk { get; set; }

    [IterationSetup]
    public void Setup()
    {
        folder = OnDisk ? Path.Combine(Path.GetTempPath(), "pw-bench-" + Guid.NewGuid().ToString("N")[..8]) : null;
        server = new BackendServer(new BackendServerOptions
        {
            WorldSeed = 20_260_101,
            DatabasePath = folder == null ? null : Path.Combine(folder, "backend.db"),
            UtcNow = () => Now,
            LocalizationPath = null,
            SeasonTimeZone = TimeZoneInfo.Utc,
            DownloadsFolder = Path.GetTempPath(),
        });
    }

    [Benchmark]
    public int SignInWithNewWorld() =>
        server.HandleRequest("""{"@class":".DeviceAuthenticationRequest","deviceId":"bench-device","requestId":"b"}""").Length;

    [IterationCleanup]
    public void Cleanup()
    {
        server.Dispose();
        if (folder != null) Directory.Delete(folder, recursive: true);
    }
}
