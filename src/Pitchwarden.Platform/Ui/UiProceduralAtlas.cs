/*
 * Builds an atlas of named painters, small functions that draw panels, marks and icons as
 * rectangles, circles, rings, lines and triangles. Build only registers them; the shapes are drawn
 * when a painter is later called with a renderer, a target rectangle, a tint and a scale. The icon
 * painters place their points as fractions of the largest centred square or circle in the
 * rectangle, using the small geometry helpers, while the scale serves sizes given in pixels. Y
 * grows downwards, and shapes drawn later cover earlier ones, so the order of calls within a
 * painter matters. Painters keep no state between calls and take their shared look from Theme.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// The default atlas: panels, buttons, bars, marks and flat icons drawn from shapes, so screens look finished
/// without art files. Icons keep their aspect and sit centred in the widget; everything is tinted.
/// </summary>
public static class UiProceduralAtlas
{
    public static UiAtlas Build(string name)
    {
        var a = new UiAtlas(name);
        // Captured by the lambdas below, so their corner radius is fixed when the atlas is built,
        // whereas Button and Shadow read Theme.Radius again on each paint.
        var r = Theme.Radius;
        a.AddPainter("white", (g, d, c, _) => g.FillRect(d, c), 8, 8);
        a.AddPainter("panel", (g, d, c, s) => g.FillRoundedRect(d, r * s, c), 32, 32, r);
        a.AddPainter("panel_small", (g, d, c, s) => g.FillRoundedRect(d, r / 2f * s, c), 16, 16, r / 2f);
        // The rectangle shrinks by s on each side, half of the 2 * s stroke, and the stroke width
        // never drops below 1 however small the scale.
        a.AddPainter("outline", (g, d, c, s) => g.StrokeRoundedRect(Inset(d, s), r * s, MathF.Max(1, 2 * s), c), 32, 32, r);
        // Half the shorter side as radius turns the short ends into half circles at any size: 32
        // by 16 gives a radius of 8.
        a.AddPainter("pill", (g, d, c, _) => g.FillRoundedRect(d, MathF.Min(d.Width, d.Height) / 2, c), 32, 16, 8);
        a.AddPainter("button", Button, 64, 48, r);
        a.AddPainter("shadow", Shadow, 48, 48, 16);
        a.AddPainter("gradient", (g, d, c, _) => g.FillGradientV(d, c, Darken(c, 0.6f)), 8, 8);
        // Only the alpha goes to zero; keeping the tint's red, green and blue stops the fade from
        // drifting towards another colour.
        a.AddPainter("fade_down", (g, d, c, _) => g.FillGradientV(d, c, c with { A = 0 }), 8, 8);
        a.AddPainter("circle", (g, d, c, _) => g.FillCircle(Centre(d), Radius(d), c));
        // The band grows inwards from the full radius, so a thicker ring still fits the rectangle.
        a.AddPainter("ring", (g, d, c, s) => g.FillRing(Centre(d), Radius(d) - MathF.Max(1.5f, 2.5f * s), Radius(d), 0, 360, c));
        a.AddPainter("checkbox", (g, d, c, s) => g.StrokeRoundedRect(Inset(Square(d), s), 5 * s, MathF.Max(1.5f, 2.5f * s), c), 28, 28);
        // Takes the same square and 5 * s corner as the checkbox outline, so the two line up when
        // laid over each other.
        a.AddPainter("checkbox_fill", (g, d, c, s) => g.FillRoundedRect(Square(d), 5 * s, c), 28, 28);
        a.AddPainter("check", Check, 24, 24);
        a.AddPainter("dot", (g, d, c, _) => g.FillCircle(Centre(d), Radius(d) * 0.45f, c), 16, 16);
        a.AddPainter("thumb", Thumb, 28, 28);
        a.AddPainter("arrow_left", (g, d, c, _) => Arrow(g, d, c, 180), 24, 24);
        a.AddPainter("arrow_right", (g, d, c, _) => Arrow(g, d, c, 0), 24, 24);
        a.AddPainter("arrow_up", (g, d, c, _) => Arrow(g, d, c, 270), 24, 24);
        a.AddPainter("arrow_down", (g, d, c, _) => Arrow(g, d, c, 90), 24, 24);
        a.AddPainter("chevron_left", (g, d, c, s) => Chevron(g, d, c, s, 180), 24, 24);
        a.AddPainter("chevron_right", (g, d, c, s) => Chevron(g, d, c, s, 0), 24, 24);
        a.AddPainter("chevron_up", (g, d, c, s) => Chevron(g, d, c, s, 270), 24, 24);
        a.AddPainter("chevron_down", (g, d, c, s) => Chevron(g, d, c, s, 90), 24, 24);
        a.AddPainter("close", Close, 24, 24);
        a.AddPainter("plus", (g, d, c, s) => Plus(g, d, c, s, true), 24, 24);
        a.AddPainter("minus", (g, d, c, s) => Plus(g, d, c, s, false), 24, 24);
        a.AddPainter("star", Star, 24, 24);
        a.AddPainter("coin", Coin, 24, 24);
        a.AddPainter("gem", Gem, 24, 24);
        a.AddPainter("cash", Cash, 24, 24);
        a.AddPainter("gear", Gear, 24, 24);
        a.AddPainter("home", Home, 24, 24);
        a.AddPainter("lock", Lock, 24, 24);
        a.AddPainter("info", (g, d, c, s) => Badge(g, d, c, s, false), 24, 24);
        a.AddPainter("warning", Warning, 24, 24);
        a.AddPainter("search", Search, 24, 24);
        a.AddPainter("menu", Menu, 24, 24);
        a.AddPainter("clock", Clock, 24, 24);
        a.AddPainter("play", (g, d, c, _) => Arrow(g, d, c, 0, 0.8f), 24, 24);
        a.AddPainter("heart", Heart, 24, 24);
        // The arc stops at 270 degrees, and the open quarter is what lets a turning widget be seen
        // to turn; the painter itself draws a still picture.
        a.AddPainter("spinner", (g, d, c, s) => g.FillRing(Centre(d), Radius(d) * 0.7f, Radius(d), 0, 270, c), 32, 32);
        return a;
    }

    private static Vector2 Centre(RectF d) => new(d.X + d.Width / 2, d.Y + d.Height / 2);
    private static float Radius(RectF d) => MathF.Min(d.Width, d.Height) / 2;

    /// <summary>
    /// Largest centred square, which keeps icons undistorted in oblong widgets: a 40 by 24
    /// rectangle gives side 24, moved 8 to the right.
    /// </summary>
    private static RectF Square(RectF d)
    {
        var side = MathF.Min(d.Width, d.Height);
        return new RectF(d.X + (d.Width - side) / 2, d.Y + (d.Height - side) / 2, side, side);
    }

    /// <summary>
    /// Takes the margin off both sides, hence twice off the width and height; the margin must stay
    /// below half the shorter side or the size turns negative.
    /// </summary>
    private static RectF Inset(RectF d, float by) => new(d.X + by, d.Y + by, d.Width - 2 * by, d.Height - 2 * by);

    /// <summary>
    /// Scales the colour channels, dropping fractions, and keeps the alpha: 255 at 0.75 becomes
    /// 191. The factor must lie between 0 and 1 for the result to fit a byte.
    /// </summary>
    private static Rgba Darken(Rgba c, float f) => new((byte)(c.R * f), (byte)(c.G * f), (byte)(c.B * f), c.A);

    /// <summary>
    /// With y growing downwards, positive angles turn clockwise on screen: (1, 0) turned by 90
    /// becomes (0, 1), which points down. The direction angles passed in Build rely on this.
    /// </summary>
    private static Vector2 Rot(Vector2 v, float degrees)
    {
        var rad = degrees * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(rad);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static void Button(IRenderer g, RectF d, Rgba c, float s)
    {
        // A darker lip under the face gives the button a little depth.
        var lip = MathF.Round(3 * s);
        // The dark shape fills the whole rectangle and must come first; the face then covers all
        // but a strip at the bottom, 3 pixels high at scale 1.
        g.FillRoundedRect(d, Theme.Radius * s, Darken(c, 0.62f));
        g.FillRoundedRect(new RectF(d.X, d.Y, d.Width, d.Height - lip), Theme.Radius * s, c);
    }

    /// <summary>
    /// Imitates a blur with six stacked rounded rectangles, the largest first. At scale 1 they
    /// reach from 15 down to 2.5 pixels beyond the widget and sit 4 pixels lower, so the shadow
    /// paints outside the rectangle it is given.
    /// </summary>
    private static void Shadow(IRenderer g, RectF d, Rgba c, float s)
    {
        const int steps = 6;
        for (var i = steps; i >= 1; i--)
        {
            var grow = i * 2.5f * s;
            var rect = new RectF(d.X - grow, d.Y - grow + 4 * s, d.Width + 2 * grow, d.Height + 2 * grow);
            // The radius grows by the same amount as the rectangle, keeping the corners
            // concentric. Each layer gets alpha 0.15, and the overlap makes the shadow denser
            // towards the widget.
            g.FillRoundedRect(rect, (Theme.Radius + grow / s) * s, c.WithAlpha(1f / steps * 0.9f));
        }
    }

    private static void Check(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        var w = MathF.Max(2, q.Width * 0.13f);
        var a = new Vector2(q.X + q.Width * 0.2f, q.Y + q.Height * 0.52f);
        var b = new Vector2(q.X + q.Width * 0.42f, q.Y + q.Height * 0.74f);
        var e = new Vector2(q.X + q.Width * 0.8f, q.Y + q.Height * 0.3f);
        g.Line(a, b, w, c);
        g.Line(b, e, w, c);
        // A dot as wide as the stroke rounds the elbow, where the two line ends would otherwise
        // leave a notch.
        g.FillCircle(b, w / 2, c);
    }

    private static void Thumb(IRenderer g, RectF d, Rgba c, float s)
    {
        var centre = Centre(d);
        var rad = Radius(d);
        // The shadow's alpha follows the tint, so a fading knob does not leave it behind: a tint
        // alpha of 128 gives 35 instead of 70.
        g.FillCircle(centre + new Vector2(0, 2 * s), rad, new Rgba(0, 0, 0, (byte)(70 * c.A / 255)));
        g.FillCircle(centre, rad, c);
        g.FillCircle(centre, rad * 0.35f, Theme.Primary.WithAlpha(c.A / 255f));
    }

    /// <summary>
    /// Describes the triangle pointing right, then turns each corner about the centre. With radius
    /// 12 and the default size, the tip lies 8.4 from the centre and the base 5.04 behind it.
    /// </summary>
    private static void Arrow(IRenderer g, RectF d, Rgba c, float degrees, float size = 0.7f)
    {
        var centre = Centre(d);
        var rad = Radius(d) * size;
        g.FillTriangle(centre + Rot(new Vector2(rad, 0), degrees), centre + Rot(new Vector2(-rad * 0.6f, -rad * 0.85f), degrees),
            centre + Rot(new Vector2(-rad * 0.6f, rad * 0.85f), degrees), c);
    }

    private static void Chevron(IRenderer g, RectF d, Rgba c, float s, float degrees)
    {
        var centre = Centre(d);
        var rad = Radius(d) * 0.5f;
        var w = MathF.Max(2, Radius(d) * 0.22f);
        // Both arms end at this one point, half of rad ahead of the centre, and start equally far
        // behind it, which keeps the mark centred in every direction.
        var tip = centre + Rot(new Vector2(rad * 0.5f, 0), degrees);
        g.Line(centre + Rot(new Vector2(-rad * 0.5f, -rad), degrees), tip, w, c);
        g.Line(centre + Rot(new Vector2(-rad * 0.5f, rad), degrees), tip, w, c);
        g.FillCircle(tip, w / 2, c);
    }

    private static void Close(IRenderer g, RectF d, Rgba c, float s)
    {
        var centre = Centre(d);
        var rad = Radius(d) * 0.55f;
        var w = MathF.Max(2, Radius(d) * 0.2f);
        g.Line(centre + new Vector2(-rad, -rad), centre + new Vector2(rad, rad), w, c);
        g.Line(centre + new Vector2(-rad, rad), centre + new Vector2(rad, -rad), w, c);
    }

    /// <summary>
    /// The horizontal bar is common to both marks; the flag adds the upright one that turns a minus
    /// into a plus.
    /// </summary>
    private static void Plus(IRenderer g, RectF d, Rgba c, float s, bool vertical)
    {
        var centre = Centre(d);
        var rad = Radius(d) * 0.62f;
        var w = MathF.Max(2, Radius(d) * 0.24f);
        g.FillRect(new RectF(centre.X - rad, centre.Y - w / 2, 2 * rad, w), c);
        if (vertical) g.FillRect(new RectF(centre.X - w / 2, centre.Y - rad, w, 2 * rad), c);
    }

    private static void Star(IRenderer g, RectF d, Rgba c, float s)
    {
        // A star reaches less far below its centre than above, so it is moved down a little: it
        // then extends about 0.89 of the radius up and 0.83 down.
        var centre = Centre(d) + new Vector2(0, Radius(d) * 0.06f);
        var outer = Radius(d) * 0.95f;
        var inner = outer * 0.45f;
        for (var i = 0; i < 5; i++)
        {
            // Starts at -90, straight up, and steps by a fifth of a turn. The inner corners lie 36
            // degrees to either side, so neighbouring points share a corner and the five centre
            // triangles close the middle.
            var a0 = -90 + i * 72;
            var tip = centre + Rot(new Vector2(outer, 0), a0);
            var l = centre + Rot(new Vector2(inner, 0), a0 - 36);
            var rr = centre + Rot(new Vector2(inner, 0), a0 + 36);
            g.FillTriangle(tip, l, rr, c);
            g.FillTriangle(centre, l, rr, c);
        }
    }

    private static void Coin(IRenderer g, RectF d, Rgba c, float s)
    {
        var centre = Centre(d);
        var rad = Radius(d) * 0.9f;
        g.FillCircle(centre, rad, Darken(c, 0.75f));
        // The face is smaller by as much as it is raised, so it meets the rim at the top and
        // leaves a dark crescent of 0.16 of rad below.
        g.FillCircle(centre - new Vector2(0, rad * 0.08f), rad * 0.92f, c);
        g.FillRing(centre - new Vector2(0, rad * 0.08f), rad * 0.55f, rad * 0.68f, 0, 360, Darken(c, 0.8f));
    }

    // Two banknotes, the front one with a frame and a round mark in its middle.
    private static void Cash(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        var back = new RectF(q.X + q.Width * 0.14f, q.Y + q.Height * 0.14f, q.Width * 0.82f, q.Height * 0.52f);
        g.FillRoundedRect(back, q.Width * 0.07f, Darken(c, 0.6f));
        // Same size as the back note but further left and lower, so only the top and right edges
        // of the back one remain visible.
        var bill = new RectF(q.X + q.Width * 0.04f, q.Y + q.Height * 0.3f, q.Width * 0.82f, q.Height * 0.52f);
        g.FillRoundedRect(bill, q.Width * 0.07f, Darken(c, 0.75f));
        g.FillRoundedRect(Inset(bill, q.Width * 0.06f), q.Width * 0.04f, c);
        g.FillCircle(Centre(bill), q.Height * 0.13f, Darken(c, 0.75f));
        g.FillCircle(Centre(bill), q.Height * 0.07f, c);
    }

    private static void Gem(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        float X(float f) => q.X + q.Width * f;
        float Y(float f) => q.Y + q.Height * f;
        // The sum is capped before the cast, because a byte would wrap: 230 + 60 must end at 255,
        // not 34.
        var light = new Rgba((byte)Math.Min(255, c.R + 60), (byte)Math.Min(255, c.G + 60), (byte)Math.Min(255, c.B + 60), c.A);
        g.FillTriangle(new(X(0.1f), Y(0.38f)), new(X(0.9f), Y(0.38f)), new(X(0.5f), Y(0.92f)), c);
        g.FillTriangle(new(X(0.1f), Y(0.38f)), new(X(0.28f), Y(0.12f)), new(X(0.5f), Y(0.38f)), light);
        g.FillTriangle(new(X(0.28f), Y(0.12f)), new(X(0.72f), Y(0.12f)), new(X(0.5f), Y(0.38f)), c);
        g.FillTriangle(new(X(0.72f), Y(0.12f)), new(X(0.9f), Y(0.38f)), new(X(0.5f), Y(0.38f)), light);
    }

    private static void Gear(IRenderer g, RectF d, Rgba c, float s)
    {
        var centre = Centre(d);
        var rad = Radius(d) * 0.92f;
        // Eight teeth, each 22 degrees wide and centred on a multiple of 45. They start at 0.55 of
        // rad, inside the body ring that ends at 0.72, so no gap shows at their roots.
        for (var k = 0; k < 8; k++) g.FillRing(centre, rad * 0.55f, rad, k * 45 - 11, k * 45 + 11, c);
        g.FillRing(centre, rad * 0.3f, rad * 0.72f, 0, 360, c);
    }

    private static void Home(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        g.FillTriangle(new(q.X + q.Width * 0.08f, q.Y + q.Height * 0.5f), new(q.X + q.Width * 0.5f, q.Y + q.Height * 0.1f),
            new(q.X + q.Width * 0.92f, q.Y + q.Height * 0.5f), c);
        // The walls begin at 0.48, slightly above the roof's base at 0.5, so that no seam appears
        // between them.
        g.FillRect(new RectF(q.X + q.Width * 0.2f, q.Y + q.Height * 0.48f, q.Width * 0.6f, q.Height * 0.42f), c);
    }

    private static void Lock(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        var centre = new Vector2(q.X + q.Width / 2, q.Y + q.Height * 0.45f);
        // From 180 to 360 degrees is the upper half of the ring, the shackle. The two small
        // rectangles match its band, 0.17 to 0.27 of the width from the centre, and carry its ends
        // into the body.
        g.FillRing(centre, q.Width * 0.17f, q.Width * 0.27f, 180, 360, c);
        g.FillRect(new RectF(centre.X - q.Width * 0.27f, centre.Y, q.Width * 0.1f, q.Height * 0.05f), c);
        g.FillRect(new RectF(centre.X + q.Width * 0.17f, centre.Y, q.Width * 0.1f, q.Height * 0.05f), c);
        g.FillRoundedRect(new RectF(q.X + q.Width * 0.15f, q.Y + q.Height * 0.45f, q.Width * 0.7f, q.Height * 0.47f), 3 * s, c);
    }

    /// <summary>
    /// Draws an "i", or with exclaim an "!", by swapping which end holds the dot; the bar keeps its
    /// length of 0.68 of rad. The ink takes its alpha from the tint, so the mark fades with the
    /// disc.
    /// </summary>
    private static void Badge(IRenderer g, RectF d, Rgba c, float s, bool exclaim)
    {
        var centre = Centre(d);
        var rad = Radius(d) * 0.92f;
        g.FillCircle(centre, rad, c);
        var ink = Theme.Background.WithAlpha(c.A / 255f);
        var w = rad * 0.24f;
        g.FillCircle(centre + new Vector2(0, exclaim ? rad * 0.45f : -rad * 0.45f), w * 0.65f, ink);
        var top = exclaim ? centre.Y - rad * 0.55f : centre.Y - rad * 0.15f;
        g.FillRect(new RectF(centre.X - w / 2, top, w, rad * 0.68f), ink);
    }

    private static void Warning(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        g.FillTriangle(new(q.X + q.Width / 2, q.Y + q.Height * 0.06f), new(q.X + q.Width * 0.02f, q.Y + q.Height * 0.9f),
            new(q.X + q.Width * 0.98f, q.Y + q.Height * 0.9f), c);
        var ink = Theme.Background.WithAlpha(c.A / 255f);
        var w = q.Width * 0.1f;
        g.FillRect(new RectF(q.X + q.Width / 2 - w / 2, q.Y + q.Height * 0.36f, w, q.Height * 0.28f), ink);
        g.FillCircle(new Vector2(q.X + q.Width / 2, q.Y + q.Height * 0.76f), w * 0.65f, ink);
    }

    private static void Search(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        var centre = new Vector2(q.X + q.Width * 0.42f, q.Y + q.Height * 0.42f);
        var rad = q.Width * 0.3f;
        var w = MathF.Max(2, q.Width * 0.1f);
        g.FillRing(centre, rad - w, rad, 0, 360, c);
        // 0.7 along both axes is about 0.99 of rad along the diagonal, so the handle starts at the
        // rim and stays out of the lens.
        g.Line(centre + new Vector2(rad * 0.7f, rad * 0.7f), new Vector2(q.X + q.Width * 0.9f, q.Y + q.Height * 0.9f), w * 1.2f, c);
    }

    private static void Menu(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        var h = MathF.Max(2, q.Height * 0.11f);
        // The bars are centred at 0.22, 0.47 and 0.72 of the height; taking off half of h keeps
        // these centres when the minimum thickness applies.
        for (var i = 0; i < 3; i++)
            g.FillRoundedRect(new RectF(q.X + q.Width * 0.12f, q.Y + q.Height * (0.22f + i * 0.25f) - h / 2, q.Width * 0.76f, h), h / 2, c);
    }

    private static void Clock(IRenderer g, RectF d, Rgba c, float s)
    {
        var centre = Centre(d);
        var rad = Radius(d) * 0.9f;
        var w = MathF.Max(2, rad * 0.16f);
        g.FillRing(centre, rad - w, rad, 0, 360, c);
        // The long hand points up and the short one right, showing three o'clock.
        g.Line(centre, centre + new Vector2(0, -rad * 0.55f), w, c);
        g.Line(centre, centre + new Vector2(rad * 0.4f, 0), w, c);
    }

    private static void Heart(IRenderer g, RectF d, Rgba c, float s)
    {
        var q = Square(d);
        var rad = q.Width * 0.24f;
        var y = q.Y + q.Height * 0.36f;
        g.FillCircle(new Vector2(q.X + q.Width * 0.3f, y), rad, c);
        g.FillCircle(new Vector2(q.X + q.Width * 0.7f, y), rad, c);
        // The triangle's upper corners lie just inside the two circles, at 0.08 against their edge
        // at about 0.075 on that height, so the sides run on from the lobes without a step.
        g.FillTriangle(new(q.X + q.Width * 0.08f, y + rad * 0.35f), new(q.X + q.Width * 0.92f, y + rad * 0.35f),
            new(q.X + q.Width / 2, q.Y + q.Height * 0.9f), c);
    }
}
