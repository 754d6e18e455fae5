using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>The team-skill catalogue was loaded.</summary>
public class TeamSkillsUpdatedSignal : Signal<List<TeamSkillVO>>;
