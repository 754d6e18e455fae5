/*
 * Draws the wordmark afresh on each OnDraw call, keeping no state but FontSize. OnDraw measures
 * both words, centres the row of shield, gap and words in the widget's rectangle, then hands the
 * shield to DrawShield and draws the text itself. Nearly every length is a fraction of the scaled
 * font size, so the mark keeps its proportions at any size.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Login.View;

/// <summary>The game's name as a wordmark: a shield with a ball beside "PITCH" in white and "WARDEN" in green.</summary>
public sealed class Wordmark : UiWidget
{
    public const string First = "PITCH";
    public const string Second = "WARDEN";

    /// <summary>Letter height in virtual units.</summary>
    public float FontSize { get; set; } = 64;

    protected override void OnDraw(in UiDrawArgs a)
    {
        var size = FontSize * a.Scale;
        var r = a.Renderer;
        var first = r.MeasureText(First, size, true);
        var second = r.MeasureText(Second, size, true);
        var shield = size * 1.05f;
        var gap = size * 0.28f;
        var total = shield + gap + first.X + second.X;
        // Half the spare width goes on each side; a rectangle narrower than the row makes this
        // negative, and the mark sticks out equally left and right.
        var left = a.Rect.X + (a.Rect.Width - total) / 2;
        var middle = a.Rect.Y + a.Rect.Height / 2;

        DrawShield(r, new Vector2(left + shield / 2, middle), shield, a);
        var textTop = middle - first.Y / 2;
        var x = left + shield + gap;
        // Each shadow is drawn before its own word, since later drawing covers earlier.
        r.DrawText(First, new Vector2(x + size * 0.03f, textTop + size * 0.05f), size, Tint(Theme.Shadow, a), true);
        r.DrawText(First, new Vector2(x, textTop), size, Tint(Theme.Text, a), true);
        r.DrawText(Second, new Vector2(x + first.X + size * 0.03f, textTop + size * 0.05f), size, Tint(Theme.Shadow, a), true);
        r.DrawText(Second, new Vector2(x + first.X, textTop), size, Tint(Theme.Primary, a), true);
        // a short highlight under the second word, like a touchline
        r.FillRoundedRect(new RectF(x + first.X, textTop + first.Y * 0.98f, second.X * 0.42f, MathF.Max(2, size * 0.07f)), size * 0.035f, Tint(Theme.Highlight, a));
    }

    private static void DrawShield(IRenderer r, Vector2 centre, float size, in UiDrawArgs a)
    {
        var w = size * 0.86f;
        var top = centre.Y - size * 0.52f;
        var body = new RectF(centre.X - w / 2, top, w, size * 0.62f);
        var tip = new Vector2(centre.X, centre.Y + size * 0.55f);
        r.FillRoundedRect(body, size * 0.12f, Tint(Theme.Primary, a));
        // The triangle starts one pixel inside the rectangle, so the two shapes overlap and no
        // seam shows between them.
        r.FillTriangle(new Vector2(body.X, body.Bottom - 1), new Vector2(body.Right, body.Bottom - 1), tip, Tint(Theme.Primary, a));
        var innerW = w * 0.78f;
        var inner = new RectF(centre.X - innerW / 2, top + size * 0.07f, innerW, size * 0.52f);
        var innerTip = new Vector2(centre.X, centre.Y + size * 0.42f);
        var dark = Tint(Theme.PrimaryPressed, a);
        r.FillRoundedRect(inner, size * 0.09f, dark);
        r.FillTriangle(new Vector2(inner.X, inner.Bottom - 1), new Vector2(inner.Right, inner.Bottom - 1), innerTip, dark);
        var ball = new Vector2(centre.X, centre.Y - size * 0.04f);
        var radius = size * 0.22f;
        r.FillCircle(ball, radius, Tint(Theme.Text, a));
        r.FillCircle(ball, radius * 0.38f, Tint(Theme.Background, a));
        for (var i = 0; i < 5; i++)
        {
            // Starts at the top, as y grows downwards, and steps by 72 degrees. Each spot reaches
            // 0.86 + 0.2 = 1.06 radii, just over the ball's rim.
            var angle = -MathF.PI / 2 + i * MathF.Tau / 5;
            r.FillCircle(ball + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * 0.86f, radius * 0.2f, Tint(Theme.Background, a));
        }
    }
}
