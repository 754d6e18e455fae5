/*
 * Sends the appearance to the inventory service and waits for the answer. On success it updates
 * the player model first and the owner's inventory second, announcing each change by signal after
 * the model holds it. On failure it leaves the models alone and reports the error.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Controller;

/// <summary>
/// Puts the chosen hair cut, facial hair and tattoo on a field player; the used instances leave the owner's
/// inventory once the backend has applied them. An appearance without a player ends at once: the service sends
/// nothing for it and would never call back.
/// </summary>
public class AcceptAppearanceCommand : Command
{
    [Inject] public FieldPlayerCustomAppearanceVO appearance { get; set; } = null!;
    [Inject] public IInventoryService inventoryService { get; set; } = null!;
    [Inject] public IInventoryModel inventoryModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Checked before Retain, so the command ends here without needing a Release.
        if (appearance.fieldplayer == null)
        {
            Log.Warning("An appearance without a field player is not applied");
            return;
        }
        // Keeps the command alive until the service calls back; each callback must therefore end
        // in Release or Fail.
        Retain();
        inventoryService.AcceptFieldPlayerAppearance(appearance, updated =>
        {
            // An answer without a player falls back to the one that was sent.
            var player = updated ?? appearance.fieldplayer;
            fieldPlayerModel.Add(player);
            fieldPlayerUpdatedSignal.Dispatch(player);
            // The parts are taken from the inventory of the player's owner; when the player names
            // none, the current manager is assumed.
            var owner = player.player?.id ?? playerModel.MyPlayer?.id;
            foreach (var part in new[] { appearance.facialHair, appearance.hairCut, appearance.tattoo })
            {
                // A look that was not chosen is null and is neither counted nor deleted.
                if (part == null) continue;
                analyticsService.SendDesignEvent("booterpacks:vanityitem:consumed:" + part.item?.id?.oid, 1);
                inventoryModel.DeleteItemForPlayer(owner, part);
            }
            // Dispatched once after all the deletions, so listeners see the finished inventory;
            // nothing is sent when no inventory is held for the owner.
            if (inventoryModel.GetByPlayerId(owner) is { } inventory) inventoryUpdatedSignal.Dispatch(inventory);
            Release();
        }, error =>
        {
            new ErrorHandler(error, "Cannot accept  fp appearance").Handle();
            Fail();
        });
    }
}
