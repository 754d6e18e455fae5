using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>
/// Loads the catalogue, asks for the pictures of the offers valid now, announces it, and starts the loads of the
/// offer history, the trigger events and the store's entries. Without a catalogue the start stops.
/// </summary>
public class InitShopCommand : Command
{
    [Inject] public IPaymentBackendService paymentBackendService { get; set; } = null!;
    [Inject] public IProductModel productModel { get; set; } = null!;
    [Inject] public LoadProductImagesSignal loadProductImagesSignal { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal productsUpdatedSignal { get; set; } = null!;
    [Inject] public LoadPlayerOfferHistorySignal loadPlayerOfferHistorySignal { get; set; } = null!;
    [Inject] public LoadSpecialOfferTriggersSignal loadSpecialOfferTriggersSignal { get; set; } = null!;
    [Inject] public LoadStoreProductsSignal loadStoreProductsSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        paymentBackendService.LoadProducts(products =>
        {
            foreach (var product in products)
            {
                productModel.Add(product);
                if (product is { isSpecialOffer: true } && productModel.IsSpecialOfferValid(product)) loadProductImagesSignal.Dispatch(product);
            }
            productsUpdatedSignal.Dispatch(products.OfType<Model.Vo.ProductVO>().ToList());
            loadPlayerOfferHistorySignal.Dispatch();
            loadSpecialOfferTriggersSignal.Dispatch();
            loadStoreProductsSignal.Dispatch();
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load products");
            Fail();
        });
    }
}
