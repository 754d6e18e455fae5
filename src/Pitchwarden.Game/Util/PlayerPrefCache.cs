using System.Text.Json;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>
/// Text values kept in the stored preferences with a cache level and an optional expiry (game-clock time). An
/// entry counts only when read with the level it was stored with. Nothing here throws: failures are logged and
/// reported as false.
/// </summary>
public static class PlayerPrefCache
{
    public const string KEY_PREFIX = "BrindleCache_";
    public const string KEY_EXPIRATION_KEY = "_internal_BrindleCache_KeyExpirations";

    private static readonly Dictionary<string, long> expirations = new();
    // whether expirations already holds the stored index; without it the first Set would overwrite
    // the stored index with this run's keys only, and older entries would never be cleaned up
    private static bool storedIndexMerged;

    public static bool Set(string key, string value, int cacheLevel, long? expiresAt = null)
    {
        try
        {
            if (expiresAt.HasValue && expiresAt.Value <= GameTimer.Now) return false;
            var entry = new CacheObject { jsonValue = value, cacheLevel = cacheLevel, expiresAt = expiresAt };
            Prefs.SetString(BuildKey(key), JsonUtil.Serialize(entry));
            if (expiresAt.HasValue)
            {
                MergeStoredIndex();
                expirations[key] = expiresAt.Value;
                WriteIndex();
            }
            Prefs.SaveSoon();
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }

    public static bool Set(string key, object? value, int cacheLevel, long? expiresAt = null)
    {
        string json;
        try
        {
            json = JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), JsonUtil.Options);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
        return Set(key, json, cacheLevel, expiresAt);
    }

    public static bool TryGet(string key, int cacheLevel, out string? result)
    {
        result = null;
        try
        {
            var prefKey = BuildKey(key);
            var text = Prefs.GetString(prefKey);
            if (string.IsNullOrEmpty(text)) return false;
            CacheObject? entry;
            try
            {
                entry = JsonUtil.Deserialize<CacheObject>(text);
            }
            catch (JsonException)
            {
                return false; // unreadable entries are reported missing and kept
            }
            if (entry == null || entry.cacheLevel != cacheLevel)
            {
                Prefs.DeleteKey(prefKey);
                return false;
            }
            if (entry.expiresAt.HasValue && GameTimer.Now >= entry.expiresAt.Value)
            {
                Prefs.DeleteKey(prefKey);
                return false;
            }
            result = entry.jsonValue;
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }

    public static bool TryGet<T>(string key, int cacheLevel, out T? result)
    {
        result = default;
        if (!TryGet(key, cacheLevel, out var json) || json == null) return false;
        try
        {
            result = JsonUtil.Deserialize<T>(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }

    /// <summary>Deletes the entry; the stored index is rewritten by the next Set with expiry or clean-up.</summary>
    public static void Remove(string key)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(key);
            Prefs.DeleteKey(BuildKey(key));
            MergeStoredIndex();
            expirations.Remove(key);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>Deletes every expired entry of the stored index and rewrites the index.</summary>
    public static void CleanExpiredValues()
    {
        try
        {
            var text = Prefs.GetString(KEY_EXPIRATION_KEY);
            if (string.IsNullOrEmpty(text)) return;
            var stored = JsonUtil.Deserialize<Dictionary<string, long>>(text) ?? new Dictionary<string, long>();
            var now = GameTimer.Now;
            expirations.Clear();
            storedIndexMerged = true;
            foreach (var (key, expiry) in stored)
            {
                if (now < expiry) expirations[key] = expiry;
                else Remove(key);
            }
            WriteIndex();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>Forgets the in-memory index, as at the start of a run; tests only.</summary>
    internal static void ResetIndex()
    {
        expirations.Clear();
        storedIndexMerged = false;
    }

    private static string BuildKey(string key) => string.Format("{0}{1}", KEY_PREFIX, key);

    private static void WriteIndex() => Prefs.SetString(KEY_EXPIRATION_KEY, JsonUtil.Serialize(expirations));

    private static void MergeStoredIndex()
    {
        if (storedIndexMerged) return;
        storedIndexMerged = true;
        var text = Prefs.GetString(KEY_EXPIRATION_KEY);
        if (string.IsNullOrEmpty(text)) return;
        try
        {
            var stored = JsonUtil.Deserialize<Dictionary<string, long>>(text);
            if (stored == null) return;
            foreach (var (key, expiry) in stored) expirations.TryAdd(key, expiry);
        }
        catch (JsonException e)
        {
            Log.Exception("Expiring cache index is unreadable; starting a new one", e);
        }
    }
}
