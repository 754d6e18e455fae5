/*
 * Shows one negotiation between two clubs as two amount selectors, texts and an optional block
 * about the last rejected offer. SetNegotiation is the entry point: it switches on the state and
 * on the viewer's side to decide which selector is visible, which can be changed and which amounts
 * it may offer. The limits come from the transfer configuration, the player's market value and the
 * amounts already exchanged. GetOffer and GetClaims read the selections back when the manager
 * acts.
 */
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using L = Pitchwarden.Game.Util.Ui.NGUIUtils;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;

/// <summary>
/// The club-against-club half of the negotiation screen: the initiator's fee, the owner's claimed fee, the
/// patience left after a rejected offer, and the buttons of the side whose turn it is.
/// </summary>
public class ClubOfferView : Pitchwarden.Platform.Mvcs.View
{
    public UiLabel? headline;
    public UiLabel? statusMessage;
    public UIOfferSelector? offer;
    public UIOfferSelector? claim;
    public UIDynamicActionButtons? actionButtons;
    /// <summary>
    /// Set by SetNegotiation and read by Start to tell whether something has already been shown.
    /// </summary>
    public NegotiationVO? negotiation;
    public UiLabel? lastOffer;
    public GameObject? lastOfferContainer;
    public UiLabel? patienceHint;
    public UiProgressBar? patience;
    public UiLabel? offerCaption;
    public UiLabel? claimCaption;

    private readonly CurrencyFormatter formatter = new();

    /// <summary>
    /// Hides the panel only when SetNegotiation has not supplied a negotiation yet, so a panel
    /// drawn before Start stays visible.
    /// </summary>
    protected override void Start()
    {
        if (negotiation != null) return;
        GameObject.SetActive(false);
        headline?.GameObject.SetActive(false);
    }

    /// <summary>
    /// A missing selector, an empty selection or a value that is not a long yields a fee of 0.
    /// </summary>
    public ClubContractTermsVO GetOffer() => new() { currency1 = offer?.Selection is long v ? v : 0 };

    public ClubContractTermsVO GetClaims() => new() { currency1 = claim?.Selection is long v ? v : 0 };

    /// <summary>The fee and demand captions as the side looking at them reads them.</summary>
    public static (string Offer, string Claim) CaptionKeys(bool playerIsInitiator) => playerIsInitiator
        ? ("screen_negotiation_caption_offer", "screen_negotiation_caption_claims")
        : ("screen_negotiation_caption_their_offer", "screen_negotiation_caption_your_claims");

    /// <summary>The hint under the patience bar: how much the last offer cost.</summary>
    public static string PatienceHint(float lastPatienceLevel, float patienceLevel)
    {
        // The drop decides the hint: from 0.9 to 0.6 is about 0.3 and reads as nearly, from 0.9 to
        // 0.45 is about 0.45 and reads as default, and from 0.9 to 0.2 is about 0.7 and reads as
        // bad. A level that did not fall also gives the first hint.
        var d = lastPatienceLevel - patienceLevel;
        return d < 0.4f ? "screen_negotiation_hint_auto_rejected_nearly"
            : d < 0.5f ? "screen_negotiation_hint_auto_rejected_default"
            : "screen_negotiation_hint_auto_rejected_bad";
    }

    /// <summary>On the market the fee may go lower and less high; a claimed value above the factor raises the ceiling.</summary>
    public static float GetMinOfferRange(FieldPlayerVO player) =>
        OnMarket(player) ? OfferRangeUtil.transferConfiguration.offerRangeOnTransferMarketMin : OfferRangeUtil.transferConfiguration.offerRangeNotOnTransferMarketMin;

    /// <summary>
    /// The result is a multiple of the market value. A claim of 3,000,000 on a market value of
    /// 2,000,000 gives 1.5, which replaces the configured factor only if that is lower. A market
    /// value of 0 skips the division and keeps the configured factor.
    /// </summary>
    public static float GetMaxOfferRange(FieldPlayerVO player)
    {
        var factor = OnMarket(player) ? OfferRangeUtil.transferConfiguration.offerRangeOnTransferMarketMax : OfferRangeUtil.transferConfiguration.offerRangeNotOnTransferMarketMax;
        if (player.claimedMarketValue is { } claimed && player.marketValue != 0) factor = Math.Max(factor, (float)claimed / player.marketValue);
        return factor;
    }

    /// <summary>
    /// A player without an end time is not on the market; one whose end time equals the current
    /// time still is.
    /// </summary>
    private static bool OnMarket(FieldPlayerVO player) => player.onTransferListEndTimeStamp is { } end && end >= GameTimer.Now;

    /// <summary>
    /// min and max are absolute amounts taken from the negotiation, while the two factors are
    /// relative to the market value. Callers pass 0 and long.MaxValue where the negotiation itself
    /// sets no limit.
    /// </summary>
    private static List<object> Range(FieldPlayerVO player, long min, long max) =>
        OfferRangeUtil.CreateOfferRange(player.marketValue, min, max, GetMinOfferRange(player), GetMaxOfferRange(player));

    /// <summary>
    /// Passing null clears the stored negotiation and hides the panel without touching the
    /// selectors. Otherwise the panel is made visible first and the state checked after, so a
    /// caller that catches the exception has to hide it again, as the mediator does.
    /// </summary>
    public void SetNegotiation(NegotiationVO? shown, FieldPlayerVO player, bool playerIsInitiator)
    {
        negotiation = shown;
        GameObject.SetActive(shown != null);
        headline?.GameObject.SetActive(shown != null);
        if (shown == null) return;
        var state = shown.state;
        if ((int)state > 14) throw new InvalidOperationException("Something terrible happend");
        // Hidden up front for every state; only the open case below switches it back on.
        Show(lastOfferContainer, false);
        // the seller reads the buyer's bid as theirs and the demand as his own
        var (offerKey, claimKey) = CaptionKeys(playerIsInitiator);
        L.LocalizeLabel(offerCaption, offerKey);
        L.LocalizeLabel(claimCaption, claimKey);
        switch (state)
        {
            case NegotiationState.open or NegotiationState.betterOfferNeeded:
                // The first bid belongs to the initiator, so an owner has nothing to see in these
                // states and the caller is told by exception.
                if (!playerIsInitiator) throw new InvalidOperationException("Something went wrong");
                Show(claim, false);
                Show(offer, true);
                offer!.SetEnabled(true);
                offer.SetOptions(Range(player, 0, long.MaxValue));
                // The market value is the starting proposal; a previous offer replaces it further
                // down.
                offer.Selection = player.marketValue;
                Texts("screen_negotiation_headline_club_offer_start", "screen_negotiation_body_club_offer_start");
                // The rejected-offer block needs both patience left and an earlier offer. Without
                // one of them the manager sees the plain first-offer form.
                if (shown.patienceLevel > 0 && shown.clubOffer != null)
                {
                    Show(lastOfferContainer, true);
                    if (lastOffer != null) lastOffer.Text = formatter.Format(shown.clubOffer.currency1);
                    offer.Selection = shown.clubOffer.currency1;
                    // The bar shows patience used up, not patience left: a level of 0.75 fills it
                    // to 0.25.
                    if (patience != null) patience.Value = 1 - shown.patienceLevel;
                    L.LocalizeLabel(patienceHint, PatienceHint(shown.lastPatienceLevel, shown.patienceLevel));
                }
                break;
            case NegotiationState.clubOfferSend:
                Show(offer, true);
                // Both sides see the bid locked. With no offer stored the selection is set to
                // null, not to 0.
                offer!.Selection = shown.clubOffer?.currency1;
                offer.SetEnabled(false);
                Show(claim, false);
                claim?.SetEnabled(false);
                if (playerIsInitiator) Texts("screen_negotiation_headline_club_offer_send", "screen_negotiation_body_club_offer_send");
                else Texts("screen_negotiation_headline_club_offer_recieved", "screen_negotiation_body_club_offer_recieved");
                break;
            case NegotiationState.clubOfferUpdated:
                Show(offer, true);
                offer!.SetEnabled(false);
                Show(claim, false);
                if (playerIsInitiator)
                {
                    Texts("screen_negotiation_headline_club_offer_updated_send", "screen_negotiation_body_club_offer_updated_send");
                    claim?.SetEnabled(false);
                }
                else
                {
                    Texts("screen_negotiation_headline_club_offer_updated_recieved", "screen_negotiation_body_club_offer_updated_recieved");
                    // The owner's demand starts at the bid on the table, so he cannot ask for less
                    // than he was offered. With no bid stored the lower limit is 0.
                    claim?.SetOptions(Range(player, shown.clubOffer?.currency1 ?? 0, long.MaxValue));
                    claim?.SetEnabled(true);
                }
                offer.Selection = shown.clubOffer?.currency1;
                break;
            case NegotiationState.clubClaimsSend or NegotiationState.clubClaimsUpdated:
                Show(claim, true);
                claim!.SetEnabled(false);
                // The demand is shown locked to both sides; only the initiator's bid can change in
                // these two states.
                claim.Selection = shown.clubClaims?.currency1;
                if (playerIsInitiator)
                {
                    offer?.SetEnabled(true);
                    // The demand caps the new bid, since paying more than was asked makes no
                    // sense. With a demand of 5,000,000 the options get that as their upper limit;
                    // without a stored demand there is no absolute cap.
                    offer?.SetOptions(Range(player, 0, shown.clubClaims?.currency1 ?? long.MaxValue));
                    Texts("screen_negotiation_headline_club_claims_recieved", "screen_negotiation_body_club_claims_recieved");
                }
                else
                {
                    offer?.SetEnabled(false);
                    var updated = state == NegotiationState.clubClaimsUpdated;
                    Texts(updated ? "screen_negotiation_headline_club_claims_update_send" : "screen_negotiation_headline_club_claims_send",
                        updated ? "screen_negotiation_body_club_claims_update_send" : "screen_negotiation_body_club_claims_send");
                }
                Show(offer, true);
                // Runs after the options were filled for the initiator, and gives both sides the
                // last bid as the shown amount.
                offer!.Selection = shown.clubOffer?.currency1;
                break;
            case NegotiationState.clubOfferAccepted:
                // An accepted bid may have had no demand before it, so the demand is hidden when
                // missing, while a missing bid is shown with default terms.
                ShowTerms(claim, shown.clubClaims);
                ShowTerms(offer, shown.clubOffer ?? new ClubContractTermsVO());
                if (playerIsInitiator) Texts("screen_negotiation_headline_club_offer_accepted", "screen_negotiation_body_club_offer_accepted");
                else Texts("screen_negotiation_headline_club_offer_accepted_self", "screen_negotiation_body_club_offer_accepted_self");
                break;
            case NegotiationState.clubClaimsAccepted:
                ShowTerms(offer, shown.clubOffer ?? new ClubContractTermsVO());
                // Here the demand is what was agreed, so unlike in the case above it stays visible
                // even when its terms are missing.
                ShowTerms(claim, shown.clubClaims ?? new ClubContractTermsVO());
                if (playerIsInitiator) Texts("screen_negotiation_headline_club_claims_accepted_self", "screen_negotiation_body_club_claims_accepted_self");
                else Texts("screen_negotiation_headline_club_claims_accepted", "screen_negotiation_body_club_claims_accepted");
                break;
            // Takes the remaining states up to 14. Those without a text of their own,
            // clubNegotiationFinished among them, read as talks with the player in progress.
            default:
                ShowTerms(offer, shown.clubOffer);
                ShowTerms(claim, shown.clubClaims);
                if (state is NegotiationState.clubNegotiationAborted or NegotiationState.fieldplayerNegotiationAborted)
                    Texts("screen_negotiation_headline_aborted", "screen_negotiation_body_aborted");
                else if (state == NegotiationState.finished) Texts("screen_negotiation_headline_finished", "screen_negotiation_body_finished");
                else Texts("screen_negotiation_headline_fieldplayer_inprogress", "screen_negotiation_body_fieldplayer_inprogress");
                break;
        }
    }

    /// <summary>A fee shown without buttons, or the selector hidden when there is none.</summary>
    private static void ShowTerms(UIOfferSelector? selector, ClubContractTermsVO? terms)
    {
        // Terms that are null hide the selector and leave its old selection untouched.
        Show(selector, terms != null);
        if (selector == null || terms == null) return;
        selector.Selection = terms.currency1;
        selector.SetEnabled(false);
    }

    private void Texts(string headlineKey, string statusKey)
    {
        if (headline != null) headline.UpperCase = true;
        L.LocalizeLabel(headline, headlineKey);
        L.LocalizeLabel(statusMessage, statusKey);
    }

    /// <summary>
    /// Does nothing for a widget that was not assigned, so optional parts of the template may be
    /// absent.
    /// </summary>
    private static void Show(Component? c, bool on) => c?.GameObject.SetActive(on);

    private static void Show(GameObject? o, bool on) => o?.SetActive(on);
}
