using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Screens;

/// <summary>
/// A named template: the factory that builds an object tree in code. Screens and pooled objects are compared by
/// their template, and the navigation compares screens by the template's name.
/// </summary>
public sealed class Prefab
{
    private readonly Func<GameObject> _build;

    public Prefab(string name, Func<GameObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        _build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string Name { get; }

    /// <summary>A template that was taken away; its pooled instances are destroyed when handed back.</summary>
    public bool IsDestroyed { get; private set; }

    public void Destroy() => IsDestroyed = true;

    /// <summary>Builds a new copy, named after the template, at the top level of the active scene.</summary>
    public GameObject Instantiate()
    {
        var go = _build();
        go.Name = Name;
        return go;
    }

    public override string ToString() => Name;
}
