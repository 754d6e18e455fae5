using System.Numerics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// A rectangle of a given size around its pivot, with a drawing depth and a colour. A plain widget draws nothing:
/// it serves as a layout box, an anchor target or a hit area (with a <see cref="UiCollider"/>).
/// </summary>
public class UiWidget : UiRect
{
    private float _width = 100;
    private float _height = 100;
    private UiPivot _pivot = UiPivot.Center;
    private int _depth;
    private Rgba _color = Rgba.White;

    public float Width
    {
        get => _width;
        set
        {
            var v = MathF.Max(0, value);
            if (v == _width) return;
            _width = v;
            Resized();
        }
    }

    public float Height
    {
        get => _height;
        set
        {
            var v = MathF.Max(0, value);
            if (v == _height) return;
            _height = v;
            Resized();
        }
    }

    public UiPivot Pivot
    {
        get => _pivot;
        set
        {
            if (_pivot == value) return;
            _pivot = value;
            Resized();
        }
    }

    /// <summary>Drawing order within the panel: higher depths draw later, on top.</summary>
    public int Depth
    {
        get => _depth;
        set
        {
            if (_depth == value) return;
            _depth = value;
            Engine.GameObject.Touch();
        }
    }

    public Rgba Color
    {
        get => _color;
        set
        {
            // Only the transparency reaches what is below; a tint alone needs no new drawing order.
            if (value.A != _color.A) Engine.GameObject.Touch();
            _color = value;
        }
    }

    private void Resized()
    {
        if (Owner is { } owner) owner.InvalidateLayout();
        else Engine.GameObject.Touch();
    }

    public override float Alpha
    {
        get => Color.A / 255f;
        set => Color = Color with { A = (byte)Math.Clamp(MathF.Round(value * 255), 0, 255) };
    }

    public Vector2 Size
    {
        get => new(_width, _height);
        set { Width = value.X; Height = value.Y; }
    }

    /// <summary>The pivot as fractions of the size: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public static Vector2 PivotOffset(UiPivot pivot) => pivot switch
    {
        UiPivot.TopLeft => new(0, 1), UiPivot.Top => new(0.5f, 1), UiPivot.TopRight => new(1, 1),
        UiPivot.Left => new(0, 0.5f), UiPivot.Center => new(0.5f, 0.5f), UiPivot.Right => new(1, 0.5f),
        UiPivot.BottomLeft => new(0, 0), UiPivot.Bottom => new(0.5f, 0), _ => new(1, 0),
    };

    public override Vector4 LocalSides
    {
        get
        {
            var p = PivotOffset(Pivot);
            var l = -p.X * _width;
            var b = -p.Y * _height;
            return new Vector4(l, b, l + _width, b + _height);
        }
    }

    /// <summary>Places the widget by its bottom-left corner and size, in the parent's space.</summary>
    public void SetRect(float x, float y, float width, float height)
    {
        Width = width;
        Height = height;
        var p = PivotOffset(Pivot);
        var s = Transform.LocalScale;
        Transform.LocalPosition = new Vector2(x + p.X * width * s.X, y + p.Y * height * s.Y);
    }

    protected override void OnAnchor(float? left, float? bottom, float? right, float? top)
    {
        var pos = Transform.LocalPosition;
        var s = Transform.LocalScale;
        var p = PivotOffset(Pivot);
        if (left.HasValue && right.HasValue)
        {
            Width = (right.Value - left.Value) / (s.X == 0 ? 1 : s.X);
            pos.X = left.Value + p.X * (right.Value - left.Value);
        }
        else if (left.HasValue) pos.X = left.Value + p.X * _width * s.X;
        else if (right.HasValue) pos.X = right.Value - (1 - p.X) * _width * s.X;

        if (bottom.HasValue && top.HasValue)
        {
            Height = (top.Value - bottom.Value) / (s.Y == 0 ? 1 : s.Y);
            pos.Y = bottom.Value + p.Y * (top.Value - bottom.Value);
        }
        else if (bottom.HasValue) pos.Y = bottom.Value + p.Y * _height * s.Y;
        else if (top.HasValue) pos.Y = top.Value - (1 - p.Y) * _height * s.Y;
        Transform.LocalPosition = pos;
    }

    /// <summary>The colour to draw with: own colour times the inherited alpha.</summary>
    protected static Rgba Tint(Rgba colour, in UiDrawArgs a) => a.InheritedAlpha >= 1 ? colour : colour.WithAlpha(a.InheritedAlpha);

    /// <summary>Draws the widget into its screen rectangle; clipping is already applied.</summary>
    protected internal virtual void OnDraw(in UiDrawArgs args) { }
}
