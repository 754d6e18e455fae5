/*
 * A league update, an arriving budget and a season update each lead to OnBudgetUpdated, the one
 * place that passes figures to the view. The league and season handlers look a budget up by season
 * id, while the static event delivers one directly. OnRegister's subscriptions must match
 * OnRemove's.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Config;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>Fills the opening budget once the budget of exactly the screen's season is there, in whatever order things arrive.</summary>
public class LeagueStartBudgetMediator : Mediator
{
    [Inject] public LeagueStartBudgetView view { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal { get; set; } = null!;
    [Inject] public SeasonUpdatedSignal seasonUpdatedSignal { get; set; } = null!;
    [Inject] public IContextDataModel<LeagueVO> leagueModel { get; set; } = null!;
    [Inject] public IContextDataModel<SeasonVO> seasonModel { get; set; } = null!;

    public override void OnRegister()
    {
        leagueUpdatedSignal.AddListener(OnLeagueUpdated);
        LeagueWaitingInputs.BudgetUpdated += OnBudgetUpdated;
        seasonUpdatedSignal.AddListener(OnSeasonUpdated);
        // Clears before the lookup below: in reverse order, a budget already held would be shown
        // and then wiped.
        view.SetBudget(null);
        OnLeagueUpdated(leagueModel.Current);
    }

    public override void OnRemove()
    {
        leagueUpdatedSignal.RemoveListener(OnLeagueUpdated);
        // The event is static, so a handler left on it would keep this mediator alive and still
        // called.
        LeagueWaitingInputs.BudgetUpdated -= OnBudgetUpdated;
        seasonUpdatedSignal.RemoveListener(OnSeasonUpdated);
    }

    public void OnLeagueUpdated(LeagueVO? league)
    {
        if (league != null) OnBudgetUpdated(LeagueWaitingInputs.BudgetOfSeason(seasonModel.Current?.id));
    }

    public void OnBudgetUpdated(BudgetVO? budget)
    {
        // Compares instances, not ids: a budget tied to another object for the same season is
        // ignored, and the view keeps what it shows.
        if (budget != null && seasonModel.Current != null && ReferenceEquals(budget.season, seasonModel.Current)) view.SetBudget(budget);
    }

    public void OnSeasonUpdated(SeasonVO season)
    {
        if (ReferenceEquals(season, seasonModel.Current)) OnBudgetUpdated(LeagueWaitingInputs.BudgetOfSeason(season.id));
    }
}
