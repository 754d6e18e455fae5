/*
 * Clears the player from eleven and bench in one base edit, followed by a single save.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>Takes a player out of the lineup, wherever he was, and saves.</summary>
public class RomveFieldPlayerFromSlotCommand : AbstractSetLineupCommand
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;

    protected override LineupVO? GetLineup() => lineupModel.GetLineupByClub(fieldPlayer.club);

    protected override IEnumerable<FieldPlayerVO?> EditedPlayers => [fieldPlayer];

    protected override void OnBeforeSetLineup()
    {
        // Both calls are needed because each searches one area; the one that does not find him
        // returns -1 and changes nothing.
        lineupModel.RemoveFieldPlayerFromSlot(fieldPlayer);
        lineupModel.RemoveFieldPlayerFromBench(fieldPlayer);
    }
}
