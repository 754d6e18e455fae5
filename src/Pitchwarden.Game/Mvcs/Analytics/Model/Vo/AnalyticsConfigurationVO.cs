namespace Pitchwarden.Game.Mvcs.Analytics.Model.Vo;

/// <summary>Which metrics the client samples and which tutorial steps it reports (property "analyticsConfiguration").</summary>
public class AnalyticsConfigurationVO
{
    public List<AnalyticsMetric>? collectedMetrics;
    public List<TutorialAnalyticsConfigurationVO>? tutorialAnalyticsConfiguration;
}
