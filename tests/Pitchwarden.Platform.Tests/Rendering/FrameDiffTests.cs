/*
 * Checks how RaylibRenderer compares a frame's draw commands with those last shown and decides
 * what to paint again. Diff either asks for a whole repaint or fills a DirtyParts, leaving out
 * what a later opaque shape hides. Covers finds such shapes, CoveredTextures uses them to name
 * textures that cannot be seen, and Route picks between window and kept picture. The tests build
 * small command lists in which order matters, since later commands are drawn over earlier ones.
 */
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Tests.Rendering;

/// <summary>Where the window renderer paints a frame again, from the frame's list against the one shown.</summary>
public class FrameDiffTests
{
    /// <summary>
    /// The shade sets the boxes apart, since the diff has only the commands' contents to match them
    /// by.
    /// </summary>
    private static DrawCommand Box(float x, float y, float w, float h, byte shade = 40) =>
        new(DrawKind.Rect) { Rect = new RectF(x, y, w, h), Colour = new Rgba(shade, shade, shade) };

    private static DrawCommand Clip(float x, float y, float w, float h) => new(DrawKind.PushClip) { Rect = new RectF(x, y, w, h) };

    private static readonly DrawCommand Unclip = new(DrawKind.PopClip);

    // a screen: its background, a card, a status icon's place, a far button
    private static List<DrawCommand> Screen() =>
        [Box(0, 0, 1280, 720, 10), Box(816, 80, 424, 600, 30), Box(840, 470, 26, 26, 90), Box(1100, 600, 120, 40, 60)];

    /// <summary>
    /// Maps a texture number to the area that changed in it, null meaning all of it. A texture that
    /// is not listed counts as unchanged.
    /// </summary>
    private static (bool Whole, DirtyParts Dirty) Diff(List<DrawCommand> now, List<DrawCommand> shown, Dictionary<int, RectF?>? targets = null)
    {
        var dirty = new DirtyParts();
        var changes = (targets ?? new()).ToDictionary(t => t.Key, t => TargetChange.Of(t.Value));
        return (RaylibRenderer.Diff(now, shown, changes, dirty, new Covers()), dirty);
    }

    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    /// <summary>
    /// Each change makes the lists differ in length, so comparing them index by index would find
    /// everything after it changed.
    /// </summary>
    public static TheoryData<string> InTurn => new() { "icon added", "icon removed", "icon swapped for two" };

    [Theory]
    [MemberData(nameof(InTurn))]
    public void A_command_that_comes_or_goes_repaints_only_its_place(string change)
    {
        var shown = Screen();
        var now = Screen();
        var icon = Box(845, 475, 14, 2, 200);
        // Lies within the 26x26 box at (840, 470), the place that the repaint should stay close
        // to.
        switch (change)
        {
            case "icon added": now.Insert(3, icon); break;
            // The lists are exchanged before the insert, so the icon goes into the frame that was
            // shown and is missing from the new one.
            case "icon removed": (now, shown) = (shown, now); shown.Insert(3, icon); break;
            // Takes out the old icon box and puts two smaller ones in its place, so four commands
            // become five.
            default: now.RemoveAt(2); now.InsertRange(2, [icon, Box(850, 480, 10, 10, 120)]); break;
        }

        var (whole, dirty) = Diff(now, shown);

        Assert.False(whole);
        var painted = Assert.Single(dirty.Parts);
        Assert.True(Inside(icon.Rect, painted));
        // The limit leaves room for a margin around the 26 pixel icon place but fails if the card
        // or the background is repainted.
        Assert.True(painted.Width < 40 && painted.Height < 40, $"{painted}");
    }

    [Fact]
    public void A_clip_that_comes_or_a_command_that_turns_into_another_kind_repaints_everything()
    {
        var now = Screen();
        // A clip changes what the commands after it can show, so comparing places is not enough
        // and the whole frame is asked for.
        now.InsertRange(2, [Clip(816, 80, 424, 600), Box(900, 100, 10, 10), Unclip]);
        Assert.True(Diff(now, Screen()).Whole);

        var turned = Screen();
        // Same index and same middle as the icon box, but another kind. A circle keeps its centre
        // in X and Y and its radius in A, so its Rect has no size.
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
        // The box moved down by 30, from rows 470-496 to 500-526. Both places must lie in one
        // part, 56 rows high.
        Assert.Contains(dirty.Parts, p => Inside(new RectF(840, 470, 26, 56), p));

        var figure = new DrawCommand(DrawKind.Texture) { Rect = new RectF(832, 96, 132, 152), Source = new RectF(0, 0, 132, 152), Texture = 7, Colour = Rgba.White };
        var withFigure = Screen();
        withFigure.Add(figure);
        var moreNow = Screen();
        moreNow.Add(figure);
        // The insert moves the figure from index 4 to 5. It must still be matched with its old
        // self, or more than its own place would be repainted.
        moreNow.Insert(3, Box(845, 475, 14, 2, 200));
        (whole, dirty) = Diff(moreNow, withFigure, new Dictionary<int, RectF?> { [7] = null });
        Assert.False(whole);
        // One part for the new icon and one for the figure, whose command is unchanged but whose
        // texture is reported as changed.
        Assert.Equal(2, dirty.Count);
        Assert.Contains(dirty.Parts, p => Inside(figure.Rect, p));

        (whole, dirty) = Diff(withFigure, withFigure, new Dictionary<int, RectF?>());
        Assert.False(whole);
        // The same list and no changed texture leave nothing to paint.
        Assert.Equal(0, dirty.Count);
    }

    [Fact]
    public void A_target_changed_in_bands_down_a_slant_repaints_the_bands_not_the_rectangle_around_them()
    {
        // a screen-sized 3D picture whose river moved in three bands, each further right
        var city = new DrawCommand(DrawKind.Texture) { Rect = new RectF(0, 0, 1280, 720), Source = new RectF(0, 0, 1280, 720), Texture = 3, Colour = Rgba.White };
        // Both frames hold equal commands, so the change can only come from the texture's bands.
        List<DrawCommand> Frame() => [city, Box(1100, 600, 120, 40, 60)];
        var change = new TargetChange();
        // Three bands of 200x240 cover 144000 pixels, while the box around them is 800x720 =
        // 576000. The limit of one half below therefore fails if they are joined.
        RectF[] bands = [new(100, 0, 200, 240), new(400, 240, 200, 240), new(700, 480, 200, 240)];
        // Bands are given in the texture's own pixels. Source and Rect are the same size here, so
        // the numbers also hold on the screen.
        foreach (var b in bands) change.Add(b);

        var dirty = new DirtyParts();
        Assert.False(RaylibRenderer.Diff(Frame(), Frame(), new Dictionary<int, TargetChange> { [3] = change }, dirty, new Covers()));

        Assert.Equal(3, dirty.Count);
        foreach (var b in bands) Assert.Contains(dirty.Parts, p => Inside(b, p));
        var painted = dirty.Parts.Sum(p => p.Width * p.Height);
        Assert.True(painted < 0.5f * dirty.Bounds!.Value.Width * dirty.Bounds.Value.Height, $"{painted} px");

        // all of it changed as well: the whole picture
        change.Add(null);
        // The same object is used again, so it is emptied to let the next check see only the new
        // result.
        dirty.Clear();
        RaylibRenderer.Diff(Frame(), Frame(), new Dictionary<int, TargetChange> { [3] = change }, dirty, new Covers());
        // A change of the whole texture outweighs the bands collected before it.
        Assert.True(Inside(city.Rect, Assert.Single(dirty.Parts)));
    }

    /// <summary>
    /// Covers x 832 to 964 and y 96 to 248. The panels in the tests below are placed against these
    /// edges.
    /// </summary>
    private static readonly DrawCommand Figure =
        new(DrawKind.Texture) { Rect = new RectF(832, 96, 132, 152), Source = new RectF(0, 0, 132, 152), Texture = 7, Colour = Rgba.White };

    /// <summary>
    /// A holds the corner radius. Opaque by default; an alpha of 250 is already enough for a panel
    /// to hide nothing.
    /// </summary>
    private static DrawCommand Panel(float x, float y, float w, float h, float radius, byte alpha = 255) =>
        new(DrawKind.RoundedRect) { Rect = new RectF(x, y, w, h), A = radius, Colour = new Rgba(30, 51, 80, alpha) };

    // a dialog over the card's live figure: its dimming, its panel, a label on it
    public static TheoryData<string, bool> Over => new()
    {
        { "opaque panel over the figure", true },
        { "see-through panel", false },
        { "panel with the figure in its rounded corner", false },
        { "opaque panel cut by its clip", false },
        { "panel beneath the figure", false },
        { "panel that changed too", false },
    };

    [Theory]
    [MemberData(nameof(Over))]
    public void A_change_under_an_opaque_cover_both_frames_draw_alike_is_not_painted(string cover, bool hidden)
    {
        // The two frames are alike except in the "panel that changed too" case, where the later
        // panel is 10 pixels taller.
        List<DrawCommand> Frame(bool later)
        {
            var list = Screen();
            list.Add(Figure);
            // The dimming lies over everything but has an alpha of 190, so it must not count as a
            // cover.
            list.Add(new DrawCommand(DrawKind.Rect) { Rect = new RectF(0, 0, 1280, 720), Colour = new Rgba(5, 10, 18, 190) });
            // In the rounded corner case the arc's centre is (880, 144). The figure's corner at
            // (832, 96) is 48 away on both axes, about 68 in all and more than the radius of 60,
            // so it sticks out.
            var panel = cover switch
            {
                "see-through panel" => Panel(250, 70, 780, 580, 8, 250),
                "panel with the figure in its rounded corner" => Panel(820, 84, 400, 400, 60),
                "panel that changed too" => Panel(250, 70, 780, later ? 590 : 580, 8),
                _ => Panel(250, 70, 780, 580, 8),
            };
            // The clip shows the panel only in rows 70 to 170, while the figure reaches down to
            // 248.
            if (cover == "opaque panel cut by its clip") list.AddRange([Clip(250, 70, 780, 100), panel, Unclip]);
            else if (cover == "panel beneath the figure") list.Insert(list.IndexOf(Figure), panel);
            else list.Add(panel);
            // Drawn after the panel, so the cover is not the last command and has to be looked for
            // further back.
            list.Add(new DrawCommand(DrawKind.Text) { Rect = new RectF(420, 150, 0, 0), A = 18, Colour = Rgba.White, Text = "come back tomorrow" });
            return list;
        }

        // The figure's texture is reported as changed all over, so only a cover can keep its place
        // out of the parts.
        var (whole, dirty) = Diff(Frame(true), Frame(false), new Dictionary<int, RectF?> { [7] = null });

        Assert.False(whole);
        // Hidden means that no part touches the figure at all; one that merely crosses it counts
        // as painted.
        Assert.Equal(hidden, !dirty.Parts.Any(p => p.X < Figure.Rect.Right && Figure.Rect.X < p.Right && p.Y < Figure.Rect.Bottom && Figure.Rect.Y < p.Bottom));
    }

    // a dialog over part of a list whose selected row's outline fades in: only what the panel leaves of it is painted
    [Theory]
    [InlineData("opaque panel over its right part", true)]
    [InlineData("opaque panel over its middle", true)]
    [InlineData("panel whose rounded corner reaches the outline's rows", true)]
    [InlineData("see-through panel", false)]
    [InlineData("panel that changed too", false)]
    [InlineData("opaque panel cut by its clip", false)]
    [InlineData("panel beneath the outline", false)]
    public void A_change_is_painted_only_where_a_later_opaque_cover_leaves_it_showing(string cover, bool cut)
    {
        // The outline runs from x 41 to 775. The usual panel starts at 250 and leaves its left
        // side showing, while the one over the middle (150 to 750) leaves a piece on both sides.
        var panel = cover switch
        {
            "see-through panel" => Panel(250, 70, 780, 580, 8, 250),
            "opaque panel over its middle" => Panel(150, 70, 600, 580, 8),
            "panel whose rounded corner reaches the outline's rows" => Panel(250, 227, 780, 300, 30),
            _ => Panel(250, 70, 780, 580, 8),
        };
        // Only the outline's alpha differs between the frames, 140 against 120, except where the
        // panel is made to change as well.
        List<DrawCommand> Frame(byte alpha)
        {
            var list = Screen();
            var outline = new DrawCommand(DrawKind.StrokeRoundedRect) { Rect = new RectF(41, 237, 734, 42), A = 8, B = 2, Colour = new Rgba(47, 168, 79, alpha) };
            list.Add(outline);
            list.Add(new DrawCommand(DrawKind.Rect) { Rect = new RectF(0, 0, 1280, 720), Colour = new Rgba(5, 10, 18, 190) });
            // Ties the height to the alpha, 581.4 against 581.2, so the panel differs between the
            // frames. The copy leaves panel itself as it was for the checks below.
            var p = cover == "panel that changed too" ? panel with { Rect = panel.Rect with { Height = 580 + alpha / 100f } } : panel;
            if (cover == "opaque panel cut by its clip") list.AddRange([Clip(250, 70, 780, 100), p, Unclip]);
            else if (cover == "panel beneath the outline") list.Insert(list.IndexOf(outline), p);
            else list.Add(p);
            list.Add(new DrawCommand(DrawKind.Text) { Rect = new RectF(420, 150, 160, 18), A = 18, Colour = Rgba.White, Text = "come back tomorrow" });
            return list;
        }

        var (whole, dirty) = Diff(Frame(140), Frame(120));

        Assert.False(whole);
        // Edges count as painted, so a point on the border between two parts is not reported as
        // missed.
        bool Painted(float x, float y) => dirty.Parts.Any(q => x >= q.X && x <= q.Right && y >= q.Y && y <= q.Bottom);
        // a point two pixels inside the panel's shape, its rounded corners included, shows the panel alone
        bool UnderPanel(float x, float y)
        {
            // Points within two pixels of the panel's edge do not count as hidden, so they have to
            // be painted.
            var (r, m) = (panel.A, 2f);
            var (shape, radius) = (panel.Rect, panel.A);
            if (x < shape.X + m || x > shape.Right - m || y < shape.Y + m || y > shape.Bottom - m) return false;
            // Distance past the corner's centre on each axis, 0 along the straight sides. For the
            // panel at (250, 227) with radius 30, the point (256, 233) gives 24 and 24: 1152 is
            // more than 28 squared (784), so it is not under the panel. (265, 242) gives 15 and
            // 15, and is.
            var dx = MathF.Max(0, MathF.Max(shape.X + r - x, x - (shape.Right - r)));
            var dy = MathF.Max(0, MathF.Max(shape.Y + r - y, y - (shape.Bottom - r)));
            return dx * dx + dy * dy <= (radius - m) * (radius - m);
        }
        // In the four layouts named here the panel hides nothing for sure, so each point tested
        // must be painted.
        var opaque = cover is not ("see-through panel" or "panel that changed too" or "opaque panel cut by its clip" or "panel beneath the outline");
        // The grid starts four pixels outside the outline's box, so the repaint needs a margin
        // around the outline as well as the outline itself.
        for (float x = 37; x <= 779; x += 3)
        for (float y = 233; y <= 283; y += 3)
            if (!(opaque && UnderPanel(x, y)))
                Assert.True(Painted(x, y), $"({x}, {y}) is not painted: {string.Join(", ", dirty.Parts)}");
        // well within the panel the outline is painted only where nothing hides it
        Assert.Equal(cut, !Painted(panel.Rect.X + 40, 258));
    }

    /// <summary>
    /// Unlike the diff, this looks at a single list: whether the texture can be seen in that frame,
    /// changed or not.
    /// </summary>
    [Theory]
    [InlineData("opaque panel over the figure", true)]
    [InlineData("see-through panel", false)]
    [InlineData("panel with the figure in its rounded corner", false)]
    [InlineData("opaque panel cut by its clip", false)]
    [InlineData("panel beneath the figure", false)]
    [InlineData("figure drawn again above the panel", false)]
    [InlineData("figure not drawn", false)]
    public void A_texture_is_covered_when_every_drawing_of_it_lies_under_a_later_opaque_shape(string layout, bool covered)
    {
        var list = Screen();
        if (layout != "figure not drawn") list.Add(Figure);
        list.Add(new DrawCommand(DrawKind.Rect) { Rect = new RectF(0, 0, 1280, 720), Colour = new Rgba(5, 10, 18, 190) });
        var panel = layout switch
        {
            "see-through panel" => Panel(250, 70, 780, 580, 8, 250),
            "panel with the figure in its rounded corner" => Panel(820, 84, 400, 400, 60),
            _ => Panel(250, 70, 780, 580, 8),
        };
        if (layout == "opaque panel cut by its clip") list.AddRange([Clip(250, 70, 780, 100), panel, Unclip]);
        else if (layout == "panel beneath the figure") list.Insert(list.IndexOf(Figure), panel);
        else list.Add(panel);
        // One drawing in sight is enough to make the texture visible, even though the earlier one
        // is still covered.
        if (layout == "figure drawn again above the panel") list.Add(Figure);
        var found = new HashSet<int>();

        // The results are added to found. Texture 3 is asked about as well but is drawn nowhere in
        // the list, so it must not be reported, just like the figure in the "figure not drawn"
        // case.
        RaylibRenderer.CoveredTextures(list, new HashSet<int> { Figure.Texture, 3 }, new Covers(), found, new HashSet<int>());

        Assert.Equal(covered, found.Contains(Figure.Texture));
        // textures not watched are never looked at
        Assert.DoesNotContain(3, found);
    }

    /// <summary>
    /// The expected number is an index into the list. With radius 8 the panel at 4 holds the whole
    /// part. With radius 60 the part's corner (829, 93) is about 76 from the panel's arc centre
    /// (880, 150) and 66 from the card's (876, 140), so both fail and the background at 1 remains.
    /// The shade at 6 is see-through.
    /// </summary>
    [Theory]
    [InlineData(8, 4)]
    [InlineData(60, 1)]
    public void A_part_is_painted_from_its_last_cover_on(float radius, int from)
    {
        // background, a card, a picture over all (not known to be opaque), a panel, the figure, a see-through shade
        List<DrawCommand> list =
        [
            new(DrawKind.Clear) { Colour = new Rgba(14, 26, 43) }, Box(0, 0, 1280, 720, 10), Panel(816, 80, 424, 600, radius),
            new(DrawKind.Texture) { Rect = new RectF(0, 0, 1280, 720), Source = new RectF(0, 0, 1280, 720), Texture = 3, Colour = Rgba.White },
            Panel(820, 90, 160, 170, radius), Figure, Panel(700, 60, 500, 300, 0, 64),
        ];
        // Read takes in the list first; LastHiding then answers from it with the index of the last
        // command that hides the given area.
        var covers = new Covers();
        covers.Read(list);

        // the figure's part lies within the panel unless its rounded corners cut into it (and the card's then too)
        Assert.Equal(from, covers.LastHiding(new RectF(829, 93, 138, 158)));
    }
    /// <summary>
    /// Ties both halves together: the part that the diff finds must be small enough for the panel
    /// to hide all that lies beneath it.
    /// </summary>
    [Fact]
    public void A_measured_text_that_pulses_on_a_panel_repaints_its_own_place_from_the_panel_on()
    {
        // a dialog's panel over the screen, and on it a badge whose circle and label grow and shrink; the label
        // carries its measured size (a short text's estimate from its letters reached far past the badge)
        List<DrawCommand> Frame(float scale)
        {
            var list = Screen();
            list.Add(new DrawCommand(DrawKind.Rect) { Rect = new RectF(0, 0, 1280, 720), Colour = new Rgba(5, 10, 18, 190) });
            list.Add(Panel(288, 68, 704, 584, 8));
            // Centre and radius: 55 at scale 1 and 57.75 at 1.05, so the circle decides how far
            // the badge reaches.
            list.Add(new DrawCommand(DrawKind.Circle) { Rect = new RectF(912, 148, 0, 0), A = 55 * scale, Colour = new Rgba(229, 72, 77) });
            // The label's box grows around the same centre as the circle, from 70x34 to 73.5x35.7,
            // so it stays well inside it.
            list.Add(new DrawCommand(DrawKind.Text)
            {
                Rect = new RectF(912 - 35 * scale, 148 - 17 * scale, 70 * scale, 34 * scale), A = 34 * scale, Colour = Rgba.White, Text = "-30%", Bold = true,
            });
            return list;
        }

        var now = Frame(1.05f);
        var (whole, dirty) = Diff(now, Frame(1));

        Assert.False(whole);
        // Circle and label both change, but they lie on top of each other and must end up in one
        // part.
        var part = Assert.Single(dirty.Parts);
        // the label, as it was and as it is, lies within the part, and the part within the badge's box
        Assert.True(Inside(now[^1].Rect, part) && Inside(new RectF(877, 131, 70, 34), part), $"{part}");
        // The box reaches 64 pixels from the centre on each side, which leaves about six around
        // the larger circle for a margin.
        Assert.True(Inside(part, new RectF(848, 84, 128, 128)), $"{part}");
        var covers = new Covers();
        covers.Read(now);
        // The list ends with panel, circle and label, so Count - 3 is the panel. Painting can
        // start there and skip the screen and the dimming.
        Assert.Equal(now.Count - 3, covers.LastHiding(part));
    }

    /// <summary>
    /// The columns are what changed, whether the kept picture missed a whole frame (stale), whether
    /// a refresh is due, whether the window is painted directly, and the area to paint.
    /// </summary>
    [Theory]
    // a whole frame goes straight to the window, whether the picture missed the last one or not
    [InlineData("whole", false, false, true, "whole")]
    [InlineData("whole", true, false, true, "whole")]
    // a part is painted into the picture as it is, unless the picture missed the last whole frame
    [InlineData("part", false, false, false, "part")]
    [InlineData("part", true, false, false, "whole")]
    // nothing changed: the window keeps its pixels; a refresh sends the picture, painted whole first if it missed one
    [InlineData("none", true, false, false, "none")]
    [InlineData("none", false, true, false, "none")]
    [InlineData("none", true, true, false, "whole")]
    public void A_whole_frame_skips_the_kept_picture_and_the_next_frame_that_needs_the_picture_paints_it_whole(
        string changed, bool stale, bool refresh, bool direct, string painted)
    {
        // Serves both the input and the expected area, so the rows can use names. Null stands for
        // no change.
        RectF? Of(string s) => s switch { "whole" => new RectF(0, 0, 1280, 720), "part" => new RectF(100, 200, 300, 40), _ => null };
        // The window size is passed along because a stale picture needs an area larger than the
        // change. For "part" with stale set, a 300x40 change goes in and 1280x720 comes out.
        var route = RaylibRenderer.Route(Of(changed), stale, refresh, 1280, 720);
        Assert.Equal(direct, route.Direct);
        // For "none" with a refresh and a picture that is up to date, the area stays null: the
        // picture can be sent without painting into it.
        Assert.Equal(Of(painted), route.Dirty);
    }
}
