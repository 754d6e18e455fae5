namespace Pitchwarden.Platform.Engine;

public sealed class Scene
{
    internal Scene(string name) => Name = name;
    public string Name { get; }
    public bool IsLoaded { get; internal set; }

    public List<GameObject> RootObjects() => Engine.Roots.Where(r => r.Scene == this && !r.IsDestroyed).ToList();

    public override string ToString() => Name;
}

/// <summary>Scenes are registered by name with a builder that creates their objects.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new();
    private static readonly List<string> Order = new();
    private static readonly List<Scene> Loaded = new();

    public static Scene? ActiveScene { get; private set; }
    public static IReadOnlyList<Scene> LoadedScenes => Loaded;
    /// <summary>Registered names in registration order (the first is where a plain start begins).</summary>
    public static IEnumerable<string> RegisteredScenes => Order;

    /// <summary>Raised after a scene was built.</summary>
    public static event Action<Scene>? SceneLoaded;
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Registers (or replaces) the builder of a scene.</summary>
    public static void Register(string name, Action<Scene> builder)
    {
        if (!Builders.ContainsKey(name)) Order.Add(name);
        Builders[name] = builder;
    }
    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    public static Scene? GetLoaded(string name) => Loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>Loads a scene. Alone, every other scene is unloaded first (objects marked to survive stay).</summary>
    public static Scene Load(string name, bool additive = false)
    {
        if (!Builders.TryGetValue(name, out var builder))
            throw new ArgumentException($"Scene '{name}' is not registered");
        if (!additive)
            foreach (var s in Loaded.ToArray()) Unload(s);
        var scene = new Scene(name) { IsLoaded = true };
        Loaded.Add(scene);
        var previous = ActiveScene;
        // Objects built by the scene belong to it; an additive load leaves the previous scene active afterwards.
        ActiveScene = scene;
        try { builder(scene); }
        catch (Exception e) { Log.Exception($"Building scene '{name}' failed", e); }
        if (additive && previous != null && previous.IsLoaded) ActiveScene = previous;
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    public static void SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded) throw new ArgumentException($"Scene '{scene.Name}' is not loaded");
        ActiveScene = scene;
    }

    public static void Unload(string name)
    {
        var s = GetLoaded(name);
        if (s != null) Unload(s);
    }

    public static void Unload(Scene scene)
    {
        if (!scene.IsLoaded) return;
        foreach (var root in scene.RootObjects()) root.DestroyNow();
        scene.IsLoaded = false;
        Loaded.Remove(scene);
        if (ActiveScene == scene) ActiveScene = Loaded.LastOrDefault();
        SceneUnloaded?.Invoke(scene);
    }

    internal static void Reset()
    {
        Builders.Clear();
        Order.Clear();
        Loaded.Clear();
        ActiveScene = null;
        SceneLoaded = null;
        SceneUnloaded = null;
    }
}
