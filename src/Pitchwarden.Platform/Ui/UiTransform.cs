using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Position and scale of a UI object relative to its parent. UI space has its origin in the middle of the root and
/// y pointing up, in virtual units; objects without a transform count as identity.
/// </summary>
public sealed class UiTransform : Component
{
    private Vector2 _position;
    private Vector2 _scale = Vector2.One;

    // A move changes the parent's extent, not this object's own (its bounds live in its own space).
    public Vector2 LocalPosition
    {
        get => _position;
        set
        {
            if (_position == value) return;
            _position = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get => _scale;
        set
        {
            if (_scale == value) return;
            _scale = value;
            Moved();
        }
    }

    private void Moved()
    {
        if (Owner?.Parent is { } parent) parent.InvalidateLayout();
        else Engine.GameObject.Touch();
    }

    public static UiTransform Of(GameObject go) => go.GetComponent<UiTransform>() ?? go.AddComponent(new UiTransform());

    public static UiTransform? ParentOf(GameObject go)
    {
        for (var p = go.Parent; p != null; p = p.Parent)
        {
            var t = p.GetComponent<UiTransform>();
            if (t != null) return t;
        }
        return null;
    }

    public Vector2 WorldScale
    {
        get
        {
            var s = LocalScale;
            for (var p = ParentOf(GameObject); p != null; p = ParentOf(p.GameObject)) s *= p.LocalScale;
            return s;
        }
    }

    [ThreadStatic] private static UiTransform[]? _chain;

    // Walks the parents once: each parent's own walk made a deep row's edges cost the square of its depth. The sums
    // and products are the same, in the same order, as each parent's TransformPoint of the one below it.
    public Vector2 WorldPosition
    {
        get
        {
            var chain = _chain ??= new UiTransform[32];
            var n = 0;
            for (var p = ParentOf(GameObject); p != null; p = ParentOf(p.GameObject))
            {
                if (n == chain.Length) Array.Resize(ref chain, n * 2);
                chain[n++] = p;
            }
            _chain = chain;
            if (n == 0) return LocalPosition;
            var pos = chain[n - 1].LocalPosition;
            for (var k = n - 2; k >= -1; k--)
            {
                var s = chain[k + 1].LocalScale;
                for (var i = k + 2; i < n; i++) s *= chain[i].LocalScale;
                pos += (k < 0 ? LocalPosition : chain[k].LocalPosition) * s;
            }
            Array.Clear(chain, 0, n);
            return pos;
        }
        set
        {
            var parent = ParentOf(GameObject);
            LocalPosition = parent == null ? value : parent.InverseTransformPoint(value);
        }
    }

    /// <summary>From this object's local space to UI space.</summary>
    public Vector2 TransformPoint(Vector2 local) => WorldPosition + local * WorldScale;

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var s = WorldScale;
        var d = world - WorldPosition;
        return new Vector2(s.X == 0 ? 0 : d.X / s.X, s.Y == 0 ? 0 : d.Y / s.Y);
    }

    /// <summary>Moves the object under a new parent, keeping where it is in UI space.</summary>
    public void SetParentKeepWorld(GameObject parent)
    {
        var world = WorldPosition;
        var scale = WorldScale;
        GameObject.SetParent(parent);
        var ps = ParentOf(GameObject)?.WorldScale ?? Vector2.One;
        LocalScale = new Vector2(ps.X == 0 ? 1 : scale.X / ps.X, ps.Y == 0 ? 1 : scale.Y / ps.Y);
        WorldPosition = world;
    }
}
