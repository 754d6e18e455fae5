using BenchmarkDotNet.Attributes;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.MatchReplay;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Benchmarks;

/// <summary>
/// One whole match with raw data, from a representative snapshot (25-player squads, 41 templates): the work a
/// client does on the main thread for its own match and for every foreign match it calculates.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class MatchCalculationBenchmarks
{
    private BundleCalculator.PreparedBundle level24 = null!;
    private BundleCalculator.PreparedBundle level21 = null!;

    private static BundleCalculator.PreparedBundle Load(string name) =>
        BundleCalculator.Prepare(GSData.FromJson(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Bundles", name))));

    [GlobalSetup]
    public void Setup()
    {
        level24 = Load("level24.json");
        level21 = Load("level21.json");
    }

    [Benchmark]
    public MatchVO Level24() => level24.calculation.Calculate(level24.snapshot);

    [Benchmark]
    public MatchVO Level21() => level21.calculation.Calculate(level21.snapshot);
}
