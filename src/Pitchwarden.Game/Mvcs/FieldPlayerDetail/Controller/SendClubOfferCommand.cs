/*
 * Puts the injected terms into the shared negotiation as the club's offer and announces it before
 * the backend is asked. The base class supplies the snapshot, the handling of the answer and the
 * rollback. Either outcome is also reported to analytics.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>The buyer's fee offer.</summary>
public class SendClubOfferCommand : AbstractNegotiationCommand
{
    [Inject] public ClubContractTermsVO terms { get; set; } = null!;

    public override void Execute()
    {
        if (model.negotiation is not { } negotiation) return;
        // Taken before the offer and state are overwritten, since Refused puts back whatever was
        // remembered here.
        Remember(negotiation);
        negotiation.clubOffer = terms;
        negotiation.state = NegotiationState.clubOfferSend;
        negotiationUpdatedSignal.Dispatch(negotiation);
        Retain();
        transferService.SendClubOffer(negotiation, terms, answer =>
        {
            UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("toast_negotiation_offer_send"), null, null);
            analyticsService.SendDesignEvent("behaviour:sendClubOffer:success", 1);
            Announce(negotiation, answer);
            Release();
        }, errors =>
        {
            analyticsService.SendDesignEvent("behaviour:sendClubOffer:fail", 1);
            // Refused also fails the command, so this path needs no Release.
            Refused(negotiation, errors, "Cannot send club offer:");
        });
    }
}
