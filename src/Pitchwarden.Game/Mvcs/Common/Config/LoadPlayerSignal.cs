using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Reload the manager's account.</summary>
public class LoadPlayerSignal : Signal;
