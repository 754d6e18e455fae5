using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Config;

/// <summary>A set-piece role given to a player.</summary>
public class AddFieldPlayerRoleSignal : Signal<FieldPlayerVO, FieldPlayerRole>;
