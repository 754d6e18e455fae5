/*
 * Sets up the client engine, the SDK and an embedded server in one process for the gateway tests.
 * The constructor resets the static state, opens the optional data folder, starts the server,
 * wraps it in the recording endpoint and connects. Tests then move fake time with Run, RunMs or
 * RunUntil and read Logs, Endpoint or Server. Engine, GS and the reset helpers are static, so a
 * new instance takes them over from an earlier one; dispose each before building the next.
 */
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;
using Pitchwarden.Server;

namespace Pitchwarden.Game.Tests.Gateway;

/// <summary>
/// A client on a fake clock, connected to the embedded server through a recording tap. The server's clock runs an
/// hour ahead of the device's, so following it shows. Frames are 50 ms.
/// </summary>
public sealed class Gateway : IDisposable
{
    public static readonly TimeSpan ServerAhead = TimeSpan.FromHours(1);
    public const float FrameSeconds = 0.05f;
    public const string DeviceId = "test-device-0001";

    public readonly List<(LogLevel Level, string Message)> Logs = new();

    public Gateway(string? dataFolder = null, long latencyMs = 20, string? localizationPath = null, int cachingLevel = 1,
        FakeDeviceClock? clock = null, bool developerMode = false)
    {
        // A clock passed in lets a later instance carry on from the time an earlier one reached.
        Clock = clock ?? new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        Engine.Reset(Clock);
        ResetStatics();
        Log.MessageReceived += (level, message, _) => Logs.Add((level, message));
        // Done before the server and the SDK start, so both begin with this folder. Without a
        // folder the server gets no database path.
        if (dataFolder != null)
        {
            DataFolder.Root = dataFolder;
            Prefs.Load(Path.Combine(dataFolder, DataFolder.PrefsFileName));
        }
        Server = new BackendServer(new BackendServerOptions
        {
            WorldSeed = 20_260_101,
            DatabasePath = dataFolder == null ? null : Path.Combine(dataFolder, "backend.db"),
            UtcNow = () => Clock.UtcNow + ServerAhead,
            LocalizationPath = localizationPath ?? new BackendServerOptions().LocalizationPath,
            PropertyCachingLevel = cachingLevel,
            DeveloperMode = developerMode,
        });
        Endpoint = new RewritingEndpoint(Server);
        Connect(latencyMs);
        Messages = FakeMessages.Register();
    }

    public FakeDeviceClock Clock { get; }
    public BackendServer Server { get; }
    public RewritingEndpoint Endpoint { get; }
    public InProcessTransport Transport { get; private set; } = null!;
    public FakeMessages Messages { get; }

    public long ServerNowMs => new DateTimeOffset(Clock.UtcNow + ServerAhead).ToUnixTimeMilliseconds();

    /// <summary>
    /// Picks entries from Logs anew on each enumeration, so a sequence taken early also shows later
    /// errors.
    /// </summary>
    public IEnumerable<string> Errors => Logs.Where(l => l.Level >= LogLevel.Error).Select(l => l.Message);

    /// <summary>Starts the SDK on a new transport to the same server, as a restart of the game does.</summary>
    public void Connect(long latencyMs = 20)
    {
        Transport = new InProcessTransport(Endpoint, latencyMs);
        GS.Initialise(Transport, new GSSettings { DeviceId = DeviceId });
        // Leaves time for the connection to come up: with 20 ms latency it runs 120 ms, which is 3
        // frames.
        Run(TimeSpan.FromMilliseconds(latencyMs + 100));
    }

    /// <summary>
    /// Rounds up to whole frames: 120 ms is 2.4 frames, so 3 run, while 100 ms gives 2. The small
    /// deduction keeps a rounding error from adding a frame to an exact multiple.
    /// </summary>
    public void Run(TimeSpan span) => Engine.RunFrames((int)Math.Ceiling(span.TotalSeconds / FrameSeconds - 1e-6), FrameSeconds);

    public void RunMs(long ms) => Run(TimeSpan.FromMilliseconds(ms));

    /// <summary>
    /// Checks before each frame and once more after the last, so a condition met by the final frame
    /// counts. The default limit is 2000 frames, or 100 seconds of fake time. Returns false when
    /// the limit is reached; callers assert on it.
    /// </summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 2000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            // downloads finish on a worker thread; give it a moment of real time
            if (i % 20 == 19) Thread.Sleep(5);
            Engine.RunFrames(1, FrameSeconds);
        }
        return condition();
    }

    /// <summary>Signs in as this device's guest, straight through the SDK.</summary>
    public string SignIn()
    {
        AuthenticationResponse? answer = null;
        new DeviceAuthenticationRequest().Send(r => answer = r);
        Assert.True(RunUntil(() => answer != null));
        Assert.False(answer!.HasErrors, answer.JSONString);
        return answer.UserId!;
    }

    /// <summary>
    /// These values outlive a test because they are static, so they are cleared both on
    /// construction and on disposal.
    /// </summary>
    public static void ResetStatics()
    {
        GSRequestUtil.serverCacheLevel = 0;
        GSRequestUtil.errorDialogueOpen = false;
        GSRequestUtil.logoutSignal = null;
        ConnectionObserverView.BadConnectionMessageVisible = false;
        GameTimer.ResetClock();
        GameAnalytics.Reset();
        FacebookSdk.Reset();
        SupportDesk.Reset();
        HelpShiftWrapper.Reset();
        SystemInfoUtil.Reset();
    }

    public void Dispose()
    {
        // The client side is shut down first, while the server it talks to still exists.
        GS.Reset();
        Server.Dispose();
        ResetStatics();
    }
}
