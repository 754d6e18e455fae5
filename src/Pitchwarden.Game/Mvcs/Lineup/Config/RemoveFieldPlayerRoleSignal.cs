using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>A player's set-piece role taken away.</summary>
public class RemoveFieldPlayerRoleSignal : Signal<FieldPlayerVO>;
