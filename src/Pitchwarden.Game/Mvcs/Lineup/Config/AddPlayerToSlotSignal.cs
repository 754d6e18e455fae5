using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>A player dropped on a place of the eleven (place index).</summary>
public class AddPlayerToSlotSignal : Signal<FieldPlayerVO, int>;
