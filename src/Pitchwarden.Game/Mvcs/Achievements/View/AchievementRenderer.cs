/*
 * Fills and plays the pop-up of an earned achievement. Data belongs before ShowAchievement(true),
 * since the delayed routine reads the reward from it to choose the icon and effect to reveal.
 * Showing starts up to two independent routines, one for the reward and one for the sound, each
 * with its own delay.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Sound;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Audio;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Achievements.View;

/// <summary>The pop-up of an earned achievement: its texts, then after a moment its reward with an effect, a buzz and a sound.</summary>
public class AchievementRenderer : Behaviour, IRenderer<AchievementVO>
{
    public UiLabel? headline;
    public UiLabel? description;
    public UiLabel? rewardLabel;
    public UiSprite? icon;
    public GameObject? cashEffect;
    public GameObject? coinEffect;
    public float timeForFXinS = 2;
    public float timeForSound = 0.5f;
    public UiSprite? currency1;
    public UiSprite? currency2;
    public AudioClip? achievementEarnedSound;
    private AchievementVO? data;
    private readonly CurrencyFormatter currencyFormatter = new();

    public AchievementVO? Data
    {
        get => data;
        set
        {
            // A null is ignored, so the previous achievement and its texts stay in place.
            if (value == null) return;
            data = value;
            // Only one currency is shown and currency1 wins: a reward of 500 and 3 reads as the
            // formatted 500, and a reward of 0 and 0 reads "0".
            if (rewardLabel != null)
                rewardLabel.Text = value.reward.currency1 != 0 ? currencyFormatter.Format((long)value.reward.currency1)
                    : value.reward.currency2.ToString(CultureInfo.InvariantCulture);
            var id = value.id?.ToString();
            NGUIUtils.LocalizeLabel(headline, AchievementCategoryRenderer.KeyPrefix + id + "_headline");
            NGUIUtils.LocalizeLabel(description, AchievementCategoryRenderer.KeyPrefix + id + "_description", value.limit);
        }
    }

    public void ShowAchievement(bool show)
    {
        GameObject.SetActive(show);
        if (!show) return;
        StartRoutine(Effect());
        if (achievementEarnedSound != null) StartRoutine(Sound());
    }

    private IEnumerator Effect()
    {
        // Everything about the reward is hidden first, so a repeated showing does not start with
        // the last one's icons.
        currency1?.GameObject.SetActive(false);
        currency2?.GameObject.SetActive(false);
        rewardLabel?.GameObject.SetActive(false);
        cashEffect?.SetActive(false);
        coinEffect?.SetActive(false);
        yield return new WaitForSeconds(timeForFXinS);
        // The same test as in the Data setter, so icon and amount agree. Without data the
        // comparison is null != 0, which is true, and the currency1 side appears.
        var money = data?.reward.currency1 != 0;
        currency1?.GameObject.SetActive(money);
        cashEffect?.SetActive(money);
        currency2?.GameObject.SetActive(!money);
        coinEffect?.SetActive(!money);
        // A failed vibration is only logged, so the reward label below still appears.
        try { Handheld.Vibrate(); }
        catch (Exception e) { Log.Warning("Vibrating handheld did not work: " + e.Message); }
        rewardLabel?.GameObject.SetActive(true);
    }

    private IEnumerator Sound()
    {
        yield return new WaitForSeconds(timeForSound);
        SoundManager.Instance?.PlaySoundClip(achievementEarnedSound, 0.4f, false);
    }
}
