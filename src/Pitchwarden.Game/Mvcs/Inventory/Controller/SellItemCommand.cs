/*
 * Applies a sale locally first and asks the backend afterwards. Execute removes the instance,
 * raises the player's coins and dispatches both update signals before the request goes out. The
 * success callback only announces the returned inventory and reports the sale, while the error
 * callback undoes both local changes. The undo relies on the player, inventory and price captured
 * at the start.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Controller;

/// <summary>
/// Sells an item: it leaves the inventory and its price shows in the coins before the backend answers; a refusal
/// puts both back (the instance at the end of the list). The backend credits its own price.
/// </summary>
public class SellItemCommand : Command
{
    [Inject] public InventoryItemInstanceVO itemInstance { get; set; } = null!;
    [Inject] public IInventoryService inventoryService { get; set; } = null!;
    [Inject] public IInventoryModel inventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        var player = playerModel.MyPlayer;
        // Returns the inventory even when the instance was not found in it, so the signal can go
        // out without a removal.
        var inventory = inventoryModel.DeleteItemForPlayer(player?.id, itemInstance);
        if (inventory != null) inventoryUpdatedSignal.Dispatch(inventory);
        // Read once, so a refusal takes off exactly what was added; an instance without an item
        // counts as 0.
        var price = itemInstance.item?.sellPrice ?? 0;
        if (player != null)
        {
            player.currency2 += price;
            playerUpdatedSignal.Dispatch(player);
        }
        UiMessageFactory.ShowDefaultInfoMessage((Localization.Get("inventory_sell_item_sold_succesfull_message") ?? "").ToUpper(), null, null);
        Retain();
        inventoryService.SellItem(itemInstance, updated =>
        {
            if (updated != null) inventoryUpdatedSignal.Dispatch(updated);
            analyticsService.SendDesignEvent("inventoryItem:sold:" + itemInstance.item?.id?.oid, 1);
            Release();
        }, error =>
        {
            inventoryModel.AddItemForPlayer(player?.id, itemInstance);
            if (inventory != null) inventoryUpdatedSignal.Dispatch(inventory);
            if (player != null)
            {
                // Subtracts the price instead of restoring an old balance, which keeps other
                // changes made meanwhile: 1000 plus 50, less 200 spent elsewhere, is 850 and
                // becomes 800.
                player.currency2 -= price;
                playerUpdatedSignal.Dispatch(player);
            }
            new ErrorHandler(error, "Cannot sell inventory item").Ignore(ErrorCodes.ITEM_NOT_IN_INVENTORY).Handle();
            Fail();
        });
    }
}
