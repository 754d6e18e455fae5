namespace Pitchwarden.Platform.Services;

/// <summary>One design event: a colon-separated name and its value.</summary>
public readonly record struct AnalyticsDesignEvent(string Name, float Value);
