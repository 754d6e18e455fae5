namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// The commands of a frame's list that paint every pixel of a part with their own colour, whatever lay beneath (an
/// opaque panel, a clear): what the list draws before such a command cannot show there. A dialog over a live picture
/// then hides the picture's changes, and a part is painted from its last cover on instead of from the window's
/// background. Shapes count as covers only where their edges cannot leave a pixel part-drawn.
/// </summary>
internal sealed class Covers
{
    private readonly List<(int Index, RectF Shape, float Radius, RectF Clip)> _covers = new();
    private readonly Stack<RectF> _clips = new();

    private static readonly RectF Everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

    public int Count => _covers.Count;

    /// <summary>Reads a list's covers, each within the clip it is drawn under.</summary>
    public void Read(List<DrawCommand> list)
    {
        _covers.Clear();
        _clips.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            switch (c.Kind)
            {
                case DrawKind.PushClip:
                    _clips.Push(_clips.Count > 0 ? _clips.Peek().Intersect(c.Rect) : c.Rect);
                    continue;
                case DrawKind.PopClip:
                    if (_clips.Count > 0) _clips.Pop();
                    continue;
            }
            if (Shape(c) is { } s) _covers.Add((i, s.Rect, s.Radius, _clips.Count > 0 ? _clips.Peek() : Everywhere));
        }
    }

    /// <summary>The index of the last cover after <paramref name="after"/> that hides all of a part, or -1.</summary>
    public int LastHiding(RectF part, int after = -1)
    {
        for (var k = _covers.Count - 1; k >= 0 && _covers[k].Index > after; k--)
        {
            var (index, shape, radius, clip) = _covers[k];
            if (Inside(part, clip) && Inside(part, shape, radius)) return index;
        }
        return -1;
    }

    /// <summary>Whether a cover after <paramref name="after"/> that is the same in both lists hides all of a part.</summary>
    public bool Hidden(RectF part, int after, List<DrawCommand> now, List<DrawCommand> shown)
    {
        for (var k = _covers.Count - 1; k >= 0 && _covers[k].Index > after; k--)
        {
            var (index, shape, radius, clip) = _covers[k];
            if (index < shown.Count && now[index].Equals(shown[index]) && Inside(part, clip) && Inside(part, shape, radius)) return true;
        }
        return false;
    }

    private readonly List<RectF> _pieces = new();
    private readonly List<RectF> _cut = new();

    /// <summary>
    /// Adds to <paramref name="dirty"/> what of a changed part the later covers that are the same in both lists leave
    /// showing: a cover that reaches across the part from edge to edge cuts it down to what lies beside it (a row's
    /// outline changing under a dialog's panel shows only where it passes the panel).
    /// </summary>
    public void AddVisible(RectF part, int after, List<DrawCommand> now, List<DrawCommand> shown, DirtyParts dirty)
    {
        _pieces.Clear();
        _pieces.Add(part);
        for (var k = _covers.Count - 1; k >= 0 && _covers[k].Index > after && _pieces.Count > 0; k--)
        {
            var (index, shape, radius, clip) = _covers[k];
            if (index >= shown.Count || !now[index].Equals(shown[index])) continue;
            // the shape's two solid bands, between its corners' rows and between their columns
            var r = radius > 0 ? radius + Margin : Margin;
            Cut(new RectF(shape.X + Margin, shape.Y + r, shape.Width - 2 * Margin, shape.Height - 2 * r).Intersect(clip));
            if (radius > 0) Cut(new RectF(shape.X + r, shape.Y + Margin, shape.Width - 2 * r, shape.Height - 2 * Margin).Intersect(clip));
        }
        foreach (var p in _pieces) dirty.Add(p);
    }

    // Each piece less what a solid rectangle hides of it, where that leaves rectangles: all of it, or a side of it
    // that the rectangle spans from edge to edge.
    private void Cut(RectF solid)
    {
        if (solid.Width <= 0 || solid.Height <= 0) return;
        _cut.Clear();
        foreach (var p in _pieces)
        {
            if (!(solid.X < p.Right && p.X < solid.Right && solid.Y < p.Bottom && p.Y < solid.Bottom)) _cut.Add(p);
            else if (solid.Y <= p.Y && solid.Bottom >= p.Bottom)
            {
                if (solid.X > p.X) _cut.Add(new RectF(p.X, p.Y, solid.X - p.X, p.Height));
                if (solid.Right < p.Right) _cut.Add(new RectF(solid.Right, p.Y, p.Right - solid.Right, p.Height));
            }
            else if (solid.X <= p.X && solid.Right >= p.Right)
            {
                if (solid.Y > p.Y) _cut.Add(new RectF(p.X, p.Y, p.Width, solid.Y - p.Y));
                if (solid.Bottom < p.Bottom) _cut.Add(new RectF(p.X, solid.Bottom, p.Width, p.Bottom - solid.Bottom));
            }
            else _cut.Add(p);
        }
        _pieces.Clear();
        _pieces.AddRange(_cut);
    }

    // The shape a command paints opaquely (a rounded one with its corners' radius); null when it lets anything through.
    private static (RectF Rect, float Radius)? Shape(in DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawKind.Clear:
                // a clear writes its colour, alpha and all, without blending
                return (Everywhere, 0);
            case DrawKind.Rect when c.Colour.A == 255:
                return (c.Rect, 0);
            case DrawKind.RoundedRect when c.Colour.A == 255:
                // drawn with its radius cut to half the shorter side (see the renderer)
                return (c.Rect, c.A <= 0.5f ? 0 : MathF.Min(c.A, MathF.Min(c.Rect.Width, c.Rect.Height) / 2));
            case DrawKind.Gradient when c.Colour.A == 255 && c.Colour2.A == 255:
                return (new RectF((int)c.Rect.X, (int)c.Rect.Y, MathF.Ceiling(c.Rect.Width), MathF.Ceiling(c.Rect.Height)), 0);
            default:
                return null;
        }
    }

    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    // A pixel's width inside the edges: a pixel is drawn when its centre lies within the shape, and only wholly
    // covered pixels may hide what is beneath. A rounded corner is drawn as a fan of short chords, which lie a little
    // inside its circle (under 1 % of the radius at the renderer's segments).
    private const float Margin = 1;

    private static bool Inside(RectF part, RectF shape, float radius)
    {
        var s = new RectF(shape.X + Margin, shape.Y + Margin, shape.Width - 2 * Margin, shape.Height - 2 * Margin);
        if (!Inside(part, s)) return false;
        if (radius <= 0) return true;
        // the shape is convex: the part lies within it when its corners do
        var reach = radius * 0.99f - Margin;
        float left = shape.X + radius, right = shape.Right - radius, top = shape.Y + radius, bottom = shape.Bottom - radius;
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(part.X, part.Y), (part.Right, part.Y), (part.X, part.Bottom), (part.Right, part.Bottom)])
        {
            var dx = x < left ? left - x : x > right ? x - right : 0;
            var dy = y < top ? top - y : y > bottom ? y - bottom : 0;
            if (dx > 0 && dy > 0 && dx * dx + dy * dy > reach * reach) return false;
        }
        return true;
    }
}
