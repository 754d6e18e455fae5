/*
 * Switches the tile between special offer, currency offer and hidden, and carries taps back to the
 * shop and the ad attribution. UpdateView decides with the roll already stored in isEnabled, while
 * OnSeasonUpdated makes a new roll once it finds a slot. Both try the special offer first and
 * dispatch loadProductImagesSignal when only its picture is missing. EvaluateNeeds then picks a
 * currency through Choose, and shownCurrencyOffers keeps each currency's ad from being reported as
 * shown twice.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Api;
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Decides the offer tile's mode: the shop's special offer once its home picture is there (a tap opens the
/// full-screen offer), else a currency offer for a share of the visits (one unseeded roll per registration)
/// inside the season's advert slot, for accounts at least an hour old, cash before coins; otherwise hidden.
/// </summary>
public class OfferAdMediator : Mediator
{
    /// <summary>
    /// One hour, in the same milliseconds as the player's creation time.
    /// </summary>
    public const long MinAccountAge = 3600000;
    /// <summary>
    /// Stays below 1 because the roll is compared with a strict less-than: a slot with probability
    /// 1 wins even on the highest roll, and one with probability 0 cannot win.
    /// </summary>
    public const float MaxRoll = 0.99999f;

    [Inject] public IPlayerModel playerModel = null!;
    [Inject] public IInAppAdAttributionModel inAppAdAttributionModel = null!;
    [Inject] public OfferAdView view = null!;
    [Inject] public ISeasonModel seasonModel = null!;
    [Inject] public ReconnectSignal reconnectSignal = null!;
    [Inject] public SeasonUpdatedSignal seasonUpdatedSignal = null!;
    [Inject] public IProductModel productModel = null!;
    [Inject] public ProductsUpdatedSignal productsUpdatedSignal = null!;
    [Inject] public ProductUpdatedSignal productUpdatedSignal = null!;
    [Inject] public RequireSpecialOfferOverlaySignal requireSpecialOfferSignal = null!;
    [Inject] public LoadProductImagesSignal loadProductImagesSignal = null!;

    /// <summary>
    /// Null until the first roll; CurrencyGate asks for true, so null and false both keep currency
    /// offers off.
    /// </summary>
    public bool? isEnabled;
    public bool isRegistered;
    /// <summary>
    /// Set once a currency's ad has been reported, and read again when a tap needs its attribution.
    /// OnRemove does not reset it.
    /// </summary>
    public readonly Dictionary<Currency, bool> shownCurrencyOffers = new() { [Currency.currency1] = false, [Currency.currency2] = false };

    /// <summary>The roll in [0, 0.99999]; replaceable for a test.</summary>
    public Func<float> roll = () => CosmeticRandom.Range(0, MaxRoll);

    public override void OnRegister()
    {
        isRegistered = true;
        reconnectSignal.AddListener(UpdateView);
        productsUpdatedSignal.AddListener(OnProductsUpdated);
        productUpdatedSignal.AddListener(OnProductUpdated);
        seasonUpdatedSignal.AddListener(OnCurrentSeasonUpdated);
        view.enabledSignal.AddListener(UpdateView);
        view.trackAdSignal.AddListener(OnTrackAdSignal);
        view.specialOfferClickedSignal.AddListener(OnBuySpecialOffer);
        view.specialOfferDisplayedSignal.AddListener(productModel.SetFirstSeenAt);
        // On a first registration isEnabled is still null here, so this call can show only the
        // special offer; the season step after it makes the roll that may allow a currency offer.
        UpdateView();
        if (seasonModel.Current is { } season) OnSeasonUpdated(season);
    }

    public override void OnRemove()
    {
        isRegistered = false;
        reconnectSignal.RemoveListener(UpdateView);
        productsUpdatedSignal.RemoveListener(OnProductsUpdated);
        productUpdatedSignal.RemoveListener(OnProductUpdated);
        seasonUpdatedSignal.RemoveListener(OnCurrentSeasonUpdated);
        view.enabledSignal.RemoveListener(UpdateView);
        view.trackAdSignal.RemoveListener(OnTrackAdSignal);
        view.specialOfferClickedSignal.RemoveListener(OnBuySpecialOffer);
        view.specialOfferDisplayedSignal.RemoveListener(productModel.SetFirstSeenAt);
    }

    private void OnProductsUpdated(List<ProductVO> _) => UpdateView();
    private void OnProductUpdated(ProductVO _) => UpdateView();

    public void OnBuySpecialOffer()
    {
        // Availability is asked again at the tap, so an offer that has ended since the tile was
        // drawn opens nothing.
        if (productModel.GetSpecialOfferIfAvailable() is { } offer) requireSpecialOfferSignal.Dispatch(offer);
    }

    // the shop's offer and its home picture, when both are there
    private bool ShowSpecialOffer(out ProductVO? offer)
    {
        // The offer is handed out even when the result is false for want of a picture. Callers use
        // that to tell a missing picture, which they request, from no offer at all.
        offer = productModel.GetSpecialOfferIfAvailable();
        if (offer == null || productModel.GetSpecialOfferImage(offer, SpecialOfferImageIndex.home) is not { } image) return false;
        view.ShowSpecialOffer(offer, image);
        return true;
    }

    /// <summary>
    /// False without a player. An account created at 1,000,000 passes from now 4,600,000 on.
    /// </summary>
    public bool CurrencyGate(long now) =>
        isEnabled == true && playerModel.MyPlayer is { } p && now - p.creationTimeInMilliseconds >= MinAccountAge;

    public void UpdateView()
    {
        // Signals can arrive while the tile is inactive; they are dropped here, and the view's
        // enabledSignal calls this method again when the tile is enabled.
        if (!isRegistered || !view.Enabled || !view.GameObject.ActiveInHierarchy) return;
        if (ShowSpecialOffer(out var offer)) return;
        // No season means no advert slot.
        if (CurrencyGate(GameTimer.Now)) EvaluateNeeds(SeasonUtil.GetCurrentSlot(seasonModel.Current?.adSlots));
        else view.Hide();
        // Reached with an offer only when its picture is missing; the currency offer or the hidden
        // state stands in while the picture is requested.
        if (offer != null) loadProductImagesSignal.Dispatch(offer);
    }

    // a season read early (the next one) has no say until it is current
    private void OnCurrentSeasonUpdated(SeasonVO season)
    {
        if (ReferenceEquals(season, seasonModel.Current)) OnSeasonUpdated(season);
    }

    public void OnSeasonUpdated(SeasonVO season)
    {
        // Returning here skips the roll, so isEnabled keeps its earlier value while a special
        // offer is on the tile.
        if (ShowSpecialOffer(out var offer)) return;
        if (offer != null) loadProductImagesSignal.Dispatch(offer);
        var slot = SeasonUtil.GetCurrentSlot(season.adSlots);
        if (slot == null)
        {
            // Storing false also shuts the gate for later UpdateView calls, until another season
            // update finds a slot and rolls.
            isEnabled = false;
            view.Hide();
            return;
        }
        // With a probability of 0.25, a roll of 0.2 enables the offer and a roll of 0.25 does not.
        isEnabled = roll() < slot.probability;
        if (CurrencyGate(GameTimer.Now)) EvaluateNeeds(slot);
        else view.Hide();
    }

    public void EvaluateNeeds(AddSlotVo? slot)
    {
        var player = playerModel.MyPlayer;
        var chosen = Choose(slot, player);
        if (chosen == null)
        {
            view.Hide();
            return;
        }
        var c = chosen.Value;
        // The ad is drawn on every call; only the reporting below is skipped when the view refused
        // the currency or it was already counted.
        if (!view.ShowCurrencyAd(c) || shownCurrencyOffers[c]) return;
        // TrackAdShown takes no argument, so the ad's type and currency have to be set before it.
        inAppAdAttributionModel.SetInAppAdData(c == Currency.currency1 ? AdType.homeContextCurrency1Ad : AdType.homeContextCurrency2Ad, c);
        inAppAdAttributionModel.TrackAdShown();
        shownCurrencyOffers[c] = true;
    }

    /// <summary>Cash when the money is below its threshold, else coins below theirs; none for a non-payer in a payers' slot.</summary>
    public static Currency? Choose(AddSlotVo? slot, PlayerVO? player)
    {
        if (slot == null || player == null) return null;
        if (slot.npuOnly && !player.isPayingUser) return null;
        // With thresholds of 500 and 10, a player holding 800 and 4 gets currency2. One holding
        // exactly 500 and 10 gets nothing, since both tests are strict.
        if (player.currency1 < slot.currency1Treshold) return Currency.currency1;
        if (player.currency2 < slot.currency2Treshold) return Currency.currency2;
        return null;
    }

    /// <summary>
    /// The view dispatches this before it opens the shop, so the attribution is in place by then;
    /// with no currency ad shown it is set to none.
    /// </summary>
    public void OnTrackAdSignal()
    {
        if (shownCurrencyOffers[Currency.currency1]) inAppAdAttributionModel.SetInAppAdData(AdType.homeContextCurrency1Ad, Currency.currency1);
        else if (shownCurrencyOffers[Currency.currency2]) inAppAdAttributionModel.SetInAppAdData(AdType.homeContextCurrency2Ad, Currency.currency2);
        else inAppAdAttributionModel.SetInAppAdData(AdType.none, Currency.none);
    }
}
