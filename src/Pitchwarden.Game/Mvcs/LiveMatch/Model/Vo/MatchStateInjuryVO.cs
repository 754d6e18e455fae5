/*
 * Marks the in-game time of a player's injury.
 */
namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

public class MatchStateInjuryVO
{
    public float ingameTime;
}
