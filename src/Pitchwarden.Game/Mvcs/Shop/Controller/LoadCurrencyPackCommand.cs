/*
 * Fetches the exchange packs from the payment backend, adds them to the shared product model and
 * then announces the change. The command is retained until one of the two callbacks ends it.
 */
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>Loads the exchange packs into the products and announces all products.</summary>
public class LoadCurrencyPackCommand : Command
{
    [Inject] public IPaymentBackendService paymentBackendService { get; set; } = null!;
    [Inject] public IProductModel productModel { get; set; } = null!;
    [Inject] public ProductsUpdatedSignal productsUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        paymentBackendService.LoadCurrencyPacks(packs =>
        {
            productModel.Add(packs.Cast<Model.Vo.ProductVO?>().ToList());
            // Sends the whole model, not just the packs, because ProductsUpdatedSignal carries all
            // products; hence the packs are added first.
            productsUpdatedSignal.Dispatch(productModel.GetAllProducts());
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load currency packs:");
            Fail();
        });
    }
}
