/*
 * Paints small icons from circles, rectangles and triangles and makes them available by name in
 * the default atlas. Register adds one painter per name; each painter gets a target rectangle, a
 * tint and a factor for details such as corner radii. Shapes are laid out as fractions of a
 * centred square or slot, so they keep their proportions in any rectangle, with y growing
 * downwards.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>The flat icons of field-player cells, drawn into the default atlas: status icons and potential stars.</summary>
public static class FieldPlayerIcons
{
    public static void Register()
    {
        var a = UiAtlas.Default;
        // CardRed marks the whole set: it is added first, so once it exists a repeated call adds
        // nothing twice.
        if (a.GetSprite("CardRed") != null) return;
        a.AddPainter("CardRed", (g, d, c, s) => Card(g, d, Tinted(Theme.Error, c), s), 24, 24);
        a.AddPainter("CardYellow", (g, d, c, s) => Card(g, d, Tinted(Theme.Highlight, c), s), 24, 24);
        a.AddPainter("Cross", Cross, 24, 24);
        a.AddPainter("IconSell", Lock, 24, 24);
        a.AddPainter("IconContractRunningOut", Hourglass, 24, 24);
        a.AddPainter("IconNoContractExtend", NoExtend, 24, 24);
        for (var n = 0; n <= 10; n++)
        {
            // Each painter needs its own copy: the loop has a single n shared by the lambdas,
            // which would be 11 for them all afterwards.
            var stars = n;
            // up to five on a scale of five; more on a scale of ten
            a.AddPainter("ClubStar" + n, (g, d, c, s) => Stars(g, d, c, stars, stars <= 5 ? 5 : 10), 100, 20);
        }
    }

    /// <summary>
    /// Only the tint's alpha counts, brought from 0-255 to 0-1, so an icon fades with its widget
    /// but keeps its own hue.
    /// </summary>
    private static Rgba Tinted(Rgba colour, Rgba tint) => colour.WithAlpha(tint.A / 255f);

    private static RectF Square(RectF d, float f = 1)
    {
        var side = MathF.Min(d.Width, d.Height) * f;
        return new RectF(d.X + (d.Width - side) / 2, d.Y + (d.Height - side) / 2, side, side);
    }

    private static void Card(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d, 0.9f);
        var w = q.Width * 0.62f;
        g.FillRoundedRect(new RectF(q.X + (q.Width - w) / 2, q.Y, w, q.Height), 2.5f * s, c);
    }

    // A white cross on a red disc: injured.
    private static void Cross(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d, 0.92f);
        var centre = new Vector2(q.X + q.Width / 2, q.Y + q.Height / 2);
        g.FillCircle(centre, q.Width / 2, Tinted(Theme.Error, c));
        var arm = q.Width * 0.26f;
        var thick = q.Width * 0.18f;
        g.FillRect(new RectF(centre.X - arm, centre.Y - thick / 2, 2 * arm, thick), Tinted(Theme.Text, c));
        g.FillRect(new RectF(centre.X - thick / 2, centre.Y - arm, thick, 2 * arm), Tinted(Theme.Text, c));
    }

    // A padlock: cannot be sold.
    private static void Lock(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d, 0.9f);
        var ink = Tinted(Theme.Info, c);
        var cx = q.X + q.Width / 2;
        // The upper half ring is the shackle. Its wall is 0.28 - 0.17 = 0.11 wide, like the two
        // legs below it, which reach past the body's top edge at 0.46 so no gap shows.
        g.FillRing(new Vector2(cx, q.Y + q.Height * 0.42f), q.Width * 0.17f, q.Width * 0.28f, 180, 360, ink);
        g.FillRect(new RectF(cx - q.Width * 0.28f, q.Y + q.Height * 0.4f, q.Width * 0.11f, q.Height * 0.08f), ink);
        g.FillRect(new RectF(cx + q.Width * 0.17f, q.Y + q.Height * 0.4f, q.Width * 0.11f, q.Height * 0.08f), ink);
        g.FillRoundedRect(new RectF(q.X + q.Width * 0.15f, q.Y + q.Height * 0.46f, q.Width * 0.7f, q.Height * 0.5f), 2.5f * s, ink);
    }

    // Two triangles: time runs out.
    private static void Hourglass(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d, 0.9f);
        var ink = Tinted(Theme.Highlight, c);
        var l = q.X + q.Width * 0.2f;
        var r = q.X + q.Width * 0.8f;
        var mid = new Vector2(q.X + q.Width / 2, q.Y + q.Height / 2);
        g.FillRect(new RectF(l - 1 * s, q.Y, r - l + 2 * s, q.Height * 0.1f), ink);
        g.FillRect(new RectF(l - 1 * s, q.Y + q.Height * 0.9f, r - l + 2 * s, q.Height * 0.1f), ink);
        g.FillTriangle(new Vector2(l, q.Y + q.Height * 0.1f), new Vector2(r, q.Y + q.Height * 0.1f), mid, ink);
        g.FillTriangle(mid, new Vector2(r, q.Y + q.Height * 0.9f), new Vector2(l, q.Y + q.Height * 0.9f), ink);
    }

    // A page with a bar through it: no extension.
    private static void NoExtend(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d, 0.9f);
        g.FillRoundedRect(new RectF(q.X + q.Width * 0.18f, q.Y, q.Width * 0.64f, q.Height), 2 * s, Tinted(Theme.TextMuted, c));
        // The minimum of 2 keeps the bar visible once the square is narrower than about 14.
        g.Line(new Vector2(q.X, q.Y + q.Height), new Vector2(q.X + q.Width, q.Y), MathF.Max(2, q.Width * 0.14f), Tinted(Theme.Error, c));
    }

    private static void Stars(IRenderer g, RectF d, Rgba c, int filled, int slots)
    {
        // The tighter side sets the star size: at 100 by 20, five slots give 20, while ten give 10
        // with 5 left above and below.
        var size = MathF.Min(d.Height, d.Width / slots);
        var x = d.X + (d.Width - size * slots) / 2;
        for (var i = 0; i < slots; i++)
            Star(g, new RectF(x + i * size, d.Y + (d.Height - size) / 2, size, size), i < filled ? c : Theme.Divider.WithAlpha(c.A / 255f));
    }

    private static void Star(IRenderer g, RectF d, Rgba c)
    {
        // The top tip reaches a full radius up but the lower tips only about 0.81 of it down, so a
        // small shift balances the star.
        var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2 + d.Height * 0.03f);
        var outer = d.Width * 0.46f;
        var inner = outer * 0.45f;
        for (var i = 0; i < 5; i++)
        {
            // -90 degrees points up; tips follow every 72 degrees, with the inner corners halfway,
            // 36 to each side.
            var a0 = -90 + i * 72;
            var tip = centre + Rot(outer, a0);
            var l = centre + Rot(inner, a0 - 36);
            var r = centre + Rot(inner, a0 + 36);
            g.FillTriangle(tip, l, r, c);
            // Fills the middle; the tip triangles alone would leave a five-sided hole.
            g.FillTriangle(centre, l, r, c);
        }
    }

    private static Vector2 Rot(float length, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector2(length * cos, length * sin);
    }
}
