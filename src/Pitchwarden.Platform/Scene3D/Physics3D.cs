using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>Ray tests against the enabled box colliders of active objects.</summary>
public static class Physics3D
{
    /// <summary>The nearest collider the ray hits, with its distance; null when it hits none.</summary>
    public static (BoxCollider3D Collider, float Distance)? Raycast(Ray3 ray)
    {
        (BoxCollider3D, float)? best = null;
        foreach (var c in GameObject.FindObjectsOfType<BoxCollider3D>())
        {
            if (!c.IsActiveAndEnabled) continue;
            if (c.Intersect(ray) is not { } d) continue;
            if (best == null || d < best.Value.Item2) best = (c, d);
        }
        return best;
    }
}
