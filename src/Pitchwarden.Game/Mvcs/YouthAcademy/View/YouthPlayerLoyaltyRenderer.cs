using System.Globalization;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>
/// The stay left, in whole ticks: red from 4 ticks down, and each change above that flashes. Without a tick length
/// the count is unknown ("?").
/// </summary>
public class YouthPlayerLoyaltyRenderer : YouthPlayerTextRenderer
{
    public const int RedTicks = 4;

    public Rgba red = new(229, 72, 77, 255);
    public HighlightAnimation? highlight;

    /// <summary>The ticks left at the time, or none when the youth player has no tick length.</summary>
    public static float? Ticks(YouthPlayerVO yp, long now) =>
        yp.tickDuration <= 0 ? null : MathF.Ceiling((float)(yp.expiteTimeStamp - now) / yp.tickDuration);

    protected override void Render(YouthPlayerVO yp)
    {
        var ticks = Ticks(yp, GameTimer.Now);
        var text = ticks?.ToString(CultureInfo.InvariantCulture) ?? "?";
        if (ticks <= RedTicks)
        {
            if (label != null) label.Color = red;
            SetText(text);
            if (highlight != null) highlight.lastValue = text;
            return;
        }
        // a reused row may still be red from the youth player it showed before
        if (label != null && label.Color == red) label.Color = highlight?.defaultColot ?? Rgba.White;
        SetText(text);
        highlight?.ShowData(text, true);
    }
}
