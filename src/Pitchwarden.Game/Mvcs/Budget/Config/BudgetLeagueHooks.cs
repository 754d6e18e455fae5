/*
 * Connects the budget module to the league and season screens by filling static delegates, so
 * those screens need no reference to the budget services. Install resolves the shared instances
 * once and the delegates keep them until the next Install. LoadBudgetByLeague fetches a budget,
 * stores it in the model and then announces it through the updated signal.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Budget.Model.Impl;
using Pitchwarden.Game.Mvcs.Budget.Service.Api;
using Pitchwarden.Game.Mvcs.League.Config;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Config;

/// <summary>Gives the league and season screens the budget's model, signals and its load by league.</summary>
public static class BudgetLeagueHooks
{
    public static void Install(InjectionBinder binder)
    {
        var budgets = binder.GetInstance<IBudgetModel>();
        var seasons = binder.GetInstance<ISeasonModel>();
        var service = binder.GetInstance<IBudgetService>();
        var loadBySeason = binder.GetInstance<LoadBudgetBySeasonIdSignal>();
        var updated = binder.GetInstance<BudgetUpdatedSignal>();
        LeagueWaitingInputs.BudgetOfSeason = budgets.GetBySeasonId;
        LeagueWaitingInputs.LoadBudgetBySeasonId = id =>
        {
            // A null season id is ignored.
            if (id != null) loadBySeason.Dispatch(id);
        };
        LeagueWaitingInputs.LoadBudgetOfLeague = league => LoadBudgetByLeague(league, service, budgets, seasons, updated);
        // Removed before it is added, so a repeated Install does not announce each budget twice.
        updated.RemoveListener(LeagueWaitingInputs.AnnounceBudget);
        updated.AddListener(LeagueWaitingInputs.AnnounceBudget);
        var cupStatistics = binder.GetInstance<Tournament.Model.Api.IClubTournamentStatisticModel>();
        var cups = binder.GetInstance<Tournament.Model.Api.ITournamentModel>();
        BudgetWaitingInputs.CupPrizeMoney = (club, season) => Tournament.Model.Impl.TournamentPrizeMoney.Of(cupStatistics, cups, club, season);
    }

    /// <summary>The league's season budget, without the forecast: the current season's becomes current, another is added.</summary>
    public static void LoadBudgetByLeague(LeagueVO league, IBudgetService service, IBudgetModel budgets, ISeasonModel seasons, BudgetUpdatedSignal updated)
    {
        // A league without a season or season id loads nothing and announces nothing.
        if (league.season?.id is not { } seasonId) return;
        service.LoadBudgetBySeasonId(seasonId, budget =>
        {
            // Compares the objects, not their ids: a budget becomes current only if it holds the
            // very season object the season model has as current.
            if (budget.season != null && ReferenceEquals(budget.season, seasons.Current)) budgets.Current = budget;
            else budgets.Add(budget);
            // Dispatched after storing, so listeners already find the budget in the model.
            updated.Dispatch(budget);
        }, error => ErrorHandler.LogError(error, "Cannot load budget:"));
    }
}
