namespace Pitchwarden.Platform.Services;

/// <summary>Whether a resource event spends (sink) or earns (source).</summary>
public enum AnalyticsResourceFlow
{
    Sink,
    Source,
}
