using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>The manager picked a team skill for the own lineup (an empty id: none).</summary>
public class SetTeamSkillForLineupSignal : Signal<TeamSkillVO>;
