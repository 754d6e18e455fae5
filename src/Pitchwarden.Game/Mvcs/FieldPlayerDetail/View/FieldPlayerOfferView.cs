/*
 * SetNegotiation is the way in: it fills the selectors, picks the texts by state and shows the
 * claims. In the two states open to an offer the selectors start at the claims and can be changed;
 * in the others they show the offer already sent, locked. GetOffer reads the selectors back into
 * contract terms. Options have to be set before selections, because UIOfferSelector.SetOptions
 * returns to the first option.
 */
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Ui;
using L = Pitchwarden.Game.Util.Ui.NGUIUtils;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;

/// <summary>
/// The contract half of the negotiation screen: seasons, salary and promise offered to the player beside what he
/// claims, and the buttons to offer, sign or abort. Only the initiator sees it.
/// </summary>
public class FieldPlayerOfferView : Pitchwarden.Platform.Mvcs.View
{
    /// <summary>The promises in the order the selector steps through them.</summary>
    public static readonly FieldPlayerPromise[] PromiseOrder =
        [FieldPlayerPromise.substitute, FieldPlayerPromise.rotation, FieldPlayerPromise.perspective, FieldPlayerPromise.firstTeamRegular, FieldPlayerPromise.firstTeamGuaranteed];

    public UiLabel? headline;
    public UiLabel? statusMessage;
    public UIOfferSelector? seasons;
    public UIOfferSelector? salary;
    public UIOfferSelector? promise;
    public CurrencyRenderer? currencyRenderer;
    public ToLocalizedStringRenderer? promiseRenderer;
    public SeasonCountRenderer? seaonCountRenderer;
    public NegotiationVO? negotiation;
    public UIDynamicActionButtons? actionButtons;

    /// <summary>
    /// Keeps the start options from being applied twice, which would throw away a selection made in
    /// between.
    /// </summary>
    private bool _optionsSet;

    protected override void Start()
    {
        // SetNegotiation may have run before Start; the panel is hidden only if it has not
        // supplied a negotiation.
        if (negotiation == null)
        {
            GameObject.SetActive(false);
            headline?.GameObject.SetActive(false);
        }
        SetStartOptions();
    }

    private void SetStartOptions()
    {
        if (_optionsSet) return;
        _optionsSet = true;
        promise?.SetOptions(PromiseOrder.Cast<object>().ToList());
        // One to four seasons until SetNegotiation replaces the list with the player's own limit.
        seasons?.SetOptions(Enumerable.Range(1, 4).Cast<object>().ToList());
    }

    /// <summary>
    /// The selectors hold boxed objects, so the types must match exactly: seasons as int, salary as
    /// long. A selector that is missing, empty or holds another type yields 0, or perspective for
    /// the promise.
    /// </summary>
    public FieldPlayerContractTermsVO GetOffer() => new()
    {
        contractDuration = seasons?.Selection is int years ? years : 0,
        currency1 = salary?.Selection is long amount ? amount : 0,
        promise = promise?.Selection is FieldPlayerPromise p ? p : FieldPlayerPromise.perspective,
    };

    public void SetActionButtonsEnabled(bool enabled) => actionButtons?.SetAllEnabled(enabled);

    /// <summary>
    /// The seasons he may sign for: an extension up to four in all, a transfer five, never past his maximum age;
    /// a player without club five.
    /// </summary>
    public static int SeasonLimit(FieldPlayerVO player, NegotiationVO negotiation)
    {
        if (player.club == null) return 5;
        // With 1 season left at his own club, an extension may add 4 - 1 = 3. At age 33 with a
        // maximum of 35 the next line cuts that to 2. A negative result becomes 0, as
        // Enumerable.Range rejects a negative count.
        var limit = player.club.id == negotiation.initiatorClubId ? 4 - player.contractRemainingDuration : 5;
        return Math.Max(0, Math.Min(limit, player.maxAge - player.age));
    }

    public void SetNegotiation(NegotiationVO? shown, FieldPlayerVO player)
    {
        // Needed here for calls that come before Start; otherwise Start would later put its
        // defaults over the options set below.
        SetStartOptions();
        negotiation = shown;
        GameObject.SetActive(shown != null);
        headline?.GameObject.SetActive(shown != null);
        if (shown == null) return;
        var extension = player.club != null && player.club.id == shown.initiatorClubId;
        // Resets the selector to one season; the duration of the claims or the offer is selected
        // afterwards in SetOffer.
        seasons?.SetOptions(Enumerable.Range(1, SeasonLimit(player, shown)).Cast<object>().ToList());
        if ((int)shown.state > 14) throw new InvalidOperationException("Something terrible happend");
        switch (shown.state)
        {
            case NegotiationState.clubNegotiationFinished:
                Texts("screen_negotiation_headline_fieldplayer_start",
                    extension ? "screen_negotiation_body_fieldplayer_start_own" : "screen_negotiation_body_fieldplayer_start_foreign");
                ClaimsAsOffer(shown);
                break;
            case NegotiationState.fieldplayerOfferDeclined:
                Texts("screen_negotiation_headline_fieldplayer_offer_declined", "screen_negotiation_body_fieldplayer_offer_declined");
                ClaimsAsOffer(shown);
                break;
            case NegotiationState.fieldplayerOfferSend:
                Texts("screen_negotiation_headline_fieldplayer_offer_send", "screen_negotiation_body_fieldplayer_offer_send");
                SentOffer(shown);
                break;
            case NegotiationState.fieldplayerOfferAccepted:
                Texts("screen_negotiation_headline_fieldplayer_offer_accepted", "screen_negotiation_body_fieldplayer_offer_accepted");
                SentOffer(shown);
                break;
            case NegotiationState.fieldplayerNegotiationAborted:
                Texts("screen_negotiation_headline_fieldplayer_aborted", "screen_negotiation_body_fieldplayer_aborted");
                SentOffer(shown);
                break;
            case NegotiationState.finished:
                Texts("screen_negotiation_headline_fieldplayer_finished", "screen_negotiation_body_fieldplayer_finished");
                SentOffer(shown);
                break;
            default:
                // The panel is already active at this point; the mediator's Draw catches the
                // exception and hides it again.
                throw new InvalidOperationException("Nope! this ist not correct!");
        }
    }

    /// <summary>His claims, with the offer starting at them and the salary stepped from half to twice the claim.</summary>
    private void ClaimsAsOffer(NegotiationVO shown)
    {
        // Must come first: it throws when the claims are missing, which is what makes the
        // null-forgiving access below hold.
        SetClaims(shown);
        var claims = shown.fieldPlayerClaims!;
        // A claim of 1,000,000 gives 500,000 to 2,000,000 in steps of 100,000, so 16 options.
        salary?.SetOptions(OfferRangeUtil.CreateOfferRange(claims.currency1, 0, long.MaxValue, 0.5f, 2f));
        // A claim off the grid is inserted in order: 1,050,000 lands between 1,000,000 and
        // 1,100,000 and is shown exactly.
        if (salary != null) salary.Selection = claims.currency1;
        SetOffer(claims, true);
    }

    private void SentOffer(NegotiationVO shown)
    {
        SetClaims(shown);
        // No salary range is built here. The selector adds the sent amount to the options it has,
        // or makes it the only one.
        SetOffer(shown.fieldPlayerOffer, false);
    }

    public void SetOffer(FieldPlayerContractTermsVO? terms, bool enabled)
    {
        // Without terms the selections stay as they are and all three selectors are opened for
        // input.
        if (terms == null)
        {
            seasons?.SetEnabled(true);
            salary?.SetEnabled(true);
            promise?.SetEnabled(true);
            return;
        }
        // Disabling hides the plus and minus buttons altogether; the selected value stays visible.
        foreach (var s in new[] { seasons, salary, promise }) s?.SetEnabled(enabled);
        if (salary != null) salary.Selection = terms.currency1;
        // A duration beyond the limit takes the nearest option: 4 seasons against the options 1
        // and 2 selects 2.
        if (seasons != null) seasons.Selection = terms.contractDuration;
        if (promise != null) promise.Selection = terms.promise;
    }

    public void SetClaims(NegotiationVO shown)
    {
        // The exception type matters, as the mediator's Draw catches only
        // InvalidOperationException.
        var claims = shown.fieldPlayerClaims ?? throw new InvalidOperationException("Negotiation must have fieldPlayerClaims");
        if (currencyRenderer != null) currencyRenderer.Data = claims.currency1;
        if (promiseRenderer != null) promiseRenderer.Data = claims.promise;
        if (seaonCountRenderer != null) seaonCountRenderer.Data = claims.contractDuration;
    }

    private void Texts(string headlineKey, string statusKey)
    {
        if (headline != null) headline.UpperCase = true;
        L.LocalizeLabel(headline, headlineKey);
        L.LocalizeLabel(statusMessage, statusKey);
    }
}
