/*
 * Answers both direct-transfer queries inside the call itself, without a backend: a new
 * TransferTrackingVO for any club and a count of 0. The error callbacks are never invoked.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Service.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Negotiation.Service.Mock;

/// <summary>Offline answers: no direct transfers at all.</summary>
public class MockNegotiationService : INegotiationService
{
    public void LoadTransferTracking(ClubVO ownerClub, Action<TransferTrackingVO> successCallback, Action<GSData> errorCallback) =>
        successCallback(new TransferTrackingVO());

    public void LoadTransferTrackingCount(Action<int> successCallback, Action<GSData> errorCallback) => successCallback(0);
}
