namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// The parts of a frame to paint again, as a few rectangles apart instead of one around them all: two small changes
/// at opposite ends of a card (a live figure, a pulsing slot) would otherwise repaint and copy the whole strip
/// between them. Rectangles that lie so near that painting them as one costs little more than painting each are
/// joined, so a frame copies only a few of them. Parts may overlap by a strip where joining them would cost more
/// (a river's bands stacked slantwise): each part is painted from what hides it or from the start, so a strip painted
/// twice looks as painted once.
/// </summary>
public sealed class DirtyParts
{
    /// <summary>Parts kept apart at most; more are joined where joining adds the fewest pixels.</summary>
    public const int MaxParts = 4;

    /// <summary>Pixels a join may add beyond the two parts' own before they stay apart (one more part's copy costs
    /// about as much on a software renderer).</summary>
    public const float JoinSlack = 128 * 128;

    private readonly List<RectF> _parts = new();

    /// <summary>The index-th of a number of whole-pixel bands from the top that together cover a picture.</summary>
    public static RectF Band(int index, int bands, int width, int height)
    {
        var rows = (height + bands - 1) / bands;
        var top = Math.Min(height, (index % bands) * rows);
        return new RectF(0, top, width, Math.Min(rows, height - top));
    }

    public IReadOnlyList<RectF> Parts => _parts;
    public int Count => _parts.Count;

    public void Clear() => _parts.Clear();

    /// <summary>The rectangle around every part; null when there is none.</summary>
    public RectF? Bounds
    {
        get
        {
            if (_parts.Count == 0) return null;
            var u = _parts[0];
            for (var i = 1; i < _parts.Count; i++) u = Union(u, _parts[i]);
            return u;
        }
    }

    public void Add(RectF r)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        // joined parts can reach others they now overlap: join until none is left to join
        var joined = r;
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            if (!ShouldJoin(joined, _parts[i])) continue;
            joined = Union(joined, _parts[i]);
            _parts.RemoveAt(i);
            i = _parts.Count;
        }
        _parts.Add(joined);
        while (_parts.Count > MaxParts) JoinCheapestPair();
    }

    private void JoinCheapestPair()
    {
        int bestA = 0, bestB = 1;
        var best = float.MaxValue;
        for (var a = 0; a < _parts.Count; a++)
        for (var b = a + 1; b < _parts.Count; b++)
        {
            var added = Area(Union(_parts[a], _parts[b])) - Area(_parts[a]) - Area(_parts[b]);
            if (added < best) (best, bestA, bestB) = (added, a, b);
        }
        var u = Union(_parts[bestA], _parts[bestB]);
        _parts.RemoveAt(bestB);
        _parts.RemoveAt(bestA);
        Add(u);
    }

    // painting two parts costs both their areas, an overlap twice
    private static bool ShouldJoin(RectF a, RectF b) => Area(Union(a, b)) <= Area(a) + Area(b) + JoinSlack;

    private static float Area(RectF r) => r.Width * r.Height;

    private static RectF Union(RectF a, RectF b) => a.Union(b);
}
