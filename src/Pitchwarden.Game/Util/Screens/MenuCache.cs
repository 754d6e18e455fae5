using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Screens;

/// <summary>
/// Creates every screen the navigation shows. One instance of each cachable screen lives until logout: left, it is
/// parked under the "MenuCache" holder, and the next visit shows it again with its state. Others are destroyed.
/// </summary>
public static class MenuCache
{
    public const string HolderName = "MenuCache";

    private static readonly Dictionary<Prefab, GameObject> instanceMapping = new();
    private static GameObject? _holder;

    public static GameObject Holder
    {
        get
        {
            if (_holder == null || _holder.IsDestroyed)
            {
                _holder = new GameObject(HolderName);
                _holder.DontDestroyOnLoad();
            }
            return _holder;
        }
    }

    public static bool IsCachable(GameObject? instance) => instance?.GetComponent<ICachableMenu>() != null;

    public static GameObject Spawn(Prefab template, GameObject? parent)
    {
        GameObject instance;
        if (instanceMapping.TryGetValue(template, out var cached) && !cached.IsBeingDestroyed) instance = cached;
        else
        {
            instanceMapping.Remove(template);
            instance = template.Instantiate();
            // A template is cachable when its root carries the marker; only then is the instance kept.
            if (IsCachable(instance)) instanceMapping[template] = instance;
        }
        if (parent != null && !parent.IsDestroyed)
        {
            instance.SetParent(parent);
            var t = UiTransform.Of(instance);
            t.LocalPosition = default;
            t.LocalScale = System.Numerics.Vector2.One;
            instance.Layer = parent.Layer;
        }
        instance.SetActive(true);
        return instance;
    }

    public static void Despawn(GameObject? instance)
    {
        if (instance == null || instance.IsBeingDestroyed) return;
        if (!IsCachable(instance))
        {
            GameObject.Destroy(instance);
            return;
        }
        instance.SetActive(false);
        instance.SetParent(Holder);
    }

    public static void Clear()
    {
        foreach (var instance in instanceMapping.Values) GameObject.Destroy(instance);
        instanceMapping.Clear();
    }
}
