using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>A player joined the club.</summary>
public class FieldPlayerJoinedSignal : Signal<FieldPlayerVO>;
