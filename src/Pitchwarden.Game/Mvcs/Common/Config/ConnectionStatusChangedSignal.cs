using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>The backend's availability, dispatched whenever the backend reports it.</summary>
public class ConnectionStatusChangedSignal : Signal<bool>
{
}
