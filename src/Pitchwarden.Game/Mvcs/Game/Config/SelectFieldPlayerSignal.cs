using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Selects a player; relayed as FieldPlayerSelectedSignal.</summary>
public class SelectFieldPlayerSignal : Signal<FieldPlayerVO>;
