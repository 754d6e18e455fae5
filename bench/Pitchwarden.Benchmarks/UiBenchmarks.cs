using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// A list screen of 500 widgets: 50 rows of 10 (row background, four labels, three icons, a progress bar's track and
/// fill) in a clipping scroll view. One frame of UI work is laying it out, hit-testing the pointer and drawing it.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 5)]
public class UiBenchmarks
{
    private UiRoot _root = null!;
    private UiScrollView _view = null!;
    private UiGrid _grid = null!;
    private readonly NullRenderer _renderer = new();
    private float _direction = 1;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = _renderer;
        _root = UiFactory.CreateRoot();
        _view = UiFactory.ScrollView(_root.GameObject, "List", 1000, 600, UiScrollView.Movement.Vertical, 1);
        _grid = UiFactory.Grid(_view.GameObject, "Rows", 1000, 56);
        _grid.Arrange = UiGrid.Arrangement.Vertical;
        UiFactory.Place(_grid, -500, 300);
        for (var r = 0; r < 50; r++)
        {
            var row = UiFactory.Sprite(_grid.GameObject, "Row" + r, "panel_small", 980, 52, Theme.PanelRaised, 1);
            row.Pivot = UiPivot.TopLeft;
            row.GameObject.AddComponent(new UiCollider());
            for (var c = 0; c < 4; c++)
                UiFactory.Place(UiFactory.Label(row.GameObject, "L" + c, $"Cell {r}.{c}", Theme.FontBody, Theme.Text, c == 0, UiLabel.HAlign.Left, 160, 24, 2), 100 + c * 180, -26);
            for (var i = 0; i < 3; i++)
                UiFactory.Place(UiFactory.Sprite(row.GameObject, "I" + i, "star", 24, 24, Theme.Highlight, 2), 30 + i * 2, -26);
            UiFactory.Place(UiFactory.ProgressBar(row.GameObject, "Bar", 120, 8, r / 50f, Theme.Primary), 900, -26);
        }
        Engine.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => Engine.Reset(new FakeDeviceClock());

    [Benchmark]
    public int LayoutHitTestAndDraw()
    {
        // Scroll a little each time so nothing is left over from the previous frame.
        _view.MoveRelative(new Vector2(0, _direction));
        _direction = -_direction;
        _grid.Reposition();
        UiRect.UpdateAnchorsRecursive(_root.GameObject);
        var hits = _root.Raycast(new Vector2(0, 100)).Count;
        _renderer.BeginFrame();
        _root.Draw(_renderer);
        _renderer.EndFrame();
        return hits;
    }

    [Benchmark]
    public int HitTestOnly() => _root.Raycast(new Vector2(0, 100)).Count;

    [Benchmark]
    public void DrawOnly() => _root.Draw(_renderer);
}
