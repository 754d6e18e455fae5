/*
 * Plays one message through a chain of tween callbacks. ShowMessage activates the overlay and
 * fades it in, OnShown starts the Hide routine, and that waits and plays the same tween backwards
 * until OnHidden deactivates the overlay. With the default durations a message takes about 1 + 3 +
 * 1 = 5 seconds.
 */
using System.Collections;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>The assistant's speech bubble: fades in with one of the characters, stays a moment and fades out.</summary>
public class AssistentView : Platform.Mvcs.View
{
    public float tweenDuration = 1f;
    public float displayDuration = 3f;
    public bool activateCharacter = true;
    public UiWidget? overlay;
    public List<GameObject>? tutorialCharacters;
    public UiLabel? label;

    private TweenAlpha? tween;

    /// <summary>
    /// Stays true through both fades, because only OnHidden deactivates the overlay after a
    /// message.
    /// </summary>
    public bool IsShowing => overlay != null && overlay.GameObject.ActiveSelf;

    protected override void Awake()
    {
        label ??= GameObject.GetComponentInChildren<UiLabel>(true);
        if (overlay != null)
        {
            overlay.Alpha = 0;
            overlay.GameObject.SetActive(false);
        }
        base.Awake();
    }

    public void ShowMessage(string message, int characterIndex)
    {
        if (overlay == null) return;
        NGUIUtils.LocalizeLabel(label, message);
        overlay.GameObject.SetActive(true);
        overlay.Alpha = 0;
        tween ??= overlay.GameObject.AddComponent(new TweenAlpha { Target = overlay });
        // A message that arrives during a fade-out would otherwise inherit the pending OnHidden,
        // which would switch the bubble off as soon as the new fade-in finished.
        tween.ClearOnFinished();
        tween.From = 0;
        tween.To = 1;
        tween.Duration = tweenDuration;
        tween.ResetToBeginning();
        tween.AddOnFinished(OnShown, oneShot: true);
        tween.PlayForward();
        // An index outside the list, such as -1, switches all the characters off.
        if (activateCharacter && tutorialCharacters != null)
            for (var i = 0; i < tutorialCharacters.Count; i++) tutorialCharacters[i].SetActive(i == characterIndex);
    }

    private void OnShown() => StartRoutine(Hide());

    private IEnumerator Hide()
    {
        yield return new WaitForSeconds(displayDuration);
        if (tween == null || overlay == null) yield break;
        tween.AddOnFinished(OnHidden, oneShot: true);
        tween.PlayReverse();
    }

    private void OnHidden()
    {
        tween?.ResetToBeginning();
        if (overlay == null) return;
        overlay.Alpha = 0;
        overlay.GameObject.SetActive(false);
    }
}
