namespace Pitchwarden.Platform.Services;

/// <summary>A support screen the game asked for: its kind, the FAQ or section id, and its configuration.</summary>
public sealed record SupportScreen(SupportScreenKind Kind, string? Id, IDictionary<string, object?>? Config);
