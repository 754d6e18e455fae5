using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Lineup.Controller;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.TacticSettings.Config;
using Pitchwarden.Game.Mvcs.TacticSettings.Controller;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>
/// The lineup screen's context: the edit signals and their commands, and the screen's views with their mediators.
/// Launching it first asks for the tactic catalogue and the next match's tactic choices. Waiting, the one row in
/// this list: the squad screen's FieldPlayerListView (→ FieldPlayerListMediator) as the player list; until it
/// comes, LineupSquadListView stands in for it.
/// </summary>
public class LineupContext : MenuContext
{
    public LineupContext(ContextView view) : base(view) { }

    public LineupContext(ContextView view, ContextStartupFlags flags) : base(view, flags) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<LineupSquadListView>().To<LineupSquadListMediator>();
        MediationBinder.Bind<LineupSlotsView>().To<LineupSlotsMediator>();
        MediationBinder.Bind<LineupRemoveView>().To<LineupRemoveMediator>();
        MediationBinder.Bind<TacticOptionListView>().To<TacticOptionListMediator>();
        MediationBinder.Bind<FormationListView>().To<FormationListMediator>();
        MediationBinder.Bind<TacticOptionIndicatorView>().To<TacticOptionIndicatorMediator>();
        MediationBinder.Bind<TeamSkillListView>().To<TeamSkillListMediator>();
        MediationBinder.Bind<BenchView>().To<BenchMediator>();
        MediationBinder.Bind<RoleView>().To<RoleMediator>();
    }

    protected override void BindSignals()
    {
        InjectionBinder.Bind<RemoveAllFieldplayersFromLineupSignal>().ToSingleton();
        InjectionBinder.Bind<ChangeFormationSignal>().ToSingleton();
        InjectionBinder.Bind<SetTacticSettingOptionSignal>().ToSingleton();
        InjectionBinder.Bind<AddPlayerToBenchSignal>().ToSingleton();
        InjectionBinder.Bind<AddFieldPlayerRoleSignal>().ToSingleton();
        InjectionBinder.Bind<RemoveFieldPlayerRoleSignal>().ToSingleton();
        InjectionBinder.Bind<LoadTacticSettingsInstanceSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<AddPlayerToSlotSignal>().To<AddFieldPlayerToSlotCommand>();
        CommandBinder.Bind<RemovePlayerFromSlotSignal>().To<RomveFieldPlayerFromSlotCommand>();
        CommandBinder.Bind<ChangeFormationSignal>().To<ChangeFormationCommand>();
        CommandBinder.Bind<RemoveAllFieldplayersFromLineupSignal>().To<RemoveAllFieldPlayersFromLineupCommand>();
        CommandBinder.Bind<AddPlayerToBenchSignal>().To<AddFieldPlayerToBenchCommand>();
        CommandBinder.Bind<AddFieldPlayerRoleSignal>().To<AddFieldPlayerRoleCommand>();
        CommandBinder.Bind<RemoveFieldPlayerRoleSignal>().To<RemoveFieldPlayerRoleCommand>();
        CommandBinder.Bind<SetTacticSettingOptionSignal>().To<SetTacticOptionCommand>();
        CommandBinder.Bind<LoadTacticSettingsInstanceSignal>().To<LoadTacticSettingsCommand>().To<LoadTacticSettingInstanceCommand>().InSequence();
    }

    public override void Launch()
    {
        InjectionBinder.GetInstance<LoadTacticSettingsInstanceSignal>().Dispatch();
        // the team-skill chooser's catalogue; held catalogues are not asked for again
        if (InjectionBinder.GetBinding<LoadTeamSkillsSignal>() != null) InjectionBinder.GetInstance<LoadTeamSkillsSignal>().Dispatch();
        base.Launch();
    }
}
