/*
 * Guards the cost of a frame on long scrolling lists. The tests build a list of clickable rows,
 * let it settle, then compare counters for draw-list collection and bounds walks, or the bytes
 * allocated, before and after some frames. The counters are compared as differences, so what the
 * set-up itself cost does not matter.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Platform.Tests.Ui;

public class FrameCostTests
{
    private static (UiHarness Ui, UiScrollView View, List<string> Clicks) List(int rows)
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        var view = UiFactory.ScrollView(ui.RootObject, "List", 600, 400, UiScrollView.Movement.Vertical, 1);
        var grid = UiFactory.Grid(view.GameObject, "Rows", 600, 40);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // Puts the grid at the view's top-left corner. With top-left pivots row r spans y 200 -
        // 40r down to 164 - 40r, so about ten rows fit in the 400 units of height.
        UiFactory.Place(grid, -300, 200);
        for (var r = 0; r < rows; r++)
        {
            var row = ui.Clickable(grid.GameObject, "Row" + r, 0, 0, 580, 36, 1, clicks);
            row.Pivot = UiPivot.TopLeft;
            UiFactory.Label(row.GameObject, "L", "Row " + r, Theme.FontBody);
        }
        grid.Reposition();
        // Settles layout and anchors before a test takes its first reading.
        ui.Frame(2);
        return (ui, view, clicks);
    }

    [Fact]
    public void AnIdleFrameRebuildsNothing()
    {
        var (ui, _, _) = List(200);
        ui.Frame(2);
        var collects = ui.Root.CollectCount;
        var walks = UiBounds.Walks;
        // The pointer moves onto Row2 (y 120 to 84), so hovering over a row must not cause a
        // rebuild either.
        ui.MoveTo(new Vector2(0, 100));
        ui.Frame(5);
        Assert.Equal(collects, ui.Root.CollectCount);
        Assert.Equal(walks, UiBounds.Walks);
    }

    [Fact]
    public void WhatTheClipHidesIsNeitherCollectedNorHit()
    {
        var (ui, view, clicks) = List(1000);
        var rows = ui.Root.DrawList().Count(e => e.Widget.GameObject.Name.StartsWith("Row"));
        // 400 / 40 is 10 rows; the range leaves room for some at the edges. The captions are named
        // "L" and are not counted.
        Assert.InRange(rows, 10, 13);

        // Scrolling moves which rows are kept; a wheel step walks no row's bounds again.
        var walks = UiBounds.Walks;
        ui.Wheel(Vector2.Zero, -5);
        Assert.InRange(UiBounds.Walks - walks, 0, 3);
        // Measured from the top of the content, Row0 covers 0 to 36 and Row8 covers 320 to 356, so
        // the scroll must lie between 36 and 356.
        Assert.Contains(ui.Root.DrawList(), e => e.Widget.GameObject.Name == "Row8");
        Assert.DoesNotContain(ui.Root.DrawList(), e => e.Widget.GameObject.Name == "Row0");
        // This is 20 units below the view's top, where Row0 lay before the scroll. A hit on Row0
        // would mean stale positions.
        ui.Tap(new Vector2(0, 180));
        Assert.Single(clicks);
        Assert.NotEqual("Row0", clicks[0]);
        Assert.NotNull(view.Bounds);
    }

    [Fact]
    public void ABoundsChangeDeepInsideReachesTheScrollExtent()
    {
        var (ui, view, _) = List(20);
        var before = view.Bounds!.Value;
        var last = GameObject.FindByPath("UiRoot/List/Rows/Row19")!.GetComponent<UiWidget>()!;
        // Row19 starts 760 units down and grows downwards from its top-left pivot, so the
        // content's end moves from 796 to 1260, 464 lower. The new bounds are read before any
        // frame has run.
        last.Height = 500;
        var after = view.Bounds!.Value;
        Assert.True(after.Min.Y < before.Min.Y - 400);
        ui.Frame();
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var (ui, _, _) = List(300);
        ui.Input.PointerPosition = ui.Root.UiToScreen(new Vector2(0, 100));
        // Lets one-time costs such as compilation and growing buffers pass before measuring.
        ui.Frame(30);
        // Counts the allocations of the calling thread, the one that runs the frames here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        ui.Frame(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
