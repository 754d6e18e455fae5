using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// A bar showing a value from 0 to 1: a filled sprite takes the value as its fill amount, any other foreground
/// widget is resized along the bar. Foreground and thumb are children of the background's object.
/// </summary>
public class UiProgressBar : Behaviour
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    private float _value = 1;

    /// <summary>The bar whose change handlers are running.</summary>
    public static UiProgressBar? Current { get; private set; }

    public UiWidget? Background { get; set; }
    public UiWidget? Foreground { get; set; }
    public UiTransform? Thumb { get; set; }
    public Direction FillDirection { get; set; } = Direction.LeftToRight;
    /// <summary>More than 1: the value snaps to this many evenly spaced steps.</summary>
    public int NumberOfSteps { get; set; }
    public List<Action> OnChange { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var v = Snap(Math.Clamp(value, 0, 1));
            if (MathF.Abs(v - _value) < 1e-6f) { UpdateVisuals(); return; }
            _value = v;
            UpdateVisuals();
            Notify();
        }
    }

    public bool IsHorizontal => FillDirection is Direction.LeftToRight or Direction.RightToLeft;
    protected bool IsInverted => FillDirection is Direction.RightToLeft or Direction.TopToBottom;

    protected override void Start() => UpdateVisuals();

    private float Snap(float v) => NumberOfSteps > 1 ? MathF.Round(v * (NumberOfSteps - 1)) / (NumberOfSteps - 1) : v;

    protected void Notify()
    {
        var previous = Current;
        Current = this;
        try
        {
            UiHandlers.Run(OnChange, GameObject.Name);
        }
        finally { Current = previous; }
    }

    private UiWidget? Back => Background ??= GameObject.GetComponent<UiWidget>();

    /// <summary>The bar's extent in the background object's space: (left, bottom, right, top).</summary>
    protected Vector4 Sides
    {
        get
        {
            var b = Back;
            if (b == null) return Vector4.Zero;
            var s = b.LocalSides;
            var p = b.GameObject == GameObject ? Vector2.Zero : b.Transform.LocalPosition;
            return new Vector4(s.X + p.X, s.Y + p.Y, s.Z + p.X, s.W + p.Y);
        }
    }

    /// <summary>Value at a point in UI space (for pressing and dragging).</summary>
    protected float ValueAt(Vector2 uiPoint)
    {
        var local = UiTransform.Of(GameObject).InverseTransformPoint(uiPoint);
        var s = Sides;
        var f = IsHorizontal
            ? (s.Z - s.X <= 0 ? 0 : (local.X - s.X) / (s.Z - s.X))
            : (s.W - s.Y <= 0 ? 0 : (local.Y - s.Y) / (s.W - s.Y));
        return IsInverted ? 1 - f : f;
    }

    /// <summary>Places the foreground and thumb for the current value.</summary>
    public virtual void UpdateVisuals() => Place(0, _value);

    /// <summary>Shows the foreground from fraction <paramref name="from"/> to <paramref name="to"/> of the bar.</summary>
    protected void Place(float from, float to)
    {
        var s = Sides;
        if (IsInverted) (from, to) = (1 - to, 1 - from);
        if (Foreground is UiSprite { Type: UiSprite.Kind.Filled } filled)
        {
            filled.FillAmount = to - from;
            filled.Invert = IsInverted;
        }
        else if (Foreground != null)
        {
            Foreground.Enabled = to - from > 0.0005f;
            Foreground.Pivot = UiPivot.BottomLeft;
            var t = Foreground.Transform;
            if (IsHorizontal)
            {
                var w = s.Z - s.X;
                t.LocalPosition = new Vector2(s.X + w * from, s.Y + (s.W - s.Y - Foreground.Height) / 2);
                Foreground.Width = w * (to - from);
            }
            else
            {
                var h = s.W - s.Y;
                t.LocalPosition = new Vector2(s.X + (s.Z - s.X - Foreground.Width) / 2, s.Y + h * from);
                Foreground.Height = h * (to - from);
            }
        }
        if (Thumb != null)
        {
            var edge = IsInverted ? from : to;
            Thumb.LocalPosition = IsHorizontal
                ? new Vector2(s.X + (s.Z - s.X) * edge, (s.Y + s.W) / 2)
                : new Vector2((s.X + s.Z) / 2, s.Y + (s.W - s.Y) * edge);
        }
    }
}
