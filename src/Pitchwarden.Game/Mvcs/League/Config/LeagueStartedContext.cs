/*
 * Fills a screen from the league handed to it by the caller. Launch registers a callback on the
 * screen's receiver; when a league arrives, the callback stores it and its season in the models
 * bound by the base class, asks for the budget and announces the league.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Config;

/// <summary>The league-started screen: the league it is handed, with its table, the manager's outlook and the opening budget.</summary>
public class LeagueStartedContext : LeagueSeasonContext
{
    public LeagueStartedContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        BindLeagueViews();
        MediationBinder.Bind<LeagueStartBudgetView>().To<LeagueStartBudgetMediator>();
    }

    public override void Launch()
    {
        base.Launch();
        LeagueScreens.Receiver(ContextView.GameObject).SetDataCallback(data =>
        {
            // Data that is null or of another type is dropped, so nothing is stored or announced.
            if (data is not LeagueVO league) return;
            InjectionBinder.GetInstance<IContextDataModel<LeagueVO>>().Current = league;
            InjectionBinder.GetInstance<LoadSeasonSignal>().Dispatch(league);
            InjectionBinder.GetInstance<IContextDataModel<SeasonVO>>().Current = league.season;
            // A league without a season passes a null id here.
            LeagueWaitingInputs.LoadBudgetBySeasonId(league.season?.id);
            // Announced last, when both models already hold this league's data.
            InjectionBinder.GetInstance<LeagueUpdatedSignal>().Dispatch(league);
        });
    }
}
