namespace Pitchwarden.Game.Mvcs.Analytics.Model.Vo;

/// <summary>Sampling interval of a metric; the value is the interval in days.</summary>
public enum AnalyticsGranularity
{
    Daily = 1,
    Weekly = 7,
    Biweekly = 14,
}
