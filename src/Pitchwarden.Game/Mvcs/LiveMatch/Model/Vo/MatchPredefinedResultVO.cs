using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>One candidate result of a tier; its weight is <see cref="chanceToSelect"/>.</summary>
public class MatchPredefinedResultVO : IProbabilityProvider
{
    public int chanceToSelect;
    public int goalsStrongerTeam;
    public int goalsWeakerTeam;

    public int Probability => chanceToSelect;
}
