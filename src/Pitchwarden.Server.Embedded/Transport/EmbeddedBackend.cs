using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Transport;

/// <summary>
/// The server in the game's own process, wired to the SDK through the in-process transport. It runs on the
/// transport's worker thread, off the frame loop. Started in the background, the server is built on a thread of its
/// own while the game loads its first scene; requests sent meanwhile wait on the worker until it is there.
/// </summary>
public sealed class EmbeddedBackend : IDisposable
{
    private readonly Task<BackendServer> _server;

    public EmbeddedBackend(BackendServerOptions options, long latencyMs = 20)
    {
        _server = Task.FromResult(new BackendServer(options));
        Transport = new InProcessTransport(_server.Result, latencyMs, onWorker: true);
    }

    private EmbeddedBackend(Task<BackendServer> starting, long latencyMs)
    {
        _server = starting;
        Transport = new InProcessTransport(new StartingEndpoint(starting), latencyMs, onWorker: true);
    }

    /// <summary>The server; waits for a server started in the background.</summary>
    /// <exception cref="StartProblem">the server could not start</exception>
    public BackendServer Server => WaitUntilStarted();

    public InProcessTransport Transport { get; }

    /// <summary>True once a server started in the background is built or has failed.</summary>
    public bool Settled => _server.IsCompleted;

    /// <summary>Waits for the server to be built and returns it.</summary>
    /// <exception cref="StartProblem">the server could not start (or whatever else its construction threw)</exception>
    public BackendServer WaitUntilStarted()
    {
        try { return _server.GetAwaiter().GetResult(); }
        catch (AggregateException e) when (e.InnerExceptions.Count == 1) { throw e.InnerException!; }
    }

    /// <summary>
    /// Starts the server over the data folder's "backend.db" and points the SDK at it. A new world draws its seed
    /// unless one is given, and runs on the real clock unless given one (tests pass theirs, so a run never depends
    /// on the hour it starts). <paramref name="inBackground"/> returns at once; the start's problems then come from
    /// <see cref="WaitUntilStarted"/>.
    /// </summary>
    public static EmbeddedBackend StartInDataFolder(string dataFolder, GSSettings? settings = null, long latencyMs = 20,
        bool developerMode = false, long? worldSeed = null, bool skipTutorial = false, Func<DateTime>? utcNow = null,
        bool catchUpInSteps = false, bool catchUpOnOwnThread = true, bool inBackground = false)
    {
        var inFolder = BackendServerOptions.InDataFolder(dataFolder);
        var options = new BackendServerOptions
        {
            DatabasePath = inFolder.DatabasePath, StoreLedgerPath = inFolder.StoreLedgerPath, DeveloperMode = developerMode, WorldSeed = worldSeed, SkipTutorial = skipTutorial,
            UtcNow = utcNow ?? DevelopmentClock(developerMode),
            CatchUpInSteps = catchUpInSteps, CatchUpOnOwnThread = catchUpOnOwnThread,
        };
        var backend = inBackground
            ? new EmbeddedBackend(Task.Factory.StartNew(() => new BackendServer(options), CancellationToken.None,
                TaskCreationOptions.LongRunning, TaskScheduler.Default), latencyMs)
            : new EmbeddedBackend(options, latencyMs);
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
        // a server still being built is disposed once it is; one that failed has cleaned up after itself
        try { _server.Wait(); }
        catch (AggregateException) { return; }
        _server.Result.Dispose();
    }
}
