using Pitchwarden.Platform.Backend;
using Pitchwarden.Server;

namespace Pitchwarden.Game.Tests.Gateway;

/// <summary>The embedded server with a tap: every request is recorded, and a test can answer or rewrite some itself.</summary>
public sealed class RewritingEndpoint(BackendServer server) : IBackendEndpoint
{
    public readonly List<(DateTime At, GSData Request)> Requests = new();

    /// <summary>Answers a request instead of the server (return null to let the server answer).</summary>
    public Func<GSData, GSData?>? Intercept { get; set; }

    /// <summary>Changes the server's answer before it travels.</summary>
    public Action<GSData, GSData>? Rewrite { get; set; }

    public IEnumerable<GSData> Events(string key) => Requests.Select(r => r.Request).Where(r => r.GetString("eventKey") == key);

    public IEnumerable<DateTime> EventTimes(string key) => Requests.Where(r => r.Request.GetString("eventKey") == key).Select(r => r.At);

    public IBackendConnection Connect(Action<string> push) => new Connection(this, server.Connect(push));

    private sealed class Connection(RewritingEndpoint owner, IBackendConnection inner) : IBackendConnection
    {
        public string HandleRequest(string requestJson)
        {
            var request = GSData.FromJson(requestJson);
            owner.Requests.Add((Platform.Engine.Engine.Clock.UtcNow, request));
            if (owner.Intercept?.Invoke(request) is { } own)
            {
                own.Set("requestId", request.GetString("requestId"));
                return own.JSON;
            }
            var answer = inner.HandleRequest(requestJson);
            if (owner.Rewrite == null) return answer;
            var record = GSData.FromJson(answer);
            owner.Rewrite(request, record);
            return record.JSON;
        }

        public void Dispose() => inner.Dispose();
    }
}
