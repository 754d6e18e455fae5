using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>
/// The game clock (Unix ms on the backend's clock, estimated from the last server time plus device time elapsed)
/// and its queue of timers, fired once per frame in the order they were added.
/// </summary>
public sealed class GameTimer : Behaviour
{
    private static GameTimer? _instance;
    private static long? _serverTime;
    private static long _localTimeDiff;

    private readonly List<ITimer> timers = new();

    private static GameTimer Instance
    {
        get
        {
            if (_instance != null && !_instance.IsDestroyed) return _instance;
            var found = GameObject.FindObjectOfType<GameTimer>();
            if (found == null)
            {
                var holder = new GameObject("GameTimer");
                found = holder.AddComponent<GameTimer>();
            }
            found.GameObject.DontDestroyOnLoad();
            _instance = found;
            return found;
        }
    }

    /// <summary>Re-bases the clock on a time the backend sent.</summary>
    public static long ServerTime
    {
        set
        {
            _serverTime = value;
            _localTimeDiff = DeviceNow();
        }
    }

    public static long Now => _serverTime.HasValue ? _serverTime.Value + DeviceNow() - _localTimeDiff : DeviceNow();

    public static void AddTimer(long timeout, Action callback) => Instance.AddTimerInternal(new Timer(callback, timeout));

    /// <summary>Arms a typed timer unless one with an equal value and the same due time is already pending.</summary>
    public static void AddTimer<T>(long timeout, Action<T> callback, T vo) => Instance.AddTimerInternal(timeout, callback, vo);

    public static void RemoveTimer<T>(long timeout, T vo) => Instance.RemoveTimerInternal(vo, timeout);

    /// <summary>Removes the first pending timer for the value, whatever its due time.</summary>
    public static void RemoveTimer<T>(T vo) => Instance.RemoveTimerInternal(vo, null);

    public static void RemoveAllTimers() => Instance.RemoveAllTimersInternal();

    public static void RemoveAllTimers<T>() => Instance.RemoveAllTimersOfType<T>();

    /// <summary>Back to the unsynchronised state; tests only, the game never un-syncs its clock.</summary>
    internal static void ResetClock()
    {
        _serverTime = null;
        _localTimeDiff = 0;
    }

    internal static int PendingCount => Instance.timers.Count;

    private static long DeviceNow() => Engine.Clock.UtcNow.ToUnixTimestamp();

    protected override void OnEnable() => Engine.TimerHook += FireDueTimers;

    protected override void OnDisable() => Engine.TimerHook -= FireDueTimers;

    private void AddTimerInternal(ITimer timer) => timers.Add(timer);

    private void AddTimerInternal<T>(long timeout, Action<T> callback, T vo)
    {
        foreach (var timer in timers)
            if (timer is Timer<T> typed && typed.Matches(vo) && typed.timeout == timeout) return;
        timers.Add(new Timer<T>(callback, vo, timeout));
    }

    private void RemoveTimerInternal<T>(T vo, long? timeout)
    {
        for (var i = 0; i < timers.Count; i++)
        {
            if (timers[i] is Timer<T> typed && typed.Matches(vo) && (timeout == null || typed.timeout == timeout))
            {
                timers.RemoveAt(i);
                return;
            }
        }
    }

    private void RemoveAllTimersInternal() => timers.Clear();

    private void RemoveAllTimersOfType<T>()
    {
        // Timer<T> is sealed, so the type test is exact: timers of a base or derived T stay
        for (var i = 0; i < timers.Count;)
        {
            if (timers[i] is Timer<T>) timers.RemoveAt(i);
            else i++;
        }
    }

    /// <summary>
    /// One pass per frame. A timer leaves the list before its callback runs; timers a callback adds are seen in
    /// the same pass; a timer due exactly now waits for the next frame.
    /// </summary>
    private void FireDueTimers()
    {
        if (!IsActiveAndEnabled) return;
        var now = Now;
        for (var i = 0; i < timers.Count; i++)
        {
            var timer = timers[i];
            if (timer.timeout >= now) continue;
            timers.RemoveAt(i);
            i--;
            timer.InvokeCallback();
        }
    }
}
