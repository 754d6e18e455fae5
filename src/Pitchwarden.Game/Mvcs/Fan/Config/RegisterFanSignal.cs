using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Fan.Config;

/// <summary>This install came through a manager's fan invitation link; carries the inviting manager's player id.</summary>
public class RegisterFanSignal : Signal<string>;
