/*
 * Add attaches one shared handler to a component's signal, and that handler passes each payload on
 * to the merged signal that GetCollectSignal returns.
 */
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Re-dispatches every row signal of type S (one payload) on one merged signal.</summary>
public sealed class SignalCollector<S, ST> : ISignalCollector where S : Signal<ST>, new()
{
    private readonly List<S> _signals = new();
    private readonly S _collectedSignal = new();

    public void Add(object component)
    {
        if (component is not ISignalProvider<S> provider) return;
        var signal = provider.GetSignal(null);
        // A signal already in the list is skipped, so adding the same component twice doesn't
        // subscribe again.
        if (_signals.Contains(signal)) return;
        _signals.Add(signal);
        signal.AddListener(Forward);
    }

    public void Remove(object component)
    {
        if (component is not ISignalProvider<S> provider) return;
        var signal = provider.GetSignal(null);
        signal.RemoveListener(Forward);
        _signals.Remove(signal);
    }

    public BaseSignal GetCollectSignal() => _collectedSignal;

    public void RemoveAll()
    {
        // Unsubscribing has to come before Clear, because the list is the only record here of
        // which signals hold the handler.
        foreach (var s in _signals) s.RemoveListener(Forward);
        _signals.Clear();
    }

    private void Forward(ST a) => _collectedSignal.Dispatch(a);
}
