/*
 * Wires the squad screen into the dependency-injection framework: views to their mediators, the
 * release signal to its command, and the squad service to an implementation. SquadBootstrap
 * creates it on waking, and the Bind overrides fill the binders. A release travels from the card's
 * mediator through FieldPlayerReleaseSignal to FieldPlayerReleaseCommand, which calls whichever
 * ISquadService was bound.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Squad.Controller;
using Pitchwarden.Game.Mvcs.Squad.Service.Api;
using Pitchwarden.Game.Mvcs.Squad.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Squad.Service.Mock;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Squad.Config;

/// <summary>
/// The squad screen's context: the release of a player and the squad service.
/// </summary>
public class SquadContext : MenuContext
{
    public SquadContext(ContextView view) : base(view) { }

    public SquadContext(ContextView view, ContextStartupFlags flags) : base(view, flags) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        // The mediator gets the view as ISquadListView, so it depends on that interface and not on
        // the concrete list.
        MediationBinder.Bind<FieldPlayerListView>().To<SquadListMediator>().ToAbstraction<ISquadListView>();
        MediationBinder.Bind<FieldPlayerProfileView>().To<FieldPlayerProfileMediator>();
        // the side inventory list opens over the squad list, where the card's slots are in reach
        MediationBinder.Bind<Inventory.View.InventoryLeftListFactoryView>().To<Inventory.View.InventoryLeftListFactoryMediator>();
        MediationBinder.Bind<Inventory.View.InventoryLeftListView>().To<Inventory.View.InventoryLeftListMediator>();
        MediationBinder.Bind<Game.View.MenuLinkView>().To<Game.View.MenuLinkMediator>().ToAbstraction<Game.View.IMenuLinkView>();
    }

    protected override void BindSignals() => InjectionBinder.Bind<FieldPlayerReleaseSignal>().ToSingleton();

    protected override void BindCommands() => CommandBinder.Bind<FieldPlayerReleaseSignal>().To<FieldPlayerReleaseCommand>();

    protected override void BindServices()
    {
        // Exactly one service is bound. The mock answers each release with an error, so a mock
        // session never gets as far as OnReleased in the command.
        if (isMockContext) InjectionBinder.Bind<ISquadService>().To<MockSquadService>().ToSingleton();
        else InjectionBinder.Bind<ISquadService>().To<GamesparksSquadService>().ToSingleton();
    }
}
