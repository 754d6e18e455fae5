using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>The manager's account changed.</summary>
public class PlayerUpdatedSignal : Signal<PlayerVO>;
