using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when an offer goes out: a club's offer for a player, or an offer of a contract to a player
/// (an extension), which its own screen's signal carries and only the negotiation's new state tells the tutorial.
/// </summary>
public class OfferSentObserver : AbstractTutorialStepObserver
{
    private SendClubOfferSignal? clubOffer;
    private NegotiationUpdatedSignal? negotiationUpdated;

    public OfferSentObserver() : base(false) { }

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        clubOffer = injectionBinder.GetInstance<SendClubOfferSignal>();
        clubOffer.AddListener(OnClubOffer);
        negotiationUpdated = injectionBinder.GetInstance<NegotiationUpdatedSignal>();
        negotiationUpdated.AddListener(OnNegotiation);
    }

    private void OnClubOffer(ClubContractTermsVO terms) => FinishStep();

    private void OnNegotiation(NegotiationVO negotiation)
    {
        if (negotiation.state == NegotiationState.fieldplayerOfferSend) FinishStep();
    }

    public override void ShutDown()
    {
        clubOffer?.RemoveListener(OnClubOffer);
        clubOffer = null;
        negotiationUpdated?.RemoveListener(OnNegotiation);
        negotiationUpdated = null;
        base.ShutDown();
    }
}
