using System.Collections;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The part of the UTC day gone, as a bar, and the time to midnight UTC, when the perk set changes.</summary>
public class UIPerkProgressBarRenderer : Behaviour
{
    public const long DayMs = 86_400_000L;

    public UiProgressBar? bar;
    public UiLabel? clock;

    protected override void Start()
    {
        if (bar == null || clock == null) return;
        StartRoutine(Count());
    }

    /// <summary>The part of the day gone and the time left to midnight UTC ("h:mm").</summary>
    public static (float Fraction, string Left) At(long now)
    {
        var into = ((now % DayMs) + DayMs) % DayMs;
        var left = DayMs - into;
        var minutes = left / 60_000;
        return ((float)into / DayMs, (minutes / 60) + ":" + (minutes % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture));
    }

    private IEnumerator Count()
    {
        while (true)
        {
            var (fraction, left) = At(GameTimer.Now);
            bar!.Value = fraction;
            clock!.Text = Localization.Format("academy_perks_left", left) ?? left;
            yield return new WaitForSeconds(1);
        }
    }
}
