using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>Draws a text input's selection and blinking caret over its label.</summary>
internal sealed class UiTextCaret : UiWidget
{
    public UiTextInput? Input { get; set; }

    protected override void Update()
    {
        // Follow the label's rectangle.
        if (Input?.Label is { } label)
        {
            Size = label.Size;
            Pivot = label.Pivot;
        }
    }

    protected internal override void OnDraw(in UiDrawArgs a)
    {
        if (Input is not { IsSelected: true, Label: { } label }) return;
        var value = Input.Value;
        var start = a.Rect.X + label.LineOffset(label.MeasureWidth(value)) * a.Scale;
        var h = label.PrintedFontSize * 1.3f * a.Scale;
        var y = a.Rect.Y + (a.Rect.Height - h) / 2;
        if (Input.HasSelection)
        {
            var x0 = start + label.MeasureWidth(value[..Input.SelectionStart]) * a.Scale;
            var x1 = start + label.MeasureWidth(value[..Input.SelectionEnd]) * a.Scale;
            a.Renderer.FillRect(new RectF(x0, y, x1 - x0, h), Tint(Input.SelectionColor, a));
        }
        if ((int)(Time.RealTimeSinceStartup * 2) % 2 == 1) return;
        var cx = start + label.MeasureWidth(value[..Input.CaretPosition]) * a.Scale;
        a.Renderer.Line(new Vector2(cx + 1, y), new Vector2(cx + 1, y + h), MathF.Max(1.5f, 2 * a.Scale), Tint(Input.CaretColor, a));
    }
}
