using System.Collections;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// Shows a step's bubble on the left or the right, points at and highlights controls, and blocks the screen while
/// the manager is only to read. Lives in the game scene's tutorial layer.
/// </summary>
public class TutorialStepView : Platform.Mvcs.View
{
    public UiTemplate<UITutorialStep>? leftTemplate;
    public UiTemplate<UITutorialStep>? rightTemplate;
    public GameObject? stepContainer;
    /// <summary>Dims the screen while a step highlights a control.</summary>
    public GameObject? cover;
    public CityView? cityView;
    /// <summary>While active it takes the touches meant for the screen content below it.</summary>
    public GameObject? interactionBlocker;
    public HeaderView? header;

    public UITutorialStep? tsRenderer;
    public float defaultCoverAlpha = -1f;
    public float highLightCoverAlpha = 100f / 255f;
    public UITutorialContentChanger? contentChanger;
    public readonly Signal<TutorialStepVO> stepClosedSignal = new();

    protected override void Start()
    {
        // the scene's parts that came after this view
        header ??= GameObject.FindObjectOfType<HeaderView>();
        cityView ??= GameObject.FindObjectOfType<CityView>();
    }

    public void ShowTutorialStepMessage(TutorialStepVO step, bool showContinueButton)
    {
        var template = step.side == TutorialStepSide.right ? rightTemplate : leftTemplate;
        if (template == null || stepContainer == null) return;
        if (tsRenderer is { IsDestroyed: false } old) RemoveBubble(old);
        var bubble = template(stepContainer);
        tsRenderer = bubble;
        bubble.Data = step;
        bubble.SetContinueButtonState(showContinueButton);
        bubble.closeSignal.AddListener(OnCloseNews);
        bubble.GameObject.SetActive(false);
        // the highlight first: it notes where the lists stood before anything of the step scrolled them
        if (!string.IsNullOrEmpty(step.highlight))
        {
            UITutorialIndicator.Highlight(step.highlight, true);
            SetCoverOpacity(highLightCoverAlpha);
            cover?.SetActive(true);
        }
        if (!string.IsNullOrEmpty(step.pointer)) UiTutorialPointer.SetIndicatorActive(step.pointer, true);
        interactionBlocker?.SetActive(!step.allowInteraction);
        // the header takes touches while the blocker covers the content, and none while the manager acts on it
        header?.SetInteractable(!step.allowInteraction);
        // the city too follows the step: locked since the last step ended, a step played in it (to a building)
        // could never be done
        cityView?.SetInteractionEnabled(step.allowInteraction);
        StartRoutine(WaitForEOF());
    }

    public void FinishStep(TutorialStepVO step, bool skiped)
    {
        if (!string.IsNullOrEmpty(step.pointer)) UiTutorialPointer.SetIndicatorActive(step.pointer, false);
        if (!string.IsNullOrEmpty(step.highlight))
        {
            SetCoverOpacity(defaultCoverAlpha);
            UITutorialIndicator.Highlight(step.highlight, false);
        }
        if (tsRenderer is not { IsDestroyed: false } bubble) return;
        RemoveBubble(bubble);
        cover?.SetActive(false);
        interactionBlocker?.SetActive(step.id?.ToString() != "StartAFriendlyMatch_1_71" && !skiped);
        header?.SetInteractable(skiped);
        cityView?.SetInteractionEnabled(skiped);
        tsRenderer = null;
    }

    /// <summary>
    /// The step waits while the manager is away from its screen: no bubble, pointer or highlight of it, and nothing
    /// locked, so every screen he goes to works and has its way back.
    /// </summary>
    public void StepAway(TutorialStepVO step)
    {
        if (!string.IsNullOrEmpty(step.pointer)) UiTutorialPointer.SetIndicatorActive(step.pointer, false);
        if (!string.IsNullOrEmpty(step.highlight))
        {
            SetCoverOpacity(defaultCoverAlpha);
            UITutorialIndicator.Highlight(step.highlight, false);
        }
        if (tsRenderer is { IsDestroyed: false } bubble) RemoveBubble(bubble);
        tsRenderer = null;
        cover?.SetActive(false);
        interactionBlocker?.SetActive(false);
        header?.SetInteractable(true);
        cityView?.SetInteractionEnabled(true);
    }

    /// <summary>The input state of a progress without a bubble: free once a sequence is through, else as its step asks.</summary>
    public void BlockInterAction(TutorialInstanceVO instance)
    {
        if (instance.step == null || instance.isFirstSequenceFinished || (instance.isFinished && instance.tutorial?.news == null))
        {
            if (instance.isFinished) interactionBlocker?.SetActive(false);
            header?.SetInteractable(true);
            cityView?.SetInteractionEnabled(true);
            return;
        }
        var s = instance.step;
        interactionBlocker?.SetActive(!s.allowInteraction);
        header?.SetInteractable(!s.allowInteraction);
        cityView?.SetInteractionEnabled(s.allowInteraction);
    }

    public void ChangeContentToStep(TutorialStepVO step)
    {
        contentChanger ??= GameObject.GetComponent<UITutorialContentChanger>() ?? GameObject.AddComponent(new UITutorialContentChanger());
        contentChanger.ChangeContentToStep(step);
    }

    private void RemoveBubble(UITutorialStep bubble)
    {
        bubble.closeSignal.RemoveListener(OnCloseNews);
        GameObject.Destroy(bubble.GameObject);
    }

    private void SetCoverOpacity(float a)
    {
        if (a < 0 || a > 1 || cover?.GetComponent<UiSprite>() is not { } sprite) return;
        defaultCoverAlpha = sprite.Color.A / 255f;
        sprite.Color = new Rgba(sprite.Color.R, sprite.Color.G, sprite.Color.B, (byte)MathF.Round(a * 255));
    }

    private void OnCloseNews(TutorialStepVO step) => stepClosedSignal.Dispatch(step);

    private IEnumerator WaitForEOF()
    {
        yield return null;
        if (tsRenderer is { IsDestroyed: false } bubble) bubble.GameObject.SetActive(true);
    }
}
