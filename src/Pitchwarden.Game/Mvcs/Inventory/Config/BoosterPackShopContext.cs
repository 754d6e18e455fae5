/*
 * Adds the shop's view, signals and command to what MenuContext sets up. A dispatched
 * BuyBoosterPackSignal runs BuyBoosterPackCommand, while the bought and failed signals have no
 * command bound here.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Inventory.Controller;
using Pitchwarden.Game.Mvcs.Inventory.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>The pack shop: buying packs with coins.</summary>
public class BoosterPackShopContext : MenuContext
{
    public BoosterPackShopContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        // Keeps the mediators of the base menu; without this call only the shop's own would be
        // bound.
        base.BindMediators();
        MediationBinder.Bind<BoosterPackShopView>().To<BoosterPackShopMediator>();
    }

    protected override void BindSignals()
    {
        // Singletons, so that whoever dispatches a signal and whoever listens to it share one
        // instance.
        InjectionBinder.Bind<BuyBoosterPackSignal>().ToSingleton();
        InjectionBinder.Bind<BoosterPacksBoughtSignal>().ToSingleton();
        InjectionBinder.Bind<BoosterPackPurchaseFailedSignal>().ToSingleton();
    }

    protected override void BindCommands() => CommandBinder.Bind<BuyBoosterPackSignal>().To<BuyBoosterPackCommand>();
}
