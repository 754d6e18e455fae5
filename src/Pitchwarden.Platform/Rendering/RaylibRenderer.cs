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
/// before and no texture it shows changed meanwhile, the picture on screen is already right: nothing is drawn or
/// swapped, so a still screen costs the software renderer no pixels. With <see cref="KeepsPicture"/> the frame is
/// painted into a picture the renderer keeps, and only where the list or a texture changed; the window then gets the
/// picture in one copy. Drawing into render textures goes out at once.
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
    // changed render textures, with the parts of them that changed; and spare records of those
    private readonly Dictionary<int, TargetChange> _changedTargets = new();
    private readonly Stack<TargetChange> _spareChanges = new();
    private RenderTexture2D _picture;
    // where this frame changed, a few parts apart; and the parts painted
    private readonly DirtyParts _dirty = new();
    private readonly Covers _covers = new();
    private readonly List<RectF> _painted = new();
    private int _shownWidth, _shownHeight;
    /// <summary>The window gets the whole picture again after this many frames without it, in case it lost pixels.</summary>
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

    /// <summary>
    /// Paint frames into a kept picture and repaint only what changed. Off where the window multisamples, since a
    /// picture texture would lose the anti-aliasing.
    /// </summary>
    public bool KeepsPicture { get; set; }

    /// <summary>Frames of which only a part was painted again.</summary>
    public long FramesPartlyDrawn { get; private set; }

    /// <summary>The render texture's pixels changed: where the frame shows it, it is painted again.</summary>
    internal void MarkTargetChanged(int id, RectF? part = null)
    {
        if (!_changedTargets.TryGetValue(id, out var change))
            _changedTargets[id] = change = _spareChanges.Count > 0 ? _spareChanges.Pop() : new TargetChange();
        change.Add(part);
    }

    // A texture that came or went changes the pixels only of the commands that show it (a command naming a texture
    // not yet there draws nothing): they are painted again, not the whole list (a screen's first images arrive one by
    // one while it opens).
    private void CameOrWent(int id) => MarkTargetChanged(id);

    public void BeginFrame()
    {
        _frame.Clear();
        _inFrame = true;
    }

    /// <summary>How the last frame reached the window, for the frame trace: 'k' kept, 'r' the kept picture shown again,
    /// 'p' painted in part, 'c' painted in part and only that part copied to the window, 'f' painted whole; the pixels
    /// painted, and the ticks after painting and after the window got the picture.</summary>
    public (char Kind, long Pixels, long Painted, long Swapped) LastShow { get; private set; }

    /// <summary>
    /// A frame painted in part sends only that part to the window, where the window's GL can copy a part of its back
    /// buffer without a swap. On a software renderer the swap sends the whole window to the display every frame.
    /// </summary>
    public bool CopiesParts
    {
        get => _copiesParts;
        set => _copiesParts = value && Glx?.CanCopyPart == true;
    }

    /// <summary>
    /// Has the window's system sent input (or a close, a resize) that no frame has read yet? Null where that cannot be
    /// told without taking it.
    /// </summary>
    public bool? InputWaiting => Glx?.EventsWaiting();

    private bool _copiesParts;
    private GlxWindow? _glx;
    private bool _glxLooked;

    // the window's GLX, looked for once
    private GlxWindow? Glx
    {
        get
        {
            if (!_glxLooked) _glx = GlxWindow.OfCurrent();
            _glxLooked = true;
            return _glx;
        }
    }

    public void EndFrame()
    {
        _inFrame = false;
        FindCovered();
        LastShow = ('k', 0, 0, 0);
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        // frames since the window last got the whole picture: it gets it again now and then, in case it lost it. Where
        // parts are copied, a band of it goes along with frames painted in part anyway (it costs them little; the
        // whole window at once held a frame for 50 ms on a loaded machine); a screen that paints too seldom for the
        // bands gets the whole picture as before.
        _framesSinceWhole++;
        _framesSinceBand++;
        var refresh = _framesSinceWhole >= RedrawEveryFrames;
        RectF? band = _copiesParts && KeepsPicture && _picture.Id != 0 && !_pictureStale && _framesSinceBand >= RedrawEveryFrames / (2 * RefreshBands)
            ? DirtyParts.Band(_nextBand, RefreshBands, _picture.Texture.Width, _picture.Texture.Height) : null;
        var full = _texturesChanged || w != _shownWidth || h != _shownHeight || (refresh && !KeepsPicture);
        _dirty.Clear();
        var dirty = full || Diff(_frame, _shown, _changedTargets, _dirty, _covers) ? new RectF(0, 0, w, h) : _dirty.Bounds;
        foreach (var change in _changedTargets.Values)
        {
            change.Clear();
            _spareChanges.Push(change);
        }
        _changedTargets.Clear();
        var direct = false;
        if (KeepsPicture) (direct, dirty) = Route(dirty, _pictureStale, refresh, w, h);
        if (dirty is null && refresh && KeepsPicture && _picture.Id != 0 && _screenshotRequest == null)
        {
            // the kept picture is right; the window only gets it again, without painting the frame anew (a big
            // screen's whole list held a frame for a hundred milliseconds on a software renderer)
            var shownAt = System.Diagnostics.Stopwatch.GetTimestamp();
            if (_copiesParts)
            {
                // a band a frame, as painted frames send them: the whole window at once held a still screen's frame
                // for ten milliseconds
                _painted.Clear();
                _painted.Add(DirtyParts.Band(_nextBand, RefreshBands, _picture.Texture.Width, _picture.Texture.Height));
                ShowParts(h);
                LastShow = ('r', 0, shownAt, System.Diagnostics.Stopwatch.GetTimestamp());
                BandShown();
                FramesKept++;
                return;
            }
            Present(w, h);
            Raylib.EndDrawing();
            LastShow = ('r', 0, shownAt, System.Diagnostics.Stopwatch.GetTimestamp());
            WholeShown();
            FramesKept++;
            return;
        }
        if (dirty is null && _screenshotRequest == null)
        {
            // the window keeps the last picture; input still has to be read, as the swap would have done
            FramesKept++;
            Raylib.PollInputEvents();
            return;
        }
        RectF? part = null;
        if (KeepsPicture && !direct) part = Paint(dirty, w, h);
        else
        {
            _pictureStale = KeepsPicture;
            Raylib.BeginDrawing();
            foreach (var c in _frame) Replay(c);
        }
        var paintedAt = System.Diagnostics.Stopwatch.GetTimestamp();
        (_frame, _shown) = (_shown, _frame);
        _texturesChanged = false;
        _shownWidth = w;
        _shownHeight = h;
        FramesDrawn++;
        var pixels = part != null ? _painted.Sum(pp => (long)(pp.Width * pp.Height)) : (long)w * h;
        if (part != null && _copiesParts && !refresh && _screenshotRequest == null)
        {
            // only the painted parts go to the window's back buffer and from there to the window; the rest of the
            // back buffer is never shown, so whatever it holds does not matter
            if (band is { } b)
            {
                _painted.Add(b);
                pixels += (long)(b.Width * b.Height);
                BandShown();
            }
            ShowParts(h);
            LastShow = ('c', pixels, paintedAt, System.Diagnostics.Stopwatch.GetTimestamp());
            return;
        }
        if (KeepsPicture && !direct) Present(w, h);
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
        WholeShown();
        LastShow = (part != null ? 'p' : 'f', pixels, paintedAt, System.Diagnostics.Stopwatch.GetTimestamp());
    }

    /// <summary>
    /// Whether a frame with the kept picture goes straight into the window (the whole of it changed: a copy of the
    /// picture would cost a software renderer another whole window), and what must be painted: the picture missed the
    /// last such frame, so a frame that needs it (a part painted, a refresh from it) paints it whole first.
    /// </summary>
    internal static (bool Direct, RectF? Dirty) Route(RectF? dirty, bool stale, bool refresh, int w, int h)
    {
        var direct = dirty is { } d && d.X <= 0 && d.Y <= 0 && d.Right >= w && d.Bottom >= h;
        if (stale && !direct && (dirty != null || refresh)) dirty = new RectF(0, 0, w, h);
        return (direct, dirty);
    }

    // textures asked about, and those of them the last frame drew only under covers
    private readonly HashSet<int> _watched = new();
    private readonly HashSet<int> _covered = new();
    private readonly HashSet<int> _uncovered = new();

    public bool Covered(TextureHandle texture)
    {
        _watched.Add(texture.Id);
        return _covered.Contains(texture.Id);
    }

    private void FindCovered()
    {
        _covered.Clear();
        if (_watched.Count > 0) CoveredTextures(_frame, _watched, _covers, _covered, _uncovered);
    }

    /// <summary>The watched textures a list draws only under later covers, into <paramref name="covered"/>.</summary>
    internal static void CoveredTextures(List<DrawCommand> list, IReadOnlySet<int> watched, Covers covers, HashSet<int> covered,
        HashSet<int> uncovered)
    {
        uncovered.Clear();
        var read = false;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.Kind != DrawKind.Texture || !watched.Contains(c.Texture)) continue;
            if (!read) covers.Read(list);
            read = true;
            if (covers.LastHiding(Bounds(c), i) >= 0) covered.Add(c.Texture);
            else uncovered.Add(c.Texture);
        }
        covered.ExceptWith(uncovered);
    }

    // the last whole frame went straight to the window, not into the kept picture
    private bool _pictureStale;
    private int _framesSinceWhole;
    private int _framesSinceBand;
    private int _nextBand;

    /// <summary>Bands the window gets the whole picture in, where parts are copied: a round of them takes at most
    /// half of <see cref="RedrawEveryFrames"/> when the screen paints every frame.</summary>
    public const int RefreshBands = 12;

    private void WholeShown()
    {
        _framesSinceWhole = 0;
        _nextBand = 0;
    }

    private void BandShown()
    {
        _framesSinceBand = 0;
        _nextBand = (_nextBand + 1) % RefreshBands;
        // a round of bands is the whole picture
        if (_nextBand == 0) _framesSinceWhole = 0;
    }

    /// <summary>
    /// Where a frame's list differs from the one shown, or shows a texture that changed, into <paramref name="dirty"/>;
    /// true when that is all of the window (a clip or a clear changed, or a command became another kind).
    /// </summary>
    internal static bool Diff(List<DrawCommand> now, List<DrawCommand> shown, IReadOnlyDictionary<int, TargetChange> changedTargets, DirtyParts dirty,
        Covers? covers = null)
    {
        int n = now.Count, m = shown.Count;
        if (n != m)
        {
            // a command came or went (a status icon shown in turn with another): the lists agree at their start and
            // their end, and only what lies between them in either list changed
            int least = Math.Min(n, m), head = 0, tail = 0;
            while (head < least && now[head].Equals(shown[head])) head++;
            while (tail < least - head && now[n - 1 - tail].Equals(shown[m - 1 - tail])) tail++;
            for (var i = head; i < n - tail; i++)
            {
                if (now[i].Kind is DrawKind.Clear or DrawKind.PushClip or DrawKind.PopClip) return true;
                dirty.Add(Bounds(now[i]));
            }
            for (var i = head; i < m - tail; i++)
            {
                if (shown[i].Kind is DrawKind.Clear or DrawKind.PushClip or DrawKind.PopClip) return true;
                dirty.Add(Bounds(shown[i]));
            }
            for (var i = 0; i < n; i++)
                if ((i < head || i >= n - tail) && now[i].Kind == DrawKind.Texture && changedTargets.TryGetValue(now[i].Texture, out var change))
                {
                    if (change.All) dirty.Add(Bounds(now[i]));
                    else foreach (var p in change.Parts) dirty.Add(Shown(now[i], p));
                }
            return false;
        }
        // the lists' covers, read when a change might lie beneath one
        var read = false;
        for (var i = 0; i < n; i++)
        {
            var c = now[i];
            if (!c.Equals(shown[i]))
            {
                // a changed clip or clear reaches further than its own rectangle
                if (c.Kind is DrawKind.Clear or DrawKind.PushClip or DrawKind.PopClip || shown[i].Kind != c.Kind) return true;
                if (Shows(Bounds(c).Union(Bounds(shown[i])), i, now, shown, covers, ref read))
                {
                    AddVisible(Bounds(c), i, now, shown, dirty, covers);
                    AddVisible(Bounds(shown[i]), i, now, shown, dirty, covers);
                }
            }
            else if (c.Kind == DrawKind.Texture && changedTargets.TryGetValue(c.Texture, out var change))
            {
                if (change.All)
                {
                    if (Shows(Bounds(c), i, now, shown, covers, ref read)) AddVisible(Bounds(c), i, now, shown, dirty, covers);
                }
                else
                    foreach (var p in change.Parts)
                        if (Shown(c, p) is var part && Shows(part, i, now, shown, covers, ref read)) AddVisible(part, i, now, shown, dirty, covers);
            }
        }
        return false;
    }

    // Does a change show: not under something opaque that both frames draw alike later on (the lists' covers read
    // when a change might lie beneath one)?
    private static bool Shows(RectF changed, int i, List<DrawCommand> now, List<DrawCommand> shown, Covers? covers, ref bool read)
    {
        if (covers == null) return true;
        if (!read) covers.Read(now);
        read = true;
        return !covers.Hidden(changed, i, now, shown);
    }

    // what later covers leave showing of a change at the list's index
    private static void AddVisible(RectF changed, int index, List<DrawCommand> now, List<DrawCommand> shown, DirtyParts dirty, Covers? covers)
    {
        if (covers != null) covers.AddVisible(changed, index, now, shown, dirty);
        else dirty.Add(changed);
    }

    // Paints the whole list, or within each changed part only what reaches it, into the kept picture. Returns the
    // rectangle around the parts painted (the parts in _painted), or null when it was all of it.
    private RectF? Paint(RectF? dirty, int w, int h)
    {
        var fresh = _picture.Id == 0 || _picture.Texture.Width != w || _picture.Texture.Height != h;
        if (fresh)
        {
            if (_picture.Id != 0) Raylib.UnloadRenderTexture(_picture);
            _picture = Raylib.LoadRenderTexture(w, h);
        }
        RectF? part = null;
        Raylib.BeginTextureMode(_picture);
        if (dirty is not { } d || fresh || (d.X <= 0 && d.Y <= 0 && d.Right >= w && d.Bottom >= h))
        {
            foreach (var c in _frame) Replay(c);
            _pictureStale = false;
        }
        else
        {
            _painted.Clear();
            if (_dirty.Count == 0) _dirty.Add(d);
            var read = false;
            foreach (var changed in _dirty.Parts)
            {
                var area = Outward(changed, w, h);
                if (area.Width <= 0 || area.Height <= 0) continue;
                _painted.Add(area);
                part = Union(part, area);
                DoPushClip(area);
                // what lies under the part's last cover cannot show in it
                if (!read) _covers.Read(_frame);
                read = true;
                var from = Math.Max(0, _covers.LastHiding(area));
                for (var i = 0; i < _frame.Count; i++)
                    if (_frame[i] is var c && (c.Kind is DrawKind.PushClip or DrawKind.PopClip || (i >= from && Overlaps(Bounds(c), area))))
                        Replay(c);
                DoPopClip();
            }
            part ??= new RectF(d.X, d.Y, 0, 0);
            FramesPartlyDrawn++;
        }
        Raylib.EndTextureMode();
        return part;
    }

    // The kept picture into the window, copied as it is (its alpha is no transparency).
    private void Present(int w, int h)
    {
        Raylib.BeginDrawing();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTextureRec(_picture.Texture, new Rectangle(0, 0, w, -h), Vector2.Zero, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    // The painted parts of the kept picture to the window: into its back buffer, and from there to the window itself.
    private void ShowParts(int h)
    {
        PresentParts(h);
        foreach (var a in _painted) Glx!.CopyPart((int)a.X, (int)a.Y, (int)a.Width, (int)a.Height, h);
        Raylib.PollInputEvents();
    }

    // The painted parts of the kept picture (whole window pixels) into the same parts of the window's back buffer.
    private void PresentParts(int h)
    {
        Raylib.BeginDrawing();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        foreach (var part in _painted)
            Raylib.DrawTextureRec(_picture.Texture, new Rectangle(part.X, h - part.Y - part.Height, part.Width, -part.Height),
                new Vector2(part.X, part.Y), Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    // Where a changed part of a texture lands in the window, through the command's source and destination; a
    // filtered texel reaches a little further.
    private static RectF Shown(in DrawCommand c, RectF part)
    {
        if (c.Source.Width <= 0 || c.Source.Height <= 0) return Bounds(c);
        var sx = c.Rect.Width / c.Source.Width;
        var sy = c.Rect.Height / c.Source.Height;
        var r = new RectF(c.Rect.X + (part.X - c.Source.X) * sx, c.Rect.Y + (part.Y - c.Source.Y) * sy, part.Width * sx, part.Height * sy);
        var grown = Grow(r, 2 + MathF.Max(sx, sy));
        var bounds = Bounds(c);
        var x = MathF.Max(grown.X, bounds.X);
        var y = MathF.Max(grown.Y, bounds.Y);
        return new RectF(x, y, MathF.Max(0, MathF.Min(grown.Right, bounds.Right) - x), MathF.Max(0, MathF.Min(grown.Bottom, bounds.Bottom) - y));
    }

    private static RectF? Union(RectF? a, RectF b) => a is { } r ? r.Union(b) : b;

    private static bool Overlaps(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    // whole pixels, a pixel more on every side for the edges shapes blend into
    private static RectF Outward(RectF r, int w, int h)
    {
        var x = Math.Max(0, MathF.Floor(r.X) - 1);
        var y = Math.Max(0, MathF.Floor(r.Y) - 1);
        var right = Math.Min(w, MathF.Ceiling(r.Right) + 1);
        var bottom = Math.Min(h, MathF.Ceiling(r.Bottom) + 1);
        return new RectF(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }

    /// <summary>Every pixel the command may touch, generously (text by its largest glyphs, not measured).</summary>
    private static RectF Bounds(in DrawCommand c)
    {
        const float Edge = 2;
        switch (c.Kind)
        {
            case DrawKind.Rect or DrawKind.RoundedRect or DrawKind.Gradient or DrawKind.Texture:
                return Grow(c.Rect, Edge);
            case DrawKind.StrokeRoundedRect:
                return Grow(c.Rect, c.B + Edge);
            case DrawKind.Circle:
                return Around(c.Rect.X, c.Rect.Y, c.A + Edge);
            case DrawKind.Ring:
                return Around(c.Rect.X, c.Rect.Y, MathF.Max(c.Rect.Width, c.Rect.Height) + Edge);
            case DrawKind.Triangle:
            {
                var x = MathF.Min(c.Rect.X, MathF.Min(c.Rect.Width, c.A));
                var y = MathF.Min(c.Rect.Y, MathF.Min(c.Rect.Height, c.B));
                var right = MathF.Max(c.Rect.X, MathF.Max(c.Rect.Width, c.A));
                var bottom = MathF.Max(c.Rect.Y, MathF.Max(c.Rect.Height, c.B));
                return Grow(new RectF(x, y, right - x, bottom - y), Edge);
            }
            case DrawKind.Line:
            {
                var x = MathF.Min(c.Rect.X, c.Rect.Width);
                var y = MathF.Min(c.Rect.Y, c.Rect.Height);
                return Grow(new RectF(x, y, MathF.Abs(c.Rect.Width - c.Rect.X), MathF.Abs(c.Rect.Height - c.Rect.Y)), c.A + Edge);
            }
            case DrawKind.Text when c.Rect.Width > 0 && c.Rect.Height > 0:
                // measured: the glyphs' padding, their overhang and the rounded position stay well within the margin
                return Grow(c.Rect, MathF.Max(1, c.A) * 0.5f + Edge);
            case DrawKind.Text:
            {
                var text = c.Text ?? "";
                var lines = 1;
                var longest = 0;
                var run = 0;
                foreach (var ch in text)
                {
                    if (ch == '\n') { lines++; run = 0; continue; }
                    longest = Math.Max(longest, ++run);
                }
                var size = MathF.Max(1, c.A);
                return Grow(new RectF(c.Rect.X, c.Rect.Y, longest * size * 1.25f, lines * size * 1.5f), size * 0.5f + Edge);
            }
            default:
                return new RectF(-1e6f, -1e6f, 2e6f, 2e6f);
        }
    }

    private static RectF Grow(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    private static RectF Around(float x, float y, float radius) => new(x - radius, y - radius, 2 * radius, 2 * radius);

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
        var measured = Measured(text, size, bold);
        if (!Keep(new DrawCommand(DrawKind.Text) { Rect = new RectF(position.X, position.Y, measured.X, measured.Y), A = size, Colour = colour, Text = text, Bold = bold }))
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

    // A text's measure as it is drawn, for the part it paints: a changed text then repaints little more than its own
    // glyphs, and an opaque panel beneath can hide what lies under it (the estimate reached far past short texts).
    private readonly Dictionary<(string Text, int Size, bool Bold), Vector2> _measures = new();

    private Vector2 Measured(string text, float size, bool bold)
    {
        var key = (text, (int)MathF.Round(size), bold);
        if (_measures.TryGetValue(key, out var m)) return m;
        if (_measures.Count >= 4096) _measures.Clear();
        return _measures[key] = MeasureText(text, size, bold);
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
        CameOrWent(handle.Id);
        return handle;
    }

    public TextureHandle? LoadPngTexture(byte[] png)
    {
        if (!PngHeader.TryRead(png, out _, out _)) return null;
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (image.Width == 0) return null;
        var tex = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (tex.Id == 0) return null;
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        var handle = new TextureHandle(_nextId++, tex.Width, tex.Height, false);
        _textures[handle.Id] = tex;
        CameOrWent(handle.Id);
        return handle;
    }

    public TextureHandle CreateRenderTexture(int width, int height)
    {
        var rt = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        var handle = new TextureHandle(_nextId++, width, height, true);
        _targets[handle.Id] = rt;
        CameOrWent(handle.Id);
        return handle;
    }

    public void UnloadTexture(TextureHandle texture)
    {
        if (_textures.Remove(texture.Id, out var t)) Raylib.UnloadTexture(t);
        if (_targets.Remove(texture.Id, out var rt)) Raylib.UnloadRenderTexture(rt);
        _watched.Remove(texture.Id);
        CameOrWent(texture.Id);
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
        MarkTargetChanged(target.Id);
        target.Touch();
        _textureDepth++;
        if (_targets.TryGetValue(target.Id, out var rt)) Raylib.BeginTextureMode(rt);
    }

    public void EndRenderTexture()
    {
        _textureDepth = Math.Max(0, _textureDepth - 1);
        Raylib.EndTextureMode();
    }

    public void Flush() => GlDirect.Flush();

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
        CameOrWent(handle.Id);
    }

    internal void Forget(TextureHandle handle)
    {
        _targets.Remove(handle.Id);
        CameOrWent(handle.Id);
    }

    /// <summary>What the 2D side holds in graphics memory (system memory on a software renderer), for the log.</summary>
    public string Held()
    {
        // the 3D renderer's targets are listed by it; its ids start high
        var own = _targets.Where(t => t.Key < RaylibRenderer3D.FirstId).Select(t => t.Value.Texture).ToList();
        long texBytes = _textures.Values.Sum(t => (long)t.Width * t.Height * 4);
        long targetBytes = own.Sum(t => (long)t.Width * t.Height * 8);
        long pictureBytes = _picture.Id != 0 ? (long)_picture.Texture.Width * _picture.Texture.Height * 8 : 0;
        long fontBytes = _fonts.Loaded.Sum(f => (long)f.Texture.Width * f.Texture.Height * (f.Texture.Format == PixelFormat.UncompressedGrayscale ? 1 : 2));
        var sizes = string.Join(" ", _fonts.Loaded.Select(f => $"{f.BaseSize}px {f.Texture.Width}x{f.Texture.Height}"));
        return $"{_textures.Count} textures ({Mb(texBytes)}), {own.Count} render textures ({Mb(targetBytes)}), " +
               $"{_fonts.Count} font atlases ({Mb(fontBytes)}: {sizes}), kept picture {Mb(pictureBytes)}";
    }

    /// <summary>A render texture with a colour texture and no depth buffer.</summary>
    internal static unsafe RenderTexture2D LoadColourTarget(int width, int height)
    {
        var rt = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (rt.Id == 0) return Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(rt.Id);
        rt.Texture.Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        rt.Texture.Width = width;
        rt.Texture.Height = height;
        rt.Texture.Format = PixelFormat.UncompressedR8G8B8A8;
        rt.Texture.Mipmaps = 1;
        Rlgl.FramebufferAttach(rt.Id, rt.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(rt.Id);
        Rlgl.DisableFramebuffer();
        if (complete) return rt;
        Raylib.UnloadRenderTexture(rt);
        return Raylib.LoadRenderTexture(width, height);
    }

    internal static string Mb(long bytes) => $"{bytes / (1024.0 * 1024):0.0} MB";

    public void UnloadAll()
    {
        if (_picture.Id != 0) Raylib.UnloadRenderTexture(_picture);
        _picture = default;
        _fonts.Clear();
        _measures.Clear();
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
        if (!File.Exists(path))
        {
            Log.Error($"Font file missing: {path}");
            return Raylib.GetFontDefault();
        }
        var glyphs = _prepared.Remove((bold, px), out var ahead) ? ahead.Result : Rasterise(path, px);
        var font = glyphs is { } g ? Upload(g) : Raylib.LoadFontEx(path, px, Codepoints, Codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        DropGlyphImages(font);
        return font;
    }

    private readonly Dictionary<(bool Bold, int Px), Task<Rasterised?>> _prepared = new();

    /// <summary>
    /// Rasterises the atlases of these text sizes on spare cores now, so the frames that first draw them only hand
    /// them to GL (an atlas is 1.5–8 ms of one core; the first screens want several in their first frames).
    /// </summary>
    public void PrepareFonts(IEnumerable<(float Size, bool Bold)> sizes)
    {
        foreach (var (size, bold) in sizes)
        {
            var key = (bold, _fonts.AtlasSize(size));
            var path = bold ? _boldFont : _regularFont;
            if (_prepared.ContainsKey(key) || !File.Exists(path)) continue;
            _prepared[key] = Task.Run(() =>
            {
                try { return Rasterise(path, key.Item2); }
                catch (Exception e)
                {
                    Log.Warning($"The font atlas {key.Item2}px could not be made ahead: {e.Message}");
                    return null;
                }
            });
        }
    }

    private const int GlyphPadding = 4;

    // A font's glyphs and its atlas image, made without GL, so on any thread.
    private readonly unsafe struct Rasterised(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int px)
    {
        public readonly GlyphInfo* Glyphs = glyphs;
        public readonly Rectangle* Recs = recs;
        public readonly Image Atlas = atlas;
        public readonly int Px = px;
    }

    // The loader's glyphs in an atlas of our own packing (see GlyphPacking): the same pixels, a third to half of
    // the memory. Null when the file cannot be read as a font; the loader then makes its own atlas.
    private static unsafe Rasterised? Rasterise(string path, int px)
    {
        var size = 0;
        var file = Raylib.LoadFileData(path, ref size);
        if (file == null) return null;
        GlyphInfo* glyphs;
        fixed (int* codepoints = Codepoints)
            glyphs = Raylib.LoadFontData(file, size, px, codepoints, Codepoints.Length, FontType.Default);
        Raylib.UnloadFileData(file);
        if (glyphs == null) return null;
        var count = Codepoints.Length;
        var sizes = new (int, int)[count];
        for (var i = 0; i < count; i++) sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);
        var packed = GlyphPacking.Pack(sizes, GlyphPadding);
        // white, with the glyph's coverage as alpha, as the loader's own atlases; where GL can be asked to read one
        // channel as alpha, that channel alone (half the memory), else grey and alpha with the grey at white
        var channels = GlDirect.Available ? 1 : 2;
        var pixels = (byte*)Raylib.MemAlloc((uint)(packed.Width * packed.Height * channels));
        if (channels == 1) new Span<byte>(pixels, packed.Width * packed.Height).Clear();
        else for (var p = 0; p < packed.Width * packed.Height; p++) pixels[2 * p] = 255;
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            var (x, y) = packed.Places[i];
            recs[i] = new Rectangle(x, y, image.Width, image.Height);
            if (image.Data == null || image.Format != PixelFormat.UncompressedGrayscale) continue;
            var source = (byte*)image.Data;
            for (var row = 0; row < image.Height; row++)
            for (var col = 0; col < image.Width; col++)
                pixels[channels * ((y + row) * packed.Width + x + col) + channels - 1] = source[row * image.Width + col];
        }
        var atlas = new Image
        {
            Data = pixels, Width = packed.Width, Height = packed.Height, Mipmaps = 1,
            Format = channels == 1 ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedGrayAlpha,
        };
        return new Rasterised(glyphs, recs, atlas, px);
    }

    private static unsafe Font Upload(Rasterised r)
    {
        var texture = Raylib.LoadTextureFromImage(r.Atlas);
        Raylib.UnloadImage(r.Atlas);
        if (r.Atlas.Format == PixelFormat.UncompressedGrayscale && texture.Id != 0) GlDirect.RedAsAlpha(texture.Id);
        return new Font { BaseSize = r.Px, GlyphCount = Codepoints.Length, GlyphPadding = GlyphPadding, Texture = texture, Recs = r.Recs, Glyphs = r.Glyphs };
    }

    // Text is drawn from the atlas alone; the loader also keeps every glyph as an image in memory, as much again as
    // the atlas and never read here.
    private static unsafe void DropGlyphImages(Font font)
    {
        if (font.Glyphs == null) return;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }

    private static float Roundness(RectF rect, float radius)
    {
        var shorter = MathF.Max(1, MathF.Min(rect.Width, rect.Height));
        return Math.Clamp(2 * radius / shorter, 0f, 1f);
    }

    private static Rectangle R(RectF r) => new(r.X, r.Y, r.Width, r.Height);
    private static Color C(Rgba c) => new(c.R, c.G, c.B, c.A);

    // Latin-script European languages (Latin-1 and Latin Extended-A, with Romanian's comma-below letters from
    // Extended-B, the rest of which no European language writes and which cost every atlas a third more),
    // typographic punctuation, the minus sign and the euro sign.
    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c <= 0x17F; c++) list.Add(c);
        list.AddRange([0x218, 0x219, 0x21A, 0x21B]);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2212, 0x2713, 0x2605, 0x2606]);
        return list.ToArray();
    }
}
