/*
 * Turns the squad dynamic put into Data into a points label and an eased bar; setting null keeps
 * the last figures on show.
 */
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>The overall bar: the points of the renderable properties against their summed weight.</summary>
public class SquadDynamicProgressView : FrameworkView
{
    public UiProgressBar? progress;
    public UiLabel? amount;
    private SquadDynamicVO? _squadDynamic;

    public SquadDynamicVO? Data
    {
        get => _squadDynamic;
        set
        {
            _squadDynamic = value;
            if (value == null) return;
            // The label shows the points themselves, not the bar's share: 45 points of a summed
            // weight of 60 read "45 %" beside a bar at 0.75.
            var (points, bar) = SquadDynamicPropertyDescription.Overall(value);
            if (amount != null) amount.Text = points + " %";
            if (progress != null) LerpProgressBar.Lerp(progress, bar, SquadDynamicScreen.BarSpeed);
        }
    }
}
