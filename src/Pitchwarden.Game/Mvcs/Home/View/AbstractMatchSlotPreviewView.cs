using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// A tile of a feature that locks before the club's next match: open until start - 100 s - lockedInterval, then
/// closed with a countdown to start - 100 s, and the plain closed text from there on.
/// </summary>
public abstract class AbstractMatchSlotPreviewView<T> : AbstractPreviewView<T>
{
    public const long LockBeforeStart = 100000;
    public const string ClosedKey = "match_preview_view_closed";
    public const string ClosedTemplateKey = "match_preview_view_closed_template";
    public const string BetweenSeasonsKey = "season_preview_view_closed_between_seasons";

    public enum SlotState { undefined = 0, closed = 1, open = 2, notSet = 3, none = 4 }

    public UiLabel? stateLabel;
    public UiButton? button;
    public MenuLinkView? linkView;
    public GameObject? lockedOverlay;
    public SlotState state = SlotState.none;
    public MatchVO? nextMatch;
    public long lockedInterval;

    protected override void Update() => Tick(GameTimer.Now);

    /// <summary>The per-frame state choice at the given time.</summary>
    public void Tick(long now)
    {
        if (nextMatch == null)
        {
            RenderOpen();
            return;
        }
        var lockPoint = nextMatch.startTime - LockBeforeStart;
        if (now <= lockPoint - lockedInterval) RenderOpen();
        else RenderClosed(lockPoint - now);
    }

    public virtual void RenderOpen()
    {
        if (state == SlotState.open) return;
        state = SlotState.open;
        if (button != null) button.IsEnabled = true;
        lockedOverlay?.SetActive(false);
        stateLabel?.GameObject.SetActive(false);
    }

    public virtual void RenderClosed(long lockTime)
    {
        state = SlotState.closed;
        if (button != null) button.IsEnabled = false;
        lockedOverlay?.SetActive(true);
        if (stateLabel == null) return;
        stateLabel.GameObject.SetActive(true);
        stateLabel.Text = ClosedText(lockTime);
    }

    public static string ClosedText(long lockTime) => lockTime <= 0
        ? Upper(ClosedKey)
        : Upper(ClosedTemplateKey) + " [EAED08FF]" + DurationFormatter.Format(lockTime, true) + "[-]";

    public virtual void RenderNoSlotLeft()
    {
        if (state == SlotState.notSet) return;
        state = SlotState.notSet;
        lockedOverlay?.SetActive(true);
        if (button != null) button.IsEnabled = false;
        if (stateLabel != null) stateLabel.Text = Upper(BetweenSeasonsKey);
    }

    public virtual void OnButtonClick() => linkView?.ShowContent();

    internal static string Upper(string key) => (Localization.Get(key, true) ?? key).ToUpperInvariant();
}
