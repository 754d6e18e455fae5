/*
 * Passes the connect tile's click on to the application and keeps the tile filled with the
 * manager's own player, until the mediator is removed or finds its view destroyed.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

public class FacebookConnectMediator : Mediator
{
    [Inject] public FacebookConnectView view = null!;
    [Inject] public IPlayerModel playerModel = null!;
    [Inject] public FacebookConnectSignal facebookConnectSignal = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal = null!;

    public override void OnRegister()
    {
        view.connectSignal.AddListener(facebookConnectSignal.Dispatch);
        playerUpdatedSignal.AddListener(OnPlayerUpdated);
        // The signal reports later updates only, so the player at hand is shown at once; null is
        // ignored and leaves the tile as built.
        OnPlayerUpdated(playerModel.MyPlayer);
    }

    public override void OnRemove()
    {
        view.connectSignal.RemoveListener(facebookConnectSignal.Dispatch);
        playerUpdatedSignal.RemoveListener(OnPlayerUpdated);
    }

    private void OnPlayerUpdated(PlayerVO? player)
    {
        // Updates of other player objects are ignored.
        if (player == null || !ReferenceEquals(player, playerModel.MyPlayer)) return;
        // The tile went with its screen: stop listening.
        if (view.IsDestroyed) OnRemove();
        else view.Data = player;
    }
}
