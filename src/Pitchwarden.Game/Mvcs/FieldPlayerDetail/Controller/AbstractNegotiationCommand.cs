using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Api;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>
/// Base of the screen's negotiation steps: change the shared negotiation first and announce it, call the
/// backend, then announce its answer; a refusal puts back what the step wrote and announces that.
/// </summary>
public abstract class AbstractNegotiationCommand : Command
{
    [Inject] public IFieldPlayerDetailModel model { get; set; } = null!;
    [Inject] public ITransferService transferService { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal negotiationUpdatedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    private NegotiationSnapshot _before;

    /// <summary>Remembers the negotiation as it is, for <see cref="Restore"/>.</summary>
    protected void Remember(NegotiationVO negotiation) => _before = NegotiationSnapshot.Of(negotiation);

    /// <summary>
    /// The backend's version of the negotiation. A negotiation it had not stored yet comes back as a new shared
    /// instance, which the screen works on from then on.
    /// </summary>
    protected void Announce(NegotiationVO sent, NegotiationVO? answer)
    {
        var shown = answer ?? sent;
        if (answer != null && !ReferenceEquals(answer, sent))
        {
            answer.fieldPlayer ??= sent.fieldPlayer;
            answer.isNpuOffer |= sent.isNpuOffer;
            if (ReferenceEquals(model.negotiation, sent)) model.negotiation = answer;
        }
        negotiationUpdatedSignal.Dispatch(shown);
    }

    protected void Restore(NegotiationVO negotiation)
    {
        _before.RestoreTo(negotiation);
        negotiationUpdatedSignal.Dispatch(negotiation);
    }

    /// <summary>Puts the step back, logs the refusal with the text and fails.</summary>
    protected void Refused(NegotiationVO negotiation, GSData errors, string text)
    {
        Restore(negotiation);
        ErrorHandler.LogError(errors, text);
        Fail();
    }
}
