/*
 * Checks the containers that place their children, grid and table, and those that move them,
 * scroll view, scroll bar and page centring. Small builders set up a scene and run a frame where
 * the layout must be settled; the tests then play wheel steps or drags and read local positions.
 * Scrolling moves the view's own transform, so its position serves as the scroll distance: y grows
 * when scrolling down, and x falls when scrolling to the right. Tests with springs, momentum or
 * centring run extra frames until the motion has ended.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// Two columns of 100 x 50 cells. Nothing is placed yet; that takes a call to Reposition or a
    /// frame.
    /// </summary>
    private static UiGrid GridWith(UiHarness ui, params string[] names)
    {
        var grid = UiFactory.Grid(ui.RootObject, "grid", 100, 50, 2);
        foreach (var n in names) UiFactory.Widget(grid.GameObject, n, 90, 40);
        return grid;
    }

    private static Vector2 Pos(UiGrid grid, string name) => UiTransform.Of(grid.GameObject.Find(name)!).LocalPosition;

    [Fact]
    public void GridPlacesCellsRowByRowAndSkipsInactiveChildren()
    {
        var ui = new UiHarness();
        var grid = GridWith(ui, "a", "b", "c", "d");
        // Inactive children take up no cell: c moves into the second cell and d starts the second
        // row.
        grid.GameObject.Find("b")!.SetActive(false);
        grid.Reposition();
        Assert.Equal(new Vector2(0, 0), Pos(grid, "a"));
        Assert.Equal(new Vector2(100, 0), Pos(grid, "c"));
        Assert.Equal(new Vector2(0, -50), Pos(grid, "d"));
    }

    /// <summary>
    /// Without following, b stays at (0, 0), since the layout ran while it was hidden. With it, b
    /// gets the second cell at (100, 0) and c moves on to the next row.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 100, 0)]
    public void AGridThatFollowsItsChildrenGivesAChildShownLaterItsOwnCell(bool follow, float x, float y)
    {
        var ui = new UiHarness();
        var grid = GridWith(ui, "a", "b", "c", "d");
        grid.FollowChildren = follow;
        grid.GameObject.Find("b")!.SetActive(false);
        ui.Frame();
        // shown after the first layout, as a tile whose data arrives: without following it lies on "a"
        grid.GameObject.Find("b")!.SetActive(true);
        ui.Frame();
        Assert.Equal(new Vector2(x, y), Pos(grid, "b"));
        if (!follow) return;
        Assert.Equal(new Vector2(0, -50), Pos(grid, "c"));
        // The fifth visible child, index 4 in two columns, opens the third row at y = -100.
        UiFactory.Widget(grid.GameObject, "e", 90, 40);
        ui.Frame();
        Assert.Equal(new Vector2(0, -100), Pos(grid, "e"));
    }

    [Fact]
    public void CustomSortOrdersTheCellsAndRepositionNextWaitsForTheGridsUpdate()
    {
        var ui = new UiHarness();
        var grid = GridWith(ui, "b", "c", "a");
        ui.Frame();
        grid.CustomSort = Comparer<GameObject>.Create((x, y) => string.CompareOrdinal(x.Name, y.Name));
        // Marks the grid for its next update and moves nothing yet: a is still third, as in the
        // hierarchy, until the frame below sorts it to the front.
        grid.RepositionNext = true;
        Assert.Equal(new Vector2(0, -50), Pos(grid, "a")); // not yet
        ui.Frame();
        Assert.Equal(new Vector2(0, 0), Pos(grid, "a"));
        Assert.Equal(new Vector2(100, 0), Pos(grid, "b"));
        Assert.Equal(new Vector2(0, -50), Pos(grid, "c"));

        // Clearing the custom sort falls back to the hierarchy order.
        grid.CustomSort = null;
        grid.Reposition();
        Assert.Equal(new Vector2(0, 0), Pos(grid, "b"));
    }

    [Fact]
    public void TableColumnsAndRowsFollowTheirWidestAndTallestCells()
    {
        var ui = new UiHarness();
        var holder = UiFactory.Group(ui.RootObject, "t");
        var t = holder.AddComponent(new UiTable { Columns = 2, Padding = Vector2.Zero });
        (float W, float H)[] sizes = [(100, 20), (50, 40), (80, 30), (60, 10)];
        for (var i = 0; i < sizes.Length; i++) UiFactory.Widget(holder, "c" + i, sizes[i].W, sizes[i].H);
        // The columns become max(100, 80) = 100 and max(50, 60) = 60 wide, the rows max(20, 40) =
        // 40 and max(30, 10) = 30 high. A smaller cell keeps to the top left of its space: c3
        // starts at (100, -40) and has its centre at (130, -45).
        t.Reposition();
        // Cells are centre-pivoted: position = top-left of the cell + half the size.
        Assert.Equal(new Vector2(50, -10), UiTransform.Of(holder.Find("c0")!).LocalPosition);
        Assert.Equal(new Vector2(100 + 25, -20), UiTransform.Of(holder.Find("c1")!).LocalPosition);
        Assert.Equal(new Vector2(40, -40 - 15), UiTransform.Of(holder.Find("c2")!).LocalPosition);
        Assert.Equal(new Vector2(100 + 30, -40 - 5), UiTransform.Of(holder.Find("c3")!).LocalPosition);
    }

    private static (UiHarness Ui, UiScrollView View, UiGrid Rows) List(int rows)
    {
        var ui = new UiHarness();
        var view = UiFactory.ScrollView(ui.RootObject, "view", 400, 300, UiScrollView.Movement.Vertical, 1);
        var grid = UiFactory.Grid(view.GameObject, "rows", 400, 50);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // y = 150 is the top edge of the 300 high view. With their pivot at the top the rows start
        // right there, so the scroll distance begins at 0.
        UiFactory.Place(grid, 0, 150);
        for (var i = 0; i < rows; i++)
        {
            var row = UiFactory.Widget(grid.GameObject, "row" + i, 400, 50);
            row.Pivot = UiPivot.Top;
            // Gives the pointer something to hit, so that drags which begin on a row reach the
            // view.
            row.GameObject.AddComponent(new UiCollider());
        }
        ui.Frame();
        return (ui, view, grid);
    }

    private static float ContentTop((UiHarness Ui, UiScrollView View, UiGrid Rows) l) => l.View.Bounds!.Value.Max.Y - l.View.Panel.ClipOffset.Y;

    [Fact]
    public void WheelScrollingStopsAtBothEnds()
    {
        var l = List(10); // 500 units of rows in a 300 high view: 200 to scroll
        l.Ui.Wheel(Vector2.Zero, -1);
        // One notch is 60 units. Ten more would pass the 200 available, so the position stops
        // there and DragAmount reads 1.
        Assert.Equal(60, UiTransform.Of(l.View.GameObject).LocalPosition.Y, 3);
        for (var i = 0; i < 10; i++) l.Ui.Wheel(Vector2.Zero, -1);
        Assert.Equal(200, UiTransform.Of(l.View.GameObject).LocalPosition.Y, 3);
        Assert.Equal(new Vector2(0, 1), l.View.DragAmount);
        for (var i = 0; i < 10; i++) l.Ui.Wheel(Vector2.Zero, 1);
        Assert.Equal(0, UiTransform.Of(l.View.GameObject).LocalPosition.Y, 3);
        // The view itself never moves on screen: the clip offset makes up for the panel's move.
        Assert.Equal(0, UiTransform.Of(l.View.GameObject).LocalPosition.Y + l.View.Panel.ClipOffset.Y, 3);
    }

    // A page (400 x 300 over 500 of content) with a row of six 100-wide cells in a 400-wide view at its top.
    private static (UiHarness Ui, UiScrollView Page, UiScrollView Row) PageWithRow(bool inPage = true)
    {
        var ui = new UiHarness();
        var page = UiFactory.ScrollView(ui.RootObject, "page", 400, 300, UiScrollView.Movement.Vertical, 1);
        var filler = UiFactory.Widget(page.GameObject, "filler", 400, 500);
        // The 500 high filler spans y 150 to -350, so its top meets the page's top and 200 units
        // remain to scroll.
        filler.Transform.LocalPosition = new Vector2(0, -100);
        var row = UiFactory.ScrollView(inPage ? page.GameObject : ui.RootObject, "row", 400, 60, UiScrollView.Movement.Horizontal, 2);
        UiTransform.Of(row.GameObject).LocalPosition = new Vector2(0, 100);
        var cells = UiFactory.Grid(row.GameObject, "cells", 100, 60);
        // The first cell spans x -200 to -100 and starts at the row's left edge. Six cells of 100
        // in a view of 400 leave 200 to scroll.
        cells.Pivot = UiPivot.Left;
        UiFactory.Place(cells, -150, 0);
        for (var i = 0; i < 6; i++) UiFactory.Widget(cells.GameObject, "cell" + i, 100, 60).GameObject.AddComponent(new UiCollider());
        ui.Frame();
        return (ui, page, row);
    }

    [Theory]
    [InlineData(-1f, 0f, false, 0f, 60f)] // the plain wheel over a row scrolls the page
    [InlineData(-1f, 0f, true, 60f, 0f)] // Shift turns it sideways: the row moves right
    [InlineData(0f, -1f, false, 60f, 0f)] // the sideways wheel moves the row
    [InlineData(0f, 1f, false, 0f, 0f)] // the row is at its start already; the page takes no sideways step
    public void TheWheelOverARowScrollsThePageAndGoesSidewaysWithShiftOrATilt(float wheel, float sideways, bool shift, float row, float page)
    {
        var l = PageWithRow();
        // The pointer is over the row, which lies inside the page, so both views could take the
        // step; the direction decides which one moves.
        l.Ui.Wheel(new Vector2(0, 100), wheel, sideways, shift);
        // Content moves left when a row scrolls right, so x is negated to give a positive
        // distance.
        Assert.Equal(row, -UiTransform.Of(l.Row.GameObject).LocalPosition.X, 3);
        Assert.Equal(page, UiTransform.Of(l.Page.GameObject).LocalPosition.Y, 3);
    }

    [Fact]
    public void ARowOutsideAPageTakesThePlainWheelSidewaysAndStopsAtItsLastCell()
    {
        var l = PageWithRow(inPage: false);
        for (var i = 0; i < 10; i++) l.Ui.Wheel(new Vector2(0, 100), -1);
        // six cells in a view of four: two cells to scroll
        Assert.Equal(200, -UiTransform.Of(l.Row.GameObject).LocalPosition.X, 3);
    }

    [Fact]
    public void DraggingPastTheTopSpringsBackAndFlickingStopsAtTheEnd()
    {
        var l = List(10);
        // The content may be pulled past its end while the pointer holds it; the frames after the
        // release bring it back to 0.
        l.Ui.Drag(Vector2.Zero, new Vector2(0, -200)); // pull the content down, past its top
        Assert.True(UiTransform.Of(l.View.GameObject).LocalPosition.Y < -10);
        l.Ui.Frame(90);
        Assert.Equal(0, UiTransform.Of(l.View.GameObject).LocalPosition.Y, 1);

        // Three steps for 200 units make it fast, so it coasts on after the release. It must come
        // to rest at 200, the end of the content.
        l.Ui.Drag(new Vector2(0, -100), new Vector2(0, 100), 3); // a fast flick upwards
        l.Ui.Frame(120);
        Assert.Equal(200, UiTransform.Of(l.View.GameObject).LocalPosition.Y, 1);
    }

    [Fact]
    public void ShortContentRestsAtTheTopAndResetGoesBackToTheStart()
    {
        // Three rows are 150 units in a view of 300, so there is nothing to scroll and the wheel
        // changes nothing.
        var l = List(3);
        l.Ui.Wheel(Vector2.Zero, -3);
        Assert.Equal(0, UiTransform.Of(l.View.GameObject).LocalPosition.Y, 3);

        var m = List(10);
        // The amount is a share of the scrollable distance: 0.5 of 200 is 100.
        m.View.SetDragAmount(0, 0.5f);
        Assert.Equal(100, UiTransform.Of(m.View.GameObject).LocalPosition.Y, 3);
        m.View.ResetPosition();
        Assert.Equal(0, UiTransform.Of(m.View.GameObject).LocalPosition.Y, 3);
    }

    [Fact]
    public void ScrollBarShowsThePositionAndMovesTheView()
    {
        var l = List(10);
        var bar = UiFactory.ScrollBar(l.Ui.RootObject, "bar", 300, true);
        l.View.VerticalScrollBar = bar;
        // The bar's size is the visible share, 300 / 500. The link works both ways and without a
        // frame: moving the view sets the bar's value, and the value 0.25 moves the view to 50 of
        // 200.
        Assert.Equal(0.6f, bar.BarSize, 3);
        l.View.SetDragAmount(0, 1);
        Assert.Equal(1, bar.Value, 3);
        bar.Value = 0.25f;
        Assert.Equal(50, UiTransform.Of(l.View.GameObject).LocalPosition.Y, 3);
    }

    [Fact]
    public void CentreOnChildCentresTheNearestPageAfterADragAndReportsIt()
    {
        var ui = new UiHarness();
        var view = UiFactory.ScrollView(ui.RootObject, "pager", 300, 100, UiScrollView.Movement.Horizontal, 1);
        var pages = UiFactory.Grid(view.GameObject, "pages", 300, 100);
        for (var i = 0; i < 3; i++) UiFactory.Widget(pages.GameObject, "page" + i, 300, 100).GameObject.AddComponent(new UiCollider());
        var centre = pages.GameObject.AddComponent(new UiCenterOnChild { NextPageThreshold = 0 });
        var centred = new List<string>();
        centre.OnCenter += p => centred.Add(p.Name);
        var finished = 0;
        centre.OnFinished = () => finished++;
        ui.Frame(2);
        // After 200 units to the left, page1 is 100 units from the centre and page0 is 200, so
        // page1 is the nearest and the view settles at -300.
        ui.Drag(new Vector2(100, 0), new Vector2(-100, 0), 40); // slow drag two thirds of a page to the left
        ui.Frame(120);
        Assert.Equal(["page0", "page1"], centred);
        Assert.Equal(-300, UiTransform.Of(view.GameObject).LocalPosition.X, 1);
        Assert.Equal(2, finished); // the centring at start, then this one

        centre.CenterOn(pages.GameObject.Find("page2"));
        ui.Frame(120);
        Assert.Equal(-600, UiTransform.Of(view.GameObject).LocalPosition.X, 1);
    }

    [Theory]
    // down (or Shift and down, sideways) is on to the next page; a notch past the last page stays there
    [InlineData(-1f, false, new[] { "page1", "page2", "page2" })]
    [InlineData(-1f, true, new[] { "page1", "page2", "page2" })]
    public void TheWheelOverPagesTurnsAPageANotchAndLeavesItCentred(float wheel, bool shift, string[] centred)
    {
        var ui = new UiHarness();
        var view = UiFactory.ScrollView(ui.RootObject, "pager", 300, 100, UiScrollView.Movement.Horizontal, 1);
        var pages = UiFactory.Grid(view.GameObject, "pages", 300, 100);
        for (var i = 0; i < 3; i++) UiFactory.Widget(pages.GameObject, "page" + i, 300, 100).GameObject.AddComponent(new UiCollider());
        var centre = pages.GameObject.AddComponent(new UiCenterOnChild());
        ui.Frame(2);
        var seen = new List<string>();
        for (var n = 0; n < 3; n++)
        {
            // Each notch is followed by 120 frames, so the centring has come to rest before the
            // next one. Turns that overlap would make the page count depend on timing.
            ui.Wheel(Vector2.Zero, wheel, 0, shift);
            ui.Frame(120);
            seen.Add(centre.CenteredObject!.Name);
            // The pages lie 300 apart: -300 after the first notch, -600 after the second, and
            // still -600 after the third, as there is no further page.
            Assert.Equal(-300 * (n == 0 ? 1 : 2), UiTransform.Of(view.GameObject).LocalPosition.X, 1);
        }
        Assert.Equal(centred, seen);
        // The opposite notch turns back one page, from page2 to page1; the notch spent at the end
        // was not stored up.
        ui.Wheel(Vector2.Zero, -wheel, 0, shift);
        ui.Frame(120);
        Assert.Equal("page1", centre.CenteredObject!.Name);
        Assert.Equal(-300, UiTransform.Of(view.GameObject).LocalPosition.X, 1);
    }
}
