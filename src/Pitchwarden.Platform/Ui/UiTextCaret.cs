/*
 * Paints the editing marks of a UiTextInput, which creates this widget under its label. Update
 * keeps the size and pivot equal to the label's, so that the rectangle passed to OnDraw lines up
 * with the text. OnDraw then turns the input's character positions into pixels by measuring the
 * shown text before them, and leaves multi-line fields to DrawMultiline.
 */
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
        // The shown text has as many characters as the value, so caret and selection positions fit
        // it even when it is masked.
        var value = Input.Shown;
        var h = label.PrintedFontSize * 1.3f * a.Scale;
        if (Input.Multiline)
        {
            DrawMultiline(a, label, value, h);
            return;
        }
        // LineOffset gives the shift of a line of this width inside the label, so the marks follow
        // the text's alignment.
        var start = a.Rect.X + label.LineOffset(label.MeasureWidth(value)) * a.Scale;
        var y = a.Rect.Y + (a.Rect.Height - h) / 2;
        if (Input.HasSelection)
        {
            var x0 = start + label.MeasureWidth(value[..Input.SelectionStart]) * a.Scale;
            var x1 = start + label.MeasureWidth(value[..Input.SelectionEnd]) * a.Scale;
            a.Renderer.FillRect(new RectF(x0, y, x1 - x0, h), Tint(Input.SelectionColor, a));
        }
        // Visible for half a second, hidden for the next. The selection is drawn before this check
        // so that it does not blink.
        if ((int)(Time.RealTimeSinceStartup * 2) % 2 == 1) return;
        var cx = start + label.MeasureWidth(value[..Input.CaretPosition]) * a.Scale;
        a.Renderer.Line(new Vector2(cx + 1, y), new Vector2(cx + 1, y + h), MathF.Max(1.5f, 2 * a.Scale), Tint(Input.CaretColor, a));
    }

    // Caret on its line (explicit breaks), from the top of the label.
    private void DrawMultiline(in UiDrawArgs a, UiLabel label, string value, float h)
    {
        if ((int)(Time.RealTimeSinceStartup * 2) % 2 == 1) return;
        var caret = Math.Min(Input!.CaretPosition, value.Length);
        // Searches back from the character before the caret. In "ab\ncd" with the caret at 4 the
        // break at 2 is found, so the line starts at 3. The nl < caret test matters at caret 0,
        // where a leading break would otherwise put the line start after the caret.
        var lineStart = value.LastIndexOf('\n', Math.Max(0, caret - 1)) is var nl && nl >= 0 && nl < caret ? nl + 1 : 0;
        var line = 0;
        for (var i = 0; i < lineStart; i++) if (value[i] == '\n') line++;
        var lh = label.PrintedFontSize * label.LineSpacing * a.Scale;
        // Centres the caret, 1.3 times the font size high, within the line's own height.
        var y = a.Rect.Y + line * lh + (lh - h) / 2;
        var cx = a.Rect.X + label.MeasureWidth(value[lineStart..caret]) * a.Scale;
        a.Renderer.Line(new Vector2(cx + 1, y), new Vector2(cx + 1, y + h), MathF.Max(1.5f, 2 * a.Scale), Tint(Input.CaretColor, a));
    }
}
