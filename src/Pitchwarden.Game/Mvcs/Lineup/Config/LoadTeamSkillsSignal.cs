using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>Load the team-skill catalogue when it is not held.</summary>
public class LoadTeamSkillsSignal : Signal;
