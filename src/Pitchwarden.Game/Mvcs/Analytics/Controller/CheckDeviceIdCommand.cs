/*
 * Compares the device's current id with the one stored under the SDK's key and reports a
 * difference to the backend. The id last reported is kept under a key of its own, so later starts
 * stay silent about it. Exceptions end in the log.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Analytics.Controller;

/// <summary>Start-up step: tells the backend, once per change, that the device id differs from the one the SDK keeps.</summary>
public class CheckDeviceIdCommand : Command
{
    public const string ReportedDeviceIdKey = "gamesparks.deviceid.debug.newdeviceid";

    [Inject] public IBackendService backendService { get; set; } = null!;

    public override void Execute()
    {
        try { Check(); }
        catch (Exception e) { Log.Exception("Cannot check the device id", e); }
    }

    private void Check()
    {
        var stored = Prefs.GetString(GS.DeviceIdPrefKey);
        var current = SystemInfoUtil.deviceUniqueIdentifier;
        if (current == stored) return;
        // With A stored and B current, nothing reported yet yields A: A to B is sent and B saved.
        // The next start finds B and returns.
        var lastReported = Prefs.GetString(ReportedDeviceIdKey, stored);
        if (lastReported == current) return;
        backendService.TrackDeviceIdChange(lastReported, current);
        Prefs.SetString(ReportedDeviceIdKey, current);
        Prefs.Save();
        Log.Error("Player device ID changed!");
    }
}
