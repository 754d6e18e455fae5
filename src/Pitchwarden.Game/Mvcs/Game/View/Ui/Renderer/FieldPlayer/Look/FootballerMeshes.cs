/*
 * Models the footballer from ellipsoids, tubes, boxes and triangles, each method filling a
 * MeshBuilder and returning a named mesh. The parts share one coordinate space and overlap
 * slightly where they meet, so they fit together without offsets, and moving one usually means
 * checking its neighbours. Head features, hair and beards are placed from HeadCentre and
 * HeadRadii. Skin can pass its vertices through a face morph, which works in head units where the
 * head's surface has length 1.
 */
using System.Numerics;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>
/// Our low-poly footballer, about 1.8 units tall, feet on y = 0, facing +z: the skin mesh (head, face, neck,
/// arms, knees) with its face morph targets, hair cuts, beards and the kit parts.
/// </summary>
public static class FootballerMeshes
{
    /// <summary>
    /// The head spans y 1.5 to 1.78 with these radii, which sets the figure's height.
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 1.64f, 0);
    /// <summary>
    /// Also the scale between head units and scene units in Skin, so changing it resizes the morphs
    /// along with the head.
    /// </summary>
    public static readonly Vector3 HeadRadii = new(0.114f, 0.14f, 0.126f);
    /// <summary>
    /// The hair caps and the larger beards reuse Segments, so their sides line up with those of the
    /// head.
    /// </summary>
    private const int Rings = 10, Segments = 14;

    /// <summary>Face morph targets: name, how it moves a point given in head-local unit coordinates.</summary>
    public static readonly (string name, Func<Vector3, Vector3> move)[] FaceMorphs =
    [
        ("ChinLong", u => Front(u) * Band(u.Y, -1.1f, -0.55f) * new Vector3(0, -0.35f, 0.12f)),
        ("JawWide", u => Band(u.Y, -0.95f, -0.15f) * new Vector3(u.X * 0.28f, 0, 0)),
        ("LipsFull", u => Front(u) * Near(u.X, 0, 0.35f) * Band(u.Y, -0.62f, -0.3f) * new Vector3(0, 0, 0.12f)),
        ("NoseLong", u => u.Z > 1.02f ? new Vector3(0, -0.1f, 0.42f) * (u.Z - 1f) * 2.5f : Vector3.Zero),
        ("NoseWide", u => u.Z > 0.95f && u.Y < 0.05f ? new Vector3(u.X * 0.9f, 0, 0) : Vector3.Zero),
        ("CheeksFull", u => Band(u.Y, -0.45f, 0.1f) * Near(MathF.Abs(u.X), 0.65f, 0.35f) * (u.Z > 0 ? 1f : 0f) * new Vector3(u.X * 0.14f, 0, 0.08f)),
        ("BrowHeavy", u => Front(u) * Band(u.Y, 0.12f, 0.42f) * new Vector3(0, 0, 0.1f)),
        ("HeadLong", u => new Vector3(0, u.Y * 0.12f, 0)),
        ("HeadNarrow", u => new Vector3(-u.X * 0.1f, 0, -u.Z * 0.04f)),
    ];

    /// <summary>
    /// Weight for the face side: 0 up to z 0.1875, 0.5 at z 0.5, 1 from z 0.8125. It fades morphs
    /// out towards the ears and back of the head.
    /// </summary>
    private static float Front(Vector3 u) => Math.Clamp(u.Z * 1.6f - 0.3f, 0f, 1f);
    /// <summary>
    /// A smooth hump, 0 at both ends and 1 midway, so a morph leaves no step at its edges.
    /// ChinLong's band from -1.1 to -0.55 peaks at -0.825.
    /// </summary>
    private static float Band(float v, float lo, float hi)
    {
        if (v <= lo || v >= hi) return 0f;
        float t = (v - lo) / (hi - lo);
        return MathF.Sin(t * MathF.PI);
    }
    /// <summary>
    /// A straight-sided peak: 1 at the given value, 0 from width away. For LipsFull, x 0.175 gives
    /// 0.5. The width must not be zero.
    /// </summary>
    private static float Near(float v, float at, float width) => Math.Max(0f, 1f - MathF.Abs(v - at) / width);

    /// <summary>The skin mesh, moved by one face morph (or neutral).</summary>
    public static LookMesh Skin(string name, Func<Vector3, Vector3>? faceMove = null)
    {
        // Stays null for the neutral face. The shapes below are added in the same order either
        // way.
        Func<Vector3, Vector3>? deform = null;
        if (faceMove != null)
            deform = p =>
            {
                // The nose tip becomes (0, -0.25, 1.22). NoseLong tests for z above 1.02, beyond
                // the head's surface, so it moves the tip but not the face; there it returns about
                // (0, -0.055, 0.231), or 0.029 forward in scene units.
                var u = (p - HeadCentre) / HeadRadii;
                // The builder sends the whole skin through here, and HeadLong and HeadNarrow have
                // no limits of their own. Without this cut-off they would also move the arms and
                // knees; the top of the neck lies inside it and follows the head.
                if (u.Length() > 1.6f) return p;
                return p + faceMove(u) * HeadRadii;
            };
        var b = new MeshBuilder(deform);
        b.Ellipsoid(HeadCentre, HeadRadii, Rings, Segments);
        // nose: a small wedge on the face
        var nb = HeadCentre + new Vector3(0, -0.015f, HeadRadii.Z * 0.93f);
        var tip = HeadCentre + new Vector3(0, -0.035f, HeadRadii.Z * 1.22f);
        var l = nb + new Vector3(-0.018f, -0.03f, 0);
        var r = nb + new Vector3(0.018f, -0.03f, 0);
        var top = nb + new Vector3(0, 0.035f, -0.005f);
        // Three sides only: the open back of the wedge is sunk just under the head's surface.
        b.Triangle(top, l, tip); b.Triangle(top, tip, r); b.Triangle(l, r, tip);
        // ears
        foreach (var s in new[] { -1f, 1f })
        {
            var c = HeadCentre + new Vector3(s * HeadRadii.X * 0.97f, -0.005f, -0.005f);
            // The x offsets swap with the side, so the ear grows outwards from the head while the
            // first corner keeps the smaller x.
            b.Box(c + new Vector3(s > 0 ? 0 : -0.018f, -0.028f, -0.02f), c + new Vector3(s > 0 ? 0.018f : 0, 0.028f, 0.015f));
        }
        // The neck runs from y 1.42, inside the collar that ends at 1.49, to 1.54, inside the head
        // that starts at 1.5, so no gap shows at either end.
        b.Tube(new Vector3(0, 1.42f, -0.005f), 0.12f, new Vector2(0.068f, 0.062f), new Vector2(0.058f, 0.056f), 8);
        foreach (var s in new[] { -1f, 1f })
        {
            // forearm below the sleeve, then a hand
            b.Tube(new Vector3(s * 0.255f, 0.93f, 0), 0.33f, new Vector2(0.036f, 0.036f), new Vector2(0.05f, 0.05f), 7);
            // The hand reaches up to y 0.945, past the forearm's lower end at 0.93, to cover the
            // joint.
            b.Box(new Vector3(s * 0.255f - 0.032f, 0.83f, -0.032f), new Vector3(s * 0.255f + 0.032f, 0.945f, 0.038f));
            // knee between shorts and socks
            b.Tube(new Vector3(s * 0.1f, 0.46f, 0), 0.3f, new Vector2(0.05f, 0.052f), new Vector2(0.062f, 0.064f), 8);
        }
        return b.Build(name);
    }

    /// <summary>Eyes and brows: dark, drawn over the face.</summary>
    public static LookMesh Eyes()
    {
        // Eyes, brows and mouth go into one mesh, so they share one part and one tint.
        var b = new MeshBuilder();
        foreach (var s in new[] { -1f, 1f })
        {
            // At 0.9 of the head's depth the eye is mostly sunk in, and its front stands about
            // 0.005 proud of the face.
            var c = HeadCentre + new Vector3(s * 0.038f, 0.012f, HeadRadii.Z * 0.9f);
            b.Ellipsoid(c, new Vector3(0.01f, 0.0075f, 0.01f), 3, 6);
            b.Box(c + new Vector3(-0.02f, 0.022f, -0.004f), c + new Vector3(0.02f, 0.028f, 0.016f));
        }
        // the mouth line
        var m = HeadCentre + new Vector3(0, -0.078f, HeadRadii.Z * 0.86f);
        b.Box(m + new Vector3(-0.026f, -0.003f, 0), m + new Vector3(0.026f, 0.003f, 0.014f));
        return b.Build("Eyes");
    }

    /// <summary>The hair cuts: a cap of the head sphere with its own outline.</summary>
    public static LookMesh Hair(string name)
    {
        // A name that matches no case adds no shapes to the builder.
        var b = new MeshBuilder();
        // Six percent larger than the head, which keeps the hair clear of the skin.
        var r = HeadRadii * 1.06f;
        switch (name)
        {
            case "HairBuzz":
                // The last two arguments are angles from the crown downwards: 0 is the top and
                // half of pi the widest ring. Here the cap stops at about 76 degrees, a little
                // above the middle of the head.
                b.Ellipsoid(HeadCentre + new Vector3(0, 0.005f, -0.005f), HeadRadii * 1.025f, 5, Segments, 0, MathF.PI * 0.42f);
                break;
            case "HairShort":
                b.Ellipsoid(HeadCentre + new Vector3(0, 0.012f, -0.01f), r, 6, Segments, 0, MathF.PI * 0.46f);
                break;
            case "HairQuiff":
                b.Ellipsoid(HeadCentre + new Vector3(0, 0.012f, -0.01f), r, 6, Segments, 0, MathF.PI * 0.44f);
                b.Ellipsoid(HeadCentre + new Vector3(0, 0.11f, 0.06f), new Vector3(0.075f, 0.045f, 0.06f), 4, 8);
                break;
            case "HairMohawk":
                b.Ellipsoid(HeadCentre + new Vector3(0, 0.005f, -0.005f), HeadRadii * 1.015f, 5, Segments, 0, MathF.PI * 0.4f);
                // The crest rises to 0.19 above the head's centre, 0.05 over the crown at 0.14.
                b.Box(HeadCentre + new Vector3(-0.018f, 0.06f, -0.12f), HeadCentre + new Vector3(0.018f, 0.19f, 0.1f));
                break;
            case "HairAfro":
                // Runs past the widest ring to about 112 degrees; the raised and set-back centre
                // keeps the rim off the face.
                b.Ellipsoid(HeadCentre + new Vector3(0, 0.06f, -0.025f), new Vector3(0.16f, 0.14f, 0.15f), 7, Segments, 0, MathF.PI * 0.62f);
                break;
            case "HairLong":
                b.Ellipsoid(HeadCentre + new Vector3(0, 0.012f, -0.012f), r, 7, Segments, 0, MathF.PI * 0.47f);
                // The fall of hair is centred 0.05 behind the head, so its front edge, at z 0.05
                // at most, stays behind the face.
                b.Tube(HeadCentre + new Vector3(0, -0.2f, -0.05f), 0.22f, new Vector2(0.12f, 0.08f), new Vector2(0.115f, 0.1f), 9);
                break;
            case "HairBun":
                b.Ellipsoid(HeadCentre + new Vector3(0, 0.01f, -0.01f), HeadRadii * 1.04f, 6, Segments, 0, MathF.PI * 0.45f);
                b.Ellipsoid(HeadCentre + new Vector3(0, 0.12f, -0.08f), new Vector3(0.05f, 0.05f, 0.05f), 4, 8);
                break;
            case "HairBald":
                // a thin fringe above the ears
                b.Ellipsoid(HeadCentre + new Vector3(0, -0.01f, -0.015f), HeadRadii * 1.02f, 2, Segments, MathF.PI * 0.42f, MathF.PI * 0.52f);
                break;
        }
        return b.Build(name);
    }

    /// <summary>
    /// Each name must match a case in Hair, and each in Beards a case in Beard, or the mesh gets no
    /// shapes.
    /// </summary>
    public static readonly string[] HairCuts = ["HairShort", "HairBuzz", "HairQuiff", "HairMohawk", "HairAfro", "HairLong", "HairBun", "HairBald"];
    public static readonly string[] Beards = ["BeardFull", "BeardGoatee", "BeardMoustache", "BeardStubble", "BeardChinstrap"];

    public static LookMesh Beard(string name)
    {
        var b = new MeshBuilder();
        // Slightly below and in front of the head's centre, so the shells stand out most at the
        // chin.
        var c = HeadCentre + new Vector3(0, -0.015f, 0.004f);
        switch (name)
        {
            case "BeardFull":
                // Angles count from the crown, so this covers about 101 to 176 degrees, the lower
                // face. The scale sets the thickness: 1.05 to 1.08 here, but only 1.01 to 1.02 for
                // stubble.
                b.Ellipsoid(c, HeadRadii * new Vector3(1.05f, 1.06f, 1.08f), 5, Segments, MathF.PI * 0.56f, MathF.PI * 0.98f);
                break;
            case "BeardStubble":
                b.Ellipsoid(c, HeadRadii * new Vector3(1.012f, 1.01f, 1.02f), 4, Segments, MathF.PI * 0.6f, MathF.PI * 0.96f);
                break;
            case "BeardChinstrap":
                b.Ellipsoid(c, HeadRadii * new Vector3(1.03f, 1.03f, 1.04f), 2, Segments, MathF.PI * 0.8f, MathF.PI * 0.94f);
                break;
            case "BeardGoatee":
                b.Ellipsoid(HeadCentre + new Vector3(0, -0.112f, 0.085f), new Vector3(0.032f, 0.035f, 0.03f), 3, 8);
                b.Box(HeadCentre + new Vector3(-0.032f, -0.07f, HeadRadii.Z * 0.88f), HeadCentre + new Vector3(0.032f, -0.058f, HeadRadii.Z * 1.02f));
                break;
            case "BeardMoustache":
                b.Box(HeadCentre + new Vector3(-0.036f, -0.072f, HeadRadii.Z * 0.86f), HeadCentre + new Vector3(0.036f, -0.056f, HeadRadii.Z * 1.03f));
                break;
        }
        return b.Build(name);
    }

    /// <summary>Shirt: tapered torso with sleeves; the u coordinate wraps the torso, v runs from the collar down.</summary>
    public static LookMesh Jersey()
    {
        var b = new MeshBuilder();
        // Ends at y 1.39 with radii 0.22 and 0.12, exactly where the shoulder tube begins with the
        // same radii and 12 sides. Change both together or a seam opens.
        b.Tube(new Vector3(0, 0.95f, 0), 0.44f, new Vector2(0.17f, 0.11f), new Vector2(0.22f, 0.12f), 12);
        // sloping shoulders up to the collar
        b.Tube(new Vector3(0, 1.39f, 0), 0.1f, new Vector2(0.22f, 0.12f), new Vector2(0.085f, 0.075f), 12, capTop: true);
        foreach (var s in new[] { -1f, 1f })
        {
            var sh = new Vector3(s * 0.235f, 1.29f, 0);
            // Half an ellipsoid, a dome whose rim at y 1.36 sits just inside the sleeve's top at
            // 1.37.
            b.Ellipsoid(sh + new Vector3(0, 0.07f, 0), new Vector3(0.07f, 0.06f, 0.07f), 3, 8, 0, MathF.PI / 2);
            // The sleeve is centred on x 0.255 like the forearm and ends at y 1.25, just below the
            // arm's top at 1.26.
            b.Tube(sh + new Vector3(s * 0.02f, -0.04f, 0), 0.12f, new Vector2(0.055f, 0.055f), new Vector2(0.072f, 0.072f), 8);
        }
        return b.Build("Jersey");
    }

    public static LookMesh Shorts()
    {
        var b = new MeshBuilder();
        // Near the shirt's hem at y 0.95 the waist is about 0.177 wide against the shirt's 0.17,
        // so the shirt looks tucked in.
        b.Tube(new Vector3(0, 0.86f, 0), 0.14f, new Vector2(0.18f, 0.115f), new Vector2(0.175f, 0.11f), 12);
        // Each leg reaches up to y 0.88, overlapping the waist tube that starts at 0.86.
        foreach (var s in new[] { -1f, 1f })
            b.Tube(new Vector3(s * 0.1f, 0.72f, 0), 0.16f, new Vector2(0.085f, 0.085f), new Vector2(0.095f, 0.1f), 8);
        return b.Build("Shorts");
    }

    public static LookMesh Socks()
    {
        var b = new MeshBuilder();
        foreach (var s in new[] { -1f, 1f })
        {
            // Starts at y 0.07, inside the boot that reaches 0.09, and ends at 0.47, just over the
            // knee's lower end at 0.46.
            b.Tube(new Vector3(s * 0.1f, 0.07f, 0), 0.4f, new Vector2(0.038f, 0.04f), new Vector2(0.053f, 0.055f), 8);
            // A slightly wider ring over the top 0.05 of the sock forms the turned-over cuff.
            b.Tube(new Vector3(s * 0.1f, 0.42f, 0), 0.05f, new Vector2(0.055f, 0.057f), new Vector2(0.056f, 0.058f), 8);
        }
        return b.Build("Socks");
    }

    public static LookMesh Boots()
    {
        var b = new MeshBuilder();
        foreach (var s in new[] { -1f, 1f })
        {
            // The taller block holds heel and ankle; the lower toe block continues from its front
            // face at z 0.06 towards +z, the way the figure faces.
            b.Box(new Vector3(s * 0.1f - 0.045f, 0, -0.07f), new Vector3(s * 0.1f + 0.045f, 0.09f, 0.06f));
            b.Box(new Vector3(s * 0.1f - 0.04f, 0, 0.06f), new Vector3(s * 0.1f + 0.04f, 0.055f, 0.14f));
        }
        return b.Build("Boots");
    }
}
