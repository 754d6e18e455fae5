using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>A player dropped on a bench place (0 to 4).</summary>
public class AddPlayerToBenchSignal : Signal<FieldPlayerVO, int>;
