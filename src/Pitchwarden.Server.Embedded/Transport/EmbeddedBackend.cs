using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Transport;

/// <summary>
/// The server in the game's own process, wired to the SDK through the in-process transport. It runs on the
/// transport's worker thread, off the frame loop.
/// </summary>
public sealed class EmbeddedBackend : IDisposable
{
    public EmbeddedBackend(BackendServerOptions options, long latencyMs = 20)
    {
        Server = new BackendServer(options);
        Transport = new InProcessTransport(Server, latencyMs, onWorker: true);
    }

    public BackendServer Server { get; }
    public InProcessTransport Transport { get; }

    /// <summary>
    /// Starts the server over the data folder's "backend.db" and points the SDK at it. A new world draws its seed
    /// unless one is given, and runs on the real clock unless given one (tests pass theirs, so a run never depends
    /// on the hour it starts).
    /// </summary>
    public static EmbeddedBackend StartInDataFolder(string dataFolder, GSSettings? settings = null, long latencyMs = 20,
        bool developerMode = false, long? worldSeed = null, bool skipTutorial = false, Func<DateTime>? utcNow = null,
        bool catchUpInSteps = false, bool catchUpOnOwnThread = true)
    {
        var options = BackendServerOptions.InDataFolder(dataFolder);
        var backend = new EmbeddedBackend(new BackendServerOptions
        {
            DatabasePath = options.DatabasePath, StoreLedgerPath = options.StoreLedgerPath, DeveloperMode = developerMode, WorldSeed = worldSeed, SkipTutorial = skipTutorial,
            UtcNow = utcNow ?? DevelopmentClock(developerMode),
            CatchUpInSteps = catchUpInSteps, CatchUpOnOwnThread = catchUpOnOwnThread,
        }, latencyMs);
        GS.Initialise(backend.Transport, settings);
        return backend;
    }

    public const string DaysAheadVariable = "PITCHWARDEN_DAYS_AHEAD";

    /// <summary>
    /// The server's clock; a developer's server runs PITCHWARDEN_DAYS_AHEAD days ahead when it is set, to look at a
    /// season's later days (cup rounds, results) without waiting for them.
    /// </summary>
    private static Func<DateTime> DevelopmentClock(bool developerMode)
    {
        var ahead = Environment.GetEnvironmentVariable(DaysAheadVariable);
        if (!developerMode || !double.TryParse(ahead, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var days)
            || days is <= 0 or > 400)
            return () => DateTime.UtcNow;
        return () => DateTime.UtcNow.AddDays(days);
    }

    public void Dispose()
    {
        Transport.Disconnect();
        Transport.Dispose();
        Server.Dispose();
    }
}
