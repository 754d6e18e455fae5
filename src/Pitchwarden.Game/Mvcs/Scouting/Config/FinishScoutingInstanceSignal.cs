using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Config;

/// <summary>Finish a running scouting at once for coins.</summary>
public class FinishScoutingInstanceSignal : Signal<FieldPlayerScoutingInstanceVO>;
