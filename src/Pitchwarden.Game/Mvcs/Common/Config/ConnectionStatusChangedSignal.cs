using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>The backend connection's availability changed (true: available).</summary>
public class ConnectionStatusChangedSignal : Signal<bool>;
