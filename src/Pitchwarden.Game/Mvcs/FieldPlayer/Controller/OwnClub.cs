using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Controller;

/// <summary>
/// The own club for the field-player loads. Reached before the own club is loaded, they end at once instead of
/// stopping the start-up.
/// </summary>
internal static class OwnClub
{
    public static ClubVO? Of(IClubModel clubModel, string step)
    {
        if (clubModel.HasMyClub) return clubModel.MyClub;
        Log.Warning(step + " ends at once: no own club is held");
        return null;
    }
}
