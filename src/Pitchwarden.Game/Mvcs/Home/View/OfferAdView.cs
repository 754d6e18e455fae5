using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// The offer tile: a cash or coins offer inside an advert slot of the season. The special offer of the shop
/// (image, headline, countdown) shows here once the product model lands; until then the tile has no special offer.
/// </summary>
public class OfferAdView : Platform.Mvcs.View
{
    public const string CashKey = "offer_ad_cash_tile";
    public const string CoinsKey = "offer_ad_coins_tile";

    public UiWidget? c1Backgorund;
    public UiWidget? c2Background;
    public Prefab? c1ShopPrefab;
    public Prefab? c2ShopPrefab;
    public UiLabel? headlineBig;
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

    protected override void OnEnable() => enabledSignal.Dispatch();

    public bool ShowCurrencyAd(Currency c)
    {
        if (c != Currency.currency1 && c != Currency.currency2)
        {
            Log.Error("Tried to show unknown currency offer. Offername = " + c);
            Hide();
            return false;
        }
        GameObject.SetActive(true);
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
        trackAdSignal.Dispatch();
        GetComponent<MenuLinkView>()?.ShowCustomContent(currentShopPrefab, null);
    }
}
