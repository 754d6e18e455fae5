using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Service.Api;
using Pitchwarden.Game.Mvcs.Transfer.Config;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Controller;

/// <summary>Loads this season's direct-transfer record with another club into the direct-transfer model.</summary>
public class LoadTransferTrackingCommand : Command
{
    [Inject] public ClubVO otherClub { get; set; } = null!;
    [Inject] public INegotiationService negotiationService { get; set; } = null!;
    [Inject] public IDirectTransferModel directTransferModel { get; set; } = null!;
    [Inject] public UpdateDirectTransferCountForClubInititorAndOwnerSignal updateSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        negotiationService.LoadTransferTracking(otherClub, tracking =>
        {
            // a record without owner is kept under the club it was asked for
            directTransferModel.Add(tracking.ownerClubId ?? otherClub.id!, tracking);
            updateSignal.Dispatch();
            Release();
        }, errors => new ErrorHandler(errors, "Cannot load TransferTracking").Always(Fail).Handle());
    }
}
