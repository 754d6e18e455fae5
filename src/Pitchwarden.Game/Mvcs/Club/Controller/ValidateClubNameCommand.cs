using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Club.Controller;

/// <summary>
/// First of the game scene's start: a club without a name stops the chain, since the manager must create his club
/// first; a manager without a name gets one (his Facebook first name's first word, else the club's name).
/// </summary>
public class ValidateClubNameCommand : Command
{
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public NamePlayerSignal namePlayerSignal { get; set; } = null!;

    public override void Execute()
    {
        // A game scene started alone checks before its mock session has loaded anything: nothing to check yet.
        if (!clubModel.HasMyClub || playerModel.MyPlayer is not { } player)
        {
            Log.Info("No own club is loaded yet; its name is not checked");
            return;
        }
        var club = clubModel.MyClub;
        if (string.IsNullOrEmpty(club.name))
        {
            Log.Info("Club Creation Is Required");
            Fail();
            return;
        }
        if (!string.IsNullOrEmpty(player.displayName)) return;
        var firstName = player.isFacebookUser ? player.facebookData.first_name : null;
        namePlayerSignal.Dispatch(string.IsNullOrEmpty(firstName) ? club.name : firstName.Split(' ')[0]);
    }
}
