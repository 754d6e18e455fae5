/*
 * Joins a league and its season's budget in one view, whichever arrives first. League, budget and
 * season updates each lead to OnBudgetUpdated, which lets a budget through only if it belongs to
 * the current league's season. The budget comes from LeagueWaitingInputs, as an event or by asking
 * for a season id.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Config;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>Fills a finished league's money once the budget of exactly that league's season has arrived.</summary>
public class LeagueEndBudgetMediator : Mediator
{
    [Inject] public LeagueEndBudgetView view { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal { get; set; } = null!;
    [Inject] public SeasonUpdatedSignal seasonUpdatedSignal { get; set; } = null!;
    [Inject] public IContextDataModel<LeagueVO> leagueModel { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;

    public override void OnRegister()
    {
        leagueUpdatedSignal.AddListener(OnLeagueUpdated);
        // The event is reached through the type and not an instance, so without the removal in
        // OnRemove it would go on holding this mediator.
        LeagueWaitingInputs.BudgetUpdated += OnBudgetUpdated;
        seasonUpdatedSignal.AddListener(OnSeasonUpdated);
        // OnLeagueUpdated ignores null, so the view is emptied here for the case that there is no
        // current league.
        view.SetLeague(null);
        OnLeagueUpdated(leagueModel.Current);
    }

    public override void OnRemove()
    {
        leagueUpdatedSignal.RemoveListener(OnLeagueUpdated);
        LeagueWaitingInputs.BudgetUpdated -= OnBudgetUpdated;
        seasonUpdatedSignal.RemoveListener(OnSeasonUpdated);
    }

    /// <summary>
    /// Looks the season up by id in the season model, because the checks below compare by reference
    /// with that model's instance.
    /// </summary>
    private SeasonVO? LeagueSeason => leagueModel.Current?.season?.id is { } id ? seasonModel.GetById(id) : null;

    public void OnLeagueUpdated(LeagueVO? league)
    {
        if (league == null || !ReferenceEquals(league, leagueModel.Current)) return;
        view.SetLeague(league);
        OnBudgetUpdated(LeagueWaitingInputs.BudgetOfSeason(league.season?.id));
    }

    public void OnBudgetUpdated(BudgetVO? budget)
    {
        if (budget != null && LeagueSeason is { } season && ReferenceEquals(budget.season, season)) view.SetBudget(budget);
    }

    public void OnSeasonUpdated(SeasonVO season)
    {
        // Asks again for the budget, since an earlier one may have been refused while the season
        // was not yet in the model.
        if (LeagueSeason is { } own && ReferenceEquals(season, own)) OnBudgetUpdated(LeagueWaitingInputs.BudgetOfSeason(season.id));
    }
}
