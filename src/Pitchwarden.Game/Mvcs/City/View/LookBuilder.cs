/*
 * Gathers geometry in memory and turns it into a tree of game objects. Callers draw first, through
 * Flag, Floodlight and Pitch or straight into Plain, Glow and the meshes from Club, and then call
 * Build. Build makes one child for each mesh that has vertices: the plain and glowing ones are
 * static and use the city's materials, while club parts get a ClubColorMeshRenderer to colour
 * them.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;
using LogoColor = Pitchwarden.Game.Mvcs.Club.View.ClubColorMeshRenderer.ClubLogoColor;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>
/// Collects one building look: plain geometry in one mesh, and each club-coloured part as its own renderer with
/// its own material.
/// </summary>
public sealed class LookBuilder
{
    private readonly Dictionary<LogoColor, MeshData> _club = new();

    public MeshData Plain { get; } = new();
    public MeshData Glow { get; } = new();

    /// <summary>Geometry painted in one of the club's colours (the vertices stay white).</summary>
    public MeshData Club(LogoColor colour)
    {
        // The mesh is made on the first request, so later calls for the same colour add to it. One
        // that is asked for but never drawn into stays empty and gets no child in Build.
        if (!_club.TryGetValue(colour, out var m)) _club[colour] = m = new MeshData();
        return m;
    }

    public GameObject Build(string name)
    {
        var root = new GameObject(name) { Tag = "Building" };
        Transform3D.Of(root);
        Add(root, "Body", Plain, CityMaterials.Lit, isStatic: true);
        Add(root, "Lamps", Glow, CityMaterials.Glow, isStatic: true);
        foreach (var (colour, mesh) in _club)
        {
            // A new material for each part keeps a colour set on it from reaching other parts or
            // buildings.
            var part = Add(root, "Club" + colour, mesh, new Material("ClubColour"), isStatic: false);
            if (part == null) continue;
            part.AddComponent(new ClubColorMeshRenderer { logoColor = colour, defaultColor = DefaultFor(colour) });
        }
        return root;
    }

    /// <summary>
    /// Primary is also the fallback for a value not named here.
    /// </summary>
    public static Rgba DefaultFor(LogoColor colour) => colour switch
    {
        LogoColor.secondaryLogoColor => CityPalette.ClubSecondary,
        LogoColor.tertiaryLogoColor => CityPalette.ClubTertiary,
        _ => CityPalette.ClubPrimary,
    };

    private static GameObject? Add(GameObject root, string name, MeshData mesh, Material material, bool isStatic)
    {
        // An empty mesh gives no child, so callers must expect null.
        if (mesh.Positions.Count == 0) return null;
        var go = new GameObject(name, root);
        Transform3D.Of(go);
        var r = go.AddComponent(new MeshRenderer { Mesh = new Mesh(mesh) { Name = name }, SharedMaterials = [material], IsStatic = isStatic });
        // The value is dropped, so the read matters only for what the getter does; static parts
        // skip it.
        if (!isStatic) _ = r.Materials;
        return go;
    }

    /// <summary>A flag on a pole: the pole plain, the cloth in a club colour.</summary>
    public void Flag(Vector3 foot, float height, LogoColor colour, float facing = 0)
    {
        LowPoly.Cylinder(Plain, foot, 0.18f, height, 5, CityPalette.Steel);
        // The angle is in radians: 0 points the cloth along +X, a quarter turn along +Z.
        var dir = new Vector3(MathF.Cos(facing), 0, MathF.Sin(facing));
        var top = foot + new Vector3(0, height - 0.2f, 0);
        var cloth = Club(colour);
        var a = top;
        // The free end sags by 0.3. With the foot at 0 and a height of 10, the top is at 9.8, b at
        // 9.5, c at 7.1 and d at 7.2.
        var b = top + dir * 4f + new Vector3(0, -0.3f, 0);
        var c = b + new Vector3(0, -2.4f, 0);
        var d = top + new Vector3(0, -2.6f, 0);
        // One face, lit from the south where the cameras look from; it shows from both sides.
        var centre = (a + b + c + d) / 4;
        LowPoly.Face(cloth, centre + Vector3.UnitZ, a, b, c, d, Rgba.White);
    }

    /// <summary>A light mast with a glowing head facing a point.</summary>
    public void Floodlight(Vector3 foot, float height, Vector3 lookAt)
    {
        LowPoly.Cylinder(Plain, foot, 0.6f, height, 6, CityPalette.Steel, 0.35f);
        var head = foot + new Vector3(0, height, 0);
        var toward = lookAt - head;
        // Dropping the height difference keeps the head upright. A point straight above or below
        // then leaves a zero vector, which cannot be normalised, so +Z stands in.
        toward.Y = 0;
        toward = toward.LengthSquared() > 0 ? Vector3.Normalize(toward) : Vector3.UnitZ;
        var side = Vector3.Cross(Vector3.UnitY, toward);
        var centre = head + toward * 0.6f;
        LowPoly.Box(Plain, centre - side * 3f - new Vector3(0, 1.5f, 0) - toward * 0.5f, centre + side * 3f + new Vector3(0, 1.5f, 0) + toward * 0.2f, CityPalette.Steel);
        // The lamp lies at 0.25 against the housing's 0.2, just in front of it, so the two
        // surfaces do not fight for the same depth.
        var f = centre + toward * 0.25f;
        Glow.AddQuad(f - side * 2.6f - Vector3.UnitY * 1.2f, f + side * 2.6f - Vector3.UnitY * 1.2f, f + side * 2.6f + Vector3.UnitY * 1.2f, f - side * 2.6f + Vector3.UnitY * 1.2f, CityPalette.Lamp);
    }

    /// <summary>A football pitch of the given size lying on y, with stripes and lines.</summary>
    public void Pitch(Vector3 centre, float width, float length)
    {
        const int stripes = 10;
        // Three layers keep coplanar faces from flickering: the surround at 0.03 above the
        // centre's height, the stripes at 0.05 and the lines at 0.08.
        var y = centre.Y + 0.05f;
        var x0 = centre.X - width / 2;
        var z0 = centre.Z - length / 2;
        LowPoly.Flat(Plain, new Vector3(x0 - 4, 0, z0 - 4), new Vector3(x0 + width + 4, 0, z0 + length + 4), y - 0.02f, CityPalette.Pitch);
        for (var i = 0; i < stripes; i++)
        {
            // A length of 100 gives stripes 10 deep, starting at z0, z0 + 10 and so on.
            var a = z0 + i * length / stripes;
            LowPoly.Flat(Plain, new Vector3(x0, 0, a), new Vector3(x0 + width, 0, a + length / stripes), y, i % 2 == 0 ? CityPalette.Pitch : CityPalette.PitchStripe);
        }
        var ly = y + 0.03f;
        const float w = 0.35f;
        // Min and Max let the ends come in either order, which the penalty box at the far end
        // needs. The half width added all round closes the corners.
        void Line(float ax, float az, float bx, float bz) =>
            LowPoly.Flat(Plain, new Vector3(MathF.Min(ax, bx) - w / 2, 0, MathF.Min(az, bz) - w / 2), new Vector3(MathF.Max(ax, bx) + w / 2, 0, MathF.Max(az, bz) + w / 2), ly, CityPalette.PitchLine);
        float x1 = x0 + width, z1 = z0 + length, cx = centre.X, cz = centre.Z;
        Line(x0, z0, x1, z0); Line(x0, z1, x1, z1); Line(x0, z0, x0, z1); Line(x1, z0, x1, z1); Line(x0, cz, x1, cz);
        var box = width * 0.6f;
        var deep = length * 0.16f;
        // Each pair holds a goal line and the direction from it into the pitch. With a length of
        // 100 centred on 0, the boxes end at -34 and 34.
        foreach (var (zs, dir) in new[] { (z0, 1f), (z1, -1f) })
        {
            Line(cx - box / 2, zs, cx - box / 2, zs + dir * deep);
            Line(cx + box / 2, zs, cx + box / 2, zs + dir * deep);
            Line(cx - box / 2, zs + dir * deep, cx + box / 2, zs + dir * deep);
            // Goals: two posts and a bar.
            var gw = width * 0.12f;
            // Subtracting dir puts the goal 0.4 outside the pitch at either end.
            LowPoly.Block(Plain, new Vector3(cx - gw, 0, zs - dir * 0.4f), new Vector3(0.3f, 2.4f, 0.3f), CityPalette.PitchLine);
            LowPoly.Block(Plain, new Vector3(cx + gw, 0, zs - dir * 0.4f), new Vector3(0.3f, 2.4f, 0.3f), CityPalette.PitchLine);
            LowPoly.Box(Plain, new Vector3(cx - gw, 2.4f, zs - dir * 0.4f - 0.15f), new Vector3(cx + gw, 2.7f, zs - dir * 0.4f + 0.15f), CityPalette.PitchLine);
        }
        var r = width * 0.14f;
        const int seg = 20;
        for (var i = 0; i < seg; i++)
        {
            // Twenty steps of 18 degrees make the centre circle, each a quad of two triangles
            // between r - w and r; the last ends where the first began.
            float a0 = i * MathF.Tau / seg, a1 = (i + 1) * MathF.Tau / seg;
            Vector3 p0 = new(cx + MathF.Cos(a0) * r, ly, cz + MathF.Sin(a0) * r), p1 = new(cx + MathF.Cos(a1) * r, ly, cz + MathF.Sin(a1) * r);
            Vector3 q0 = new(cx + MathF.Cos(a0) * (r - w), ly, cz + MathF.Sin(a0) * (r - w)), q1 = new(cx + MathF.Cos(a1) * (r - w), ly, cz + MathF.Sin(a1) * (r - w));
            LowPoly.Tri(Plain, new Vector3(cx, ly - 1, cz), p0, p1, q1, CityPalette.PitchLine);
            LowPoly.Tri(Plain, new Vector3(cx, ly - 1, cz), p0, q1, q0, CityPalette.PitchLine);
        }
    }
}
