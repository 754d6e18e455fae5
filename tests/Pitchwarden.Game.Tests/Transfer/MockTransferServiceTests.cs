/*
 * Checks the mock transfer service: which club steps a negotiation allows in which state, and what
 * the load methods make up. One helper starts a negotiation in a given state, performs one step
 * and returns either the new state or the refusal text. The helper and the load tests read their
 * results right after the call, so they depend on the mock invoking its callbacks before it
 * returns.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Mock;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Service.Mock;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Transfer;

public class MockTransferServiceTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no negotiation carries over between rows.
    /// </summary>
    private readonly MockTransferService service = new() { fieldPlayerService = new MockFieldPlayerService() };

    /// <summary>
    /// Lets a single theory cover four service methods; a new member also needs its own case in
    /// Run, or it would be run as an abort.
    /// </summary>
    public enum Step { ClubOffer, ClubClaims, Agree, Abort }

    /// <summary>
    /// Just one part of the pair is expected to be filled: the state after success, the error after
    /// a refusal.
    /// </summary>
    private (NegotiationState? State, string? Error) Run(Step step, NegotiationState from)
    {
        var negotiation = new NegotiationVO { state = from };
        NegotiationState? state = null;
        string? error = null;
        Action<NegotiationVO?> ok = n => state = n!.state;
        Action<GSData> fail = e => error = e.GetString("error");
        // Only the offer and the claims take terms; the rows do not check the amount.
        var terms = new ClubContractTermsVO { currency1 = 1000 };
        switch (step)
        {
            case Step.ClubOffer: service.SendClubOffer(negotiation, terms, ok, fail); break;
            case Step.ClubClaims: service.SendClubClaims(negotiation, terms, ok, fail); break;
            case Step.Agree: service.AgreeClubDeal(negotiation, ok, fail); break;
            default: service.AbortNegotiation(negotiation, ok, fail); break;
        }
        return (state, error);
    }

    /// <summary>
    /// Offers and claims alternate. From open the first offer gives clubOfferSend, claims then give
    /// clubClaimsSend, the next offer gives clubOfferUpdated, and further claims give
    /// clubClaimsUpdated. Agreeing accepts whichever side spoke last. A null target marks a step
    /// that is refused, such as a second offer in a row.
    /// </summary>
    [Theory]
    [InlineData(Step.ClubOffer, NegotiationState.open, NegotiationState.clubOfferSend)]
    [InlineData(Step.ClubOffer, NegotiationState.clubClaimsSend, NegotiationState.clubOfferUpdated)]
    [InlineData(Step.ClubOffer, NegotiationState.clubClaimsUpdated, NegotiationState.clubOfferUpdated)]
    [InlineData(Step.ClubOffer, NegotiationState.clubOfferSend, null)]
    [InlineData(Step.ClubClaims, NegotiationState.clubOfferSend, NegotiationState.clubClaimsSend)]
    [InlineData(Step.ClubClaims, NegotiationState.clubOfferUpdated, NegotiationState.clubClaimsUpdated)]
    [InlineData(Step.ClubClaims, NegotiationState.open, null)]
    [InlineData(Step.Agree, NegotiationState.clubOfferSend, NegotiationState.clubOfferAccepted)]
    [InlineData(Step.Agree, NegotiationState.clubOfferUpdated, NegotiationState.clubOfferAccepted)]
    [InlineData(Step.Agree, NegotiationState.clubClaimsSend, NegotiationState.clubClaimsAccepted)]
    [InlineData(Step.Agree, NegotiationState.clubClaimsUpdated, NegotiationState.clubClaimsAccepted)]
    [InlineData(Step.Agree, NegotiationState.fieldplayerOfferSend, null)]
    [InlineData(Step.Abort, NegotiationState.clubClaimsSend, NegotiationState.clubNegotiationAborted)]
    [InlineData(Step.Abort, NegotiationState.open, NegotiationState.fieldplayerNegotiationAborted)]
    [InlineData(Step.Abort, NegotiationState.fieldplayerOfferSend, NegotiationState.fieldplayerNegotiationAborted)]
    public void Each_step_moves_the_negotiation_on_or_refuses_by_the_state_name(Step step, NegotiationState from, NegotiationState? to)
    {
        var (state, error) = Run(step, from);
        Assert.Equal(to, state);
        // The refusal names the state before the step, for example "Invalid negotiation state:
        // open" for claims without an offer.
        Assert.Equal(to == null ? "Invalid negotiation state: " + from : null, error);
    }

    [Fact]
    public void Without_a_realm_the_market_is_refused_with_the_attribute_named()
    {
        GSData? error = null;
        // The success callback fails the test at once, so an empty market cannot pass for a
        // refusal.
        service.LoadTransfers(null, _ => Assert.Fail("no market without a realm"), e => error = e);
        // The missing attribute is the key and the reason is its value, unlike the step refusals,
        // which use the key "error".
        Assert.Equal("REQUIRED", error!.GetString("realmId"));
    }

    [Fact]
    public void A_status_opens_with_the_players_claims_and_negotiations_by_id_are_made_for_each_id()
    {
        NegotiationVO? status = null;
        var player = new FieldPlayerVO { id = "p" };
        service.LoadNegotiationStatus(player, n => status = n, _ => { });
        // Compared as one tuple, so the mock's fixed values are checked together; the L suffix
        // makes the amount a long like the claim's currency1.
        Assert.Equal(("123456", NegotiationState.open, 1200000L, FieldPlayerPromise.substitute, 2),
            (status!.initiatorId, status.state, status.fieldPlayerClaims!.currency1, status.fieldPlayerClaims.promise, status.fieldPlayerClaims.contractDuration));
        // The status must refer to the caller's own player object, not to a look-alike with the
        // same id.
        Assert.Same(player, status.fieldPlayer);
        List<NegotiationVO>? byIds = null;
        service.LoadNegotiationsByIds([(ObjectId)"a", (ObjectId)"b"], l => byIds = l, _ => { });
        Assert.Equal(["a", "b"], byIds!.Select(n => n.id!.ToString()));
        // The ids differ per negotiation, but the made-up player has the same id in each.
        Assert.All(byIds!, n => Assert.Equal("123455678", n.fieldPlayer!.id!.ToString()));
        // The variable still holds the two negotiations from before, so the empty result also
        // proves that the callback ran again for null.
        service.LoadNegotiationsByIds(null, l => byIds = l, _ => { });
        Assert.Empty(byIds!);
    }
}
