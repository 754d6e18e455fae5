/*
 * Drives the button through three phases, each started by a method that switches the other phases'
 * tweens off. OnEnable starts the fade-in, whose end starts the pulse; OnFadeOutTweenStarted has
 * to be called from outside and ends with the object inactive. The two flags tell the tween
 * callbacks whether their phase still runs.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The sequence button's life on screen: it fades in (inert), pulses (usable) and fades out (inert), after which
/// its object switches itself off; only activating the object again brings it back.
/// </summary>
public class TutorialButtonTweenBehaviour : Behaviour
{
    public UiButton? tutorialButton;
    public UiTweener? tutorialButtonFadeInTween;
    public UiTweener? tutorialButtonPingPongTween;
    public UiTweener? tutorialButtonFadeOutTween;

    private bool hooked;
    // a finished tween switches itself off before it reports, so the phase is kept here
    private bool fadingIn, fadingOut;

    public bool IsFadingOut => fadingOut;

    protected override void OnEnable()
    {
        // The hooks must be in place before the fade-in plays, or its end would go unheard and the
        // button would stay disabled.
        Hook();
        fadingIn = true;
        fadingOut = false;
        if (tutorialButton != null) tutorialButton.Enabled = false;
        if (tutorialButtonPingPongTween != null) tutorialButtonPingPongTween.Enabled = false;
        if (tutorialButtonFadeOutTween != null) tutorialButtonFadeOutTween.Enabled = false;
        // Without a fade-in tween nothing would report an end, so the button goes straight to its
        // usable phase.
        if (tutorialButtonFadeInTween == null)
        {
            OnFadeInTweenFinished();
            return;
        }
        tutorialButtonFadeInTween.ResetToBeginning();
        tutorialButtonFadeInTween.Enabled = true;
        tutorialButtonFadeInTween.PlayForward();
    }

    public void OnFadeInTweenFinished()
    {
        fadingIn = false;
        if (tutorialButton != null) tutorialButton.Enabled = true;
        if (tutorialButtonFadeInTween != null) tutorialButtonFadeInTween.Enabled = false;
        if (tutorialButtonFadeOutTween != null) tutorialButtonFadeOutTween.Enabled = false;
        if (tutorialButtonPingPongTween == null) return;
        tutorialButtonPingPongTween.ResetToBeginning();
        tutorialButtonPingPongTween.Enabled = true;
        tutorialButtonPingPongTween.PlayForward();
    }

    public void OnFadeOutTweenStarted()
    {
        // Cleared so that a fade-in cut short here cannot enable the button again if its end is
        // still reported.
        fadingIn = false;
        fadingOut = true;
        if (tutorialButton != null) tutorialButton.Enabled = false;
        if (tutorialButtonFadeInTween != null) tutorialButtonFadeInTween.Enabled = false;
        if (tutorialButtonPingPongTween != null) tutorialButtonPingPongTween.Enabled = false;
        // With no tween, or on an object that is not active in the hierarchy, the end is applied
        // at once instead of waiting for a report.
        if (tutorialButtonFadeOutTween == null || !GameObject.ActiveInHierarchy)
        {
            OnFadeOutTweenFinished();
            return;
        }
        tutorialButtonFadeOutTween.ResetToBeginning();
        tutorialButtonFadeOutTween.Enabled = true;
        tutorialButtonFadeOutTween.PlayForward();
    }

    public void OnFadeOutTweenFinished()
    {
        fadingOut = false;
        if (tutorialButtonFadeOutTween != null) tutorialButtonFadeOutTween.Enabled = false;
        GameObject.SetActive(false);
    }

    private void Hook()
    {
        // OnEnable runs at every activation; hooking each time would stack up the callbacks.
        if (hooked) return;
        hooked = true;
        tutorialButtonFadeInTween?.AddOnFinished(() => { if (fadingIn) OnFadeInTweenFinished(); });
        tutorialButtonFadeOutTween?.AddOnFinished(() => { if (fadingOut) OnFadeOutTweenFinished(); });
    }
}
