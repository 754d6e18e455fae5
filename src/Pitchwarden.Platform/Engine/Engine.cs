using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Engine;

/// <summary>
/// The frame loop. Per frame: due routines, Start of new behaviours then Update of active behaviours, the timer hook
/// (the game clock), LateUpdate, end-of-frame routines, deferred destruction, then drawing.
/// </summary>
public static class Engine
{
    private static readonly List<Behaviour> Behaviours = new();
    private static readonly List<GameObject> RootList = new();
    private static readonly List<object> DestroyQueue = new();
    internal static readonly List<Routine> Routines = new();
    private static bool _behavioursDirty;
    private static int _pendingRemovals;
    private static Behaviour[] _snapshot = [];
    private static Routine[] _routineScratch = [];
    private static Action[] _timerHooks = [];
    private static Action[] _beforeDrawHooks = [];
    private static Action<IRenderer>[] _drawHooks = [];

    public static IDeviceClock Clock { get; private set; } = new SystemDeviceClock();

    private static int _wakeUp;

    /// <summary>
    /// Something will change soon that no input brings (an answer of the server on its way): a host that spaces out
    /// the frames of a still screen runs the next one in time. Any thread may call it.
    /// </summary>
    public static void WakeUp() => Volatile.Write(ref _wakeUp, 1);

    /// <summary>Was <see cref="WakeUp"/> called since the last look? Clears it.</summary>
    public static bool TakeWakeUp() => Interlocked.Exchange(ref _wakeUp, 0) == 1;

    /// <summary>When each part of the last frame ended, in <see cref="System.Diagnostics.Stopwatch"/> ticks.</summary>
    public static FrameStages LastStages;
    internal static long StartTickMs { get; private set; } = Environment.TickCount64;
    public static IRenderer Renderer { get; set; } = new NullRenderer();

    // The hooks keep their listeners in arrays rebuilt on subscription, so a frame walks them without allocating.

    /// <summary>Runs once per frame between Update and LateUpdate (the game clock fires its timers here).</summary>
    public static event Action? TimerHook
    {
        add { if (value != null) _timerHooks = [.. _timerHooks, value]; }
        remove => _timerHooks = Without(_timerHooks, value);
    }

    /// <summary>Runs after destruction, before drawing.</summary>
    public static event Action? BeforeDraw
    {
        add { if (value != null) _beforeDrawHooks = [.. _beforeDrawHooks, value]; }
        remove => _beforeDrawHooks = Without(_beforeDrawHooks, value);
    }

    /// <summary>Draw callbacks in registration order (3D scene first, then UI).</summary>
    public static event Action<IRenderer>? Draw
    {
        add { if (value != null) _drawHooks = [.. _drawHooks, value]; }
        remove => _drawHooks = Without(_drawHooks, value);
    }

    /// <summary>How many draw callbacks are registered (a scene with none draws nothing).</summary>
    public static int DrawHookCount => _drawHooks.Length;

    // Removes the last matching listener, as a multicast delegate would.
    private static T[] Without<T>(T[] list, T? item) where T : Delegate
    {
        if (item == null) return list;
        for (var i = list.Length - 1; i >= 0; i--)
            if (list[i].Equals(item)) return [.. list[..i], .. list[(i + 1)..]];
        return list;
    }

    /// <summary>The host reports the application paused (true: minimised, sent away) or resumed (false).</summary>
    public static event Action<bool>? ApplicationPause;
    /// <summary>The host reports the application gaining (true) or losing (false) the input focus.</summary>
    public static event Action<bool>? ApplicationFocus;

    public static IReadOnlyList<GameObject> Roots => RootList;
    public static bool QuitRequested { get; private set; }
    public static int? ExitCode { get; private set; }

    public static void Quit(int exitCode = 0)
    {
        QuitRequested = true;
        ExitCode = exitCode;
    }

    /// <summary>Called by the host when the application is paused or resumed.</summary>
    public static void ReportPause(bool paused)
    {
        Report(ApplicationPause, paused, "pause");
        // a paused application may be ended without a word
        if (paused && Prefs.SavePending) Prefs.Save();
    }

    /// <summary>Called by the host when the application gains or loses the focus.</summary>
    public static void ReportFocus(bool focused) => Report(ApplicationFocus, focused, "focus");

    private static void Report(Action<bool>? listeners, bool value, string what)
    {
        if (listeners == null) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try { ((Action<bool>)listener)(value); }
            catch (Exception e) { Log.Exception("A " + what + " listener failed", e); }
        }
    }

    /// <summary>Clears every object, scene, routine and hook; for a new run or a test.</summary>
    public static void Reset(IDeviceClock? clock = null)
    {
        foreach (var root in RootList.ToArray()) root.DestroyNow();
        RootList.Clear();
        Behaviours.Clear();
        Routines.Clear();
        DestroyQueue.Clear();
        _snapshot = [];
        _pendingRemovals = 0;
        _timerHooks = [];
        _beforeDrawHooks = [];
        _drawHooks = [];
        ApplicationPause = null;
        ApplicationFocus = null;
        QuitRequested = false;
        ExitCode = null;
        Clock = clock ?? new SystemDeviceClock();
        StartTickMs = Clock.TickCountMs;
        Renderer = new NullRenderer();
        Prefs.Load(null);
        Time.Reset();
        SceneManager.Reset();
        Quality.Reset();
        DeviceInfo.Reset();
        Services.DeviceNotifications.Reset();
        Log.ClearListeners();
    }

    /// <summary>
    /// Ends a run: every scene object is destroyed (their OnDisable and OnDestroy run), then the stored preferences
    /// are saved. Hosts call it before they close.
    /// </summary>
    /// <summary>True while <see cref="Shutdown"/> destroys the scene: what goes now is not closed by the player.</summary>
    public static bool IsShuttingDown { get; private set; }

    public static void Shutdown()
    {
        IsShuttingDown = true;
        try { foreach (var root in RootList.ToArray()) root.DestroyNow(); }
        finally { IsShuttingDown = false; }
        Routines.Clear();
        DestroyQueue.Clear();
        Prefs.Save();
    }

    /// <summary>Runs one frame that took the given real seconds; game time moves by that times the time scale.</summary>
    public static void Tick(float unscaledDelta)
    {
        if (!(unscaledDelta >= 0)) unscaledDelta = 0; // a clock step backwards (or NaN) must not run time backwards
        Time.FrameCount++;
        Time.UnscaledDeltaTime = unscaledDelta;
        Time.DeltaTime = unscaledDelta * Time.TimeScale;
        Time.TimeSinceStartPrecise += Time.DeltaTime;
        Time.UnscaledSinceStartPrecise += unscaledDelta;
        LastStages.Start = System.Diagnostics.Stopwatch.GetTimestamp();

        RunDueRoutines();

        var behaviours = Snapshot();
        foreach (var b in behaviours)
            if (!b.Started && b.IsActiveAndEnabled) b.RunStart();
        foreach (var b in behaviours)
            if (b.Started && b.IsActiveAndEnabled) b.RunUpdate();
        LastStages.Updated = System.Diagnostics.Stopwatch.GetTimestamp();

        Raise(_timerHooks, "Timer hook failed");

        foreach (var b in Snapshot())
            if (b.Started && b.IsActiveAndEnabled) b.RunLateUpdate();

        if (Routines.Count > 0)
        {
            var count = Routines.Count;
            if (_routineScratch.Length < count) _routineScratch = new Routine[Math.Max(count, _routineScratch.Length * 2)];
            Routines.CopyTo(_routineScratch);
            for (var i = 0; i < count; i++) _routineScratch[i].StepAtEndOfFrame();
            Array.Clear(_routineScratch, 0, count);
            Routines.RemoveAll(static r => !r.IsRunning);
        }

        FlushDestroyQueue();
        Prefs.SaveIfDue();

        LastStages.LateUpdated = System.Diagnostics.Stopwatch.GetTimestamp();
        Raise(_beforeDrawHooks, "Before-draw hook failed");
        LastStages.BeforeDrawn = System.Diagnostics.Stopwatch.GetTimestamp();
        Renderer.BeginFrame();
        var draws = _drawHooks;
        for (var i = 0; i < draws.Length; i++)
        {
            try { draws[i](Renderer); }
            catch (Exception e) { Log.Exception("Drawing failed", e); }
        }
        LastStages.Listed = System.Diagnostics.Stopwatch.GetTimestamp();
        Renderer.EndFrame();
        LastStages.Ended = System.Diagnostics.Stopwatch.GetTimestamp();
    }

    // Each listener on its own: one that throws must not starve the ones after it.
    private static void Raise(Action[] hooks, string failure)
    {
        for (var i = 0; i < hooks.Length; i++)
        {
            try { hooks[i](); }
            catch (Exception e) { Log.Exception(failure, e); }
        }
    }

    /// <summary>Runs frames on a fake clock, advancing it by the frame time; for tests and headless runs.</summary>
    public static void RunFrames(int frames, float frameSeconds = 1f / 60f)
    {
        // Rounded to whole ticks: FromSeconds would cut 1/60 s short and real-time waits would end a frame late.
        var step = TimeSpan.FromTicks((long)Math.Round(frameSeconds * (double)TimeSpan.TicksPerSecond));
        for (var i = 0; i < frames && !QuitRequested; i++)
        {
            (Clock as FakeDeviceClock)?.Advance(step);
            Tick(frameSeconds);
        }
    }

    private static void RunDueRoutines()
    {
        // Routines started during this pass run from the next frame on.
        var count = Routines.Count;
        for (var i = 0; i < count && i < Routines.Count; i++)
        {
            var r = Routines[i];
            if (r.Owner != null && !r.Owner.IsActiveAndEnabled) { r.Stop(); continue; }
            if (r.IsDue()) r.Step();
        }
        // A routine that waits for another goes on in the frame the other ends, even when it came first.
        for (var progressed = true; progressed;)
        {
            progressed = false;
            for (var i = 0; i < count && i < Routines.Count; i++)
            {
                var r = Routines[i];
                if (!r.WaitsOnEndedRoutine || !r.IsDue()) continue;
                r.Step();
                progressed = true;
            }
        }
        if (Routines.Count > 0) Routines.RemoveAll(static r => !r.IsRunning);
    }

    private static Behaviour[] Snapshot()
    {
        if (_behavioursDirty)
        {
            // Removal is batched: one pass per frame instead of a list search per destroyed behaviour.
            if (_pendingRemovals > 0)
            {
                Behaviours.RemoveAll(static b => b.Unregistered);
                _pendingRemovals = 0;
            }
            _snapshot = Behaviours.ToArray();
            _behavioursDirty = false;
        }
        return _snapshot;
    }

    internal static void Register(Behaviour b)
    {
        Behaviours.Add(b);
        _behavioursDirty = true;
    }

    internal static void Unregister(Behaviour b)
    {
        if (b.Unregistered) return;
        b.Unregistered = true;
        _pendingRemovals++;
        _behavioursDirty = true;
    }

    internal static void AddRoot(GameObject o)
    {
        if (!RootList.Contains(o)) RootList.Add(o);
    }

    internal static void RemoveRoot(GameObject o) => RootList.Remove(o);

    internal static void QueueDestroy(object target) => DestroyQueue.Add(target);

    private static void FlushDestroyQueue()
    {
        while (DestroyQueue.Count > 0)
        {
            var batch = DestroyQueue.ToArray();
            DestroyQueue.Clear();
            foreach (var t in batch)
            {
                switch (t)
                {
                    case GameObject o: o.DestroyNow(); break;
                    case Component c when !c.IsDestroyed: c.GameObject.RemoveComponent(c); break;
                }
            }
        }
    }

    /// <summary>Starts a routine that belongs to no behaviour (it runs until it ends or is stopped).</summary>
    public static Routine StartRoutine(System.Collections.IEnumerator body)
    {
        var r = new Routine(body, null);
        Routines.Add(r);
        r.Step();
        return r;
    }
}

/// <summary>The ends of a frame's parts: update, late update (timers, routines, destruction), the before-draw hooks (the
/// 3D cameras), the draw hooks (the interface's list) and the renderer's end of frame (painting and showing).</summary>
public struct FrameStages
{
    public long Start, Updated, LateUpdated, BeforeDrawn, Listed, Ended;
}
