using System.Collections;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when any button of the given name is pressed, before the button's own action runs.
/// Forced, the buttons are kept enabled while the step runs.
/// </summary>
public class ButtonClickedObserver : AbstractTutorialStepObserver
{
    private readonly string buttonName;
    private readonly ColliderBlocker? blocker;
    private readonly bool forceButtonState;
    private List<UiButton>? buttons;
    private Action? eventDelegate;
    private Routine? buttonStateObserver;
    private UiButton? routineHost;
    private readonly Behaviour? host;
    private Routine? watcher;

    /// <param name="host">
    /// When given, buttons of the name that are built after the step started (a screen the step's change opens) are
    /// heard too: the host looks for them once per frame.
    /// </param>
    public ButtonClickedObserver(string buttonName, ColliderBlocker? blocker, bool forceButtonState, Behaviour? host = null) : base(false)
    {
        this.buttonName = buttonName;
        this.blocker = blocker;
        this.forceButtonState = forceButtonState;
        this.host = host;
    }

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        blocker?.Start();
        // hidden ones too: a button may show only after its step has started (the match's "Collect" comes with
        // the result, after the final whistle that started the step)
        buttons = GameObject.FindObjectsOfType<UiButton>(true).Where(b => b.GameObject.Name == buttonName).ToList();
        eventDelegate = FinishStep;
        foreach (var b in buttons) b.ClickHandlers.Insert(0, eventDelegate);
        if (forceButtonState && buttons.Count > 0)
        {
            routineHost = buttons[0];
            buttonStateObserver = routineHost.StartRoutine(KeepEnabled(buttons));
        }
        if (host is { IsDestroyed: false }) watcher = host.StartRoutine(WatchForNew());
    }

    private IEnumerator WatchForNew()
    {
        while (true)
        {
            yield return null;
            if (buttons == null || eventDelegate == null) yield break;
            foreach (var b in GameObject.FindObjectsOfType<UiButton>(true))
            {
                if (b.GameObject.Name != buttonName || buttons.Contains(b)) continue;
                buttons.Add(b);
                b.ClickHandlers.Insert(0, eventDelegate);
            }
        }
    }

    private static IEnumerator KeepEnabled(List<UiButton> buttons)
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            foreach (var b in buttons) if (!b.IsDestroyed && !b.IsEnabled) b.IsEnabled = true;
        }
    }

    public override void ShutDown()
    {
        blocker?.End();
        if (routineHost is { IsDestroyed: false }) routineHost.StopRoutine(buttonStateObserver);
        buttonStateObserver = null;
        routineHost = null;
        if (host is { IsDestroyed: false }) host.StopRoutine(watcher);
        watcher = null;
        if (eventDelegate != null)
            foreach (var b in buttons ?? []) if (!b.IsDestroyed) b.ClickHandlers.Remove(eventDelegate);
        buttons = null;
        eventDelegate = null;
        base.ShutDown();
    }
}
