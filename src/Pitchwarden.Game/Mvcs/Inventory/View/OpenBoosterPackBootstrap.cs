/*
 * Lets the base menu view awaken first, then constructs the pack-opening context around this view,
 * keeping no reference.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Inventory.Config;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>The pack-opening screen's root.</summary>
public class OpenBoosterPackBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new OpenBoosterPackContext(this);
    }
}
