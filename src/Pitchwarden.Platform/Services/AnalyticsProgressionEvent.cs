namespace Pitchwarden.Platform.Services;

/// <summary>One progression event: its stage and the progression's text.</summary>
public readonly record struct AnalyticsProgressionEvent(AnalyticsProgressionStatus Status, string Progression);
