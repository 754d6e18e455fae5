using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>A team-skill row asks for its skill (an empty id: for none).</summary>
public class SetTeamSkillSignal : Signal<TeamSkillVO>;
