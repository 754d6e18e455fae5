/*
 * Registers three painted sprites in the default atlas under the names that
 * UIPlayerPortraitRenderer.BackgroundFor returns. The painters share Paint and differ only in
 * their colours. Register has to run before a card's background can find its sprite.
 */
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.Look;

/// <summary>The portrait card backgrounds (plain, gold from 80, black from 90), drawn into the default atlas.</summary>
public static class PortraitBackgrounds
{
    public static readonly Rgba Gold = Rgba.Hex("C9A23A");
    public static readonly Rgba GoldLight = Rgba.Hex("F0D27A");
    public static readonly Rgba Black = Rgba.Hex("111216");

    public static void Register()
    {
        var a = UiAtlas.Default;
        // The first name answers for all three, so a repeated call adds nothing.
        if (a.GetSprite(UIPlayerPortraitRenderer.FP_BACKGROUND_DEFAULT) != null) return;
        a.AddPainter(UIPlayerPortraitRenderer.FP_BACKGROUND_DEFAULT, (g, d, c, s) => Paint(g, d, s, Theme.PanelHover, Theme.Panel, Theme.Divider), 120, 160);
        a.AddPainter(UIPlayerPortraitRenderer.FP_BACKGROUND_GOLD, (g, d, c, s) => Paint(g, d, s, GoldLight, Gold, GoldLight), 120, 160);
        a.AddPainter(UIPlayerPortraitRenderer.FP_BACKGROUND_BLACK, (g, d, c, s) => Paint(g, d, s, Rgba.Hex("2A2B31"), Black, Gold), 120, 160);
    }

    /// <summary>
    /// The order matters, as later shapes cover earlier ones. On a 120 by 160 card at scale 1 the
    /// gradient is inset by 3, is 114 wide and 99.2 high, and ends in the colour of the fill
    /// beneath it; the border goes on last.
    /// </summary>
    private static void Paint(IRenderer g, RectF d, float s, Rgba top, Rgba bottom, Rgba border)
    {
        float r = 10 * s;
        g.FillRoundedRect(d, r, bottom);
        g.FillGradientV(new RectF(d.X + r * 0.3f, d.Y + r * 0.3f, d.Width - r * 0.6f, d.Height * 0.62f), top, bottom);
        g.StrokeRoundedRect(d, r, 2 * s, border);
    }
}
