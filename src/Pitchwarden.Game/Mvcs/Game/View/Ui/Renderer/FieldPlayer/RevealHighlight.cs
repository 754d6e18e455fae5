using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>
/// The flash of a scouting cell that shows more of a player: over a second from the label's colour to the target,
/// then back to white until it is white.
/// </summary>
public static class RevealHighlight
{
    public const float Seconds = 1;

    public static void Start(Behaviour cell, UiLabel label, Rgba target)
    {
        if (cell.IsActiveAndEnabled) cell.StartRoutine(Blend(cell, label, target));
    }

    private static IEnumerator Blend(Behaviour cell, UiLabel label, Rgba target)
    {
        var from = label.Color;
        var elapsed = 0f;
        while (elapsed < Seconds)
        {
            label.Color = Mix(from, target, elapsed / Seconds);
            elapsed += Time.DeltaTime;
            yield return WaitForEndOfFrame.Instance;
        }
        label.Color = target;
        if (label.Color != Rgba.White)
        {
            cell.StopAllRoutines();
            cell.StartRoutine(Blend(cell, label, Rgba.White));
        }
    }

    public static Rgba Mix(Rgba a, Rgba b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new Rgba((byte)MathF.Round(a.R + (b.R - a.R) * t), (byte)MathF.Round(a.G + (b.G - a.G) * t),
            (byte)MathF.Round(a.B + (b.B - a.B) * t), (byte)MathF.Round(a.A + (b.A - a.A) * t));
    }
}
