/*
 * Draws four symbols from plain filled shapes and enters them by name in the shared default atlas,
 * so that a sprite needs only the name to show one. Register passes each name and its painter to
 * Add, which leaves names the atlas already has alone, so it may be called before every use. The
 * painters place their shapes as fractions of the target rectangle, with y growing downwards, and
 * so scale with it.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Rumor.View;

/// <summary>The symbols of the rumour kinds, painted into the default atlas on first use.</summary>
public static class RumorIcons
{
    public const string Transfer = "NewsSymbolTransfer";
    public const string Talent = "NewsSymbolTalent";
    public const string Buildings = "NewsSymbolBuildings";
    public const string Paper = "NewsPaper";

    public static void Register()
    {
        var a = UiAtlas.Default;
        Add(a, Transfer, PaintTransfer);
        Add(a, Talent, PaintTalent);
        Add(a, Buildings, PaintBuildings);
        Add(a, Paper, PaintPaper);
    }

    private static void Add(UiAtlas a, string name, Action<IRenderer, RectF, Rgba> paint)
    {
        // The lookup keeps a repeated Register from adding a second painter; the lambda drops the
        // fourth argument, which these drawings do not need.
        if (a.GetSprite(name) == null) a.AddPainter(name, (g, d, c, _) => paint(g, d, c), 24, 24);
    }

    // two arrows the other way round: a player changes clubs
    private static void PaintTransfer(IRenderer g, RectF d, Rgba c)
    {
        float w = d.Width, h = d.Height;
        // The upper arrow points right: its shaft ends at 0.12 + 0.56 = 0.68 of the width and the
        // head starts at 0.66, so the overlap leaves no gap.
        g.FillRect(new RectF(d.X + w * 0.12f, d.Y + h * 0.28f, w * 0.56f, h * 0.1f), c);
        g.FillTriangle(new Vector2(d.X + w * 0.66f, d.Y + h * 0.14f), new Vector2(d.X + w * 0.9f, d.Y + h * 0.33f), new Vector2(d.X + w * 0.66f, d.Y + h * 0.52f), c);
        // The lower arrow is the upper one turned by half a circle: the shaft from 0.12 to 0.68
        // becomes 0.32 to 0.88.
        g.FillRect(new RectF(d.X + w * 0.32f, d.Y + h * 0.62f, w * 0.56f, h * 0.1f), c);
        g.FillTriangle(new Vector2(d.X + w * 0.34f, d.Y + h * 0.48f), new Vector2(d.X + w * 0.1f, d.Y + h * 0.67f), new Vector2(d.X + w * 0.34f, d.Y + h * 0.86f), c);
    }

    // a star over a head: a talent found
    private static void PaintTalent(IRenderer g, RectF d, Rgba c)
    {
        float w = d.Width, h = d.Height;
        g.FillCircle(new Vector2(d.X + w * 0.5f, d.Y + h * 0.42f), w * 0.17f, c);
        g.FillRoundedRect(new RectF(d.X + w * 0.22f, d.Y + h * 0.64f, w * 0.56f, h * 0.28f), w * 0.14f, c);
        g.FillTriangle(new Vector2(d.X + w * 0.5f, d.Y + h * 0.02f), new Vector2(d.X + w * 0.42f, d.Y + h * 0.2f), new Vector2(d.X + w * 0.58f, d.Y + h * 0.2f), c);
    }

    // a small skyline: the club builds
    private static void PaintBuildings(IRenderer g, RectF d, Rgba c)
    {
        float w = d.Width, h = d.Height;
        // The three blocks stand on one ground line at 0.9 of the height (0.45 + 0.45, 0.15 +
        // 0.75, 0.35 + 0.55), so moving a top means changing its height as well.
        g.FillRect(new RectF(d.X + w * 0.1f, d.Y + h * 0.45f, w * 0.24f, h * 0.45f), c);
        g.FillRect(new RectF(d.X + w * 0.38f, d.Y + h * 0.15f, w * 0.24f, h * 0.75f), c);
        g.FillRect(new RectF(d.X + w * 0.66f, d.Y + h * 0.35f, w * 0.24f, h * 0.55f), c);
    }

    // a folded newspaper: the toast's symbol
    private static void PaintPaper(IRenderer g, RectF d, Rgba c)
    {
        float w = d.Width, h = d.Height;
        // The print is the tint at 55 percent with its alpha kept, so it follows any tint: a
        // channel of 200 becomes 110.
        var ink = new Rgba((byte)(c.R * 0.55f), (byte)(c.G * 0.55f), (byte)(c.B * 0.55f), c.A);
        g.FillRoundedRect(new RectF(d.X + w * 0.08f, d.Y + h * 0.16f, w * 0.84f, h * 0.68f), w * 0.06f, c);
        g.FillRect(new RectF(d.X + w * 0.18f, d.Y + h * 0.26f, w * 0.64f, h * 0.12f), ink);
        g.FillRect(new RectF(d.X + w * 0.18f, d.Y + h * 0.46f, w * 0.28f, h * 0.28f), ink);
        g.FillRect(new RectF(d.X + w * 0.52f, d.Y + h * 0.48f, w * 0.3f, h * 0.06f), ink);
        g.FillRect(new RectF(d.X + w * 0.52f, d.Y + h * 0.6f, w * 0.3f, h * 0.06f), ink);
    }
}
