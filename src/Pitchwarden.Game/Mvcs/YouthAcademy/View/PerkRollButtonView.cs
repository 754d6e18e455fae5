using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>
/// The perk set as a whole: the reroll with its price (only while no perk is bound), the countdown to the set's
/// end, and the premium perk with its unlock. A pressed reroll stays blocked until the new set or the refusal
/// arrives, so a second press cannot pay twice.
/// </summary>
public class PerkRollButtonView : FrameworkView
{
    public UiSprite? blockBG;
    public UiButton? buttonCollider;
    public UiLabel? rerollPriceLabel;
    public UiProgressBar? countdown;
    public UiLabel? countdownLabel;
    public SpinnerFeature? loadingEffect;
    public PerkListElementRenderer? premiumPerk;
    public UiButton? unlockPerkBtn;
    /// <summary>Shown in the unlock button's place once the premium perk is bought, so it cannot be paid twice.</summary>
    public UiLabel? unlockedLabel;
    public readonly Signal rerollPerksSignal = new();
    public readonly Signal endTimeReachedSignal = new();
    public readonly Signal<AcademyPerkVO> buyPerkSignal = new();
    public List<AcademyPerkVO>? _data;
    public bool isUsed = true;
    private int rerollCosts = 3;
    private Routine? timer;

    public int RerollCosts
    {
        get => rerollCosts;
        set
        {
            rerollCosts = value;
            if (rerollPriceLabel != null) rerollPriceLabel.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void Awake()
    {
        // blocked until the first set is shown
        if (_data == null) SetBtnRollActive(false);
        base.Awake();
    }

    public List<AcademyPerkVO>? Data
    {
        get => _data;
        set => Render(value ?? new List<AcademyPerkVO>());
    }

    private void Render(List<AcademyPerkVO> perks)
    {
        _data ??= new List<AcademyPerkVO>();
        _data.Clear();
        foreach (var perk in perks)
        {
            if (perk == null) continue;
            if (!perk.premium) _data.Add(perk);
            else if (premiumPerk != null)
            {
                premiumPerk.GameObject.SetActive(true);
                premiumPerk.Data = perk;
            }
        }
        var locked = premiumPerk?.Data is not { } held || PerkListElementRenderer.IsLocked(held, GameTimer.Now);
        unlockPerkBtn?.GameObject.SetActive(locked);
        unlockedLabel?.GameObject.SetActive(!locked);
        isUsed = _data.Any(p => p.youthPlayer != null) || premiumPerk?.Data?.youthPlayer != null;
        SetBtnRollActive(!isUsed);
        if (_data.Count == 0) return;
        var latest = _data[0];
        foreach (var perk in _data)
            if (perk.endTimeStamp > latest.endTimeStamp) latest = perk;
        if (premiumPerk?.Data is { } premium && premium.endTimeStamp > latest.endTimeStamp) latest = premium;
        if (timer != null) StopRoutine(timer);
        if (IsActiveAndEnabled) timer = StartRoutine(RunTimer(latest.endTimeStamp, latest.duration));
    }

    public void OnRoll()
    {
        if (isUsed) return;
        // stays blocked until the new set (or the refusal's) is shown
        isUsed = true;
        rerollPerksSignal.Dispatch();
        SetBtnRollActive(false);
    }

    public void PayForPremiumPerk()
    {
        if (unlockPerkBtn != null) unlockPerkBtn.Enabled = false;
        UiMessageFactory.ShowDefaultDecisionMessage(DialogTexts.Get("academy_confirm_unlock_body"), DialogTexts.Get("academy_confirm_unlock_headline"), () =>
        {
            if (premiumPerk?.Data is { } perk) buyPerkSignal.Dispatch(perk);
            else EnableUnlockPerkBtn();
        }, EnableUnlockPerkBtn);
    }

    public void EnableUnlockPerkBtn()
    {
        if (unlockPerkBtn != null) unlockPerkBtn.Enabled = true;
    }

    public void SetBtnRollActive(bool active)
    {
        if (blockBG != null) blockBG.GameObject.SetActive(!active);
        if (buttonCollider != null) buttonCollider.Enabled = active;
    }

    /// <summary>The time left as "hh:mm:ss"; whole days are not shown.</summary>
    public static string CountdownText(long remainingMs)
    {
        var span = TimeSpan.FromMilliseconds(Math.Max(0, remainingMs));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }

    public IEnumerator RunTimer(long endTime, long duration)
    {
        var remaining = endTime - GameTimer.Now;
        while (true)
        {
            if (remaining <= 0)
            {
                endTimeReachedSignal.Dispatch();
                yield break;
            }
            remaining = endTime - GameTimer.Now;
            if (countdown != null) countdown.Value = duration > 0 ? 1 - (float)remaining / duration : 1;
            if (countdownLabel != null) countdownLabel.Text = CountdownText(remaining);
            yield return new WaitForSeconds(1);
        }
    }
}
