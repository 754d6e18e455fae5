/*
 * Starts the inventory screen: Awake runs the base setup first and then creates an
 * InventoryContext for this view.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Inventory.Config;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>The inventory screen's root.</summary>
public class InventoryBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new InventoryContext(this);
    }
}
