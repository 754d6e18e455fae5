/*
 * Keeps the coin shop's cells in step with the product model. On registering and after either
 * product signal, the products pass through Filter and go to the view, which shows its spinner if
 * none remain. Presses come back through the view's buySignal and are passed on to
 * BuyProductSignal.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>Lists the coin packs the store sells now, in catalogue order; a press buys one through the store.</summary>
public class ManagerPointsShopMediator : Mediator
{
    [Inject] public ManagerPointsShopView view { get; set; } = null!;
    [Inject] public IProductModel productModel { get; set; } = null!;
    [Inject] public IInAppAdAttributionModel inAppAdAttributionModel { get; set; } = null!;
    [Inject] public ProductUpdatedSignal productUpdatedSignal { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal productsUpdatedSignal { get; set; } = null!;
    [Inject] public BuyProductSignal buyProductSignal { get; set; } = null!;

    public override void OnRegister()
    {
        // Tracked once per registration, so it counts openings of the page and not presses on a
        // pack.
        inAppAdAttributionModel.TrackShopButtonClicked();
        productsUpdatedSignal.AddListener(OnProductsUpdated);
        productUpdatedSignal.AddListener(OnProductUpdated);
        view.buySignal.AddListener(buyProductSignal.Dispatch);
        // Fills the page from what the model already holds; an empty or null list leaves the
        // spinner showing until a signal brings products.
        view.SetProducts(Filter(productModel.GetAllProducts()));
    }

    public override void OnRemove()
    {
        productsUpdatedSignal.RemoveListener(OnProductsUpdated);
        productUpdatedSignal.RemoveListener(OnProductUpdated);
        view.buySignal.RemoveListener(buyProductSignal.Dispatch);
    }

    private void OnProductsUpdated(List<ProductVO> products) => view.SetProducts(Filter(products));

    /// <summary>
    /// One changed product may enter or leave the filtered list and shift the cells after it, so
    /// the whole list is laid out again.
    /// </summary>
    private void OnProductUpdated(ProductVO _) => view.SetProducts(Filter(productModel.GetAllProducts()));

    /// <summary>For sale in the store now, holding coins, and no bundle of other products.</summary>
    public static List<ProductVO> Filter(List<ProductVO>? products) =>
        products?.Where(p => p.isForSale && p.currency2Cost > 0 && (p.bundledProducts == null || p.bundledProducts.Count == 0)).ToList()
        ?? new List<ProductVO>();
}
