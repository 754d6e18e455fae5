/*
 * Turns a pack and an amount into a purchase request and spreads the answer by signals. Execute
 * first compares a locally computed cost with the player's coins; only a purchase that passes
 * reaches the inventory service. The command is then retained until one of the two callbacks ends
 * it, with Release on success or Fail on refusal. Both failing paths dispatch the purchase-failed
 * signal before Fail.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Controller;

/// <summary>
/// Buys packs with coins. Too few coins show the missing-coins dialog and open the coin shop without asking the
/// backend; the backend takes its own price, and its account push brings the new coins.
/// </summary>
public class BuyBoosterPackCommand : Command
{
    [Inject] public BoosterPackVO pack { get; set; } = null!;
    [Inject] public int amount { get; set; }
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IInventoryModel inventoryModel { get; set; } = null!;
    [Inject] public IInventoryService inventoryService { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;
    [Inject] public BoosterPacksBoughtSignal boosterPacksBoughtSignal { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public BoosterPackPurchaseFailedSignal purchaseFailedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Three packs at 500 cost 1500; the same number is later reported to analytics, so it must
        // be computed before the request.
        var cost = unchecked(amount * pack.currency2);
        // A missing player takes the same path as too few coins.
        if (playerModel.MyPlayer is not { } player || !CurrencyUtil.CheckCurrency(player, Currency.currency2, cost, true))
        {
            openShopSignal.Dispatch(Currency.currency2);
            purchaseFailedSignal.Dispatch();
            Fail();
            return;
        }
        // Retain comes before the request because the command ends only in a callback; each
        // callback therefore needs its own Release or Fail.
        Retain();
        inventoryService.BuyBoosterPack(pack, amount, inventory =>
        {
            // The model is filled before the signals go out, so listeners that read it find the
            // new packs.
            inventoryModel.Add(inventory);
            if (inventory != null) inventoryUpdatedSignal.Dispatch(inventory);
            boosterPacksBoughtSignal.Dispatch();
            analyticsService.SendDesignEvent("currencySpent:currency2:boosterPacks:buy", cost);
            analyticsService.SendDesignEvent("boosterPack:bought:" + pack.id?.oid, amount);
            Release();
        }, errors =>
        {
            // Only the insufficient-credit code opens the coin shop here; the failure signal below
            // goes out for every refusal.
            new ErrorHandler(errors, "Cannot buy booster packs")
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => openShopSignal.Dispatch(Currency.currency2)).Handle();
            purchaseFailedSignal.Dispatch();
            Fail();
        });
    }
}
