using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Puts a player on or off the transfer list (offered, claimed market value).</summary>
public class SetFieldPlayerTransferListStateSignal : Signal<FieldPlayerVO, bool, long>;
