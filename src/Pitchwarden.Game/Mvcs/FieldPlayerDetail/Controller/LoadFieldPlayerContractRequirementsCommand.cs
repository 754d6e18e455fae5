using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>
/// Loads the negotiation the screen works on: the setup's own by its id, else the backend's current one for the
/// player (a new one when none is open). The panels show once it is announced.
/// </summary>
public class LoadFieldPlayerContractRequirementsCommand : Command
{
    [Inject] public FieldPlayerDetailSetup setup { get; set; } = null!;
    [Inject] public IFieldPlayerDetailModel model { get; set; } = null!;
    [Inject] public ITransferService transferService { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal negotiationUpdatedSignal { get; set; } = null!;
    [Inject] public IClubService clubService { get; set; } = null!;
    [Inject] public FieldPlayerChangedSignal fieldPlayerChangedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (setup.state != FieldPlayerDetailState.negotiation) return;
        if (setup.negotiation == null && setup.fieldPlayer == null) return;
        Retain();
        if (setup.negotiation is { id: { } id })
            transferService.LoadNegotiationsByIds([id], list =>
            {
                if (list.Count > 0) Show(list[0]);
                Release();
            }, OnError);
        else
            transferService.LoadNegotiationStatus(setup.fieldPlayer ?? setup.negotiation!.fieldPlayer!, negotiation =>
            {
                if (negotiation != null) Show(negotiation);
                Release();
            }, OnError);
    }

    private void Show(NegotiationVO negotiation)
    {
        // a negotiation the backend has not stored yet is about the screen's player
        negotiation.fieldPlayer ??= setup.fieldPlayer;
        model.negotiation = negotiation;
        negotiationUpdatedSignal.Dispatch(negotiation);
        // a market player's club may not be loaded yet: the card names it once it is
        if (model.fieldplayer is { club: { id: { } clubId, updateTimeStamp: null } } player)
            clubService.LoadClubsByIds([clubId], _ => fieldPlayerChangedSignal.Dispatch(player), errors => ErrorHandler.LogWarning(errors, "Cannot load the player's club"));
    }

    private void OnError(GSData errors)
    {
        ErrorHandler.LogError(errors, "Cannot load negotiation FieldPlayerContractRequirements");
        Fail();
    }
}
