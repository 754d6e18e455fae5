using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// A tile of a feature open only inside the season's slots: open, closed with a countdown to the next slot, no slot
/// left, or no slots known.
/// </summary>
public abstract class AbstractSeasonSlotPreviewView<T> : AbstractPreviewView<T>
{
    public const string ClosedKey = "season_preview_view_closed";
    public const string NoItemKey = "season_preview_view_no_item_available";
    public const string NoSlotsKey = "season_preview_no_slots_set";

    public enum SlotState { undefined = 0, closed = 1, open = 2, notSet = 3, none = 4 }

    public UiLabel? stateLabel;
    public UiButton? button;
    public MenuLinkView? linkView;
    public GameObject? lockedOverlay;
    public SlotState state = SlotState.none;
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

    public virtual void RenderOpen(SeasonSlotVO? currentSlot)
    {
        if (state == SlotState.open) return;
        state = SlotState.open;
        if (button != null) button.IsEnabled = true;
        lockedOverlay?.SetActive(false);
        stateLabel?.GameObject.SetActive(false);
    }

    public virtual void RenderClosed(SeasonSlotVO nextSlot)
    {
        state = SlotState.closed;
        if (button != null) button.IsEnabled = false;
        lockedOverlay?.SetActive(true);
        if (stateLabel == null) return;
        stateLabel.GameObject.SetActive(true);
        stateLabel.Text = Upper(ClosedKey) + " [EAED08FF]" + DurationFormatter.Format(nextSlot.startTime - now, true) + "[-]";
    }

    public virtual void RenderNoSlotLeft()
    {
        if (state == SlotState.notSet) return;
        state = SlotState.notSet;
        lockedOverlay?.SetActive(true);
        if (button != null) button.IsEnabled = false;
        Show(NoItemKey);
    }

    public virtual void RenderUndefined()
    {
        if (state == SlotState.undefined) return;
        state = SlotState.undefined;
        lockedOverlay?.SetActive(true);
        if (button != null) button.IsEnabled = false;
        Show(NoSlotsKey);
    }

    public virtual void OnButtonClick() => linkView?.ShowContent();

    private void Show(string key)
    {
        if (stateLabel == null) return;
        stateLabel.GameObject.SetActive(true);
        stateLabel.Text = Upper(key);
    }

    private static string Upper(string key) => AbstractMatchSlotPreviewView<T>.Upper(key);
}
