/*
 * Drives the bars, tabs, lists, layouts and scrolling that screens are built from, each on a small
 * object tree made in the test itself. Components are added first, then frames are run so they can
 * start and update, and only then is the result read; calls that act at once are checked without a
 * frame. Messages sent to the log are gathered in a list, which lets a test assert a warning. The
 * engine is reset before each test.
 */
using System.Numerics;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Components;

public class ScreenComponentTests
{
    private readonly List<(LogLevel level, string message)> logged = new();

    public ScreenComponentTests()
    {
        Engine.Reset(new FakeDeviceClock());
        Log.MessageReceived += (l, m, _) => logged.Add((l, m));
    }

    private static UiProgressBar Bar(GameObject parent, float value = 0)
    {
        var bar = new GameObject("Bar", parent).AddComponent(new UiProgressBar());
        bar.Value = value;
        return bar;
    }

    /// <summary>
    /// With lerpSpeed 0 a new Value reaches both bars inside the setter, which is why the theory
    /// below can read them without running a frame. Both bars and both labels are children of the
    /// one object.
    /// </summary>
    private static UIDoubleProgressBar DoubleBar()
    {
        var go = new GameObject("Double");
        var bar = go.AddComponent(new UIDoubleProgressBar
        {
            rightProgressBar = Bar(go), leftProgressBar = Bar(go), lerpSpeed = 0,
            positiveResultingLabel = new GameObject("Pos", go).AddComponent(new UiLabel()),
            negativeResultingLabel = new GameObject("Neg", go).AddComponent(new UiLabel()),
        });
        return bar;
    }

    /// <summary>
    /// Full scale is 60 to either side: 30 / 60 fills the right bar to 0.5 and 15 / 60 the left one
    /// to 0.25, while the opposite bar goes to 0. Values from zero up show in the negative label
    /// and values below zero in the positive one, sign included.
    /// </summary>
    [Theory]
    [InlineData(30f, 0.5f, 0f, "Neg", "30")]
    [InlineData(-15f, 0f, 0.25f, "Pos", "-15")]
    [InlineData(0f, 0f, 0f, "Neg", "0")]
    public void TheDoubleBarSplitsASignedValueAndShowsItInTheSwappedLabel(float value, float right, float left, string shown, string text)
    {
        var bar = DoubleBar();
        bar.Value = value;
        Assert.Equal(right, bar.rightProgressBar!.Value, 4);
        Assert.Equal(left, bar.leftProgressBar!.Value, 4);
        var label = shown == "Neg" ? bar.negativeResultingLabel! : bar.positiveResultingLabel!;
        var other = shown == "Neg" ? bar.positiveResultingLabel! : bar.negativeResultingLabel!;
        Assert.True(label.GameObject.ActiveSelf);
        Assert.False(other.GameObject.ActiveSelf);
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void ATargetBeyondTheBarIsClampedSoTheEasingEnds()
    {
        var bar = DoubleBar();
        bar.lerpSpeed = 8;
        // 90 / 60 would be 1.5, a fill the bar cannot reach; the target is held at 1, so the
        // easing arrives and switches its component off.
        bar.Value = 90;
        var lerp = bar.rightProgressBar!.GameObject.GetComponent<LerpProgressBar>()!;
        Assert.Equal(1f, lerp.targetValue);
        Engine.RunFrames(600);
        Assert.Equal(1f, bar.rightProgressBar.Value, 4);
        Assert.False(lerp.Enabled);
    }

    [Fact]
    public void SpeedZeroEnablesButNeverMovesAndABarlessObjectWarns()
    {
        var go = new GameObject("Bar");
        var bar = Bar(go, 0.2f);
        // At speed 0 the bar stays at 0.2 and the target of 0.5 is never met, so the component
        // stays enabled.
        var lerp = LerpProgressBar.Lerp(bar, 0.5f, 0);
        Engine.RunFrames(30);
        Assert.True(lerp.Enabled);
        Assert.Equal(0.2f, bar.Value, 5);
        // There is no progress bar on this object, so the call has nothing to move and only logs
        // the warning.
        new GameObject("Empty").AddComponent<LerpProgressBar>().Lerp(0.5f, 1);
        Assert.Contains((LogLevel.Warning, "Cannot lerp progressbar null"), logged);
    }

    [Fact]
    public void SelectingTheSelectedTabAgainCallsAgainAndHighlights()
    {
        var root = new GameObject("Tabs");
        var tabs = new List<UITabElement>();
        for (var i = 0; i < 2; i++)
        {
            var go = new GameObject("Tab" + i, root);
            go.AddComponent(new UiSprite { Color = Theme.Secondary });
            UiCollider.AddTo(go);
            go.AddComponent(new UiButton());
            go.AddComponent(new UISelection { selectedColor = Theme.Primary });
            tabs.Add(go.AddComponent(new UITabElement { content = new GameObject("Content" + i) }));
        }
        var shown = new List<string>();
        var tab = root.AddComponent(new UITab { tabs = tabs, onChangeTab = c => shown.Add(c!.Name) });
        // The first frame makes the tab component select its first element, which accounts for the
        // leading Content0 in the list of calls.
        Engine.RunFrames(1);
        // Calling onSelect directly goes round the button, which is disabled on the selected tab.
        // The second call therefore gets through and reports Content1 once more.
        tabs[1].onSelect();
        tabs[1].onSelect();
        Assert.Equal(["Content0", "Content1", "Content1"], shown);
        Assert.Same(tabs[1], tab.selected);
        Assert.Equal(Theme.Primary, tabs[1].GetComponent<UiSprite>()!.Color);
        Assert.Equal(Theme.Secondary, tabs[0].GetComponent<UiSprite>()!.Color);
        Assert.False(tabs[1].GetComponent<UiButton>()!.IsEnabled);
    }

    /// <summary>
    /// A single row is also the last one, so its line is hidden as well; with three rows the
    /// expected pattern is shown, shown, hidden.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void OnlyTheLastRowHidesItsSeparator(int rows)
    {
        var go = new GameObject("Grid");
        go.AddComponent(new UiGrid());
        for (var i = 0; i < rows; i++)
        {
            var row = new GameObject("Row" + i, go);
            // ListGrid recognises the line by this tag, so a row whose separator lacks it would
            // not match what is tested here.
            new GameObject("Line", row) { Tag = ListGrid.SeparatorTag };
        }
        go.AddComponent(new ListGrid());
        Engine.RunFrames(2);
        var shown = go.Children.Select(r => r.Children[0].ActiveSelf).ToArray();
        Assert.Equal(Enumerable.Range(0, rows).Select(i => i < rows - 1), shown);
    }

    [Fact]
    public void DynamicLayoutPlacesInactivePagesWithoutAdvancing()
    {
        var go = new GameObject("Pages");
        var panel = go.AddComponent(new UiPanel { BaseClipRegion = new Vector4(0, 0, 600, 400) });
        var pages = new[] { "A", "B", "C" }.Select(n => new GameObject(n, go)).ToArray();
        foreach (var p in pages) p.AddComponent(new UiPanel());
        pages[1].SetActive(false);
        var layout = go.AddComponent(new DynamicLayout { spacing = 20 });
        Engine.RunFrames(1);
        // A page is 600 wide and the spacing 20, so the second place is at 620. The inactive B is
        // put there but does not use up the place, and C lands on the same 620.
        Assert.Equal([0f, 620f, 620f], pages.Select(p => UiTransform.Of(p).LocalPosition.X));
        // The first page is moved by hand to show that Layout(false) leaves it at 5 and does not
        // pull it back to 0.
        UiTransform.Of(pages[0]).LocalPosition = new Vector2(5, 0);
        layout.Layout(false);
        Assert.Equal(5f, UiTransform.Of(pages[0]).LocalPosition.X);
        _ = panel;
    }

    /// <summary>
    /// The weights 1, 1 and 2 add up to 4, giving shares of 0.25, 0.25 and 0.5. Without a middle
    /// rect its weight still counts in the sum, but the running edge does not move: the last column
    /// spans 0.25 to 0.75, and the widget left out keeps its anchors at 0.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0f, 0.25f, 0.25f, 0.5f, 0.5f, 1f })]
    [InlineData(false, new[] { 0f, 0.25f, 0f, 0f, 0.25f, 0.75f })]
    public void ColumnsShareTheRowByWeight(bool middleRect, float[] edges)
    {
        var row = new GameObject("Row");
        row.AddComponent(new UiWidget { Width = 400, Height = 40 });
        var rects = Enumerable.Range(0, 3).Select(i => new GameObject("C" + i, row).AddComponent(new UiWidget())).ToArray();
        var columns = new DynamicColumns
        {
            columns = [new Columns(1, rects[0]), new Columns(1, middleRect ? rects[1] : null), new Columns(2, rects[2])],
        };
        row.AddComponent(columns);
        Engine.RunFrames(1);
        var actual = rects.SelectMany(r => new[] { r.LeftAnchor.Relative, r.RightAnchor.Relative }).ToArray();
        Assert.Equal(edges, actual);
    }

    /// <summary>
    /// Halfway from 10 to 15 is 12.5, cut to 12; halfway from -10 to -15 is -12.5, cut to -12. The
    /// cut goes towards zero, where rounding down would give -13.
    /// </summary>
    [Theory]
    [InlineData(10, 15, 0.5f, 12)]
    [InlineData(-10, -15, 0.5f, -12)]
    [InlineData(0, 7, 1f, 7)]
    public void AnchorTweensTruncateTheirOffsets(int from, int to, float f, int expected) =>
        Assert.Equal(expected, TweenAnchor.Absolute(from, to, f));

    [Fact]
    public void AutoScrollingPingPongsAndStopsWhereItCannotTurn()
    {
        var view = UiFactory.ScrollView(UiFactory.CreateRoot().GameObject, "View", 600, 400, UiScrollView.Movement.Horizontal, 1);
        var go = view.GameObject;
        var pages = Enumerable.Range(0, 3).Select(i => UiFactory.Widget(go, "P" + i, 600, 400).GameObject).ToArray();
        var centre = go.AddComponent(new UiCenterOnChild());
        var auto = go.AddComponent(new AutoScrolling { delay = 10 });
        Engine.RunFrames(1);
        // The starting page is centred before the handler is attached, so P0 is missing from the
        // front of the visited list.
        centre.CenterOn(pages[0]);
        var visited = new List<string>();
        centre.OnCenter += c => visited.Add(c.Name);
        // The delay is 10 seconds, or 600 frames at 60 a second; the extra frame carries each
        // round past it, so one round makes one move.
        for (var i = 0; i < 5; i++) Engine.RunFrames(601);
        Assert.Equal(["P1", "P2", "P1", "P0", "P1"], visited);

        pages[2].SetActive(false);
        auto.direction = 1;
        // P1 is now the last active page and the direction points at the inactive P2. The list is
        // cleared after this call because centring P1 reports it too, and MoveOn is called
        // directly so no delay has to pass.
        centre.CenterOn(pages[1]);
        visited.Clear();
        auto.MoveOn();
        Assert.Empty(visited);
    }
}
