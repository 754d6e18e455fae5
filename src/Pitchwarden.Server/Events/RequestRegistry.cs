namespace Pitchwarden.Server.Events;

/// <summary>Which handler answers which request class, and which event key of a ".LogEventRequest".</summary>
public sealed class RequestRegistry
{
    public const string LogEventRequestClass = ".LogEventRequest";

    private readonly Dictionary<string, RequestHandler> _requests = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<RequestContext>> _events = new(StringComparer.Ordinal);

    /// <summary>A built-in request by its "@class". Its answer's class is the request's with "Response" for "Request" unless given.</summary>
    public void Request(string requestClass, Action<RequestContext> handler, bool requiresSession = true, string? responseClass = null)
    {
        if (!_requests.TryAdd(requestClass, new RequestHandler(handler, requiresSession, responseClass ?? ResponseClassOf(requestClass))))
            throw new InvalidOperationException($"The request {requestClass} is answered twice");
    }

    /// <summary>A named event. Events always need a session; the handler writes the answer's script data.</summary>
    public void Event(string eventKey, Action<RequestContext> handler, bool readsOnly = false)
    {
        if (!_events.TryAdd(eventKey, handler)) throw new InvalidOperationException($"The event {eventKey} is answered twice");
        if (readsOnly) _readsOnly.Add(eventKey);
    }

    // events tried first beside each other as readers (see BackendServer): their handlers touch no state but the
    // store's, or go through a path that refuses them before it changes anything
    private readonly HashSet<string> _readsOnly = new(StringComparer.Ordinal);

    internal bool ReadsOnly(string? eventKey) => eventKey != null && _readsOnly.Contains(eventKey);

    internal RequestHandler? FindRequest(string requestClass) => _requests.GetValueOrDefault(requestClass);
    internal Action<RequestContext>? FindEvent(string eventKey) => _events.GetValueOrDefault(eventKey);
    public IEnumerable<string> EventKeys => _events.Keys;
    public IEnumerable<string> RequestClasses => _requests.Keys;

    internal static string ResponseClassOf(string requestClass) =>
        requestClass.EndsWith("Request", StringComparison.Ordinal) ? requestClass[..^"Request".Length] + "Response" : ".ErrorResponse";

    internal sealed record RequestHandler(Action<RequestContext> Handle, bool RequiresSession, string ResponseClass);
}
