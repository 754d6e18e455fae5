using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>Plays a review page's appearance the first time it is centred; its end plays the player's reward.</summary>
public class FPSummaryAppearance : Behaviour, INotifyOnCenterListener
{
    public UiTweener? tween;
    public bool played;

    public void OnNotify()
    {
        if (played || tween == null) return;
        played = true;
        tween.Enabled = true;
        tween.PlayForward();
    }

    public void OnLeft() { }
}
