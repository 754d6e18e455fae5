using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Budget.Model.Impl;

/// <summary>
/// The forecast's inputs that other features give: the club's cup prize money of a season, set by the game scene
/// from the cup stores (TournamentPrizeMoney); none until it is set.
/// </summary>
public static class BudgetWaitingInputs
{
    /// <summary>The club's cup prize money of the season; 0 without a cup statistic or configuration.</summary>
    public static Func<ClubVO, SeasonVO, long> CupPrizeMoney { get; set; } = (_, _) => 0;
}
