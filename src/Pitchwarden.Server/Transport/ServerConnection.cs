using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Transport;

/// <summary>One client's connection. It belongs to an account once a request of it has signed in or shown a valid session.</summary>
public sealed class ServerConnection : IBackendConnection
{
    private readonly BackendServer _server;
    private readonly Action<string> _push;
    private bool _closed;

    internal ServerConnection(BackendServer server, Action<string> push)
    {
        _server = server;
        _push = push;
    }

    public string? UserId { get; internal set; }

    public string HandleRequest(string requestJson)
    {
        if (_closed) throw new ObjectDisposedException(nameof(ServerConnection));
        return _server.HandleRequest(requestJson, this);
    }

    internal void Push(string json)
    {
        if (!_closed) _push(json);
    }

    public void Dispose()
    {
        _closed = true;
        _server.Disconnect(this);
    }
}
