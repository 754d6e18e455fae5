using System.Collections;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A letter's button row with one button named by its text key; an offer's button goes dark at its expiry.</summary>
public abstract class LetterButtonRowRenderer : AbstractLetterDetailRenderer
{
    public UIDynamicActionButtons? buttons;
    public string label = "";
    /// <summary>The waiting-controls row of an action whose feature has not come yet: its button is drawn disabled with that row's tooltip.</summary>
    public string? waitingRow;
    protected Routine? timeObserver;

    protected void ShowButton(Action tap)
    {
        buttons?.SetActions([new KeyValuePair<string, Action?>(label, tap)]);
        MarkWaiting(buttons, waitingRow);
    }

    /// <summary>
    /// The row's buttons are shared by every renderer: a waiting action dims its button and gives it the tooltip of
    /// its row, any other clears both again.
    /// </summary>
    public static void MarkWaiting(UIDynamicActionButtons? row, string? waiting)
    {
        if (row == null) return;
        foreach (var button in row.buttons)
        {
            if (!button.GameObject.ActiveSelf) continue;
            if (waiting != null)
            {
                button.IsEnabled = false;
                WaitingControls.Disable(button.GameObject, waiting);
                continue;
            }
            button.Enabled = true;
            if (button.GameObject.GetComponent<UiTooltip>() is { } tip) tip.Text = "";
            if (button.GameObject.GetComponent<UiWidget>() is { } widget) widget.Alpha = 1;
        }
    }

    protected void ShowNoButtons() => buttons?.SetActions(null);

    /// <summary>Enabled while the game clock is before the expiry, checked at once and then every second.</summary>
    protected void StartCountdown(long expireTime)
    {
        StopCountdown();
        timeObserver = StartRoutine(Countdown(expireTime));
    }

    private IEnumerator Countdown(long expireTime)
    {
        while (GameTimer.Now < expireTime)
        {
            buttons?.SetActionEnabled(label, waitingRow == null);
            yield return new WaitForSeconds(1);
        }
        buttons?.SetActionEnabled(label, false);
        timeObserver = null;
    }

    protected void StopCountdown()
    {
        StopRoutine(timeObserver);
        timeObserver = null;
    }

    public override void Reset() => StopCountdown();
}
