/*
 * Steps of a negotiation between the clubs and with the player; the numbers give no order of
 * progress, as betterOfferNeeded (14) follows finished (13).
 */
namespace Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

public enum NegotiationState
{
    open = 0,
    clubOfferSend = 1,
    clubOfferUpdated = 2,
    clubClaimsSend = 3,
    clubClaimsUpdated = 4,
    clubOfferAccepted = 5,
    clubClaimsAccepted = 6,
    clubNegotiationFinished = 7,
    clubNegotiationAborted = 8,
    fieldplayerOfferSend = 9,
    fieldplayerOfferAccepted = 10,
    fieldplayerOfferDeclined = 11,
    fieldplayerNegotiationAborted = 12,
    finished = 13,
    betterOfferNeeded = 14,
}
