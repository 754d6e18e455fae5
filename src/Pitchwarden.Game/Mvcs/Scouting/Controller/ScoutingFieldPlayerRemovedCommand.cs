using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Controller;

/// <summary>A player has left the realm's list: he leaves the current one with his scouting.</summary>
public class ScoutingFieldPlayerRemovedCommand : Command
{
    [Inject] public IScoutingModel scoutingModel { get; set; } = null!;
    [Inject] public ObjectId fieldPlayerId { get; set; } = null!;
    [Inject] public ScoutingUpdatedSignal updatedSignal { get; set; } = null!;

    public override void Execute()
    {
        scoutingModel.RemoveFieldPlayerById(scoutingModel.Current, fieldPlayerId);
        if (scoutingModel.Current != null) updatedSignal.Dispatch(scoutingModel.Current);
    }
}
