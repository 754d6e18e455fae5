/*
 * Draws the bonus overlay from two inputs: SetBonuses stores the tiers without drawing, and
 * assigning Data runs RenderData. The tiers must therefore be set first, in ascending order of
 * minDays, because the last one gives the scale for the bars. While the bonus is due a routine
 * raises the bars step by step; otherwise they are set at once. A claim passes through
 * OnApplyReward, which dispatches applyRewardSignal and starts a delayed reveal that goes by the
 * data held at that later moment. An index means the same tier in the widget arrays and in the
 * tier list.
 */
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.View;

/// <summary>
/// The overlay's content: the streak, one day label, bar and highlight per tier, the current tier's jackpot while
/// the bonus is due and the reward once claimed. The bars grow a day at a time, faster for a longer streak.
/// </summary>
public class DailyLoginBonusRenderer : Behaviour, IRenderer<DailyLoginBonusInstanceVO>
{
    public const float ReachedAlpha = 1f;
    public const float UnreachedAlpha = 0.25f;

    public UiButton? applyRewardButton, closeButton;
    public UiLabel? rewardAmount;
    public GameObject? questionMark, jackpotInfo, coinRewardContainer;
    public DailyLoginBonusItemRewardRenderer? itemRewardRenderer;
    public UiLabel[] dayAmounts = [];
    public UiSprite[] highLights = [];
    public UiProgressBar[] bars = [];
    public GameObject[] alphaDecrease = [];
    public UiLabel? highestJackpot, currentStreak;
    /// <summary>The line under a collected reward.</summary>
    public GameObject? collectedInfo;
    public CoinBurst? particles;

    public readonly Signal applyRewardSignal = new();
    public readonly Signal closeSignal = new();
    /// <summary>
    /// Set by the first claim: blocks a second dispatch of applyRewardSignal and keeps RenderData
    /// from showing the button again.
    /// </summary>
    public bool keepClaimButtonDisabled;
    private int _highestMinDay;
    private DailyLoginBonusInstanceVO? _data;
    private List<DailyLoginBonusVO> _bonuses = new();
    /// <summary>
    /// Days already counted per tier by AnimateBars. It outlives a stopped routine, so a restarted
    /// one goes on from the same day; RenderData sets it back to zeros.
    /// </summary>
    public int[] dayCounter = [];
    /// <summary>Each bar's share of the highest tier; the bar itself shows it against its own tier's share.</summary>
    public float[] barValues = [];
    public float waitForShowingFXinSeconds = 0.5f;
    public Routine? rewardAnimation;
    private Routine? barAnimation;

    public DailyLoginBonusInstanceVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            RenderData();
        }
    }

    public void SetBonuses(List<DailyLoginBonusVO> bonuses, float showRewardFXDelayInSeconds)
    {
        _bonuses = bonuses;
        waitForShowingFXinSeconds = showRewardFXDelayInSeconds;
    }

    public void RenderData()
    {
        // An empty tier list has no last entry to scale by, so nothing is drawn until SetBonuses
        // has run.
        if (_data == null || _bonuses.Count == 0) return;
        var due = _data.IsDue;
        if (currentStreak != null)
            currentStreak.Text = _data.streak > 0
                ? Localization.Format(Localization.CountKey("daily_login_bonus_streak", _data.streak), _data.streak) ?? ""
                : Localization.Get("daily_login_bonus_streak_first_day") ?? "";
        _highestMinDay = _bonuses[^1].minDays;
        dayCounter = new int[dayAmounts.Length];
        if (barValues.Length != bars.Length) barValues = new float[bars.Length];
        // Fades the tiers first; CurrentTier below lights the reached ones again, so it has to run
        // after this loop.
        for (var i = 0; i < dayAmounts.Length && i < _bonuses.Count; i++)
        {
            dayAmounts[i].Text = _bonuses[i].minDays.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (i < alphaDecrease.Length) SetAlpha(alphaDecrease[i], UnreachedAlpha);
        }
        if (due)
        {
            // Clearing rewardAnimation lets the reward block at the end of this method run and a
            // new claim start its reveal.
            StopRoutines();
            rewardAnimation = null;
            StartBarAnimation();
        }
        else
            for (var i = 0; i < bars.Length && i < _bonuses.Count; i++) SetBar(i, BarValue(_data.streak, i));
        var current = CurrentTier(_data.streak);
        for (var i = 0; i < highLights.Length; i++) highLights[i].GameObject.SetActive(i == current);
        if (applyRewardButton != null && !keepClaimButtonDisabled) applyRewardButton.GameObject.SetActive(due);
        collectedInfo?.SetActive(!due);
        // The largest amount in the current tier's pot; the seed 0 also covers an empty pot.
        if (highestJackpot != null)
            highestJackpot.Text = _bonuses[current].pot.Select(p => p.amount).Aggregate(0, Math.Max).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Skipped once a reveal has been started, so data arriving during its delay does not show
        // the amount early.
        if (rewardAnimation == null && rewardAmount != null && questionMark != null && jackpotInfo != null)
        {
            AmountContainer?.SetActive(!due);
            rewardAmount.Text = AmountText(_data.nextReward);
            questionMark.SetActive(due);
            jackpotInfo.SetActive(due);
        }
    }

    /// <summary>Tiers already passed and the current one count as reached; the walk ends at the current one.</summary>
    private int CurrentTier(int streak)
    {
        // Index of the last tier that can be highlighted. With 7 tiers and 5 highlights it is 4,
        // so a longer streak stays on the fifth.
        var last = Math.Min(_bonuses.Count, Math.Max(highLights.Length, 1)) - 1;
        for (var i = 0; i < _bonuses.Count; i++)
        {
            if (i < alphaDecrease.Length) SetAlpha(alphaDecrease[i], ReachedAlpha);
            // The first tier whose minDays is not below the streak is the current one: with tiers
            // at 1, 3 and 5 days, a streak of 2 gives index 1.
            if (_bonuses[i].minDays >= streak || i == last) return i;
        }
        return _bonuses.Count - 1;
    }

    /// <summary>
    /// The label's parent, switched as a whole so that the coin beside the number appears and
    /// disappears with it.
    /// </summary>
    private GameObject? AmountContainer => rewardAmount?.GameObject.Parent;

    private static string AmountText(DailyLoginBonusRewardVO? reward) =>
        "+" + (reward?.amount ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Capped at the tier's own share. With 10 as the highest minDays, 3 days on a 5-day tier give
    /// min(0.3, 0.5) = 0.3, and 8 days give 0.5.
    /// </summary>
    public float BarValue(int days, int tier) => Math.Min(days / (float)_highestMinDay, _bonuses[tier].minDays / (float)_highestMinDay);

    private void SetBar(int i, float value)
    {
        barValues[i] = value;
        var cap = _bonuses[i].minDays / (float)_highestMinDay;
        // Rescales to the tier's own range: 0.3 against a cap of 0.5 fills the bar to 0.6. A tier
        // at 0 days has no range and stays empty.
        bars[i].Value = cap > 0 ? value / cap : 0;
    }

    /// <summary>Seconds between two steps of the bars: quicker for a longer streak, never below 0.02.</summary>
    public static float BarStepSeconds(int streak) => Math.Max(0.02f, (1f - MathF.Sqrt(streak / 30f)) * 0.8f);

    public void StartBarAnimation()
    {
        barAnimation?.Stop();
        // Starts only while the object is active in the hierarchy, which is why the view calls
        // this again when it opens.
        if (GameObject.ActiveInHierarchy) barAnimation = StartRoutine(AnimateBars());
    }

    private System.Collections.IEnumerator AnimateBars()
    {
        if (_data == null) yield break;
        var streak = _data.streak;
        while (true)
        {
            for (var i = 0; i < dayAmounts.Length && i < bars.Length && i < _bonuses.Count; i++)
            {
                // The counters advance together, one day per pass, so the first to reach the
                // streak ends the routine for all bars. A streak of 0 ends it before any step.
                if (dayCounter[i] >= streak) yield break;
                dayCounter[i]++;
                SetBar(i, BarValue(dayCounter[i], i));
            }
            yield return new WaitForSeconds(BarStepSeconds(streak));
        }
    }

    /// <summary>
    /// Stops the reveal but keeps its reference, so RenderData still regards the reward as handled
    /// unless it clears the field itself.
    /// </summary>
    public void StopRoutines()
    {
        barAnimation?.Stop();
        barAnimation = null;
        rewardAnimation?.Stop();
    }

    public void OnApplyReward()
    {
        if (_data?.nextReward is not { } reward) return;
        // The reveal starts before the claim is dispatched, and a second call does not restart it.
        if (rewardAnimation == null) rewardAnimation = StartRoutine(ShowRewardAndFX(reward));
        if (keepClaimButtonDisabled) return;
        applyRewardButton?.GameObject.SetActive(false);
        keepClaimButtonDisabled = true;
        applyRewardSignal.Dispatch();
    }

    public void OnClose() => closeSignal.Dispatch();

    private System.Collections.IEnumerator ShowRewardAndFX(DailyLoginBonusRewardVO reward)
    {
        yield return new WaitForSeconds(waitForShowingFXinSeconds);
        if (rewardAmount == null || questionMark == null || jackpotInfo == null) yield break;
        questionMark.SetActive(false);
        jackpotInfo.SetActive(false);
        applyRewardButton?.GameObject.SetActive(false);
        // Read after the delay, from the data set in the meantime: only a bonus that is no longer
        // due shows its amount and its coins or item.
        var collected = _data is { IsDue: false };
        AmountContainer?.SetActive(collected);
        rewardAmount.Text = AmountText(reward);
        if (!collected) yield break;
        if (reward.IsItem) ShowItemReward(reward);
        else ShowCoinReward(reward);
    }

    private void ShowCoinReward(DailyLoginBonusRewardVO reward)
    {
        coinRewardContainer?.SetActive(true);
        itemRewardRenderer?.GameObject.SetActive(false);
        particles?.Emit((short)reward.amount);
    }

    private void ShowItemReward(DailyLoginBonusRewardVO reward)
    {
        coinRewardContainer?.SetActive(false);
        if (itemRewardRenderer == null) return;
        itemRewardRenderer.GameObject.SetActive(true);
        // Reached only when IsItem holds, which is what the non-null assertion relies on.
        itemRewardRenderer.Show(reward.item!);
    }

    private static void SetAlpha(GameObject tier, float alpha)
    {
        foreach (var w in tier.GetComponentsInChildren<UiWidget>(true)) w.Alpha = alpha;
    }
}
