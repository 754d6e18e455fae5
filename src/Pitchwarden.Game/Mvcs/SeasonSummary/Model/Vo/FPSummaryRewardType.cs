/*
 * Tells FPSummaryPerformanceRenderer which reward to play: strength raises the bar, potential
 * changes the stars, experience plays nothing there.
 */
namespace Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

public enum FPSummaryRewardType
{
    experience = 0,
    potential = 1,
    strength = 2,
}
