namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// The cross-context bindings of a session, held by its first context and shared with every later one. The latest
/// binding of a key wins; when its context goes away the one it covered is seen again.
/// </summary>
internal sealed class CrossContextBindings
{
    private readonly Dictionary<BindingKey, List<Binding>> _bindings = new();

    public void Add(Binding binding)
    {
        if (!_bindings.TryGetValue(binding.BindingKey, out var list)) _bindings[binding.BindingKey] = list = new List<Binding>(1);
        list.Remove(binding);
        list.Add(binding);
    }

    public void Remove(Binding binding)
    {
        if (!_bindings.TryGetValue(binding.BindingKey, out var list) || !list.Remove(binding)) return;
        if (list.Count == 0) _bindings.Remove(binding.BindingKey);
    }

    public Binding? Get(in BindingKey key) => _bindings.TryGetValue(key, out var list) ? list[^1] : null;
}
