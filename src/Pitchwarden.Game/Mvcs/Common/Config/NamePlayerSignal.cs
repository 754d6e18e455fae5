using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Set the manager's display name; bound by the game scene.</summary>
public class NamePlayerSignal : Signal<string>;
