/*
 * Builds a small but complete list for the list tests: a root, a scroll view, a grid in it and a
 * string list on the grid, whose rows come from one shared template. A test sets List.Data, runs
 * frames and then reads the rows, the values shown and the counters. The constructor resets the
 * engine, so objects from an earlier fixture must not be used after a new one is made.
 */
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.List;

/// <summary>A row list of strings in a clipping scroll view, on a fresh engine whose frames the test runs.</summary>
internal sealed class ListFixture
{
    public ListFixture(bool viaRoutine = true, bool firstElement = false, int rowsInView = 100)
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer(1280, 720);
        Root = UiFactory.CreateRoot();
        View = UiFactory.ScrollView(Root.GameObject, "View", 400, 20 * rowsInView, UiScrollView.Movement.Vertical, 1);
        Grid = UiFactory.Grid(View.GameObject, "Rows", 400, 20);
        Grid.Arrange = UiGrid.Arrangement.Vertical;
        // Moves the grid from the centre of the view to its top left corner: half the width is
        // 200, half the height 10 per row, so 50 for five rows.
        UiTransform.Of(Grid.GameObject).LocalPosition = new System.Numerics.Vector2(-200, 10 * rowsInView);
        List = Grid.GameObject.AddComponent(new StringList { instantiateElementsViaRoutine = viaRoutine, setToFirstListElement = firstElement });
        List.createListElement = () => Template.Instantiate();
        List.renderSignal.AddListener(_ => Renders++);
    }

    public static readonly SceneTemplate Template = new("Row", parent =>
    {
        var row = new GameObject("Row", parent);
        UiTransform.Of(row);
        row.AddComponent(new UiWidget { Width = 400, Height = 20, Pivot = UiPivot.TopLeft });
        row.AddComponent(new TextCell());
        // The shared group makes the rows exclude each other: selecting one switches the others
        // off, and the toggle passes each change on to the selector.
        var toggle = row.AddComponent(new UiToggle { Group = 9 });
        var selector = row.AddComponent(new UIListElementSelector());
        toggle.OnChange.Add(selector.SetSelected);
        // The provider sits on a child, so the list has to look below the row to find its signal.
        new GameObject("Button", row).AddComponent(new PressProvider());
        return row;
    });

    public UiRoot Root { get; }
    public UiScrollView View { get; }
    public UiGrid Grid { get; }
    public StringList List { get; }
    public int Renders { get; set; }

    public void Frames(int n) => Engine.RunFrames(n);

    public List<string> RowNames => List.Rows.Select(r => r.Name).ToList();
    public List<string?> Shown => List.Rows.Select(r => r.GetComponent<TextCell>()!.Data).ToList();
}

/// <summary>
/// Records the two hooks so that tests can check when, and in which order, they were called.
/// </summary>
internal sealed class StringList : UIList<string>
{
    public int AllCreated;
    public readonly List<string> Destroyed = new();
    protected override void OnAllListElementsCreated() => AllCreated++;
    protected override void OnDestroyListElement(GameObject row) => Destroyed.Add(row.Name);
}

internal sealed class TextCell : Behaviour, IRenderer<string>
{
    public int Sets;
    private string? _data;
    public string? Data { get => _data; set { _data = value; Sets++; } }
}

internal sealed class PressSignal : Signal<string>;

internal sealed class PressProvider : Behaviour, ISignalProvider<PressSignal, string>
{
    public readonly PressSignal Signal = new();
    /// <summary>
    /// The sample is ignored; a row hands out the same signal each time, so a test can dispatch on
    /// it directly.
    /// </summary>
    public PressSignal GetSignal(PressSignal? sample) => Signal;
}
