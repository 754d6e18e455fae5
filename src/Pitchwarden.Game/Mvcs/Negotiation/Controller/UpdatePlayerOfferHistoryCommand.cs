/*
 * Hands a product's offer history to the player service and stays retained until that call
 * answers. Success releases the command; an error is logged and fails it.
 */
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Negotiation.Controller;

/// <summary>Writes an offer's history back to the backend.</summary>
public class UpdatePlayerOfferHistoryCommand : Command
{
    [Inject] public ProductVO product { get; set; } = null!;
    [Inject] public INotificationService notificationService { get; set; } = null!;
    [Inject] public IPlayerService playerService { get; set; } = null!;

    public override void Execute()
    {
        // Retained before the service call, because a callback may already run inside that call.
        Retain();
        notificationService.CheckNotificationStatusForProduct(product);
        playerService.UpdatePlayerOfferHistoryForProduct(product, Release, error =>
        {
            ErrorHandler.LogError(error, "Cannot update special offer history: ");
            Fail();
        });
    }
}
