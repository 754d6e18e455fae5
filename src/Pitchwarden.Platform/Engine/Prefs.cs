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
    // when a deferred save falls due (Environment.TickCount64), or -1
    private static long _saveDueAt = -1;

    /// <summary>How long a deferred save waits, so a burst of cached values is written once.</summary>
    public const int DeferredSaveMs = 3000;

    public static string? FilePath => _path;

    /// <summary>Loads the store from a file. A corrupt file is logged, moved aside with ".corrupt" and replaced by an empty store.</summary>
    public static void Load(string? path)
    {
        Values.Clear();
        _path = path;
        _dirty = false;
        _saveDueAt = -1;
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

    /// <summary>
    /// For values that may be lost with a crash (a cache): the store is written once, a few seconds later (the frame
    /// loop asks), at the next <see cref="Save"/> or at the end of the run. Each save writes and syncs the whole file,
    /// so a save per value made a burst of them (a list of clubs cached one by one) hold a frame for seconds.
    /// </summary>
    public static void SaveSoon()
    {
        if (_path != null && _saveDueAt < 0) _saveDueAt = Environment.TickCount64 + DeferredSaveMs;
    }

    /// <summary>Whether a deferred save waits.</summary>
    public static bool SavePending => _saveDueAt >= 0;

    /// <summary>Carries out a deferred save whose time has come.</summary>
    public static void SaveIfDue()
    {
        if (_saveDueAt >= 0 && Environment.TickCount64 >= _saveDueAt) Save();
    }

    /// <summary>Writes the store to its file (temp file, then replace), readable by the user only.</summary>
    public static void Save()
    {
        _saveDueAt = -1;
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
