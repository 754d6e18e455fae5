namespace Pitchwarden.Game.Mvcs.Analytics.Model.Vo;

/// <summary>A tutorial step the client reports to analytics.</summary>
public class TutorialAnalyticsConfigurationVO
{
    public string? action;
    public string? tutorialId;
    public string? stepId;
}
