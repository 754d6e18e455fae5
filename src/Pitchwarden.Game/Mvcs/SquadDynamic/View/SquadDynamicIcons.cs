/*
 * Draws the icons of the property rows as painters on the default atlas, where a row finds its own
 * by property key plus "_icon". Register has to run before a sprite with one of these names is
 * shown, so the screen and the home tile both call it first. Three icons borrow the painter of an
 * existing sprite; the other six are drawn here, inside a centred square so that a target wider
 * than high does not stretch them.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>The flat icons of the squad-dynamic properties, named after their keys followed by "_icon".</summary>
public static class SquadDynamicIcons
{
    public static readonly string[] Keys = ["age", "competition", "teamplay", "leadership", "morale", "employees", "youthplayers", "legendary", "captain"];

    public static void Register()
    {
        var a = UiAtlas.Default;
        // The age icon, the first one added, stands for the whole set: once it exists, a further
        // call adds nothing.
        if (a.GetSprite("age_icon") != null) return;
        Alias(a, "age_icon", "clock");
        Alias(a, "leadership_icon", "star");
        Alias(a, "morale_icon", "heart");
        a.AddPainter("competition_icon", Competition, 24, 24);
        a.AddPainter("teamplay_icon", Teamplay, 24, 24);
        a.AddPainter("employees_icon", (g, d, c, _) => Person(g, Square(d), c, 1f), 24, 24);
        a.AddPainter("youthplayers_icon", Youth, 24, 24);
        a.AddPainter("legendary_icon", Crown, 24, 24);
        a.AddPainter("captain_icon", Armband, 24, 24);
    }

    private static void Alias(UiAtlas a, string name, string existing)
    {
        // Shares the existing sprite's painter under the new name. When that sprite is missing or
        // has no painter, no alias is added and no error is raised.
        if (a.GetSprite(existing)?.Painter is { } painter) a.AddPainter(name, painter, 24, 24);
    }

    private static RectF Square(RectF d, float f = 0.92f)
    {
        // The shorter side sets the size, and the rest is split evenly as margin: a 24 by 24
        // target gives a side of 22.08 set in by 0.96.
        var side = MathF.Min(d.Width, d.Height) * f;
        return new RectF(d.X + (d.Width - side) / 2, d.Y + (d.Height - side) / 2, side, side);
    }

    // Three rising bars: rivals pushing each other.
    private static void Competition(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        var w = q.Width * 0.24f;
        for (var i = 0; i < 3; i++)
        {
            // The heights come to 0.45, 0.72 and 0.99 of the square, measured up from a shared
            // base line. Bar and gap take 0.24 + 0.14 of the width, so the third bar ends exactly
            // at the right edge.
            var h = q.Height * (0.45f + 0.27f * i);
            g.FillRoundedRect(new RectF(q.X + i * (w + q.Width * 0.14f), q.Y + q.Height - h, w, h), 1.5f * s, c);
        }
    }

    // A head and shoulders.
    private static void Person(IRenderer g, RectF q, Rgba c, float scale)
    {
        var cx = q.X + q.Width / 2;
        var head = q.Width * 0.2f * scale;
        // A smaller scale moves the head down as it shrinks, because the body stands on the lower
        // edge; head and shoulders stay together.
        g.FillCircle(new Vector2(cx, q.Y + q.Height * (1 - 0.72f * scale)), head, c);
        var bodyW = q.Width * 0.7f * scale;
        var bodyH = q.Height * 0.36f * scale;
        g.FillRoundedRect(new RectF(cx - bodyW / 2, q.Y + q.Height - bodyH, bodyW, bodyH), bodyH * 0.45f, c);
    }

    // Two people side by side.
    private static void Teamplay(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        var half = q.Width * 0.6f;
        // The paler figure comes first so that the front one covers it where they overlap, the
        // middle fifth of the width.
        Person(g, new RectF(q.X, q.Y + q.Height * 0.1f, half, q.Height * 0.9f), c.WithAlpha(c.A / 255f * 0.7f), 1f);
        Person(g, new RectF(q.X + q.Width - half, q.Y, half, q.Height), c, 1f);
    }

    // A small person under a leaf: grown at the club.
    private static void Youth(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        Person(g, new RectF(q.X, q.Y + q.Height * 0.25f, q.Width, q.Height * 0.75f), c, 0.9f);
        var tip = new Vector2(q.X + q.Width * 0.82f, q.Y);
        g.FillTriangle(tip, new Vector2(q.X + q.Width * 0.58f, q.Y + q.Height * 0.22f), new Vector2(q.X + q.Width * 0.9f, q.Y + q.Height * 0.3f), c);
    }

    // A crown with three points.
    private static void Crown(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        var baseTop = q.Y + q.Height * 0.62f;
        g.FillRect(new RectF(q.X + q.Width * 0.1f, baseTop, q.Width * 0.8f, q.Height * 0.2f), c);
        for (var i = 0; i < 3; i++)
        {
            // The tips stand at 0.1, 0.5 and 0.9 of the width. Clamping the feet to the band gives
            // 0.1–0.3, 0.3–0.7 and 0.7–0.9, so the triangles meet without overhanging it.
            var x = q.X + q.Width * (0.1f + 0.4f * i);
            var left = Math.Max(q.X + q.Width * 0.1f, x - q.Width * 0.2f);
            var right = Math.Min(q.X + q.Width * 0.9f, x + q.Width * 0.2f);
            g.FillTriangle(new Vector2(left, baseTop), new Vector2(x, q.Y + q.Height * 0.18f), new Vector2(right, baseTop), c);
        }
    }

    // An armband with the captain's ring on it.
    private static void Armband(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        g.FillRoundedRect(new RectF(q.X, q.Y + q.Height * 0.22f, q.Width, q.Height * 0.56f), 3 * s, c);
        var centre = new Vector2(q.X + q.Width / 2, q.Y + q.Height / 2);
        // Painted in the panel colour, the ring looks cut out of the band; it takes the icon's
        // alpha so both fade together.
        g.FillRing(centre, q.Height * 0.12f, q.Height * 0.2f, 40, 320, Theme.Panel.WithAlpha(c.A / 255f));
    }
}
