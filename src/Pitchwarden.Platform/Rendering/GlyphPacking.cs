namespace Pitchwarden.Platform.Rendering;

/// <summary>
/// Places glyph images in one atlas, shelf by shelf, tallest first, in an atlas about as wide as it is high and only
/// as high as its glyphs need. Atlases rounded up to powers of two left up to half of each one empty, and on a
/// software renderer every atlas pixel is system memory.
/// </summary>
public static class GlyphPacking
{
    /// <summary>Where each glyph's image goes (its top left corner, inside its padding) and the atlas size.</summary>
    public readonly record struct Result(int Width, int Height, (int X, int Y)[] Places);

    public static Result Pack(IReadOnlyList<(int Width, int Height)> glyphs, int padding)
    {
        padding = Math.Max(0, padding);
        var places = new (int X, int Y)[glyphs.Count];
        if (glyphs.Count == 0) return new Result(1, 1, places);
        long area = 0;
        var widest = 1;
        foreach (var (w, h) in glyphs)
        {
            var pw = Math.Max(0, w) + 2 * padding;
            area += (long)pw * (Math.Max(0, h) + 2 * padding);
            widest = Math.Max(widest, pw);
        }
        // a little over the square root, rounded to 4 pixels so rows stay aligned
        var width = Math.Max(widest, (int)Math.Ceiling(Math.Sqrt(area) * 1.05));
        width = (width + 3) / 4 * 4;
        var order = Enumerable.Range(0, glyphs.Count).OrderByDescending(i => glyphs[i].Height).ThenBy(i => i).ToArray();
        int x = 0, y = 0, row = 0;
        foreach (var i in order)
        {
            var pw = Math.Max(0, glyphs[i].Width) + 2 * padding;
            var ph = Math.Max(0, glyphs[i].Height) + 2 * padding;
            if (x + pw > width)
            {
                x = 0;
                y += row;
                row = 0;
            }
            places[i] = (x + padding, y + padding);
            x += pw;
            row = Math.Max(row, ph);
        }
        return new Result(width, Math.Max(1, y + row), places);
    }
}
