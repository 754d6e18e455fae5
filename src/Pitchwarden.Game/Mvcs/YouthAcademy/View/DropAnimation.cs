/*
 * Switches one effect object on or off and controls the tweens beneath it. SetUsed shows it at
 * rest or hides it, Use plays it forward, and both record the state in isUsed.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The receiving perk cell's effect: shown still while a perk is held, played once when one is dropped.</summary>
public class DropAnimation : Behaviour
{
    public GameObject? used;
    public GameObject? dropAnimation;
    public bool isUsed;

    /// <summary>
    /// After Use, isUsed is already true, so SetUsed(true) leaves a running animation alone;
    /// SetUsed(false) has to come first to get the still state again.
    /// </summary>
    public void SetUsed(bool value)
    {
        if (!value) used?.SetActive(false);
        else if (!isUsed && used != null)
        {
            used.SetActive(true);
            foreach (var tween in used.GetComponentsInChildren<UiTweener>(true))
            {
                tween.ResetToBeginning();
                tween.Enabled = false;
            }
            if (used.GetComponent<UiWidget>() is { } widget) widget.Alpha = 1;
        }
        isUsed = value;
    }

    public void Use()
    {
        isUsed = true;
        if (used == null) return;
        used.SetActive(true);
        foreach (var tween in used.GetComponentsInChildren<UiTweener>(true))
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }
}
