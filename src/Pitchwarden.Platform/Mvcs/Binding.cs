namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// One injection binding: a key type (and optional name) bound to a class, to a value, or to itself; a new instance
/// per injection unless it is a singleton; visible to later contexts when it is cross-context.
/// </summary>
public sealed class Binding
{
    internal Binding(InjectionBinder owner, Type key)
    {
        Owner = owner;
        Key = key;
        ConcreteType = key;
    }

    internal InjectionBinder Owner { get; }
    internal object? Instance { get; set; }
    private InjectionPlan? _plan;
    internal InjectionPlan Plan => _plan ??= InjectionPlan.For(ConcreteType);

    public Type Key { get; }
    public object? Name { get; private set; }
    public Type ConcreteType { get; private set; }
    public object? Value { get; private set; }
    public bool IsSingleton { get; private set; }
    public bool IsCrossContext { get; private set; }

    internal BindingKey BindingKey => new(Key, Name);

    public Binding To<T>() => To(typeof(T));

    public Binding To(Type type)
    {
        if (!Key.IsAssignableFrom(type))
            throw new ArgumentException($"'{type.FullName}' cannot be bound to '{Key.FullName}': it is not one");
        ConcreteType = type;
        _plan = null;
        return this;
    }

    /// <summary>Always resolves to this object. It is handed out as it is, not injected again.</summary>
    public Binding ToValue(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!Key.IsInstanceOfType(value))
            throw new ArgumentException($"A '{value.GetType().FullName}' cannot be bound to '{Key.FullName}'");
        Value = value;
        return this;
    }

    /// <summary>One instance for this binding, created on its first resolve.</summary>
    public Binding ToSingleton()
    {
        IsSingleton = true;
        return this;
    }

    /// <summary>Also resolved by every later context of the session that has no binding of its own for the key.</summary>
    public Binding CrossContext()
    {
        if (IsCrossContext) return this;
        IsCrossContext = true;
        Owner.Shared.Add(this);
        return this;
    }

    public Binding ToName(object name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Owner.Rekey(this, () => Name = name);
        return this;
    }

    public override string ToString() => Name == null ? Key.Name : $"{Key.Name} '{Name}'";
}
