using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>The contract offer to the player; a refusal takes the offer back and says so.</summary>
public class MakeFieldPlayerContractofferCommand : AbstractNegotiationCommand
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public FieldPlayerContractTermsVO offer { get; set; } = null!;

    public override void Execute()
    {
        if (model.negotiation is not { } negotiation) return;
        negotiation.fieldPlayer ??= fieldPlayer;
        negotiation.fieldPlayerOffer = offer;
        negotiation.state = NegotiationState.fieldplayerOfferSend;
        negotiationUpdatedSignal.Dispatch(negotiation);
        Retain();
        transferService.SendFieldPlayerOffer(negotiation, offer, answer =>
        {
            UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("toast_negotiation_offer_send"), null, null);
            // the answer is read into the shared negotiation; one the backend stored only now is a new instance
            if (answer != null && ReferenceEquals(model.negotiation, negotiation)) model.negotiation = answer;
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot make fp contract offer");
            UiMessageFactory.ShowDefaultErrorMessage(DialogTexts.Get("dialog_body_error_send_offer"), DialogTexts.Get("dialog_headline_error_send_offer"), null, false);
            negotiation.fieldPlayerOffer = null;
            negotiationUpdatedSignal.Dispatch(negotiation);
            Fail();
        });
    }
}
