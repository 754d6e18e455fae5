/*
 * Checks that the product can be bought, runs the store purchase under the player's account id and
 * dispatches a completed result for verification. Nothing is credited here.
 */
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>Buys a product in the store; a completed purchase goes on to the backend's verification.</summary>
public class BuyProductCommand : Command
{
    [Inject] public ProductVO product { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public StorePurchaseCompletedSignal storePurchaseCompletedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Needs a product for sale, a store id and a non-empty account id; otherwise it ends
        // before Retain.
        if (!product.isForSale || product.googlePlayProductId == null || playerModel.MyPlayer?.id?.oid is not { Length: > 0 } accountId)
        {
            Log.Warning("The product " + product.shortCode + " cannot be bought now");
            return;
        }
        // Keeps the command alive until the store's callback, which releases it after a purchase
        // and a cancellation alike.
        Retain();
        // Falls back from translated name to raw name to short code.
        var title = Localization.Get(product.name) ?? product.name ?? product.shortCode ?? "";
        InAppStore.Purchase(product.googlePlayProductId, title, accountId, result =>
        {
            if (result.Completed) storePurchaseCompletedSignal.Dispatch(result);
            else Log.Info("The purchase of " + product.shortCode + " was cancelled");
            Release();
        });
    }
}
