/*
 * Fetches the players on the transfer market of the own club's realm and puts them into the player
 * model and the transfer model. The analytics event and the login-step signal go out first, on a
 * reload and on a skipped load too. The command is retained only once a request is due, then
 * released on success or failed on error.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Controller;

/// <summary>Start-up step and reload of the transfer list of the own club's realm; a club without realm skips it.</summary>
public class LoadTransfersCommand : Command
{
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStartedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public ITransferModel transferModel { get; set; } = null!;
    [Inject] public ITransferService transferService { get; set; } = null!;

    public override void Execute()
    {
        analyticsService.SendDesignEvent("login:step:loadTransfers", 1);
        loginStepStartedSignal.Dispatch("login_step_load_transfers", 10);
        var realmId = RealmId();
        // Left before Retain, so the command ends at once and without a failure.
        if (realmId == null) return;
        Retain();
        transferService.LoadTransfers(realmId, players =>
        {
            // Goes first because SetTransfers signals the change: listeners then find the players
            // in the player model already.
            fieldPlayerModel.Add(players);
            transferModel.SetTransfers(players);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load transfers");
            Fail();
        });
    }

    private ObjectId? RealmId() =>
        clubModel.HasMyClub && clubModel.MyClub.realmId is { } id && !id.IsNullOrEmpty() ? id : null;
}
