/*
 * Captures a negotiation's state and its four terms references in an immutable value, which
 * RestoreTo writes back to a negotiation.
 */
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;

/// <summary>What a negotiation command writes before the backend answers, to put back when it refuses.</summary>
public readonly record struct NegotiationSnapshot(NegotiationState State, ClubContractTermsVO? ClubOffer, ClubContractTermsVO? ClubClaims,
    FieldPlayerContractTermsVO? FieldPlayerOffer, FieldPlayerContractTermsVO? FieldPlayerClaims)
{
    /// <summary>
    /// Only references are kept: replacing a terms object can be undone, but a change inside one
    /// would show in the snapshot too.
    /// </summary>
    public static NegotiationSnapshot Of(NegotiationVO n) => new(n.state, n.clubOffer, n.clubClaims, n.fieldPlayerOffer, n.fieldPlayerClaims);

    public void RestoreTo(NegotiationVO n)
    {
        n.state = State;
        n.clubOffer = ClubOffer;
        n.clubClaims = ClubClaims;
        n.fieldPlayerOffer = FieldPlayerOffer;
        n.fieldPlayerClaims = FieldPlayerClaims;
    }
}
