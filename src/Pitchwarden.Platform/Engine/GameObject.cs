namespace Pitchwarden.Platform.Engine;

/// <summary>A named object in a scene, with a parent, children and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private readonly List<GameObject> _children = new();
    private GameObject? _parent;
    private bool _activeSelf = true;
    private bool _destroying;

    public GameObject(string name = "GameObject", GameObject? parent = null)
    {
        Name = name;
        if (parent != null)
        {
            Scene = parent.Scene;
            SetParent(parent);
        }
        else
        {
            Scene = SceneManager.ActiveScene;
            Engine.AddRoot(this);
        }
    }

    // UI layout caches (subtree bounds in this object's local space), voided upwards by InvalidateLayout.
    internal bool BoundsValid;
    internal bool HasBounds;
    internal System.Numerics.Vector4 CachedBounds;

    /// <summary>Bumped by every change that can move, resize, reorder, show or hide something (dirty flag).</summary>
    public static int LayoutVersion { get; private set; }

    /// <summary>
    /// Something on this object changed its extent: voids the cached bounds here and above. An invalid object has
    /// only invalid ancestors, so the walk stops at the first one already void.
    /// </summary>
    public void InvalidateLayout()
    {
        LayoutVersion++;
        for (var o = this; o != null && o.BoundsValid; o = o._parent) o.BoundsValid = false;
    }

    internal static void Touch() => LayoutVersion++;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Scene? Scene { get; internal set; }
    public bool IsDestroyed { get; private set; }
    internal bool PendingDestroy;

    /// <summary>Destroyed, or marked to be destroyed at the end of this frame.</summary>
    public bool IsBeingDestroyed => IsDestroyed || PendingDestroy;

    /// <summary>Survives loading another scene alone.</summary>
    public bool SurvivesSceneLoad { get; private set; }

    public GameObject? Parent => _parent;
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public GameObject Root => _parent == null ? this : _parent.Root;

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => !IsDestroyed && _activeSelf && (_parent == null || _parent.ActiveInHierarchy);

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        (_parent ?? this).InvalidateLayout();
        if (wasActive != ActiveInHierarchy) NotifyActiveChanged();
    }

    public void SetParent(GameObject? parent)
    {
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException("An object cannot become its own descendant");
        var wasActive = ActiveInHierarchy;
        _parent?.InvalidateLayout();
        if (_parent != null) _parent._children.Remove(this);
        else Engine.RemoveRoot(this);
        _parent = parent;
        parent?.InvalidateLayout();
        if (parent != null)
        {
            parent._children.Add(this);
            SetSceneRecursive(parent.Scene);
        }
        else Engine.AddRoot(this);
        if (wasActive != ActiveInHierarchy) NotifyActiveChanged();
    }

    public int SiblingIndex => _parent?._children.IndexOf(this) ?? -1;

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        var list = _parent._children;
        // The place it ends up in; the list holds this object, so it is never empty.
        var target = Math.Clamp(index, 0, list.Count - 1);
        if (list[target] == this) return;
        list.Remove(this);
        list.Insert(target, this);
        Touch();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed || _destroying) throw new InvalidOperationException($"'{Name}' is destroyed");
        component.Attach(this);
        _components.Add(component);
        InvalidateLayout();
        component.OnAttached();
        return component;
    }

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) list.Add(t);
        foreach (var child in _children) child.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o._parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public void RemoveComponent(Component component)
    {
        if (!_components.Contains(component)) return;
        component.DestroyInternal();
        _components.Remove(component);
        InvalidateLayout();
    }

    /// <summary>Finds a descendant by a path of child names separated by '/'.</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            GameObject? next = null;
            foreach (var c in current._children)
                if (!c.IsDestroyed && c.Name == part) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Finds an active object by a path from a root object ("Root/Child/Leaf").</summary>
    public static GameObject? FindByPath(string path)
    {
        var parts = path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        foreach (var root in Engine.Roots)
        {
            if (root.IsDestroyed || root.Name != parts[0] || !root.ActiveInHierarchy) continue;
            var found = parts.Length == 1 ? root : root.Find(parts[1]);
            if (found != null && found.ActiveInHierarchy) return found;
        }
        return null;
    }

    /// <summary>Every live component of this type on loaded objects (active ones only unless asked).</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in Engine.Roots.ToArray())
            if (!root.IsDestroyed) root.CollectInChildren(list, includeInactive);
        return list;
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Engine.Roots.ToArray())
        {
            if (root.IsDestroyed) continue;
            var c = root.GetComponentInChildren<T>(includeInactive);
            if (c != null) return c;
        }
        return null;
    }

    public static List<GameObject> FindWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var root in Engine.Roots.ToArray()) root.CollectTagged(tag, list);
        return list;
    }

    private void CollectTagged(string tag, List<GameObject> list)
    {
        if (IsDestroyed || !ActiveInHierarchy) return;
        if (Tag == tag) list.Add(this);
        foreach (var c in _children) c.CollectTagged(tag, list);
    }

    public void DontDestroyOnLoad()
    {
        var root = Root;
        root.SurvivesSceneLoad = true;
        root.SetSceneRecursive(null);
    }

    /// <summary>Destroys this object at the end of the frame.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed || obj.PendingDestroy) return;
        obj.PendingDestroy = true;
        Engine.QueueDestroy(obj);
    }

    /// <summary>Destroys a component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed) return;
        Engine.QueueDestroy(component);
    }

    public static void DestroyImmediate(GameObject? obj) => obj?.DestroyNow();

    internal void DestroyNow()
    {
        if (IsDestroyed || _destroying) return;
        // Callbacks of the dying object must not attach components that would outlive it.
        _destroying = true;
        (_parent ?? this).InvalidateLayout();
        foreach (var child in _children.ToArray()) child.DestroyNow();
        _children.Clear();
        foreach (var c in _components.ToArray()) c.DestroyInternal();
        _components.Clear();
        IsDestroyed = true;
        // Children of a dying parent skip the list search: the parent clears its list at once.
        if (_parent != null) { if (!_parent._destroying) _parent._children.Remove(this); }
        else Engine.RemoveRoot(this);
        _parent = null;
    }

    private void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var c in _children) c.SetSceneRecursive(scene);
    }

    private void NotifyActiveChanged()
    {
        // Iterate over copies: callbacks may add or remove components and children.
        foreach (var c in _components.ToArray()) c.OnOwnerActiveChanged();
        // Inactive children too: a callback above may just have deactivated one whose behaviours are still enabled.
        foreach (var child in _children.ToArray()) child.NotifyActiveChanged();
    }

    public override string ToString() => Name;
}
