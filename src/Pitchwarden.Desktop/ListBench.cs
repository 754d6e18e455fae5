/*
 * Fills a scroll view with striped rows of labels, icons and a progress bar, then keeps it moving
 * so that the cost of a long list shows in running frames. Build creates the whole tree up front,
 * lays the rows out and hands the view to a ListBench component on the root. From then on Update
 * drives the motion, from the current direction and the distance covered since the last turn.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Desktop;

/// <summary>
/// A list of 1,000 rows of 10 widgets that scrolls up and down by itself, to read the frame-work line of a long
/// list in the real window (run it with --scene list-bench).
/// </summary>
public sealed class ListBench : Behaviour
{
    public const string SceneName = "list-bench";
    public const int Rows = 1000;

    private UiScrollView _view = null!;
    private float _direction = -1;
    private float _travelled;

    public static void Build(Scene scene)
    {
        var root = UiFactory.CreateRoot("ListRoot");
        root.ClearColour = Theme.Background;
        var view = UiFactory.ScrollView(root.GameObject, "List", 1000, 600, UiScrollView.Movement.Vertical, 1);
        view.VerticalScrollBar = UiFactory.Place(UiFactory.ScrollBar(root.GameObject, "Bar", 600, true), 510, 0);
        var grid = UiFactory.Grid(view.GameObject, "Rows", 1000, 56);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        UiFactory.Place(grid, -500, 300);
        for (var r = 0; r < Rows; r++)
        {
            var row = UiFactory.Sprite(grid.GameObject, "Row" + r, "panel_small", 980, 52, r % 2 == 0 ? Theme.PanelRaised : Theme.Panel, 1);
            row.Pivot = UiPivot.TopLeft;
            row.GameObject.AddComponent(new UiCollider());
            row.GameObject.AddComponent(new UiButton { PressedScale = 1, HoverColor = Theme.PanelHover });
            for (var c = 0; c < 4; c++)
                UiFactory.Place(UiFactory.Label(row.GameObject, "L" + c, $"Cell {r + 1}.{c + 1}", Theme.FontBody, c == 0 ? Theme.Text : Theme.TextMuted, c == 0, UiLabel.HAlign.Left, 160, 24, 3), 140 + c * 180, -26);
            for (var i = 0; i < 3; i++)
                UiFactory.Place(UiFactory.Sprite(row.GameObject, "I" + i, "star", 20, 20, Theme.Highlight, 2), 24 + i * 22, -26);
            UiFactory.Place(UiFactory.ProgressBar(row.GameObject, "Bar", 120, 8, (r % 50) / 50f, Theme.Primary), 900, -26);
        }
        // The grid is laid out after the loop, once the rows exist. Cells are 56 high and rows 52,
        // which leaves a gap of 4.
        grid.Reposition();
        // Update uses _view without a null check, so it has to be set here, before the first
        // frame.
        root.GameObject.AddComponent(new ListBench())._view = view;
    }

    protected override void Update()
    {
        // Up and down over about 200 rows, at a brisk flick's speed.
        var step = 900 * Time.UnscaledDeltaTime;
        _view.MoveRelative(new System.Numerics.Vector2(0, -_direction * step));
        _travelled += step;
        // One leg is 11,200 units, about 12.4 seconds at 900 units a second.
        if (_travelled < 56 * 200) return;
        _travelled = 0;
        _direction = -_direction;
    }
}
