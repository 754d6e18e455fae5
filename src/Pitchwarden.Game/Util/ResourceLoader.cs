using System.Collections;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Util;

/// <summary>
/// Loads packaged resources for a screen and frees them when the last screen holding them is destroyed. One loader
/// sits on each screen context's root object (or on the caller when it is in no context).
/// </summary>
public class ResourceLoader : Behaviour
{
    private static readonly Dictionary<object, List<ResourceLoader>> refCount = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<GameObject, GameObject> contextCache = new();

    private readonly Queue<IEnumerator> loadingQueue = new();

    public static ResourceRequest LoadResource<T>(GameObject caller, string path, Action<T?> callback) where T : class
    {
        ArgumentNullException.ThrowIfNull(caller);
        if (!contextCache.TryGetValue(caller, out var holder) || holder.IsDestroyed)
        {
            holder = caller.GetComponentInParent<ContextView>()?.GameObject ?? caller;
            contextCache[caller] = holder;
        }
        return holder.GetOrAddComponent<ResourceLoader>().LoadResource(path, callback);
    }

    public ResourceRequest LoadResource<T>(string path, Action<T?> callback) where T : class
    {
        var request = ResourceRequest.LoadAsync<T>(path);
        var routine = WaitFor(request, callback);
        if (IsActiveAndEnabled) StartRoutine(routine);
        else loadingQueue.Enqueue(routine);
        return request;
    }

    /// <summary>Resources and callers the loaders keep track of; tests and diagnostics.</summary>
    internal static int TrackedCount => refCount.Count + contextCache.Count;

    /// <summary>The loaders holding a resource, one entry per completed load; tests and diagnostics.</summary>
    public static IReadOnlyList<ResourceLoader>? HoldersOf(object resource) => refCount.GetValueOrDefault(resource);

    protected override void OnEnable()
    {
        while (loadingQueue.Count > 0)
        {
            Log.Warning("dequeue resource loading");
            StartRoutine(loadingQueue.Dequeue());
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (resource, holders) in refCount.ToArray())
        {
            // every load of this loader goes (one entry each), or a screen that loaded a texture twice would never free it;
            // only a resource this loader let go of is freed here, one already freed stays freed
            if (holders.RemoveAll(h => h == this) > 0 && holders.Count == 0)
            {
                ResourceRequest.Unload(resource);
                refCount.Remove(resource);
            }
        }
        // entries nobody holds any more: this loader's object, and callers that are gone
        foreach (var (caller, holder) in contextCache.ToArray())
            if (holder == GameObject || caller.IsDestroyed) contextCache.Remove(caller);
    }

    private IEnumerator WaitFor<T>(ResourceRequest request, Action<T?> callback) where T : class
    {
        yield return request;
        var resource = request.Asset;
        if (resource != null)
        {
            if (!refCount.TryGetValue(resource, out var holders)) refCount[resource] = holders = new List<ResourceLoader>();
            holders.Add(this);
        }
        callback(resource as T);
    }
}
