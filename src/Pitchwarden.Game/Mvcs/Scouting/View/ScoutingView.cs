using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>The scouting screen's header: the time left until the list is renewed, as a countdown and a bar.</summary>
public class ScoutingView : Platform.Mvcs.View, IRenderer<ScoutingVO>
{
    /// <summary>The countdown's caption, shared by every header.</summary>
    public static string localizedLabelText = "";

    public UiProgressBar? nextUpdateProgressBar;
    public UiLabel? nextUpdateLabel;
    public UiLabel? listEmpty;
    public SpinnerFeature? loadingEffect;
    public ScoutingVO? scoutingVO;

    protected override void Awake()
    {
        base.Awake();
        localizedLabelText = Localization.Get("scouting_progress_labeling") ?? "";
        loadingEffect?.StartLoading();
    }

    public ScoutingVO? Data
    {
        get => throw new NotImplementedException();
        set
        {
            // without a list the one shown before keeps counting
            if (value != null) scoutingVO = value;
            loadingEffect?.FinishLoading();
            if (listEmpty != null) listEmpty.GameObject.SetActive(value == null || value.scoutings.Count == 0);
            Refresh();
        }
    }

    /// <summary>
    /// The bar's fill and the countdown for the time left to the renewal: the bar is the part of the period gone
    /// (past the renewal it starts over), the countdown whole hours, minutes and seconds, held within the period.
    /// </summary>
    public static (float Bar, string Countdown) Progress(long remainingMs, long intervalMs)
    {
        var remaining = (float)remainingMs;
        var bar = intervalMs > 0 ? (1 - remaining / intervalMs) % 1 : 0;
        var left = TimeSpan.FromMilliseconds(Math.Clamp(remainingMs, 0, Math.Max(0, intervalMs)));
        return (bar, string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds));
    }

    protected override void Update()
    {
        if (scoutingVO != null) Refresh();
    }

    private void Refresh()
    {
        if (scoutingVO == null) return;
        var (bar, countdown) = Progress(scoutingVO.nextUpdateTimestamp - GameTimer.Now, scoutingVO.scoutingIntervalLength);
        if (nextUpdateProgressBar != null) nextUpdateProgressBar.Value = bar;
        if (nextUpdateLabel != null) nextUpdateLabel.Text = localizedLabelText + " " + countdown;
    }
}
