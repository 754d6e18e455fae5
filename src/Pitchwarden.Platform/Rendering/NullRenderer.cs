/*
 * Stands in for a window: drawing calls do nothing, while text measuring, texture handles, clips
 * and the frame count still give callers answers to work with. Texture loads and render textures
 * draw their ids from one counter, and a load that fails returns null without using one up. PNG
 * bytes get their size from PngHeader, so no pixels are decoded.
 */
using System.Numerics;

namespace Pitchwarden.Platform.Rendering;

/// <summary>Draws nothing. Text is measured with fixed proportions so layout works without a window.</summary>
public sealed class NullRenderer(int width = 1280, int height = 720) : IRenderer
{
    private int _nextTexture = 1;
    /// <summary>
    /// Each entry is already cut to the ones below it, so the top alone is the clip in force.
    /// </summary>
    private readonly Stack<RectF> _clips = new();

    public bool IsHeadless => true;
    public int ScreenWidth { get; set; } = width;
    public int ScreenHeight { get; set; } = height;
    public string? LastScreenshot => null;

    /// <summary>Whether its frames cover every texture (what is skipped while hidden, tested without a window).</summary>
    public bool CoversAll { get; set; }

    public bool Covered(TextureHandle texture) => CoversAll;
    public int FramesDrawn { get; private set; }

    public void BeginFrame() { }
    /// <summary>
    /// Frames count when they end, so one begun but not ended is not in FramesDrawn.
    /// </summary>
    public void EndFrame() => FramesDrawn++;
    public void Clear(Rgba colour) { }
    public void FillRect(RectF rect, Rgba colour) { }
    public void FillRoundedRect(RectF rect, float radius, Rgba colour) { }
    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Rgba colour) { }
    public void FillGradientV(RectF rect, Rgba top, Rgba bottom) { }
    public void FillCircle(Vector2 centre, float radius, Rgba colour) { }
    public void FillRing(Vector2 centre, float innerRadius, float outerRadius, float startAngle, float endAngle, Rgba colour) { }
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour) { }
    public void Line(Vector2 from, Vector2 to, float thickness, Rgba colour) { }
    public void DrawText(string text, Vector2 position, float size, Rgba colour, bool bold = false) { }

    public Vector2 MeasureText(string text, float size, bool bold = false)
    {
        // An empty text still splits into one line, so it measures zero wide and one line high.
        // For example, "ab\nabcd" at size 20, not bold, gives 4 * 20 * 0.55 = 44 by 2 * 20 * 1.2 =
        // 48.
        var lines = text.Split('\n');
        var widest = lines.Max(l => l.Length);
        return new Vector2(widest * size * (bold ? 0.6f : 0.55f), lines.Length * size * 1.2f);
    }

    /// <summary>
    /// Only the file's existence is checked; the handle is 64 by 64 whatever the picture's real
    /// size.
    /// </summary>
    public TextureHandle? LoadTexture(string path) => File.Exists(path) ? new TextureHandle(_nextTexture++, 64, 64, false) : null;
    public TextureHandle? LoadPngTexture(byte[] png) =>
        PngHeader.TryRead(png, out var width, out var height) ? new TextureHandle(_nextTexture++, width, height, false) : null;
    public TextureHandle CreateRenderTexture(int width, int height) => new(_nextTexture++, width, height, true);
    public void UnloadTexture(TextureHandle texture) { }
    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Rgba tint) { }
    public void BeginRenderTexture(TextureHandle target) { }
    public void EndRenderTexture() { }
    public void PushClip(RectF rect) => _clips.Push(_clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect);
    public void PopClip() { if (_clips.Count > 0) _clips.Pop(); }
    public void RequestScreenshot(string path) { }
}
