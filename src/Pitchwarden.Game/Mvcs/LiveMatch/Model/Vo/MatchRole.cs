/*
 * Tells home from guest, with NONE for neither side.
 */
namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

public enum MatchRole
{
    HomeClub = 0,
    GuestClub = 1,
    NONE = 2,
}
