using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

/// <summary>One row of the transfer overview, made on the client from the loaded negotiations, players and loans.</summary>
public class TransferOverviewEntryVO : BaseVO
{
    public TransferOverviewEntryType entryType;
    public FieldPlayerVO? fieldPlayer;
    public NegotiationVO? negotiation;
    public LoanVO? loan;

    /// <summary>The player the row is about; none for a former sold player.</summary>
    public FieldPlayerVO? FieldPlayer
    {
        get => entryType switch
        {
            TransferOverviewEntryType.activeNegotiation or TransferOverviewEntryType.abortedNegotaition or TransferOverviewEntryType.boughtPlayer => negotiation?.fieldPlayer,
            TransferOverviewEntryType.loan => loan?.fieldPlayer,
            TransferOverviewEntryType.formerSoldPlayer => null,
            _ => fieldPlayer,
        };
        set { }
    }

    /// <summary>When the row happened, in Unix milliseconds; 0 when unknown.</summary>
    public long EntryDate
    {
        get => entryType switch
        {
            TransferOverviewEntryType.activeNegotiation or TransferOverviewEntryType.abortedNegotaition or TransferOverviewEntryType.boughtPlayer => negotiation?.lastModified ?? 0,
            TransferOverviewEntryType.scoutingPlayer or TransferOverviewEntryType.youthPlayer or TransferOverviewEntryType.playerFromPack
                or TransferOverviewEntryType.playerFromSpecialOffer => fieldPlayer?.originData?.timestamp ?? 0,
            TransferOverviewEntryType.formerPlayer => fieldPlayer?.leftTimestamp ?? 0,
            TransferOverviewEntryType.loan => loan?.fieldPlayer?.leftTimestamp ?? 0,
            _ => 0,
        };
        set { }
    }

    /// <summary>The club on the other side of the row, seen from the given club.</summary>
    public ClubVO? GetOtherClub(ObjectId? myClubId)
    {
        switch (entryType)
        {
            case TransferOverviewEntryType.loan:
                return loan?.initiatorClub;
            case TransferOverviewEntryType.activeNegotiation or TransferOverviewEntryType.abortedNegotaition:
                if (negotiation == null) return null;
                if (negotiation.initiatorClubId == myClubId) return negotiation.ownerClub;
                if (negotiation.ownerClubId == myClubId) return negotiation.initiatorClub;
                return null;
            case TransferOverviewEntryType.boughtPlayer:
                return negotiation?.ownerClub;
            default:
                return null;
        }
    }

    /// <summary>Whether the given club buys, sells or extends in the row's negotiation.</summary>
    public TransferOverviewNegotiationType GetNegotiationType(ObjectId? myClubId)
    {
        if (negotiation == null) return TransferOverviewNegotiationType.none;
        if (negotiation.ownerClubId != myClubId) return TransferOverviewNegotiationType.buying;
        return negotiation.initiatorClubId == myClubId ? TransferOverviewNegotiationType.contract : TransferOverviewNegotiationType.selling;
    }
}
