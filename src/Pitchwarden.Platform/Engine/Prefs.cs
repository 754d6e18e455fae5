using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pitchwarden.Platform.Engine;

/// <summary>
/// Stored preferences: int, float and string values by key, kept in one JSON file in the data folder and written
/// atomically on <see cref="Save"/>. Without a file (tests) they live in memory only.
/// </summary>
public static class Prefs
{
    private static readonly Dictionary<string, JsonNode> Values = new();
    private static string? _path;
    private static bool _dirty;

    public static string? FilePath => _path;

    /// <summary>Loads the store from a file. A corrupt file is logged, moved aside with ".corrupt" and replaced by an empty store.</summary>
    public static void Load(string? path)
    {
        Values.Clear();
        _path = path;
        _dirty = false;
        if (path == null || !File.Exists(path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject
                       ?? throw new JsonException("Preferences must be a JSON object");
            foreach (var kv in root)
                if (kv.Value is JsonValue v) Values[kv.Key] = v.DeepClone();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            Log.Error($"Preferences file {path} is unreadable ({e.Message}); starting with empty preferences");
            Values.Clear();
            try { File.Move(path, path + ".corrupt", overwrite: true); }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not move the broken preferences aside: {moveError.Message}");
            }
        }
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var n) && n is JsonValue v && v.TryGetValue<int>(out var i) ? i : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var n) && n is JsonValue v && v.TryGetValue<double>(out var d) ? (float)d : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var n) && n is JsonValue v && v.TryGetValue<string>(out var s) ? s : defaultValue;

    public static void SetInt(string key, int value) => Put(key, JsonValue.Create(value));
    public static void SetFloat(string key, float value) => Put(key, JsonValue.Create((double)value));
    public static void SetString(string key, string value) => Put(key, JsonValue.Create(value ?? ""));

    public static void DeleteKey(string key) { if (Values.Remove(key)) _dirty = true; }

    public static void DeleteAll()
    {
        Values.Clear();
        _dirty = true;
    }

    public static IEnumerable<string> Keys => Values.Keys;

    /// <summary>Writes the store to its file (temp file, then replace), readable by the user only.</summary>
    public static void Save()
    {
        if (_path == null || !_dirty) return;
        try
        {
            var root = new JsonObject();
            foreach (var kv in Values) root[kv.Key] = kv.Value.DeepClone();
            AtomicFile.Write(_path, System.Text.Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true })),
                userOnly: true);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception("Saving preferences failed", e);
        }
    }

    private static void Put(string key, JsonNode node)
    {
        Values[key] = node;
        _dirty = true;
    }
}
