/*
 * Pairs a callback with a due time; InvokeCallback logs an exception from the callback instead of
 * passing it on, so a failing callback does not break its caller.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

public sealed class Timer : ITimer
{
    public readonly Action callback;

    public Timer(Action callback, long timeout)
    {
        this.callback = callback;
        this.timeout = timeout;
    }

    public long timeout { get; }

    public void InvokeCallback()
    {
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Error(string.Format("Cannot invoke game timer callback. Error: {0}, Stack: {1}", e.Message, e.StackTrace));
        }
    }
}
