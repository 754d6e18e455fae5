/*
 * Fetches the season's direct-transfer count, stores it in the direct-transfer model and announces
 * it. Execute does not retain the command, so its end does not mean that the count is there;
 * DirectTransferCountUpdateSignal does.
 */
using Pitchwarden.Game.Mvcs.Negotiation.Service.Api;
using Pitchwarden.Game.Mvcs.Transfer.Config;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Controller;

/// <summary>Reloads the season's direct-transfer count; the command ends when the call is sent.</summary>
public class LoadTransferTrackingCountCommand : Command
{
    [Inject] public INegotiationService negotiationService { get; set; } = null!;
    [Inject] public IDirectTransferModel directTransferModel { get; set; } = null!;
    [Inject] public DirectTransferCountUpdateSignal directTransferCountUpdateSignal { get; set; } = null!;

    public override void Execute() =>
        negotiationService.LoadTransferTrackingCount(count =>
        {
            // Stored before the signal, so a listener asking for the price gets it with the new
            // count.
            directTransferModel.TransferTrackingCount = count;
            directTransferCountUpdateSignal.Dispatch();
        }, errors => new ErrorHandler(errors, "Cannot load transfer tracking count").Handle());
}
