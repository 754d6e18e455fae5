/*
 * Names the ways a player can come to a club.
 */
namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

public enum FieldPlayerOrigin
{
    academy = 0,
    scouting = 1,
    booster_pack = 2,
    special_offer = 3,
}
