/*
 * Draws the squad card's marks, club crests and national flags as simple shapes and offers them as
 * named sprites in the default atlas. Register is the way in: it hands the atlas a painter and a
 * size for each name, and a painter receives the renderer, a target rectangle and a colour when it
 * is drawn. Nearly all measures are fractions of that rectangle, so the shapes scale with it.
 * Marks and flags multiply their own colours by the passed one through Tint, while the shield and
 * the crest emblems are painted in it directly.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Squad.View;

/// <summary>The squad card's flat icons in the default atlas: status marks, club crests and the nationality flags.</summary>
public static class SquadIcons
{
    /// <summary>
    /// Gives the names ClubLogo1 to ClubLogo6. Raising it without a new case in Crest makes the
    /// extra logos repeat the cross of the default branch.
    /// </summary>
    public const int CrestCount = 6;

    // three stripes each, vertical unless marked: enough to tell the generated nations apart
    private static readonly (string Code, string A, string B, string C, bool Horizontal)[] Flags =
    [
        ("DE", "000000", "DD0000", "FFCE00", true), ("FR", "0055A4", "FFFFFF", "EF4135", false), ("NL", "AE1C28", "FFFFFF", "21468B", true),
        ("ES", "AA151B", "F1BF00", "AA151B", true), ("IT", "009246", "FFFFFF", "CE2B37", false), ("PT", "006600", "FF0000", "FF0000", false),
        ("BE", "000000", "FDDA24", "EF3340", false), ("AT", "ED2939", "FFFFFF", "ED2939", true), ("DK", "C8102E", "FFFFFF", "C8102E", true),
        ("SE", "006AA7", "FECC02", "006AA7", true), ("PL", "FFFFFF", "FFFFFF", "DC143C", true), ("CZ", "FFFFFF", "11457E", "D7141A", true),
    ];

    public static void Register()
    {
        FieldPlayerIcons.Register();
        var a = UiAtlas.Default;
        // TickIcon is the first name added below, so its presence is taken to mean that the rest
        // is there too. That lets both Build and BuildList in SquadScreens call this freely.
        if (a.GetSprite("TickIcon") != null) return;
        a.AddPainter("TickIcon", Tick, 24, 24);
        a.AddPainter("Exclamation_Mark", Exclamation, 24, 24);
        a.AddPainter("AcademyMark", Academy, 24, 24);
        for (var i = 1; i <= CrestCount; i++)
        {
            // The painter runs after the loop has moved on, and a for loop has one shared
            // variable. Without this copy every crest would see i as 7 and draw the default cross.
            var kind = i;
            a.AddPainter("ClubLogo" + i, (g, d, c, s) => Crest(g, d, c, kind), 48, 56);
        }
        a.AddPainter("ClubCrestShield", (g, d, c, s) => Shield(g, d, c), 48, 56);
        foreach (var f in Flags)
        {
            var flag = f;
            a.AddPainter(flag.Code, (g, d, c, s) => Flag(g, d, c, flag.A, flag.B, flag.C, flag.Horizontal), 36, 24);
        }
    }

    /// <summary>
    /// Multiplies channel by channel, alpha included, on a scale where 255 means unchanged. A
    /// channel of 200 under a tint of 128 becomes 200 * 128 / 255 = 100, rounded down; a white
    /// opaque tint keeps the colour as it is.
    /// </summary>
    private static Rgba Tint(Rgba colour, Rgba tint) =>
        new((byte)(colour.R * tint.R / 255), (byte)(colour.G * tint.G / 255), (byte)(colour.B * tint.B / 255), (byte)(colour.A * tint.A / 255));

    private static void Tick(IRenderer g, RectF d, Rgba c, float s)
    {
        var r = MathF.Min(d.Width, d.Height) / 2 * 0.92f;
        var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
        g.FillCircle(centre, r, Tint(Theme.Primary, c));
        var ink = Tint(Theme.Text, c);
        // Stroke thickness of the check mark. Its short and long arms are two triangles apiece and
        // share the edge at x = -0.15r, so the elbow has no gap; moving one of those points means
        // moving it in all four calls.
        var t = r * 0.22f;
        g.FillTriangle(centre + new Vector2(-r * 0.55f, 0), centre + new Vector2(-r * 0.15f, r * 0.45f), centre + new Vector2(-r * 0.15f, r * 0.45f - t * 1.4f), ink);
        g.FillTriangle(centre + new Vector2(-r * 0.55f, 0), centre + new Vector2(-r * 0.15f, r * 0.45f - t * 1.4f), centre + new Vector2(-r * 0.55f, -t * 1.2f), ink);
        g.FillTriangle(centre + new Vector2(-r * 0.15f, r * 0.45f - t * 1.4f), centre + new Vector2(-r * 0.15f, r * 0.45f), centre + new Vector2(r * 0.6f, -r * 0.35f), ink);
        g.FillTriangle(centre + new Vector2(-r * 0.15f, r * 0.45f - t * 1.4f), centre + new Vector2(r * 0.6f, -r * 0.35f), centre + new Vector2(r * 0.45f, -r * 0.5f), ink);
    }

    private static void Exclamation(IRenderer g, RectF d, Rgba c, float s)
    {
        var r = MathF.Min(d.Width, d.Height) / 2 * 0.92f;
        var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
        g.FillCircle(centre, r, Tint(Theme.Highlight, c));
        var ink = Tint(Theme.TextOnHighlight, c);
        // The bar runs from 0.6r above the centre to 0.15r below it, and the dot starts at 0.3r,
        // which leaves a gap of 0.15r between them.
        g.FillRoundedRect(new RectF(centre.X - r * 0.13f, centre.Y - r * 0.6f, r * 0.26f, r * 0.75f), r * 0.1f, ink);
        g.FillCircle(new Vector2(centre.X, centre.Y + r * 0.45f), r * 0.15f, ink);
    }

    // a small mortarboard: a player from the own academy
    private static void Academy(IRenderer g, RectF d, Rgba c, float s)
    {
        var cx = d.X + d.Width / 2;
        var cy = d.Y + d.Height / 2;
        // Half the width of the board, which is a flat diamond made of two triangles. In a 24 by
        // 24 box this is 10.8; the cap below starts inside the diamond and reaches 0.6w under the
        // centre, past the diamond's lower tip at 0.45w.
        var w = d.Width * 0.45f;
        var ink = Tint(Theme.Highlight, c);
        g.FillTriangle(new Vector2(cx - w, cy), new Vector2(cx, cy + w * 0.45f), new Vector2(cx, cy - w * 0.45f), ink);
        g.FillTriangle(new Vector2(cx, cy - w * 0.45f), new Vector2(cx, cy + w * 0.45f), new Vector2(cx + w, cy), ink);
        g.FillRect(new RectF(cx - w * 0.5f, cy + w * 0.1f, w, w * 0.5f), ink);
    }

    private static void Shield(IRenderer g, RectF d, Rgba c)
    {
        var l = d.X + d.Width * 0.08f;
        var r = d.X + d.Width * 0.92f;
        var top = d.Y + d.Height * 0.05f;
        var mid = d.Y + d.Height * 0.55f;
        // The extra 2 units push the body below mid, so it overlaps the triangle that forms the
        // point and no seam shows between them.
        g.FillRoundedRect(new RectF(l, top, r - l, mid - top + 2), d.Width * 0.08f, c);
        g.FillTriangle(new Vector2(l, mid), new Vector2(r, mid), new Vector2((l + r) / 2, d.Y + d.Height * 0.97f), c);
    }

    // crest emblems drawn on the shield: stripes, a ball, a star, a band, a chevron, a cross
    private static void Crest(IRenderer g, RectF d, Rgba c, int kind)
    {
        var cx = d.X + d.Width / 2;
        var cy = d.Y + d.Height * 0.42f;
        // Unit for the emblem sizes, 8.64 at a width of 48. The shield is a sprite of its own, so
        // emblem and shield can be given different colours.
        var u = d.Width * 0.18f;
        switch (kind)
        {
            case 1:
                for (var i = -1; i <= 1; i++) g.FillRect(new RectF(cx + i * u * 1.4f - u * 0.35f, cy - u * 1.6f, u * 0.7f, u * 3.2f), c);
                break;
            case 2:
                g.FillCircle(new Vector2(cx, cy), u * 1.5f, c);
                break;
            case 3:
                g.FillTriangle(new Vector2(cx - u * 1.6f, cy + u), new Vector2(cx + u * 1.6f, cy + u), new Vector2(cx, cy - u * 1.7f), c);
                g.FillTriangle(new Vector2(cx - u * 1.6f, cy - u * 0.5f), new Vector2(cx, cy + u * 2.1f), new Vector2(cx + u * 1.6f, cy - u * 0.5f), c);
                break;
            case 4:
                // The band takes its width from the rectangle, 12% to 88%, to stay within the
                // shield's sides at 8% and 92%.
                g.FillRect(new RectF(d.X + d.Width * 0.12f, cy - u * 0.6f, d.Width * 0.76f, u * 1.2f), c);
                break;
            case 5:
                g.FillTriangle(new Vector2(cx - u * 2, cy + u), new Vector2(cx, cy - u * 0.8f), new Vector2(cx, cy - u * 1.8f), c);
                g.FillTriangle(new Vector2(cx, cy - u * 1.8f), new Vector2(cx, cy - u * 0.8f), new Vector2(cx + u * 2, cy + u), c);
                break;
            default:
                g.FillRect(new RectF(cx - u * 0.45f, cy - u * 1.8f, u * 0.9f, u * 3.6f), c);
                g.FillRect(new RectF(cx - u * 1.8f, cy - u * 0.45f, u * 3.6f, u * 0.9f), c);
                break;
        }
    }

    /// <summary>
    /// Equal neighbouring colours merge into one wider stripe, which is how two-coloured flags fit
    /// the three-stripe table: PL is white, white, red and so comes out two thirds white.
    /// </summary>
    private static void Flag(IRenderer g, RectF d, Rgba c, string a, string b, string cc, bool horizontal)
    {
        var colours = new[] { Rgba.Hex(a), Rgba.Hex(b), Rgba.Hex(cc) };
        for (var i = 0; i < 3; i++)
        {
            // Stripes are half a unit too long so that rounding leaves no gaps; the next stripe
            // paints over the excess. At 36 by 24 the horizontal ones start at 0, 8 and 16 and are
            // 8.5 high, so the last ends half a unit outside the rectangle.
            var part = horizontal
                ? new RectF(d.X, d.Y + d.Height * i / 3f, d.Width, d.Height / 3f + 0.5f)
                : new RectF(d.X + d.Width * i / 3f, d.Y, d.Width / 3f + 0.5f, d.Height);
            g.FillRect(part, Tint(colours[i], c));
        }
    }
}
