/*
 * Creates the shop page's ShopContext on this view, after the base class has woken.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Shop.Config;

namespace Pitchwarden.Game.Mvcs.Shop.View;

public class ShopBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new ShopContext(this);
    }
}
