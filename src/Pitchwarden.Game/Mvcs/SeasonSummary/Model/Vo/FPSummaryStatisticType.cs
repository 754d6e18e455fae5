/*
 * Names the season statistic that the amount and rating of an FPSummaryStatisticVO belong to.
 */
namespace Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

public enum FPSummaryStatisticType
{
    participations = 0,
    goals = 1,
    assists = 2,
    averageMoral = 3,
    injuryDuration = 4,
    redCards = 5,
    goalFreeMatches = 6,
    age = 7,
}
