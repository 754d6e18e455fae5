/*
 * Loads the player's special offer history and writes each entry's times onto the shared product
 * with that short code. Both fields are set before the product is announced and its notification
 * status checked, so listeners find the new values. The command stays retained until the service
 * answers: it is released after the last entry, or fails once the error is logged.
 */
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>Copies the offer history into the products: first sight and buy time, 0 included.</summary>
public class LoadPlayerOfferHistoryCommand : Command
{
    [Inject] public IPlayerService playerService { get; set; } = null!;
    [Inject] public IProductModel productModel { get; set; } = null!;
    [Inject] public ProductUpdatedSignal productUpdatedSignal { get; set; } = null!;
    [Inject] public INotificationService notificationService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        playerService.LoadSpecialOfferHistory(entries =>
        {
            foreach (var entry in entries)
            {
                // GetProductByShortCode registers a placeholder for an unknown code, so only an
                // entry without a short code is skipped here.
                if (productModel.GetProductByShortCode(entry.shortCode) is not { } product) continue;
                product.specialOfferMeta.firstSeenAt = entry.firstSeenAt;
                product.specialOfferMeta.buyTime = entry.buyTime;
                productUpdatedSignal.Dispatch(product);
                notificationService.CheckNotificationStatusForProduct(product);
            }
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load game special offer history: ");
            Fail();
        });
    }
}
