using System.Collections;

namespace Pitchwarden.Platform.Engine;

/// <summary>Yield instructions understood by routines. Yielding null waits one frame.</summary>
public abstract class YieldInstruction;

public sealed class WaitForFrames(int frames) : YieldInstruction
{
    public int Frames { get; } = frames;
}

/// <summary>Waits scaled game seconds.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits real (device) seconds, unaffected by the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

public sealed class WaitForEndOfFrame : YieldInstruction
{
    public static readonly WaitForEndOfFrame Instance = new();
}

public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>A wait of its own kind (a download, a load): the routine goes on once it stops waiting.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool KeepWaiting { get; }
}

/// <summary>
/// A running resumable routine. It runs at once up to its first wait, then from the frame loop. Yielding another
/// IEnumerator or Routine waits for it to finish.
/// </summary>
public sealed class Routine : YieldInstruction
{
    private readonly Stack<IEnumerator> _stack = new();
    private Func<bool>? _waitCondition;
    private Routine? _waitRoutine;
    private int _waitFrame = -1;
    private double _waitUntilGameTime = double.NegativeInfinity;
    private double _waitUntilRealTime = double.NegativeInfinity;
    internal bool AtEndOfFrame;

    internal Routine(IEnumerator body, Behaviour? owner)
    {
        _stack.Push(body);
        Owner = owner;
    }

    /// <summary>A routine body that runs the action one frame later.</summary>
    public static IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }

    public Behaviour? Owner { get; }
    public bool IsRunning { get; private set; } = true;
    public event Action? Finished;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        _stack.Clear();
        Owner?.Routines.Remove(this);
        try { Finished?.Invoke(); }
        catch (Exception e) { Log.Exception("Routine finished handler failed", e); }
    }

    internal bool WaitsOnEndedRoutine => IsRunning && _waitRoutine is { IsRunning: false };

    internal bool IsDue()
    {
        if (!IsRunning || AtEndOfFrame) return false;
        if (_waitRoutine != null && _waitRoutine.IsRunning) return false;
        if (Time.FrameCount < _waitFrame) return false;
        if (Time.TimeSinceStartPrecise < _waitUntilGameTime) return false;
        if (Time.RealTimePrecise < _waitUntilRealTime) return false;
        return _waitCondition == null || Check(_waitCondition);
    }

    // A throwing wait condition ends its routine, not the frame.
    private bool Check(Func<bool> condition)
    {
        try { return condition(); }
        catch (Exception e)
        {
            Log.Exception("Routine wait condition failed", e);
            Stop();
            return false;
        }
    }

    /// <summary>Advances to the next wait; the routine stops when its body ends.</summary>
    internal void Step()
    {
        _waitCondition = null;
        _waitRoutine = null;
        _waitFrame = -1;
        _waitUntilGameTime = double.NegativeInfinity;
        _waitUntilRealTime = double.NegativeInfinity;
        AtEndOfFrame = false;
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception("Routine failed", e);
                Stop();
                return;
            }
            if (!IsRunning) return;
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    _waitFrame = Time.FrameCount + 1;
                    return;
                case WaitForFrames f:
                    _waitFrame = Time.FrameCount + Math.Max(1, f.Frames);
                    return;
                case WaitForSeconds s:
                    _waitUntilGameTime = Time.TimeSinceStartPrecise + s.Seconds;
                    _waitFrame = Time.FrameCount + 1;
                    return;
                case WaitForSecondsRealtime s:
                    _waitUntilRealTime = Time.RealTimePrecise + s.Seconds;
                    _waitFrame = Time.FrameCount + 1;
                    return;
                case WaitForEndOfFrame:
                    AtEndOfFrame = true;
                    return;
                case WaitUntil u:
                    _waitCondition = u.Condition;
                    break;
                case WaitWhile w:
                    _waitCondition = () => !w.Condition();
                    break;
                case CustomYieldInstruction c:
                    _waitCondition = () => !c.KeepWaiting;
                    break;
                case Routine r:
                    if (!r.IsRunning) continue;
                    _waitRoutine = r;
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                default:
                    _waitFrame = Time.FrameCount + 1;
                    return;
            }
            // A condition that already holds goes on at once.
            if (!Check(_waitCondition)) return;
            _waitCondition = null;
        }
        if (IsRunning) Stop();
    }

    internal void StepAtEndOfFrame()
    {
        if (!IsRunning || !AtEndOfFrame) return;
        Step();
    }
}
