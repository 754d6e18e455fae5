namespace Pitchwarden.Game.Util;

public static class DictionaryUtil
{
    /// <summary>The first key in enumeration order; the empty value when the map is empty.</summary>
    public static K? GetFirstKey<K, V>(IDictionary<K, V>? dict)
    {
        if (dict == null) return default;
        foreach (var pair in dict) return pair.Key;
        return default;
    }

    public static V? GetFirstValue<K, V>(IDictionary<K, V>? dict)
    {
        if (dict == null) return default;
        foreach (var pair in dict) return pair.Value;
        return default;
    }
}
