/*
 * Starts the exchange screen by building its ChangeCoinsCashContext once the base Awake has run.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Shop.Config;

namespace Pitchwarden.Game.Mvcs.Shop.View;

public class ChangeCoinsCashBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new ChangeCoinsCashContext(this);
    }
}
