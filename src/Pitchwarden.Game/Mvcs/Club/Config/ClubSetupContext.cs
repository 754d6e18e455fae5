using Pitchwarden.Game.Mvcs.Club.Controller;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.IngameNews.Controller;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Game.Mvcs.Tournament.Controller;
using Pitchwarden.Game.Mvcs.Player.Controller;
using Pitchwarden.Platform.Mvcs;

using Pitchwarden.Game.Mvcs.Notification.Controller;
using Pitchwarden.Game.Mvcs.Tutorial.Controller;

namespace Pitchwarden.Game.Mvcs.Club.Config;

/// <summary>
/// The club set-up screen's context: the screen's mediator and the two set-up chains, each stopped by a failing
/// command.
/// </summary>
public class ClubSetupContext : MenuContext
{
    public ClubSetupContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<ClubSetupView>().To<ClubSetupMediator>();
    }

    protected override void BindSignals()
    {
        InjectionBinder.Bind<CreateClubSignal>().ToSingleton();
        InjectionBinder.Bind<EditClubSignal>().ToSingleton();
        InjectionBinder.Bind<ClubChangedSignal>().ToSingleton();
        InjectionBinder.Bind<ClubSetupFailedSignal>().ToSingleton();
        InjectionBinder.Bind<NamePlayerSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        // a new club's league and news were skipped at start-up (no name yet): load them now so its matches run and
        // the home's news show this session
        CommandBinder.Bind<CreateClubSignal>().InSequence().To<SetupClubCommand>().To<ClubSetupFinishedCommand>()
            .To<ValidatePushRegistrationCommand>().To<LoadIngameNewsCommand>().To<LoadLeagueCommand>().To<LoadTournamentConfigurationCommand>().To<LoadCurrentTournamentCommand>()
            .To<LoadMyClubTournamentStatisticsCommand>().To<StartNextTutorialSequenceCommand>();
        CommandBinder.Bind<EditClubSignal>().InSequence().To<EditClubCommand>().To<ClubSetupFinishedCommand>();
        CommandBinder.Bind<NamePlayerSignal>().To<NamePlayerCommand>();
    }
}
