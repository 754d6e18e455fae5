using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Server;

/// <summary>
/// The world's catch-up after an absence, in steps: each step books the world's next due event (a slot with its
/// matches, table and salaries, a season's start or end, a listing's end, a loan round) in a transaction of its own,
/// under the world's lock, so a request waits for one step at most and never sees a step in part. A kill between
/// steps loses nothing booked; a kill inside one rolls it back whole, and the next start goes on from there.
/// After every step its pushes go out (the settled matches, the league) with the progress, "worldCatchUp".
/// </summary>
public sealed partial class BackendServer
{
    public const string CatchUpMessage = "worldCatchUp";

    private int _requestsWaiting;
    private Thread? _catchUpThread;
    private volatile bool _stopCatchUp;
    // the first due event's time and the clock when the catch-up began: the progress runs between them
    private long _catchUpFromMs;
    private long _catchUpToMs;
    private int _catchUpSteps;

    /// <summary>Whether the world has events due now, read under the world's lock.</summary>
    public bool WorldBehind
    {
        get { using var held = Exclusive(); return World.NextDueMs(UtcNow) != null; }
    }

    /// <summary>True while the world catches up in steps.</summary>
    public bool CatchingUp
    {
        get { using var held = Exclusive(); return World.CatchingUpInSteps; }
    }

    /// <summary>
    /// Starts a catch-up in steps when the world has events due; returns whether it did. With
    /// <see cref="BackendServerOptions.CatchUpOnOwnThread"/> the steps run on a thread of their own.
    /// </summary>
    public bool BeginCatchUp()
    {
        using (Exclusive())
        {
            if (World.CatchingUpInSteps) return true;
            var now = UtcNow;
            if (World.NextDueMs(now) is not { } first) return false;
            _catchUpFromMs = first;
            _catchUpToMs = new DateTimeOffset(now).ToUnixTimeMilliseconds();
            _catchUpSteps = 0;
            World.CatchingUpInSteps = true;
            Log.Info($"The world catches up from {DateTimeOffset.FromUnixTimeMilliseconds(first):u} in steps");
        }
        if (Options.CatchUpOnOwnThread && _catchUpThread == null)
        {
            _catchUpThread = new Thread(CatchUpLoop) { IsBackground = true, Name = "World catch-up", Priority = ThreadPriority.BelowNormal };
            _catchUpThread.Start();
        }
        return true;
    }

    // A step waits for a pause in the requests, so a chain of them (the game's start-up) runs at full speed and the
    // catch-up fills the gaps after it; under steady requests it still takes a step every so often.
    private const int QuietBeforeStepMs = 40;
    private const int LongestHoldMs = 1000;

    private void CatchUpLoop()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var sinceStep = System.Diagnostics.Stopwatch.StartNew();
        while (!_stopCatchUp)
        {
            var quiet = System.Diagnostics.Stopwatch.GetElapsedTime(Volatile.Read(ref _lastRequestEnd)).TotalMilliseconds;
            if ((quiet < QuietBeforeStepMs || Volatile.Read(ref _requestsWaiting) > 0) && sinceStep.ElapsedMilliseconds < LongestHoldMs)
            {
                Thread.Sleep(2);
                continue;
            }
            if (!CatchUpStep()) break;
            sinceStep.Restart();
        }
        Log.Info($"The world's catch-up took {watch.ElapsedMilliseconds} ms in {_catchUpSteps} steps");
    }

    // the world's lock taken exclusively until the scope is disposed
    private WorldHeld Exclusive()
    {
        _gate.EnterWriteLock();
        return new WorldHeld(_gate);
    }

    private readonly struct WorldHeld(ReaderWriterLockSlim gate) : IDisposable
    {
        public void Dispose() => gate.ExitWriteLock();
    }

    // when the last request left the world's lock (a Stopwatch timestamp)
    private long _lastRequestEnd;

    /// <summary>
    /// One step of the catch-up: the next due event booked in its own transaction, then its pushes and the progress
    /// sent. Returns false once the world is caught up (a request that needed the rest may have done it) or no
    /// catch-up runs. A step that fails is rolled back and ends the steps: the requests then move the world on
    /// themselves, as without steps, and report what fails.
    /// </summary>
    public bool CatchUpStep()
    {
        using (Exclusive())
        {
            if (!World.CatchingUpInSteps || _stopCatchUp) return false;
            var now = UtcNow;
            List<(string UserId, string ExtCode, GSData Data)> pushes;
            long? next;
            try
            {
                Store.InTransaction(() => World.RunDue(now, 1));
                pushes = World.TakePushes();
                next = World.NextDueMs(now);
                _catchUpSteps++;
            }
            catch (Exception e)
            {
                Log.Exception("A step of the world's catch-up failed; the requests move the world on from here", e);
                World.TakePushes();
                pushes = new();
                next = null;
            }
            if (next == null) World.CatchingUpInSteps = false;
            var progress = CatchUpProgress(next);
            lock (_connectionsGate)
            {
                foreach (var (userId, extCode, data) in pushes) Deliver(userId, ScriptMessage(extCode, data, now).JSON);
                var message = ScriptMessage(CatchUpMessage, progress, now).JSON;
                foreach (var userId in _connections.Select(c => c.UserId).OfType<string>().Distinct().ToList()) Deliver(userId, message);
            }
            return next != null;
        }
    }

    /// <summary>The catch-up's state as pushed: "progress" from 0 to 1 along the time to catch up, and "isFinished".</summary>
    public GSData CatchUpState()
    {
        using var held = Exclusive();
        return CatchUpProgress(World.CatchingUpInSteps ? World.NextDueMs(UtcNow) : null);
    }

    // the booked time's share of the absence; a catch-up another request finished is done
    private GSData CatchUpProgress(long? nextDueMs)
    {
        var finished = nextDueMs == null || !World.CatchingUpInSteps;
        var span = Math.Max(1, _catchUpToMs - _catchUpFromMs);
        var share = finished ? 1.0 : Math.Clamp((double)(nextDueMs!.Value - _catchUpFromMs) / span, 0, 0.99);
        return new GSData().Set("progress", Math.Round(share, 3)).Set("isFinished", finished);
    }

    private void StopCatchUp()
    {
        _stopCatchUp = true;
        if (_catchUpThread is { } thread && thread != Thread.CurrentThread) thread.Join();
    }
}
