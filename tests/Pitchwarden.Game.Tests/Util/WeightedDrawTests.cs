/*
 * Covers two ways of drawing by integer weight, along with small enum, dictionary and number
 * helpers. NonUniformDistributor builds an alias table once and then draws from it, while
 * RandomUtil.GetDistributed walks running totals on each call. Seeded generators make the results
 * repeatable, and CountingRandom shows how many numbers each way takes. Those counts matter
 * because callers sharing a generator would see other values if they changed.
 */
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Enums;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Tests.Util;

/// <summary>Expected tables and draws come from a separate reading of the algorithms, not from this code.</summary>
public class WeightedDrawTests
{
    /// <summary>
    /// Carries its position in the list, so a test can tell which entry was drawn even when weights
    /// are equal.
    /// </summary>
    private sealed record Item(int Index, int Probability) : IProbabilityProvider;

    private static Item[] Items(params int[] weights) => weights.Select((w, i) => new Item(i, w)).ToArray();

    /// <summary>Counts the numbers a caller takes from the generator.</summary>
    private sealed class CountingRandom(int seed) : GameRandom(seed)
    {
        public int Draws;

        /// <summary>
        /// Counts this overload alone, so the totals below hold while the code under test draws
        /// through Next(int).
        /// </summary>
        public override int Next(int maxValue)
        {
            Draws++;
            return base.Next(maxValue);
        }
    }

    /// <summary>
    /// Each weight is scaled by the number of items and each column holds the sum. For 2,1,1 that
    /// gives 6,3,3 with room for 4: columns 1 and 2 each take 1 from item 0, which leaves it 4. A
    /// result at or above a column's threshold goes to its alias; a full column never uses its
    /// alias, so that stays 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1, 1 }, 4, new long[] { 4, 3, 3 }, new[] { 0, 0, 0 })]
    [InlineData(new[] { 10, 0, 30 }, 40, new long[] { 30, 0, 40 }, new[] { 2, 2, 0 })]
    [InlineData(new[] { 3, 1, 2, 7 }, 13, new long[] { 12, 4, 8, 13 }, new[] { 3, 3, 3, 0 })]
    public void AliasTables(int[] weights, long sum, long[] thresholds, int[] aliases)
    {
        var d = new NonUniformDistributor<Item>(Items(weights), new GameRandom(0));
        Assert.Equal(sum, d.ProbabilitySum);
        Assert.Equal(weights.Length, d.Count);
        Assert.False(d.Even);
        Assert.Equal(thresholds, d.Thresholds);
        Assert.Equal(aliases, d.Aliases);
    }

    /// <summary>
    /// Uneven weights take two numbers per result, one for the column and one for the threshold, so
    /// four results cost 8. Equal weights, or a single item, need no threshold and take one each.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3 }, 0, new[] { 1, 1, 1, 1 }, 8)]
    [InlineData(new[] { 5, 5, 5 }, 0, new[] { 2, 0, 2 }, 3)]
    [InlineData(new[] { 10, 0, 30 }, 5, new[] { 0, 2, 0, 2, 2, 2, 2, 0 }, 16)]
    [InlineData(new[] { 3, 1, 2, 7 }, 2024, new[] { 3, 3, 3, 3, 0, 0, 0, 0 }, 16)]
    [InlineData(new[] { 4 }, 0, new[] { 0, 0, 0 }, 3)]
    public void DistributorDraws(int[] weights, int seed, int[] expected, int draws)
    {
        var rnd = new CountingRandom(seed);
        var d = new NonUniformDistributor<Item>(Items(weights), rnd);
        Assert.Equal(expected, expected.Select(_ => d.Next().Index).ToArray());
        Assert.Equal(draws, rnd.Draws);
    }

    [Fact]
    public void AllZeroWeightsDrawUniformly()
    {
        // A sum of 0 leaves nothing to weigh by, so the items are treated as equally likely
        // instead of being rejected.
        var d = new NonUniformDistributor<Item>(Items(0, 0), new GameRandom(0));
        Assert.True(d.Even);
        Assert.Equal(0, d.ProbabilitySum);
        Assert.Equal(1, d.Next().Index); // 0.92 * 2
    }

    [Fact]
    public void ConstructionErrors()
    {
        // ArgumentException appends the parameter name in brackets to its message, so the text is
        // cut there before comparing.
        Assert.Equal("Probability vector must be nonempty.",
            Assert.Throws<ArgumentException>(() => new NonUniformDistributor<Item>(Array.Empty<Item>(), new GameRandom(0))).Message.Split(" (")[0]);
        Assert.StartsWith("probs contains a negative probability.",
            Assert.Throws<ArgumentException>(() => new NonUniformDistributor<Item>(Items(1, -1, -2), new GameRandom(0))).Message);
        Assert.Throws<ArgumentNullException>(() => new NonUniformDistributor<Item>(null!, new GameRandom(0)));
        Assert.Throws<ArgumentNullException>(() => new NonUniformDistributor<Item>(Items(1), null!));
        // The sum int.MaxValue + 1 does not fit an int and must be refused, not wrapped.
        // GetDistributed treats the same case differently and counts the total as 0.
        Assert.Throws<ArgumentException>(() => new NonUniformDistributor<Item>(Items(int.MaxValue, 1), new GameRandom(0)));
    }

    [Fact]
    public void LaterWeightChangesHaveNoEffect()
    {
        var items = new List<Item>(Items(0, 1));
        var d = new NonUniformDistributor<Item>(items, new GameRandom(0));
        // The weights were read in the constructor, so item 0 keeps its weight of 0 and is not
        // drawn in these 20 tries.
        items[0] = new Item(0, 1000);
        for (var i = 0; i < 20; i++) Assert.Equal(1, d.Next().Index);
    }

    /// <summary>
    /// A number below the total is drawn and the first pair whose running total exceeds it wins.
    /// Weights 1,3 map 0 to the first pair and 1, 2 and 3 to the second; seed 0 draws 3, 1, 3, 0.
    /// Each result costs one number.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3 }, 0, new[] { 1, 1, 1, 0 })]
    [InlineData(new[] { 5, 0, 2, 3 }, 2024, new[] { 0, 2, 0, 3, 0, 3, 3, 0 })]
    public void CumulativeDraws(int[] weights, int seed, int[] expected)
    {
        var rnd = new CountingRandom(seed);
        var pairs = RandomUtil.ConvertListToKVPList(weights.ToList());
        Assert.Equal(expected, expected.Select(_ => RandomUtil.GetDistributed(pairs, rnd)).ToArray());
        Assert.Equal(expected.Length, rnd.Draws);
    }

    [Fact]
    public void CumulativeDrawSkipsZeroWeights()
    {
        // A drawn 0 must not pick "A": its running total is also 0, so the comparison has to be
        // strict.
        var rnd = new GameRandom(3);
        var pairs = new List<KeyValuePair<string, int>> { new("A", 0), new("B", 5) };
        for (var i = 0; i < 50; i++) Assert.Equal("B", RandomUtil.GetDistributed(pairs, rnd));
    }

    [Fact]
    public void CumulativeDrawEdgeCases()
    {
        var rnd = new CountingRandom(0);
        // Assert.Throws wants the exact type, so a null list must give ArgumentException and not
        // its subclass ArgumentNullException.
        Assert.Equal("distribution cannot be null",
            Assert.Throws<ArgumentException>(() => RandomUtil.GetDistributed<string>(null!, rnd)).Message.Split(" (")[0]);
        Assert.Equal("nothing to distribute",
            Assert.Throws<ArgumentException>(() => RandomUtil.GetDistributed(new List<KeyValuePair<string, int>>(), rnd)).Message.Split(" (")[0]);
        // Both checks come before the draw, so a rejected list leaves the generator where it was.
        Assert.Equal(0, rnd.Draws);

        // an overflowing total counts as 0: first pair, one number still drawn
        var huge = new List<KeyValuePair<string, int>> { new("A", int.MaxValue), new("B", 1) };
        Assert.Equal("A", RandomUtil.GetDistributed(huge, rnd));
        // with every weight 0 the cumulative walk never stops early and ends on the last pair
        var zeros = new List<KeyValuePair<string, int>> { new("A", 0), new("B", 0) };
        Assert.Equal("B", RandomUtil.GetDistributed(zeros, rnd));
        Assert.Equal(2, rnd.Draws);
    }

    [Fact]
    public void ConvertListToKVPListPairsPositions()
    {
        Assert.Empty(RandomUtil.ConvertListToKVPList<string>(null));
        Assert.Equal(new[] { new KeyValuePair<int, string>(0, "a"), new KeyValuePair<int, string>(1, "b") },
            RandomUtil.ConvertListToKVPList(new List<string> { "a", "b" }));
    }

    /// <summary>
    /// Declared out of numeric order on purpose of the test below, which expects the values sorted
    /// by number.
    /// </summary>
    private enum Colour { Red = 2, Green = 0, Blue = 1 }

    [Fact]
    public void EnumHelpers()
    {
        Assert.Equal(new[] { Colour.Green, Colour.Blue, Colour.Red }, EnumUtil.ListVaues<Colour>());
        // The argument lists values to leave out: without Blue, 0 and 2 remain, here converted to
        // int.
        Assert.Equal(new[] { 0, 2 }, EnumUtil.ListVaues<Colour, int>(new[] { Colour.Blue }));
        Assert.Equal(new[] { Colour.Green, Colour.Blue, Colour.Red }, EnumUtil.ListVaues<Colour, Colour>(Array.Empty<Colour>()));
        for (var i = 0; i < 20; i++) Assert.Equal(Colour.Blue, EnumUtil.GetRandomEnum(new[] { Colour.Red, Colour.Green }));
        // Leaving out all values gives nothing to choose from, which is an error and not a default
        // value.
        Assert.Throws<ArgumentException>(() => EnumUtil.GetRandomEnum(new[] { Colour.Red, Colour.Green, Colour.Blue }));
    }

    [Fact]
    public void DictionaryAndNumberHelpers()
    {
        var empty = new Dictionary<string, int>();
        Assert.Null(DictionaryUtil.GetFirstKey(empty));
        Assert.Equal(0, DictionaryUtil.GetFirstValue(empty));
        var map = new Dictionary<string, int> { ["b"] = 2, ["a"] = 1 };
        // First means insertion order here, not key order: "b" was added before "a". An empty map
        // gives the type's default instead of throwing.
        Assert.Equal("b", DictionaryUtil.GetFirstKey(map));
        Assert.Equal(2, DictionaryUtil.GetFirstValue(map));

        Assert.Equal(3000000, NumberUtil.Million(3));
        Assert.Equal(-2000, NumberUtil.Thousand(-2));
        // 3,000,000,000 exceeds an int and wraps to -1,294,967,296. The unchecked is needed
        // because the compiler rejects an overflowing constant.
        Assert.Equal(unchecked(3000 * 1000000), NumberUtil.Million(3000));
    }
}
