/*
 * Tests a list view whose columns come from named configurations, together with its header, its
 * sort buttons and the column layout. Build wires view, header and list below one object, a test
 * gives the view its players and runs a few frames, and the rows and header are then read back.
 * Switching the configuration goes through the view, which has to rebuild the columns in both rows
 * and header. Smaller tests take the layout, the comparer and the store of the last sort button by
 * themselves, without a view.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using T = Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.FieldPlayerColumnTemplates;

namespace Pitchwarden.Game.Tests.List;

public class ListViewTests
{
    private sealed class PlayerListView : ListView<FieldPlayerVO>;

    private static readonly SceneTemplate Row = new("Row", parent =>
    {
        var row = new GameObject("Row", parent);
        UiTransform.Of(row);
        row.AddComponent(new UiWidget { Width = 600, Height = 40, Pivot = UiPivot.TopLeft });
        return row;
    });

    /// <summary>
    /// Makes the objects but runs no frame, so callers run some before they read rows or header.
    /// The list makes its rows in one go, which keeps the needed number of frames small.
    /// </summary>
    private static (PlayerListView View, UIFieldPlayerList List, UIListHeader Header) Build(params ListViewConfigutation[] sets)
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer(1280, 720);
        var root = UiFactory.CreateRoot();
        var viewObject = UiFactory.Group(root.GameObject, "Players");
        var view = viewObject.AddComponent(new PlayerListView { listElementTemplate = Row, configurations = sets.ToList() });
        var headerWidget = UiFactory.Widget(viewObject, "Header", 600, 40);
        var header = headerWidget.GameObject.AddComponent(new UIListHeader());
        var scroll = UiFactory.ScrollView(viewObject, "Scroll", 600, 400, UiScrollView.Movement.Vertical, 1);
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", 600, 40);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        var list = grid.GameObject.AddComponent(new UIFieldPlayerList { instantiateElementsViaRoutine = false });
        return (view, list, header);
    }

    private static ListViewConfigutation Set(string name, List<float>? sizes, params SceneTemplate[] columns) =>
        new() { name = name, propertyRenderer = columns.ToList<SceneTemplate?>(), sizes = sizes };

    /// <summary>
    /// Strength rises with the position while the ages are free, so sorting by either gives a
    /// different order: ages 30, 20, 25 get strengths 50, 51, 52.
    /// </summary>
    private static List<FieldPlayerVO> Players(params int[] ages) =>
        ages.Select((a, i) => new FieldPlayerVO { lastName = "P" + i, age = a, strength = 50 + i }).ToList();

    [Fact]
    public void SwitchingTheColumnSetRebuildsTheColumnsOfTheSameRows()
    {
        var (view, list, header) = Build(
            Set("five", null, T.Name, T.Age, T.Strength, T.Form, T.Moral),
            Set("three", null, T.Name, T.Age, T.Salary));
        view.Data = Players(20, 30, 25);
        Engine.RunFrames(3);
        var rows = list.Rows.ToList();
        var firstColumns = rows[0].GetComponent<FieldPlayerDynamicColumRenderer>()!.instances.ToList();
        Assert.Equal(5, firstColumns.Count);
        Assert.Equal(5, header.instances.Count);

        view.SetConfiguration("three");
        // The row objects have to survive the switch; their columns are destroyed and made anew.
        // No frame runs after the call, so this must be finished when SetConfiguration returns.
        Assert.Equal(rows, list.Rows);
        Assert.Equal(["Row_0", "Row_1", "Row_2"], list.Rows.Select(r => r.Name));
        Assert.All(firstColumns, c => Assert.True(c.IsDestroyed));
        var columns = rows[1].GetComponent<FieldPlayerDynamicColumRenderer>()!.instances;
        Assert.Equal(["Name", "Age", "Salary"], columns.Select(c => c.Name));
        // The new columns must also be given the player the row already holds, here the second
        // one, aged 30.
        Assert.Equal("30", columns[1].GetComponentInChildren<UiLabel>()!.Text);
        Assert.Equal(3, header.instances.Count);
        Assert.Equal("Age", header.instances[1]!.GetComponentInChildren<UiLabel>()!.Text);
    }

    /// <summary>
    /// A column gets its size divided by the sum: 2, 1, 1 gives a half and two quarters. With too
    /// few sizes for the three columns each ends up with a third. A sum of zero can't be divided
    /// by, so no fractions come back at all.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 2, 1, 1 }, new float[] { 0, 0.5f, 0.5f, 0.75f, 0.75f, 1 })]
    [InlineData(new float[] { 1, 1 }, new float[] { 0, 1 / 3f, 1 / 3f, 2 / 3f, 2 / 3f, 1 })]
    [InlineData(new float[0], new float[] { 0, 1 / 3f, 1 / 3f, 2 / 3f, 2 / 3f, 1 })]
    [InlineData(new float[] { 0, 0, 0 }, new float[0])]
    public void ColumnSizesFallBackToOneEachAndASumOfZeroLaysOutNothing(float[] sizes, float[] expected)
    {
        Engine.Reset(new FakeDeviceClock());
        var row = new GameObject("Row");
        row.AddComponent(new UiWidget());
        var columns = row.AddComponent(new DynamicColumRenderer { sizes = sizes.ToList() });
        var instances = Enumerable.Range(0, 3).Select(i => { var c = new GameObject("C" + i, row); c.AddComponent(new UiWidget()); return c; }).ToList();
        columns.Adjust(instances);
        // Left and right edges are put in one row, so three columns give six numbers and each
        // right edge equals the next left one.
        var got = columns.ColumnFractions().SelectMany(f => new[] { f.Left, f.Right }).ToArray();
        Assert.Equal(expected.Length, got.Length);
        for (var i = 0; i < got.Length; i++) Assert.Equal(expected[i], got[i], 4);
    }

    [Fact]
    public void ShortSortableFlagsArePaddedWithTrueAndANameUsedTwiceAppliesTheFirst()
    {
        // Four columns but two flags: the missing two are filled in with true, and the
        // configuration object itself is changed, as the check on it shows.
        var a = Set("same", null, T.Name, T.Age, T.Strength, T.Form);
        a.sortableFlags = [false, false];
        var (view, _, header) = Build(a, Set("same", null, T.Age));
        Engine.RunFrames(2);
        Assert.Equal([false, false, true, true], a.sortableFlags);
        // Going to the second set first makes sure that the call by name really has to move back
        // to index 0.
        view.SetConfiguration(1);
        view.SetConfiguration("same");
        Assert.Equal(0, view.currentConfigurationIndex);
        Assert.Null(header.instances[0]!.GetComponent<UiButton>()); // not sortable: nothing to press
        Assert.NotNull(header.instances[2]!.GetComponent<UiButton>());
    }

    /// <summary>
    /// Reads the rows in the order of the grid, since that is where a sort shows.
    /// </summary>
    private static List<int> Ages(UIFieldPlayerList list) =>
        list.grid!.GetChildList().Select(r => r.GetComponent<FieldPlayerDynamicColumRenderer>()!.Data!.age).ToList();

    [Fact]
    public void SortPressesGoInitialThenReverseAndAnotherColumnStartsAfresh()
    {
        var (view, list, header) = Build(Set("s", null, T.Age, T.Strength));
        view.Data = Players(30, 20, 25);
        Engine.RunFrames(3);
        var age = header.instances[0]!.GetComponent<UISortButton>()!;
        var strength = header.instances[1]!.GetComponent<UISortButton>()!;
        // A first press sorts in the column's initial direction, which is youngest first for age
        // but strongest first for strength. Each further press on the same button turns the order
        // round.
        age.Sort();
        Assert.Equal([20, 25, 30], Ages(list));
        age.Sort();
        Assert.Equal([30, 25, 20], Ages(list));
        age.Sort();
        Assert.Equal([20, 25, 30], Ages(list));
        // Leaves age in its reversed order, so that the press after strength shows that a return
        // starts with the initial direction and not with the last one used.
        age.Sort(); // descending again, then away and back
        strength.Sort();
        Assert.Equal([25, 20, 30], Ages(list)); // strongest first: strength 52, 51, 50
        age.Sort();
        Assert.Equal([20, 25, 30], Ages(list));
        // Applying the same set again must not drop the sort the user has chosen.
        view.SetConfiguration(0);
        Assert.Same(age.comparer, list.grid!.CustomSort);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(-2)]
    public void SetDirectionRefusesAnythingButOneAndMinusOne(int d)
    {
        // A refused direction throws with the value in the message. A valid one changes the
        // current direction and leaves the initial one at 1, which is what ResetDirection goes
        // back to.
        var comparer = new ColumnComparer<FieldPlayerAgeRenderer>();
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => comparer.SetDirection(d));
        Assert.StartsWith("Invalid direction: " + d, e.Message);
        comparer.SetDirection(-1);
        Assert.Equal(1, comparer.initialDirection);
        comparer.ResetDirection();
        Assert.Equal(1, comparer.direction);
    }

    [Fact]
    public void TwoListsWithRestoreObjectsOfOneNameShareTheLastSortButton()
    {
        // The states are static, keyed by the object's name, and outlive an engine reset. They are
        // cleared before the test so that old entries don't count, and after it so that this
        // button doesn't reach other tests.
        UIListSortOrderRestore.states.Clear();
        Engine.Reset(new FakeDeviceClock());
        var a = new GameObject("SquadSort").AddComponent(new UIListSortOrderRestore());
        var b = new GameObject("SquadSort").AddComponent(new UIListSortOrderRestore());
        var button = new GameObject("Button").AddComponent(new UISortButton());
        a.AddSortButton(button);
        Assert.Same(button, UIListSortOrderRestore.states[b.GameObject.Name]);
        UIListSortOrderRestore.states.Clear();
    }
}
