using System.Reflection;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Inbox;

/// <summary>
/// A service that records every call by name and answers through its callbacks: the error callback with a record
/// when <see cref="Fail"/> is set, else the success callback with an empty list (or nothing).
/// </summary>
public class CallRecorder<T> : DispatchProxy where T : class
{
    public readonly List<string> Calls = new();
    public bool Fail;

    public static (T Service, CallRecorder<T> Recorder) Create()
    {
        var service = Create<T, CallRecorder<T>>();
        return (service, (CallRecorder<T>)(object)service);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        Calls.Add(targetMethod!.Name);
        var parameters = targetMethod.GetParameters();
        for (var i = 0; i < parameters.Length; i++)
        {
            if (args![i] is not Delegate callback) continue;
            var types = callback.Method.GetParameters();
            var isError = types.Length == 1 && types[0].ParameterType == typeof(GSData);
            if (isError == Fail)
            {
                var argument = isError ? new GSData().Set("error", "refused")
                    : types.Length == 1 ? Activator.CreateInstance(types[0].ParameterType) : null;
                callback.DynamicInvoke(types.Length == 0 ? [] : [argument]);
                break;
            }
        }
        return null;
    }
}
