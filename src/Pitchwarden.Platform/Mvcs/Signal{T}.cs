namespace Pitchwarden.Platform.Mvcs;

/// <summary>A signal carrying 1 payload value, handed to listeners in this order and to bound commands by type.</summary>
public class Signal<T> : BaseSignal
{
    private static readonly Type[] Types = [typeof(T)];
    private readonly ListenerList<Action<T>> _listeners = new();

    public Signal() : base(Types) { }

    public override int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener, false);

    /// <summary>The listener hears the next dispatch only.</summary>
    public void AddOnce(Action<T> listener) => _listeners.Add(listener, true);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void Dispatch(T a)
    {
        _listeners.Dispatch(a, static (l, x) => l(x));
        if (HasCommands) RunCommands([a]);
    }
}
