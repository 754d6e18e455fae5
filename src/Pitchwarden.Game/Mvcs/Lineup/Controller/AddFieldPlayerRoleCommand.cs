using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>Gives a player a set-piece role and saves.</summary>
public class AddFieldPlayerRoleCommand : AbstractSetLineupCommand
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public FieldPlayerRole role { get; set; }

    protected override LineupVO? GetLineup() => lineupModel.GetLineupByClub(fieldPlayer.club);

    protected override IEnumerable<FieldPlayerVO?> EditedPlayers => [fieldPlayer];

    protected override void OnBeforeSetLineup()
    {
        // a refused role still saves the unchanged lineup
        lineupModel.AddFieldPlayerRole(fieldPlayer, role);
    }
}
