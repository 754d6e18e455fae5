using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Transfer.Model.Api;

/// <summary>The own club's direct transfers this season: in total and per owner club.</summary>
public interface IDirectTransferModel
{
    int TransferTrackingCount { get; set; }

    /// <summary>Replaces an earlier record of the same owner club.</summary>
    void Add(ObjectId ownerClubId, TransferTrackingVO tracking);

    TransferTrackingVO? GetTransferTracking(ClubVO? ownerClub);

    /// <summary>The price of the next direct transfer from the configured formula; 0 without one or on any fault.</summary>
    int GetDirectTransferPrice();
}
