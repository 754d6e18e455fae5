/*
 * Fixes the numeric value of each kind of sequence action.
 */
namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

public enum SequenceActionType
{
    wait = 0,
    walk = 1,
    run = 2,
    pass = 3,
    recieveBall = 4,
    tackle = 5,
    shootOnGoal = 6,
}
