using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>
/// My club's match strength as a number and a bar, scaled by the commitment slider (±5 %). Left alone for 1 s,
/// the slider locks for a 30 s cooldown.
/// </summary>
public class LiveMatchStrengthCompareView : Platform.Mvcs.View
{
    public const float SLIDER_COOLDOWN_TIME = 30;
    public const float TIME_BEFORE_LOCKING = 1;

    public UiProgressBar? strengthComparer;
    public UiSlider? commitmentSlider;
    public UiLabel? strengthText;
    public UiLabel? cooldownLabel;
    public GameObject? locker;
    public float? sliderTarget;
    public float boost = 1;
    public float speed = 0.005f;
    public string matchStrengthLoca = "";
    public Routine? waitRoutine, lockRoutine;
    public float remainingTimeBeforeLock;
    public bool initialSliderValueChangeMade;
    public float sliderLockValue;

    protected override void Awake()
    {
        matchStrengthLoca = (Localization.Get("screen_livematch_strength_compare_match_strength") ?? "") + " ";
        locker?.SetActive(false);
        if (cooldownLabel != null) cooldownLabel.Text = "";
        commitmentSlider?.OnChange.Add(OnBoostChange);
        // Our slider takes its start value before this listener is added and sends no change for it, so the first
        // change heard is already the manager's move and must start the wait like every later one.
        initialSliderValueChangeMade = commitmentSlider != null;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        StopRoutine(waitRoutine);
        StopRoutine(lockRoutine);
        base.OnDestroy();
    }

    public bool IsLocked => lockRoutine != null;

    public void SetMatchStrength(float clubStrength)
    {
        clubStrength = boost * clubStrength;
        SetText(clubStrength);
        if (sliderTarget == null && strengthComparer != null) strengthComparer.Value = clubStrength / ClubStrengthUtil.MATCH_STRENGTH_MAX_VALUE;
        sliderTarget = clubStrength / ClubStrengthUtil.MATCH_STRENGTH_MAX_VALUE;
    }

    private void SetText(float strength)
    {
        if (strengthText != null) strengthText.Text = matchStrengthLoca + ((int)Math.Floor(strength)).ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (strengthComparer != null && sliderTarget is { } target && Math.Abs(strengthComparer.Value - target) > 1e-5f)
        {
            var distance = target - strengthComparer.Value;
            strengthComparer.Value += Math.Sign(distance) * Math.Min(speed, Math.Abs(distance));
            SetText(strengthComparer.Value * ClubStrengthUtil.MATCH_STRENGTH_MAX_VALUE);
        }
        if (lockRoutine != null && commitmentSlider != null) commitmentSlider.Value = sliderLockValue;
    }

    public void OnBoostChange()
    {
        if (commitmentSlider == null) return;
        // the lock holds the slider still: its own resets are no change of the manager's
        if (lockRoutine != null) return;
        // in float the middle gives 0.99999994 and a strength of 880 would read 879: the middle is exactly 1
        boost = (float)(commitmentSlider.Value * 0.05 * 2 + 1 - 0.05);
        remainingTimeBeforeLock = TIME_BEFORE_LOCKING;
        if (waitRoutine == null && initialSliderValueChangeMade) waitRoutine = StartRoutine(WaitBeforeLock());
        initialSliderValueChangeMade = true;
    }

    private IEnumerator WaitBeforeLock()
    {
        while (remainingTimeBeforeLock > 0)
        {
            yield return new WaitForSeconds(0.1f);
            remainingTimeBeforeLock -= 0.1f;
        }
        sliderLockValue = commitmentSlider?.Value ?? 0;
        lockRoutine = StartRoutine(Cooldown(SLIDER_COOLDOWN_TIME));
    }

    private IEnumerator Cooldown(float seconds)
    {
        locker?.SetActive(true);
        var remaining = seconds;
        while (remaining >= 0)
        {
            yield return new WaitForSeconds(1);
            if (cooldownLabel != null) cooldownLabel.Text = remaining.ToString(CultureInfo.CurrentCulture);
            remaining -= 1;
        }
        if (cooldownLabel != null) cooldownLabel.Text = "";
        locker?.SetActive(false);
        waitRoutine = null;
        lockRoutine = null;
    }
}
