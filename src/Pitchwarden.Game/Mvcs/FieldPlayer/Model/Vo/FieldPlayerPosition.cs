/*
 * Lists the pitch positions as keys for position values and searches, with extra entries for no
 * position and the bench.
 */
namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

public enum FieldPlayerPosition
{
    none = 0,
    striker = 1,
    leftWing = 2,
    rightWing = 3,
    centerAttackingMidfielder = 4,
    centerMidfielder = 5,
    centerDefensiveMidfielder = 6,
    leftMidfielder = 7,
    rightMidfielder = 8,
    leftBack = 9,
    rightBack = 10,
    centerBack = 11,
    goalkeeper = 12,
    bench = 13,
}
