using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Config;

/// <summary>
/// Base of the league-started and league-finished screens: each holds the league it is handed and its season in
/// models of its own, and shows the league's table and the manager's outcome in it.
/// </summary>
public abstract class LeagueSeasonContext : MenuContext
{
    protected LeagueSeasonContext(ContextView view) : base(view) { }

    protected override void BindModels()
    {
        InjectionBinder.Bind<IContextDataModel<LeagueVO>>().ToValue(new ContextDataModel<LeagueVO>());
        InjectionBinder.Bind<IContextDataModel<SeasonVO>>().ToValue(new ContextDataModel<SeasonVO>());
    }

    protected void BindLeagueViews()
    {
        MediationBinder.Bind<LeagueTableView>().To<LeagueMediator>().ToAbstraction<ILeagueView>();
        MediationBinder.Bind<LeagueStateView>().To<LeagueMediator>().ToAbstraction<ILeagueView>();
    }
}
