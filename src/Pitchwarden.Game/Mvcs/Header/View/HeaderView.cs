/*
 * Holds the header's widgets and animates its two currency labels. Setting Data, or enabling the
 * view, runs Change, which starts one CountUp routine per currency from the last settled amounts
 * to the record's amounts. Each routine ends by storing the record's amounts and writing both
 * labels exactly. The remaining methods switch headline, buttons, strip and gift icon on request,
 * and clicks and visibility leave through the two signals.
 */
using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Header.View;

/// <summary>
/// The bar over the game: both currencies, the screen's headline, the menu or back button, the booster-pack and
/// shop buttons and the strip shown over the city. A changed currency counts from the old to the new value while
/// its label pulses towards the gain or loss colour.
/// </summary>
public class HeaderView : Pitchwarden.Platform.Mvcs.View
{
    public UiLabel? standardMoney;
    public UiLabel? premiumMoney;
    public UiLabel? headLine;
    public GameObject? menuButton;
    public GameObject? backButton;
    public GameObject? boosterPackButton;
    public GameObject? plusSymbol;
    public GameObject? giftSymbol;
    public Rgba highlightColorGain = Theme.Primary;
    public Rgba highlightColorLoss = Theme.Error;
    public Rgba colorDefault = Rgba.White;
    public GameObject? cityHeaderBackground;
    public WorldCatchUpBannerView? worldCatchUp;
    public TweenAlpha? cityHeaderBackgroundTweenAlpha;
    public readonly Signal goToShopSignal = new();
    /// <summary>
    /// Sent on every Change that gets past its guard, not just the first, so a listener that wants
    /// it once must say so.
    /// </summary>
    public readonly Signal enabledHeaderSignal = new();
    /// <summary>
    /// The length of the count-up in the unit of Time.DeltaTime, not a rate: a larger value makes
    /// it slower.
    /// </summary>
    public float lerpSpeed = 1f;
    public CurrencyFormatter? _currencyFormatter;
    /// <summary>
    /// The amounts are kept as numbers rather than read from the previous record, so a change is
    /// noticed even when the same record object is set again. The value -1 stands until a first
    /// amount is known.
    /// </summary>
    public long oldCurrency1 = -1;
    public long oldCurrency2 = -1;
    public PlayerVO? playerData;

    public PlayerVO? Data
    {
        set
        {
            playerData = value;
            Change();
        }
    }

    protected override void Awake()
    {
        if (headLine != null) headLine.Text = "";
        _currencyFormatter = new CurrencyFormatter();
        // A record set before Awake is shown directly. With old and new amounts equal, the
        // following Change has nothing to count.
        if (playerData != null)
        {
            oldCurrency1 = playerData.standardMoney;
            oldCurrency2 = playerData.premiumMoney;
            WriteExact();
        }
        base.Awake();
    }

    protected override void OnEnable() => Change();

    private void Change()
    {
        // A record that arrives while the view is inactive is only stored; OnEnable calls Change
        // again and catches up.
        if (!IsActiveAndEnabled || playerData == null || _currencyFormatter == null) return;
        // Both start values are taken first: a count-up that ends at once already moves the old values on.
        var (from1, from2) = (oldCurrency1, oldCurrency2);
        StartRoutine(CountUp(standardMoney, from1, playerData.standardMoney, true));
        StartRoutine(CountUp(premiumMoney, from2, playerData.premiumMoney, false));
        enabledHeaderSignal.Dispatch();
    }

    /// <summary>The value shown at a fraction of the count-up: a single-precision lerp truncated to 64 bits.</summary>
    public static long ValueAt(long from, long to, float fraction)
    {
        // Halfway from -1 to 5000 the sum is 2499.5, cut to 2499. Single precision cannot hold
        // every whole number above 16,777,216, so large amounts are approximate until WriteExact
        // runs.
        var f = Math.Clamp(fraction, 0f, 1f);
        var a = (float)from;
        return (long)(a + ((float)to - a) * f);
    }

    /// <summary>The pulse's blend factor: up to the peak at half time and back down.</summary>
    public static float PulseAt(float elapsed, float duration) =>
        2f * elapsed < duration ? 2f * elapsed / duration : 2f - 2f * elapsed / duration;

    private IEnumerator CountUp(UiLabel? label, long from, long to, bool formatted)
    {
        var elapsed = 0f;
        var start = colorDefault;
        var peak = from < to ? highlightColorGain : highlightColorLoss;
        // Setting elapsed to the full length skips the loop, so an unchanged or zero amount
        // appears at once without a pulse.
        if (to == 0 || to == from)
        {
            elapsed = lerpSpeed;
            peak = Rgba.White;
        }
        while (elapsed < lerpSpeed)
        {
            if (label != null)
            {
                label.Text = Show(ValueAt(from, to, elapsed / lerpSpeed), formatted);
                // With a length of 1.2 the blend is 0.5 at 0.3, 1 at 0.6 and 0.5 again at 0.9.
                label.Color = Blend(start, peak, PulseAt(elapsed, lerpSpeed));
            }
            elapsed += Time.DeltaTime;
            yield return WaitForEndOfFrame.Instance;
        }
        // The amounts come from the current record and not from the target given at the start, so
        // a record set during the count-up is the one that gets stored.
        if (playerData == null) yield break;
        oldCurrency1 = playerData.standardMoney;
        oldCurrency2 = playerData.premiumMoney;
        WriteExact();
    }

    private void WriteExact()
    {
        if (standardMoney != null) standardMoney.Text = Show(oldCurrency1, true);
        if (premiumMoney != null) premiumMoney.Text = Show(oldCurrency2, false);
    }

    /// <summary>
    /// Only the standard currency uses the formatter; the premium one is written as a plain number.
    /// </summary>
    private string Show(long value, bool formatted) =>
        formatted ? (_currencyFormatter ??= new CurrencyFormatter()).Format(value) : value.ToString(CultureInfo.CurrentCulture);

    private static Rgba Blend(Rgba a, Rgba b, float t)
    {
        // The clamp keeps each mixed channel between its two ends and so within a byte: 100 to 200
        // at 0.25 gives 125.
        t = Math.Clamp(t, 0f, 1f);
        static byte Mix(byte x, byte y, float t) => (byte)Math.Round(x + (y - x) * t);
        return new Rgba(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));
    }

    public void SetHeadline(string? text, bool localize)
    {
        // A null text leaves the present headline standing; an empty one is still written.
        if (text == null || headLine == null) return;
        if (!localize)
        {
            NGUIUtils.UnLocalizeLabel(headLine, text);
            return;
        }
        NGUIUtils.LocalizeLabel(headLine, text)?.UseUpperCase();
    }

    public void SetHeadline(string? text, object?[]? parameter)
    {
        if (text == null || headLine == null) return;
        // Without parameters the text is still used as a key, through the plain overload.
        if (parameter == null || parameter.Length == 0)
        {
            Log.Warning("Cannot set Headline without parameters");
            SetHeadline(text, true);
            return;
        }
        NGUIUtils.LocalizeLabel(headLine, text, parameter)?.UseUpperCase();
    }

    public void ChangeBackButtonStatus(bool show)
    {
        // Both are set from one flag, so the two buttons, which share a place in the bar, never
        // show together.
        backButton?.SetActive(show);
        menuButton?.SetActive(!show);
    }

    public void SetInteractable(bool state)
    {
        // Includes colliders on hidden objects, so a button that is shown later already has the
        // right state.
        foreach (var c in GameObject.GetComponentsInChildren<UiCollider>(true)) c.Enabled = state;
    }

    public void OnGoToShopClick() => goToShopSignal.Dispatch();

    public void ShowHeaderBackground(bool show)
    {
        if (cityHeaderBackground == null) return;
        cityHeaderBackgroundTweenAlpha ??= cityHeaderBackground.GetComponent<TweenAlpha>();
        if (show)
        {
            // The strip is activated before its fade restarts. Hiding switches it off within the
            // same call.
            cityHeaderBackground.SetActive(true);
            cityHeaderBackgroundTweenAlpha?.ResetToBeginning();
            cityHeaderBackgroundTweenAlpha?.PlayForward();
        }
        else
        {
            cityHeaderBackgroundTweenAlpha?.ResetToBeginning();
            cityHeaderBackgroundTweenAlpha?.PlayReverse();
            cityHeaderBackground.SetActive(false);
        }
    }

    public void ShowGiftIcon(bool show)
    {
        // The gift and the plus share the shop button, so one replaces the other.
        giftSymbol?.SetActive(show);
        plusSymbol?.SetActive(!show);
    }
}
