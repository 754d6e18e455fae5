namespace Pitchwarden.Platform.Mvcs;

/// <summary>A signal carrying 3 payload values, handed to listeners in this order and to bound commands by type.</summary>
public class Signal<T1, T2, T3> : BaseSignal
{
    private static readonly Type[] Types = [typeof(T1), typeof(T2), typeof(T3)];
    private readonly ListenerList<Action<T1, T2, T3>> _listeners = new();

    public Signal() : base(Types) { }

    public override int ListenerCount => _listeners.Count;

    public void AddListener(Action<T1, T2, T3> listener) => _listeners.Add(listener, false);

    /// <summary>The listener hears the next dispatch only.</summary>
    public void AddOnce(Action<T1, T2, T3> listener) => _listeners.Add(listener, true);

    public void RemoveListener(Action<T1, T2, T3> listener) => _listeners.Remove(listener);

    public void Dispatch(T1 a, T2 b, T3 c)
    {
        _listeners.Dispatch((a, b, c), static (l, x) => l(x.Item1, x.Item2, x.Item3));
        if (HasCommands) RunCommands([a, b, c]);
    }
}
