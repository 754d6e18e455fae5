/*
 * Dispatches to listeners first and then to bound commands, passing neither any values; a listener
 * that throws is logged by the list and does not stop the commands.
 */
namespace Pitchwarden.Platform.Mvcs;

/// <summary>A signal without payload.</summary>
public class Signal : BaseSignal
{
    private static readonly Type[] Types = [];
    private readonly ListenerList<Action> _listeners = new();

    public Signal() : base(Types) { }

    public override int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener, false);

    /// <summary>The listener hears the next dispatch only.</summary>
    public void AddOnce(Action listener) => _listeners.Add(listener, true);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void Dispatch()
    {
        // The 0 only fills the list's argument parameter; the lambda ignores it.
        _listeners.Dispatch(0, static (l, _) => l());
        if (HasCommands) RunCommands([]);
    }
}
