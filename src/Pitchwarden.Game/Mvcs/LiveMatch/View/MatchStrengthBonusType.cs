/*
 * Keys the strength parts that UIFavouritesHighlightControler keeps per club and sums up.
 */
namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

public enum MatchStrengthBonusType
{
    Lineup = 0,
    HomeBonus = 1,
    PreparationBonus = 2,
    TeamDynamicBonus = 3,
    TacticsAndFormationBonus = 4,
    ActivatedRoles = 5,
    ActivatedTeamSkill = 6,
}
