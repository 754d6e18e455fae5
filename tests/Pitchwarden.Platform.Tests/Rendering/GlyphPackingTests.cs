/*
 * Checks GlyphPacking.Pack, which takes glyph sizes and a padding and gives back one place per
 * glyph with the width and height of the atlas. The theory rows carry only a set's name and a
 * padding, and Glyphs turns the name into sizes. The tests look at the geometry of the places, at
 * how full the atlas is and at an empty input.
 */
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Tests.Rendering;

public class GlyphPackingTests
{
    public static TheoryData<string, int> Sets => new()
    {
        { "one glyph", 4 },
        { "text glyphs", 4 },
        { "empty glyphs among others", 4 },
        { "one glyph wider than all the others together", 2 },
        { "no padding", 0 },
    };

    /// <summary>
    /// Names without an arm of their own fall to the last one, which is how "no padding" gets its
    /// 50 small glyphs; a mistyped name would get them too.
    /// </summary>
    private static (int, int)[] Glyphs(string set) => set switch
    {
        "one glyph" => [(30, 40)],
        "text glyphs" => Enumerable.Range(0, 340).Select(i => (8 + i * 7 % 41, 20 + i * 13 % 57)).ToArray(),
        "empty glyphs among others" => [(0, 0), (12, 30), (0, 96), (40, 12), (0, 0), (25, 25)],
        "one glyph wider than all the others together" => [(500, 10), (5, 5), (6, 7), (3, 9)],
        _ => Enumerable.Range(0, 50).Select(i => (10 + i % 9, 10 + i % 13)).ToArray(),
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_glyph_with_its_padding_lies_inside_the_atlas_and_overlaps_no_other(string set, int padding)
    {
        var glyphs = Glyphs(set);
        var packed = GlyphPacking.Pack(glyphs, padding);

        // A place is the corner of the glyph itself, so its padded box starts one padding earlier
        // and is two paddings larger: 30x40 with padding 4 takes 38x48.
        var boxes = glyphs.Select((g, i) => (X: packed.Places[i].X - padding, Y: packed.Places[i].Y - padding,
            W: g.Item1 + 2 * padding, H: g.Item2 + 2 * padding)).ToArray();
        foreach (var b in boxes)
        {
            Assert.True(b.X >= 0 && b.Y >= 0 && b.X + b.W <= packed.Width && b.Y + b.H <= packed.Height, $"{b} outside {packed.Width}x{packed.Height}");
        }
        for (var i = 0; i < boxes.Length; i++)
        for (var j = i + 1; j < boxes.Length; j++)
        {
            var (a, b) = (boxes[i], boxes[j]);
            // Touching edges count as apart. The escape for zero sizes looks at the padded box, so
            // with padding 4 a (0, 0) glyph is still 8x8 and must keep clear of the others.
            var apart = a.X + a.W <= b.X || b.X + b.W <= a.X || a.Y + a.H <= b.Y || b.Y + b.H <= a.Y
                        || a.W == 0 || a.H == 0 || b.W == 0 || b.H == 0;
            Assert.True(apart, $"glyphs {i} {a} and {j} {b} overlap");
        }
    }

    [Fact]
    public void A_font_sized_set_fills_most_of_its_atlas_where_a_power_of_two_one_left_half_empty()
    {
        var glyphs = Glyphs("text glyphs");
        var packed = GlyphPacking.Pack(glyphs, 4);
        var used = glyphs.Sum(g => (long)(g.Item1 + 8) * (g.Item2 + 8));
        Assert.True(used >= 0.7 * packed.Width * packed.Height, $"{used} of {packed.Width}x{packed.Height}");
    }

    [Fact]
    public void No_glyphs_give_an_atlas_of_one_pixel()
    {
        var packed = GlyphPacking.Pack([], 4);
        Assert.Equal((1, 1), (packed.Width, packed.Height));
    }
}
