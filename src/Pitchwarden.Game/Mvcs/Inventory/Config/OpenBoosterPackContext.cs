/*
 * Adds the shelf and the drop table to the base menu, each with its own mediator.
 * OpenBoosterPackSignal starts OpenBoosterPackCommand; the opened, failed and accepted signals
 * have no command here and serve listeners.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Inventory.Controller;
using Pitchwarden.Game.Mvcs.Inventory.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Config;

/// <summary>The pack-opening screen: the shelf of unopened packs and the table they are opened on.</summary>
public class OpenBoosterPackContext : MenuContext
{
    public OpenBoosterPackContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        // Binds the base menu's mediators before this screen adds its own.
        base.BindMediators();
        MediationBinder.Bind<BoosterPackListView>().To<BoosterPackListMediator>();
        MediationBinder.Bind<BoosterPackDropView>().To<BoosterPackDropMediator>();
    }

    protected override void BindSignals()
    {
        // All four are singletons because the two mediators and the command can only reach each
        // other through the same signal instances.
        InjectionBinder.Bind<OpenBoosterPackSignal>().ToSingleton();
        InjectionBinder.Bind<BoosterPackOpenedSignal>().ToSingleton();
        InjectionBinder.Bind<OpeningBoosterPackFailed>().ToSingleton();
        InjectionBinder.Bind<BoosterPackAcceptedSignal>().ToSingleton();
    }

    protected override void BindCommands() => CommandBinder.Bind<OpenBoosterPackSignal>().To<OpenBoosterPackCommand>();
}
