using System.Numerics;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// A scroll position indicator: the foreground is a thumb of <see cref="BarSize"/> of the track, at
/// <see cref="UiProgressBar.Value"/> along it. Dragging it scrolls its view.
/// </summary>
public sealed class UiScrollBar : UiProgressBar, IUiDragHandler
{
    private float _barSize = 1;

    public float BarSize
    {
        get => _barSize;
        set { _barSize = Math.Clamp(value, 0, 1); UpdateVisuals(); }
    }

    public override void UpdateVisuals()
    {
        var start = (1 - _barSize) * Value;
        Place(start, start + _barSize);
    }

    public bool OnDragStart(Vector2 totalDelta) => true;

    public void OnDrag(Vector2 delta)
    {
        var s = Sides;
        var length = IsHorizontal ? s.Z - s.X : s.W - s.Y;
        var free = length * (1 - _barSize);
        if (free <= 0) return;
        var d = (IsHorizontal ? delta.X : delta.Y) / free;
        Value += IsInverted ? -d : d;
    }

    public void OnDragEnd() { }
}
