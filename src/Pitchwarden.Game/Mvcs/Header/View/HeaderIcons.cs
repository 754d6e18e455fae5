/*
 * Registers two vector-painted icons with the default atlas under the names that sprites ask for.
 * Register has to run before a header sprite uses them, which is why the header's builder calls it
 * first. The painters work in fractions of the target rectangle, so the icons scale with it.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Header.View;

/// <summary>The header's own flat icons, painted into the default atlas on first use.</summary>
public static class HeaderIcons
{
    public const string Gift = "gift";
    public const string Booster = "booster";

    public static void Register()
    {
        var atlas = UiAtlas.Default;
        // The lookup keeps a second header build from adding the same painter again.
        if (atlas.GetSprite(Gift) == null) atlas.AddPainter(Gift, PaintGift, 24, 24);
        if (atlas.GetSprite(Booster) == null) atlas.AddPainter(Booster, PaintBooster, 24, 24);
    }

    private static void PaintGift(IRenderer g, RectF d, Rgba c, float s)
    {
        var w = d.Width;
        var h = d.Height;
        var box = new RectF(d.X + w * 0.12f, d.Y + h * 0.42f, w * 0.76f, h * 0.5f);
        g.FillRoundedRect(box, w * 0.06f, c);
        // The lid ends at 0.46 of the height and the box starts at 0.42, so no gap shows between
        // them.
        g.FillRoundedRect(new RectF(d.X + w * 0.06f, d.Y + h * 0.28f, w * 0.88f, h * 0.18f), w * 0.05f, c);
        // A darker shade of the tint with the same alpha: a channel of 200 becomes 120.
        var ribbon = new Rgba((byte)(c.R * 0.6f), (byte)(c.G * 0.6f), (byte)(c.B * 0.6f), c.A);
        g.FillRect(new RectF(d.X + w * 0.44f, d.Y + h * 0.28f, w * 0.12f, h * 0.64f), ribbon);
        g.FillCircle(new Vector2(d.X + w * 0.36f, d.Y + h * 0.2f), w * 0.12f, c);
        g.FillCircle(new Vector2(d.X + w * 0.64f, d.Y + h * 0.2f), w * 0.12f, c);
    }

    // Two fanned cards.
    private static void PaintBooster(IRenderer g, RectF d, Rgba c, float s)
    {
        var w = d.Width;
        var h = d.Height;
        var back = new Rgba((byte)(c.R * 0.65f), (byte)(c.G * 0.65f), (byte)(c.B * 0.65f), c.A);
        g.FillRoundedRect(new RectF(d.X + w * 0.14f, d.Y + h * 0.08f, w * 0.5f, h * 0.7f), w * 0.08f, back);
        // Painted last, so the front card covers the overlap.
        g.FillRoundedRect(new RectF(d.X + w * 0.36f, d.Y + h * 0.22f, w * 0.5f, h * 0.7f), w * 0.08f, c);
    }
}
