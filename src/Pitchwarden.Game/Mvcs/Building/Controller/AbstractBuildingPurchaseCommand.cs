using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Controller;

/// <summary>
/// What the upgrade and the instant finish check before they ask the backend: a next level to build, and the
/// manager's balance of the currency they pay in (short: the currency-missing dialog and that currency's shop).
/// </summary>
public abstract class AbstractBuildingPurchaseCommand : Command
{
    [Inject] public BuildingInstanceVO instance { get; set; } = null!;
    [Inject] public IBuildingService buildingService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    /// <summary>The level to build, or none at the last level (left with a warning: there is nothing to build).</summary>
    protected BuildingVO? NextLevel(string what)
    {
        var next = BuildingUtil.NextLevel(instance);
        if (next == null) Log.Warning(what + " " + instance.id?.oid + ": it is at its last level");
        return next;
    }

    /// <summary>Whether the manager can pay; otherwise the command ends here (failed without an account).</summary>
    protected bool CanPay(Currency currency, long amount, string what)
    {
        var player = playerModel.MyPlayer;
        if (player == null)
        {
            Log.Error(what + ": the manager's account is not loaded");
            Fail();
            return false;
        }
        if (CurrencyUtil.CheckCurrency(player, currency, amount, true)) return true;
        openShopSignal.Dispatch(currency);
        return false;
    }
}
