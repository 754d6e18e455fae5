using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>A player was selected.</summary>
public class FieldPlayerSelectedSignal : Signal<FieldPlayerVO>;
