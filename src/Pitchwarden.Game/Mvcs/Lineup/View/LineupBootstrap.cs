using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Lineup.Config;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The lineup screen's root: builds its context when it wakes.</summary>
public class LineupBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new LineupContext(this);
    }
}
