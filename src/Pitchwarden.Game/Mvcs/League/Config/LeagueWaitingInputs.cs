using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.League.Config;

/// <summary>
/// The one place where the league and season road waits for features that come later; each member stands in until
/// its source exists, then its feature puts the real call here.
/// - Budget: IBudgetModel.GetBySeasonId (<see cref="BudgetOfSeason"/>), BudgetUpdatedSignal (<see cref="BudgetUpdated"/>),
///   LoadBudgetBySeasonIdSignal (<see cref="LoadBudgetBySeasonId"/>) and the budget's load-by-league command after
///   LoadSeasonCommand in BootstrapLoadSeasonAndBudgetSignal's sequence (<see cref="LoadBudgetOfLeague"/>); the
///   world's season-end budgets and sponsoring payouts hook in at World.EndSeason.
/// </summary>
public static class LeagueWaitingInputs
{
    /// <summary>The club budget of the season, or none; none is held before the budget model exists.</summary>
    public static Func<ObjectId?, BudgetVO?> BudgetOfSeason { get; set; } = _ => null;

    /// <summary>Asks for the budget of the season with this id.</summary>
    public static Action<ObjectId?> LoadBudgetBySeasonId { get; set; } = _ => { };

    /// <summary>Asks for the budget of the league's season, after its season is loaded.</summary>
    public static Action<League.Model.Vo.LeagueVO> LoadBudgetOfLeague { get; set; } = _ => { };

    /// <summary>Raised when a season budget was loaded or changed.</summary>
    public static event Action<BudgetVO>? BudgetUpdated;

    public static void AnnounceBudget(BudgetVO budget) => BudgetUpdated?.Invoke(budget);
}
