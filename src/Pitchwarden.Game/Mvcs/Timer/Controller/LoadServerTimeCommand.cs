using Pitchwarden.Game.Mvcs.Timer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Timer.Controller;

/// <summary>Sets the game clock from the backend's time; the chain goes on whether or not that worked.</summary>
public class LoadServerTimeCommand : Command
{
    [Inject] public ITimeService timeService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        timeService.GetTime(time =>
        {
            GameTimer.ServerTime = time;
            Release();
            PlayerPrefCache.CleanExpiredValues();
        }, errors => new ErrorHandler(errors, "Cannot load server time")
            .Ignore("error", "timeout")
            .Always(Release)
            .Handle());
    }
}
