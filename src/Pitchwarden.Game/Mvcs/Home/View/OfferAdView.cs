/*
 * Draws the tile in one of two layouts, or hides it, as OfferAdMediator asks. ShowSpecialOffer
 * sets specialOffer and clears currentShopPrefab, ShowCurrencyAd does the reverse, and OnClick
 * reads the prefab to decide where a tap goes. The special offer also runs a routine that rewrites
 * the remaining time each second and hides the tile at the end. Taps, enabling and the display of
 * an offer go back to the mediator as signals.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// The offer tile: the shop's special offer (its home picture, headline and countdown; a tap opens the full-screen
/// offer), or a cash or coins offer inside an advert slot of the season (a tap opens that shop).
/// </summary>
public class OfferAdView : Platform.Mvcs.View
{
    public const string CashKey = "offer_ad_cash_tile";
    public const string CoinsKey = "offer_ad_coins_tile";

    public UiTexture? specialOfferBackground;
    public UiLabel? headlineNormal, remainingTime;
    /// <summary>
    /// Null while a currency offer is shown, so OnEnable then starts no countdown.
    /// </summary>
    public ProductVO? specialOffer;
    public readonly Signal<ProductVO> specialOfferDisplayedSignal = new();
    public Rgba headlineColorSpecialOffer = new(94, 136, 152);
    public Rgba textColorDefault = new(86, 87, 88);
    public Rgba timerTextColorSpecialOffer = new(234, 237, 8);
    private Routine? specialOfferUpdateRoutine;
    public UiWidget? c1Backgorund;
    public UiWidget? c2Background;
    public Prefab? c1ShopPrefab;
    public Prefab? c2ShopPrefab;
    public UiLabel? headlineBig;
    /// <summary>
    /// Null stands for the special offer: a tap then raises specialOfferClickedSignal instead of
    /// opening a shop.
    /// </summary>
    public Prefab? currentShopPrefab;
    public readonly Signal specialOfferClickedSignal = new();
    public readonly Signal trackAdSignal = new();
    public Currency currencyOfferType;

    /// <summary>Told when the tile's object becomes enabled, so the mediator refreshes it.</summary>
    public readonly Signal enabledSignal = new();

    protected override void Awake()
    {
        GetComponent<UiButton>()?.AddOnClick(OnClick);
        base.Awake();
    }

    protected override void OnEnable()
    {
        // A kept offer gets its countdown first; the signal follows, so the mediator's refresh has
        // the last word on what the tile shows.
        if (GameObject.ActiveInHierarchy && specialOffer != null) RestartCountdown();
        enabledSignal.Dispatch();
    }

    public void ShowSpecialOffer(ProductVO offer, SpecialOfferImage image)
    {
        // Set before the object is activated, so OnEnable finds the new offer and not the previous
        // one.
        specialOffer = offer;
        GameObject.SetActive(true);
        if (specialOfferBackground != null)
        {
            specialOfferBackground.GameObject.SetActive(true);
            specialOfferBackground.Texture = image.Texture();
        }
        c1Backgorund?.GameObject.SetActive(false);
        c2Background?.GameObject.SetActive(false);
        headlineBig?.GameObject.SetActive(false);
        remainingTime?.GameObject.SetActive(true);
        headlineNormal?.GameObject.SetActive(true);
        if (headlineNormal != null) headlineNormal.Color = headlineColorSpecialOffer;
        if (remainingTime != null) remainingTime.Color = timerTextColorSpecialOffer;
        NGUIUtils.LocalizeLabel(headlineNormal, "special_offer_" + offer.shortCode);
        currentShopPrefab = null;
        RestartCountdown();
    }

    private void RestartCountdown()
    {
        // Stopping the previous routine keeps two countdowns from writing to the same label, or an
        // old one from hiding the tile.
        specialOfferUpdateRoutine?.Stop();
        if (specialOffer != null) specialOfferUpdateRoutine = StartRoutine(Countdown(specialOffer));
    }

    private System.Collections.IEnumerator Countdown(ProductVO offer)
    {
        // Has to come before firstSeenAt is read: the mediator connects this signal to
        // productModel.SetFirstSeenAt, and the end is counted from that time. If it is still null
        // afterwards, the tile hides.
        specialOfferDisplayedSignal.Dispatch(offer);
        if (offer.specialOfferMeta.firstSeenAt is not { } seen)
        {
            Hide();
            yield break;
        }
        // All in milliseconds: first seen at 1,000,000 with a validDuration of 60,000 ends at
        // 1,060,000, so at 1,045,000 the label has 15 seconds left to show.
        var end = seen + offer.specialOfferMeta.validDuration;
        // An offer already past its end would give a negative time here, hence the floor of 0;
        // inside the loop the remainder is above 0 by the loop's own condition.
        var label = NGUIUtils.LocalizeLabel(remainingTime, "headline_starterpack_tile_template",
            DurationFormatter.FormatDaysHoursMinutesSecondsLeft(Math.Max(0, end - Util.GameTimer.Now)));
        while (Util.GameTimer.Now < end)
        {
            label?.LocalizeParameters([DurationFormatter.FormatDaysHoursMinutesSecondsLeft(TimeSpan.FromMilliseconds(end - Util.GameTimer.Now), false, true, false)]);
            yield return new WaitForSeconds(1);
        }
        Hide();
    }

    public bool ShowCurrencyAd(Currency c)
    {
        // Refused before the offer state is touched; the false result keeps the mediator from
        // reporting an ad.
        if (c != Currency.currency1 && c != Currency.currency2)
        {
            Log.Error("Tried to show unknown currency offer. Offername = " + c);
            Hide();
            return false;
        }
        // Dropping the offer and stopping its routine keeps the old countdown from hiding the tile
        // under the currency offer.
        specialOffer = null;
        specialOfferUpdateRoutine?.Stop();
        if (headlineNormal != null) headlineNormal.Color = textColorDefault;
        if (remainingTime != null) remainingTime.Color = textColorDefault;
        GameObject.SetActive(true);
        specialOfferBackground?.GameObject.SetActive(false);
        headlineNormal?.GameObject.SetActive(false);
        remainingTime?.GameObject.SetActive(false);
        var cash = c == Currency.currency1;
        c1Backgorund?.GameObject.SetActive(cash);
        c2Background?.GameObject.SetActive(!cash);
        headlineBig?.GameObject.SetActive(true);
        currentShopPrefab = cash ? c1ShopPrefab : c2ShopPrefab;
        NGUIUtils.LocalizeLabel(headlineBig, cash ? CashKey : CoinsKey);
        currencyOfferType = c;
        return true;
    }

    public void Hide() => GameObject.SetActive(false);

    public void OnClick()
    {
        if (currentShopPrefab == null)
        {
            specialOfferClickedSignal.Dispatch();
            return;
        }
        // The mediator sets the attribution on this signal, so it goes out before the shop opens.
        trackAdSignal.Dispatch();
        GetComponent<MenuLinkView>()?.ShowCustomContent(currentShopPrefab, null);
    }
}
