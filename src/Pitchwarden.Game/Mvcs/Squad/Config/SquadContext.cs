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
        MediationBinder.Bind<FieldPlayerListView>().To<SquadListMediator>().ToAbstraction<ISquadListView>();
        MediationBinder.Bind<FieldPlayerProfileView>().To<FieldPlayerProfileMediator>();
    }

    protected override void BindSignals() => InjectionBinder.Bind<FieldPlayerReleaseSignal>().ToSingleton();

    protected override void BindCommands() => CommandBinder.Bind<FieldPlayerReleaseSignal>().To<FieldPlayerReleaseCommand>();

    protected override void BindServices()
    {
        if (isMockContext) InjectionBinder.Bind<ISquadService>().To<MockSquadService>().ToSingleton();
        else InjectionBinder.Bind<ISquadService>().To<GamesparksSquadService>().ToSingleton();
    }
}
