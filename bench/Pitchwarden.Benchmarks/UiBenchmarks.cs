using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// Whole frames of a list screen: <see cref="Rows"/> rows of 10 widgets (row background with a button, four labels,
/// three icons, a progress bar's track and fill) in a clipping scroll view with a scroll bar. Each benchmark runs
/// one real <see cref="Engine.Tick"/>: behaviours, input through the camera, layout, hit tests and drawing through
/// the null renderer.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 10)]
public class UiBenchmarks
{
    private readonly UiManualInput _input = new();
    private UiRoot _root = null!;
    private float _wheel = -1;
    private int _frame;

    [Params(50, 1000)]
    public int Rows { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer();
        _root = UiFactory.CreateRoot();
        _root.GameObject.GetComponent<UiCamera>()!.Source = _input;
        var view = UiFactory.ScrollView(_root.GameObject, "List", 1000, 600, UiScrollView.Movement.Vertical, 1);
        view.VerticalScrollBar = UiFactory.Place(UiFactory.ScrollBar(_root.GameObject, "Bar", 600, true), 510, 0);
        var grid = UiFactory.Grid(view.GameObject, "Rows", 1000, 56);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        UiFactory.Place(grid, -500, 300);
        for (var r = 0; r < Rows; r++)
        {
            var row = UiFactory.Sprite(grid.GameObject, "Row" + r, "panel_small", 980, 52, Theme.PanelRaised, 1);
            row.Pivot = UiPivot.TopLeft;
            row.GameObject.AddComponent(new UiCollider());
            row.GameObject.AddComponent(new UiButton());
            for (var c = 0; c < 4; c++)
                UiFactory.Place(UiFactory.Label(row.GameObject, "L" + c, $"Cell {r}.{c}", Theme.FontBody, Theme.Text, c == 0, UiLabel.HAlign.Left, 160, 24, 2), 100 + c * 180, -26);
            for (var i = 0; i < 3; i++)
                UiFactory.Place(UiFactory.Sprite(row.GameObject, "I" + i, "star", 24, 24, Theme.Highlight, 2), 30 + i * 2, -26);
            UiFactory.Place(UiFactory.ProgressBar(row.GameObject, "Bar", 120, 8, r / (float)Rows, Theme.Primary), 900, -26);
        }
        grid.Reposition();
        _input.PointerPosition = _root.UiToScreen(new Vector2(0, 100));
        for (var i = 0; i < 120; i++) Frame(scroll: i % 2 == 0);
    }

    [GlobalCleanup]
    public void Cleanup() => Engine.Reset(new FakeDeviceClock());

    /// <summary>A frame with a wheel step (the list moves, hover changes row).</summary>
    [Benchmark]
    public void ScrollingFrame() => Frame(scroll: true);

    /// <summary>A frame with the pointer resting on the list and nothing moving.</summary>
    [Benchmark]
    public void IdleFrame() => Frame(scroll: false);

    private void Frame(bool scroll)
    {
        if (scroll)
        {
            // Back and forth, so the list stays in the same stretch of rows.
            if (++_frame % 8 == 0) _wheel = -_wheel;
            _input.Wheel = _wheel;
        }
        Engine.RunFrames(1);
    }
}
