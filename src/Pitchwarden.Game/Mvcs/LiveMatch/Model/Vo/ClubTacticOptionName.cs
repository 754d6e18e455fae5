/*
 * Numbers the tactic options in one enum, grouped by name prefix into side, passing, offense,
 * defense and commitment, with values running on across the groups.
 */
namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

public enum ClubTacticOptionName
{
    SideTactics_Left = 0,
    SideTactics_Center = 1,
    SideTactics_Right = 2,
    PassingTactics_DefaultPass = 3,
    PassingTactics_ShortPass = 4,
    PassingTactics_LongPass = 5,
    OffenseTactics_DefaultOffense = 6,
    OffenseTactics_BallPossesion = 7,
    OffenseTactics_PowerPlay = 8,
    DefenseTactics_DefaultDefense = 9,
    DefenseTactics_Pressing = 10,
    DefenseTactics_BlockDefense = 11,
    Commitment_Hard = 12,
    Commitment_Moderate = 13,
    Commitment_Soft = 14,
}
