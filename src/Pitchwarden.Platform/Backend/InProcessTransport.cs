using System.Collections.Concurrent;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Backend;

/// <summary>
/// The default transport: hands the request's JSON text to an endpoint in this process and delivers the answer's
/// JSON text on the main loop after <see cref="LatencyMs"/> (measured on the engine clock). On a worker (see the
/// constructor) the endpoint runs on its own thread, so a slow request never stalls a frame; answers and pushes
/// still arrive only through <see cref="Update"/>. Tests can drop answers, take the server away and bring it back,
/// and push messages.
/// </summary>
public sealed class InProcessTransport : IGSTransport, IDisposable
{
    private readonly IBackendEndpoint _endpoint;
    private readonly object _gate = new();
    private readonly List<Delivery> _queue = new();
    private readonly BlockingCollection<Action>? _work;
    private Thread? _worker;
    private IBackendConnection? _connection;
    private bool _wanted;
    private bool _serverAvailable = true;
    private bool _reportedConnected;
    private long _sequence;
    private int _dropNext;

    [ThreadStatic] private static Pending? _handling;

    /// <param name="endpoint">The server side.</param>
    /// <param name="latencyMs">Time from sending to the answer.</param>
    /// <param name="onWorker">Run the endpoint on a thread of its own instead of inside <see cref="Send"/>.</param>
    public InProcessTransport(IBackendEndpoint endpoint, long latencyMs = 20, bool onWorker = false)
    {
        _endpoint = endpoint ?? throw new ArgumentNullException(nameof(endpoint));
        LatencyMs = latencyMs;
        if (onWorker) _work = new BlockingCollection<Action>();
    }

    /// <summary>Time from sending to the answer, and from a push or a connection change to its delivery.</summary>
    public long LatencyMs { get; set; }

    /// <summary>While true every answer is lost (the server still handles the request).</summary>
    public bool DropAnswers { get; set; }

    public bool Connected => _reportedConnected;
    public bool ServerAvailable => _serverAvailable;
    public bool OnWorker => _work != null;

    /// <summary>
    /// With a worker: does <see cref="Update"/> wait for an answer that is due but not yet computed? True on a fake
    /// clock (tests and scripted runs stay deterministic), false on real time (the frame goes on, the answer comes
    /// a frame later).
    /// </summary>
    public bool WaitForDueAnswers { get; set; } = Engine.Engine.Clock is FakeDeviceClock;

    /// <summary>Requests handed to the worker and not yet answered.</summary>
    public int InFlight
    {
        get { lock (_gate) return _queue.Count(d => d.Pending is { IsDone: false }); }
    }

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
        var drop = DropAnswers || _dropNext > 0;
        if (!DropAnswers && _dropNext > 0) _dropNext--;
        if (_work == null)
        {
            var answer = Handle(connection, requestJson);
            if (answer == null || drop) return;
            Enqueue(() => Answer(connection, onAnswer, answer));
            return;
        }
        var pending = new Pending(this);
        Enqueue(pending, () =>
        {
            if (!drop && pending.Answer is { } a) Answer(connection, onAnswer, a);
        });
        StartWorker();
        _work.Add(() =>
        {
            _handling = pending;
            try { pending.Answer = Handle(connection, requestJson); }
            finally
            {
                _handling = null;
                pending.Done();
            }
        });
    }

    private static string? Handle(IBackendConnection connection, string requestJson)
    {
        try { return connection.HandleRequest(requestJson); }
        catch (Exception e)
        {
            Log.Exception("The backend failed on a request", e);
            return null;
        }
    }

    // A connection closed meanwhile loses its answers, as a broken socket would.
    private void Answer(IBackendConnection connection, Action<string> onAnswer, string answer)
    {
        if (ReferenceEquals(connection, _connection)) onAnswer(answer);
    }

    /// <summary>
    /// With a worker on real time: how long one <see cref="Update"/> may wait for due answers still being computed,
    /// and how long after its sending an answer is waited for at all. A quick answer then arrives in the frame that
    /// asked, so a chain of requests (the start-up's fifty-odd) does not cost a frame each; a slow one still comes a
    /// frame later, and once it is older than this no frame waits for it again.
    /// </summary>
    public double AnswerWaitMs { get; set; } = 12;

    /// <summary>
    /// With a worker on real time: once one <see cref="Update"/> has spent this long handing out answers and pushes,
    /// the rest wait for the next frame (in their order). Called inside a frame, the frame's work before it counts
    /// too, and the next one waits when the dearest of this call's so far would no longer fit; the first always goes.
    /// </summary>
    public double DeliveryBudgetMs { get; set; } = 16;

    public void Update()
    {
        var now = Engine.Engine.Clock.TickCountMs;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        // inside a frame (its start stamped after the last frame's end) the budget runs from the frame's start
        var stages = Engine.Engine.LastStages;
        var frameStart = stages.Start > stages.Ended && stages.Start <= started ? stages.Start : started;
        var handedOut = 0;
        var dearest = 0.0;
        while (true)
        {
            Delivery next;
            lock (_gate)
            {
                if (_queue.Count == 0) break;
                next = _queue[0];
            }
            var left = AnswerWaitMs - System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            var paced = _work != null && !WaitForDueAnswers;
            if (paced)
            {
                // a frame that has spent its share waits for no answer, and takes no answer that would not fit
                var frameLeft = DeliveryBudgetMs - System.Diagnostics.Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
                if (handedOut > 0 && frameLeft < dearest) break;
                left = Math.Min(left, frameLeft);
            }
            if (next.DueMs > now)
            {
                // a request an answer of this frame sent is due from the moment it went out
                if (WaitForDueAnswers || left <= 0) break;
                now = Engine.Engine.Clock.TickCountMs;
                if (next.DueMs > now) break;
            }
            if (next.Pending is { IsDone: false } computing && !WaitForDueAnswers)
            {
                left = Math.Min(left, AnswerWaitMs - computing.AgeMs);
                if (left <= 0 || !computing.Wait(TimeSpan.FromMilliseconds(left))) break;
            }
            var delivering = System.Diagnostics.Stopwatch.GetTimestamp();
            lock (_gate)
            {
                // only this loop takes from the queue, and what others add is due no earlier, so the head is still ours
                _queue.Remove(next);
            }
            if (next.Pending is { } p)
            {
                // Deterministic runs wait for the worker instead of for wall time.
                if (!p.IsDone) p.Wait();
                foreach (var push in p.Pushes) Deliver(push);
            }
            Deliver(next.Action);
            handedOut++;
            dearest = Math.Max(dearest, System.Diagnostics.Stopwatch.GetElapsedTime(delivering).TotalMilliseconds);
            // Answers that came together (a burst of parallel requests, a catch-up's pushes) are handed out over
            // frames, so no frame takes them all; a deterministic run still takes everything due.
            if (paced && System.Diagnostics.Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds >= DeliveryBudgetMs) break;
        }
        // what is still on its way comes in the next frames
        lock (_gate)
            if (_queue.Count > 0) Engine.Engine.WakeUp();
    }

    private static void Deliver(Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Exception("Delivering a backend message failed", e); }
    }

    private void Open()
    {
        IBackendConnection? opened = null;
        opened = _endpoint.Connect(json =>
        {
            var push = () => { if (ReferenceEquals(opened, _connection)) MessageReceived?.Invoke(json); };
            // A push made while the worker handles one of our requests arrives just before that answer, as it did
            // when the server ran inside Send.
            if (_handling is { } h && h.Owner == this) h.Pushes.Add(push);
            else if (ReferenceEquals(opened, _connection)) Enqueue(push);
        });
        _connection = opened;
        Enqueue(() => Report(_connection != null));
    }

    private void Close()
    {
        if (_connection == null) return;
        var closing = _connection;
        _connection = null;
        void Dispose()
        {
            try { closing.Dispose(); }
            catch (Exception e) { Log.Exception("Closing the backend connection failed", e); }
        }
        // On the worker the close waits behind the requests already sent.
        if (_work != null && _worker != null) _work.Add(Dispose);
        else Dispose();
        Enqueue(() => Report(_connection != null));
    }

    private void Report(bool connected)
    {
        if (connected == _reportedConnected) return;
        _reportedConnected = connected;
        ConnectionChanged?.Invoke(connected);
    }

    private void Enqueue(Action action) => Enqueue(null, action);

    private void Enqueue(Pending? pending, Action action)
    {
        lock (_gate)
        {
            var due = Engine.Engine.Clock.TickCountMs + Math.Max(0, LatencyMs);
            var item = new Delivery(due, _sequence++, pending, action);
            // Keep the queue ordered by due time, first come first served within the same time.
            var i = _queue.Count;
            while (i > 0 && _queue[i - 1].DueMs > due) i--;
            _queue.Insert(i, item);
        }
        Engine.Engine.WakeUp();
    }

    private void StartWorker()
    {
        if (_worker != null || _work == null) return;
        _worker = new Thread(() =>
        {
            foreach (var job in _work.GetConsumingEnumerable())
            {
                try { job(); }
                catch (Exception e) { Log.Exception("The backend worker failed", e); }
            }
        }) { IsBackground = true, Name = "Backend" };
        _worker.Start();
    }

    /// <summary>Stops the worker after the work already handed to it.</summary>
    public void Dispose()
    {
        if (_work == null || _work.IsAddingCompleted) return;
        _work.CompleteAdding();
        _worker?.Join(TimeSpan.FromSeconds(10));
    }

    private readonly record struct Delivery(long DueMs, long Sequence, Pending? Pending, Action Action);

    private sealed class Pending(InProcessTransport owner)
    {
        private readonly ManualResetEventSlim _done = new();
        private readonly long _sentAt = System.Diagnostics.Stopwatch.GetTimestamp();
        public InProcessTransport Owner { get; } = owner;
        public double AgeMs => System.Diagnostics.Stopwatch.GetElapsedTime(_sentAt).TotalMilliseconds;
        public string? Answer;
        public readonly List<Action> Pushes = new();
        public bool IsDone => _done.IsSet;
        public void Done() => _done.Set();
        public void Wait() => _done.Wait();
        public bool Wait(TimeSpan timeout) => _done.Wait(timeout);
    }
}
