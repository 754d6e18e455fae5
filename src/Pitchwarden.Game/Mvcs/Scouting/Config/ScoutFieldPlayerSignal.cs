using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Config;

/// <summary>Start a scouting of the entry's player.</summary>
public class ScoutFieldPlayerSignal : Signal<FieldPlayerScoutingVO>;
