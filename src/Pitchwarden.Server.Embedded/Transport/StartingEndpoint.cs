using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Transport;

/// <summary>
/// The side of a server that is still being built: a connection opens at once, and its first request (on the
/// transport's worker) waits for the server and connects to it. A server that failed to start answers nothing; the
/// start's problem is for whoever waits for the server.
/// </summary>
public sealed class StartingEndpoint(Task<BackendServer> server) : IBackendEndpoint
{
    public IBackendConnection Connect(Action<string> push) => new Connection(server, push);

    private sealed class Connection(Task<BackendServer> server, Action<string> push) : IBackendConnection
    {
        private readonly object _gate = new();
        private IBackendConnection? _open;
        private bool _closed;

        public string HandleRequest(string requestJson)
        {
            IBackendConnection open;
            lock (_gate)
            {
                if (_closed) throw new ObjectDisposedException(nameof(StartingEndpoint), "The connection is closed");
                if (_open == null)
                {
                    BackendServer started;
                    try { started = server.Result; }
                    catch (AggregateException e) { throw new InvalidOperationException("The server did not start", e.InnerException); }
                    _open = started.Connect(push);
                }
                open = _open;
            }
            return open.HandleRequest(requestJson);
        }

        public void Dispose()
        {
            lock (_gate)
            {
                _closed = true;
                _open?.Dispose();
                _open = null;
            }
        }
    }
}
