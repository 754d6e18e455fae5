using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Controller;

/// <summary>
/// Opens an owned pack. The backend draws its contents (a client that drew them itself could mint any item): the
/// pack leaves the local list at once, and the answer brings the kept drops, the refunded duplicates and the
/// inventory; the refunds' coins come with the account push. A refusal puts the pack back at the end.
/// </summary>
public class OpenBoosterPackCommand : Command
{
    [Inject] public BoosterPackInstanceVO packInstance { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IInventoryModel inventoryModel { get; set; } = null!;
    [Inject] public IInventoryService inventoryService { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;
    [Inject] public BoosterPackOpenedSignal boosterPackOpenedSignal { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;
    [Inject] public OpeningBoosterPackFailed openingBoosterPackFailed { get; set; } = null!;

    public override void Execute()
    {
        var me = playerModel.MyPlayer?.id;
        packInstance.rejectedItems = new List<RejectedInventoryItemVO>();
        if (me is null || !inventoryModel.RemovePackInstanceFromInventoryForPlayerId(me, packInstance))
        {
            UiMessageFactory.ShowDefaultErrorMessage(Localization.Get("dialog_body_cannot_open_booster_pack") ?? "",
                Localization.Get("dialog_headline_cannot_open_booster_pack"), null, false);
            // the drop table waits for a word on this pack to take the next one
            openingBoosterPackFailed.Dispatch(packInstance);
            Fail();
            return;
        }
        Retain();
        inventoryService.OpenBoosterPack(packInstance, (dropped, rejected, inventory) =>
        {
            packInstance.droppedItems = dropped;
            packInstance.rejectedItems = rejected;
            if (playerModel.MyPlayer is { } player) playerUpdatedSignal.Dispatch(player);
            boosterPackOpenedSignal.Dispatch(packInstance, dropped, rejected);
            if ((inventory ?? inventoryModel.GetByPlayerId(me)) is { } held) inventoryUpdatedSignal.Dispatch(held);
            SendEvents(dropped, rejected);
            Release();
        }, error =>
        {
            Log.Debug("[OpenBoosterPackCommand.RevertChangesForPlayerId] revert changes");
            inventoryModel.AddPackInstanceToInventoryForPlayerId(me, packInstance);
            if (inventoryModel.GetByPlayerId(me) is { } inventory) inventoryUpdatedSignal.Dispatch(inventory);
            new ErrorHandler(error, "Cannot open boosterpack")
                .OnError(ErrorCodes.BOOSTER_PACK_NOT_IN_INVENTORY,
                    () => UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("dialog_message_booster_pack_not_in_inventory") ?? "", null, null))
                .Handle();
            openingBoosterPackFailed.Dispatch(packInstance);
            Fail();
        });
    }

    private void SendEvents(List<InventoryItemInstanceVO> dropped, List<RejectedInventoryItemVO> rejected)
    {
        analyticsService.SendDesignEvent("boosterPack:opened:" + packInstance.boosterPack?.id?.oid, 1);
        foreach (var (itemId, count) in CountInOrder(dropped.Select(d => d.item?.id?.oid)))
            analyticsService.SendDesignEvent("inventoryItem:droped:" + itemId, count);
        foreach (var (itemId, count) in CountInOrder(rejected.Select(r => r.item?.id?.oid)))
            analyticsService.SendDesignEvent("inventoryItem:rejected:" + itemId, count);
    }

    /// <summary>Each distinct id with its number of occurrences, in the order of first occurrence.</summary>
    public static List<(string Id, int Count)> CountInOrder(IEnumerable<string?> ids)
    {
        var counts = new List<(string Id, int Count)>();
        foreach (var id in ids)
        {
            if (id == null) continue;
            var at = counts.FindIndex(c => c.Id == id);
            if (at < 0) counts.Add((id, 1));
            else counts[at] = (id, counts[at].Count + 1);
        }
        return counts;
    }
}
