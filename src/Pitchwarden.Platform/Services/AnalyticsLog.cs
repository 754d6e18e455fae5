using System.Globalization;
using System.Text.Json;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Services;

/// <summary>
/// The analytics stand-ins' record: "analytics.log" in the data folder, one line per call that reached one of them
/// (UTC time, channel, kind, name, then the value or the map as JSON), for a person or a test to read.
/// </summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.log";
    public const string ProductChannel = "product";
    public const string AttributionChannel = "attribution";

    private static readonly object Gate = new();
    private static bool _failed;

    public static string FilePath => Path.Combine(DataFolder.Root, FileName);

    public static void Write(string channel, string kind, string name, string json)
    {
        var time = Engine.Engine.Clock.UtcNow.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var line = $"{time} {channel} {kind} {name} {json}\n";
        lock (Gate)
        {
            try
            {
                File.AppendAllText(FilePath, line);
                _failed = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // a record for people and tests: losing it must not cost the caller, and one warning per outage is enough
                if (!_failed) Log.Warning($"The analytics record cannot be written: {e.Message}");
                _failed = true;
            }
        }
    }

    /// <summary>Readies the JSON writer the records use (its first use costs milliseconds), writing nothing.</summary>
    public static void WarmUp() => _ = Json("") + Json(new Dictionary<string, object?> { [""] = 0 });

    public static string Json(float value) =>
        float.IsFinite(value) ? value.ToString("R", CultureInfo.InvariantCulture) : JsonSerializer.Serialize(value.ToString(CultureInfo.InvariantCulture));

    public static string Json(string? value) => value == null ? "null" : JsonSerializer.Serialize(value);

    public static string Json(IEnumerable<KeyValuePair<string, object?>> map)
    {
        var copy = new Dictionary<string, object?>();
        foreach (var (key, value) in map) copy[key] = value;
        try { return JsonSerializer.Serialize(copy); }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return JsonSerializer.Serialize(new Dictionary<string, string> { ["unwritable"] = e.Message });
        }
    }

    public static string Json(IEnumerable<KeyValuePair<string, string>> map) =>
        Json(map.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)));
}
