namespace Pitchwarden.Platform.Backend;

/// <summary>
/// A request to the backend: a record whose "@class" names the request, and a response time. <see cref="JSONString"/>
/// is the request as the caller built it (no session token, no request id), so it can key a cache.
/// <see cref="Send(Action{TResponse})"/> delivers exactly one answer on the main loop: the backend's, or a time-out
/// answer whose error record holds "error" = "timeout".
/// </summary>
public abstract class GSTypedRequest<TRequest, TResponse>
    where TRequest : GSTypedRequest<TRequest, TResponse>
    where TResponse : GSTypedResponse
{
    private static readonly HashSet<string> Reserved = ["@class", "requestId", "authToken"];
    private readonly Func<GSData, TResponse> _responseFactory;

    protected GSTypedRequest(string requestClass, Func<GSData, TResponse> responseFactory)
    {
        _responseFactory = responseFactory;
        Data.Set("@class", requestClass);
    }

    /// <summary>The request record.</summary>
    public GSData Data { get; } = new();

    public string JSONString => Data.JSON;

    public long ResponseTimeMs { get; private set; } = GS.DefaultResponseTimeMs;

    /// <summary>Kept until the backend answers: sent when the connection is there, and again after one is lost.</summary>
    public bool Durable { get; private set; }

    public TRequest SetDurable(bool durable)
    {
        Durable = durable;
        return (TRequest)this;
    }

    public TRequest SetMaxResponseTimeInMillis(long milliseconds)
    {
        ResponseTimeMs = Math.Max(0, milliseconds);
        return (TRequest)this;
    }

    /// <summary>Script data for the backend's own scripts.</summary>
    public TRequest SetScriptData(GSData? scriptData) => Put("scriptData", scriptData);

    /// <summary>One callback for every answer, success or error.</summary>
    public void Send(Action<TResponse>? callback) => Send(callback, callback);

    public void Send(Action<TResponse>? onSuccess, Action<TResponse>? onError)
    {
        GS.Send(Data, ResponseTimeMs, record =>
        {
            var response = _responseFactory(record);
            var target = response.HasErrors ? onError : onSuccess;
            target?.Invoke(response);
        }, Durable);
    }

    protected TRequest Put(string key, object? value)
    {
        if (Reserved.Contains(key)) throw new ArgumentException($"'{key}' is set by the SDK itself", nameof(key));
        if (value == null) Data.Remove(key);
        else Data.Set(key, value);
        return (TRequest)this;
    }
}
