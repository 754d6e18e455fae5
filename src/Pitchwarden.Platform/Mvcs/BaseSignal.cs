namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// Common part of the typed signals: the payload types and the command bindings. A dispatch calls the direct
/// listeners first and the bound commands after them, synchronously.
/// </summary>
public abstract class BaseSignal
{
    private readonly Type[] _payloadTypes;
    private CommandBinding[] _commandBindings = [];

    protected BaseSignal(Type[] payloadTypes) => _payloadTypes = payloadTypes;

    public IReadOnlyList<Type> PayloadTypes => _payloadTypes;

    public abstract int ListenerCount { get; }

    internal Type[] PayloadTypeArray => _payloadTypes;

    protected bool HasCommands => _commandBindings.Length > 0;

    internal void AddCommandBinding(CommandBinding binding) => _commandBindings = [.. _commandBindings, binding];

    internal void RemoveCommandBinding(CommandBinding binding) =>
        _commandBindings = Array.FindAll(_commandBindings, b => b != binding);

    protected void RunCommands(object?[] payload)
    {
        foreach (var binding in _commandBindings) binding.Trigger(payload);
    }
}
