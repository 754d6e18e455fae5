using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Config;

/// <summary>Load the scouting list again (its renewal, or after a refusal).</summary>
public class ReloadScoutingSignal : Signal<ScoutingVO>;
