using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Squad.Controller;

/// <summary>A player left the club by himself (pushed "fieldPlayerRemovedFromClub"): out of the own squad.</summary>
public class RemoveFieldPlayerFromClubCommand : Command
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;

    public override void Execute()
    {
        if (squadModel.MySquad is not { } squad)
        {
            Log.Warning($"{fieldPlayer} left the club before the own squad was loaded");
            return;
        }
        squadModel.RemoveFromSquad(fieldPlayer, squad);
        // off the bench too: a lineup naming a player of another club is refused on its next save
        lineupModel.RemoveFieldPlayerFromSlot(fieldPlayer);
        lineupModel.RemoveFieldPlayerFromBench(fieldPlayer);
    }
}
