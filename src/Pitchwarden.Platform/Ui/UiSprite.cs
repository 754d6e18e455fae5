/*
 * Draws one named atlas sprite into the widget's screen rectangle. OnDraw looks the sprite up
 * afresh on each draw, so a new Atlas or SpriteName shows without further calls, then picks a path
 * by Type. Every path but the radial fill ends in DrawWhole, which hands over to the sprite's
 * painter or draws its texture; the radial fill draws a tinted disc sector instead. Natural sizes
 * and borders are in virtual units and are multiplied by the draw scale.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Shows a sprite by name from an atlas: stretched (simple), with unstretched borders (sliced), repeated at its
/// natural size (tiled) or partly (filled, for bars and timers).
/// </summary>
public class UiSprite : UiWidget
{
    public enum Kind { Simple, Sliced, Tiled, Filled }
    public enum Fill { Horizontal, Vertical, Radial360 }

    private float _fillAmount = 1;

    public UiAtlas? Atlas { get; set; }
    public string? SpriteName { get; set; }
    public Kind Type { get; set; } = Kind.Sliced;
    public Fill FillDirection { get; set; } = Fill.Horizontal;
    /// <summary>Fill from the right (horizontal), the top (vertical) or counter-clockwise (radial).</summary>
    public bool Invert { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        // Held within 0 to 1 so that a filled part cannot reach outside the widget's rectangle.
        set => _fillAmount = Math.Clamp(value, 0, 1);
    }

    /// <summary>
    /// When this is null, OnDraw draws nothing and MakePixelPerfect leaves the size alone.
    /// </summary>
    public UiSpriteData? Sprite => (Atlas ?? UiAtlas.Default).GetSprite(SpriteName);

    /// <summary>Sets the size to the sprite's natural size.</summary>
    public void MakePixelPerfect()
    {
        if (Sprite is { } s) Size = new Vector2(s.Width, s.Height);
    }

    protected internal override void OnDraw(in UiDrawArgs a)
    {
        var sprite = Sprite;
        if (sprite == null) return;
        var tint = Tint(Color, a);
        var r = a.Renderer;
        var dest = a.Rect;
        switch (Type)
        {
            case Kind.Filled:
                DrawFilled(r, sprite, dest, tint, a.Scale);
                break;
            case Kind.Tiled:
                DrawTiled(r, sprite, dest, tint, a.Scale);
                break;
            default:
                DrawWhole(r, sprite, dest, tint, a.Scale, Type == Kind.Sliced);
                break;
        }
    }

    private static void DrawWhole(IRenderer r, UiSpriteData s, RectF dest, Rgba tint, float scale, bool sliced)
    {
        // A painter takes precedence over a texture and gets the whole rectangle, so Border has no
        // effect on it.
        if (s.Painter != null) { s.Painter(r, dest, tint, scale); return; }
        if (s.Texture == null) return;
        if (!sliced || s.Border == Vector4.Zero) { r.DrawTexture(s.Texture, s.Source, dest, tint); return; }
        // Nine patches: borders keep their size, the middle stretches.
        var b = s.Border;
        // Border is ordered left, bottom, right, top, so W cuts at the top and Y at the bottom.
        // Only the destination cuts are scaled: a 100 pixel wide rectangle with side borders of 8
        // at scale 2 is cut at 0, 16, 84 and 100.
        float[] sx = [s.Source.X, s.Source.X + b.X, s.Source.Right - b.Z, s.Source.Right];
        float[] sy = [s.Source.Y, s.Source.Y + b.W, s.Source.Bottom - b.Y, s.Source.Bottom];
        float[] dx = [dest.X, dest.X + b.X * scale, dest.Right - b.Z * scale, dest.Right];
        float[] dy = [dest.Y, dest.Y + b.W * scale, dest.Bottom - b.Y * scale, dest.Bottom];
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                var d = new RectF(dx[i], dy[j], dx[i + 1] - dx[i], dy[j + 1] - dy[j]);
                // A missing border, or a rectangle too small for its borders, gives patches of
                // zero or negative size.
                if (d.Width <= 0 || d.Height <= 0) continue;
                r.DrawTexture(s.Texture, new RectF(sx[i], sy[j], sx[i + 1] - sx[i], sy[j + 1] - sy[j]), d, tint);
            }
    }

    private static void DrawTiled(IRenderer r, UiSpriteData s, RectF dest, Rgba tint, float scale)
    {
        // The tile size is the loop step below, so a sprite of zero size must still advance by a
        // pixel or the loops would not end.
        var tw = MathF.Max(1, s.Width * scale);
        var th = MathF.Max(1, s.Height * scale);
        // The clip trims the last column and row: tiles of 32 across 100 pixels start at 0, 32, 64
        // and 96, and the last shows only 4 pixels.
        r.PushClip(dest);
        for (var y = dest.Y; y < dest.Bottom; y += th)
            for (var x = dest.X; x < dest.Right; x += tw)
                DrawWhole(r, s, new RectF(x, y, tw, th), tint, scale, false);
        r.PopClip();
    }

    private void DrawFilled(IRenderer r, UiSpriteData s, RectF dest, Rgba tint, float scale)
    {
        if (_fillAmount <= 0) return;
        if (FillDirection == Fill.Radial360)
        {
            var centre = new Vector2(dest.X + dest.Width / 2, dest.Y + dest.Height / 2);
            // A fill of 0.25 sweeps from -90 to 0 degrees, or from -90 to -180 when inverted.
            var sweep = 360 * _fillAmount * (Invert ? -1 : 1);
            r.FillRing(centre, 0, MathF.Min(dest.Width, dest.Height) / 2, -90, -90 + sweep, tint);
            return;
        }
        RectF part;
        if (FillDirection == Fill.Horizontal)
        {
            var w = dest.Width * _fillAmount;
            part = Invert ? new RectF(dest.Right - w, dest.Y, w, dest.Height) : new RectF(dest.X, dest.Y, w, dest.Height);
        }
        else
        {
            var h = dest.Height * _fillAmount;
            part = Invert ? new RectF(dest.X, dest.Y, dest.Width, h) : new RectF(dest.X, dest.Bottom - h, dest.Width, h);
        }
        // The sprite is drawn at full size and clipped, so its borders and picture stay in place
        // as the amount changes instead of being squeezed into the part.
        r.PushClip(part);
        DrawWhole(r, s, dest, tint, scale, true);
        r.PopClip();
    }
}
