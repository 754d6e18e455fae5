/*
 * Checks how DirtyParts gathers changed rectangles into a few parts to repaint. Changes are added
 * one by one, and parts are joined where one box costs little more than two. The tests look at the
 * result, not the way there: each change is covered, the count is as expected and the painted area
 * stays small. Band, checked last, splits the window into strips that are refreshed in turn.
 */
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Tests.Rendering;

public class DirtyPartsTests
{
    private static RectF R(float x, float y, float w, float h) => new(x, y, w, h);

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static float Area(RectF r) => r.Width * r.Height;

    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    /// <summary>
    /// Each row holds a name, the changes and the expected number of parts. Areas explain the
    /// counts: figure and slot cover 24508 pixels apart but 67068 in one box, so they stay two,
    /// while the two squares 30 pixels apart cover 20000 against 23000 and become one.
    /// </summary>
    public static TheoryData<string, RectF[], int> Changes => new()
    {
        // a card's live figure at its top and a pulsing slot far below it: painted apart, not the strip between
        { "figure and slot far apart", [R(830, 94, 138, 158), R(845, 528, 52, 52)], 2 },
        { "two slots side by side", [R(845, 528, 52, 52), R(885, 528, 52, 52)], 1 },
        { "touching edges", [R(0, 0, 10, 10), R(12, 0, 10, 10)], 1 },
        { "near enough to cost little as one", [R(0, 0, 100, 100), R(0, 130, 100, 100)], 1 },
        { "a join reaching a third part", [R(0, 0, 10, 10), R(400, 0, 10, 10), R(5, 0, 400, 10)], 1 },
        { "more parts apart than kept", [.. new[] { 0f, 400, 800, 1100 }.SelectMany(x => new[] { R(x, 0, 150, 150), R(x, 500, 150, 150) })], DirtyParts.MaxParts },
        { "small changes along a row", [R(0, 0, 8, 8), R(300, 0, 8, 8), R(900, 0, 8, 8)], 1 },
        { "empty rectangles ignored", [R(0, 0, 0, 10), R(50, 50, 10, 0)], 0 },
        // a river's bands down a slant, each grown a few pixels into the next: the strips between go twice
        { "bands stacked slantwise", [R(100, 0, 200, 126), R(300, 114, 200, 126), R(500, 234, 200, 126)], 3 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_lies_in_a_part_and_two_parts_overlap_only_where_joining_them_costs_more(string _, RectF[] changes, int parts)
    {
        var dirty = new DirtyParts();
        foreach (var c in changes) dirty.Add(c);

        // At the limit, only a range is checked, because making room for a further part may join
        // more than the bare minimum.
        if (parts == DirtyParts.MaxParts) Assert.InRange(dirty.Count, 2, parts);
        else Assert.Equal(parts, dirty.Count);
        // Empty changes add no part, so they are left out of the check.
        foreach (var c in changes.Where(c => c.Width > 0 && c.Height > 0))
            Assert.Contains(dirty.Parts, p => Inside(c, p));
        // Looks at each pair once. Two 10x10 squares shifted by 5 along one axis fill a box of 150
        // against 200 and must have been joined; shifted by 8 along both they need 324, so that
        // overlap may stay.
        for (var a = 0; a < dirty.Count; a++)
        for (var b = a + 1; b < dirty.Count; b++)
            Assert.False(Overlap(dirty.Parts[a], dirty.Parts[b]) && Area(dirty.Parts[a].Union(dirty.Parts[b])) <= Area(dirty.Parts[a]) + Area(dirty.Parts[b]),
                $"{dirty.Parts[a]} overlaps {dirty.Parts[b]}");
        // Bounds is null exactly when nothing is dirty, so callers have to check it before use.
        if (parts > 0) Assert.True(dirty.Parts.All(p => Inside(p, dirty.Bounds!.Value)));
        else Assert.Null(dirty.Bounds);
    }

    [Fact]
    public void Figure_and_slot_apart_paint_far_fewer_pixels_than_the_rectangle_around_them()
    {
        var dirty = new DirtyParts();
        dirty.Add(R(830, 94, 138, 158));
        dirty.Add(R(845, 528, 52, 52));
        dirty.Add(R(885, 528, 52, 52));

        // Fitted closely, the parts are 138x158 and 92x52, together 26588 pixels, against 138x486
        // = 67068 around them.
        var painted = dirty.Parts.Sum(p => p.Width * p.Height);
        var around = dirty.Bounds!.Value.Width * dirty.Bounds.Value.Height;
        Assert.Equal(2, dirty.Count);
        Assert.True(painted < around / 2, $"{painted} of {around}");

        dirty.Clear();
        Assert.Equal(0, dirty.Count);
    }

    [Theory]
    [InlineData(1280, 720, 12)]
    [InlineData(1281, 721, 12)]
    [InlineData(640, 5, 12)]
    public void The_refresh_bands_cover_every_row_once_in_a_round(int width, int height, int bands)
    {
        // Counts how often each row is painted in one round. With 5 rows and 12 bands, at least
        // seven bands must be empty, and the row count must still come out right.
        var rows = new int[height];
        for (var i = 0; i < bands; i++)
        {
            var b = DirtyParts.Band(i, bands, width, height);
            Assert.Equal(0, b.X);
            Assert.Equal(width, b.Width);
            for (var y = (int)b.Y; y < (int)b.Bottom; y++) rows[y]++;
        }
        Assert.All(rows, n => Assert.Equal(1, n));
        // The index wraps round, so a caller can keep counting up: band 12 of 12 is band 0 again.
        Assert.Equal(DirtyParts.Band(0, bands, width, height), DirtyParts.Band(bands, bands, width, height));
    }
}
