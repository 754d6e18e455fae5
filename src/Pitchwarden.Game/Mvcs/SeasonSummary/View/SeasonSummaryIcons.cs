/*
 * Draws the season review's icons from simple shapes instead of loading images. Register adds one
 * painter per sprite name to the default atlas, and sprites elsewhere refer to the icons by those
 * names. Nearly all measures are fractions of the target rectangle, so an icon scales with its
 * widget, while corner radii and line widths given as a number times s follow the scale factor.
 * Painters that pass through Tint keep a fixed colour and follow only the opacity handed to them;
 * the others use the handed colour in full.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The season review's flat icons, painted into the default atlas on first use: arrows, statistics, packs, trophies.</summary>
public static class SeasonSummaryIcons
{
    public static void Register()
    {
        var a = UiAtlas.Default;
        // ArrowGreen is the first name added and stands for the whole set: once it exists, a
        // further call adds nothing.
        if (a.GetSprite("ArrowGreen") != null) return;
        a.AddPainter("ArrowGreen", (g, d, c, s) => Arrow(g, d, Tint(Theme.Primary, c), true), 32, 32);
        a.AddPainter("ArrowRed", (g, d, c, s) => Arrow(g, d, Tint(Theme.Error, c), false), 32, 32);
        a.AddPainter("SeasonParticipation", Shirt, 32, 32);
        a.AddPainter("SeasonAttack", Ball, 32, 32);
        a.AddPainter("SeasonAssists", Boot, 32, 32);
        a.AddPainter("SeasonMorale", Heart, 32, 32);
        a.AddPainter("SeasonInjuries", Plus, 32, 32);
        // The card is centred: 0.3 + 0.4 + 0.3 of the width and 0.14 + 0.72 + 0.14 of the height.
        a.AddPainter("SeasonRedCard", (g, d, c, s) => g.FillRoundedRect(new RectF(d.X + d.Width * 0.3f, d.Y + d.Height * 0.14f, d.Width * 0.4f, d.Height * 0.72f), 3 * s, Tint(Theme.Error, c)), 32, 32);
        a.AddPainter("SeasonDefence", Shield, 32, 32);
        a.AddPainter("SeasonAge", Clock, 32, 32);
        // The sprite names are put together here, for example BoosterPackSilverDiffuse, so a
        // search for a full name does not lead to this loop.
        foreach (var (name, colour) in new[] { ("Silver", new Rgba(0xC9, 0xD1, 0xDB)), ("Gold", new Rgba(0xE8, 0xB9, 0x3A)), ("Black", new Rgba(0x22, 0x26, 0x2E)) })
            a.AddPainter("BoosterPack" + name + "Diffuse", (g, d, c, s) => Pack(g, d, Tint(colour, c), s), 96, 120);
        // The two trophy names must match trophySpriteNames in SeasonSummaryQualificationView;
        // only the 003 trophy is drawn with handles.
        a.AddPainter("Trophy_002_Large_Gold", (g, d, c, s) => Trophy(g, d, Tint(new Rgba(0xE8, 0xB9, 0x3A), c), false), 96, 96);
        a.AddPainter("Trophy_003_Large_Gold", (g, d, c, s) => Trophy(g, d, Tint(new Rgba(0xF2, 0xD0, 0x5A), c), true), 96, 96);
    }

    /// <summary>
    /// Keeps the fixed colour and takes just the opacity from the tint, as a fraction: an alpha of
    /// 51 becomes 0.2.
    /// </summary>
    private static Rgba Tint(Rgba colour, Rgba tint) => colour.WithAlpha(tint.A / 255f);

    /// <summary>
    /// Darkens by a factor from 0 to 1 and keeps the alpha. The cast cuts off decimals: 201 at 0.75
    /// is 150.75 and becomes 150.
    /// </summary>
    private static Rgba Shade(Rgba c, float f) => new((byte)(c.R * f), (byte)(c.G * f), (byte)(c.B * f), c.A);

    /// <summary>
    /// Head and shaft overlap by 5% of the height, so no gap shows between them at any size.
    /// </summary>
    private static void Arrow(IRenderer g, RectF d, Rgba c, bool up)
    {
        float w = d.Width, h = d.Height, x = d.X, y = d.Y;
        if (up)
        {
            g.FillTriangle(new Vector2(x + w * 0.5f, y + h * 0.1f), new Vector2(x + w * 0.1f, y + h * 0.55f), new Vector2(x + w * 0.9f, y + h * 0.55f), c);
            g.FillRect(new RectF(x + w * 0.35f, y + h * 0.5f, w * 0.3f, h * 0.4f), c);
        }
        else
        {
            // The base corners go right then left, so that this triangle runs the same way round
            // as the upward one; the other triangles in this class keep that direction too.
            g.FillTriangle(new Vector2(x + w * 0.5f, y + h * 0.9f), new Vector2(x + w * 0.9f, y + h * 0.45f), new Vector2(x + w * 0.1f, y + h * 0.45f), c);
            g.FillRect(new RectF(x + w * 0.35f, y + h * 0.1f, w * 0.3f, h * 0.4f), c);
        }
    }

    /// <summary>
    /// The sleeves reach 2% of the width into the body, which keeps the joints closed.
    /// </summary>
    private static void Shirt(IRenderer g, RectF d, Rgba c, float s)
    {
        float w = d.Width, h = d.Height;
        g.FillRoundedRect(new RectF(d.X + w * 0.28f, d.Y + h * 0.2f, w * 0.44f, h * 0.68f), w * 0.05f, c);
        g.FillTriangle(new Vector2(d.X + w * 0.3f, d.Y + h * 0.2f), new Vector2(d.X + w * 0.06f, d.Y + h * 0.38f), new Vector2(d.X + w * 0.3f, d.Y + h * 0.48f), c);
        g.FillTriangle(new Vector2(d.X + w * 0.7f, d.Y + h * 0.2f), new Vector2(d.X + w * 0.7f, d.Y + h * 0.48f), new Vector2(d.X + w * 0.94f, d.Y + h * 0.38f), c);
    }

    private static void Ball(IRenderer g, RectF d, Rgba c, float s)
    {
        var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
        g.FillCircle(centre, d.Width * 0.4f, c);
        g.FillCircle(centre, d.Width * 0.14f, Shade(c, 0.35f));
    }

    private static void Boot(IRenderer g, RectF d, Rgba c, float s)
    {
        float w = d.Width, h = d.Height;
        g.FillRoundedRect(new RectF(d.X + w * 0.3f, d.Y + h * 0.15f, w * 0.26f, h * 0.5f), w * 0.05f, c);
        g.FillRoundedRect(new RectF(d.X + w * 0.3f, d.Y + h * 0.55f, w * 0.58f, h * 0.22f), w * 0.1f, c);
    }

    /// <summary>
    /// Two overlapping circles form the top and the triangle the point; its upper edge starts below
    /// the circles' centres, so the notch between them stays visible.
    /// </summary>
    private static void Heart(IRenderer g, RectF d, Rgba c, float s)
    {
        float w = d.Width, h = d.Height;
        g.FillCircle(new Vector2(d.X + w * 0.34f, d.Y + h * 0.38f), w * 0.19f, c);
        g.FillCircle(new Vector2(d.X + w * 0.66f, d.Y + h * 0.38f), w * 0.19f, c);
        g.FillTriangle(new Vector2(d.X + w * 0.16f, d.Y + h * 0.44f), new Vector2(d.X + w * 0.5f, d.Y + h * 0.86f), new Vector2(d.X + w * 0.84f, d.Y + h * 0.44f), c);
    }

    private static void Plus(IRenderer g, RectF d, Rgba c, float s)
    {
        float w = d.Width, h = d.Height;
        g.FillRoundedRect(new RectF(d.X + w * 0.4f, d.Y + h * 0.14f, w * 0.2f, h * 0.72f), w * 0.04f, c);
        g.FillRoundedRect(new RectF(d.X + w * 0.14f, d.Y + h * 0.4f, w * 0.72f, h * 0.2f), w * 0.04f, c);
    }

    private static void Shield(IRenderer g, RectF d, Rgba c, float s)
    {
        float w = d.Width, h = d.Height;
        g.FillRoundedRect(new RectF(d.X + w * 0.2f, d.Y + h * 0.12f, w * 0.6f, h * 0.42f), w * 0.06f, c);
        g.FillTriangle(new Vector2(d.X + w * 0.2f, d.Y + h * 0.5f), new Vector2(d.X + w * 0.5f, d.Y + h * 0.9f), new Vector2(d.X + w * 0.8f, d.Y + h * 0.5f), c);
    }

    private static void Clock(IRenderer g, RectF d, Rgba c, float s)
    {
        var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
        g.FillRing(centre, d.Width * 0.3f, d.Width * 0.4f, 0, 360, c);
        // Y grows downwards here, so the negative offset points this hand up; the other points
        // right, which shows three o'clock.
        g.Line(centre, centre + new Vector2(0, -d.Height * 0.24f), 2.5f * s, c);
        g.Line(centre, centre + new Vector2(d.Width * 0.18f, 0), 2.5f * s, c);
    }

    /// <summary>
    /// The body is painted first and the rest over it. The two bands lie equally far from the upper
    /// and lower edge of the rectangle.
    /// </summary>
    private static void Pack(IRenderer g, RectF d, Rgba c, float s)
    {
        float w = d.Width, h = d.Height;
        g.FillRoundedRect(new RectF(d.X + w * 0.1f, d.Y + h * 0.06f, w * 0.8f, h * 0.88f), 8 * s, c);
        g.FillRect(new RectF(d.X + w * 0.1f, d.Y + h * 0.16f, w * 0.8f, h * 0.05f), Shade(c, 0.7f));
        g.FillRect(new RectF(d.X + w * 0.1f, d.Y + h * 0.79f, w * 0.8f, h * 0.05f), Shade(c, 0.7f));
        // The disc is white at 85% of the pack's own alpha, so it fades together with the pack.
        g.FillCircle(new Vector2(d.X + w * 0.5f, d.Y + h * 0.5f), w * 0.2f, new Rgba(255, 255, 255, (byte)(c.A * 0.85f)));
        g.FillCircle(new Vector2(d.X + w * 0.5f, d.Y + h * 0.5f), w * 0.1f, Shade(c, 0.6f));
    }

    private static void Trophy(IRenderer g, RectF d, Rgba c, bool handles)
    {
        float w = d.Width, h = d.Height;
        g.FillRoundedRect(new RectF(d.X + w * 0.26f, d.Y + h * 0.12f, w * 0.48f, h * 0.4f), w * 0.14f, c);
        // Each handle is a half ring centred on a side edge of the bowl and opening towards it, so
        // only the outer half is drawn.
        if (handles)
        {
            g.FillRing(new Vector2(d.X + w * 0.26f, d.Y + h * 0.3f), w * 0.08f, w * 0.13f, 90, 270, c);
            g.FillRing(new Vector2(d.X + w * 0.74f, d.Y + h * 0.3f), w * 0.08f, w * 0.13f, -90, 90, c);
        }
        g.FillRect(new RectF(d.X + w * 0.45f, d.Y + h * 0.5f, w * 0.1f, h * 0.2f), c);
        g.FillRoundedRect(new RectF(d.X + w * 0.3f, d.Y + h * 0.7f, w * 0.4f, h * 0.14f), w * 0.03f, Shade(c, 0.75f));
    }
}
