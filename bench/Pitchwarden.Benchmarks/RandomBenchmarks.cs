/*
 * Times the random generator with its record, and two ways of drawing by weight from the same
 * eight weights. Each benchmark returns a sum of its draws, so the work can't be optimized away.
 */
using BenchmarkDotNet.Attributes;
using Pitchwarden.Game.Util;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Benchmarks;

/// <summary>The match calculation's generator with its record, and the weighted draws built on it.</summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 5)]
public class RandomBenchmarks
{
    private sealed record Weighted(int Probability) : IProbabilityProvider;

    private NonUniformDistributor<Weighted> distributor = null!;
    private List<KeyValuePair<int, int>> pairs = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The weights add up to 100, so each one reads as a percentage.
        var weights = new[] { 40, 25, 15, 10, 5, 3, 1, 1 };
        distributor = new NonUniformDistributor<Weighted>(weights.Select(w => new Weighted(w)).ToArray(), new GameRandom(1));
        pairs = RandomUtil.ConvertListToKVPList(weights.ToList());
    }

    /// <summary>One million recorded draws, mixed as a calculation draws them, then the record text.</summary>
    [Benchmark]
    public int RecordedDraws_1M()
    {
        // A new generator for each call, so a call's record doesn't grow on top of the last one's.
        var rnd = new RandomWrapper(12345);
        var sum = 0;
        // Four draws a round make the million. The sum may pass the range of int and wrap, which
        // does no harm as nobody reads it as a number.
        for (var i = 0; i < 250_000; i++)
        {
            sum += rnd.Next(100);
            sum += rnd.Next(1, 7);
            sum += rnd.Next();
            sum += (int)(rnd.NextDouble() * 10);
        }
        return sum + rnd.getRandomNumbers().Length;
    }

    [Benchmark]
    public int AliasDraws_100K()
    {
        var sum = 0;
        for (var i = 0; i < 100_000; i++) sum += distributor.Next().Probability;
        return sum;
    }

    [Benchmark]
    public int CumulativeDraws_100K()
    {
        // Restarts from the same seed on each call, whereas the distributor above carries its
        // generator on from call to call.
        var rnd = new GameRandom(7);
        var sum = 0;
        for (var i = 0; i < 100_000; i++) sum += RandomUtil.GetDistributed(pairs, rnd);
        return sum;
    }
}
