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
    /// unless one is given (tests pass theirs).
    /// </summary>
    public static EmbeddedBackend StartInDataFolder(string dataFolder, GSSettings? settings = null, long latencyMs = 20,
        bool developerMode = false, long? worldSeed = null, bool skipTutorial = false)
    {
        var options = BackendServerOptions.InDataFolder(dataFolder);
        var backend = new EmbeddedBackend(new BackendServerOptions
        {
            DatabasePath = options.DatabasePath, DeveloperMode = developerMode, WorldSeed = worldSeed, SkipTutorial = skipTutorial,
        }, latencyMs);
        GS.Initialise(backend.Transport, settings);
        return backend;
    }

    public void Dispose()
    {
        Transport.Disconnect();
        Transport.Dispose();
        Server.Dispose();
    }
}
