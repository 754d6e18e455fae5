using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Config;

/// <summary>A scouting reached its finish or was finished at once.</summary>
public class FieldPlayerScoutingInstanceFinishedSignal : Signal<FieldPlayerScoutingInstanceVO>;
