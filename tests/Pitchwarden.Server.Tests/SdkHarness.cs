/*
 * Puts a fake clock, a backend server, an in-process transport and the SDK client together so that
 * tests can send requests as a game client does. The constructor builds them in that order, each
 * on top of the one before, and Dispose takes them down from the client's end. A request goes out
 * through Send, which runs engine frames until the answer comes back. Engine, Prefs and GS are
 * used as statics, so a new harness takes them over from the previous one.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server.Tests;

/// <summary>The engine on a fake clock, a server and the SDK connected to it in process.</summary>
internal sealed class SdkHarness : IDisposable
{
    public SdkHarness(string? databasePath = null, string? prefsPath = null, string? contentFolder = null, string? localizationPath = "",
        bool developerMode = false, bool skipTutorial = false, string? storeLedgerPath = null)
    {
        Clock = new FakeDeviceClock();
        // Comes first because the preferences, the transport and the SDK set up below all work on
        // the engine with this clock.
        Engine.Reset(Clock);
        if (prefsPath != null) Prefs.Load(prefsPath);
        var options = new BackendServerOptions
        {
            WorldSeed = 20_260_101,
            DatabasePath = databasePath,
            DeveloperMode = developerMode,
            SkipTutorial = skipTutorial,
            UtcNow = () => Clock.UtcNow,
            ContentFolder = contentFolder ?? new BackendServerOptions().ContentFolder,
            LocalizationPath = localizationPath == "" ? null : localizationPath,
            StoreLedgerPath = storeLedgerPath,
            DownloadsFolder = Path.Combine(Path.GetTempPath(), "pw-downloads-" + Guid.NewGuid().ToString("N")[..8]),
        };
        // The options read the time through a lambda over Clock, so advancing the fake clock moves
        // the server's time as well.
        Server = new BackendServer(options);
        // The server on its worker, as in the game; the fake clock makes delivery wait for it.
        Transport = new InProcessTransport(Server, latencyMs: 20, onWorker: true);
        GS.Initialise(Transport, new GSSettings { DeviceId = "test-device" });
        // A few frames let the connection come up before a test sends its first request.
        Engine.RunFrames(3);
    }

    public FakeDeviceClock Clock { get; }
    public BackendServer Server { get; }
    public InProcessTransport Transport { get; }

    /// <summary>Sends through the SDK and runs frames until the one answer arrives.</summary>
    public TResponse Send<TRequest, TResponse>(GSTypedRequest<TRequest, TResponse> request)
        where TRequest : GSTypedRequest<TRequest, TResponse>
        where TResponse : GSTypedResponse
    {
        TResponse? answer = null;
        var count = 0;
        request.Send(r => { answer = r; count++; });
        // Stops at the first answer or after 2000 frames, so an answer that never comes fails at
        // the count below and does not hang the test.
        for (var i = 0; i < 2000 && answer == null; i++) Engine.RunFrames(1);
        // Two more frames give a second answer the chance to show itself, which would raise the
        // count to 2.
        Engine.RunFrames(2);
        Assert.Equal(1, count);
        return answer!;
    }

    /// <summary>
    /// The default id is the one given to GS.Initialise. A test that passes another id logs in as a
    /// different device.
    /// </summary>
    public AuthenticationResponse DeviceLogin(string deviceId = "test-device") =>
        Send(new DeviceAuthenticationRequest().SetDeviceId(deviceId).SetScriptData(new GSData().Set("timeZoneId", "CET")));

    public LogEventResponse Event(string key, Action<LogEventRequest>? attributes = null)
    {
        var r = new LogEventRequest().SetEventKey(key);
        attributes?.Invoke(r);
        return Send(r);
    }

    /// <summary>The one account's money and coins as stored.</summary>
    public (long Money, long Coins) Currencies()
    {
        // Single throws unless exactly one account is stored, so this serves only tests in which
        // one device has logged in.
        var doc = Server.Accounts.Collection.All().Single().Doc;
        return (doc.GetLong("currency1")!.Value, doc.GetLong("currency2")!.Value);
    }

    public void Dispose()
    {
        // The client lets go first, then the transport, and the server last, since the transport
        // still holds the server until it is disposed.
        GS.Reset();
        Transport.Dispose();
        Server.Dispose();
    }
}
