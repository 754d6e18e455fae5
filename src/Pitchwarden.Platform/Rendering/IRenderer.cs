using System.Numerics;

namespace Pitchwarden.Platform.Rendering;

/// <summary>An RGBA colour, 0..255 per channel.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Red = new(255, 0, 0);
    public static readonly Rgba Yellow = new(255, 235, 4);
    public static readonly Rgba Transparent = new(0, 0, 0, 0);

    /// <summary>Parses "RRGGBB" or "RRGGBBAA" (an optional leading '#').</summary>
    public static bool TryParseHex(string text, out Rgba colour)
    {
        colour = default;
        var s = text.StartsWith('#') ? text[1..] : text;
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out var v)) return false;
        colour = s.Length == 6
            ? new Rgba((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new Rgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Rgba Hex(string text) => TryParseHex(text, out var c) ? c : throw new FormatException($"Not a colour: {text}");

    public Rgba WithAlpha(float alpha) => this with { A = (byte)Math.Clamp(A * alpha, 0, 255) };
}

public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    public RectF Intersect(RectF o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        var r = Math.Min(Right, o.Right);
        var b = Math.Min(Bottom, o.Bottom);
        return new RectF(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }

    /// <summary>The smallest rectangle holding both.</summary>
    public RectF Union(RectF o)
    {
        var x = MathF.Min(X, o.X);
        var y = MathF.Min(Y, o.Y);
        return new RectF(x, y, MathF.Max(Right, o.Right) - x, MathF.Max(Bottom, o.Bottom) - y);
    }
}

/// <summary>A handle to a texture or render texture owned by the renderer.</summary>
public sealed class TextureHandle(int id, int width, int height, bool isRenderTarget)
{
    public int Id { get; } = id;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool IsRenderTarget { get; } = isRenderTarget;

    /// <summary>Goes up whenever something is drawn into the target, so a picture that shows it knows it is stale.</summary>
    public int Version { get; private set; }

    public void Touch() => Version++;
}

/// <summary>
/// Everything that draws. The Raylib renderer draws into the window; the null renderer only measures text, so
/// layout works headless.
/// </summary>
public interface IRenderer
{
    bool IsHeadless { get; }
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    void BeginFrame();
    void EndFrame();
    void Clear(Rgba colour);

    void FillRect(RectF rect, Rgba colour);
    void FillRoundedRect(RectF rect, float radius, Rgba colour);
    void StrokeRoundedRect(RectF rect, float radius, float thickness, Rgba colour);
    void FillGradientV(RectF rect, Rgba top, Rgba bottom);
    void FillCircle(Vector2 centre, float radius, Rgba colour);
    void FillRing(Vector2 centre, float innerRadius, float outerRadius, float startAngle, float endAngle, Rgba colour);
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour);
    void Line(Vector2 from, Vector2 to, float thickness, Rgba colour);

    /// <summary>Draws text with the game font; position is the top-left of the first line.</summary>
    void DrawText(string text, Vector2 position, float size, Rgba colour, bool bold = false);
    Vector2 MeasureText(string text, float size, bool bold = false);

    TextureHandle? LoadTexture(string path);
    /// <summary>A texture from the bytes of a PNG file; null when they do not decode.</summary>
    TextureHandle? LoadPngTexture(byte[] png);
    TextureHandle CreateRenderTexture(int width, int height);
    void UnloadTexture(TextureHandle texture);
    void DrawTexture(TextureHandle texture, RectF source, RectF dest, Rgba tint);
    void BeginRenderTexture(TextureHandle target);
    void EndRenderTexture();
    /// <summary>Sends what was drawn so far to be drawn now, without waiting for it (a threaded renderer starts on it).</summary>
    void Flush() { }

    /// <summary>Clips drawing to a rectangle; nested clips intersect.</summary>
    void PushClip(RectF rect);
    void PopClip();

    /// <summary>Asks for the next completed frame to be written to a PNG file.</summary>
    void RequestScreenshot(string path);

    /// <summary>The file of the last screenshot written, or null when none was (headless, or it failed).</summary>
    string? LastScreenshot { get; }

    /// <summary>
    /// Whether the last frame drew the texture only under opaque shapes, so that none of its pixels showed (a dialog's
    /// panel over a live picture). A texture the frame did not draw is not covered. The renderer watches a texture
    /// from the first time it is asked about.
    /// </summary>
    bool Covered(TextureHandle texture) => false;
}
