using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// A signal's listeners in the order they were added. Copy on write, so a dispatch runs over the listeners as they
/// were when it began, whatever the listeners add or remove meanwhile.
/// </summary>
internal sealed class ListenerList<T> where T : Delegate
{
    private (T Listener, bool Once)[] _entries = [];

    public int Count => _entries.Length;

    /// <summary>A listener already present is not added twice.</summary>
    public void Add(T listener, bool once)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (IndexOf(listener) >= 0) return;
        _entries = [.. _entries, (listener, once)];
    }

    public void Remove(T listener)
    {
        var i = IndexOf(listener);
        if (i < 0) return;
        var next = new (T, bool)[_entries.Length - 1];
        Array.Copy(_entries, 0, next, 0, i);
        Array.Copy(_entries, i + 1, next, i, next.Length - i);
        _entries = next;
    }

    public void Dispatch<TArgs>(TArgs args, Action<T, TArgs> invoke)
    {
        var snapshot = _entries;
        if (snapshot.Length == 0) return;
        // One-time listeners go before they run, so a dispatch from inside them does not reach them again.
        if (Array.Exists(snapshot, e => e.Once)) _entries = Array.FindAll(snapshot, e => !e.Once);
        foreach (var (listener, _) in snapshot)
        {
            // One failing listener must not keep the others, or the bound commands, from hearing the signal.
            try { invoke(listener, args); }
            catch (Exception e) { Log.Exception($"Signal listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name} failed", e); }
        }
    }

    private int IndexOf(T listener)
    {
        var entries = _entries;
        for (var i = 0; i < entries.Length; i++)
            if (entries[i].Listener.Equals(listener)) return i;
        return -1;
    }
}
