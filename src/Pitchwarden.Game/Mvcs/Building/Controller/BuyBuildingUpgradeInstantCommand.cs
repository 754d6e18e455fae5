using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Controller;

/// <summary>
/// Finishes the running upgrade at once for the coins it costs now; the backend accepts a price not below its own.
/// The upgrade's end timer and notification go with it.
/// </summary>
public class BuyBuildingUpgradeInstantCommand : AbstractBuildingPurchaseCommand
{
    [Inject] public INotificationService notificationService { get; set; } = null!;

    public override void Execute()
    {
        const string what = "Cannot upgrade building instant";
        if (NextLevel(what) is not { } next) return;
        // priced on this instance's start, as the level's own instance would be
        var price = BuildingUtil.CalculatePrice(next.upgradeCost2, next.duration, GameTimer.Now - instance.startTime);
        if (!CanPay(Currency.currency2, price, what)) return;
        var endTime = instance.endTime;
        Retain();
        buildingService.BuyBuildingUpgradeInstant(instance, price, updated =>
        {
            notificationService.CancelLocalNotification(NotificationType.BUILDING_UPGRADE_FINISHED, 0);
            // the end timer would only reload an instance that is over
            GameTimer.RemoveTimer(endTime, updated);
            buildingInstanceUpdatedSignal.Dispatch(updated);
            analyticsService.SendCurrencyEvent(Currency.currency2, (int)price, "building:instantUpgrade:" + updated.building?.id?.oid);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot upgrade building instant:");
            Fail();
        });
    }
}
