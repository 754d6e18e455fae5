using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

/// <summary>A team skill of the catalogue; an empty id stands for choosing none.</summary>
public class TeamSkillVO : BaseVO
{
    public string? locaKey;
    public string? spriteName;
    /// <summary>Ids of the tactic-skill items the eleven must carry in active skill slots.</summary>
    public List<string>? requiredSkills;
    public int goalInfluence;
    public float probability;
}
