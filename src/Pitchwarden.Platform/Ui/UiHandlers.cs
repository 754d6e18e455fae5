using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>Runs a control's handler list: in order, over a copy (handlers may change the list), one failure logged and skipped.</summary>
internal static class UiHandlers
{
    public static void Run(IEnumerable<Action> handlers, string owner)
    {
        foreach (var h in handlers.ToArray())
        {
            try { h(); }
            catch (Exception e) { Log.Exception($"Handler of '{owner}' failed", e); }
        }
    }
}
