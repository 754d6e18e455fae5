/*
 * Tells own club from opponent; an unassigned field is NONE.
 */
namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;

public enum ClubDisplayRole
{
    NONE = 0,
    OwnClub = 1,
    OpponentClub = 2,
}
