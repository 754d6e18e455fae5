using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>The lineup of the club carried by <see cref="Config.LoadLineupByClubSignal"/>.</summary>
public class LoadLineupByClubCommand : AbstractLoadLineupCommand
{
    [Inject] public ClubVO club { get; set; } = null!;

    protected override ClubVO? Club => club;
}
