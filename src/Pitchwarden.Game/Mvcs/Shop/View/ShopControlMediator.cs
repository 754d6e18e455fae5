/*
 * Decides which of the shop's tiles are visible. Product signals lead to LayoutOffer, which reads
 * the offer and its picture from the model afresh; gift signals lead to ShowGift. The two
 * decisions touch different tiles, so they can run in either order. Presses come back through the
 * view's signals and are passed on to the application's signals.
 */
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>
/// Lays the shop out by the available offer (asking for its picture when it is missing) and by today's gift; a
/// press on the offer opens the full-screen offer, a press on the gift collects it.
/// </summary>
public class ShopControlMediator : Mediator
{
    [Inject] public IProductModel productModel { get; set; } = null!;
    [Inject] public ShopControlView view { get; set; } = null!;
    [Inject] public RequireSpecialOfferOverlaySignal requireSpecialOfferSignal { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal productsUpdatedSignal { get; set; } = null!;
    [Inject] public ProductUpdatedSignal productUpdatedSignal { get; set; } = null!;
    [Inject] public IDailyGiftModel giftModel { get; set; } = null!;
    [Inject] public DailyGiftInstanceUpdatedSignal giftUpdatedSignal { get; set; } = null!;
    [Inject] public CollectDailyGiftSignal collectGiftSignal { get; set; } = null!;
    [Inject] public LoadProductImagesSignal loadProductImagesSignal { get; set; } = null!;

    public override void OnRegister()
    {
        // Sets a known starting layout, with the offer and gift tiles hidden, before the model's
        // state is applied over it.
        view.ShowNormalShopLayout();
        productsUpdatedSignal.AddListener(OnProductsUpdated);
        productUpdatedSignal.AddListener(OnProductUpdated);
        giftUpdatedSignal.AddListener(ShowGift);
        view.specialOfferClickedSignal.AddListener(OnSpecialOfferClicked);
        view.specialOfferDisplayedSignal.AddListener(productModel.SetFirstSeenAt);
        view.dailyGiftClickedSignal.AddListener(collectGiftSignal.Dispatch);
        LayoutOffer();
        // Without a gift the club-money tile from the normal layout stays.
        if (giftModel.Instance is { } gift) ShowGift(gift);
    }

    public override void OnRemove()
    {
        productsUpdatedSignal.RemoveListener(OnProductsUpdated);
        productUpdatedSignal.RemoveListener(OnProductUpdated);
        giftUpdatedSignal.RemoveListener(ShowGift);
        view.specialOfferClickedSignal.RemoveListener(OnSpecialOfferClicked);
        view.specialOfferDisplayedSignal.RemoveListener(productModel.SetFirstSeenAt);
        view.dailyGiftClickedSignal.RemoveListener(collectGiftSignal.Dispatch);
    }

    /// <summary>
    /// The signals' products are ignored here and below, since LayoutOffer asks the model itself.
    /// </summary>
    private void OnProductsUpdated(List<ProductVO> _) => LayoutOffer();

    private void OnProductUpdated(ProductVO _) => LayoutOffer();

    /// <summary>
    /// Shows the offer when both it and its picture are there, and otherwise falls back to the coin
    /// and pack tiles.
    /// </summary>
    public void LayoutOffer()
    {
        var offer = productModel.GetSpecialOfferIfAvailable();
        var picture = productModel.GetSpecialOfferImage(offer, SpecialOfferImageIndex.shop);
        if (offer != null && picture != null)
        {
            view.ShowSpecialOffer(offer, picture);
            return;
        }
        view.HideSpecialOffer();
        // The offer stays hidden while its picture is requested; the next product signal runs this
        // method again and can then show it.
        if (offer != null) loadProductImagesSignal.Dispatch(offer);
    }

    private void ShowGift(DailyGiftVO gift)
    {
        var shown = DailyGiftVO.TileState(gift) == DailyGiftTileState.Open;
        // A collected or absent gift is passed as null, which brings the normal club-money tile
        // back.
        view.ShowDailyGift(shown, shown ? gift : null);
    }

    private void OnSpecialOfferClicked()
    {
        // The offer is looked up again at the press, so one that has ended since the layout opens
        // nothing.
        if (productModel.GetSpecialOfferIfAvailable() is { } offer) requireSpecialOfferSignal.Dispatch(offer);
    }
}
