/*
 * Hands out and takes back instances through one Pool per template, created on the first spawn.
 * Spawning also records which pool an instance came from, and Despawn uses that record to park it.
 * Clear empties both maps, so the next spawn starts a new pool.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Screens;

/// <summary>One pool per template for small objects that come and go (spinners, page dots, step messages).</summary>
public static class ObjectPool
{
    private static readonly Dictionary<Prefab, Pool> pools = new();
    private static readonly Dictionary<GameObject, Pool> instances = new();

    public static Pool? PoolOf(Prefab template) => pools.GetValueOrDefault(template);

    public static GameObject Spawn(Prefab template, bool activated)
    {
        // A pool whose holder is going away counts as missing and is replaced.
        if (!pools.TryGetValue(template, out var pool) || pool.Holder.IsBeingDestroyed)
        {
            pool = new Pool(template, Pool.DEFAULT_POOL_SIZE);
            pools[template] = pool;
        }
        var instance = pool.Spawn(activated);
        instances[instance] = pool;
        return instance;
    }

    public static GameObject AddChild(GameObject? parent, Prefab template) => AddChild(parent, template, -1);

    public static GameObject AddChild(GameObject? parent, Prefab template, int layer)
    {
        var instance = Spawn(template, true);
        if (parent == null || parent.IsBeingDestroyed || instance.IsBeingDestroyed) return instance;
        instance.SetParent(parent);
        var t = UiTransform.Of(instance);
        t.LocalPosition = default;
        t.LocalScale = Vector2.One;
        // -1 copies the parent's layer, 0 to 31 sets that layer, and other values leave the
        // instance's own.
        if (layer == -1) instance.Layer = parent.Layer;
        else if (layer is >= 0 and <= 31) instance.Layer = layer;
        return instance;
    }

    public static void Despawn(GameObject? go)
    {
        if (go == null) return;
        // Objects that were not spawned here have no pool and are destroyed.
        if (instances.TryGetValue(go, out var pool)) pool.Despawn(go);
        else GameObject.Destroy(go);
    }

    public static void Clear()
    {
        foreach (var pool in pools.Values) GameObject.Destroy(pool.Holder);
        pools.Clear();
        // Instances in use can sit outside the holders, so destroying the holders alone would not
        // reach them.
        foreach (var go in instances.Keys) GameObject.Destroy(go);
        instances.Clear();
    }
}
