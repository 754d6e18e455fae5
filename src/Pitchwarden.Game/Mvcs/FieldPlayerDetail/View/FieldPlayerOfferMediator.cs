/*
 * Once registered, the mediator listens for negotiation and transfer count signals and then asks
 * for the counts to be loaded. Each negotiation update passes through OnNegotiationUpdated, which
 * stores it, refreshes the direct transfer permission, has the view draw it and chooses the
 * buttons. Those buttons call back into SendOffer, AbortNegotiation and SignContract, which
 * dispatch the outgoing signals. The fields negotiation, CanExecuteDirectTransfer and
 * DirectTransferPrice carry the state between these steps, so the permission has to be current
 * before the price is set.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Controller;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Config;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;

/// <summary>
/// Draws the contract panel for the initiator, sets its buttons by state, and prices and guards a direct
/// transfer's signing by the season's direct transfers with the player's club.
/// </summary>
public class FieldPlayerOfferMediator : Mediator
{
    public const string SEND_OFFER_LABEL = "screen_negotiation_button_send_offer";
    public const string ABORT_NEGOTIATION_LABEL = "screen_negotiation_button_abort";
    public const string SIGN_CONTRACT_LABEL = "screen_negotiation_button_sign_contract";

    [Inject] public FieldPlayerOfferView view { get; set; } = null!;
    [Inject] public IFieldPlayerDetailModel model { get; set; } = null!;
    [Inject] public FieldPlayerChangedSignal fieldPlayerChangedSignal { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal negotiationUpdatedSignal { get; set; } = null!;
    [Inject] public SendFieldPlayerOfferSignal makeOfferSignal { get; set; } = null!;
    [Inject] public SignContractSignal signContractSignal { get; set; } = null!;
    [Inject] public AbortNegotiationSignal abortNegotiationSignal { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal switchMenuBackSignal { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public SetFieldPlayerSellableStateSignal setFieldPlayerSellableStateSignal { get; set; } = null!;
    [Inject] public IDirectTransferModel directTransferModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public UpdateDirectTransferCountForClubInititorAndOwnerSignal updateDirectTransferCountSignal { get; set; } = null!;
    [Inject] public DirectTransferCountUpdateSignal directTransferCountUpdateSignal { get; set; } = null!;
    [Inject] public LoadDirectTransferCountSignal loadDirectTransferCountSignal { get; set; } = null!;

    /// <summary>
    /// The last update that passed the checks in OnNegotiationUpdated, null until then. The price
    /// and signing steps read model.negotiation instead.
    /// </summary>
    public NegotiationVO? negotiation;
    public bool CanExecuteDirectTransfer;
    /// <summary>
    /// Written by SetDirectTransferPrice and read only when the signing dialog is confirmed; 0
    /// means that no extra price is due.
    /// </summary>
    public int DirectTransferPrice;

    private readonly CurrencyFormatter formatter = new();

    public override void OnRegister()
    {
        // Permitted until a count says otherwise: OnDirectTransferUpdated leaves the flag alone as
        // long as there is no negotiation.
        CanExecuteDirectTransfer = true;
        if (negotiation == null)
        {
            view.GameObject.SetActive(false);
            view.actionButtons?.GameObject.SetActive(false);
        }
        // The listeners go on before the load is dispatched, so an answer raised during the
        // dispatch already finds them.
        updateDirectTransferCountSignal.AddListener(OnDirectTransferUpdated);
        negotiationUpdatedSignal.AddListener(OnNegotiationUpdated);
        fieldPlayerChangedSignal.AddListener(OnFieldPlayerChanged);
        directTransferCountUpdateSignal.AddListener(SetDirectTransferPrice);
        loadDirectTransferCountSignal.Dispatch();
    }

    /// <summary>
    /// Mirrors the listeners of OnRegister; one added there needs its removal here, or the signal
    /// keeps calling a removed mediator.
    /// </summary>
    public override void OnRemove()
    {
        updateDirectTransferCountSignal.RemoveListener(OnDirectTransferUpdated);
        negotiationUpdatedSignal.RemoveListener(OnNegotiationUpdated);
        fieldPlayerChangedSignal.RemoveListener(OnFieldPlayerChanged);
        directTransferCountUpdateSignal.RemoveListener(SetDirectTransferPrice);
    }

    private void OnFieldPlayerChanged(FieldPlayerVO player) { }

    public void OnNegotiationUpdated(NegotiationVO shown)
    {
        if (view.IsDestroyed) return;
        // Compared by reference: a different object is ignored even if it describes the same
        // negotiation. While the model holds none, any update is accepted.
        if (model.negotiation != null && !ReferenceEquals(shown, model.negotiation)) return;
        view.actionButtons?.GameObject.SetActive(true);
        view.GameObject.SetActive(true);
        // The field is set first because OnDirectTransferUpdated reads it, and the permission is
        // refreshed here because the accepted state below depends on it for the price.
        negotiation = shown;
        OnDirectTransferUpdated();
        if (model.fieldplayer is not { } player) return;
        // A missing initiator id counts as someone else's negotiation, and the null check keeps it
        // from being parsed.
        var playerIsInitiator = shown.initiatorId != null && ObjectId.FromString(shown.initiatorId) == playerModel.MyPlayer?.id;
        // Thrown outside Draw, so a state above 14 reaches the caller instead of just hiding the
        // panel.
        if ((int)shown.state > 14) throw new InvalidOperationException("Something terrible happend");
        // The range test relies on the numeric order of NegotiationState: everything up to
        // clubClaimsAccepted hides the panel. Moving or inserting enum members changes who sees
        // it.
        if (!playerIsInitiator || shown.state is <= NegotiationState.clubClaimsAccepted or NegotiationState.clubNegotiationAborted or NegotiationState.betterOfferNeeded)
        {
            view.GameObject.SetActive(false);
            return;
        }
        switch (shown.state)
        {
            case NegotiationState.clubNegotiationFinished or NegotiationState.fieldplayerOfferDeclined:
                // A failed draw has already hidden the panel, so no buttons are set for it.
                if (!Draw(shown, player)) return;
                view.actionButtons?.SetActions(new List<KeyValuePair<string, Action?>> { new(SEND_OFFER_LABEL, SendOffer), new(ABORT_NEGOTIATION_LABEL, AbortNegotiation) });
                break;
            case NegotiationState.fieldplayerOfferAccepted:
                // Sets the sign and abort buttons together with the price, which is why this case
                // has no SetActions of its own.
                SetDirectTransferPrice();
                Draw(shown, player);
                break;
            default:
                // States the view has a text for but that leave nothing to do get no actions;
                // those without a text make Draw return false.
                if (Draw(shown, player)) view.actionButtons?.SetActions(null);
                break;
        }
    }

    /// <summary>Draws the panel; a negotiation it cannot show is logged and hides it instead of breaking the screen.</summary>
    private bool Draw(NegotiationVO shown, FieldPlayerVO player)
    {
        // Catches only InvalidOperationException, which the view throws for missing claims and for
        // states it has no text for. Other exceptions pass through.
        try
        {
            view.SetNegotiation(shown, player);
            return true;
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"Cannot draw the contract offer of negotiation {shown.id}: {e.Message}");
            view.GameObject.SetActive(false);
            return false;
        }
    }

    /// <summary>
    /// Whether the season's direct transfers with the club allow one more: a record of this season at the
    /// configured limit forbids it.
    /// </summary>
    public static bool DirectTransferAllowed(Pitchwarden.Game.Mvcs.Transfer.Model.Vo.TransferTrackingVO? tracking, ObjectId? currentSeasonId, int maxDirectTransfers) =>
        tracking == null || tracking.transferCount < maxDirectTransfers || tracking.seasonId != currentSeasonId;

    public void OnDirectTransferUpdated()
    {
        if (negotiation == null) return;
        // The club model is asked first; the club attached to the negotiation's player is the
        // fallback when the owner is not found there.
        var club = clubModel.GetById(negotiation.ownerClubId) ?? negotiation.fieldPlayer?.club;
        // Without a loaded configuration the limit is 3. A record of this season with 2 transfers
        // then still allows one, with 3 it does not, and a record of another season with 3 does.
        CanExecuteDirectTransfer = DirectTransferAllowed(directTransferModel.GetTransferTracking(club), seasonModel.Current?.id,
            configurationModel.GameConfiguration?.maxDirectTransfers ?? 3);
    }

    /// <summary>
    /// Runs from OnNegotiationUpdated and also as the listener for count updates, so it checks the
    /// model's negotiation itself. For a direct negotiation without permission it leaves price and
    /// buttons as they are.
    /// </summary>
    public void SetDirectTransferPrice()
    {
        if (model.negotiation is not { } current) return;
        if (current.isDirectNegotiation && !CanExecuteDirectTransfer) return;
        // Only an accepted direct negotiation costs anything here; all others get 0, which also
        // clears a price left from an earlier one.
        DirectTransferPrice = current.isDirectNegotiation && current.state == NegotiationState.fieldplayerOfferAccepted ? directTransferModel.GetDirectTransferPrice() : 0;
        view.actionButtons?.SetActionsToPay(new List<KeyValuePair<string, (Action?, int)>>
        {
            new(SIGN_CONTRACT_LABEL, (SignContract, DirectTransferPrice)),
            new(ABORT_NEGOTIATION_LABEL, (AbortNegotiation, 0)),
        });
    }

    public void SendOffer()
    {
        // Disabled before the dispatch so that a second click cannot send the offer twice. The
        // menu goes back even when there is no player to offer to.
        view.actionButtons?.DisableAll();
        if (model.fieldplayer is { } player) makeOfferSignal.Dispatch(player, view.GetOffer());
        switchMenuBackSignal.Dispatch(false);
    }

    /// <summary>
    /// The decision lies with NegotiationUtil; the last argument is the callback that locks the
    /// buttons and leaves the screen. MyClub is read only when HasMyClub is true, otherwise null is
    /// passed.
    /// </summary>
    public void AbortNegotiation() =>
        NegotiationUtil.OnCancelNegotiationClicked(negotiation, clubModel.HasMyClub ? clubModel.MyClub : null, abortNegotiationSignal, setFieldPlayerSellableStateSignal, () =>
        {
            view.actionButtons?.DisableAll();
            switchMenuBackSignal.Dispatch(false);
        });

    public void SignContract()
    {
        if (view == null || view.IsDestroyed)
        {
            Log.Error("View was null in FieldPlayerOfferMediator.SignContract()");
            return;
        }
        if (model == null)
        {
            Log.Error("fieldPlayerDetailModel was null in FieldPlayerOfferMediator.SignContract()");
            return;
        }
        if (model.negotiation is not { } current || model.fieldplayer is not { } player) return;
        // Checked again at the click, since a count update changes the flag without redrawing the
        // buttons. Returning before DisableAll leaves the abort button usable.
        if (current.isDirectNegotiation && !CanExecuteDirectTransfer)
        {
            UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("dialog_direct_transfer_limit_with_club_reached_message"),
                DialogTexts.Get("dialog_direct_transfer_limit_with_club_reached_header"), null);
            return;
        }
        // Locked while the question is open; declining it runs OnNegotiationUpdated with the same
        // negotiation, which draws the panel and its buttons anew.
        view.actionButtons?.DisableAll();
        // An extension means the initiating club is the one he already plays for. A player without
        // a club is therefore handled as a transfer, which needs the club's claims for its
        // question.
        var extension = player.club != null && current.initiatorClubId == player.club.id;
        if (current.fieldPlayerOffer is not { } offer)
        {
            Log.Error("fieldPlayerDetailModel.negotiation.fieldPlayerOffer was null in FieldPlayerOfferMediator.SignContract()");
            return;
        }
        string question;
        if (extension) question = Localization.Format("dialog_confirm_fieldplayer_contract_extension", offer.contractDuration, formatter.Format(offer.currency1)) ?? "";
        else
        {
            if (current.clubClaims is not { } claims)
            {
                Log.Error("negotiation.clubClaims was null in FieldPlayerOfferMediator.SignContract()");
                return;
            }
            // The question names the club's claim, the offered salary and the partial salary for
            // the current season, the last cut to a whole number by the cast.
            question = Localization.Format("dialog_confirm_fieldplayer_transfer", formatter.Format(claims.currency1), new CurrencyFormatter().Format(offer.currency1),
                new CurrencyFormatter().Format((long)FieldPlayerUtil.CalculateParitalSalary(seasonModel.Current, offer.currency1))) ?? "";
        }
        UiMessageFactory.ShowDefaultDecisionMessage(question, DialogTexts.Get("dialog_option_buy_fieldplayer"), () =>
        {
            // Evaluated on confirmation, not when the dialog opens, so the price sent is the one
            // valid at that moment.
            if (negotiation?.isDirectNegotiation != true) DirectTransferPrice = 0;
            signContractSignal.Dispatch(player, DirectTransferPrice);
        }, () => OnNegotiationUpdated(current));
    }
}
