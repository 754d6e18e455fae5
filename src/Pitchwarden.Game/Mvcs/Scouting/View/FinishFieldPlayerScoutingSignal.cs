using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>A scouting row: the finish button was pressed.</summary>
public class FinishFieldPlayerScoutingSignal : Signal<FieldPlayerScoutingVO>;
