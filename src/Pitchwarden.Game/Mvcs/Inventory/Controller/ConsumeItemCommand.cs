/*
 * Checks whether an inventory item may be used on a field player, takes it out of the local
 * inventory and asks the backend to consume it. Execute marks the instance as consumed, removes it
 * and retains the command; OnConsumed or OnError then ends it. The marker on the shared instance
 * is what blocks a second use while a request runs. IsValid is static and gets the time as an
 * argument, so the rules can be tested without an injected command. Boost and SlotRule hold the
 * rules that several item kinds share.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Controller;

/// <summary>
/// Uses an item on a field player: a boost, or a trait, tactic skill, side position or legend for his next skill
/// slot. The instance leaves the inventory while the request is on its way; a refusal other than "not in the
/// inventory" brings it back, since nothing else would before the next load. The side list closes in every case.
/// </summary>
public class ConsumeItemCommand : Command
{
    /// <summary>
    /// Compared with the item's catalogue id after success: this tactic skill invalidates the squad
    /// dynamic as traits and legends do.
    /// </summary>
    public const string TacticSkill18 = "tactic_skill_18";

    [Inject] public InventoryItemInstanceVO itemInstanceVo { get; set; } = null!;
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IInventoryModel inventoryModel { get; set; } = null!;
    [Inject] public IInventoryService inventoryService { get; set; } = null!;
    [Inject] public ISquadDynamicModel squadDynamicModel { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public CloseInventoryLeftListSignal closeInventoryLeftListSignal { get; set; } = null!;

    public override void Execute()
    {
        // a second drop of an instance on its way only closes the list
        if (!itemInstanceVo.consumed && Check())
        {
            // Set before the request and cleared only in OnError, so a successfully used instance
            // stays marked.
            itemInstanceVo.consumed = true;
            // Captured once, so that a refusal returns the item to the same player id it was taken
            // from.
            var me = playerModel.MyPlayer?.id;
            // The model returns the inventory even when the instance was not in its list, and null
            // only when no inventory is held for the id.
            if (inventoryModel.DeleteItemForPlayer(me, itemInstanceVo) is { } inventory) inventoryUpdatedSignal.Dispatch(inventory);
            Retain();
            inventoryService.ConsumeItem(itemInstanceVo, fieldPlayer, OnConsumed, error => OnError(error, me));
        }
        closeInventoryLeftListSignal.Dispatch();
    }

    private bool Check()
    {
        if (IsValid(itemInstanceVo, fieldPlayer, GameTimer.Now, out var message)) return true;
        // Shows the raw message key when there is no translation for it.
        UiMessageFactory.ShowDefaultInfoMessage(Localization.Get(message) ?? message ?? "", null, null);
        return false;
    }

    private void OnConsumed(InventoryVO? inventory, FieldPlayerVO? updated)
    {
        var item = itemInstanceVo.item;
        // The fallback only covers an instance without an item, which IsValid already rejects
        // under its default case.
        var kind = item?.type ?? InventoryItemType.strengthBoost;
        var key = "toast_activated_" + StringUtil.CamelCaseToUnderScore(kind.ToString());
        UiMessageFactory.ShowDefaultInfoMessage(Localization.Get(key) ?? key, null, null);
        if (updated != null)
        {
            fieldPlayerUpdatedSignal.Dispatch(updated);
            // These kinds make the club's squad dynamic outdated; other items leave it as it is.
            if (kind is InventoryItemType.legend or InventoryItemType.trait || item?.id?.oid == TacticSkill18)
                squadDynamicModel.Invalidate(updated.club);
        }
        if (inventory != null) inventoryUpdatedSignal.Dispatch(inventory);
        analyticsService.SendDesignEvent("inventoryItem:consumed:" + item?.id?.oid, 1);
        Release();
    }

    private void OnError(Platform.Backend.GSData error, Common.Model.ObjectId? me)
    {
        // Cleared for every error, even when the item is not put back, so the instance object
        // itself is no longer blocked.
        itemInstanceVo.consumed = false;
        var missing = false;
        // The flag is read right after Handle, so this relies on the handler running its callback
        // before Handle returns.
        new ErrorHandler(error, "Cannot consume inventory item").OnError(ErrorCodes.ITEM_NOT_IN_INVENTORY, () => missing = true).Handle();
        if (!missing)
        {
            // Appends to the end of the list, so the item may not return to its former place;
            // without a held inventory nothing is added.
            inventoryModel.AddItemForPlayer(me, itemInstanceVo);
            if (inventoryModel.GetByPlayerId(me) is { } inventory) inventoryUpdatedSignal.Dispatch(inventory);
        }
        Fail();
    }

    /// <summary>
    /// Whether the item may be used on the player now; otherwise <paramref name="message"/> names the first rule it
    /// breaks. A skill item for a player whose slots are all in use breaks its kind's first rule.
    /// </summary>
    public static bool IsValid(InventoryItemInstanceVO instance, FieldPlayerVO player, long now, out string? message)
    {
        message = null;
        var item = instance.item;
        // The number of active slots doubles as the index of the next one: with 2 of 5 active,
        // index 2 is the third slot. With 5 of 5 active, a negative count or no slot list, next is
        // null and every skill item is refused.
        var next = player.skillSlots != null && player.activeSkillSlots >= 0 && player.activeSkillSlots < player.skillSlots.Count
            ? player.skillSlots[player.activeSkillSlots]
            : null;
        // An instance without an item matches no kind and ends in the default case.
        switch (item?.type)
        {
            case InventoryItemType.strengthBoost:
                return Boost(item, player, player.strengthBoost, now, "toast_strength_boost_is_still_active", out message);
            case InventoryItemType.experienceBoost:
                return Boost(item, player, player.experienceBoost, now, "toast_experience_boost_is_still_active", out message);
            case InventoryItemType.trait or InventoryItemType.tacticSkill:
                if (next != null && InventoryUtil.IsSkillValidForSlot(instance, next.type, next.position)) return true;
                message = "toast_wrong_item";
                return false;
            case InventoryItemType.sidePosition:
                return SlotRule(next, item, t => t is FieldPlayerSkill.sidePosition1 or FieldPlayerSkill.sidePosition2,
                    "toast_side_position_item_required", "toast_wrong_side_position_item", out message);
            case InventoryItemType.legend:
                return SlotRule(next, item, t => t == FieldPlayerSkill.legend, "toast_legend_item_required", "toast_wrong_legend_position_item", out message);
            default:
                message = "toast_invalid_item";
                return false;
        }
    }

    /// <summary>
    /// A running boost is reported before a wrong position. An item whose position is none fits
    /// every player; otherwise it must equal the player's best position.
    /// </summary>
    private static bool Boost(InventoryItemVO item, FieldPlayerVO player, FieldPlayerBoostVO? running, long now, string stillActive, out string? message)
    {
        message = null;
        // a boost whose end is now has run out
        if (running != null && running.expireTimestamp > now) message = stillActive;
        else if (item.validPosition != FieldPlayerPosition.none && item.validPosition != player.bestPosition) message = "toast_wrong_boost_position_item";
        return message == null;
    }

    /// <summary>
    /// The slot's kind is tested before its position, so a missing slot gives the kind message.
    /// Unlike in Boost, none is no wildcard here: the item's position must equal the slot's
    /// exactly.
    /// </summary>
    private static bool SlotRule(FieldPlayerSkillVo? next, InventoryItemVO item, Func<FieldPlayerSkill, bool> kindFits, string kindMessage,
        string positionMessage, out string? message)
    {
        message = null;
        if (next == null || !kindFits(next.type)) message = kindMessage;
        else if (item.validPosition != next.position) message = positionMessage;
        return message == null;
    }
}
