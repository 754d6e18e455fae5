/*
 * Keeps the unused instances of one template on a stack, inactive and parented to a holder object.
 * Spawn pops a parked instance or builds a new one when none is usable; Despawn deactivates the
 * instance and pushes it back. Both adjust activeObjectCount, which PooledObject also lowers when
 * an unparked instance is destroyed.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Screens;

/// <summary>Parked instances of one template; the last one parked is the first one reused.</summary>
public sealed class Pool
{
    public const int DEFAULT_POOL_SIZE = 1;

    internal readonly Stack<GameObject> inactiveObjects;
    public readonly Prefab original;
    public int activeObjectCount;

    public Pool(Prefab original) : this(original, DEFAULT_POOL_SIZE) { }

    public Pool(Prefab original, int startSize)
    {
        this.original = original;
        // startSize only reserves stack capacity; no instance is built ahead. Max keeps a negative
        // size from throwing.
        inactiveObjects = new Stack<GameObject>(Math.Max(0, startSize));
        Holder = new GameObject(original.Name + " Pool");
    }

    public GameObject Holder { get; }

    public bool IsParked(GameObject go) => inactiveObjects.Contains(go);

    public GameObject Spawn(bool activated)
    {
        GameObject? instance = null;
        // Parked objects may have been destroyed meanwhile, so those are popped and dropped.
        while (instance == null && inactiveObjects.Count > 0)
        {
            var candidate = inactiveObjects.Pop();
            if (!candidate.IsBeingDestroyed) instance = candidate;
        }
        instance ??= CreateNew();
        instance.SetActive(activated);
        activeObjectCount++;
        return instance;
    }

    public void Despawn(GameObject? go)
    {
        if (go == null || go.IsBeingDestroyed) return;
        if (original.IsDestroyed)
        {
            GameObject.Destroy(go);
            return;
        }
        go.SetActive(false);
        if (!Holder.IsBeingDestroyed) go.SetParent(Holder);
        inactiveObjects.Push(go);
        activeObjectCount--;
    }

    public GameObject CreateNew() => original.Instantiate();
}
