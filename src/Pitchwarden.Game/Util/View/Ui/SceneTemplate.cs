using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.View.Ui;

/// <summary>
/// A template a screen copies (a list row, a column, a header cell): a factory that builds the object tree. Its
/// prototype is one copy kept under an inactive holder, so code can look at the template's components without
/// waking them, as it would look at a prefab.
/// </summary>
public sealed class SceneTemplate(string name, Func<GameObject, GameObject> build)
{
    private static GameObject? _holder;
    private GameObject? _prototype;

    public string Name { get; } = name;

    /// <summary>A new copy under the parent (under the inactive holder when none is given).</summary>
    public GameObject Instantiate(GameObject? parent = null) => build(parent ?? Holder);

    /// <summary>The template's own object: look, don't change.</summary>
    public GameObject Prototype
    {
        get
        {
            if (_prototype == null || _prototype.IsDestroyed) _prototype = build(Holder);
            return _prototype;
        }
    }

    private static GameObject Holder
    {
        get
        {
            if (_holder == null || _holder.IsDestroyed)
            {
                _holder = new GameObject("Templates");
                _holder.SetActive(false);
                _holder.DontDestroyOnLoad();
            }
            return _holder;
        }
    }

    public override string ToString() => Name;
}
