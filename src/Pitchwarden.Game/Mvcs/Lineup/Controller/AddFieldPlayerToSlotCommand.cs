/*
 * Supplies the player and place for one run of the base edit, which copies the lineup, calls
 * OnBeforeSetLineup and saves. The model ignores an index outside the slots, and the base still
 * saves the lineup.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>Puts a player on a place of the eleven and saves.</summary>
public class AddFieldPlayerToSlotCommand : AbstractSetLineupCommand
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public int slotIndex { get; set; }

    protected override LineupVO? GetLineup() => lineupModel.GetLineupByClub(fieldPlayer.club);

    protected override IEnumerable<FieldPlayerVO?> EditedPlayers => [fieldPlayer];

    protected override void OnBeforeSetLineup()
    {
        lineupModel.AddFieldPlayerToSlot(fieldPlayer, slotIndex);
    }
}
