using System.Collections;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>A letter's button row with one button named by its text key; an offer's button goes dark at its expiry.</summary>
public abstract class LetterButtonRowRenderer : AbstractLetterDetailRenderer
{
    public UIDynamicActionButtons? buttons;
    public string label = "";
    protected Routine? timeObserver;

    protected void ShowButton(Action tap) => buttons?.SetActions([new KeyValuePair<string, Action?>(label, tap)]);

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
            buttons?.SetActionEnabled(label, true);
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
