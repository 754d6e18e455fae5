using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Common.Config;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>The building screen's root: makes its context when its object wakes.</summary>
public class BuildingBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new BuildingContext(this);
    }
}
