namespace Pitchwarden.Game.Mvcs.Analytics.Service.Api;

/// <summary>The game's analytics reporting; its operations arrive with the analytics feature.</summary>
public interface IAnalyticsService
{
}
