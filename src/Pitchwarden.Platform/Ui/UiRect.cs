using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Anything with an anchored rectangle: widgets and panels. Each of the four edges may be anchored to a target
/// (see <see cref="UiAnchor"/>); the anchors are evaluated as <see cref="AnchorUpdate"/> says, or on demand.
/// </summary>
public abstract class UiRect : Behaviour
{
    private UiTransform? _transform;
    private int _anchorFrame = -1;

    public UiAnchor LeftAnchor { get; } = new();
    public UiAnchor BottomAnchor { get; } = new();
    public UiAnchor RightAnchor { get; } = new();
    public UiAnchor TopAnchor { get; } = new();
    public UiAnchorUpdate AnchorUpdate { get; set; } = UiAnchorUpdate.OnUpdate;

    public UiTransform Transform => _transform ??= UiTransform.Of(GameObject);

    public bool IsAnchored => LeftAnchor.IsSet || BottomAnchor.IsSet || RightAnchor.IsSet || TopAnchor.IsSet;

    /// <summary>Own transparency, 0..1; the drawn transparency multiplies those of every rect above.</summary>
    public abstract float Alpha { get; set; }

    /// <summary>Alpha times the alpha of every rect above this one.</summary>
    public float FinalAlpha
    {
        get
        {
            var a = Alpha;
            for (var p = GameObject.Parent; p != null; p = p.Parent)
            {
                var r = p.GetComponent<UiRect>();
                if (r != null) a *= r.Alpha;
            }
            return a;
        }
    }

    /// <summary>Edges in the rect's own local space: (left, bottom, right, top).</summary>
    public abstract Vector4 LocalSides { get; }

    /// <summary>Edges in the local space of <paramref name="space"/> (UI space when null).</summary>
    public Vector4 GetSides(UiTransform? space)
    {
        var s = LocalSides;
        var a = Transform.TransformPoint(new Vector2(s.X, s.Y));
        var b = Transform.TransformPoint(new Vector2(s.Z, s.W));
        if (space != null)
        {
            a = space.InverseTransformPoint(a);
            b = space.InverseTransformPoint(b);
        }
        return new Vector4(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>The rect in UI space.</summary>
    public RectF WorldRect
    {
        get
        {
            var s = GetSides(null);
            return new RectF(s.X, s.Y, s.Z - s.X, s.W - s.Y);
        }
    }

    public void SetAnchor(GameObject? target) => SetAnchor(target, 0, 0, 0, 0);

    /// <summary>Anchors all four edges to the target's edges with the given absolute offsets.</summary>
    public void SetAnchor(GameObject? target, int left, int bottom, int right, int top)
    {
        LeftAnchor.Set(target, 0, left);
        BottomAnchor.Set(target, 0, bottom);
        RightAnchor.Set(target, 1, right);
        TopAnchor.Set(target, 1, top);
    }

    public void SetAnchor(GameObject? target, float leftRel, int leftAbs, float bottomRel, int bottomAbs,
        float rightRel, int rightAbs, float topRel, int topAbs)
    {
        LeftAnchor.Set(target, leftRel, leftAbs);
        BottomAnchor.Set(target, bottomRel, bottomAbs);
        RightAnchor.Set(target, rightRel, rightAbs);
        TopAnchor.Set(target, topRel, topAbs);
    }

    public void ResetAnchors()
    {
        LeftAnchor.Set(null, 0, 0);
        BottomAnchor.Set(null, 0, 0);
        RightAnchor.Set(null, 1, 0);
        TopAnchor.Set(null, 1, 0);
    }

    /// <summary>Re-evaluates the anchors now; anchor targets not yet updated this frame go first.</summary>
    public void UpdateAnchors()
    {
        if (!IsAnchored) return;
        _anchorFrame = Time.FrameCount;
        var space = UiTransform.ParentOf(GameObject);
        OnAnchor(
            Edge(LeftAnchor, space, true),
            Edge(BottomAnchor, space, false),
            Edge(RightAnchor, space, true),
            Edge(TopAnchor, space, false));
    }

    /// <summary>Updates this rect's anchors, then those of every rect below it.</summary>
    public static void UpdateAnchorsRecursive(GameObject? go)
    {
        if (go == null || go.IsDestroyed) return;
        foreach (var r in go.GetComponents<UiRect>())
            if (r.IsActiveAndEnabled) r.UpdateAnchors();
        foreach (var child in go.Children) UpdateAnchorsRecursive(child);
    }

    /// <summary>Takes the new edges (in the parent's space) of the anchored sides.</summary>
    protected abstract void OnAnchor(float? left, float? bottom, float? right, float? top);

    private float? Edge(UiAnchor a, UiTransform? space, bool horizontal)
    {
        if (!a.IsSet) return null;
        var rect = a.Rect;
        if (rect != null && rect != this)
        {
            if (rect.IsAnchored && rect._anchorFrame != Time.FrameCount) rect.UpdateAnchors();
            var s = rect.GetSides(space);
            return horizontal
                ? s.X + (s.Z - s.X) * a.Relative + a.Absolute
                : s.Y + (s.W - s.Y) * a.Relative + a.Absolute;
        }
        var p = UiTransform.Of(a.Target!).WorldPosition;
        if (space != null) p = space.InverseTransformPoint(p);
        return (horizontal ? p.X : p.Y) + a.Absolute;
    }

    protected override void OnEnable()
    {
        if (AnchorUpdate == UiAnchorUpdate.OnEnable) UpdateAnchors();
    }

    protected override void Start() => UpdateAnchors();

    protected override void Update()
    {
        if (AnchorUpdate == UiAnchorUpdate.OnUpdate) UpdateAnchors();
    }
}
