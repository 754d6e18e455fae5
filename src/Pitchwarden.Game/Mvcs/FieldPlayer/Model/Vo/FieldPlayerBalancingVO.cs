namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

/// <summary>The field-player balancing, the backend property "fieldPlayerSkillBalance".</summary>
public class FieldPlayerBalancingVO
{
    /// <summary>Ascending potential thresholds, one star per threshold reached.</summary>
    public List<int>? potential;
    /// <summary>Row n - 1: the experience each slot of a player with n slots needs.</summary>
    public int[][]? skillExperienceRequirements;
    public FieldPlayerMarketValueFormular? marketValueFormular;
    public int starFieldPlayerMinStrength;
    public int topTalentFieldPlayerMinTalent;
    public int topTalentFieldPlayerMaxAge;
    /// <summary>Percent of the potential from which trainings show it as reached.</summary>
    public int potentialReachedThreshold;
    public Dictionary<FieldPlayerPosition, int>? strongPlayerMaxCompetingPlayerDict;
    public Dictionary<FieldPlayerPosition, int>? topTalentMaxCompetingPlayerDict;
}
