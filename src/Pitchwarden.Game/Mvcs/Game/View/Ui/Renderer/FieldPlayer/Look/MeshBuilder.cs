/*
 * Collects triangles corner by corner and turns them into a LookMesh. The shape methods reduce to
 * Triangle, directly or through Quad, and Triangle alone runs the deformation and fills the two
 * lists. How many triangles a shape makes, and in what order, depends on its arguments and not on
 * the deformed points, so repeating the same calls with another deformation gives arrays that
 * MeshMorpher can blend index by index. Build comes last and works out the normals from the
 * deformed corners.
 */
using System.Numerics;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>
/// Builds flat-shaded low-poly meshes as unindexed triangles. A deformation applied to every corner before the
/// faces are made gives a morph target with the same vertex count and order as the neutral mesh.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// Runs parallel to uvs: a triangle adds three entries to both, and Build relies on that
    /// grouping by three.
    /// </summary>
    private readonly List<Vector3> positions = new();
    private readonly List<Vector2> uvs = new();
    private readonly Func<Vector3, Vector3> deform;

    public MeshBuilder(Func<Vector3, Vector3>? deform = null) => this.deform = deform ?? (p => p);

    /// <summary>
    /// Counts corners, not triangles: one Quad adds 6.
    /// </summary>
    public int Count => positions.Count;

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector2 ua = default, Vector2 ub = default, Vector2 uc = default)
    {
        positions.Add(deform(a)); positions.Add(deform(b)); positions.Add(deform(c));
        uvs.Add(ua); uvs.Add(ub); uvs.Add(uc);
    }

    /// <summary>
    /// Splits along the diagonal a-c, so the corners must go round the edge in order. Build takes
    /// the normal from cross(b - a, c - a), which means that reversing the order turns the face
    /// round.
    /// </summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 ua = default, Vector2 ub = default, Vector2 uc = default, Vector2 ud = default)
    {
        Triangle(a, b, c, ua, ub, uc);
        Triangle(a, c, d, ua, uc, ud);
    }

    /// <summary>An ellipsoid around a centre, rings from top to bottom, the seam at the back.</summary>
    public void Ellipsoid(Vector3 centre, Vector3 radii, int rings, int segments, float fromPhi = 0, float toPhi = MathF.PI)
    {
        // Phi runs from 0 at the top to pi at the bottom. Column 0 has theta = -pi/2 and so lies
        // at -X; a quarter of the way round, theta is 0 and the point lies at -Z.
        Vector3 P(int i, int j)
        {
            float phi = fromPhi + (toPhi - fromPhi) * i / rings;
            float theta = -MathF.PI / 2 + 2 * MathF.PI * j / segments; // j = 0 at the back
            return centre + new Vector3(MathF.Sin(phi) * MathF.Sin(theta) * radii.X, MathF.Cos(phi) * radii.Y, -MathF.Sin(phi) * MathF.Cos(theta) * radii.Z);
        }
        Vector2 U(int i, int j) => new((float)j / segments, (float)i / rings);
        for (int i = 0; i < rings; i++)
            for (int j = 0; j < segments; j++)
            {
                var a = P(i, j); var b = P(i + 1, j); var c = P(i + 1, j + 1); var d = P(i, j + 1);
                // At a pole the ring shrinks to a point, so two corners of the quad coincide and
                // one triangle is enough. A range that stops short of a pole keeps its quads there
                // and leaves the end open.
                if (i == 0 && fromPhi == 0) Triangle(a, c, b, U(i, j), U(i + 1, j + 1), U(i + 1, j));
                else if (i == rings - 1 && toPhi >= MathF.PI) Triangle(a, d, b, U(i, j), U(i, j + 1), U(i + 1, j));
                else Quad(a, d, c, b, U(i, j), U(i, j + 1), U(i + 1, j + 1), U(i + 1, j));
            }
    }

    /// <summary>A tapered tube along y with optional caps; u runs around it, v from bottom (0) to top (1).</summary>
    public void Tube(Vector3 bottom, float height, Vector2 bottomRadii, Vector2 topRadii, int sides, bool capTop = false, bool capBottom = false)
    {
        var top = bottom + new Vector3(0, height, 0);
        Vector3 R(Vector3 c, Vector2 r, int j)
        {
            // The first side starts at +Z; the radii's X acts along x and their Y along z.
            float t = 2 * MathF.PI * j / sides + MathF.PI / 2;
            return c + new Vector3(MathF.Cos(t) * r.X, 0, MathF.Sin(t) * r.Y);
        }
        for (int j = 0; j < sides; j++)
        {
            var a = R(bottom, bottomRadii, j); var b = R(bottom, bottomRadii, j + 1);
            var c = R(top, topRadii, j + 1); var d = R(top, topRadii, j);
            float u0 = (float)j / sides, u1 = (float)(j + 1) / sides;
            // The bottom corners get v = 1 and the top ones v = 0. The order a, d, c, b makes the
            // normal point outwards; the caps get no uvs of their own and stay at (0, 0).
            Quad(a, d, c, b, new Vector2(u0, 1), new Vector2(u0, 0), new Vector2(u1, 0), new Vector2(u1, 1));
            if (capTop) Triangle(top, c, d);
            if (capBottom) Triangle(bottom, a, b);
        }
    }

    /// <summary>An axis-aligned box.</summary>
    public void Box(Vector3 min, Vector3 max)
    {
        // Picks a corner by 0 for min and 1 for max on each axis. The six quads add 36 corners,
        // and their normals point outwards only while min is below max on all axes.
        Vector3 V(int x, int y, int z) => new(x == 0 ? min.X : max.X, y == 0 ? min.Y : max.Y, z == 0 ? min.Z : max.Z);
        Quad(V(0, 0, 1), V(1, 0, 1), V(1, 1, 1), V(0, 1, 1));
        Quad(V(1, 0, 0), V(0, 0, 0), V(0, 1, 0), V(1, 1, 0));
        Quad(V(0, 0, 0), V(0, 0, 1), V(0, 1, 1), V(0, 1, 0));
        Quad(V(1, 0, 1), V(1, 0, 0), V(1, 1, 0), V(1, 1, 1));
        Quad(V(0, 1, 1), V(1, 1, 1), V(1, 1, 0), V(0, 1, 0));
        Quad(V(0, 0, 0), V(1, 0, 0), V(1, 0, 1), V(0, 0, 1));
    }

    public LookMesh Build(string name)
    {
        var v = positions.ToArray();
        var n = new Vector3[v.Length];
        for (int i = 0; i + 2 < v.Length; i += 3)
        {
            var f = Vector3.Cross(v[i + 1] - v[i], v[i + 2] - v[i]);
            // A triangle with almost no area has no usable cross product, and normalising a zero
            // vector would give NaN, so it gets the up vector.
            f = f.LengthSquared() > 1e-12f ? Vector3.Normalize(f) : Vector3.UnitY;
            n[i] = n[i + 1] = n[i + 2] = f;
        }
        return new LookMesh(name, v, n, null, uvs.ToArray());
    }
}
