using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>The side whose turn it is takes the other side's fee; the player's claims shown meanwhile are a guess.</summary>
public class AgreeClubDealCommand : AbstractNegotiationCommand
{
    public override void Execute()
    {
        if (model.negotiation is not { } negotiation) return;
        Remember(negotiation);
        negotiation.fieldPlayerClaims = PlaceholderClaims();
        negotiation.state = NegotiationState.fieldplayerOfferAccepted;
        negotiationUpdatedSignal.Dispatch(negotiation);
        Retain();
        transferService.AgreeClubDeal(negotiation, answer =>
        {
            Announce(negotiation, answer);
            Release();
        }, errors => Refused(negotiation, errors, "Cannot agree club deal:"));
    }

    /// <summary>Cosmetic until the backend's claims arrive: perspective to regular, 1 to 4 seasons, 0.5 to 5 M.</summary>
    public static FieldPlayerContractTermsVO PlaceholderClaims() => new()
    {
        promise = (FieldPlayerPromise)CosmeticRandom.Range(0, 4),
        contractDuration = CosmeticRandom.Range(1, 5),
        currency1 = CosmeticRandom.Range(500000, 5000000),
    };
}
