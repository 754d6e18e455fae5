/*
 * Remembers the last text it was given and, when a different one arrives, runs a frame-by-frame
 * colour blend on the label, first to the highlight and then to the default colour.
 */
using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>Flashes its label for a second when a shown value changes, then fades back.</summary>
public class HighlightAnimation : Behaviour
{
    public UiLabel? label;
    public Rgba highlightColor = new(234, 237, 8, 255);
    // spelled so where the templates name it
    public Rgba defaultColot = Rgba.White;
    public string? lastValue;

    public void ShowData(string text, bool visible)
    {
        // The first text is only stored, since there is nothing to compare it with.
        if (visible && lastValue != null && text != lastValue && label != null && IsActiveAndEnabled) StartRoutine(Highlight(highlightColor));
        lastValue = text;
    }

    private IEnumerator Highlight(Rgba target)
    {
        var from = label!.Color;
        var t = 0f;
        while (t < 1)
        {
            yield return WaitForEndOfFrame.Instance;
            t = Math.Min(1, t + Time.DeltaTime);
            label.Color = Blend(from, target, t);
        }
        // The way back targets defaultColot, so this test fails at its end and the chain stops.
        // Stopping all routines first also ends overlapping flashes.
        if (label.Color != defaultColot && target != defaultColot)
        {
            StopAllRoutines();
            StartRoutine(Highlight(defaultColot));
        }
    }

    /// <summary>
    /// Halfway from white to the highlight, red is 255 - 21 * 0.5 = 244.5, which MathF.Round takes
    /// to the even 244.
    /// </summary>
    public static Rgba Blend(Rgba a, Rgba b, float t) => new(
        (byte)MathF.Round(a.R + (b.R - a.R) * t), (byte)MathF.Round(a.G + (b.G - a.G) * t),
        (byte)MathF.Round(a.B + (b.B - a.B) * t), (byte)MathF.Round(a.A + (b.A - a.A) * t));
}
