/*
 * Builds one preference key per metric and interval and reads or writes the day under it.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Analytics.Service.Impl;

/// <summary>Keeps the metric days in the stored preferences, so they hold across sessions.</summary>
public class AnalyticsStorageService : IAnalyticsStorageService
{
    /// <summary>
    /// Filled with the member names, as in "analyticsMetric_Currency1_Weekly"; renaming a member
    /// loses its stored days.
    /// </summary>
    public const string KeyFormat = "analyticsMetric_{0}_{1}";

    public int? GetKeyIntValue(AnalyticsMetrics metric, AnalyticsGranularity granularity)
    {
        var key = Serialize(metric, granularity);
        // Asking for the key first tells a stored 0 from a pair never reported.
        return Prefs.HasKey(key) ? Prefs.GetInt(key) : null;
    }

    /// <summary>
    /// Overwrites the pair's earlier day.
    /// </summary>
    public void StoreKeyIntValue(AnalyticsMetrics metric, AnalyticsGranularity granularity, int value) =>
        Prefs.SetInt(Serialize(metric, granularity), value);

    public void Save() => Prefs.Save();

    public static string Serialize(AnalyticsMetrics metric, AnalyticsGranularity granularity) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, KeyFormat, metric, granularity);
}
