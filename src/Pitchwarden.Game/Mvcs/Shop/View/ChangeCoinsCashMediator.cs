using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>
/// Lists the exchange packs: products without a store entry, priced in coins and holding club money. A press asks
/// for the exchange.
/// </summary>
public class ChangeCoinsCashMediator : Mediator
{
    [Inject] public ManagerPointsShopView view { get; set; } = null!;
    [Inject] public IProductModel productModel { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal productsUpdatedSignal { get; set; } = null!;
    [Inject] public PurchaseExchangeProductSignal purchaseExchangeProductSignal { get; set; } = null!;

    public override void OnRegister()
    {
        productsUpdatedSignal.AddListener(OnProductsUpdated);
        view.buySignal.AddListener(purchaseExchangeProductSignal.Dispatch);
        OnProductsUpdated(productModel.GetAllProducts());
    }

    public override void OnRemove()
    {
        productsUpdatedSignal.RemoveListener(OnProductsUpdated);
        view.buySignal.RemoveListener(purchaseExchangeProductSignal.Dispatch);
    }

    private void OnProductsUpdated(List<ProductVO>? products) => view.SetProducts(Filter(products));

    /// <summary>
    /// Exchange packs have no store entry: a product is listed when it holds club money and is priced in coins,
    /// and is none of the store's goods (which carry a store id). The order is kept; no list gives none.
    /// </summary>
    public static List<ProductVO> Filter(List<ProductVO>? products) =>
        products?.Where(p => p.currency1Cost > 0 && p.currency2Cost > 0 && p.googlePlayProductId == null && !p.isSpecialOffer).ToList() ?? new List<ProductVO>();
}
