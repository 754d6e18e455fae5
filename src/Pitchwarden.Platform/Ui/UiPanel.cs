using System.Numerics;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Groups the widgets below it into one drawing layer (ordered by <see cref="Depth"/> among panels) and, with
/// clipping, cuts them to its clip region. A scroll view moves the panel and shifts <see cref="ClipOffset"/> back,
/// so the region stays put on screen while the content moves.
/// </summary>
public sealed class UiPanel : UiRect
{
    public enum Clip { None, Clip, SoftClip }

    private Vector2 _clipOffset;
    private float _alpha = 1;
    private int _depth;
    private Clip _clipping = Clip.None;
    private Vector4 _baseClip;

    public int Depth
    {
        get => _depth;
        set { if (_depth != value) { _depth = value; Engine.GameObject.Touch(); } }
    }

    public Clip Clipping
    {
        get => _clipping;
        set { if (_clipping != value) { _clipping = value; Engine.GameObject.Touch(); } }
    }

    /// <summary>Centre x, centre y, width, height of the clip region in the panel's local space.</summary>
    public Vector4 BaseClipRegion
    {
        get => _baseClip;
        set { if (_baseClip != value) { _baseClip = value; Engine.GameObject.Touch(); } }
    }

    public override float Alpha
    {
        get => _alpha;
        set
        {
            var v = Math.Clamp(value, 0, 1);
            if (v != _alpha) { _alpha = v; Engine.GameObject.Touch(); }
        }
    }

    /// <summary>Raised whenever the clip offset moves (scrolling).</summary>
    public event Action<UiPanel>? OnClipMove;

    public Vector2 ClipOffset
    {
        get => _clipOffset;
        set
        {
            if (_clipOffset == value) return;
            _clipOffset = value;
            Engine.GameObject.Touch();
            OnClipMove?.Invoke(this);
        }
    }

    public bool HasClipping => Clipping != Clip.None;

    /// <summary>The region actually shown: the base region moved by the clip offset.</summary>
    public Vector4 FinalClipRegion => new(BaseClipRegion.X + _clipOffset.X, BaseClipRegion.Y + _clipOffset.Y, BaseClipRegion.Z, BaseClipRegion.W);

    /// <summary>Width and height of what the panel shows: its clip region, or the screen without clipping.</summary>
    public Vector2 ViewSize
    {
        get
        {
            var s = LocalSides;
            return new Vector2(s.Z - s.X, s.W - s.Y);
        }
    }

    public override Vector4 LocalSides
    {
        get
        {
            if (HasClipping)
            {
                var r = FinalClipRegion;
                return new Vector4(r.X - r.Z / 2, r.Y - r.W / 2, r.X + r.Z / 2, r.Y + r.W / 2);
            }
            var root = GameObject.GetComponentInParent<UiRoot>();
            if (root == null) return Vector4.Zero;
            var a = Transform.InverseTransformPoint(new Vector2(-root.Width / 2, -root.Height / 2));
            var b = Transform.InverseTransformPoint(new Vector2(root.Width / 2, root.Height / 2));
            return new Vector4(a.X, a.Y, b.X, b.Y);
        }
    }

    /// <summary>Is the point (in UI space) inside the visible region?</summary>
    public bool IsVisible(Vector2 uiPoint)
    {
        var s = GetSides(null);
        return uiPoint.X >= s.X && uiPoint.X <= s.Z && uiPoint.Y >= s.Y && uiPoint.Y <= s.W;
    }

    protected override void OnAnchor(float? left, float? bottom, float? right, float? top)
    {
        if (!HasClipping) return;
        var pos = Transform.LocalPosition;
        var sc = Transform.LocalScale;
        var s = LocalSides;
        var l = left.HasValue ? (left.Value - pos.X) / sc.X : s.X;
        var r = right.HasValue ? (right.Value - pos.X) / sc.X : s.Z;
        var b = bottom.HasValue ? (bottom.Value - pos.Y) / sc.Y : s.Y;
        var t = top.HasValue ? (top.Value - pos.Y) / sc.Y : s.W;
        BaseClipRegion = new Vector4((l + r) / 2 - _clipOffset.X, (b + t) / 2 - _clipOffset.Y, r - l, t - b);
    }
}
