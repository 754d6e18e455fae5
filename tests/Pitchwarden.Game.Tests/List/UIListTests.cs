/*
 * Tests how a list turns its data into rows: making, reusing and removing them, placing and
 * sorting them, and switching off those out of view. Each test makes a ListFixture, sets Data and
 * counts frames. With the routine, rows come one per frame and the signals follow later; without
 * it, a started list has finished when the setter returns, so such tests run one frame first and
 * then check without waiting. Further tests follow selection and merged row signals from one
 * render to the next.
 */
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.List;

public class UIListTests
{
    private static readonly string[] Five = ["a", "b", "c", "d", "e"];

    /// <summary>
    /// Three rows take frames 1 to 3, the render signal comes in frame 4 and the created hook in
    /// frame 5. Code that needs the finished list must wait for one of these two.
    /// </summary>
    [Fact]
    public void RowsComeOnePerFrameThenTheRenderSignalThenTheHooksAFrameLater()
    {
        var f = new ListFixture();
        f.List.Data = ["a", "b", "c"];
        f.Frames(1); // start step: first row made and given its value
        Assert.Equal(["Row_0"], f.RowNames);
        Assert.Equal(["a"], f.Shown);
        f.Frames(1);
        Assert.Equal(2, f.List.Rows.Count);
        Assert.Equal(0, f.Renders);
        f.Frames(1);
        Assert.Equal(3, f.List.Rows.Count);
        Assert.Equal(0, f.Renders);
        f.Frames(1); // the last wait is over: render signal
        Assert.Equal(1, f.Renders);
        Assert.Equal(0, f.List.AllCreated);
        f.Frames(1);
        Assert.Equal(1, f.List.AllCreated);
        Assert.Equal(["a", "b", "c"], f.Shown);
    }

    [Fact]
    public void GrowingReusesRowsAndShrinkingRemovesFromTheEndRenderingTwice()
    {
        var f = new ListFixture();
        f.List.Data = ["a", "b", "c"];
        f.Frames(8);
        var first = f.List.Rows.ToList();
        f.List.Data = Five.Select(s => s.ToUpperInvariant()).ToList();
        Assert.Equal(["A", "B", "C", "D"], f.Shown); // existing rows take their values at once, the first new row too
        // Two rows are new; the extra frames let the routine finish before the order is checked.
        f.Frames(8);
        Assert.Equal(first, f.List.Rows.Take(3));
        Assert.Equal(["Row_0", "Row_1", "Row_2", "Row_3", "Row_4"], f.RowNames);
        Assert.Equal(["A", "B", "C", "D", "E"], f.Shown);

        // Counting starts anew, so that the 2 below belongs to the shrinking alone.
        f.Renders = 0;
        f.List.Data = ["x", "y", "z"];
        f.Frames(6);
        // Removal goes from the end, so the rows that stay keep their names and places.
        Assert.Equal(["Row_4", "Row_3"], f.List.Destroyed);
        Assert.Equal(first, f.List.Rows);
        Assert.Equal(["x", "y", "z"], f.Shown);
        Assert.Equal(2, f.Renders);
    }

    [Fact]
    public void A_row_made_just_before_a_second_render_still_gets_its_own_place()
    {
        // a new letter arrives and its update comes twice in one frame: the first render made the row, the second
        // found no row to make and left it where it was made, over the top row
        var f = new ListFixture();
        f.List.Data = ["a", "b", "c"];
        f.Frames(8);
        f.List.Data = ["n", "a", "b", "c"];
        f.List.Data = ["n", "a", "b", "c"];
        f.Frames(4);
        var ys = f.List.Rows.Select(r => UiTransform.Of(r).LocalPosition.Y).ToList();
        Assert.Equal(ys.OrderByDescending(y => y), ys);
        // Sorting lets equal heights pass, so two rows on top of each other are caught by counting
        // distinct heights.
        Assert.Equal(4, ys.Distinct().Count());
        Assert.Equal(["n", "a", "b", "c"], f.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sorted_list_orders_its_rows_again_when_they_take_new_values_of_the_same_count(bool viaRoutine)
    {
        var f = new ListFixture(viaRoutine);
        // The order is that of the values in the cells, so the grid can sort correctly only after
        // the rows have taken their new values.
        f.Grid.CustomSort = Comparer<GameObject>.Create((a, b) =>
            string.CompareOrdinal(a.GetComponent<TextCell>()!.Data, b.GetComponent<TextCell>()!.Data));
        f.List.Data = ["b", "c", "a"];
        f.Frames(10);
        Assert.Equal(["a", "b", "c"], TopDown(f));
        // the same rows, new values (a negotiation's player changed, say): the order follows the values
        f.List.Data = ["z", "y", "x"];
        f.Frames(10);
        Assert.Equal(["x", "y", "z"], TopDown(f));
    }

    /// <summary>
    /// Goes by height, largest first, because y grows upwards; this is the order a user sees,
    /// whatever the order in Rows.
    /// </summary>
    private static List<string?> TopDown(ListFixture f) =>
        f.List.Rows.OrderByDescending(r => UiTransform.Of(r).LocalPosition.Y).Select(r => r.GetComponent<TextCell>()!.Data).ToList();

    [Fact]
    public void AnEmptyListRemovesEveryRowButNoDataKeepsThem()
    {
        var f = new ListFixture();
        f.List.Data = ["a", "b"];
        f.Frames(6);
        // Null means that there is no data yet and leaves the rows alone, while an empty list is
        // data and clears them.
        f.List.Data = null;
        f.Frames(3);
        Assert.Equal(2, f.List.Rows.Count);
        f.List.Data = [];
        f.Frames(3);
        Assert.Empty(f.List.Rows);
    }

    [Fact]
    public void AllAtOnceMakesEveryRowInOneRenderAndNeverCallsTheCreatedHook()
    {
        var f = new ListFixture(viaRoutine: false);
        // This frame lets the list start; after it, setting Data makes the rows at once.
        f.Frames(1);
        f.List.Data = Five;
        Assert.Equal(5, f.List.Rows.Count);
        Assert.Equal(Five, f.Shown);
        Assert.Equal(1, f.Renders);
        f.Frames(5);
        Assert.Equal(0, f.List.AllCreated);
    }

    [Fact]
    public void ADisabledRendererKeepsItsValue()
    {
        var f = new ListFixture(viaRoutine: false);
        f.Frames(1);
        f.List.Data = ["a", "b"];
        // A render skips a disabled cell, so it goes on holding b while its neighbour changes.
        f.List.Rows[1].GetComponent<TextCell>()!.Enabled = false;
        f.List.Data = ["c", "d"];
        Assert.Equal(["c", "b"], f.Shown);
    }

    [Fact]
    public void MergedRowSignalsFollowTheRows()
    {
        var f = new ListFixture(viaRoutine: false);
        f.Frames(1);
        f.List.Data = ["a", "b"];
        // The merged signal is made once and given out again on later calls, so listeners stay
        // attached while rows come and go.
        var merged = f.List.GetSignal<PressSignal, string>();
        Assert.Same(merged, f.List.GetSignal<PressSignal, string>());
        var heard = new List<string>();
        merged.AddListener(heard.Add);
        f.List.Data = ["a", "b", "c"];
        // Taken before the list shrinks, so that the signal of a removed row can still be fired.
        // It must no longer reach the merged one, while the row added after the listener must.
        var providers = f.List.Rows.Select(r => r.GetComponentInChildren<PressProvider>()!).ToList();
        providers[0].Signal.Dispatch("0");
        providers[2].Signal.Dispatch("2");
        f.List.Data = ["a"];
        providers[1].Signal.Dispatch("gone");
        Assert.Equal(["0", "2"], heard);
    }

    [Fact]
    public void ASelectedRowIsAnnouncedAgainAfterARenderInsteadOfTheFirstRow()
    {
        var f = new ListFixture(firstElement: true);
        var selected = new List<string>();
        f.List.GetSignal<UIListElementSelectedSignal>().AddListener(row => selected.Add(row.Name));
        f.List.Data = ["a", "b", "c"];
        f.Frames(6);
        Assert.Equal(["Row_0"], selected);
        // The toggle group switches the first row off, so one row is selected when the next render
        // comes.
        f.List.Rows[2].GetComponent<UIListElementSelector>()!.Select();
        Assert.False(f.List.Rows[0].GetComponent<UIListElementSelector>()!.IsSelected());
        selected.Clear();
        // The same number of values reuses the rows, and with them the selection. The third row is
        // announced again; the first is chosen just when nothing is selected.
        f.List.Data = ["d", "e", "f"];
        f.Frames(3);
        Assert.Equal(["Row_2"], selected);
    }

    [Fact]
    public void RowsOutOfViewAreSwitchedOffButStillTakeTheirValues()
    {
        var f = new ListFixture(viaRoutine: false, rowsInView: 5);
        f.Frames(1);
        f.List.Data = Enumerable.Range(0, 50).Select(i => "v" + i).ToList();
        f.Frames(3);
        var active = f.List.Rows.Count(r => r.ActiveSelf);
        // Five rows fit the view; the range leaves room for some just outside it.
        Assert.InRange(active, 5, 9);
        f.List.Data = Enumerable.Range(0, 50).Select(i => "w" + i).ToList();
        // Row 40 is switched off at this point but must have its new value, or it would show an
        // old one when scrolled in.
        Assert.Equal("w40", f.List.Rows[40].GetComponent<TextCell>()!.Data);
        // 800 units are 40 rows of 20, which brings row 42 into view and takes row 0 out.
        f.View.MoveRelative(new System.Numerics.Vector2(0, 20 * 40));
        f.Frames(1);
        Assert.True(f.List.Rows[42].ActiveSelf);
        Assert.False(f.List.Rows[0].ActiveSelf);
    }

    [Fact]
    public void ARestingListStillSwitchesRowsThatAMoveOrAScrollBringsIntoView()
    {
        var f = new ListFixture(viaRoutine: false, rowsInView: 5);
        f.Frames(1);
        f.List.Data = Enumerable.Range(0, 50).Select(i => "v" + i).ToList();
        f.Frames(3);
        Assert.False(f.List.Rows[45].ActiveSelf);
        // These idle frames let the list come to rest, so the switches below must come from the
        // moves alone.
        f.Frames(5);
        // A row placed into view by hand, with nothing else changing.
        var t = UiTransform.Of(f.List.Rows[45]);
        var parked = t.LocalPosition;
        // The place of row 1 is in view, so row 45 has to come on within one frame and go off
        // again once it is put back.
        t.LocalPosition = UiTransform.Of(f.List.Rows[1]).LocalPosition;
        f.Frames(1);
        Assert.True(f.List.Rows[45].ActiveSelf);
        t.LocalPosition = parked;
        f.Frames(1);
        Assert.False(f.List.Rows[45].ActiveSelf);
        f.View.MoveRelative(new System.Numerics.Vector2(0, 20 * 40));
        f.Frames(2);
        Assert.False(f.List.Rows[0].ActiveSelf);
        f.View.MoveRelative(new System.Numerics.Vector2(0, -20 * 40));
        f.Frames(2);
        Assert.True(f.List.Rows[0].ActiveSelf);
        Assert.False(f.List.Rows[42].ActiveSelf);
    }

    [Fact]
    public void TheListSelectorKeepsOneValueSelectedAcrossRenders()
    {
        var f = new ListFixture(viaRoutine: false);
        // Added before the first frame, so it is there when the list starts and renders.
        var keeper = f.List.GameObject.AddComponent(new UIListSelector());
        f.Frames(1);
        var values = new List<string> { "a", "b", "c" };
        f.List.Data = values;
        f.Frames(1);
        bool[] Selected() => f.List.Rows.Select(r => r.GetComponent<UIListElementSelector>()!.IsSelected()).ToArray();
        keeper.SetSelected(values[1]);
        Assert.Equal([false, true, false], Selected());
        // The new render must carry the selection over to the row that now shows b, without
        // another call to the selector.
        f.List.Data = ["c", values[1]];
        Assert.Equal([false, true], Selected());
        // A value that no row shows clears the selection and does not throw.
        keeper.SetSelected("not shown");
        Assert.Equal([false, false], Selected());
    }
}
