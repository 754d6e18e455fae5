/*
 * Adds the city's bindings to those of a menu context: mediators for its three views, three
 * signals, and the commands run on a reconnect and on a skin change. SetBuildingSkinSignal appears
 * in two places, since it is both an injectable signal and the trigger of a command.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Controller;
using Pitchwarden.Game.Mvcs.Building.View;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.City.Config;

/// <summary>The 3D city's context: its buildings with their status signs and skins, and the club colours.</summary>
public class CityEnvironmentContext : MenuContext
{
    public CityEnvironmentContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        // Keeps the mediators of the base context; without this call only the three below would be
        // bound.
        base.BindMediators();
        MediationBinder.Bind<BuildingView>().To<BuildingMediator>();
        MediationBinder.Bind<BuildingStatusView>().To<BuildingStatusMediator>();
        MediationBinder.Bind<ClubColorBuildingView>().To<ClubColorBuildingMediator>();
    }

    protected override void BindSignals()
    {
        // A cross-context singleton is one shared instance, so a dispatch from another context
        // reaches the listeners in this one.
        InjectionBinder.Bind<ChangeBuildingAssetSignal>().ToSingleton().CrossContext();
        InjectionBinder.Bind<ClosedBuildingHeaderViewSignal>().ToSingleton().CrossContext();
        InjectionBinder.Bind<SetBuildingSkinSignal>().ToSingleton().CrossContext();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<ReconnectSignal>().To<LoadBuildingInstancesCommand>();
        CommandBinder.Bind<SetBuildingSkinSignal>().To<SetBuildingSkinCommand>();
    }
}
