using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// A context's signal-driven command bindings. Binding a signal resolves its instance from the context (binding it
/// to itself as a singleton of the context when nothing is bound yet), so every dispatch of that instance runs the
/// bound commands after the signal's listeners.
/// </summary>
public sealed class CommandBinder(InjectionBinder injectionBinder)
{
    private readonly Dictionary<Type, CommandBinding> _bindings = new();

    public InjectionBinder InjectionBinder { get; } = injectionBinder;

    /// <summary>The binding of the signal; binding a signal again adds to the existing binding.</summary>
    public CommandBinding Bind<TSignal>() where TSignal : BaseSignal => Bind(typeof(TSignal));

    public CommandBinding Bind(Type signalType)
    {
        if (_bindings.TryGetValue(signalType, out var existing)) return existing;
        if (!typeof(BaseSignal).IsAssignableFrom(signalType))
            throw new ArgumentException($"'{signalType.FullName}' is not a signal");
        var signalBinding = InjectionBinder.GetBinding(signalType);
        if (signalBinding == null) InjectionBinder.Bind(signalType).ToSingleton();
        else if (!signalBinding.IsSingleton && signalBinding.Value == null)
            Log.Warning($"{signalType.Name} is bound per injection; its commands run only for the instance bound now");
        var signal = (BaseSignal)InjectionBinder.GetInstance(signalType);
        var types = signal.PayloadTypeArray;
        if (types.Distinct().Count() != types.Length)
            throw new ArgumentException($"'{signalType.FullName}' carries two payload values of one type; a command could not tell them apart");
        var binding = new CommandBinding(this, signalType, signal);
        signal.AddCommandBinding(binding);
        _bindings[signalType] = binding;
        return binding;
    }

    public CommandBinding Rebind<TSignal>() where TSignal : BaseSignal
    {
        Unbind(typeof(TSignal));
        return Bind(typeof(TSignal));
    }

    public void Unbind<TSignal>() where TSignal : BaseSignal => Unbind(typeof(TSignal));

    public void Unbind(Type signalType)
    {
        if (!_bindings.Remove(signalType, out var binding)) return;
        binding.Signal.RemoveCommandBinding(binding);
    }

    public CommandBinding? GetBinding<TSignal>() where TSignal : BaseSignal => _bindings.GetValueOrDefault(typeof(TSignal));

    /// <summary>Every command binding of this context, in no particular order.</summary>
    public IReadOnlyCollection<CommandBinding> Bindings => _bindings.Values;

    /// <summary>Detaches every binding from its signal; shared signals outlive the context that bound them.</summary>
    internal void UnbindAll()
    {
        foreach (var type in _bindings.Keys.ToArray()) Unbind(type);
    }

    // A command that cannot be built counts as failed: it is logged, and a sequence stops there.
    internal static Command? Create(InjectionBinder injectionBinder, InjectionPlan plan, in InjectionOverrides overrides)
    {
        try { return (Command)injectionBinder.Instantiate(plan, overrides); }
        catch (Exception e)
        {
            Log.Exception($"Cannot create {plan.Type.Name}", e);
            return null;
        }
    }
}
