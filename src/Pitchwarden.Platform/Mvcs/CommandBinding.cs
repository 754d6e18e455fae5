namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// A signal bound to an ordered list of commands. Parallel (the default): every command is created and executed in
/// list order on a dispatch, none waits. In sequence: the next command is created only after the previous one has
/// been released; a failure stops the rest. Once: the binding goes after its first dispatch.
/// </summary>
public sealed class CommandBinding
{
    private readonly CommandBinder _binder;
    private InjectionPlan[] _commands = [];

    internal CommandBinding(CommandBinder binder, Type signalType, BaseSignal signal)
    {
        _binder = binder;
        SignalType = signalType;
        Signal = signal;
    }

    public Type SignalType { get; }
    public BaseSignal Signal { get; }
    public IReadOnlyList<Type> Commands => Array.ConvertAll(_commands, p => p.Type);
    public bool IsSequence { get; private set; }
    public bool IsOnce { get; private set; }

    public CommandBinding To<TCommand>() where TCommand : Command => To(typeof(TCommand));

    public CommandBinding To(Type commandType)
    {
        if (!typeof(Command).IsAssignableFrom(commandType) || commandType.IsAbstract)
            throw new ArgumentException($"'{commandType.FullName}' is not a command class");
        _commands = [.. _commands, InjectionPlan.For(commandType)];
        return this;
    }

    public CommandBinding InSequence()
    {
        IsSequence = true;
        return this;
    }

    public CommandBinding InParallel()
    {
        IsSequence = false;
        return this;
    }

    public CommandBinding Once()
    {
        IsOnce = true;
        return this;
    }

    internal void Trigger(object?[] payload)
    {
        if (IsOnce) _binder.Unbind(SignalType);
        var commands = _commands;
        var overrides = new InjectionOverrides(Signal.PayloadTypeArray, payload);
        if (IsSequence)
        {
            new CommandSequence(_binder.InjectionBinder, commands, overrides).Next();
            return;
        }
        foreach (var plan in commands) CommandBinder.Create(_binder.InjectionBinder, plan, overrides)?.Run(null);
    }
}
