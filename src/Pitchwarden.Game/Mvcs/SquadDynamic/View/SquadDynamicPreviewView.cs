/*
 * Shows the squad dynamic put into Data as a percentage and a bar that eases to its value. Each
 * enable dispatches requireDataSignal, so a listener can load fresh data and set Data again.
 */
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>The home tile: the own squad dynamic's bar and percentage; it asks for fresh data when it shows.</summary>
public class SquadDynamicPreviewView : FrameworkView
{
    public readonly Signal requireDataSignal = new();
    public UiProgressBar? progress;
    public UiLabel? amount;
    private SquadDynamicVO? _squadDynamic;

    public SquadDynamicVO? Data
    {
        get => _squadDynamic;
        set
        {
            _squadDynamic = value;
            // Null is stored, but the last text and bar stay as they are.
            if (value == null) return;
            // Passing false counts the properties without a renderable key too, so this figure can
            // differ from the screen's overall card.
            var (points, bar) = SquadDynamicPropertyDescription.Overall(value, false);
            if (amount != null) amount.Text = points + "%";
            if (progress != null) LerpProgressBar.Lerp(progress, bar, SquadDynamicScreen.BarSpeed);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        requireDataSignal.Dispatch();
    }
}
