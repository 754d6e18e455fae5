using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Backend;

/// <summary>
/// The default transport: hands the request's JSON text to an endpoint in this process and delivers the answer's
/// JSON text on the main loop after <see cref="LatencyMs"/> (measured on the engine clock). Tests can drop answers,
/// take the server away and bring it back, and push messages.
/// </summary>
public sealed class InProcessTransport : IGSTransport
{
    private readonly IBackendEndpoint _endpoint;
    private readonly List<Delivery> _queue = new();
    private IBackendConnection? _connection;
    private bool _wanted;
    private bool _serverAvailable = true;
    private bool _reportedConnected;
    private long _sequence;
    private int _dropNext;

    public InProcessTransport(IBackendEndpoint endpoint, long latencyMs = 20)
    {
        _endpoint = endpoint ?? throw new ArgumentNullException(nameof(endpoint));
        LatencyMs = latencyMs;
    }

    /// <summary>Time from sending to the answer, and from a push or a connection change to its delivery.</summary>
    public long LatencyMs { get; set; }

    /// <summary>While true every answer is lost (the server still handles the request).</summary>
    public bool DropAnswers { get; set; }

    public bool Connected => _reportedConnected;
    public bool ServerAvailable => _serverAvailable;

    public event Action<bool>? ConnectionChanged;
    public event Action<string>? MessageReceived;

    /// <summary>Loses the answers of the next <paramref name="count"/> requests.</summary>
    public void DropNextAnswers(int count) => _dropNext = Math.Max(0, count);

    /// <summary>Takes the server away (open connections drop) or brings it back (a wanted connection reopens).</summary>
    public void SetServerAvailable(bool available)
    {
        if (_serverAvailable == available) return;
        _serverAvailable = available;
        if (available)
        {
            if (_wanted) Open();
        }
        else Close();
    }

    /// <summary>Delivers a pushed message as if the server had sent it.</summary>
    public void InjectPush(string messageJson) => Enqueue(() => MessageReceived?.Invoke(messageJson));

    public void Connect()
    {
        _wanted = true;
        if (_connection == null && _serverAvailable) Open();
    }

    public void Disconnect()
    {
        _wanted = false;
        Close();
    }

    public void Send(string requestJson, Action<string> onAnswer)
    {
        // Without a connection the request goes nowhere; the SDK's response time turns that into a time-out.
        var connection = _connection;
        if (connection == null) return;
        string answer;
        try { answer = connection.HandleRequest(requestJson); }
        catch (Exception e)
        {
            Log.Exception("The backend failed on a request", e);
            return;
        }
        if (DropAnswers) return;
        if (_dropNext > 0)
        {
            _dropNext--;
            return;
        }
        Enqueue(() =>
        {
            // A connection closed meanwhile loses its answers, as a broken socket would.
            if (ReferenceEquals(connection, _connection)) onAnswer(answer);
        });
    }

    public void Update()
    {
        var now = Engine.Engine.Clock.TickCountMs;
        while (_queue.Count > 0)
        {
            var next = _queue[0];
            if (next.DueMs > now) break;
            _queue.RemoveAt(0);
            try { next.Action(); }
            catch (Exception e) { Log.Exception("Delivering a backend message failed", e); }
        }
    }

    private void Open()
    {
        IBackendConnection? opened = null;
        opened = _endpoint.Connect(json =>
        {
            if (ReferenceEquals(opened, _connection)) Enqueue(() => { if (ReferenceEquals(opened, _connection)) MessageReceived?.Invoke(json); });
        });
        _connection = opened;
        Enqueue(() => Report(_connection != null));
    }

    private void Close()
    {
        if (_connection == null) return;
        try { _connection.Dispose(); }
        catch (Exception e) { Log.Exception("Closing the backend connection failed", e); }
        _connection = null;
        Enqueue(() => Report(_connection != null));
    }

    private void Report(bool connected)
    {
        if (connected == _reportedConnected) return;
        _reportedConnected = connected;
        ConnectionChanged?.Invoke(connected);
    }

    private void Enqueue(Action action)
    {
        var due = Engine.Engine.Clock.TickCountMs + Math.Max(0, LatencyMs);
        var item = new Delivery(due, _sequence++, action);
        // Keep the queue ordered by due time, first come first served within the same time.
        var i = _queue.Count;
        while (i > 0 && _queue[i - 1].DueMs > due) i--;
        _queue.Insert(i, item);
    }

    private readonly record struct Delivery(long DueMs, long Sequence, Action Action);
}
