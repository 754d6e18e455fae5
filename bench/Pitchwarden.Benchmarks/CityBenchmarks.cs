using BenchmarkDotNet.Attributes;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Scene3D;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// The 3D city as the overview shows it: one frame of its own work (the flight, culling, matrices and draw calls
/// handed to the renderer, here the null one), and building the whole city once.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 5)]
public class CityBenchmarks
{
    private readonly NullRenderer3D _renderer = new();

    [GlobalSetup]
    public void Setup()
    {
        Engine.Reset(new FakeDeviceClock());
        Graphics3D.Renderer = _renderer;
        Prefabs.Clear();
        CityEnvironment.Build(new GameObject("Root"));
        Engine.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Engine.Reset(new FakeDeviceClock());
        Graphics3D.Renderer = new NullRenderer3D();
    }

    [Benchmark]
    public void OverviewFrame() => Engine.RunFrames(1);

    [Benchmark]
    public GameObject BuildCity()
    {
        var city = CityEnvironment.Build(new GameObject("Extra"));
        GameObject.DestroyImmediate(city.Parent);
        return city;
    }
}
