using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// A tile of a feature open only inside the season's slots: open, closed with a countdown to the next slot, no slot
/// left, or no slots known.
/// </summary>
public abstract class AbstractSeasonSlotPreviewView<T> : AbstractSlotPreviewView<T>
{
    public const string ClosedKey = "season_preview_view_closed";
    public const string NoItemKey = "season_preview_view_no_item_available";
    public const string NoSlotsKey = "season_preview_no_slots_set";

    public List<SeasonSlotVO?>? slots;

    /// <summary>The time the last frame judged the slots by.</summary>
    protected long now;

    protected override void Update() => Tick(GameTimer.Now);

    public virtual void Tick(long now)
    {
        this.now = now;
        if (slots == null) RenderUndefined();
        else if (GetCurrentSlot() is { } current) RenderOpen(current);
        else if (GetNextSlot() is { } next) RenderClosed(next);
        else RenderNoSlotLeft();
    }

    public SeasonSlotVO? GetCurrentSlot() => SeasonUtil.GetCurrentSlot(slots, now);

    public SeasonSlotVO? GetNextSlot() => SeasonUtil.GetNextSlot(slots, now);

    public virtual void RenderOpen(SeasonSlotVO? currentSlot) => ShowOpen();

    public virtual void RenderClosed(SeasonSlotVO nextSlot)
    {
        if (ShowLocked(SlotState.closed) is { } shown)
            shown.Text = Upper(ClosedKey) + " [EAED08FF]" + DurationFormatter.Format(nextSlot.startTime - now, true) + "[-]";
    }

    public virtual void RenderNoSlotLeft()
    {
        if (state == SlotState.notSet) return;
        if (ShowLocked(SlotState.notSet) is { } shown) shown.Text = Upper(NoItemKey);
    }

    public virtual void RenderUndefined()
    {
        if (state == SlotState.undefined) return;
        if (ShowLocked(SlotState.undefined) is { } shown) shown.Text = Upper(NoSlotsKey);
    }
}
