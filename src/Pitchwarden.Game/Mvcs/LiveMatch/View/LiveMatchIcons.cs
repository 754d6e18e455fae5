/*
 * Draws the live-match icons in code and registers them in the default atlas under the constant
 * names. Register adds one painter per name; a painter gets the target rectangle, a tint and a
 * scale and places its shapes as fractions of that rectangle, so the icons follow the size they
 * are drawn at.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>The live-match screen's own icons: a ball, a cross, the two cards and a speech bubble.</summary>
public static class LiveMatchIcons
{
    public const string Football = "Football", Cross = "Cross", CardRed = "CardRed", CardYellow = "CardYellow", Speech = "Speech";

    public static void Register()
    {
        var atlas = UiAtlas.Default;
        // The ball stands for the whole set: once it is present, a repeated call adds nothing.
        if (atlas.GetSprite(Football) != null) return;
        atlas.AddPainter(Football, PaintBall, 24, 24);
        atlas.AddPainter(Cross, (g, d, c, _) =>
        {
            var (w, h) = (d.Width * 0.3f, d.Height * 0.3f);
            g.FillRect(new RectF(d.X + d.Width / 2 - w / 2, d.Y + d.Height * 0.1f, w, d.Height * 0.8f), c);
            g.FillRect(new RectF(d.X + d.Width * 0.1f, d.Y + d.Height / 2 - h / 2, d.Width * 0.8f, h), c);
        }, 24, 24);
        // The cards drop the tint they are given and keep their own red or yellow.
        atlas.AddPainter(CardRed, (g, d, _, s) => Card(g, d, s, new Rgba(229, 72, 77, 255)), 24, 24);
        atlas.AddPainter(CardYellow, (g, d, _, s) => Card(g, d, s, new Rgba(240, 214, 40, 255)), 24, 24);
        atlas.AddPainter(Speech, (g, d, c, s) =>
        {
            g.FillRoundedRect(new RectF(d.X + d.Width * 0.08f, d.Y + d.Height * 0.12f, d.Width * 0.84f, d.Height * 0.58f), 5 * s, c);
            g.FillTriangle(new Vector2(d.X + d.Width * 0.3f, d.Y + d.Height * 0.66f), new Vector2(d.X + d.Width * 0.5f, d.Y + d.Height * 0.66f),
                new Vector2(d.X + d.Width * 0.26f, d.Y + d.Height * 0.9f), c);
        }, 24, 24);
    }

    private static void Card(IRenderer g, RectF d, float s, Rgba colour) =>
        g.FillRoundedRect(new RectF(d.X + d.Width * 0.26f, d.Y + d.Height * 0.12f, d.Width * 0.48f, d.Height * 0.76f), 2 * s, colour);

    private static void PaintBall(IRenderer g, RectF d, Rgba c, float s)
    {
        var centre = new Vector2(d.X + d.Width / 2, d.Y + d.Height / 2);
        var r = MathF.Min(d.Width, d.Height) / 2 * 0.9f;
        g.FillCircle(centre, r, c);
        // The patches take the tint's alpha, so they fade together with the ball.
        var patch = new Rgba(14, 26, 43, c.A);
        g.FillCircle(centre, r * 0.32f, patch);
        for (var i = 0; i < 5; i++)
        {
            var a = MathF.PI * 2 * i / 5 - MathF.PI / 2;
            // Five patches stand 72 degrees apart; reaching 0.78 + 0.2 = 0.98 of the radius, they
            // stay inside the ball.
            g.FillCircle(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.78f, r * 0.2f, patch);
        }
    }
}
