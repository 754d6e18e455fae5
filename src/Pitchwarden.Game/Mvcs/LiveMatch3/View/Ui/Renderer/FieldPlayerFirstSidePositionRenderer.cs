/*
 * Shows a side position taken from the player's active skill slots when Data is assigned. A
 * subclass picks another kind of slot through SlotType and can prepare the label in BeforeRender.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>The bench player's side position from his first kind of active skill slot.</summary>
public class FieldPlayerFirstSidePositionRenderer : Behaviour, IRenderer<FieldPlayerVO>
{
    public UiLabel? label;
    private FieldPlayerVO? _data;

    protected virtual int SlotType => 0;

    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (label == null || value == null) return;
            // Runs before the lookup, so a text set by the hook stands when no position is found
            // and is overwritten otherwise.
            BeforeRender(label);
            if (SidePosition(value, SlotType) is { } position) label.Text = LivePlayerText.Position(position);
        }
    }

    protected virtual void BeforeRender(UiLabel label) { }

    /// <summary>The last active slot of that kind that opens a position, or none.</summary>
    public static FieldPlayerPosition? SidePosition(FieldPlayerVO player, int slotType)
    {
        FieldPlayerPosition? found = null;
        var slots = player.skillSlots;
        if (slots == null) return null;
        // Both limits are needed: with 3 active slots but 2 entries in the list, only entries 0
        // and 1 are read. The loop does not stop at a match, so if both fit, entry 1 wins.
        for (var i = 0; i < player.activeSkillSlots && i < slots.Count; i++)
            if (slots[i] is { } slot && (int)slot.type == slotType && slot.position != FieldPlayerPosition.none) found = slot.position;
        return found;
    }
}
