using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>Start-up step and reconnect: the own club's lineup.</summary>
public class LoadMyLineupCommand : AbstractLoadLineupCommand
{
    [Inject] public IClubModel clubModel { get; set; } = null!;

    protected override ClubVO? Club
    {
        get
        {
            try
            {
                return clubModel.MyClub;
            }
            catch (InvalidOperationException)
            {
                // without an own club there is no lineup to load; the service answers null for it
                Log.Warning("No own club is held; no own lineup is loaded");
                return null;
            }
        }
    }
}
