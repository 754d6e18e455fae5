/*
 * Draws the sprites of the club set-up from simple shapes. Register gives the default atlas a
 * painter for each sprite name, and a painter fills the rectangle it receives with the colour it
 * receives, so one shape serves any tint. Coordinates are fractions of that rectangle, turned into
 * positions by P and R, with y growing downwards. Shirt, trim and pattern are separate sprites
 * laid over each other, so they line up only while their painters agree on the torso and sleeve
 * numbers.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>The crests, the jersey layers and the set-up's own shapes, painted into the default atlas on first use.</summary>
public static class ClubSetupIcons
{
    public const string Badge = "crest_badge";
    public const string Shirt = "jersey_shirt";
    public const string Trim = "jersey_trim";
    public const string Swatch = "swatch";

    /// <summary>
    /// Registration and the code that shows a jersey both get the name here, so they agree:
    /// "jersey_sash" gives "jersey_sash_pattern".
    /// </summary>
    public static string PatternSprite(string jersey) => jersey + "_pattern";

    public static void Register()
    {
        var atlas = UiAtlas.Default;
        // The badge stands for the whole set: once it is known, nothing further is added. That
        // makes repeated calls from the screen and the crest harmless, but a sprite registered
        // elsewhere under this name would block the rest.
        if (atlas.GetSprite(Badge) != null) return;
        atlas.AddPainter(Badge, (g, d, c, _) => ShieldShape(g, d, c), 64, 72);
        atlas.AddPainter(Shirt, PaintShirt, 96, 96);
        atlas.AddPainter(Trim, PaintTrim, 96, 96);
        atlas.AddPainter(Swatch, (g, d, c, _) => g.FillRoundedRect(d, d.Width * 0.2f, c), 24, 24);
        foreach (var jersey in ClubSetupCatalogue.Jerseys)
        {
            var name = jersey;
            atlas.AddPainter(PatternSprite(name), (g, d, c, _) => PaintPattern(g, d, c, name), 96, 96);
        }
        foreach (var logo in ClubSetupCatalogue.Logos)
        {
            var name = logo;
            atlas.AddPainter(name, (g, d, c, _) => PaintEmblem(g, d, c, name), 64, 64);
        }
    }

    /// <summary>
    /// For a 96 by 96 rectangle at (10, 20), the fractions (0.5, 0.15) give the point (58, 34.4).
    /// </summary>
    private static Vector2 P(RectF d, float x, float y) => new(d.X + d.Width * x, d.Y + d.Height * y);

    private static RectF R(RectF d, float x, float y, float w, float h) => new(d.X + d.Width * x, d.Y + d.Height * y, d.Width * w, d.Height * h);

    /// <summary>
    /// Splits the shape along the diagonal from a to c, so the corners must be passed in order
    /// around the edge; swapping two neighbours would fold it into a bow tie.
    /// </summary>
    private static void Quad(IRenderer g, Vector2 a, Vector2 b, Vector2 c, Vector2 e, Rgba colour)
    {
        g.FillTriangle(a, b, c, colour);
        g.FillTriangle(a, c, e, colour);
    }

    private static void ShieldShape(IRenderer g, RectF d, Rgba c)
    {
        g.FillRoundedRect(R(d, 0.04f, 0.02f, 0.92f, 0.56f), d.Width * 0.12f, c);
        // Squares off the rounded lower corners of the first rectangle. Both end at 0.58 and the
        // point starts at 0.57, an overlap that leaves no seam.
        g.FillRect(R(d, 0.04f, 0.3f, 0.92f, 0.28f), c);
        g.FillTriangle(P(d, 0.04f, 0.57f), P(d, 0.5f, 0.98f), P(d, 0.96f, 0.57f), c);
    }

    // the torso spans x 0.25–0.75 and y 0.18–0.95; the sleeves hang from the shoulders
    private static void PaintShirt(IRenderer g, RectF d, Rgba c, float s)
    {
        g.FillRoundedRect(R(d, 0.25f, 0.16f, 0.5f, 0.8f), d.Width * 0.04f, c);
        // The sleeves reach 0.01 into the torso so that no gap shows at the shoulder. The right
        // one mirrors the left by taking 1 - x, as 0.03 becomes 0.97.
        Quad(g, P(d, 0.26f, 0.16f), P(d, 0.03f, 0.36f), P(d, 0.14f, 0.52f), P(d, 0.26f, 0.4f), c);
        Quad(g, P(d, 0.74f, 0.16f), P(d, 0.74f, 0.4f), P(d, 0.86f, 0.52f), P(d, 0.97f, 0.36f), c);
    }

    private static void PaintTrim(IRenderer g, RectF d, Rgba c, float s)
    {
        g.FillRing(P(d, 0.5f, 0.15f), d.Width * 0.07f, d.Width * 0.12f, 0, 180, c);
        // The cuff's outer edge is the end of the sleeve in PaintShirt; its inner edge is the same
        // line moved by (0.025, -0.03). Moving a sleeve means moving its cuff too.
        Quad(g, P(d, 0.03f, 0.36f), P(d, 0.14f, 0.52f), P(d, 0.165f, 0.49f), P(d, 0.055f, 0.33f), c);
        Quad(g, P(d, 0.97f, 0.36f), P(d, 0.945f, 0.33f), P(d, 0.835f, 0.49f), P(d, 0.86f, 0.52f), c);
        g.FillRect(R(d, 0.25f, 0.92f, 0.5f, 0.04f), c);
    }

    /// <summary>
    /// "jersey_plain" has no case on purpose of the result: its sprite stays empty and the shirt
    /// below shows unbroken. Any other name without a case would look just as plain.
    /// </summary>
    private static void PaintPattern(IRenderer g, RectF d, Rgba c, string jersey)
    {
        switch (jersey)
        {
            case "jersey_stripes":
                foreach (var x in new[] { 0.31f, 0.43f, 0.55f, 0.67f }) g.FillRect(R(d, x - 0.03f, 0.16f, 0.06f, 0.8f), c);
                break;
            case "jersey_pinstripes":
                // Eight lines, starting at 0.29, 0.35 and so on to 0.71; the next, 0.77, would lie
                // outside the torso, which ends at 0.75.
                for (var x = 0.29f; x < 0.74f; x += 0.06f) g.FillRect(R(d, x, 0.16f, 0.014f, 0.8f), c);
                break;
            case "jersey_hoops":
                foreach (var y in new[] { 0.3f, 0.5f, 0.7f }) g.FillRect(R(d, 0.25f, y, 0.5f, 0.09f), c);
                break;
            case "jersey_halves":
                g.FillRect(R(d, 0.5f, 0.16f, 0.25f, 0.8f), c);
                // Same corners as the right sleeve in PaintShirt, so the half covers the arm as
                // well as the torso.
                Quad(g, P(d, 0.74f, 0.16f), P(d, 0.74f, 0.4f), P(d, 0.86f, 0.52f), P(d, 0.97f, 0.36f), c);
                break;
            case "jersey_sash":
                // Both long edges drop by 0.58 across the torso, which keeps the band an even 0.16
                // high.
                Quad(g, P(d, 0.25f, 0.2f), P(d, 0.25f, 0.36f), P(d, 0.75f, 0.94f), P(d, 0.75f, 0.78f), c);
                break;
            case "jersey_chevron":
                Quad(g, P(d, 0.25f, 0.3f), P(d, 0.25f, 0.42f), P(d, 0.5f, 0.6f), P(d, 0.5f, 0.48f), c);
                Quad(g, P(d, 0.5f, 0.48f), P(d, 0.5f, 0.6f), P(d, 0.75f, 0.42f), P(d, 0.75f, 0.3f), c);
                break;
            case "jersey_quarters":
                g.FillRect(R(d, 0.25f, 0.16f, 0.25f, 0.4f), c);
                g.FillRect(R(d, 0.5f, 0.56f, 0.25f, 0.4f), c);
                break;
        }
    }

    /// <summary>
    /// Each logo of the catalogue has its case here. A name added there alone would still be
    /// registered and offered, but would draw nothing.
    /// </summary>
    private static void PaintEmblem(IRenderer g, RectF d, Rgba c, string logo)
    {
        switch (logo)
        {
            case "logo_shield":
                ShieldShape(g, R(d, 0.25f, 0.18f, 0.5f, 0.64f), c);
                break;
            case "logo_circle":
                g.FillRing(P(d, 0.5f, 0.5f), d.Width * 0.2f, d.Width * 0.32f, 0, 360, c);
                g.FillCircle(P(d, 0.5f, 0.5f), d.Width * 0.1f, c);
                break;
            case "logo_star":
                Star(g, P(d, 0.5f, 0.52f), d.Width * 0.36f, d.Width * 0.15f, c);
                break;
            case "logo_crown":
                g.FillRect(R(d, 0.2f, 0.58f, 0.6f, 0.16f), c);
                g.FillTriangle(P(d, 0.2f, 0.6f), P(d, 0.2f, 0.28f), P(d, 0.38f, 0.6f), c);
                g.FillTriangle(P(d, 0.36f, 0.6f), P(d, 0.5f, 0.22f), P(d, 0.64f, 0.6f), c);
                g.FillTriangle(P(d, 0.62f, 0.6f), P(d, 0.8f, 0.28f), P(d, 0.8f, 0.6f), c);
                break;
            case "logo_lion":
                // Ten discs 36 degrees apart form the mane. Their centres lie about 0.15 apart,
                // less than a disc's width of 0.2, so they merge with each other and with the
                // larger disc in the middle.
                for (var i = 0; i < 10; i++)
                {
                    var a = i * MathF.PI / 5;
                    g.FillCircle(P(d, 0.5f + 0.24f * MathF.Cos(a), 0.52f + 0.24f * MathF.Sin(a)), d.Width * 0.1f, c);
                }
                g.FillCircle(P(d, 0.5f, 0.52f), d.Width * 0.2f, c);
                break;
            case "logo_tower":
                g.FillRect(R(d, 0.34f, 0.34f, 0.32f, 0.5f), c);
                foreach (var x in new[] { 0.3f, 0.44f, 0.58f }) g.FillRect(R(d, x, 0.2f, 0.12f, 0.16f), c);
                break;
            case "logo_eagle":
                g.FillTriangle(P(d, 0.5f, 0.45f), P(d, 0.08f, 0.28f), P(d, 0.44f, 0.7f), c);
                g.FillTriangle(P(d, 0.5f, 0.45f), P(d, 0.56f, 0.7f), P(d, 0.92f, 0.28f), c);
                g.FillCircle(P(d, 0.5f, 0.36f), d.Width * 0.09f, c);
                g.FillTriangle(P(d, 0.42f, 0.62f), P(d, 0.5f, 0.86f), P(d, 0.58f, 0.62f), c);
                break;
            case "logo_anchor":
                // The shaft starts at 0.26, inside the band of the upper ring (0.25 to 0.3 at its
                // lowest), so the two join.
                g.FillRect(R(d, 0.46f, 0.26f, 0.08f, 0.54f), c);
                g.FillRing(P(d, 0.5f, 0.2f), d.Width * 0.05f, d.Width * 0.1f, 0, 360, c);
                g.FillRect(R(d, 0.32f, 0.36f, 0.36f, 0.07f), c);
                g.FillRing(P(d, 0.5f, 0.58f), d.Width * 0.22f, d.Width * 0.3f, 0, 180, c);
                break;
            case "logo_bolt":
                g.FillTriangle(P(d, 0.58f, 0.12f), P(d, 0.28f, 0.56f), P(d, 0.52f, 0.56f), c);
                g.FillTriangle(P(d, 0.48f, 0.44f), P(d, 0.42f, 0.9f), P(d, 0.72f, 0.44f), c);
                break;
            case "logo_oak":
                g.FillRect(R(d, 0.45f, 0.55f, 0.1f, 0.3f), c);
                g.FillCircle(P(d, 0.5f, 0.32f), d.Width * 0.18f, c);
                g.FillCircle(P(d, 0.33f, 0.46f), d.Width * 0.15f, c);
                g.FillCircle(P(d, 0.67f, 0.46f), d.Width * 0.15f, c);
                break;
            case "logo_wave":
                // The half rings stand 0.2 apart, twice their outer radius, so neighbours touch
                // and each row reads as one line.
                foreach (var y in new[] { 0.38f, 0.58f })
                    foreach (var x in new[] { 0.3f, 0.5f, 0.7f })
                        g.FillRing(P(d, x, y), d.Width * 0.05f, d.Width * 0.1f, 0, 180, c);
                break;
            case "logo_castle":
                g.FillRect(R(d, 0.18f, 0.46f, 0.64f, 0.36f), c);
                foreach (var x in new[] { 0.18f, 0.44f, 0.7f }) g.FillRect(R(d, x, 0.3f, 0.12f, 0.18f), c);
                break;
        }
    }

    /// <summary>
    /// Builds each arm from two triangles that meet at the centre. One arm's right inner corner is
    /// the next arm's left, which closes the star without gaps.
    /// </summary>
    private static void Star(IRenderer g, Vector2 centre, float outer, float inner, Rgba c)
    {
        for (var i = 0; i < 5; i++)
        {
            // Starts at -90 degrees, straight up because y grows downwards, then turns 72 degrees
            // per arm. In a 64 wide sprite the outer radius is 23.04, so the first tip lies that
            // far above the centre.
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            var tip = centre + outer * new Vector2(MathF.Cos(a), MathF.Sin(a));
            var left = centre + inner * new Vector2(MathF.Cos(a - MathF.PI / 5), MathF.Sin(a - MathF.PI / 5));
            var right = centre + inner * new Vector2(MathF.Cos(a + MathF.PI / 5), MathF.Sin(a + MathF.PI / 5));
            g.FillTriangle(tip, left, centre, c);
            g.FillTriangle(tip, centre, right, c);
        }
    }
}
