/*
 * Numbers the kinds of match event, shared by shown events and by the sequence templates that suit
 * them.
 */
namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

public enum MatchEventType
{
    goal = 0,
    redCard = 1,
    injury = 2,
    assist = 3,
    end = 4,
    penalty = 5,
    directFreeKick = 6,
    indirectFreeKick = 7,
    corner = 8,
    yellowRedCard = 9,
    yellowCard = 10,
    chance = 11,
    sequence = 12,
    substitution = 13,
    start = 14,
    misskick = 15,
}
