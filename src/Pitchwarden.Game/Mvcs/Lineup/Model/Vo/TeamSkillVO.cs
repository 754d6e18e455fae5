using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

/// <summary>A team skill of the catalogue; an empty id stands for choosing none. Its fields arrive with the team-skill feature.</summary>
public class TeamSkillVO : BaseVO
{
}
