namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// Which rasterised font sizes exist. Text of any size draws from the nearest size of a short ladder at or above
/// it (scaled down, which stays sharp), so a window resize no longer rasterises an atlas per new pixel size. The
/// ladder is multiplied by the monitor's scale; the least recently used atlas goes once more than
/// <see cref="Capacity"/> are loaded.
/// </summary>
public sealed class FontAtlasCache<TFont>(Func<bool, int, TFont> load, Action<TFont> unload, int capacity = 10)
{
    /// <summary>Atlas sizes at a monitor scale of 1.</summary>
    public static readonly int[] Ladder = [12, 16, 20, 24, 32, 40, 48, 64, 96, 128, 160];

    private readonly Dictionary<(bool Bold, int Size), (TFont Font, long Used)> _loaded = new();
    private long _clock;

    public int Capacity { get; } = Math.Max(2, capacity);

    /// <summary>The monitor's scale (2 on a typical high-density screen).</summary>
    public float Scale { get; set; } = 1;

    public int Count => _loaded.Count;

    /// <summary>The atlases loaded now.</summary>
    public IEnumerable<TFont> Loaded => _loaded.Values.Select(v => v.Font);
    public int Loads { get; private set; }

    /// <summary>The atlas size used for text of the given pixel size.</summary>
    public int AtlasSize(float size)
    {
        var want = MathF.Max(1, size) * MathF.Max(0.5f, Scale);
        foreach (var s in Ladder)
            if (s >= want - 0.01f) return s;
        return Ladder[^1];
    }

    public TFont Get(float size, bool bold)
    {
        var key = (bold, AtlasSize(size));
        _clock++;
        if (_loaded.TryGetValue(key, out var entry))
        {
            _loaded[key] = (entry.Font, _clock);
            return entry.Font;
        }
        if (_loaded.Count >= Capacity) Evict();
        var font = load(bold, key.Item2);
        Loads++;
        _loaded[key] = (font, _clock);
        return font;
    }

    private void Evict()
    {
        var oldest = default((bool, int));
        var oldestUse = long.MaxValue;
        foreach (var (k, v) in _loaded)
            if (v.Used < oldestUse) { oldest = k; oldestUse = v.Used; }
        var font = _loaded[oldest].Font;
        _loaded.Remove(oldest);
        unload(font);
    }

    public void Clear()
    {
        foreach (var v in _loaded.Values) unload(v.Font);
        _loaded.Clear();
    }
}
