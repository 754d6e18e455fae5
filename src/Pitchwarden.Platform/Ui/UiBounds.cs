using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Bounds of the widgets of a subtree, in the space of a given transform. Each object keeps the bounds of its
/// subtree in its own space until something below it moves or resizes, so a scrolling list costs one lookup.
/// </summary>
public static class UiBounds
{
    /// <summary>Subtree walks done since start (a counter for tests and tools).</summary>
    public static int Walks { get; private set; }

    /// <summary>Min and max corner of every active widget at or below <paramref name="content"/>; null without any.</summary>
    public static (Vector2 Min, Vector2 Max)? Calculate(UiTransform? space, GameObject content, bool includeSelf = true)
    {
        if (!content.ActiveSelf || content.IsDestroyed) return null;
        Vector4 local;
        if (includeSelf)
        {
            if (!Local(content, out local)) return null;
        }
        else
        {
            var any = false;
            local = Empty;
            var children = content.Children;
            for (var i = 0; i < children.Count; i++)
                if (Child(children[i], out var b)) { local = Union(local, b); any = true; }
            if (!any) return null;
        }
        if (space != null && space.GameObject == content) return (new Vector2(local.X, local.Y), new Vector2(local.Z, local.W));
        var a = ToUi(content, new Vector2(local.X, local.Y));
        var c = ToUi(content, new Vector2(local.Z, local.W));
        if (space != null)
        {
            a = space.InverseTransformPoint(a);
            c = space.InverseTransformPoint(c);
        }
        return (Vector2.Min(a, c), Vector2.Max(a, c));
    }

    /// <summary>The subtree's bounds in the object's own space (cached); false without any active widget.</summary>
    internal static bool Local(GameObject go, out Vector4 bounds)
    {
        if (!go.BoundsValid)
        {
            Walks++;
            var b = Empty;
            var any = false;
            // Index loops: enumerating through the read-only interfaces would allocate on every walk.
            var components = go.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is UiWidget { Enabled: true, IsDestroyed: false } w)
                {
                    b = Union(b, w.LocalSides);
                    any = true;
                }
            var children = go.Children;
            for (var i = 0; i < children.Count; i++)
                if (Child(children[i], out var cb)) { b = Union(b, cb); any = true; }
            go.CachedBounds = b;
            go.HasBounds = any;
            go.BoundsValid = true;
        }
        bounds = go.CachedBounds;
        return go.HasBounds;
    }

    // A child's bounds in its parent's space.
    private static bool Child(GameObject child, out Vector4 bounds)
    {
        bounds = default;
        if (!child.ActiveSelf || child.IsDestroyed || !Local(child, out var b)) return false;
        var t = child.GetComponent<UiTransform>();
        if (t == null) { bounds = b; return true; }
        var p = t.LocalPosition;
        var s = t.LocalScale;
        var x0 = p.X + b.X * s.X;
        var x1 = p.X + b.Z * s.X;
        var y0 = p.Y + b.Y * s.Y;
        var y1 = p.Y + b.W * s.Y;
        bounds = new Vector4(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Max(x0, x1), MathF.Max(y0, y1));
        return true;
    }

    private static Vector2 ToUi(GameObject go, Vector2 local)
    {
        var t = go.GetComponent<UiTransform>() ?? UiTransform.ParentOf(go);
        return t == null ? local : t.TransformPoint(local);
    }

    private static readonly Vector4 Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    private static Vector4 Union(Vector4 a, Vector4 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));
}
