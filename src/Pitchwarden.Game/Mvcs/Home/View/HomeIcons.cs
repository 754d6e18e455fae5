/*
 * Draws the home screen's icons from simple shapes instead of image files. Register hands a
 * painter and a size to the shared default atlas for each name, and must run before a sprite asks
 * for one of these names. The painters work in fractions of the rectangle they are given, so one
 * painter serves several sizes, and they tint everything from the one colour passed in. Here y
 * grows downwards, unlike in the positions of the home template.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The home tiles' flat icons, painted into the default atlas on first use.</summary>
public static class HomeIcons
{
    public const string Trophy = "trophy";
    public const string TrophyLarge = "trophy_large";
    public const string Mail = "mail";
    public const string Shirt = "shirt";
    public const string People = "people";
    public const string Globe = "globe";
    public const string Ball = "ball";
    public const string Pitch = "pitch";
    /// <summary>The cups' trophies, large: the Euro Cup's and the Champions Cup's.</summary>
    public const string EuroCupTrophy = "Trophy_002_Large_Gold";
    public const string ChampionsCupTrophy = "Trophy_003_Large_Gold";

    public static void Register()
    {
        // One trophy painter serves four names, as each name carries its own size: 24, 48 and
        // twice 96.
        var a = UiAtlas.Default;
        Add(a, Trophy, PaintTrophy);
        Add(a, TrophyLarge, PaintTrophy, 48);
        Add(a, Mail, PaintMail);
        Add(a, Shirt, PaintShirt);
        Add(a, People, PaintPeople);
        Add(a, Globe, PaintGlobe);
        Add(a, Ball, PaintBall);
        Add(a, Pitch, PaintPitch);
        Add(a, EuroCupTrophy, PaintTrophy, 96);
        Add(a, ChampionsCupTrophy, PaintTrophy, 96);
    }

    private static void Add(UiAtlas a, string name, Action<IRenderer, RectF, Rgba, float> paint, int size = 24)
    {
        // A name the atlas already knows is left alone, so Register may run again without adding
        // painters twice; the first painter for a name stays.
        if (a.GetSprite(name) == null) a.AddPainter(name, (g, d, c, s) => paint(g, d, c, s), size, size);
    }

    /// <summary>
    /// Darkens the colour and keeps its alpha. The cast cuts off fractions: 255 * 0.3 = 76.5
    /// becomes 76. The factors used here lie below 1, so no channel can leave the byte range.
    /// </summary>
    private static Rgba Shade(Rgba c, float f) => new((byte)(c.R * f), (byte)(c.G * f), (byte)(c.B * f), c.A);

    private static void PaintTrophy(IRenderer g, RectF d, Rgba c, float s)
    {
        float w = d.Width, h = d.Height;
        // The bowl spans 0.24 to 0.76 of the width and ends at half the height, where the stem
        // starts; the stem ends at 0.72, where the foot starts. Move one and the others must
        // follow.
        g.FillRoundedRect(new RectF(d.X + w * 0.24f, d.Y + h * 0.08f, w * 0.52f, h * 0.42f), w * 0.14f, c);
        // The handles are half rings centred on the bowl's two edges: 90 to 270 degrees opens the
        // left one outwards, -90 to 90 the right one.
        g.FillRing(new Vector2(d.X + w * 0.24f, d.Y + h * 0.26f), w * 0.08f, w * 0.15f, 90, 270, c);
        g.FillRing(new Vector2(d.X + w * 0.76f, d.Y + h * 0.26f), w * 0.08f, w * 0.15f, -90, 90, c);
        g.FillRect(new RectF(d.X + w * 0.44f, d.Y + h * 0.5f, w * 0.12f, h * 0.22f), Shade(c, 0.8f));
        g.FillRoundedRect(new RectF(d.X + w * 0.26f, d.Y + h * 0.72f, w * 0.48f, h * 0.16f), w * 0.04f, c);
    }

    private static void PaintMail(IRenderer g, RectF d, Rgba c, float s)
    {
        float w = d.Width, h = d.Height;
        var body = new RectF(d.X + w * 0.08f, d.Y + h * 0.22f, w * 0.84f, h * 0.56f);
        g.FillRoundedRect(body, w * 0.06f, c);
        var fold = Shade(c, 0.65f);
        // The flap is a darker triangle from the two upper corners down to 58 % of the envelope's
        // height, drawn after the body so that it lies on top.
        g.FillTriangle(new Vector2(body.X, body.Y), new Vector2(body.X + body.Width, body.Y), new Vector2(body.X + body.Width / 2, body.Y + body.Height * 0.58f), fold);
    }

    private static void PaintShirt(IRenderer g, RectF d, Rgba c, float s)
    {
        float w = d.Width, h = d.Height;
        g.FillRoundedRect(new RectF(d.X + w * 0.28f, d.Y + h * 0.16f, w * 0.44f, h * 0.72f), w * 0.05f, c);
        // Each sleeve is a four-cornered shape made of two triangles that share the edge from the
        // shoulder to the cuff. The right sleeve mirrors the left: x 0.3, 0.04 and 0.16 become
        // 0.7, 0.96 and 0.84.
        g.FillTriangle(new Vector2(d.X + w * 0.3f, d.Y + h * 0.16f), new Vector2(d.X + w * 0.04f, d.Y + h * 0.36f), new Vector2(d.X + w * 0.16f, d.Y + h * 0.5f), c);
        g.FillTriangle(new Vector2(d.X + w * 0.3f, d.Y + h * 0.16f), new Vector2(d.X + w * 0.16f, d.Y + h * 0.5f), new Vector2(d.X + w * 0.3f, d.Y + h * 0.44f), c);
        g.FillTriangle(new Vector2(d.X + w * 0.7f, d.Y + h * 0.16f), new Vector2(d.X + w * 0.96f, d.Y + h * 0.36f), new Vector2(d.X + w * 0.84f, d.Y + h * 0.5f), c);
        g.FillTriangle(new Vector2(d.X + w * 0.7f, d.Y + h * 0.16f), new Vector2(d.X + w * 0.84f, d.Y + h * 0.5f), new Vector2(d.X + w * 0.7f, d.Y + h * 0.44f), c);
        // The neckline is drawn last, or the body would cover its lower half.
        g.FillCircle(new Vector2(d.X + w * 0.5f, d.Y + h * 0.16f), w * 0.09f, Shade(c, 0.6f));
    }

    private static void PaintPeople(IRenderer g, RectF d, Rgba c, float s)
    {
        float w = d.Width, h = d.Height;
        // The darker figure is painted first, so the front one overlaps it and the two read as
        // separate people.
        var back = Shade(c, 0.7f);
        g.FillCircle(new Vector2(d.X + w * 0.68f, d.Y + h * 0.3f), w * 0.13f, back);
        g.FillRoundedRect(new RectF(d.X + w * 0.5f, d.Y + h * 0.48f, w * 0.38f, h * 0.36f), w * 0.16f, back);
        g.FillCircle(new Vector2(d.X + w * 0.38f, d.Y + h * 0.32f), w * 0.15f, c);
        g.FillRoundedRect(new RectF(d.X + w * 0.14f, d.Y + h * 0.52f, w * 0.48f, h * 0.38f), w * 0.18f, c);
    }

    private static void PaintGlobe(IRenderer g, RectF d, Rgba c, float s)
    {
        var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
        var r = d.Width * 0.4f;
        // The line is 2 * s thick but at least 1.5, so it does not vanish in small icons: s = 1
        // gives 2, s = 0.5 gives 1.5. It grows inwards, which keeps the outer radius at r.
        g.FillRing(centre, r - MathF.Max(1.5f, 2 * s), r, 0, 360, c);
        // The offset is half the bar's thickness, with the minimum halved too, so the bar stays
        // centred.
        g.FillRect(new RectF(centre.X - r, centre.Y - MathF.Max(0.75f, s), 2 * r, MathF.Max(1.5f, 2 * s)), c);
        g.FillRing(centre, r * 0.38f, r * 0.38f + MathF.Max(1.5f, 2 * s), 0, 360, c);
    }

    private static void PaintBall(IRenderer g, RectF d, Rgba c, float s)
    {
        var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
        var r = d.Width * 0.42f;
        g.FillCircle(centre, r, c);
        var patch = Shade(c, 0.3f);
        g.FillCircle(centre, r * 0.3f, patch);
        for (var i = 0; i < 5; i++)
        {
            // Five patches 72 degrees apart. Subtracting a quarter turn puts the first one at the
            // top, as y grows downwards. Their outer edge lies at 0.78 r + 0.2 r = 0.98 r, just
            // inside the ball.
            var a = MathF.PI * 2 * i / 5 - MathF.PI / 2;
            g.FillCircle(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.78f, r * 0.2f, patch);
        }
    }

    private static void PaintPitch(IRenderer g, RectF d, Rgba c, float s)
    {
        float w = d.Width, h = d.Height;
        var line = MathF.Max(1.5f, 2 * s);
        g.StrokeRoundedRect(new RectF(d.X + w * 0.08f, d.Y + h * 0.2f, w * 0.84f, h * 0.6f), w * 0.04f, line, c);
        // Shifted left by half its thickness, so that the halfway line runs through the middle of
        // the centre circle.
        g.FillRect(new RectF(d.X + w * 0.5f - line / 2, d.Y + h * 0.2f, line, h * 0.6f), c);
        g.FillRing(new Vector2(d.X + w / 2, d.Y + h / 2), w * 0.1f, w * 0.1f + line, 0, 360, c);
    }
}
