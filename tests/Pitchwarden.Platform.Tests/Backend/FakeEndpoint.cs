/*
 * Replaces the server in backend tests: it parses each request, records it and returns a reply
 * from the given function.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Platform.Tests.Backend;

/// <summary>An endpoint that answers every request through a function and records what it got.</summary>
internal sealed class FakeEndpoint(Func<GSData, GSData>? answer = null) : IBackendEndpoint
{
    public readonly List<GSData> Requests = new();
    private readonly Func<GSData, GSData>? _answer = answer;
    public Action<string>? Push;

    public IBackendConnection Connect(Action<string> push)
    {
        // Kept so that a test can send messages to the client unasked; disposing the connection
        // clears it.
        Push = push;
        return new Connection(this);
    }

    private sealed class Connection(FakeEndpoint owner) : IBackendConnection
    {
        public string HandleRequest(string requestJson)
        {
            var request = GSData.FromJson(requestJson);
            owner.Requests.Add(request);
            // Used when there is no function or when it returns null.
            var reply = owner._answer?.Invoke(request) ?? new GSData().Set("@class", ".LogEventResponse");
            // Copies the id so the client can match the reply to its request.
            reply.Set("requestId", request.GetString("requestId"));
            return reply.JSON;
        }

        public void Dispose() => owner.Push = null;
    }
}
