/*
 * Sets the injected negotiation to an aborted state and announces it through
 * negotiationUpdatedSignal. Without an id the command finishes at once and calls no service. With
 * an id it retains itself, announces the abort early, and ends with Release on an answer or Fail
 * on a refusal.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>
/// Ends a negotiation. One the backend has not stored yet ends here; a refusal puts the state back, so no list
/// shows an abort that did not happen.
/// </summary>
public class AbortNegotiationCommand : Command
{
    [Inject] public NegotiationVO negotiation { get; set; } = null!;
    [Inject] public ITransferService transferService { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal negotiationUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // A null id means there is nothing to abort remotely, so the local state is final and no
        // old state is kept for a rollback.
        if (negotiation.id == null)
        {
            negotiation.state = NegotiationState.fieldplayerNegotiationAborted;
            negotiationUpdatedSignal.Dispatch(negotiation);
            UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("toast_negitiation_aborted"), null, null);
            return;
        }
        // Read before the overwrite on the next line, as the refusal callback can only put back
        // what was captured here.
        var before = negotiation.state;
        negotiation.state = NegotiationState.clubNegotiationAborted;
        negotiationUpdatedSignal.Dispatch(negotiation);
        Retain();
        transferService.AbortNegotiation(negotiation, answer =>
        {
            // A null answer is allowed; the instance already changed above is then announced
            // again.
            negotiationUpdatedSignal.Dispatch(answer ?? negotiation);
            UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("toast_negitiation_aborted"), null, null);
            Release();
        }, errors =>
        {
            negotiation.state = before;
            negotiationUpdatedSignal.Dispatch(negotiation);
            ErrorHandler.LogError(errors, "Cannot abort negotiation:");
            Fail();
        });
    }
}
