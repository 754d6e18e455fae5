/*
 * Drives the club panel of the negotiation screen. Each negotiation announced by signal passes
 * through OnNegotiationUpdated, which works out whether the own manager is the initiator, lets the
 * view draw the state through Draw and then hands it the buttons of that side. ButtonsFor picks
 * the label keys and ActionOf maps each key to a method that dispatches the matching signal. The
 * view holds the selected amounts, so an action reads them from there at the moment of the click.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Controller;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;

/// <summary>
/// Draws the club panel for the state and the side of the own manager, and turns its buttons into the screen's
/// signals; every action leaves the screen at once.
/// </summary>
public class ClubOfferMediator : Mediator
{
    public const string SEND_OFFER_LABEL = "screen_negotiation_button_send_offer";
    public const string ACCEPT_OFFER_LABEL = "screen_negotiation_button_accept_offer";
    public const string ACCEPT_CLAIMS_LABEL = "screen_negotiation_button_accept_claims";
    public const string SEND_UPDATED_OFFER_LABEL = "screen_negotiation_button_send_updated_offer";
    public const string CANCEL_NEGOTIATION_LABEL = "screen_negotiation_button_abort";
    public const string SEND_CLAIMS_LABEL = "screen_negotiation_button_send_claims";

    [Inject] public ClubOfferView view { get; set; } = null!;
    [Inject] public IFieldPlayerDetailModel model { get; set; } = null!;
    [Inject] public FieldPlayerChangedSignal fieldPlayerChangedSignal { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal negotiationUpdatedSignal { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public SendClubOfferSignal sendClubOfferSignal { get; set; } = null!;
    [Inject] public SendClubCaimsSignal sendClubClaimsSignal { get; set; } = null!;
    [Inject] public AbortNegotiationSignal abortNegotiationSignal { get; set; } = null!;
    [Inject] public AgreeClubDealSignal agreeClubDealSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal switchMenuBackSignal { get; set; } = null!;
    [Inject] public SetFieldPlayerSellableStateSignal setFieldPlayerSellableStateSignal { get; set; } = null!;

    public NegotiationVO? negotiation;

    /// <summary>
    /// Listeners added here are removed in OnRemove. Until a negotiation has arrived the panel
    /// stays hidden, and OnNegotiationUpdated switches it on again.
    /// </summary>
    public override void OnRegister()
    {
        fieldPlayerChangedSignal.AddListener(OnFieldPlayerChanged);
        negotiationUpdatedSignal.AddListener(OnNegotiationUpdated);
        if (negotiation == null) view.GameObject.SetActive(false);
    }

    public override void OnRemove()
    {
        fieldPlayerChangedSignal.RemoveListener(OnFieldPlayerChanged);
        negotiationUpdatedSignal.RemoveListener(OnNegotiationUpdated);
    }

    private void OnFieldPlayerChanged(FieldPlayerVO player) { }

    /// <summary>The buttons of a state for a side, in order; none where the side waits.</summary>
    public static List<string>? ButtonsFor(NegotiationState state, bool playerIsInitiator) => (state, playerIsInitiator) switch
    {
        (NegotiationState.open or NegotiationState.betterOfferNeeded, true) => [SEND_OFFER_LABEL],
        (NegotiationState.clubOfferSend or NegotiationState.clubOfferUpdated, false) => [ACCEPT_OFFER_LABEL, CANCEL_NEGOTIATION_LABEL],
        (NegotiationState.clubClaimsSend or NegotiationState.clubClaimsUpdated, true) => [ACCEPT_CLAIMS_LABEL, SEND_UPDATED_OFFER_LABEL, CANCEL_NEGOTIATION_LABEL],
        _ => null,
    };

    public void OnNegotiationUpdated(NegotiationVO shown)
    {
        // only the screen's own negotiation: a list elsewhere may announce others
        if (model.negotiation != null && !ReferenceEquals(shown, model.negotiation)) return;
        // Activation comes before the checks below, so a path that must not show the panel has to
        // switch it off itself, as the initiator branch and Draw do.
        view.GameObject.SetActive(true);
        negotiation = shown;
        // Without an initiatorId the viewer counts as the owner's side, and the same holds when
        // there is no own player to compare with.
        var playerIsInitiator = shown.initiatorId != null && ObjectId.FromString(shown.initiatorId) == playerModel.MyPlayer?.id;
        // This check stands outside the try block in Draw, so its exception reaches whoever
        // dispatched the signal instead of being logged.
        if ((int)shown.state > 14) throw new InvalidOperationException("Something terrible happend");
        // The screen's own player wins; the one attached to the negotiation is only the fallback.
        // With neither, nothing is drawn.
        var player = model.fieldplayer ?? shown.fieldPlayer;
        if (player == null) return;
        // "and" binds tighter than "or", so this matches clubNegotiationFinished or the whole run
        // from fieldplayerOfferSend to finished. The range relies on the numeric order of the
        // enum, so a state inserted between them falls into this branch too.
        if (shown.state is NegotiationState.clubNegotiationFinished or >= NegotiationState.fieldplayerOfferSend and <= NegotiationState.finished)
        {
            // Once the clubs are done the initiator no longer needs this panel, while the owner
            // keeps it as a status display without buttons.
            if (playerIsInitiator)
            {
                view.GameObject.SetActive(false);
                return;
            }
            if (Draw(shown, player, false)) view.actionButtons?.SetActions(null);
            return;
        }
        // an owner cannot make the first offer: drawing it is refused, no buttons are set
        if (!Draw(shown, player, playerIsInitiator)) return;
        // When ButtonsFor returns null the whole chain after it is skipped and SetActions receives
        // null, the same call that clears the buttons above.
        view.actionButtons?.SetActions(ButtonsFor(shown.state, playerIsInitiator)?.Select(key => new KeyValuePair<string, Action?>(key, ActionOf(key))).ToList());
    }

    /// <summary>Draws the panel; a state it cannot show is logged and hides it instead of breaking the screen.</summary>
    private bool Draw(NegotiationVO shown, FieldPlayerVO player, bool playerIsInitiator)
    {
        // Only InvalidOperationException is caught, which SetNegotiation throws for an owner in an
        // open state; other exceptions pass through. The false result tells the caller to leave
        // the buttons alone.
        try
        {
            view.SetNegotiation(shown, player, playerIsInitiator);
            return true;
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"Cannot draw the club offer of negotiation {shown.id}: {e.Message}");
            view.GameObject.SetActive(false);
            return false;
        }
    }

    /// <summary>
    /// The last arm takes the cancel label and also any key not named above it, so a new label
    /// needs its own arm here or its button will cancel the negotiation.
    /// </summary>
    private Action ActionOf(string key) => key switch
    {
        SEND_OFFER_LABEL or SEND_UPDATED_OFFER_LABEL => SendOffer,
        ACCEPT_OFFER_LABEL or ACCEPT_CLAIMS_LABEL => AcceptDeal,
        SEND_CLAIMS_LABEL => SendClaims,
        _ => CancelNegotiation,
    };

    /// <summary>
    /// The buttons are disabled before the signal goes out, so a second click cannot send the offer
    /// again while the screen is closing. Leaving comes last, after the amount has been read from
    /// the view.
    /// </summary>
    public void SendOffer()
    {
        view.actionButtons?.DisableAll();
        sendClubOfferSignal.Dispatch(view.GetOffer());
        switchMenuBackSignal.Dispatch(false);
    }

    public void AcceptDeal()
    {
        view.actionButtons?.DisableAll();
        agreeClubDealSignal.Dispatch();
        switchMenuBackSignal.Dispatch(false);
    }

    public void SendClaims()
    {
        view.actionButtons?.DisableAll();
        sendClubClaimsSignal.Dispatch(view.GetClaims());
        switchMenuBackSignal.Dispatch(false);
    }

    /// <summary>
    /// Disabling the buttons and leaving the screen sit in a callback, so NegotiationUtil decides
    /// whether and when they run. MyClub is read only when HasMyClub is true; otherwise null is
    /// passed.
    /// </summary>
    public void CancelNegotiation() =>
        NegotiationUtil.OnCancelNegotiationClicked(negotiation, clubModel.HasMyClub ? clubModel.MyClub : null, abortNegotiationSignal, setFieldPlayerSellableStateSignal, () =>
        {
            view.actionButtons?.DisableAll();
            switchMenuBackSignal.Dispatch(false);
        });
}
