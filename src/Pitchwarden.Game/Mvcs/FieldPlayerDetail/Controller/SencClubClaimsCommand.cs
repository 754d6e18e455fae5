/*
 * Writes the injected terms as the club's claims, announces them, then sends them; the base
 * class's Announce or Refused settles the outcome.
 */
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>The owner's claimed fee, answering an offer.</summary>
public class SencClubClaimsCommand : AbstractNegotiationCommand
{
    [Inject] public ClubContractTermsVO terms { get; set; } = null!;

    public override void Execute()
    {
        if (model.negotiation is not { } negotiation) return;
        // Must run before the two writes below, or Refused would restore the new claims and state
        // instead of the old ones.
        Remember(negotiation);
        negotiation.clubClaims = terms;
        negotiation.state = NegotiationState.clubClaimsSend;
        negotiationUpdatedSignal.Dispatch(negotiation);
        Retain();
        transferService.SendClubClaims(negotiation, terms, answer =>
        {
            Announce(negotiation, answer);
            Release();
        }, errors => Refused(negotiation, errors, "Cannot send club claims:"));
    }
}
