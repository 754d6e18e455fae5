using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Negotiation.Service.Api;

/// <summary>The direct-transfer counts that gate and price a direct transfer.</summary>
public interface INegotiationService
{
    /// <summary>This season's direct transfers between the own club and the owner club.</summary>
    void LoadTransferTracking(ClubVO ownerClub, Action<TransferTrackingVO> successCallback, Action<GSData> errorCallback);

    /// <summary>This season's direct transfers of the own club over all clubs.</summary>
    void LoadTransferTrackingCount(Action<int> successCallback, Action<GSData> errorCallback);
}
