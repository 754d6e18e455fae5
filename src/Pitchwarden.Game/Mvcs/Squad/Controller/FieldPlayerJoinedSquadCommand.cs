using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Squad.Controller;

/// <summary>A player joined a club (pushed "fieldPlayerBought"): he goes into that club's squad.</summary>
public class FieldPlayerJoinedSquadCommand : Command
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public SquadUpdatedSignal squadUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (squadModel.GetById(fieldPlayer.club?.id) is not { } squad) return;
        squadModel.AddToSquad(fieldPlayer, squad);
        fieldPlayerUpdatedSignal.Dispatch(fieldPlayer);
        // announced again after the add's own signal, as the screens have always had it
        squadUpdatedSignal.Dispatch(squad);
    }
}
