using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Controller;

/// <summary>
/// The own club for the field-player loads. Until the start-up step that loads the own club lands, a session
/// reaches them without one; they then end at once instead of stopping the start-up.
/// </summary>
internal static class OwnClub
{
    public static ClubVO? Of(IClubModel clubModel, string step)
    {
        try { return clubModel.MyClub; }
        catch (InvalidOperationException)
        {
            Log.Warning(step + " ends at once: no own club is held");
            return null;
        }
    }
}
