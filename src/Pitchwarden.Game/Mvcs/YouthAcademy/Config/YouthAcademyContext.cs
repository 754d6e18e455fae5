/*
 * Wires the academy screen: which mediator serves which view, which signals this context owns and
 * which command each signal starts. Launch sets it going by dispatching the perk load and then the
 * youth player load for the own club. After that the work is done by the bound commands, started
 * by the screen's signals, by game timers or by a reconnect.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Controller;
using Pitchwarden.Game.Mvcs.YouthAcademy.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Config;

/// <summary>
/// The academy screen's context: its own signals and commands; the youth players, the perks and the service are
/// the session's. Each opening loads the perk set and the youth players.
/// </summary>
public class YouthAcademyContext : MenuContext
{
    public YouthAcademyContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<PerkListView>().To<PerkListMediator>();
        MediationBinder.Bind<YouthPlayerListView>().To<YouthPlayerListMediator>();
        MediationBinder.Bind<PerkRollButtonView>().To<PerkRollButtonMediator>();
    }

    protected override void BindSignals()
    {
        // A singleton gives dispatchers and listeners the same signal object; with separate
        // instances a dispatch would not reach the others.
        InjectionBinder.Bind<LoadYouthPlayersSignal>().ToSingleton();
        InjectionBinder.Bind<YouthPlayerRemovedSignal>().ToSingleton();
        InjectionBinder.Bind<BuyYouthPlayerSignal>().ToSingleton();
        InjectionBinder.Bind<DismissYouthPlayerSignal>().ToSingleton();
        InjectionBinder.Bind<LoadPerksSignal>().ToSingleton();
        InjectionBinder.Bind<RollPerksSignal>().ToSingleton();
        InjectionBinder.Bind<ApplyPerkSignal>().ToSingleton();
        InjectionBinder.Bind<BuyPremiumPerkSignal>().ToSingleton();
        InjectionBinder.Bind<PerkPurchaseFinishedSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        // A reconnect repeats the two loads of Launch, in the same order.
        CommandBinder.Bind<ReconnectSignal>().To<RefocusYouthAcademyCommand>();
        CommandBinder.Bind<LoadYouthPlayersSignal>().To<LoadYouthPlayersCommand>();
        CommandBinder.Bind<BuyYouthPlayerSignal>().To<BuyYouthPlayerCommand>();
        CommandBinder.Bind<DismissYouthPlayerSignal>().To<DismissYouthPlayerCommand>();
        CommandBinder.Bind<LoadPerksSignal>().To<LoadPerksCommand>();
        CommandBinder.Bind<RollPerksSignal>().To<RollPerksCommand>();
        CommandBinder.Bind<ApplyPerkSignal>().To<ApplyPerkCommand>();
        // This signal and RemoveYouthPlayerSignal are dispatched by the game timers that
        // AcademyTimers arms.
        CommandBinder.Bind<UnApplyPerkSignal>().To<UnApplyPerkCommand>();
        CommandBinder.Bind<BuyPremiumPerkSignal>().To<BuyPremiumPerkCommand>();
        CommandBinder.Bind<RemoveYouthPlayerSignal>().To<RemoveYouthPlayerCommand>();
    }

    public override void Launch()
    {
        base.Launch();
        var club = InjectionBinder.GetInstance<IClubModel>().MyClub;
        InjectionBinder.GetInstance<IAnalyticsService>().SendDesignEvent("academy:openContext", 1);
        // LoadPerksCommand asks the backend only if no set is held or a held perk has ended, while
        // the youth player load below asks it each time.
        InjectionBinder.GetInstance<LoadPerksSignal>().Dispatch(club);
        InjectionBinder.GetInstance<LoadYouthPlayersSignal>().Dispatch(club);
    }
}
