/*
 * Adds two list views with their mediators to the base menu and binds selling: dispatching
 * SellItemSignal runs SellItemCommand.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Inventory.Controller;
using Pitchwarden.Game.Mvcs.Inventory.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>The inventory screen: its item list sells through <see cref="SellItemCommand"/>; its stadium tab lists the building skins.</summary>
public class InventoryContext : MenuContext
{
    public InventoryContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        // The base menu's own mediators are bound here; leaving the call out would drop them.
        base.BindMediators();
        MediationBinder.Bind<InventoryItemListView>().To<InventoryItemListMediator>();
        MediationBinder.Bind<BuildingSkinListView>().To<BuildingSkinListMediator>();
    }

    /// <summary>
    /// One shared instance, so a sale dispatched from the list reaches the signal object that the
    /// command is bound to.
    /// </summary>
    protected override void BindSignals() => InjectionBinder.Bind<SellItemSignal>().ToSingleton();

    protected override void BindCommands() => CommandBinder.Bind<SellItemSignal>().To<SellItemCommand>();
}
