/*
 * Measures how long it takes to tear down a large list screen. Setup builds the screen under a new
 * root and keeps it in _screen; DestroyListScreen then destroys that object and runs one frame.
 */
using BenchmarkDotNet.Attributes;

using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Benchmarks;

/// <summary>Closing a screen that holds a list of 1,000 rows of 10 widgets: destroying it and the frame after.</summary>
[MemoryDiagnoser]
[SimpleJob(BenchmarkDotNet.Engines.RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 10, invocationCount: 1)]
public class UiTeardownBenchmarks
{
    private GameObject _screen = null!;

    /// <summary>
    /// Runs before each iteration, because the benchmark uses up the screen it measures. With
    /// invocationCount at 1, each built screen is destroyed once; a higher count would time the
    /// destroying of an object already gone.
    /// </summary>
    [IterationSetup]
    public void Setup()
    {
        Engine.Reset(new FakeDeviceClock());
        Engine.Renderer = new NullRenderer();
        var root = UiFactory.CreateRoot();
        _screen = UiFactory.Group(root.GameObject, "Screen");
        var view = UiFactory.ScrollView(_screen, "List", 1000, 600, UiScrollView.Movement.Vertical, 1);
        var grid = UiFactory.Grid(view.GameObject, "Rows", 1000, 56);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        for (var r = 0; r < 1000; r++)
        {
            var row = UiFactory.Sprite(grid.GameObject, "Row" + r, "panel_small", 980, 52, Theme.PanelRaised, 1);
            row.GameObject.AddComponent(new UiCollider());
            row.GameObject.AddComponent(new UiButton());
            for (var c = 0; c < 4; c++) UiFactory.Label(row.GameObject, "L" + c, "Cell", Theme.FontBody);
            for (var i = 0; i < 3; i++) UiFactory.Sprite(row.GameObject, "I" + i, "star", 24, 24, Theme.Highlight, 2);
            UiFactory.ProgressBar(row.GameObject, "Bar", 120, 8, 0.5f, Theme.Primary);
        }
        grid.Reposition();
        // These frames run here so that the first work on the new widgets stays out of the
        // measured time.
        Engine.RunFrames(3);
    }

    [Benchmark]
    public void DestroyListScreen()
    {
        GameObject.Destroy(_screen);
        Engine.RunFrames(1);
    }
}
