using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Config;

/// <summary>The current scouting list changed.</summary>
public class ScoutingUpdatedSignal : Signal<ScoutingVO>;
