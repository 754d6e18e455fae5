/*
 * Takes one store purchase through verification: the receipt goes to the backend, and the answer
 * decides whether the store may drop the purchase. A newly credited one is recorded for the
 * current player, stamped on the product if that is an offer, announced and confirmed to the
 * player with a message. Both error branches show a message and fail the command, but only a
 * refused receipt is confirmed to the store.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>
/// Hands a completed purchase's receipt to the backend, which credits it (the coins come with "playerUpdated").
/// Verified or refused, the store is told to forget it; when the backend cannot be reached it stays pending and
/// comes again at the next start. A credited purchase joins the purchases and an offer gets its buy time.
/// </summary>
public class VerifyStorePurchaseCommand : Command
{
    public const int ReceiptRefused = 9101;

    [Inject] public StorePurchaseResult purchase { get; set; } = null!;
    [Inject] public IPaymentBackendService paymentBackendService { get; set; } = null!;
    [Inject] public IProductModel productModel { get; set; } = null!;
    [Inject] public IPurchaseModel purchaseModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public ProductUpdatedSignal productUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Without a completed state, a receipt and a transaction id there is nothing to verify;
        // returning before Retain leaves no command waiting.
        if (purchase is not { Completed: true, Receipt: { } receipt, TransactionId: { } transactionId }) return;
        Retain();
        paymentBackendService.VerifyPurchase(receipt, (shortCode, credited) =>
        {
            // Confirmed before the credited check, so a purchase that was credited earlier also
            // leaves the store's pending list instead of being handed on again by
            // LoadStoreProductsCommand.
            InAppStore.Confirm(transactionId);
            // The model makes a placeholder for a code it does not know, so the product is only
            // null when the backend names no short code.
            if (!credited || productModel.GetProductByShortCode(shortCode) is not { } product)
            {
                Log.Info("The purchase " + transactionId + " had been credited before");
                Release();
                return;
            }
            if (purchaseModel.GetById(transactionId) is { } vo)
            {
                // The player has to be set before Add, because PurchaseModel files a purchase
                // under its player's id at that moment.
                vo.player = playerModel.MyPlayer;
                vo.product = product;
                vo.transactionId = transactionId;
                vo.quantity = 1;
                vo.storeType = InAppStore.StoreName;
                vo.when = GameTimer.Now;
                vo.updateTimeStamp = GameTimer.Now;
                purchaseModel.Add(vo);
            }
            if (product.isSpecialOffer) product.specialOfferMeta.buyTime = GameTimer.Now;
            productUpdatedSignal.Dispatch(product);
            // Falls back from the localized name to the raw one, then to an empty text.
            var name = Localization.Get(product.name) ?? product.name ?? "";
            UiMessageFactory.ShowDefaultNoticeMessage(Localization.Format("shop_purchase_success", name) ?? name, null, null);
            Release();
        }, error =>
        {
            if (error.GetInt("ErrorCode") == ReceiptRefused)
            {
                InAppStore.Confirm(transactionId);
                ErrorHandler.LogWarning(error, "The backend refused the receipt of " + transactionId);
                UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("shop_purchase_refused") ?? "", null, null);
            }
            else
            {
                // No Confirm on this path: the store's pending entry is what lets the receipt be
                // sent again.
                ErrorHandler.LogWarning(error, "Cannot verify purchase " + transactionId + "; it stays pending");
                UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("shop_purchase_pending") ?? "", null, null);
            }
            Fail();
        });
    }
}
