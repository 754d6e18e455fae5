namespace Pitchwarden.Game.Mvcs.Analytics.Model.Vo;

/// <summary>One sampled metric and the intervals at which it is reported.</summary>
public struct AnalyticsMetric
{
    public AnalyticsMetrics type;
    public List<AnalyticsGranularity> samplingOptions;

    public AnalyticsMetric(AnalyticsMetrics type, List<AnalyticsGranularity> samplingOptions)
    {
        this.type = type;
        this.samplingOptions = samplingOptions;
    }
}
