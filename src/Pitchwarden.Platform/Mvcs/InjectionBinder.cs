using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// A context's injection bindings. Resolving looks at this context's bindings first, then at the session's
/// cross-context ones. A binding's instances are built and injected by the binder that holds the binding.
/// </summary>
public sealed class InjectionBinder
{
    /// <summary>
    /// Looks an assembly's injected classes through ahead of their first use (a start does it on spare cores while
    /// it opens its window and its folder). Safe beside injections on other threads.
    /// </summary>
    public static void Prepare(System.Reflection.Assembly assembly) => InjectionPlan.PrepareAll(assembly);

    // Deep enough for any real object graph; a cycle of per-injection bindings hits it instead of the stack limit.
    private const int MaxDepth = 64;
    [ThreadStatic] private static int _depth;
    private readonly Dictionary<BindingKey, Binding> _bindings = new();

    internal CrossContextBindings Shared { get; set; } = new();

    /// <summary>Binds the key type, under a name when one is given (names are compared by value, enums included).</summary>
    public Binding Bind<T>(object? name = null) => Bind(typeof(T), name);

    public Binding Bind(Type type, object? name = null)
    {
        var binding = new Binding(this, type, name);
        if (_bindings.TryGetValue(binding.BindingKey, out var old))
        {
            Log.Warning($"Binding for {old} replaced; use Rebind when that is meant");
            Remove(old);
        }
        _bindings[binding.BindingKey] = binding;
        return binding;
    }

    /// <summary>Drops this binder's binding for the key (if any) and starts a new one.</summary>
    public Binding Rebind<T>(object? name = null) => Rebind(typeof(T), name);

    public Binding Rebind(Type type, object? name = null)
    {
        Unbind(type, name);
        return Bind(type, name);
    }

    public void Unbind<T>(object? name = null) => Unbind(typeof(T), name);

    public void Unbind(Type type, object? name = null)
    {
        if (_bindings.TryGetValue(new BindingKey(type, name), out var binding)) Remove(binding);
    }

    /// <summary>The binding this binder resolves for the key (its own or a cross-context one), or null.</summary>
    public Binding? GetBinding<T>(object? name = null) => GetBinding(typeof(T), name);

    public Binding? GetBinding(Type type, object? name = null)
    {
        var key = new BindingKey(type, name);
        return _bindings.GetValueOrDefault(key) ?? Shared.Get(key);
    }

    public T GetInstance<T>(object? name = null) => (T)GetInstance(typeof(T), name);

    public object GetInstance(Type type, object? name = null) => Resolve(type, name, null, null);

    /// <summary>Fills the [Inject] members of an object built elsewhere, then runs its [PostConstruct] methods.</summary>
    public void Inject(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        InjectInto(target, InjectionPlan.For(target.GetType()), InjectionOverrides.None);
    }

    /// <summary>Builds and injects a class that needs no binding of its own (commands, mediators).</summary>
    internal object Instantiate(InjectionPlan plan, in InjectionOverrides overrides)
    {
        var instance = plan.Create();
        InjectInto(instance, plan, overrides);
        return instance;
    }

    internal void InjectInto(object target, InjectionPlan plan, in InjectionOverrides overrides)
    {
        if (++_depth > MaxDepth)
        {
            _depth--;
            throw new InjectionException($"Injecting '{plan.Type.FullName}' nests too deeply: the bindings form a cycle");
        }
        try
        {
            foreach (var member in plan.Members)
            {
                var value = member.Name == null && overrides.TryGet(member.Type, out var given)
                    ? given
                    : Resolve(member.Type, member.Name, plan.Type, member.MemberName);
                member.Set(target, value);
            }
            foreach (var method in plan.PostConstructs) method.Invoke(target);
        }
        finally
        {
            _depth--;
        }
    }

    /// <summary>This binder's own bindings (not the cross-context ones it only sees), in no particular order.</summary>
    public IReadOnlyCollection<Binding> Bindings => _bindings.Values;

    /// <summary>
    /// Disposes the singletons this binder built that are disposable, when its context goes away; values handed to
    /// it are their owner's to dispose. A failing Dispose is logged and the others still run.
    /// </summary>
    internal void DisposeInstances()
    {
        foreach (var binding in _bindings.Values.ToArray())
        {
            if (binding.Instance is not IDisposable disposable) continue;
            binding.Instance = null;
            try { disposable.Dispose(); }
            catch (Exception e) { Log.Exception($"Disposing {binding} failed", e); }
        }
    }

    /// <summary>Takes this binder's cross-context bindings out of the session when its context goes away.</summary>
    internal void RemoveCrossContextBindings()
    {
        foreach (var binding in _bindings.Values)
            if (binding.IsCrossContext) Shared.Remove(binding);
    }

    private void Remove(Binding binding)
    {
        _bindings.Remove(binding.BindingKey);
        if (binding.IsCrossContext) Shared.Remove(binding);
    }

    private object Resolve(Type type, object? name, Type? target, string? member)
    {
        var binding = GetBinding(type, name) ?? throw InjectionException.Missing(type, name, target, member);
        if (binding.Value != null) return binding.Value;
        if (!binding.IsSingleton) return binding.Owner.Instantiate(binding.Plan, InjectionOverrides.None);
        if (binding.Instance != null) return binding.Instance;
        // Stored before injection so that singletons may refer to each other.
        var plan = binding.Plan;
        var instance = plan.Create();
        binding.Instance = instance;
        try { binding.Owner.InjectInto(instance, plan, InjectionOverrides.None); }
        catch
        {
            binding.Instance = null;
            throw;
        }
        return instance;
    }
}
