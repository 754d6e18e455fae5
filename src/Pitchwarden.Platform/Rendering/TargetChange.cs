namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// Where a render target's pixels changed in a frame: a few parts apart (a river's bands drawn again where it runs
/// slantwise across the picture), or all of it. The window paints again only where it shows them.
/// </summary>
internal sealed class TargetChange
{
    /// <summary>Parts kept apart at most; another is joined to the one it adds the fewest pixels to.</summary>
    public const int MaxParts = 8;

    private readonly List<RectF> _parts = new();

    public bool All { get; private set; }

    /// <summary>The parts that changed (none when all of it did).</summary>
    public IReadOnlyList<RectF> Parts => _parts;

    public static TargetChange Of(RectF? part)
    {
        var change = new TargetChange();
        change.Add(part);
        return change;
    }

    public void Add(RectF? part)
    {
        if (All) return;
        if (part is not { } p)
        {
            All = true;
            _parts.Clear();
            return;
        }
        if (_parts.Count < MaxParts)
        {
            _parts.Add(p);
            return;
        }
        var best = 0;
        var least = float.MaxValue;
        for (var i = 0; i < _parts.Count; i++)
        {
            var u = _parts[i].Union(p);
            var added = u.Width * u.Height - _parts[i].Width * _parts[i].Height;
            if (added < least) (least, best) = (added, i);
        }
        _parts[best] = _parts[best].Union(p);
    }

    public void Clear()
    {
        All = false;
        _parts.Clear();
    }
}
