using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>The manager picked another formation for a lineup.</summary>
public class ChangeFormationSignal : Signal<LineupVO, FormationVO>;
