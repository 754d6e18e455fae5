namespace Pitchwarden.Platform.Engine;

/// <summary>A part of a scene object. Plain components have no per-frame callbacks; see <see cref="Behaviour"/>.</summary>
public abstract class Component
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");
    public bool IsDestroyed { get; internal set; }
    public string Name => GameObject.Name;

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>The owner, or null before the component is attached.</summary>
    internal GameObject? Owner => _gameObject;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>True when the component is alive; use like Unity's implicit bool.</summary>
    public static bool IsAlive(Component? c) => c is not null && !c.IsDestroyed;

    internal virtual void OnAttached() { }
    internal virtual void OnOwnerActiveChanged() { }
    internal virtual void DestroyInternal() => IsDestroyed = true;
}
