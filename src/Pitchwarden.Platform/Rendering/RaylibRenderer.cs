using System.Numerics;
using Raylib_cs;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// Draws through Raylib into the open window. Fonts are rasterised at a few sizes (scaled by the monitor's scale)
/// and scaled between them; the least used atlas is freed when too many are loaded.
/// </summary>
public sealed class RaylibRenderer : IRenderer
{
    private static readonly int[] Codepoints = BuildCodepoints();
    private readonly string _regularFont;
    private readonly string _boldFont;
    private readonly FontAtlasCache<Font> _fonts;
    private readonly Dictionary<int, Texture2D> _textures = new();
    private readonly Dictionary<int, RenderTexture2D> _targets = new();
    private readonly Stack<RectF> _clips = new();
    private int _nextId = 1;
    private string? _screenshotRequest;

    public RaylibRenderer(string regularFontPath, string boldFontPath)
    {
        _regularFont = regularFontPath;
        _boldFont = boldFontPath;
        _fonts = new FontAtlasCache<Font>(LoadFont, f => { if (f.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(f); });
        var dpi = Raylib.GetWindowScaleDPI();
        _fonts.Scale = float.IsFinite(dpi.X) && dpi.X > 0 ? dpi.X : 1;
    }

    public bool IsHeadless => false;
    public int ScreenWidth => Raylib.GetScreenWidth();
    public int ScreenHeight => Raylib.GetScreenHeight();
    public string? LastScreenshot { get; private set; }

    public void BeginFrame() => Raylib.BeginDrawing();

    public void EndFrame()
    {
        if (_screenshotRequest != null)
        {
            var path = _screenshotRequest;
            _screenshotRequest = null;
            // Whatever is still batched must reach the frame buffer before it is read.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir != null) Directory.CreateDirectory(dir);
            if (Raylib.ExportImage(image, path)) LastScreenshot = path;
            else Log.Error($"Could not write screenshot {path}");
            Raylib.UnloadImage(image);
        }
        Raylib.EndDrawing();
    }

    public void Clear(Rgba colour) => Raylib.ClearBackground(C(colour));

    public void FillRect(RectF rect, Rgba colour) => Raylib.DrawRectangleRec(R(rect), C(colour));

    public void FillRoundedRect(RectF rect, float radius, Rgba colour)
    {
        if (radius <= 0.5f) { FillRect(rect, colour); return; }
        Raylib.DrawRectangleRounded(R(rect), Roundness(rect, radius), 8, C(colour));
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Rgba colour)
    {
        if (radius <= 0.5f) Raylib.DrawRectangleLinesEx(R(rect), thickness, C(colour));
        else Raylib.DrawRectangleRoundedLinesEx(R(rect), Roundness(rect, radius), 8, thickness, C(colour));
    }

    public void FillGradientV(RectF rect, Rgba top, Rgba bottom) =>
        Raylib.DrawRectangleGradientV((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height), C(top), C(bottom));

    public void FillCircle(Vector2 centre, float radius, Rgba colour) => Raylib.DrawCircleV(centre, radius, C(colour));

    public void FillRing(Vector2 centre, float innerRadius, float outerRadius, float startAngle, float endAngle, Rgba colour) =>
        Raylib.DrawRing(centre, innerRadius, outerRadius, startAngle, endAngle, 36, C(colour));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour)
    {
        // Raylib wants counter-clockwise order; accept either.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) Raylib.DrawTriangle(a, c, b, C(colour));
        else Raylib.DrawTriangle(a, b, c, C(colour));
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Rgba colour) => Raylib.DrawLineEx(from, to, thickness, C(colour));

    public void DrawText(string text, Vector2 position, float size, Rgba colour, bool bold = false)
    {
        if (string.IsNullOrEmpty(text)) return;
        var font = FontFor(size, bold);
        Raylib.DrawTextEx(font, text, new Vector2(MathF.Round(position.X), MathF.Round(position.Y)), MathF.Round(size), 0, C(colour));
    }

    public Vector2 MeasureText(string text, float size, bool bold = false)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, MathF.Round(size));
        return Raylib.MeasureTextEx(FontFor(size, bold), text, MathF.Round(size), 0);
    }

    public TextureHandle? LoadTexture(string path)
    {
        if (!File.Exists(path)) return null;
        var tex = Raylib.LoadTexture(path);
        if (tex.Id == 0) return null;
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        var handle = new TextureHandle(_nextId++, tex.Width, tex.Height, false);
        _textures[handle.Id] = tex;
        return handle;
    }

    public TextureHandle CreateRenderTexture(int width, int height)
    {
        var rt = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        var handle = new TextureHandle(_nextId++, width, height, true);
        _targets[handle.Id] = rt;
        return handle;
    }

    public void UnloadTexture(TextureHandle texture)
    {
        if (_textures.Remove(texture.Id, out var t)) Raylib.UnloadTexture(t);
        if (_targets.Remove(texture.Id, out var rt)) Raylib.UnloadRenderTexture(rt);
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Rgba tint)
    {
        if (_textures.TryGetValue(texture.Id, out var t))
            Raylib.DrawTexturePro(t, R(source), R(dest), Vector2.Zero, 0, C(tint));
        else if (_targets.TryGetValue(texture.Id, out var rt))
        {
            // Render textures are stored upside down.
            var src = new Rectangle(source.X, rt.Texture.Height - source.Y - source.Height, source.Width, -source.Height);
            Raylib.DrawTexturePro(rt.Texture, src, R(dest), Vector2.Zero, 0, C(tint));
        }
    }

    public void BeginRenderTexture(TextureHandle target)
    {
        if (_targets.TryGetValue(target.Id, out var rt)) Raylib.BeginTextureMode(rt);
    }

    public void EndRenderTexture() => Raylib.EndTextureMode();

    public void PushClip(RectF rect)
    {
        var clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
        _clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        Raylib.EndScissorMode();
        if (_clips.Count > 0) ApplyClip(_clips.Peek());
    }

    public void RequestScreenshot(string path) => _screenshotRequest = path;

    /// <summary>Takes a render target the 3D renderer made, so widgets can show it; the 3D renderer still owns it.</summary>
    internal void Adopt(TextureHandle handle, RenderTexture2D target) => _targets[handle.Id] = target;

    internal void Forget(TextureHandle handle) => _targets.Remove(handle.Id);

    public void UnloadAll()
    {
        _fonts.Clear();
        foreach (var t in _textures.Values) Raylib.UnloadTexture(t);
        foreach (var rt in _targets.Values) Raylib.UnloadRenderTexture(rt);
        _textures.Clear(); _targets.Clear();
    }

    private static void ApplyClip(RectF clip) =>
        Raylib.BeginScissorMode((int)clip.X, (int)clip.Y, (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));

    private Font FontFor(float size, bool bold) => _fonts.Get(size, bold);

    private Font LoadFont(bool bold, int px)
    {
        var path = bold ? _boldFont : _regularFont;
        var font = File.Exists(path) ? Raylib.LoadFontEx(path, px, Codepoints, Codepoints.Length) : Raylib.GetFontDefault();
        if (!File.Exists(path)) Log.Error($"Font file missing: {path}");
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    private static float Roundness(RectF rect, float radius)
    {
        var shorter = MathF.Max(1, MathF.Min(rect.Width, rect.Height));
        return Math.Clamp(2 * radius / shorter, 0f, 1f);
    }

    private static Rectangle R(RectF r) => new(r.X, r.Y, r.Width, r.Height);
    private static Color C(Rgba c) => new(c.R, c.G, c.B, c.A);

    // Latin-script European languages, typographic punctuation and the euro sign.
    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c <= 0x24F; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2713, 0x2605, 0x2606]);
        return list.ToArray();
    }
}
