namespace Pitchwarden.Platform.Services;

/// <summary>The stage of a progression the product analytics is told about.</summary>
public enum AnalyticsProgressionStatus
{
    Start,
    Complete,
    Fail,
}
