using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Backend;

/// <summary>
/// The SDK's object in the scene: holds the device id and the session (auth token, user id) and drives the SDK
/// from the main loop. It lives on a hidden object that survives scene loads.
/// </summary>
public sealed class GSPlatform : Behaviour
{
    public string DeviceId { get; internal set; } = "";
    public string DeviceOS { get; internal set; } = "";

    /// <summary>The session token. A secret: never log or show it.</summary>
    public string AuthToken { get; set; } = "";
    public string UserId { get; set; } = "";

    /// <summary>Receives exceptions the SDK catches in listeners and callbacks.</summary>
    public event Action<Exception>? ExceptionReporter;

    internal void Report(Exception e)
    {
        // A subscribed reporter logs it itself; logging here too would put every failure twice into the error log.
        if (ExceptionReporter == null)
        {
            Log.Exception("Backend SDK callback failed", e);
            return;
        }
        try { ExceptionReporter.Invoke(e); }
        catch (Exception inner) { Log.Exception("Exception reporter failed", inner); }
    }

    protected override void Update() => GS.Pump(this);
}
