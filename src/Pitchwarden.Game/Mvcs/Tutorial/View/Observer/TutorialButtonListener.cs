using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>Hears the clicks of a set of buttons for a step, its handler first in each click list, and lets go of them again.</summary>
public class TutorialButtonListener
{
    private List<UiButton>? buttons;
    private Action? listener;
    private Action? callback;

    public void Init(List<UiButton> buttons, Action callback)
    {
        if (this.buttons != null) Reset();
        this.buttons = buttons;
        this.callback = callback;
        listener ??= OnButtonTrigger;
        foreach (var b in buttons) b.ClickHandlers.Insert(0, listener);
    }

    public void OnButtonTrigger() => callback?.Invoke();

    public void Reset()
    {
        if (buttons == null) return;
        foreach (var b in buttons) if (listener != null) b.ClickHandlers.Remove(listener);
        buttons = null;
        callback = null;
    }
}
