using Pitchwarden.Game.Mvcs.Timer.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Timer.Service.Impl.Mock;

/// <summary>A mock session's clock starts near 0: the real time since start-up.</summary>
public class MockTimeService : ITimeService
{
    public void GetTime(Action<long> callback, Action<GSData> errorCallback) =>
        callback((long)((double)Time.RealTimeSinceStartup * 1000));
}
