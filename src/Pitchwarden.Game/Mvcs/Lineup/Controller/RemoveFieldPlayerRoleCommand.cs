/*
 * Runs the base edit with a role removal on the lineup of the player's club. A player without a
 * role changes nothing in the model, but the lineup is still saved.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>Takes a player's set-piece role away and saves.</summary>
public class RemoveFieldPlayerRoleCommand : AbstractSetLineupCommand
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;

    protected override LineupVO? GetLineup() => lineupModel.GetLineupByClub(fieldPlayer.club);

    protected override IEnumerable<FieldPlayerVO?> EditedPlayers => [fieldPlayer];

    protected override void OnBeforeSetLineup()
    {
        lineupModel.RemoveFieldPlayerRole(fieldPlayer);
    }
}
