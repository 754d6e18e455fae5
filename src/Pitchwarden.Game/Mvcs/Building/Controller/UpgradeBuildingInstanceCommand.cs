using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Controller;

/// <summary>
/// Starts the upgrade to the next level for club money, checked first. The balance changes through the backend's
/// manager update. Whatever the backend answers, the screens are redrawn.
/// </summary>
public class UpgradeBuildingInstanceCommand : Command
{
    [Inject] public BuildingInstanceVO instance { get; set; } = null!;
    [Inject] public IBuildingService buildingService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        var upgrade = BuildingUtil.NextLevel(instance);
        if (upgrade == null)
        {
            // a building at its last level has nothing to build
            Log.Warning("Cannot upgrade building " + instance.id?.oid + ": it is at its last level");
            return;
        }
        var player = playerModel.MyPlayer;
        if (player == null)
        {
            Log.Error("Cannot upgrade building: the manager's account is not loaded");
            Fail();
            return;
        }
        if (!CurrencyUtil.CheckCurrency(player, Currency.currency1, upgrade.upgradeCost1, true))
        {
            openShopSignal.Dispatch(Currency.currency1);
            return;
        }
        Retain();
        buildingService.UpgradeBuildingInstance(instance, updated =>
        {
            buildingInstanceUpdatedSignal.Dispatch(updated);
            var eventName = "building:upgrade:" + upgrade.id?.oid;
            analyticsService.SendDesignEvent(eventName, 1);
            analyticsService.SendCurrencyEvent(Currency.currency1, upgrade.upgradeCost1, eventName);
            Release();
        }, OnError);
    }

    private void OnError(GSData error)
    {
        new ErrorHandler(error, "Cannot upgrade building:")
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT1, () => openShopSignal.Dispatch(Currency.currency1))
            .Ignore(ErrorCodes.TOO_MANY_INSTANCES)
            .Always(() =>
            {
                buildingInstanceUpdatedSignal.Dispatch(instance);
                Fail();
            })
            .Handle();
    }
}
