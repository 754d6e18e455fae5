/*
 * Switches the shop's tiles on and off for its mediator and reports presses as signals. The tiles
 * form two independent groups: the offer methods swap the coin and pack tiles, while ShowDailyGift
 * swaps the two club-money tiles. ShowNormalShopLayout resets both groups.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>
/// The shop's tiles in two layouts: coins, club money and booster packs; or the special offer beside a narrower
/// coin tile. The club-money tile turns into the daily gift's tile while a gift can be collected.
/// </summary>
public class ShopControlView : Platform.Mvcs.View
{
    public GameObject? coinTileNormal, coinTileExtended, budgetShopNormal, budgetTileExtended, packTileNormal, specialOfferTile;
    public ShopSpecialOfferRenderer? specialOfferRenderer;
    public DailyGiftShopRenderer? giftRenderer;

    public readonly Signal specialOfferClickedSignal = new();
    public readonly Signal<ProductVO> specialOfferDisplayedSignal = new();
    public readonly Signal dailyGiftClickedSignal = new();

    public void ShowNormalShopLayout()
    {
        coinTileNormal?.SetActive(true);
        budgetShopNormal?.SetActive(true);
        packTileNormal?.SetActive(true);
        coinTileExtended?.SetActive(false);
        budgetTileExtended?.SetActive(false);
        specialOfferTile?.SetActive(false);
    }

    public void ShowSpecialOffer(ProductVO offer, SpecialOfferImage picture)
    {
        specialOfferTile?.SetActive(true);
        coinTileExtended?.SetActive(true);
        // The offer and the narrow coin tile lie over the places of the normal coin and pack
        // tiles, so those two must be hidden.
        coinTileNormal?.SetActive(false);
        packTileNormal?.SetActive(false);
        // The renderer also receives this view, which gives it access to the view's signals.
        specialOfferRenderer?.SetData(this, offer, picture);
    }

    public void HideSpecialOffer()
    {
        coinTileNormal?.SetActive(true);
        packTileNormal?.SetActive(true);
        specialOfferTile?.SetActive(false);
        coinTileExtended?.SetActive(false);
    }

    public void ShowDailyGift(bool show, DailyGiftVO? gift)
    {
        budgetTileExtended?.SetActive(show);
        budgetShopNormal?.SetActive(!show);
        if (giftRenderer != null) giftRenderer.Data = gift;
    }

    public void OnSpecialOfferClick() => specialOfferClickedSignal.Dispatch();

    public void OnDailyGiftClick()
    {
        // The gift tile goes first, so it can't be pressed again while the collection runs. If a
        // listener shows a gift during the dispatch, that later state stands; in the reverse order
        // this call would hide it.
        ShowDailyGift(false, null);
        dailyGiftClickedSignal.Dispatch();
    }
}
