/*
 * Creates the coin shop's ManagerPointsContext on this view, after the base class has woken.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Shop.Config;

namespace Pitchwarden.Game.Mvcs.Shop.View;

public class ManagerPointsBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new ManagerPointsContext(this);
    }
}
