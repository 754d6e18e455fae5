using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Header.View;

/// <summary>The small banner under the header while the world catches up after an absence: the text and a bar.</summary>
public class WorldCatchUpBannerView : Behaviour
{
    public const string TextKey = "world_catch_up_progress";

    public UiLabel? label;
    public UiProgressBar? bar;
    private int shownPercent = -1;

    public void Show(bool running, int percent)
    {
        GameObject.SetActive(running);
        if (!running || percent == shownPercent) return;
        shownPercent = percent;
        if (bar != null) bar.Value = percent / 100f;
        NGUIUtils.LocalizeLabel(label, TextKey, percent);
    }
}
