using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Scouting.Controller;

/// <summary>
/// The scouting timers on the game clock. One renewal reload is kept at a time, however often the list is loaded
/// (each load used to add one for the same renewal); <see cref="Clear"/> ends them all with the screen.
/// </summary>
public static class ScoutingTimers
{
    public static void ArmReload(long at, ScoutingVO list, ReloadScoutingSignal reload)
    {
        GameTimer.RemoveAllTimers<ScoutingVO>();
        GameTimer.AddTimer(at, reload.Dispatch, list);
    }

    public static void ArmFinish(FieldPlayerScoutingInstanceVO instance, FieldPlayerScoutingInstanceFinishedSignal finished) =>
        GameTimer.AddTimer(instance.finishTimeStamp, finished.Dispatch, instance);

    public static void Clear()
    {
        GameTimer.RemoveAllTimers<ScoutingVO>();
        GameTimer.RemoveAllTimers<FieldPlayerScoutingInstanceVO>();
    }
}
