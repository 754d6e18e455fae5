namespace Pitchwarden.Platform.Services;

/// <summary>One resource event: spent or earned, the currency, the amount and what it went to or came from.</summary>
public readonly record struct AnalyticsResourceEvent(AnalyticsResourceFlow Flow, string Currency, float Amount, string ItemType, string ItemId);
