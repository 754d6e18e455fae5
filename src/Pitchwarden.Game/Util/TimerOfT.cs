using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>
/// A timer carrying a value. It is identified by its exact type, its value and its due time; the callback plays
/// no part, so arming the same value for the same time twice keeps the first callback only.
/// </summary>
public sealed class Timer<T> : ITimer
{
    public readonly Action<T> callback;
    public readonly T vo;

    public Timer(Action<T> callback, T vo, long timeout)
    {
        this.callback = callback;
        this.vo = vo;
        this.timeout = timeout;
    }

    public long timeout { get; }

    internal bool Matches(T value) => EqualityComparer<T>.Default.Equals(vo, value);

    public void InvokeCallback()
    {
        if (vo is null) return;
        try
        {
            callback(vo);
        }
        catch (Exception e)
        {
            Log.Error(string.Format("Cannot invoke game timer callback for type {0} ({1}) Error: {2}, Stack: {3}",
                typeof(T).Name, vo, e.Message, e.StackTrace));
        }
    }
}
