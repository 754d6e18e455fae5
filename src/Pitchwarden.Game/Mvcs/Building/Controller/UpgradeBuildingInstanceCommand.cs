/*
 * Takes the next level and the balance check from the base class, sends the upgrade request and
 * announces the instance after either reply. A successful reply also reports the upgrade and its
 * club-money cost to analytics. On an error, ErrorHandler picks the reaction by code, and a shared
 * step then redraws and fails the command.
 */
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
public class UpgradeBuildingInstanceCommand : AbstractBuildingPurchaseCommand
{
    public override void Execute()
    {
        const string what = "Cannot upgrade building";
        // The order matters: without a next level CanPay is not reached, so no shop opens when
        // there is nothing to build.
        if (NextLevel(what) is not { } upgrade || !CanPay(Currency.currency1, upgrade.upgradeCost1, what)) return;
        Retain();
        buildingService.UpgradeBuildingInstance(instance, updated =>
        {
            buildingInstanceUpdatedSignal.Dispatch(updated);
            // Uses the level picked before the request; asking for the next level again now could
            // give the one after it.
            var eventName = "building:upgrade:" + upgrade.id?.oid;
            analyticsService.SendDesignEvent(eventName, 1);
            analyticsService.SendCurrencyEvent(Currency.currency1, upgrade.upgradeCost1, eventName);
            Release();
        }, OnError);
    }

    private void OnError(GSData error)
    {
        // An upgrade can pass CanPay on the local balance and still be refused by the backend, so
        // the missing-money code opens the shop here too.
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
