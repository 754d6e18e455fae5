using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>
/// The screens a start can open by a short name ("--open NAME"), each with what a player's tap on its link does.
/// The request named at start goes out once start-up has finished and the first screen shows.
/// </summary>
public static class ScreenRegistry
{
    private static readonly SortedDictionary<string, Action<InjectionBinder>> Screens = new(StringComparer.Ordinal);

    /// <summary>The screen asked for at start, or null.</summary>
    public static string? Requested { get; set; }

    public static IEnumerable<string> Names => Screens.Keys;

    public static bool IsRegistered(string name) => Screens.ContainsKey(name);

    /// <summary>A screen opened through the navigation with the request its link builds (sent queued).</summary>
    public static void Register(string name, Func<ContentChangeData> request) =>
        Register(name, binder =>
        {
            var r = request();
            r.addToQueue = true;
            binder.GetInstance<SwitchMenuSignal>().Dispatch(r);
        });

    /// <summary>A screen opened some other way, a signal say.</summary>
    public static void Register(string name, Action<InjectionBinder> open)
    {
        if (!Screens.TryAdd(name, open)) throw new InvalidOperationException($"A screen named '{name}' is registered already");
    }

    public static void Open(string name, InjectionBinder binder) => Screens[name](binder);

    /// <summary>Forgets every screen and the request; for a new run or a test.</summary>
    public static void Clear()
    {
        Screens.Clear();
        Requested = null;
    }
}
