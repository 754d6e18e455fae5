namespace Pitchwarden.Platform.Mvcs;

/// <summary>
/// Values offered to one injection ahead of the bindings: a signal's payload for its commands, a view for its
/// mediators. A member takes the value whose type is its own, else the first whose type it accepts.
/// </summary>
internal readonly struct InjectionOverrides(Type[] types, object?[] values)
{
    public static readonly InjectionOverrides None = new([], []);

    public bool TryGet(Type memberType, out object? value)
    {
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] != memberType) continue;
            value = values[i];
            return true;
        }
        for (var i = 0; i < types.Length; i++)
        {
            if (!memberType.IsAssignableFrom(types[i])) continue;
            value = values[i];
            return true;
        }
        value = null;
        return false;
    }
}
