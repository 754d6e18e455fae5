using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>The connection came back while the academy is open: perks, then youth players, again.</summary>
public class RefocusYouthAcademyCommand : Command
{
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public LoadPerksSignal loadPerksSignal { get; set; } = null!;
    [Inject] public LoadYouthPlayersSignal loadYouthPlayersSignal { get; set; } = null!;

    public override void Execute()
    {
        loadPerksSignal.Dispatch(clubModel.MyClub);
        loadYouthPlayersSignal.Dispatch(clubModel.MyClub);
    }
}
