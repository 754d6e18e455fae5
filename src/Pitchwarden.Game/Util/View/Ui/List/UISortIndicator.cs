/*
 * Reads the sort button's state in every LateUpdate, so the arrow and caption follow the grid's
 * current sort whichever code set it.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Shows on a header cell whether the list is sorted by its column, and which way.</summary>
public class UISortIndicator : Behaviour
{
    public UISortButton? button;
    public UiSprite? arrow;
    public UiLabel? caption;
    public Pitchwarden.Platform.Rendering.Rgba activeColour = Theme.Highlight;
    public Pitchwarden.Platform.Rendering.Rgba idleColour = Theme.TextMuted;

    protected override void LateUpdate()
    {
        if (button == null) return;
        var active = button.IsActiveSort;
        if (arrow != null)
        {
            arrow.Enabled = active;
            // IsActiveSort is true only with a comparer set, so it cannot be null here. An
            // inactive arrow keeps its old sprite, being disabled.
            if (active) arrow.SpriteName = button.comparer!.CurrentDirection > 0 ? "chevron_up" : "chevron_down";
        }
        if (caption != null) caption.Color = active ? activeColour : idleColour;
    }
}
