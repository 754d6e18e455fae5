using System.Buffers;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>Runs a control's handler list: in order, over a copy (handlers may change the list), one failure logged and skipped.</summary>
internal static class UiHandlers
{
    public static void Run(IEnumerable<Action> handlers, string owner)
    {
        if (handlers is not List<Action> list)
        {
            foreach (var h in handlers.ToArray()) Call(h, owner);
            return;
        }
        if (list.Count == 0) return;
        // A pooled copy: scroll bars and sliders run their handlers on every step.
        var count = list.Count;
        var copy = ArrayPool<Action>.Shared.Rent(count);
        list.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++) Call(copy[i], owner);
        }
        finally
        {
            Array.Clear(copy, 0, count);
            ArrayPool<Action>.Shared.Return(copy);
        }
    }

    private static void Call(Action h, string owner)
    {
        try { h(); }
        catch (Exception e) { Log.Exception($"Handler of '{owner}' failed", e); }
    }
}
