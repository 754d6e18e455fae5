/*
 * Watches two sources of connection trouble and passes both to the view, which combines them.
 * Backend changes arrive through a signal, device changes through a polling routine; both start in
 * OnRegister and end in OnRemove.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.View;

/// <summary>Feeds the connection observer: the device's reachability polled every second, and the backend's availability.</summary>
public class ConnectionObserverMediator : Mediator
{
    public const float PollSeconds = 1f;

    [Inject] public ConnectionObserverView view = null!;
    [Inject] public ConnectionStatusChangedSignal connectionStatusChangedSignal = null!;

    /// <summary>
    /// The last state reported; starting at true means a device that is online from the start
    /// causes no report.
    /// </summary>
    public bool isConnectedToInternet = true;
    public Routine? observer;

    public override void OnRegister()
    {
        connectionStatusChangedSignal.AddListener(OnConnectionStatusChanged);
        observer = StartRoutine(Observe());
    }

    public override void OnRemove()
    {
        StopRoutine(observer);
        observer = null;
        connectionStatusChangedSignal.RemoveListener(OnConnectionStatusChanged);
    }

    private void OnConnectionStatusChanged(bool available) => view.ReportBackend(available);

    private IEnumerator Observe()
    {
        // With the wait inside the loop, the first check comes after about two seconds.
        yield return new WaitForSecondsRealtime(PollSeconds);
        while (true)
        {
            // Real time ignores the time scale, so polling goes on while the game is paused.
            yield return new WaitForSecondsRealtime(PollSeconds);
            var connected = DeviceInfo.InternetReachability != InternetReachability.NotReachable;
            // Only a change is reported: online, offline, offline, online gives two reports.
            if (connected == isConnectedToInternet) continue;
            isConnectedToInternet = connected;
            view.ReportDevice(connected);
        }
    }
}
