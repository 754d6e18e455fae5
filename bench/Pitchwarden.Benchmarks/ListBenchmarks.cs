using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using T = Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.FieldPlayerColumnTemplates;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// A 1,000-row field-player table of 10 columns in a clipping scroll view, as the market search shows it. One frame
/// while scrolling: the engine's frame (updates, row culling, layout), a hit test of the pointer and drawing it all
/// through the null renderer.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class ListBenchmarks
{
    private sealed class BenchListView : ListView<FieldPlayerVO>;

    private static readonly SceneTemplate Row = new("Row", parent =>
    {
        var row = new GameObject("Row", parent);
        UiTransform.Of(row);
        row.AddComponent(new UiSprite { SpriteName = "panel_small", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = 1000, Height = 44 });
        row.AddComponent(new UiCollider());
        return row;
    });

    private UiRoot _root = null!;
    private UiScrollView _view = null!;
    private readonly NullRenderer _renderer = new();
    private float _step = 7;
    private float _moved;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = _renderer;
        _root = UiFactory.CreateRoot();
        var viewObject = UiFactory.Group(_root.GameObject, "Market");
        var set = new ListViewConfigutation
        {
            name = "all",
            propertyRenderer = [T.Position, T.Name, T.Age, T.Strength, T.Form, T.Moral, T.Freshnes, T.Potential, T.MarketValue, T.Status],
            sizes = [1, 3, 1, 1.5f, 1, 1, 1, 2, 1.5f, 1.5f],
        };
        var listView = viewObject.AddComponent(new BenchListView { listElementTemplate = Row, configurations = [set] });
        _view = UiFactory.ScrollView(viewObject, "Scroll", 1000, 600, UiScrollView.Movement.Vertical, 1);
        var grid = UiFactory.Grid(_view.GameObject, "Rows", 1000, 48);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-500, 300);
        grid.GameObject.AddComponent(new UIFieldPlayerList { instantiateElementsViaRoutine = false });
        listView.Data = ListWaitingInputs.SampleSquad(1000);
        Engine.RunFrames(5);
        _view.MoveRelative(new Vector2(0, 12000));
        Engine.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => Engine.Reset(new FakeDeviceClock());

    [Benchmark]
    public int ScrollFrame()
    {
        // Scroll back and forth over a few screens so rows keep coming into and leaving the view.
        if (MathF.Abs(_moved) > 2000) _step = -_step;
        _moved += _step;
        _view.MoveRelative(new Vector2(0, _step));
        // The engine's frame ends by drawing every root through the renderer.
        Engine.RunFrames(1);
        return _root.Raycast(new Vector2(0, 100)).Count;
    }
}
