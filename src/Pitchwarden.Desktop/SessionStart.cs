using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Services;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.Desktop;

/// <summary>What a start needs besides its scene: the embedded server, for the scenes of a real session only.</summary>
public static class SessionStart
{
    /// <summary>
    /// Starts the embedded server over the data folder when the scene begins a real session; the demo scenes and
    /// the mock session need none. The default run adds no latency: the start-up's forty-odd requests would
    /// otherwise cost more than a second. The program catches a world that is behind up in steps behind the home
    /// screen (<paramref name="catchUpInSteps"/>); tests that expect each request to see a settled world leave it off.
    /// <paramref name="inBackground"/> builds the server on a thread of its own (see <see cref="EmbeddedBackend.WaitUntilStarted"/>).
    /// </summary>
    public static EmbeddedBackend? StartBackendFor(string scene, string dataFolder, long latencyMs = 0, long? worldSeed = null, bool skipTutorial = false,
        Func<DateTime>? utcNow = null, bool catchUpInSteps = false, bool catchUpOnOwnThread = true, bool inBackground = false)
    {
        if (scene != LoginBootstrap.SceneName && scene != PlayerLooks.SceneName) return null;
        // the store keeps its ledger beside the server's state, where the server's verification reads it
        InAppStore.Initialize(Path.Combine(dataFolder, StoreLedger.FileName));
        return EmbeddedBackend.StartInDataFolder(dataFolder, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier }, latencyMs,
            developerMode: BuildInfo.IsDevelopmentBuild, worldSeed: worldSeed, skipTutorial: skipTutorial, utcNow: utcNow,
            catchUpInSteps: catchUpInSteps, catchUpOnOwnThread: catchUpOnOwnThread, inBackground: inBackground);
    }
}
