using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Staff.Config;

namespace Pitchwarden.Game.Mvcs.Staff.View;

/// <summary>The root of the staff tiles' own screen.</summary>
public class StaffTilesBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new StaffTilesContext(this);
    }
}
