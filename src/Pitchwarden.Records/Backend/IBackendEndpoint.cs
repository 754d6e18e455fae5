namespace Pitchwarden.Platform.Backend;

/// <summary>
/// The server side of a transport: whatever answers the SDK's requests. Only JSON text crosses it, so the server can
/// live in the same process or behind a network without the client noticing.
/// </summary>
public interface IBackendEndpoint
{
    /// <summary>Opens a connection for one client; <paramref name="push"/> receives the JSON text of each pushed message.</summary>
    IBackendConnection Connect(Action<string> push);
}
