using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.View;

/// <summary>Watches the connection and shows the connection-lost message while it is down.</summary>
public class ConnectionObserverView : Behaviour
{
    /// <summary>The blocking connection-lost message is on screen; the request sender then skips its retry dialog.</summary>
    public static bool BadConnectionMessageVisible { get; internal set; }
}
