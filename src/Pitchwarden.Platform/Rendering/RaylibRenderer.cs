using System.Numerics;
using Raylib_cs;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// Draws through Raylib into the open window. Fonts are rasterised at a few sizes (scaled by the monitor's scale)
/// and scaled between them; the least used atlas is freed when too many are loaded.
/// </summary>
/// <remarks>
/// A frame's drawing into the window is kept as a list and sent at its end. When it is the very list of the frame
/// before and no texture changed meanwhile, the picture on screen is already right: nothing is drawn or swapped, so a
/// still screen costs the software renderer no pixels. Drawing into render textures goes out at once.
/// </remarks>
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
    private List<DrawCommand> _frame = new();
    private List<DrawCommand> _shown = new();
    private bool _inFrame;
    private int _textureDepth;
    private bool _texturesChanged = true;
    private int _shownWidth, _shownHeight;
    private int _framesSinceDrawn;
    /// <summary>A still screen is drawn again after this many frames all the same, in case the window lost its picture.</summary>
    public const int RedrawEveryFrames = 120;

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

    /// <summary>Frames sent to the window and frames left as they were, since the start.</summary>
    public long FramesDrawn { get; private set; }
    public long FramesKept { get; private set; }

    /// <summary>Something drawn on screen may look different although the drawing calls are the same (a texture's pixels).</summary>
    internal void MarkTexturesChanged() => _texturesChanged = true;

    public void BeginFrame()
    {
        _frame.Clear();
        _inFrame = true;
    }

    public void EndFrame()
    {
        _inFrame = false;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var same = !_texturesChanged && _screenshotRequest == null && w == _shownWidth && h == _shownHeight &&
                   _framesSinceDrawn < RedrawEveryFrames && SameAsShown();
        if (same)
        {
            // the window keeps the last picture; input still has to be read, as the swap would have done
            _framesSinceDrawn++;
            FramesKept++;
            Raylib.PollInputEvents();
            return;
        }
        Raylib.BeginDrawing();
        foreach (var c in _frame) Replay(c);
        (_frame, _shown) = (_shown, _frame);
        _texturesChanged = false;
        _shownWidth = w;
        _shownHeight = h;
        _framesSinceDrawn = 0;
        FramesDrawn++;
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

    private bool SameAsShown()
    {
        if (_frame.Count != _shown.Count) return false;
        for (var i = 0; i < _frame.Count; i++)
            if (!_frame[i].Equals(_shown[i])) return false;
        return true;
    }

    // Drawing into the window waits for the frame's end; drawing into a texture, or outside a frame, goes out now.
    private bool Keep(in DrawCommand command)
    {
        if (!_inFrame || _textureDepth > 0) return false;
        _frame.Add(command);
        return true;
    }

    private void Replay(in DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawKind.Clear: DoClear(c.Colour); break;
            case DrawKind.Rect: DoFillRect(c.Rect, c.Colour); break;
            case DrawKind.RoundedRect: DoFillRoundedRect(c.Rect, c.A, c.Colour); break;
            case DrawKind.StrokeRoundedRect: DoStrokeRoundedRect(c.Rect, c.A, c.B, c.Colour); break;
            case DrawKind.Gradient: DoFillGradientV(c.Rect, c.Colour, c.Colour2); break;
            case DrawKind.Circle: DoFillCircle(new Vector2(c.Rect.X, c.Rect.Y), c.A, c.Colour); break;
            case DrawKind.Ring: DoFillRing(new Vector2(c.Rect.X, c.Rect.Y), c.Rect.Width, c.Rect.Height, c.A, c.B, c.Colour); break;
            case DrawKind.Triangle: DoFillTriangle(new Vector2(c.Rect.X, c.Rect.Y), new Vector2(c.Rect.Width, c.Rect.Height), new Vector2(c.A, c.B), c.Colour); break;
            case DrawKind.Line: DoLine(new Vector2(c.Rect.X, c.Rect.Y), new Vector2(c.Rect.Width, c.Rect.Height), c.A, c.Colour); break;
            case DrawKind.Text: DoDrawText(c.Text!, new Vector2(c.Rect.X, c.Rect.Y), c.A, c.Colour, c.Bold); break;
            case DrawKind.Texture: DoDrawTexture(c.Texture, c.Source, c.Rect, c.Colour); break;
            case DrawKind.PushClip: DoPushClip(c.Rect); break;
            case DrawKind.PopClip: DoPopClip(); break;
        }
    }

    public void Clear(Rgba colour)
    {
        if (!Keep(new DrawCommand(DrawKind.Clear) { Colour = colour })) DoClear(colour);
    }

    public void FillRect(RectF rect, Rgba colour)
    {
        if (!Keep(new DrawCommand(DrawKind.Rect) { Rect = rect, Colour = colour })) DoFillRect(rect, colour);
    }

    public void FillRoundedRect(RectF rect, float radius, Rgba colour)
    {
        if (!Keep(new DrawCommand(DrawKind.RoundedRect) { Rect = rect, A = radius, Colour = colour })) DoFillRoundedRect(rect, radius, colour);
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Rgba colour)
    {
        if (!Keep(new DrawCommand(DrawKind.StrokeRoundedRect) { Rect = rect, A = radius, B = thickness, Colour = colour }))
            DoStrokeRoundedRect(rect, radius, thickness, colour);
    }

    public void FillGradientV(RectF rect, Rgba top, Rgba bottom)
    {
        if (!Keep(new DrawCommand(DrawKind.Gradient) { Rect = rect, Colour = top, Colour2 = bottom })) DoFillGradientV(rect, top, bottom);
    }

    public void FillCircle(Vector2 centre, float radius, Rgba colour)
    {
        if (!Keep(new DrawCommand(DrawKind.Circle) { Rect = new RectF(centre.X, centre.Y, 0, 0), A = radius, Colour = colour }))
            DoFillCircle(centre, radius, colour);
    }

    public void FillRing(Vector2 centre, float innerRadius, float outerRadius, float startAngle, float endAngle, Rgba colour)
    {
        if (!Keep(new DrawCommand(DrawKind.Ring) { Rect = new RectF(centre.X, centre.Y, innerRadius, outerRadius), A = startAngle, B = endAngle, Colour = colour }))
            DoFillRing(centre, innerRadius, outerRadius, startAngle, endAngle, colour);
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour)
    {
        if (!Keep(new DrawCommand(DrawKind.Triangle) { Rect = new RectF(a.X, a.Y, b.X, b.Y), A = c.X, B = c.Y, Colour = colour }))
            DoFillTriangle(a, b, c, colour);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Rgba colour)
    {
        if (!Keep(new DrawCommand(DrawKind.Line) { Rect = new RectF(from.X, from.Y, to.X, to.Y), A = thickness, Colour = colour }))
            DoLine(from, to, thickness, colour);
    }

    public void DrawText(string text, Vector2 position, float size, Rgba colour, bool bold = false)
    {
        if (string.IsNullOrEmpty(text)) return;
        if (!Keep(new DrawCommand(DrawKind.Text) { Rect = new RectF(position.X, position.Y, 0, 0), A = size, Colour = colour, Text = text, Bold = bold }))
            DoDrawText(text, position, size, colour, bold);
    }

    private static void DoClear(Rgba colour) => Raylib.ClearBackground(C(colour));

    private static void DoFillRect(RectF rect, Rgba colour) => Raylib.DrawRectangleRec(R(rect), C(colour));

    private static void DoFillRoundedRect(RectF rect, float radius, Rgba colour)
    {
        if (radius <= 0.5f) { DoFillRect(rect, colour); return; }
        Raylib.DrawRectangleRounded(R(rect), Roundness(rect, radius), 8, C(colour));
    }

    private static void DoStrokeRoundedRect(RectF rect, float radius, float thickness, Rgba colour)
    {
        if (radius <= 0.5f) Raylib.DrawRectangleLinesEx(R(rect), thickness, C(colour));
        else Raylib.DrawRectangleRoundedLinesEx(R(rect), Roundness(rect, radius), 8, thickness, C(colour));
    }

    private static void DoFillGradientV(RectF rect, Rgba top, Rgba bottom) =>
        Raylib.DrawRectangleGradientV((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height), C(top), C(bottom));

    private static void DoFillCircle(Vector2 centre, float radius, Rgba colour) => Raylib.DrawCircleV(centre, radius, C(colour));

    private static void DoFillRing(Vector2 centre, float innerRadius, float outerRadius, float startAngle, float endAngle, Rgba colour) =>
        Raylib.DrawRing(centre, innerRadius, outerRadius, startAngle, endAngle, 36, C(colour));

    private static void DoFillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour)
    {
        // Raylib wants counter-clockwise order; accept either.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) Raylib.DrawTriangle(a, c, b, C(colour));
        else Raylib.DrawTriangle(a, b, c, C(colour));
    }

    private static void DoLine(Vector2 from, Vector2 to, float thickness, Rgba colour) => Raylib.DrawLineEx(from, to, thickness, C(colour));

    private void DoDrawText(string text, Vector2 position, float size, Rgba colour, bool bold)
    {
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
        _texturesChanged = true;
        return handle;
    }

    public TextureHandle CreateRenderTexture(int width, int height)
    {
        var rt = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        var handle = new TextureHandle(_nextId++, width, height, true);
        _targets[handle.Id] = rt;
        _texturesChanged = true;
        return handle;
    }

    public void UnloadTexture(TextureHandle texture)
    {
        if (_textures.Remove(texture.Id, out var t)) Raylib.UnloadTexture(t);
        if (_targets.Remove(texture.Id, out var rt)) Raylib.UnloadRenderTexture(rt);
        _texturesChanged = true;
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Rgba tint)
    {
        if (!Keep(new DrawCommand(DrawKind.Texture) { Rect = dest, Source = source, Colour = tint, Texture = texture.Id }))
            DoDrawTexture(texture.Id, source, dest, tint);
    }

    private void DoDrawTexture(int id, RectF source, RectF dest, Rgba tint)
    {
        if (_textures.TryGetValue(id, out var t))
            Raylib.DrawTexturePro(t, R(source), R(dest), Vector2.Zero, 0, C(tint));
        else if (_targets.TryGetValue(id, out var rt))
        {
            // Render textures are stored upside down.
            var src = new Rectangle(source.X, rt.Texture.Height - source.Y - source.Height, source.Width, -source.Height);
            Raylib.DrawTexturePro(rt.Texture, src, R(dest), Vector2.Zero, 0, C(tint));
        }
    }

    public void BeginRenderTexture(TextureHandle target)
    {
        _texturesChanged = true;
        _textureDepth++;
        if (_targets.TryGetValue(target.Id, out var rt)) Raylib.BeginTextureMode(rt);
    }

    public void EndRenderTexture()
    {
        _textureDepth = Math.Max(0, _textureDepth - 1);
        Raylib.EndTextureMode();
    }

    public void PushClip(RectF rect)
    {
        if (!Keep(new DrawCommand(DrawKind.PushClip) { Rect = rect })) DoPushClip(rect);
    }

    public void PopClip()
    {
        if (!Keep(new DrawCommand(DrawKind.PopClip))) DoPopClip();
    }

    private void DoPushClip(RectF rect)
    {
        var clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
        _clips.Push(clip);
        ApplyClip(clip);
    }

    private void DoPopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        Raylib.EndScissorMode();
        if (_clips.Count > 0) ApplyClip(_clips.Peek());
    }

    public void RequestScreenshot(string path) => _screenshotRequest = path;

    /// <summary>Takes a render target the 3D renderer made, so widgets can show it; the 3D renderer still owns it.</summary>
    internal void Adopt(TextureHandle handle, RenderTexture2D target)
    {
        _targets[handle.Id] = target;
        _texturesChanged = true;
    }

    internal void Forget(TextureHandle handle)
    {
        _targets.Remove(handle.Id);
        _texturesChanged = true;
    }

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
