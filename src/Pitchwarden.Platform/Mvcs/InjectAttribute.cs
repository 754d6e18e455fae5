namespace Pitchwarden.Platform.Mvcs;

/// <summary>Marks a field or property (public or not) that the injection binder fills, optionally from a named binding.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
    public InjectAttribute() { }

    public InjectAttribute(object name) => Name = name;

    public object? Name { get; }
}
