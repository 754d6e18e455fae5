/*
 * Execute marks the consent on the player held in memory, reports a design event, then keeps the
 * command open with Retain until the player service answers. Success ends it through Release; an
 * error goes to ErrorHandler, which ends it through Fail.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>Records the consent on the held account at once and then on the backend.</summary>
public class AcceptDsgvoCommand : Command
{
    [Inject] public IPlayerService playerService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal { get; set; } = null!;

    public override void Execute()
    {
        // With no player held, only this local mark is skipped; the event and the backend call
        // still go out.
        if (playerModel.MyPlayer is { } player)
        {
            player.dsgvoState ??= new();
            player.dsgvoState.accepted = true;
            player.dsgvoState.timeStamp = GameTimer.Now;
        }
        trackDesignEventSignal.Dispatch("dsgvo:display:accepted", 1);
        Retain();
        playerService.AcceptDsgvo(Release, OnError);
    }

    private void OnError(GSData errors) => new ErrorHandler(errors, "Cannot accept DSGVO").Always(Fail).Handle();
}
