using Pitchwarden.Game.Mvcs.Timer.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Timer.Service.Impl.Gs;

/// <summary>The server's time plus half the measured round trip.</summary>
public class TimeService : ITimeService
{
    public void GetTime(Action<long> callback, Action<GSData> errorCallback)
    {
        var t0 = Time.TimeSinceStart;
        // Straight to the SDK: a retry dialog here would only make the clock later.
        new LogEventRequest().SetEventKey("getServerTime").Send(response =>
        {
            if (response.HasErrors)
            {
                errorCallback(response.Errors ?? new GSData());
                return;
            }
            var time = response.ScriptData?.GetLong("time");
            if (time == null)
            {
                // the start-up chain waits for one of the two callbacks, so a malformed answer must still end the call
                errorCallback(new GSData().Set("error", "The server time answer holds no \"time\""));
                return;
            }
            callback(time.Value + (long)((double)(Time.TimeSinceStart - t0) * 0.5 * 1000));
        });
    }
}
