/*
 * Figures that can be sampled; member names become part of AnalyticsStorageService's stored keys.
 */
namespace Pitchwarden.Game.Mvcs.Analytics.Model.Vo;

public enum AnalyticsMetrics
{
    Currency1 = 0,
    Currency2 = 1,
    TeamStrength = 2,
}
