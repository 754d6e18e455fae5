/*
 * Hands the player's squad to the squad tile at registration and on each update of it, until
 * removal drops the listener.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

public class SquadPreviewMediator : Mediator
{
    [Inject] public SquadPreviewView view = null!;
    [Inject] public ISquadModel squadModel = null!;
    [Inject] public SquadUpdatedSignal squadUpdatedSignal = null!;

    public override void OnRegister()
    {
        squadUpdatedSignal.AddListener(OnSquadUpdated);
        OnSquadUpdated(squadModel.MySquad);
    }

    public override void OnRemove() => squadUpdatedSignal.RemoveListener(OnSquadUpdated);

    private void OnSquadUpdated(SquadVO? squad)
    {
        // The signal can carry another squad; only the very instance the model holds as MySquad
        // reaches the tile.
        if (ReferenceEquals(squad, squadModel.MySquad)) view.Data = squad;
    }
}
