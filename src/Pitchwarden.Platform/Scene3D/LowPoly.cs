using System.Numerics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Scene3D;

/// <summary>Low-poly solids added to mesh data, flat shaded, with their faces turned outwards.</summary>
public static class LowPoly
{
    /// <summary>A box between two corners; the top may get its own colour. Resting on y = 0 it has no bottom.</summary>
    public static void Box(MeshData m, Vector3 min, Vector3 max, Rgba colour, Rgba? top = null)
    {
        var c = (min + max) / 2;
        Vector3 p(float x, float y, float z) => new(x, y, z);
        Face(m, c, p(min.X, min.Y, min.Z), p(max.X, min.Y, min.Z), p(max.X, max.Y, min.Z), p(min.X, max.Y, min.Z), colour);
        Face(m, c, p(min.X, min.Y, max.Z), p(min.X, max.Y, max.Z), p(max.X, max.Y, max.Z), p(max.X, min.Y, max.Z), colour);
        Face(m, c, p(min.X, min.Y, min.Z), p(min.X, max.Y, min.Z), p(min.X, max.Y, max.Z), p(min.X, min.Y, max.Z), colour);
        Face(m, c, p(max.X, min.Y, min.Z), p(max.X, min.Y, max.Z), p(max.X, max.Y, max.Z), p(max.X, max.Y, min.Z), colour);
        Face(m, c, p(min.X, max.Y, min.Z), p(max.X, max.Y, min.Z), p(max.X, max.Y, max.Z), p(min.X, max.Y, max.Z), top ?? colour);
        // A box standing on the ground never shows its bottom.
        if (min.Y > 0.001f) Face(m, c, p(min.X, min.Y, min.Z), p(min.X, min.Y, max.Z), p(max.X, min.Y, max.Z), p(max.X, min.Y, min.Z), colour);
    }

    /// <summary>A flat rectangle on a wall facing -z (windows, signs): two triangles where a box would take twelve.</summary>
    public static void Panel(MeshData m, Vector3 min, Vector3 max, float z, Rgba colour) =>
        Face(m, new Vector3((min.X + max.X) / 2, (min.Y + max.Y) / 2, z + 1), new Vector3(min.X, min.Y, z), new Vector3(max.X, min.Y, z),
            new Vector3(max.X, max.Y, z), new Vector3(min.X, max.Y, z), colour);

    /// <summary>A box centred on a point of its bottom face.</summary>
    public static void Block(MeshData m, Vector3 bottomCentre, Vector3 size, Rgba colour, Rgba? top = null) =>
        Box(m, bottomCentre - new Vector3(size.X / 2, 0, size.Z / 2), bottomCentre + new Vector3(size.X / 2, size.Y, size.Z / 2), colour, top);

    /// <summary>
    /// An upright prism (cylinder with few sides), or a frustum when the top radius differs; open at the bottom, since
    /// it stands on something.
    /// </summary>
    public static void Cylinder(MeshData m, Vector3 bottomCentre, float radius, float height, int sides, Rgba colour, float? topRadius = null, Rgba? capColour = null)
    {
        var rt = topRadius ?? radius;
        var top = bottomCentre + new Vector3(0, height, 0);
        var centre = bottomCentre + new Vector3(0, height / 2, 0);
        for (var i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var d0 = new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1));
            Face(m, centre, bottomCentre + d0 * radius, bottomCentre + d1 * radius, top + d1 * rt, top + d0 * rt, colour);
            if (rt > 0) Tri(m, centre, top, top + d0 * rt, top + d1 * rt, capColour ?? colour);
        }
    }

    public static void Cone(MeshData m, Vector3 bottomCentre, float radius, float height, int sides, Rgba colour) =>
        Cylinder(m, bottomCentre, radius, height, sides, colour, 0);

    /// <summary>A gable roof over a box footprint, its ridge along x.</summary>
    public static void GableRoof(MeshData m, Vector3 min, Vector3 max, float height, Rgba colour)
    {
        var midZ = (min.Z + max.Z) / 2;
        var y = max.Y;
        var centre = new Vector3((min.X + max.X) / 2, y + height / 3, midZ);
        Vector3 a = new(min.X, y, min.Z), b = new(max.X, y, min.Z), c = new(max.X, y, max.Z), d = new(min.X, y, max.Z);
        Vector3 r0 = new(min.X, y + height, midZ), r1 = new(max.X, y + height, midZ);
        Face(m, centre, a, b, r1, r0, colour);
        Face(m, centre, d, r0, r1, c, colour);
        Tri(m, centre, a, r0, d, colour);
        Tri(m, centre, b, c, r1, colour);
    }

    /// <summary>A flat quad facing up (a plot, a road, a pitch).</summary>
    public static void Flat(MeshData m, Vector3 min, Vector3 max, float y, Rgba colour, float uvScale = 1)
    {
        Vector3 a = new(min.X, y, min.Z), b = new(max.X, y, min.Z), c = new(max.X, y, max.Z), d = new(min.X, y, max.Z);
        var w = (max.X - min.X) / uvScale;
        var h = (max.Z - min.Z) / uvScale;
        AddUp(m, a, b, c, colour, new Vector2(0, 0), new Vector2(w, 0), new Vector2(w, h));
        AddUp(m, a, c, d, colour, new Vector2(0, 0), new Vector2(w, h), new Vector2(0, h));
    }

    /// <summary>A quad whose normal points away from a point inside the solid.</summary>
    public static void Face(MeshData m, Vector3 inside, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rgba colour)
    {
        Tri(m, inside, a, b, c, colour);
        Tri(m, inside, a, c, d, colour);
    }

    public static void Tri(MeshData m, Vector3 inside, Vector3 a, Vector3 b, Vector3 c, Rgba colour)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(n, (a + b + c) / 3 - inside) < 0) m.AddTriangle(a, c, b, colour);
        else m.AddTriangle(a, b, c, colour);
    }

    private static void AddUp(MeshData m, Vector3 a, Vector3 b, Vector3 c, Rgba colour, Vector2 ua, Vector2 ub, Vector2 uc)
    {
        if (Vector3.Cross(b - a, c - a).Y < 0) m.AddTriangle(a, c, b, colour, ua, uc, ub);
        else m.AddTriangle(a, b, c, colour, ua, ub, uc);
    }
}
