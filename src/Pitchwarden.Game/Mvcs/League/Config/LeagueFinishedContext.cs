using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Season.Controller;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Config;

/// <summary>
/// The league-finished screen: the league it is handed, with its final table, the manager's outcome and the season's
/// result after taxes. Without a usable league it says the league is too old and goes back.
/// </summary>
public class LeagueFinishedContext : LeagueSeasonContext
{
    public LeagueFinishedContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        BindLeagueViews();
        MediationBinder.Bind<LeagueEndBudgetView>().To<LeagueEndBudgetMediator>();
        MediationBinder.Bind<SeasonSummary.View.SeasonReviewLinkView>().To<Game.View.MenuLinkMediator>().ToAbstraction<Game.View.IMenuLinkView>();
    }

    protected override void BindCommands() =>
        CommandBinder.Bind<BootstrapLoadSeasonAndBudgetSignal>().InSequence().To<LoadSeasonCommand>().To<LoadBudgetOfLeagueCommand>();

    public override void Launch() =>
        LeagueScreens.ReceiveLeague(ContextView.GameObject, InjectionBinder, league =>
        {
            InjectionBinder.GetInstance<IContextDataModel<LeagueVO>>().Current = league;
            InjectionBinder.GetInstance<BootstrapLoadSeasonAndBudgetSignal>().Dispatch(league);
            InjectionBinder.GetInstance<LeagueUpdatedSignal>().Dispatch(league);
        });
}
