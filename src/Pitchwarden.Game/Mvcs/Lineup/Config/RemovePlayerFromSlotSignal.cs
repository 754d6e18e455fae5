using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>A player taken out of the lineup, wherever he was.</summary>
public class RemovePlayerFromSlotSignal : Signal<FieldPlayerVO>;
