/*
 * Draws the academy's icons from simple shapes and registers them by name in the default atlas.
 * Register must run before a sprite is looked up by one of the names. The painters place their
 * shapes as fractions of the target rectangle and draw only in the colour passed in, so one shape
 * can be shown in several colours.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The academy's flat icons: one per perk kind and the rarity frame.</summary>
public static class YouthAcademyIcons
{
    public const string Scout = "PerkScout";
    public const string Offensive = "PerkOffensive";
    public const string Midfield = "PerkMidfield";
    public const string Defensive = "PerkDefensive";
    public const string Talk = "PerkTalk";
    public const string Frame = "PerkFrame";

    public static readonly Rgba Silver = new(196, 204, 214, 255);
    public static readonly Rgba Gold = new(232, 185, 35, 255);
    // a charcoal rather than pure black, so the frame still reads on the dark panels
    public static readonly Rgba Black = new(58, 58, 66, 255);

    public static void Register()
    {
        FieldPlayerIcons.Register();
        var a = UiAtlas.Default;
        // Scout stands for the whole group: once it is found, none of the painters is added again.
        // A new icon therefore belongs below this check, with the others.
        if (a.GetSprite(Scout) != null) return;
        a.AddPainter(Scout, PaintScout, 48, 48);
        a.AddPainter(Offensive, PaintOffensive, 48, 48);
        a.AddPainter(Midfield, PaintMidfield, 48, 48);
        a.AddPainter(Defensive, PaintDefensive, 48, 48);
        a.AddPainter(Talk, PaintTalk, 48, 48);
        a.AddPainter(Frame, PaintFrame, 64, 64);
    }

    private static Vector2 Centre(RectF d) => new(d.X + d.Width / 2, d.Y + d.Height / 2);

    // a magnifying glass: the scouts look closer
    private static void PaintScout(IRenderer g, RectF d, Rgba c, float s)
    {
        // In a 48 by 48 rectangle at the origin, r is 10.56 and the lens centre lies at 20.16 on
        // both axes, moved off the middle to leave room for the handle.
        var r = d.Width * 0.22f;
        var centre = Centre(d) + new Vector2(-d.Width * 0.08f, -d.Height * 0.08f);
        g.FillRing(centre, r * 0.72f, r, 0, 360, c);
        // An offset of 0.7 on each axis is about 0.99 r along the diagonal, so the handle starts
        // just inside the ring's outer edge and leaves no gap.
        var a = centre + new Vector2(r * 0.7f, r * 0.7f);
        var b = a + new Vector2(d.Width * 0.22f, d.Height * 0.22f);
        // Half the handle's thickness, at right angles to its diagonal in a square rectangle. The
        // two triangles below share the edge from a - n to b + n and together form the bar.
        var n = new Vector2(-0.5f, 0.5f) * d.Width * 0.09f;
        g.FillTriangle(a - n, a + n, b + n, c);
        g.FillTriangle(a - n, b + n, b - n, c);
    }

    // an arrow towards the goal
    private static void PaintOffensive(IRenderer g, RectF d, Rgba c, float s)
    {
        var cx = d.X + d.Width / 2;
        g.FillTriangle(new Vector2(cx, d.Y + d.Height * 0.14f), new Vector2(d.X + d.Width * 0.8f, d.Y + d.Height * 0.5f),
            new Vector2(d.X + d.Width * 0.2f, d.Y + d.Height * 0.5f), c);
        // The shaft starts at 0.48 of the height, a little before the head's base at 0.5, so that
        // no seam shows between them.
        g.FillRect(new RectF(cx - d.Width * 0.12f, d.Y + d.Height * 0.48f, d.Width * 0.24f, d.Height * 0.38f), c);
    }

    // two arrows both ways: the midfield links the lines
    private static void PaintMidfield(IRenderer g, RectF d, Rgba c, float s)
    {
        var cy = d.Y + d.Height / 2;
        // The bar runs from 0.28 to 0.72 of the width and reaches into both heads, whose bases lie
        // at 0.34 and 0.66.
        g.FillRect(new RectF(d.X + d.Width * 0.28f, cy - d.Height * 0.08f, d.Width * 0.44f, d.Height * 0.16f), c);
        g.FillTriangle(new Vector2(d.X + d.Width * 0.1f, cy), new Vector2(d.X + d.Width * 0.34f, cy - d.Height * 0.22f),
            new Vector2(d.X + d.Width * 0.34f, cy + d.Height * 0.22f), c);
        g.FillTriangle(new Vector2(d.X + d.Width * 0.9f, cy), new Vector2(d.X + d.Width * 0.66f, cy + d.Height * 0.22f),
            new Vector2(d.X + d.Width * 0.66f, cy - d.Height * 0.22f), c);
    }

    // a shield
    private static void PaintDefensive(IRenderer g, RectF d, Rgba c, float s)
    {
        var l = d.X + d.Width * 0.2f;
        var r = d.X + d.Width * 0.8f;
        var top = d.Y + d.Height * 0.14f;
        var mid = d.Y + d.Height * 0.52f;
        // The body goes 2 units past mid, so it overlaps the triangle that forms the point.
        g.FillRoundedRect(new RectF(l, top, r - l, mid - top + 2), d.Width * 0.06f, c);
        g.FillTriangle(new Vector2(l, mid), new Vector2(r, mid), new Vector2((l + r) / 2, d.Y + d.Height * 0.88f), c);
    }

    // a speech bubble: a word with the youth player keeps him longer
    private static void PaintTalk(IRenderer g, RectF d, Rgba c, float s)
    {
        g.FillRoundedRect(new RectF(d.X + d.Width * 0.14f, d.Y + d.Height * 0.18f, d.Width * 0.72f, d.Height * 0.46f), d.Width * 0.14f, c);
        // The tail starts at 0.6 of the height, inside the bubble that ends at 0.64, so the two
        // join.
        g.FillTriangle(new Vector2(d.X + d.Width * 0.3f, d.Y + d.Height * 0.6f), new Vector2(d.X + d.Width * 0.52f, d.Y + d.Height * 0.6f),
            new Vector2(d.X + d.Width * 0.26f, d.Y + d.Height * 0.84f), c);
    }

    /// <summary>
    /// The inset of 2 on each side makes room for the stroke; a 64 by 64 rectangle leaves 60 by 60
    /// for the outline.
    /// </summary>
    private static void PaintFrame(IRenderer g, RectF d, Rgba c, float s) =>
        g.StrokeRoundedRect(new RectF(d.X + 2, d.Y + 2, d.Width - 4, d.Height - 4), d.Width * 0.14f, d.Width * 0.07f, c);
}
