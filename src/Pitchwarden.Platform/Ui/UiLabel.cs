/*
 * Lays text out in virtual units and draws it at the current scale, with a cache for each stage.
 * ProcessText strips markup, wraps the lines and applies the overflow method, but only when a
 * value in its layout key has changed; OnDraw and the getters for printed size and lines call it
 * first. OnDraw then splits each line into single-colour runs measured in pixels and keeps them
 * until the layout or the pixel size changes. Both stages share the line list and the printed size
 * that Layout writes. The resizing overflow methods also write the label's own Width or Height.
 */
using System.Numerics;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// Text in the game font at any size, aligned in its rectangle, with word wrap, overflow handling (shrink, clamp,
/// grow in height or freely), upper case, a shadow or outline and colour markup (see <see cref="UiMarkup"/>).
/// Layout is in virtual units, measured through the renderer, so it works headless too.
/// </summary>
public sealed class UiLabel : UiWidget
{
    /// <summary>
    /// MaxLines matters only to the first two: it makes ShrinkContent try smaller sizes and makes
    /// ClampContent drop lines.
    /// </summary>
    public enum Overflow { ShrinkContent, ClampContent, ResizeFreely, ResizeHeight }
    public enum HAlign { Left, Center, Right }
    public enum VAlign { Top, Middle, Bottom }
    public enum Effect { None, Shadow, Outline }

    private readonly List<Line> _lines = new();
    // Typed, so the check on every draw compares in place instead of boxing two tuples.
    private (string?, int, bool, bool, bool, Overflow, int, float, float, float, IRenderer)? _layoutKey;
    /// <summary>
    /// Zero until the first layout, which MeasureWidth takes as the sign to use FontSize.
    /// </summary>
    private float _printedSize;
    /// <summary>
    /// Pixel size the runs were built for; -1 matches no real size and so forces a rebuild.
    /// </summary>
    private float _drawPx = -1;

    public UiLabel() => Color = Theme.Text;

    public string Text { get; set; } = "";
    public int FontSize { get; set; } = Theme.FontBody;
    public bool Bold { get; set; }
    public bool UpperCase { get; set; }
    public bool SupportMarkup { get; set; } = true;
    public Overflow OverflowMethod { get; set; } = Overflow.ShrinkContent;
    public HAlign Alignment { get; set; } = HAlign.Left;
    public VAlign VerticalAlignment { get; set; } = VAlign.Middle;
    /// <summary>0: as many lines as fit.</summary>
    public int MaxLines { get; set; }
    public float LineSpacing { get; set; } = 1.25f;
    public Effect EffectStyle { get; set; }
    public Rgba EffectColor { get; set; } = new(0, 0, 0, 140);
    public float EffectDistance { get; set; } = 1.5f;

    /// <summary>The font size after shrinking.</summary>
    public float PrintedFontSize { get { ProcessText(); return _printedSize; } }

    public int LineCount { get { ProcessText(); return _lines.Count; } }

    /// <summary>The lines as laid out (visible text without markup).</summary>
    public IReadOnlyList<string> PrintedLines { get { ProcessText(); return _lines.Select(l => l.Text).ToList(); } }

    /// <summary>Width and height of the laid-out text in virtual units.</summary>
    public Vector2 PrintedSize
    {
        get
        {
            ProcessText();
            var w = _lines.Count == 0 ? 0 : _lines.Max(l => l.Width);
            return new Vector2(w, _lines.Count * _printedSize * LineSpacing);
        }
    }

    /// <summary>Width of plain text at the printed size, in virtual units.</summary>
    public float MeasureWidth(string text) => Measure(text, _printedSize > 0 ? _printedSize : FontSize);

    /// <summary>Horizontal offset of a line's start from the left edge (alignment), in virtual units.</summary>
    public float LineOffset(float lineWidth) => Alignment switch
    {
        HAlign.Center => (Width - lineWidth) / 2,
        HAlign.Right => Width - lineWidth,
        _ => 0,
    };

    /// <summary>Lays the text out again when anything that affects it changed.</summary>
    public void ProcessText()
    {
        // Getters and every draw come through here, so an unchanged key must return before any
        // measuring.
        if (_layoutKey is { } last && last.Equals(LayoutKey())) return;
        // The layout creates new lines with empty run lists; without this reset, an unchanged
        // pixel size would leave them empty and nothing would be drawn.
        _drawPx = -1;
        var (plain, colours) = SupportMarkup ? UiMarkup.Parse(Text ?? "") : (Text ?? "", new Rgba?[(Text ?? "").Length]);
        // Invariant upper-casing maps char by char and keeps the length, so the colour indexes
        // still match.
        if (UpperCase) plain = plain.ToUpperInvariant();

        switch (OverflowMethod)
        {
            case Overflow.ResizeFreely:
                // The unlimited width means only explicit line breaks start a new line.
                Layout(plain, colours, FontSize, float.MaxValue);
                Width = MathF.Ceiling(_lines.Count == 0 ? 0 : _lines.Max(l => l.Width));
                // Rounds up and counts at least one line: 3 lines at size 18 and spacing 1.25 take
                // 67.5, so Height becomes 68.
                Height = MathF.Ceiling(Math.Max(1, _lines.Count) * FontSize * LineSpacing);
                break;
            case Overflow.ResizeHeight:
                Layout(plain, colours, FontSize, Width);
                Height = MathF.Ceiling(Math.Max(1, _lines.Count) * FontSize * LineSpacing);
                break;
            case Overflow.ClampContent:
                Layout(plain, colours, FontSize, Width);
                Clamp(colours);
                break;
            default:
                var size = (float)FontSize;
                // The floor is 30% of the font size but at least 6. At size 30 the steps run 30,
                // 29 and so on down to 9; text still too big there stays as it is, uncut.
                var min = MathF.Max(6, FontSize * 0.3f);
                while (true)
                {
                    Layout(plain, colours, size, Width);
                    if (Fits(size) || size <= min) break;
                    size -= 1;
                }
                break;
        }
        // Sizes may have changed above; key the layout on what it now is.
        _layoutKey = LayoutKey();
    }

    // Everything the layout depends on; a size the label sets itself does not count.
    private (string?, int, bool, bool, bool, Overflow, int, float, float, float, IRenderer) LayoutKey() =>
        (Text, FontSize, Bold, UpperCase, SupportMarkup, OverflowMethod, MaxLines, LineSpacing,
            OverflowMethod == Overflow.ResizeFreely ? 0 : Width,
            OverflowMethod is Overflow.ResizeFreely or Overflow.ResizeHeight ? 0 : Height, Engine.Engine.Renderer);

    private bool Fits(float size)
    {
        if (MaxLines > 0 && _lines.Count > MaxLines) return false;
        // The half unit of tolerance keeps rounding in the measured sizes from causing another
        // shrink step.
        if (_lines.Count * size * LineSpacing > Height + 0.5f) return false;
        return _lines.All(l => l.Width <= Width + 0.5f);
    }

    private void Clamp(Rgba?[] colours)
    {
        var lh = _printedSize * LineSpacing;
        // With Height 50 and a line height of 25 this gives 2 lines; a label too low for one line
        // still keeps one.
        var maxLines = Math.Max(1, (int)((Height + 0.5f) / lh));
        if (MaxLines > 0) maxLines = Math.Min(maxLines, MaxLines);
        if (_lines.Count > maxLines) _lines.RemoveRange(maxLines, _lines.Count - maxLines);
        foreach (var line in _lines)
        {
            // Wrapping leaves a single word wider than the label whole, so it is cut here from its
            // end. Colours keeps its old length, which is harmless because runs are built only up
            // to the text's length.
            while (line.Text.Length > 0 && line.Width > Width + 0.5f)
            {
                line.Text = line.Text[..^1];
                line.Width = Measure(line.Text, _printedSize);
            }
        }
    }

    private float Measure(string s, float size) => s.Length == 0 ? 0 : Engine.Engine.Renderer.MeasureText(s, size, Bold).X;

    // Greedy word wrap within maxWidth; explicit line breaks always break.
    private void Layout(string plain, Rgba?[] colours, float size, float maxWidth)
    {
        _lines.Clear();
        _printedSize = size;
        var start = 0;
        foreach (var para in plain.Split('\n'))
        {
            // The current line is lineStart to lineEnd, and pos is where the next word begins; all
            // are indexes into the whole text, as the colours need.
            var lineStart = start;
            var lineEnd = start;
            var pos = start;
            var end = start + para.Length;
            while (pos < end)
            {
                var wordEnd = plain.IndexOf(' ', pos, end - pos);
                if (wordEnd < 0) wordEnd = end;
                var candidate = plain[lineStart..wordEnd];
                // A line's first word is taken unmeasured, so an overlong word cannot stall the
                // loop. For "aa bb cc" with room for "aa bb", the third word fails the test: 0 to
                // 5 becomes a line, the next starts at 6, and the space between is dropped.
                if (lineEnd == lineStart || Measure(candidate, size) <= maxWidth)
                    lineEnd = wordEnd;
                else
                {
                    AddLine(plain, colours, lineStart, lineEnd, size);
                    lineStart = pos;
                    lineEnd = wordEnd;
                }
                pos = wordEnd + 1;
            }
            // Adds the paragraph's last line; an empty paragraph gives an empty line, so blank
            // lines keep their height.
            AddLine(plain, colours, lineStart, Math.Max(lineStart, lineEnd), size);
            // Skips the line break that Split removed, keeping the indexes in step with the text.
            start = end + 1;
        }
    }

    private void AddLine(string plain, Rgba?[] colours, int from, int to, float size)
    {
        var text = plain[from..to];
        // Falls back to all-null colours, meaning the label's own tint, when the array is too
        // short for the range.
        var line = new Line { Text = text, Width = Measure(text, size), Colours = colours.Length >= to ? colours[from..to] : new Rgba?[text.Length] };
        _lines.Add(line);
    }

    protected internal override void OnDraw(in UiDrawArgs a)
    {
        ProcessText();
        if (_lines.Count == 0) return;
        var r = a.Renderer;
        var tint = Tint(Color, a);
        var px = _printedSize * a.Scale;
        // Runs hold pixel widths, so a change of scale rebuilds them although the layout in
        // virtual units stays valid.
        if (MathF.Abs(px - _drawPx) > 0.01f)
        {
            _drawPx = px;
            foreach (var l in _lines) l.Runs = BuildRuns(r, l, px, Bold);
        }
        var lh = _printedSize * LineSpacing * a.Scale;
        var contentH = _lines.Count * lh;
        var y = VerticalAlignment switch
        {
            VAlign.Top => a.Rect.Y,
            VAlign.Bottom => a.Rect.Bottom - contentH,
            _ => a.Rect.Y + (a.Rect.Height - contentH) / 2,
        };
        // Centre the glyphs in the line box.
        y += (lh - px) / 2;
        // The effect takes its alpha from the tint, as markup colours do below, so all parts of
        // the text fade together.
        var effect = EffectColor.WithAlpha(tint.A / 255f);
        var d = MathF.Max(1, EffectDistance * a.Scale);
        foreach (var line in _lines)
        {
            // Aligns by the widths measured at pixel size, not by the scaled layout width, so the
            // line matches the glyphs drawn.
            var lineW = line.Runs.Count == 0 ? 0 : line.Runs[^1].X + line.Runs[^1].Width;
            var x = Alignment switch
            {
                HAlign.Center => a.Rect.X + (a.Rect.Width - lineW) / 2,
                HAlign.Right => a.Rect.Right - lineW,
                _ => a.Rect.X,
            };
            foreach (var run in line.Runs)
            {
                var p = new Vector2(x + run.X, y);
                var c = run.Colour is { } mc ? mc.WithAlpha(tint.A / 255f) : tint;
                // The effect is drawn before the run's own text so that it lies underneath; an
                // outline is eight offset copies.
                if (EffectStyle == Effect.Shadow) r.DrawText(run.Text, p + new Vector2(d, d), px, effect, Bold);
                else if (EffectStyle == Effect.Outline)
                    foreach (var o in Outline) r.DrawText(run.Text, p + o * d, px, effect, Bold);
                r.DrawText(run.Text, p, px, c, Bold);
            }
            y += lh;
        }
    }

    private static readonly Vector2[] Outline = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1), new(0, -1), new(0, 1), new(-1, 0), new(1, 0)];

    /// <summary>
    /// Joins neighbouring characters of equal colour and places each run after the widths before
    /// it: "abc" with only "bc" coloured gives "a" at 0 and "bc" at the width of "a".
    /// </summary>
    private static List<Run> BuildRuns(IRenderer r, Line line, float px, bool bold)
    {
        var runs = new List<Run>();
        var x = 0f;
        var i = 0;
        while (i < line.Text.Length)
        {
            var j = i + 1;
            while (j < line.Text.Length && Nullable.Equals(line.Colours[j], line.Colours[i])) j++;
            var text = line.Text[i..j];
            var w = r.MeasureText(text, px, bold).X;
            runs.Add(new Run(text, line.Colours[i], x, w));
            x += w;
            i = j;
        }
        return runs;
    }

    /// <summary>
    /// A class, because Clamp shortens the text and OnDraw replaces the runs on the instances held
    /// in the list.
    /// </summary>
    private sealed class Line
    {
        public string Text = "";
        public float Width;
        public Rgba?[] Colours = [];
        public List<Run> Runs = new();
    }

    private readonly record struct Run(string Text, Rgba? Colour, float X, float Width);
}
