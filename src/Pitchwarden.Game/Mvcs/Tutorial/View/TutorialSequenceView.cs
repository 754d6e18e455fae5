using System.Collections;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The tutorial button on the home screen: the progress through the sequence chain, a pointer that comes back at
/// growing intervals while the manager waits between sequences, and a spinner while an offer is being checked.
/// </summary>
public class TutorialSequenceView : Platform.Mvcs.View
{
    public const float POINTER_DELAY = 10f;
    public const float POINTER_DISPLAY_TIME = 3f;
    public const string ButtonName = "TutorialButton";

    public UiButton? button;
    public UiLabel? label;
    public UiTutorialPointer? buttonPointer;
    public SpinnerFeature? spinner;
    public UITutorialIndicator? indicator;

    public readonly Signal startNextSequenceSignal = new();

    public int currentStep = -1, maxStep = -1;
    private Routine? pointerRoutine;
    private bool deactivatePointerOnStateChange;
    private float currentPointerDelay = POINTER_DELAY;
    private bool buttonEnabled;
    private bool holdingToasts;
    private bool started;
    private string? waitReason;
    private GameObject? waitCover;

    public float CurrentPointerDelay => currentPointerDelay;
    public bool PointerRoutineRunning => pointerRoutine is { IsRunning: true };
    public bool ButtonEnabled => buttonEnabled;
    /// <summary>Why the next sequence cannot be played yet; while set, the button is drawn disabled and says so.</summary>
    public string? WaitReason => waitReason;

    protected override void Awake()
    {
        indicator ??= GameObject.GetComponent<UITutorialIndicator>();
        button?.AddOnClick(OnStart);
        base.Awake();
    }

    protected override void Start()
    {
        started = true;
        spinner?.FinishLoading();
    }

    protected override void OnEnable()
    {
        if (started && buttonEnabled) StartPointerRoutine();
    }

    protected override void OnDisable() => StopPointerRoutine();

    // a session that ends while the button holds the toasts gives them back
    protected override void OnDestroy()
    {
        if (holdingToasts) AbstractStackableUiMessage.Active = true;
        holdingToasts = false;
        base.OnDestroy();
    }

    public void SetProgress(int current, int max)
    {
        currentStep = current;
        maxStep = max;
        if (label != null) label.Text = string.Format("{0}/{1}", current, max);
    }

    public void SetEnabled(bool enabled)
    {
        buttonEnabled = enabled;
        if (enabled && waitReason == null) StartPointerRoutine();
        else StopPointerRoutine();
        indicator ??= GameObject.GetComponent<UITutorialIndicator>();
        var waiting = enabled && waitReason != null;
        // a step that highlights the button lets the manager tap it while its sequence runs
        if (button != null) button.IsEnabled = !waiting && (enabled || indicator is { isActive: true });
        // a waiting button is drawn disabled; a cover over it takes the pointer and says why
        if (waiting) WaitCover().GetComponent<UiTooltip>()!.Text = waitReason!;
        waitCover?.SetActive(waiting);
        // toasts wait while a sequence runs or an offer is being checked; only a hold of its own is released, so
        // another's (the stadium's) stays
        if (!enabled && AbstractStackableUiMessage.Active)
        {
            AbstractStackableUiMessage.Active = false;
            holdingToasts = true;
        }
        else if (enabled && holdingToasts)
        {
            holdingToasts = false;
            AbstractStackableUiMessage.Active = true;
        }
    }

    /// <summary>The pointer's spot while the button waits: as big as the button, over it, with the reason as its tip.</summary>
    public GameObject WaitCover()
    {
        if (waitCover is { IsDestroyed: false }) return waitCover;
        var face = button?.GameObject.GetComponent<UiWidget>();
        var parent = button?.GameObject ?? GameObject;
        var cover = UiFactory.Widget(parent, "Waiting", face?.Width ?? 0, face?.Height ?? 0);
        cover.Depth = (face?.Depth ?? 0) + 10;
        cover.GameObject.AddComponent(new UiCollider());
        cover.GameObject.AddComponent(new UiTooltip());
        waitCover = cover.GameObject;
        return waitCover;
    }

    /// <summary>The next sequence waits for the reason given (none: it can be played); kept until changed.</summary>
    public void SetWaiting(string? reason)
    {
        if (reason == waitReason) return;
        waitReason = reason;
        SetEnabled(buttonEnabled);
    }

    public void ShowIndicator()
    {
        StopPointerRoutine();
        currentPointerDelay = 0;
        StartPointerRoutine();
    }

    public void DeactivateAfterButtonTween()
    {
        var tween = GameObject.GetComponent<TutorialButtonTweenBehaviour>();
        if (tween == null) GameObject.SetActive(false);
        else if (GameObject.ActiveSelf && !tween.IsFadingOut) tween.OnFadeOutTweenStarted();
    }

    public void StartLoading() => spinner?.StartLoading();

    public void FinishLoading() => spinner?.FinishLoading();

    public void OnStart()
    {
        SetEnabled(false);
        startNextSequenceSignal.Dispatch();
    }

    // Neither the first sequence of a chain nor its last gets the pointer.
    private void StartPointerRoutine()
    {
        if (!GameObject.ActiveInHierarchy || pointerRoutine is { IsRunning: true } || currentStep <= 1 || currentStep >= maxStep || waitReason != null) return;
        pointerRoutine = StartRoutine(ShowPointer(1));
    }

    private IEnumerator ShowPointer(float multiplier)
    {
        yield return new WaitForSeconds(currentPointerDelay);
        currentPointerDelay += currentStep + POINTER_DELAY;
        var id = buttonPointer?.indicatorId;
        if (!string.IsNullOrEmpty(id))
        {
            deactivatePointerOnStateChange = !UiTutorialPointer.IsIndicatorActive(id);
            UiTutorialPointer.SetIndicatorActive(id, true);
        }
        yield return new WaitForSeconds(multiplier * POINTER_DISPLAY_TIME);
        if (deactivatePointerOnStateChange && !string.IsNullOrEmpty(id))
        {
            UiTutorialPointer.SetIndicatorActive(id, false);
            deactivatePointerOnStateChange = false;
        }
        pointerRoutine = StartRoutine(ShowPointer(1));
    }

    private void StopPointerRoutine()
    {
        if (deactivatePointerOnStateChange && buttonPointer != null && !string.IsNullOrEmpty(buttonPointer.indicatorId))
            UiTutorialPointer.SetIndicatorActive(buttonPointer.indicatorId, false);
        deactivatePointerOnStateChange = false;
        StopAllRoutines();
        pointerRoutine = null;
    }
}
