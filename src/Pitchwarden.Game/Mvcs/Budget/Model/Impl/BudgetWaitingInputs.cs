using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Budget.Model.Impl;

/// <summary>
/// The forecast's inputs whose features have not landed, in one place; each gives none until its feature sets it:
/// - the club's cup prize money of a season, from IClubTournamentStatisticModel.GetByClubIdAndSeasonId and
///   ITournamentModel.GetTournamentConfigurationByType (every prize entry of the statistic's rank and phase).
/// </summary>
public static class BudgetWaitingInputs
{
    /// <summary>The club's cup prize money of the season; 0 without a cup statistic or configuration.</summary>
    public static Func<ClubVO, SeasonVO, long> CupPrizeMoney { get; set; } = (_, _) => 0;
}
