/*
 * Passes the remove view's two signals on to the injected ones, one for leaving the lineup and one
 * for losing a role. The view has already chosen between them, so the player is forwarded
 * unchanged. OnRemove detaches the same two handlers that OnRegister attached, and a new signal
 * needs a line in both.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Turns drops on the remove area into taking a player out of the lineup or his role away.</summary>
public class LineupRemoveMediator : Mediator
{
    [Inject] public RemovePlayerFromSlotSignal removeFromSlotSignal { get; set; } = null!;
    [Inject] public RemoveFieldPlayerRoleSignal removeRoleSignal { get; set; } = null!;
    [Inject] public LineupRemoveView view { get; set; } = null!;

    public override void OnRegister()
    {
        view.removeFieldPlayerFromLineupSignal.AddListener(OnRemovePlayer);
        view.removeFieldPlayerRoleSignal.AddListener(OnRemoveRole);
    }

    public override void OnRemove()
    {
        view.removeFieldPlayerFromLineupSignal.RemoveListener(OnRemovePlayer);
        view.removeFieldPlayerRoleSignal.RemoveListener(OnRemoveRole);
    }

    private void OnRemovePlayer(FieldPlayerVO player) => removeFromSlotSignal.Dispatch(player);

    private void OnRemoveRole(FieldPlayerVO player) => removeRoleSignal.Dispatch(player);
}
