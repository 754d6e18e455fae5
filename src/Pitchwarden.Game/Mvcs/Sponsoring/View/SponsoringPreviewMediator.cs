/*
 * Feeds the sponsoring tile with the model's current contract, once on registration and again on
 * each update or deletion signal. The signals serve only as triggers: their payload is ignored and
 * the contract is read from the model, so the model has to be changed before these handlers run.
 */
using Pitchwarden.Game.Mvcs.Sponsoring.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.View;

/// <summary>The tile follows the club's contract.</summary>
public class SponsoringPreviewMediator : Mediator
{
    [Inject] public SponsoringPreviewView view { get; set; } = null!;
    [Inject] public ISponsoringModel sponsorModel { get; set; } = null!;
    [Inject] public SponsoringInstanceUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public SponsoringInstanceDeletedSignal deletedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        updatedSignal.AddListener(OnContract);
        deletedSignal.AddListener(OnContract);
        // Null when no contract runs, which puts the tile in its empty state.
        view.Data = sponsorModel.CurrentInstance;
    }

    public override void OnRemove()
    {
        updatedSignal.RemoveListener(OnContract);
        deletedSignal.RemoveListener(OnContract);
    }

    // after a deletion the model holds what is left: none, or a newer contract
    private void OnContract(SponsoringInstanceVO _) => view.Data = sponsorModel.CurrentInstance;
}
