/*
 * Switches components on and off, destroys them and toggles objects, for callers that may hold
 * null or destroyed references. Single-component calls end in EnableComponent, which does the
 * liveness check, while whole-tree calls loop over the matches themselves. Names with "Children"
 * stop at the first match and names with "Childrens" cover all of them. "Collider" in a name adds
 * no type check, since the constraint is only Behaviour.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

/// <summary>Enabling, disabling and destroying components of an object tree; missing objects are ignored.</summary>
public static class GameObjectUtil
{
    private static bool Missing(GameObject? go) => go == null || go.IsDestroyed;

    public static void EnableComponent(Behaviour? behaviour, bool enabled)
    {
        if (Component.IsAlive(behaviour)) behaviour!.Enabled = enabled;
    }

    public static void EnableBehaviour(Behaviour? behaviour, bool enabled) => EnableComponent(behaviour, enabled);

    public static void EnableCollider(Behaviour? collider, bool enabled) => EnableComponent(collider, enabled);

    public static void EnableBehaviour<T>(GameObject? go, bool enabled) where T : Behaviour
    {
        // GetComponent may find nothing; its result goes through EnableComponent, so an object
        // without a T is left unchanged.
        if (!Missing(go)) EnableComponent(go!.GetComponent<T>(), enabled);
    }

    public static void EnableCollider<T>(GameObject? go, bool enabled) where T : Behaviour => EnableBehaviour<T>(go, enabled);

    /// <summary>
    /// The owner only leads to its GameObject: the T found there is switched, not the owner itself.
    /// Without the type argument, the call binds to the overload that switches the passed
    /// behaviour.
    /// </summary>
    public static void EnableCollider<T>(Behaviour? owner, bool enabled) where T : Behaviour
    {
        if (Component.IsAlive(owner)) EnableBehaviour<T>(owner!.GameObject, enabled);
    }

    /// <summary>Only the first matching collider: on the object itself or, failing that, below it.</summary>
    public static void EnableChildrenCollider<T>(GameObject? go, bool enabled) where T : Behaviour =>
        EnableChildrenCollider<T>(go, true, enabled);

    public static void EnableChildrenCollider<T>(GameObject? go, bool includeInactive, bool enabled) where T : Behaviour
    {
        if (!Missing(go)) EnableComponent(go!.GetComponentInChildren<T>(includeInactive), enabled);
    }

    public static void EnableChildrensCollider<T>(GameObject? go, bool enabled) where T : Behaviour =>
        EnableChildrensBehaviour<T>(go, true, enabled);

    public static void EnableChildrensCollider<T>(GameObject? go, bool includeInactive, bool enabled) where T : Behaviour =>
        EnableChildrensBehaviour<T>(go, includeInactive, enabled);

    public static void EnableChildrensBehaviour<T>(GameObject? go, bool enabled) where T : Behaviour =>
        EnableChildrensBehaviour<T>(go, true, enabled);

    /// <summary>
    /// With includeInactive false, matches on inactive objects keep their current Enabled value.
    /// </summary>
    public static void EnableChildrensBehaviour<T>(GameObject? go, bool includeInactive, bool enabled) where T : Behaviour
    {
        if (Missing(go)) return;
        foreach (var b in go!.GetComponentsInChildren<T>(includeInactive)) b.Enabled = enabled;
    }

    public static void DestroyChildrensBehaviours<T>(GameObject? go) where T : Behaviour => DestroyChildrensComponents<T>(go);

    /// <summary>
    /// Removes the components and leaves their GameObjects in place. The search passes true, so
    /// components on inactive objects go too.
    /// </summary>
    public static void DestroyChildrensComponents<T>(GameObject? go) where T : Component
    {
        if (Missing(go)) return;
        foreach (var c in go!.GetComponentsInChildren<T>(true)) GameObject.Destroy(c);
    }

    /// <summary>Sets the active state; an object already destroyed is left alone.</summary>
    public static void TrySetActive(GameObject? go, bool active)
    {
        if (!Missing(go)) go!.SetActive(active);
    }
}
