/*
 * Asks the backend to change a player's sellable flag and announces the player when it agrees. The
 * service sets the flag on the given instance before it calls back, so this command only
 * dispatches and releases; an error is logged and fails the command, with the flag untouched.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Controller;

/// <summary>Marks a player sellable or not; the local flag changes only with the backend's consent.</summary>
public class SetFieldPlayerSellableStateCommand : Command
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public bool isSellable { get; set; }
    [Inject] public ITransferService transferService { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        transferService.SetFieldPlayerSellableState(fieldPlayer, isSellable, player =>
        {
            // The flag is already set on this player, so listeners read the new state.
            fieldPlayerUpdatedSignal.Dispatch(player);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot set FieldPlayer sellable state");
            Fail();
        });
    }
}
