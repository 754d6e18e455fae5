using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View;

/// <summary>A tappable back step; the device's back key goes back where the link is usable and asks to quit where it is not.</summary>
public class BackLinkView : Platform.Mvcs.View
{
    public readonly Signal<bool> goBackSignal = new();
    public readonly Signal quitSignal = new();
    public bool autoTrigger = true;
    public UiCollider? boxCollider;

    protected override void Awake()
    {
        boxCollider ??= GetComponent<UiCollider>();
        GetComponent<UiButton>()?.ClickHandlers.Add(OnClick);
        base.Awake();
    }

    public bool IsUsable => boxCollider is { IsDestroyed: false, Enabled: true } && autoTrigger;

    // After Update: the toolkit reads the keys in its Update, so the release of this frame is known here.
    protected override void LateUpdate()
    {
        if (!BackKeyInput.ReleasedThisFrame) return;
        if (IsUsable)
        {
            // Restarted on every pass, so one release is one step back.
            StopAllRoutines();
            StartRoutine(GoBackAtEndOfFrame());
        }
        else ShallQuit();
    }

    private IEnumerator GoBackAtEndOfFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        GoBack();
    }

    public virtual void OnClick()
    {
        if (autoTrigger) GoBack();
    }

    public virtual void GoBack() => goBackSignal.Dispatch(false);

    public virtual void GoBackForce(bool force) => goBackSignal.Dispatch(force);

    public void ShallQuit() => quitSignal.Dispatch();
}
