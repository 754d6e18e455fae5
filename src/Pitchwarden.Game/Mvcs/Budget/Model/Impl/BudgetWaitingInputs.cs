using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Budget.Model.Impl;

/// <summary>
/// The forecast's inputs that other features give, in one place; each gives none until its feature sets it:
/// - waiting: the club's building instances (their marketing revenue and running costs), from IModel&lt;BuildingInstanceVO&gt;;
/// - the club's cup prize money of a season, set by the game scene from the cup stores (TournamentPrizeMoney).
/// </summary>
public static class BudgetWaitingInputs
{
    /// <summary>Each building instance's marketing revenue and running cost.</summary>
    public static Func<IReadOnlyList<(int marketingRevenue, int runningCost1)>> Buildings { get; set; } = () => [];

    /// <summary>The club's cup prize money of the season; 0 without a cup statistic or configuration.</summary>
    public static Func<ClubVO, SeasonVO, long> CupPrizeMoney { get; set; } = (_, _) => 0;
}
