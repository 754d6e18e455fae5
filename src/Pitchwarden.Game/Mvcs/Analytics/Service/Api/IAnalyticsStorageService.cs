using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Analytics.Service.Api;

/// <summary>The game-clock day on which each metric was last reported for each sampling period.</summary>
public interface IAnalyticsStorageService
{
    /// <summary>The stored day, or null when the pair was never reported.</summary>
    int? GetKeyIntValue(AnalyticsMetrics metric, AnalyticsGranularity granularity);

    /// <summary>Keeps the day; it reaches the stored file with <see cref="Save"/>.</summary>
    void StoreKeyIntValue(AnalyticsMetrics metric, AnalyticsGranularity granularity, int value);

    /// <summary>Writes the days kept so far to the stored file.</summary>
    void Save();
}
