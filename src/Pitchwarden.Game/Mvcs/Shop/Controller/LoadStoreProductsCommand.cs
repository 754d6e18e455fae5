using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>
/// Binds the store's entries to the products (by their store id) and announces the catalogue again; then hands
/// on the purchases an earlier run left unconfirmed, so they are credited now.
/// </summary>
public class LoadStoreProductsCommand : Command
{
    [Inject] public IProductModel productModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal productsUpdatedSignal { get; set; } = null!;
    [Inject] public StorePurchaseCompletedSignal storePurchaseCompletedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        var products = productModel.GetAllProducts().ToList();
        InAppStore.RequestProducts(products.Select(p => p.googlePlayProductId), entries =>
        {
            foreach (var product in products)
                product.platformProduct = entries.FirstOrDefault(e => e.Id == product.googlePlayProductId) ?? product.platformProduct;
            productsUpdatedSignal.Dispatch(productModel.GetAllProducts());
            if (playerModel.MyPlayer?.id?.oid is { Length: > 0 } accountId)
                foreach (var pending in InAppStore.PendingPurchases(accountId)) storePurchaseCompletedSignal.Dispatch(pending);
            Release();
        });
    }
}
