using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Adds a player to or removes him from the transfer model.</summary>
public class UpdateFieldPlayerTransferListStatusSignal : Signal<FieldPlayerVO>;
