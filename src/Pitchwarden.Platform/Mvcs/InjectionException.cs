namespace Pitchwarden.Platform.Mvcs;

/// <summary>An injection that cannot be done: a missing binding, a class that cannot be built, a cycle.</summary>
public sealed class InjectionException : Exception
{
    public InjectionException(string message, Exception? inner = null) : base(message, inner) { }

    private InjectionException(string message, Type missingType, Type? targetType) : base(message)
    {
        MissingType = missingType;
        TargetType = targetType;
    }

    /// <summary>The type that had no binding, when that is the fault.</summary>
    public Type? MissingType { get; }

    /// <summary>The class that was being built when the binding was missing.</summary>
    public Type? TargetType { get; }

    internal static InjectionException Missing(Type type, object? name, Type? target, string? member)
    {
        var what = name == null ? $"'{type.FullName}'" : $"'{type.FullName}' named '{name}'";
        var message = target == null
            ? $"No binding for {what}"
            : $"No binding for {what}, needed by '{target.FullName}.{member}'";
        return new InjectionException(message, type, target);
    }
}
