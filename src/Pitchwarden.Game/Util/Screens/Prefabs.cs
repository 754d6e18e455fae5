namespace Pitchwarden.Game.Util.Screens;

/// <summary>
/// The packaged templates by name ("Prefabs/Menus/HomeContext"). A name is registered once: two templates under
/// one name would make the navigation take one screen for the other.
/// </summary>
public static class Prefabs
{
    private static readonly Dictionary<string, Prefab> Registered = new(StringComparer.Ordinal);

    public static Prefab Register(string path, Func<Pitchwarden.Platform.Engine.GameObject> build)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (Registered.ContainsKey(path) || Registered.Values.Any(p => p.Name == name))
            throw new InvalidOperationException($"A template named '{name}' is registered already");
        var prefab = new Prefab(name, build);
        Registered[path] = prefab;
        return prefab;
    }

    /// <summary>The template at the path, or null (logged) when there is none.</summary>
    public static Prefab? Load(string path)
    {
        if (Registered.TryGetValue(path, out var prefab)) return prefab;
        Pitchwarden.Platform.Engine.Log.Error($"There is no template at '{path}'");
        return null;
    }

    /// <summary>The template at the path, registered from the factory on first use.</summary>
    public static Prefab GetOrRegister(string path, Func<Pitchwarden.Platform.Engine.GameObject> build) =>
        Registered.TryGetValue(path, out var prefab) ? prefab : Register(path, build);

    public static bool IsRegistered(string path) => Registered.ContainsKey(path);

    /// <summary>Forgets every template; for a new run or a test.</summary>
    public static void Clear() => Registered.Clear();
}
