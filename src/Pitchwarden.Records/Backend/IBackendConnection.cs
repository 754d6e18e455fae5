namespace Pitchwarden.Platform.Backend;

/// <summary>One client's connection to a backend endpoint. Disposing it closes the connection.</summary>
public interface IBackendConnection : IDisposable
{
    /// <summary>Answers one request. Both texts are JSON objects; the answer carries the request's "requestId".</summary>
    string HandleRequest(string requestJson);
}
