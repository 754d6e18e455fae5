using System.Numerics;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>A box the pointer's ray can hit, in its object's local space.</summary>
public sealed class BoxCollider3D : Behaviour
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The distance along the ray to the box's surface, or null when the ray misses (or starts inside).</summary>
    public float? Intersect(Ray3 ray)
    {
        var world = Transform3D.Of(GameObject).WorldMatrix;
        if (!Matrix4x4.Invert(world, out var inv)) return null;
        var o = Vector3.Transform(ray.Origin, inv);
        var d = Vector3.TransformNormal(ray.Direction, inv);
        var min = Center - Size / 2;
        var max = Center + Size / 2;
        float tMin = 0, tMax = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis], lo = min[axis], hi = max[axis];
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < lo || oa > hi) return null;
                continue;
            }
            var t1 = (lo - oa) / da;
            var t2 = (hi - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        // Back in world units: the local ray's parameter scales with the direction's length.
        return tMin * (Vector3.TransformNormal(d, world).Length() / ray.Direction.Length());
    }
}
