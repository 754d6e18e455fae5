/*
 * Says why a negotiation ended early; the model hides auto_rejected ones from the owning club.
 */
namespace Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

public enum NegotiationAbortReason
{
    none = 0,
    auto_rejected = 1,
    contract_extending_owner = 2,
    aborted_by_owner = 3,
    aborted_by_initiator = 4,
    timeout = 5,
    system = 6,
    declined_fieldplayer_offer = 7,
    aborted_by_fieldplayer = 8,
}
