/*
 * Answers questions about the stored negotiations by scanning the id dictionary inherited from
 * BaseModel. A club counts as seller where it is the ownerClubId and as buyer where it is the
 * initiatorClubId. The overview queries wrap their matches in new entries that point to the stored
 * negotiation itself, so a later change to it shows through them.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Negotiation.Model.Impl;

public class NegotiationModel : BaseModel<NegotiationVO>, INegotiationModel
{
    /// <summary>
    /// A null clubId matches the negotiations that have no initiator club, rather than none.
    /// </summary>
    public List<NegotiationVO> GetByInitiatorClubId(ObjectId? clubId) =>
        _idDict.Values.Where(n => n.initiatorClubId == clubId).ToList();

    public List<NegotiationVO> GetByOwnerClubId(ObjectId? clubId) =>
        _idDict.Values.Where(n => n.ownerClubId == clubId).ToList();

    public List<TransferOverviewEntryVO> GetAllActiveNegotiationsForClubIdAsOverviewEntryList(ObjectId? clubId)
    {
        var entries = new List<TransferOverviewEntryVO>();
        foreach (var n in _idDict.Values)
        {
            // Only these three states end a negotiation here; fieldplayerOfferDeclined, for
            // example, still counts as active.
            if (n.state is NegotiationState.clubNegotiationAborted or NegotiationState.fieldplayerNegotiationAborted or NegotiationState.finished) continue;
            var isOwner = n.ownerClubId == clubId;
            var isInitiator = n.initiatorClubId == clubId;
            if (!isOwner && !isInitiator) continue;
            // the seller does not see offers that must be improved or will be rejected
            if (isOwner && (n.state == NegotiationState.betterOfferNeeded || n.willBeRejected)) continue;
            // the buyer sees a negotiation once a fee offer exists
            if (!isOwner && n.clubOffer == null) continue;
            // contract extensions are listed elsewhere
            if (isOwner && isInitiator) continue;
            entries.Add(Entry(TransferOverviewEntryType.activeNegotiation, n));
        }
        return entries;
    }

    public List<TransferOverviewEntryVO> GetAllAbortedNegotiationsForClubIdAsOverviewEntryList(ObjectId? clubId)
    {
        var entries = new List<TransferOverviewEntryVO>();
        foreach (var n in _idDict.Values)
        {
            if (n.state is not (NegotiationState.clubNegotiationAborted or NegotiationState.fieldplayerNegotiationAborted)) continue;
            var isOwner = n.ownerClubId == clubId;
            // Unlike the active list, this one keeps negotiations in which the club is both owner
            // and initiator.
            if (!isOwner && n.initiatorClubId != clubId) continue;
            // An automatic rejection is hidden from the owner, while the initiator still sees it
            // if a club offer exists.
            if (n.abortReason == NegotiationAbortReason.auto_rejected && isOwner) continue;
            if (!isOwner && n.clubOffer == null) continue;
            entries.Add(Entry(TransferOverviewEntryType.abortedNegotaition, n));
        }
        return entries;
    }

    /// <summary>
    /// The transferCompleted flag decides here, not the state.
    /// </summary>
    public List<NegotiationVO> GetSellPlayerNegotiationsForClubWithId(ObjectId? clubId) =>
        _idDict.Values.Where(n => n.transferCompleted && n.ownerClubId == clubId).ToList();

    public List<TransferOverviewEntryVO> GetBuyPlayerNegotiationsForClubWithId(ObjectId? clubId) =>
        _idDict.Values.Where(n => n.transferCompleted && n.initiatorClubId == clubId)
            .Select(n => Entry(TransferOverviewEntryType.boughtPlayer, n)).ToList();

    public void InvalidateNegotiationTimestamps()
    {
        foreach (var n in _idDict.Values) n.updateTimeStamp = null;
    }

    private static TransferOverviewEntryVO Entry(TransferOverviewEntryType type, NegotiationVO negotiation) =>
        new() { entryType = type, negotiation = negotiation };
}
