/*
 * Fetches the verified purchases from the backend into the purchase model, and releases the
 * retained command whether that worked or not.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>The manager's verified purchases; start-up goes on without them when they cannot be loaded.</summary>
public class LoadVerifiedPurchasesCommand : Command
{
    [Inject] public IPaymentBackendService paymentBackendService { get; set; } = null!;
    [Inject] public IPurchaseModel purchaseModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        paymentBackendService.LoadVerifiedPurchases(purchases =>
        {
            purchaseModel.Add(purchases!);
            Release();
        }, error =>
        {
            // A failed load adds nothing, so an offer's condition on the number of purchases
            // counts only what the model already holds.
            ErrorHandler.LogError(error, "Cannot load purchases");
            Release();
        });
    }
}
