using System.Collections.Concurrent;
using System.Reflection;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>
/// Named messages to scene objects: every component with a parameterless method of the message's name receives
/// it (disabled ones too); objects without a receiver are skipped, inactive objects are not reached.
/// </summary>
public static class SceneMessage
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Receivers = new();

    /// <summary>Sends the message to the active object and all its active children.</summary>
    public static void Broadcast(GameObject? target, string message)
    {
        if (target == null || target.IsDestroyed || !target.ActiveInHierarchy) return;
        foreach (var component in target.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            var method = Receivers.GetOrAdd((component.GetType(), message), static key =>
                key.Item1.GetMethod(key.Item2, Methods, Type.EmptyTypes));
            if (method == null) continue;
            try { method.Invoke(component, null); }
            catch (TargetInvocationException e) { Log.Exception($"{component.GetType().Name}.{message} failed", e.InnerException ?? e); }
        }
        foreach (var child in target.Children.ToArray()) Broadcast(child, message);
    }
}
