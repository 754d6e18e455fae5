using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Config;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>The league screen's root: builds its context when it wakes.</summary>
public class LeagueBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new LeagueContext(this);
    }
}
