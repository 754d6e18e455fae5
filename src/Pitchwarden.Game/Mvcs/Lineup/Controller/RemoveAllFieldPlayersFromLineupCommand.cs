/*
 * Clears the own club's lineup through the base edit, which saves it and restores it on refusal.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>Empties the own lineup; a refusal also loads it again from the backend.</summary>
public class RemoveAllFieldPlayersFromLineupCommand : AbstractSetLineupCommand
{
    [Inject] public IClubModel clubModel { get; set; } = null!;

    protected override LineupVO? GetLineup() => lineupModel.GetLineupByClub(clubModel.MyClub);

    protected override void OnBeforeSetLineup() => lineupModel.RemoveAllFieldPlayers(clubModel.MyClub);

    protected override void OnError()
    {
        // Set before the base handler runs, so its own check for overlapping edits does not
        // dispatch a second reload.
        reloadRequested = true;
        loadLineupByClubSignal.Dispatch(clubModel.MyClub);
        base.OnError();
    }
}
