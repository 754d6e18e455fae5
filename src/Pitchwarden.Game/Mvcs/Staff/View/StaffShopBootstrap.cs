using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Util.Screens;

namespace Pitchwarden.Game.Mvcs.Staff.View;

/// <summary>The staff shop screen's root; the screen cache keeps it between visits.</summary>
public class StaffShopBootstrap : MenuContextView, ICachableMenu
{
    protected override void Awake()
    {
        base.Awake();
        _ = new StaffShopContext(this);
    }
}
