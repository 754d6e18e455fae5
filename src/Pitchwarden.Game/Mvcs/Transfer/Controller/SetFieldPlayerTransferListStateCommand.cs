/*
 * Sends a player's transfer-list state and claimed value to the backend, then reports the outcome.
 * Success runs through OnSuccess, which announces the player, sends analytics, shows a toast and
 * releases the command; an error sends the matching fail event, is logged and fails the command.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Controller;

/// <summary>Puts a player on the transfer market or takes him off; a failure stops the transfer-list update after it.</summary>
public class SetFieldPlayerTransferListStateCommand : Command
{
    public const string AddedKey = "toast_fieldplayer_added_to_transfer_list";
    public const string RemovedKey = "toast_fieldplayer_removed_from_tansfer_list";

    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public bool isOfferedOnTransferList { get; set; }
    [Inject] public long claimedMarketValue { get; set; }
    [Inject] public ITransferService transferService { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        transferService.SetFieldPlayerTransferListState(fieldPlayer, isOfferedOnTransferList, claimedMarketValue, OnSuccess, errors =>
        {
            // With no answered player to look at, the requested direction picks the fail event.
            if (isOfferedOnTransferList) analyticsService.SendDesignEvent("behaviour:fieldplayer:setOnTransferMarket:fail", fieldPlayer.strength);
            else analyticsService.SendDesignEvent("behaviour:fieldplayer:removeFromTransferMarket:fail", 1);
            ErrorHandler.LogError(errors, "Cannot set fp to transfer list");
            Fail();
        });
    }

    private void OnSuccess(FieldPlayerVO? answered)
    {
        // The answer may lack a player record; the injected player then stands in for it.
        var player = answered ?? fieldPlayer;
        fieldPlayerUpdatedSignal.Dispatch(player);
        string key;
        // The player's own timestamp, not the requested flag, decides between added and removed: a
        // player with a timestamp counts as added.
        if (player.onTransferListTimeStamp.HasValue)
        {
            analyticsService.SendDesignEvent("behaviour:fieldplayer:setOnTransferMarket:success", fieldPlayer.strength);
            key = AddedKey;
        }
        else
        {
            analyticsService.SendDesignEvent("behaviour:fieldplayer:removeFromTransferMarket:success", 1);
            key = RemovedKey;
        }
        // When the text comes back null or empty, the bare key is shown, so the toast is never
        // blank.
        var text = Localization.Format(key, player.name) is { Length: > 0 } formatted ? formatted : key;
        UiMessageFactory.ShowDefaultInfoMessage(text, null, null);
        Release();
    }
}
