using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A read field-player record raised the player's level; carries the player and his previous strength.</summary>
public class FieldPlayerLevelUpSignal : Signal<FieldPlayerVO, byte>
{
}
