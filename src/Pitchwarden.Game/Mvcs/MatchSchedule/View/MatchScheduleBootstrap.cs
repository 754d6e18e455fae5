using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.MatchSchedule.Config;

namespace Pitchwarden.Game.Mvcs.MatchSchedule.View;

/// <summary>The schedule screen's root: builds its context when it wakes.</summary>
public class MatchScheduleBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new MatchScheduleContext(this);
    }
}
