/*
 * Marks the shared negotiation finished before the backend answers and stays retained until one of
 * two callbacks ends it. On success it counts a direct transfer, leaves the screen, updates the
 * transfer and squad models with the returned player and sends analytics. On a refusal it restores
 * the state, the only negotiation field it writes, and turns error codes into dialogs.
 * CountDirectTransfer keeps the tally per former club, with NewRecord starting one.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Config;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>
/// Signs the accepted contract, paying a direct transfer's coin price. The player joins the own squad, the
/// direct-transfer record with his old club counts the transfer; a refusal puts the state back and says why.
/// </summary>
public class SignFieldPlayerContractCommand : Command
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    /// <summary>
    /// No balance is checked here; the price goes to the service, and the insufficient-credit
    /// errors are handled in the refusal callback.
    /// </summary>
    [Inject] public int directTransferPrice { get; set; }
    [Inject] public IFieldPlayerDetailModel model { get; set; } = null!;
    [Inject] public ITransferService transferService { get; set; } = null!;
    [Inject] public ITransferModel transferModel { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public ISquadDynamicModel squadDynamicModel { get; set; } = null!;
    [Inject] public IDirectTransferModel directTransferModel { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal negotiationUpdatedSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal switchMenuBackSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public UpdateDirectTransferCountForClubInititorAndOwnerSignal updateDirectTransferCountSignal { get; set; } = null!;
    [Inject] public LoadDirectTransferCountSignal loadDirectTransferCountSignal { get; set; } = null!;

    public override void Execute()
    {
        if (model.negotiation is not { } negotiation) return;
        // Needed for the rollback, as the state is overwritten before the service is called.
        var before = negotiation.state;
        // Equal owner and initiator means the club is signing its own player again. This decides
        // below between the extension event and the transfer toast with its fee event.
        var extension = negotiation.ownerClubId == negotiation.initiatorClubId;
        negotiation.state = NegotiationState.finished;
        negotiationUpdatedSignal.Dispatch(negotiation);
        Retain();
        transferService.SignFieldPlayerContract(negotiation, directTransferPrice, player =>
        {
            CountDirectTransfer(negotiation);
            // Runs even when the answer holds no player; only the model updates below depend on
            // one.
            switchMenuBackSignal.Dispatch(false);
            if (player != null)
            {
                transferModel.RemoveTransfer(player);
                // Own club is tested by instance, not by id, so a separate copy of the same club
                // would not pass and the squad would stay unchanged.
                if (clubModel.HasMyClub && ReferenceEquals(player.club, clubModel.MyClub))
                {
                    if (squadModel.MySquad is { } squad) squadModel.AddToSquad(player, squad);
                    // Outside the squad check above, so the dynamics are invalidated even when no
                    // own squad is held.
                    squadDynamicModel.Invalidate(clubModel.MyClub);
                }
                fieldPlayerUpdatedSignal.Dispatch(player);
            }
            if (extension) analyticsService.SendDesignEvent("behaviour:extendFieldPlayerContract", 1);
            else
            {
                UiMessageFactory.ShowDefaultInfoMessage(Localization.Format("toast_fieldplayer_transfer_completed", fieldPlayer.name) ?? "", null, null);
                // The fee is limited to the int range before the cast, which could otherwise
                // overflow: anything above 2147483647 is reported as 2147483647, and missing
                // claims as 0.
                analyticsService.SendCurrencyEvent(Currency.currency1, (int)Math.Clamp(negotiation.clubClaims?.currency1 ?? 0, int.MinValue, int.MaxValue),
                    "signFieldPlayerContract");
                analyticsService.SendDesignEvent("behaviour:signFieldPlayerContract", 1);
            }
            // Sent in addition to the event above, for extensions too; a missing own player counts
            // as not paying, because null == true is false.
            if (negotiation.isNpuOffer)
                analyticsService.SendDesignEvent(playerModel.MyPlayer?.isPayingUser == true ? "npuOffer:signed" : "npuOffer:signedWithoutConvering", 1);
            Release();
        }, errors =>
        {
            negotiation.state = before;
            negotiationUpdatedSignal.Dispatch(negotiation);
            // The state is already back and announced at this point, so the dialogs open over the
            // restored negotiation.
            new ErrorHandler(errors, "Cannot sign fieldPlayer contract")
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT1, () => Missing(Currency.currency1))
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => Missing(Currency.currency2))
                .OnError(ErrorCodes.FIELDPLAYER_ALREADY_SOLD_ERROR, Unavailable)
                .OnError(ErrorCodes.DIRECT_TRANSFER_MAX_PER_CLUB_REACHED, () => UiMessageFactory.ShowDefaultInfoMessage(
                    DialogTexts.Get("dialog_direct_transfer_limit_with_club_reached_message"), DialogTexts.Get("dialog_direct_transfer_limit_with_club_reached_header"), null))
                .OnUnhandledError(Unavailable)
                .Always(Fail)
                .Handle();
        });
    }

    // the message shows the headline key's text and the headline the message key's, as the table is written for
    private void Missing(Currency currency)
    {
        // The currency's text becomes part of both keys, so the dialog table needs a pair for each
        // currency passed in.
        openShopSignal.Dispatch(currency);
        UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("dialog_headline_" + currency + "_missing"), DialogTexts.Get("dialog_message_" + currency + "_missing"), null);
    }

    /// <summary>
    /// Shared by the already-sold error and the unhandled ones, so an unknown refusal also tells
    /// the user that the player is unavailable.
    /// </summary>
    private static void Unavailable() => UiMessageFactory.ShowDefaultErrorMessage(DialogTexts.Get("dialog_headline_fieldplayer_not_availeble_for_transfer"),
        DialogTexts.Get("dialog_message_fieldplayer_not_availeble_for_transfer"), null, false);

    /// <summary>
    /// A direct transfer counts in the record with the club he came from, kept under that club's id (his own club
    /// is the own one by now).
    /// </summary>
    private void CountDirectTransfer(NegotiationVO negotiation)
    {
        // Uses only the negotiation's own ids, so it does not depend on the returned player or on
        // the squad update that follows it.
        if (!negotiation.isDirectNegotiation || negotiation.ownerClubId is not { } ownerClubId) return;
        var seasonId = seasonModel.Current?.id;
        var tracking = directTransferModel.GetTransferTracking(clubModel.GetById(ownerClubId));
        if (tracking == null)
        {
            // First transfer with this club: the record starts at 1, which already includes the
            // one just signed.
            directTransferModel.Add(ownerClubId, NewRecord(negotiation, seasonId));
            updateDirectTransferCountSignal.Dispatch();
            return;
        }
        // A record without a season cannot be compared with the current one, so it stays as it is
        // and no signal goes out.
        if (tracking.seasonId == null) return;
        // The tally holds for one season. A record with 3 transfers from an earlier season is
        // replaced by a new one with 1, and the counts are requested again; in the same season 3
        // becomes 4.
        if (tracking.seasonId != seasonId)
        {
            tracking = NewRecord(negotiation, seasonId);
            loadDirectTransferCountSignal.Dispatch();
        }
        else tracking.transferCount++;
        // Reached by both branches, storing the replaced or the raised record under the former
        // club's id before listeners are told.
        directTransferModel.Add(ownerClubId, tracking);
        updateDirectTransferCountSignal.Dispatch();
    }

    /// <summary>
    /// The season may be null when none is current; the record is then stored without one.
    /// </summary>
    private static TransferTrackingVO NewRecord(NegotiationVO negotiation, ObjectId? seasonId) => new()
    {
        initiatorClubId = negotiation.initiatorClubId, ownerClubId = negotiation.ownerClubId, seasonId = seasonId, transferCount = 1,
    };
}
