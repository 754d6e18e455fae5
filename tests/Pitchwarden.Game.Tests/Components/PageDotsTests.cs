/*
 * Checks the dots that show the current page of a horizontal scroll view: where they sit, which
 * one is lit, when they hide, and how the home screen links itself to the dots in the header.
 * Scene builds a fresh root, view, three pages and dots, with only the first few pages active. The
 * constructor resets the engine first, and xUnit makes a new instance for each test, so objects of
 * one test do not reach the next.
 */
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Components;

public class PageDotsTests
{
    public PageDotsTests() => Engine.Reset(new FakeDeviceClock());

    /// <summary>
    /// Pages past activePages exist but are switched off, so the dot count can be compared with the
    /// active pages. The view is assigned only after one frame has run with the dots in place.
    /// </summary>
    private static (UIScrollViewPosition dots, UiScrollView view, GameObject[] pages) Scene(int activePages)
    {
        var root = UiFactory.CreateRoot().GameObject;
        var view = UiFactory.ScrollView(root, "View", 600, 400, UiScrollView.Movement.Horizontal, 1);
        var pages = Enumerable.Range(0, 3).Select(i => UiFactory.Widget(view.GameObject, "P" + i, 600, 400).GameObject).ToArray();
        for (var i = 0; i < pages.Length; i++)
        {
            UiTransform.Of(pages[i]).LocalPosition = new System.Numerics.Vector2(i * 600, 0);
            pages[i].SetActive(i < activePages);
        }
        var holder = UiFactory.Widget(root, "Dots", 200, 20).GameObject;
        var template = UiFactory.Sprite(holder, "Dot", "circle", 10, 10, Theme.Text, 5);
        var dots = holder.AddComponent(new UIScrollViewPosition { indicator = template });
        Engine.RunFrames(1);
        dots.ScrollView = view;
        return (dots, view, pages);
    }

    [Fact]
    public void RightAlignedDotsRunLeftwardsAndTheLeftmostIsTheFirstPage()
    {
        var (dots, _, _) = Scene(3);
        Assert.Equal(3, dots.indicators.Count);
        // A dot is 10 wide and each next one sits 32 further left: index 2 has its right edge at
        // -2 * 32 = -64 and its left edge at -74. That leftmost dot stands for the first page, so
        // it is the lit one.
        Assert.Equal([-10, -42, -74], dots.indicators.Select(d => d.LeftAnchor.Absolute));
        Assert.Equal([0, -32, -64], dots.indicators.Select(d => d.RightAnchor.Absolute));
        Assert.Equal(1f, dots.indicators[2].Alpha);
        Assert.Equal(UIScrollViewPosition.HiddenAlpha, dots.indicators[0].Alpha, 2);
    }

    [Fact]
    public void TheHomeScreenFindsTheHeadersDotsWhenItHasSlidIn()
    {
        var (_, view, _) = Scene(3);
        var header = Pitchwarden.Game.Mvcs.Header.View.HeaderTemplate.Build(view.GameObject.Parent!);
        var link = new GameObject("Home").AddComponent(new InitializeHomeContextScrollIndicator { uiScrollView = view });
        link.OnTweenInFinished();
        Engine.RunFrames(1);
        // Scene has put dots of its own under the same root, so the check shows that the link
        // picks the header's. The search passes true to take in inactive objects.
        var dots = header.GameObject.GetComponentInChildren<UIScrollViewPosition>(true)!;
        Assert.Same(dots, link.uiScrollViewPosition);
        Assert.Same(view, dots.ScrollView);
        Assert.True(dots.GameObject.ActiveSelf);
        link.OnTweenOutStarted();
        Assert.False(dots.GameObject.ActiveSelf);
    }

    [Fact]
    public void OnePageHidesTheDotsAndNoScrollViewDetaches()
    {
        var (dots, _, _) = Scene(1);
        Assert.False(dots.GameObject.ActiveSelf);
        var (more, _, _) = Scene(2);
        Assert.True(more.GameObject.ActiveSelf);
        more.ScrollView = null;
        Assert.False(more.GameObject.ActiveSelf);
        Assert.Null(more.ElementContainer);
    }
}
