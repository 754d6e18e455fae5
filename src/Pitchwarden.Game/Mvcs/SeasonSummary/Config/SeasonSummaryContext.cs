/*
 * Wires the season-summary screen and starts its loading. Launch takes the league handed to the
 * screen, stores it and its season in the context models, then dispatches the bootstrap signal.
 * That signal runs the season, summary and budget commands one after another. Loaded summaries go
 * into the shared ISeasonSummaryModel and are announced through SeasonSummaryLoadedSignal, which
 * the summary mediators listen to. Collecting rewards takes the same way back, from its own signal
 * through a command to the model and the loaded signal.
 */
using Pitchwarden.Game.Mvcs.Budget.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Season.Controller;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.SeasonSummary.Controller;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Api;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Impl;
using Pitchwarden.Game.Mvcs.SeasonSummary.Service.Api;
using Pitchwarden.Game.Mvcs.SeasonSummary.Service.GameSparks;
using Pitchwarden.Game.Mvcs.SeasonSummary.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Config;

/// <summary>
/// The season-summary screen: the league it is handed and its season, the club's summary of that season with its
/// rewards, the final table, the outcome, the money and the player reviews. Without a usable league it says the
/// league is too old and goes back.
/// </summary>
public class SeasonSummaryContext : MenuContext
{
    public SeasonSummaryContext(ContextView view) : base(view) { }

    protected override void BindSignals()
    {
        base.BindSignals();
        // A singleton, because the commands that dispatch this signal and the mediators that
        // listen must hold the same instance; with one instance each, no view would hear of a
        // loaded summary.
        InjectionBinder.Bind<SeasonSummaryLoadedSignal>().ToSingleton();
        InjectionBinder.Bind<CollectSeasonSummaryRewardsSignal>().ToSingleton();
    }

    protected override void BindServices()
    {
        base.BindServices();
        InjectionBinder.Bind<ISeasonSummaryService>().To<SeasonSummaryService>().ToSingleton();
    }

    protected override void BindModels()
    {
        base.BindModels();
        // One model value for the whole context: the commands write into it and mediators that
        // register later read the stored summary from it.
        InjectionBinder.Bind<ISeasonSummaryModel>().ToValue(new SeasonSummaryModel());
        InjectionBinder.Bind<IContextDataModel<LeagueVO>>().ToValue(new ContextDataModel<LeagueVO>());
        InjectionBinder.Bind<IContextDataModel<SeasonVO>>().ToValue(new ContextDataModel<SeasonVO>());
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        // The order matters: the summary step needs the id of the league's season, and it retains
        // itself until the backend answers, so the budget step waits for it. If the summary step
        // fails, the budget step does not run.
        CommandBinder.Bind<BootstrapLoadSeasonAndBudgetSignal>().InSequence()
            .To<LoadSeasonCommand>().To<LoadSeasonSummaryCommand>().To<LoadBudgetOfLeagueCommand>();
        CommandBinder.Bind<CollectSeasonSummaryRewardsSignal>().To<CollectSeasonSummaryRewardsCommand>();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<SeasonSummaryView>().To<SeasonSummaryMediator>();
        MediationBinder.Bind<FPSummaryListView>().To<FPSummaryListMediator>();
        // LeagueMediator serves three different views here, so each is handed to it as ILeagueView
        // and not by its concrete type.
        MediationBinder.Bind<LeagueTableView>().To<LeagueMediator>().ToAbstraction<ILeagueView>();
        MediationBinder.Bind<SeasonSummaryLeagueStateView>().To<LeagueMediator>().ToAbstraction<ILeagueView>();
        MediationBinder.Bind<SeasonSummaryFinanceSummaryView>().To<LeagueMediator>().ToAbstraction<ILeagueView>();
        MediationBinder.Bind<LeagueEndBudgetView>().To<LeagueEndBudgetMediator>();
        MediationBinder.Bind<BudgetView>().To<BudgetMediator>();
        MediationBinder.Bind<SeasonSummaryQualificationView>().To<SeasonSummaryQualificationMediator>();
    }

    public override void Launch()
    {
        LeagueScreens.ReceiveLeague(ContextView.GameObject, InjectionBinder, league =>
        {
            // Both context models are filled before any signal goes out, because listeners may
            // read them; the summary mediators look up their stored summary by the current season.
            InjectionBinder.GetInstance<IContextDataModel<LeagueVO>>().Current = league;
            InjectionBinder.GetInstance<IContextDataModel<SeasonVO>>().Current = league.season;
            InjectionBinder.GetInstance<BootstrapLoadSeasonAndBudgetSignal>().Dispatch(league);
            InjectionBinder.GetInstance<LeagueUpdatedSignal>().Dispatch(league);
        });
        base.Launch();
    }
}
