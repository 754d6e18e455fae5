namespace Pitchwarden.Platform.Mvcs;

/// <summary>The cross-context bindings of a session, held by its first context and shared with every later one.</summary>
internal sealed class CrossContextBindings
{
    private readonly Dictionary<BindingKey, Binding> _bindings = new();

    public void Add(Binding binding) => _bindings[binding.BindingKey] = binding;

    public void Remove(Binding binding)
    {
        if (_bindings.TryGetValue(binding.BindingKey, out var current) && current == binding)
            _bindings.Remove(binding.BindingKey);
    }

    public Binding? Get(in BindingKey key) => _bindings.GetValueOrDefault(key);
}
