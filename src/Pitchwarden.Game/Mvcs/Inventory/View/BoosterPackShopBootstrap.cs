/*
 * Starts the pack shop's context on this menu root, after the base class has done its own Awake.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Inventory.Config;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>The pack shop's root.</summary>
public class BoosterPackShopBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new BoosterPackShopContext(this);
    }
}
