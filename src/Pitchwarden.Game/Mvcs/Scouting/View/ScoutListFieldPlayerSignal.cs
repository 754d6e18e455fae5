using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>A scouting row: the scout button was pressed.</summary>
public class ScoutListFieldPlayerSignal : Signal<FieldPlayerScoutingVO>;
