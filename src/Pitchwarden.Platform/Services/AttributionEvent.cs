namespace Pitchwarden.Platform.Services;

/// <summary>One in-app event of the install attribution: its name and its map of values.</summary>
public readonly record struct AttributionEvent(string Name, IReadOnlyDictionary<string, string> Values);
