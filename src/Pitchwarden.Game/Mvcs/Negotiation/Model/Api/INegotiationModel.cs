using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Negotiation.Model.Api;

/// <summary>
/// The negotiations the own club takes part in, one shared instance per id. The queries walk every stored
/// negotiation, also those whose time stamp was invalidated; each returns a new list.
/// </summary>
public interface INegotiationModel : IModel<NegotiationVO>
{
    List<NegotiationVO> GetByInitiatorClubId(ObjectId? clubId);

    List<NegotiationVO> GetByOwnerClubId(ObjectId? clubId);

    List<TransferOverviewEntryVO> GetAllActiveNegotiationsForClubIdAsOverviewEntryList(ObjectId? clubId);

    List<TransferOverviewEntryVO> GetAllAbortedNegotiationsForClubIdAsOverviewEntryList(ObjectId? clubId);

    /// <summary>Completed transfers of players the club owned.</summary>
    List<NegotiationVO> GetSellPlayerNegotiationsForClubWithId(ObjectId? clubId);

    /// <summary>Completed transfers the club started, as bought-player rows.</summary>
    List<TransferOverviewEntryVO> GetBuyPlayerNegotiationsForClubWithId(ObjectId? clubId);

    /// <summary>Marks every negotiation as not loaded, so the next load of the own negotiations reads them again.</summary>
    void InvalidateNegotiationTimestamps();
}
