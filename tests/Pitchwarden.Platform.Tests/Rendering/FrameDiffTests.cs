using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Tests.Rendering;

/// <summary>Where the window renderer paints a frame again, from the frame's list against the one shown.</summary>
public class FrameDiffTests
{
    private static DrawCommand Box(float x, float y, float w, float h, byte shade = 40) =>
        new(DrawKind.Rect) { Rect = new RectF(x, y, w, h), Colour = new Rgba(shade, shade, shade) };

    private static DrawCommand Clip(float x, float y, float w, float h) => new(DrawKind.PushClip) { Rect = new RectF(x, y, w, h) };

    private static readonly DrawCommand Unclip = new(DrawKind.PopClip);

    // a screen: its background, a card, a status icon's place, a far button
    private static List<DrawCommand> Screen() =>
        [Box(0, 0, 1280, 720, 10), Box(816, 80, 424, 600, 30), Box(840, 470, 26, 26, 90), Box(1100, 600, 120, 40, 60)];

    private static (bool Whole, DirtyParts Dirty) Diff(List<DrawCommand> now, List<DrawCommand> shown, Dictionary<int, RectF?>? targets = null)
    {
        var dirty = new DirtyParts();
        return (RaylibRenderer.Diff(now, shown, targets ?? new(), dirty), dirty);
    }

    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    public static TheoryData<string> InTurn => new() { "icon added", "icon removed", "icon swapped for two" };

    [Theory]
    [MemberData(nameof(InTurn))]
    public void A_command_that_comes_or_goes_repaints_only_its_place(string change)
    {
        var shown = Screen();
        var now = Screen();
        var icon = Box(845, 475, 14, 2, 200);
        switch (change)
        {
            case "icon added": now.Insert(3, icon); break;
            case "icon removed": (now, shown) = (shown, now); shown.Insert(3, icon); break;
            default: now.RemoveAt(2); now.InsertRange(2, [icon, Box(850, 480, 10, 10, 120)]); break;
        }

        var (whole, dirty) = Diff(now, shown);

        Assert.False(whole);
        var painted = Assert.Single(dirty.Parts);
        Assert.True(Inside(icon.Rect, painted));
        Assert.True(painted.Width < 40 && painted.Height < 40, $"{painted}");
    }

    [Fact]
    public void A_clip_that_comes_or_a_command_that_turns_into_another_kind_repaints_everything()
    {
        var now = Screen();
        now.InsertRange(2, [Clip(816, 80, 424, 600), Box(900, 100, 10, 10), Unclip]);
        Assert.True(Diff(now, Screen()).Whole);

        var turned = Screen();
        turned[2] = new DrawCommand(DrawKind.Circle) { Rect = new RectF(853, 483, 0, 0), A = 10 };
        Assert.True(Diff(turned, Screen()).Whole);
    }

    [Fact]
    public void A_moved_command_repaints_where_it_was_and_is_and_a_changed_texture_where_it_shows()
    {
        var now = Screen();
        now[2] = Box(840, 500, 26, 26, 90);
        var (whole, dirty) = Diff(now, Screen());
        Assert.False(whole);
        Assert.Contains(dirty.Parts, p => Inside(new RectF(840, 470, 26, 56), p));

        var figure = new DrawCommand(DrawKind.Texture) { Rect = new RectF(832, 96, 132, 152), Source = new RectF(0, 0, 132, 152), Texture = 7, Colour = Rgba.White };
        var withFigure = Screen();
        withFigure.Add(figure);
        var moreNow = Screen();
        moreNow.Add(figure);
        moreNow.Insert(3, Box(845, 475, 14, 2, 200));
        (whole, dirty) = Diff(moreNow, withFigure, new Dictionary<int, RectF?> { [7] = null });
        Assert.False(whole);
        Assert.Equal(2, dirty.Count);
        Assert.Contains(dirty.Parts, p => Inside(figure.Rect, p));

        (whole, dirty) = Diff(withFigure, withFigure, new Dictionary<int, RectF?>());
        Assert.False(whole);
        Assert.Equal(0, dirty.Count);
    }
}
