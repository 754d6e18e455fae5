/*
 * Holds the seeded generator and its recording subclass RandomWrapper to fixed number sequences.
 * Most tests build a generator from a seed, make calls in a set order and compare the results, so
 * they also pin how many draws each call uses up. A call that took one draw more or less would
 * shift all later values. The wrapper tests check the comma-separated record, which begins with
 * the seed and then lists each returned value.
 */
using System.Globalization;
using GameRandom = Pitchwarden.Game.Util.Random;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Tests.Util;

/// <summary>
/// Expected numbers come from a separate reading of the generator written outside this code base, not from
/// running the implementation under test.
/// </summary>
public class RandomTests
{
    /// <summary>
    /// Seeds 42 and -42 give the same numbers, so the sign is dropped. int.MinValue has no positive
    /// int counterpart and needs its own handling; its row differs from seed 1 at the third number,
    /// just as int.MaxValue differs from seed 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1976681210, 551155468, 2145952487, 324791282, 261666074 })]
    [InlineData(1, new[] { 787814235, 446536433, 2047446447, 542114668, 1948695961 })]
    [InlineData(42, new[] { 1436392141, 452123292, 156182454, 862438906, 249960977 })]
    [InlineData(-42, new[] { 1436392141, 452123292, 156182454, 862438906, 249960977 })]
    [InlineData(12345, new[] { 1317118433, 1814323887, 1564632889, 974916349, 349212483 })]
    [InlineData(2147483647, new[] { 1976681210, 551155468, 2145952471, 324791282, 261666074 })]
    [InlineData(-2147483648, new[] { 787814235, 446536433, 2047446431, 542114668, 1948695961 })]
    [InlineData(1700000000, new[] { 547060748, 1165218941, 2132871795, 642047779, 1902069819 })]
    public void NextVectors(int seed, int[] expected)
    {
        var rnd = new GameRandom(seed);
        // The expected array serves as a counter: the lambda ignores its argument and makes one
        // draw per element, in order.
        Assert.Equal(expected, expected.Select(_ => rnd.Next()).ToArray());
    }

    [Fact]
    public void NextGoesThroughDoubleScalingNotTheRawValue()
    {
        // draw 89 of seed 0 has the raw value 19784516 but the scaled one 19784515
        var rnd = new GameRandom(0);
        // The slice 85..92 holds draws 86 to 92 counted from one, so draw 89 is its fourth number.
        // Scaling to a fraction and back can land just under a whole number, and truncation then
        // loses one.
        var values = Enumerable.Range(0, 92).Select(_ => rnd.Next()).ToArray();
        Assert.Equal(new[] { 1361504445, 1323179848, 273977592, 19784515, 737352056, 1704842583, 1547330199 }, values[85..92]);
    }

    /// <summary>
    /// The fraction is multiplied by max and truncated: for seed 0, 0.9204 * 100 gives 92 and
    /// 0.2566 * 100 gives 25. The result stays below max, except that max 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100, new[] { 92, 25, 99 })]
    [InlineData(0, 0, new[] { 0, 0, 0 })]
    [InlineData(0, 1, new[] { 0, 0, 0 })]
    public void NextMaxVectors(int seed, int max, int[] expected)
    {
        var rnd = new GameRandom(seed);
        Assert.Equal(expected, expected.Select(_ => rnd.Next(max)).ToArray());
    }

    [Fact]
    public void NextMaxOfZeroAndOneStillDraws()
    {
        var rnd = new GameRandom(0);
        Assert.Equal(0, rnd.Next(0));
        Assert.Equal(0, rnd.Next(1));
        Assert.Equal(99, rnd.Next(100)); // third draw of seed 0
    }

    /// <summary>
    /// The result is min plus the truncated fraction of the width: 1 + (int)(0.9204 * 6) = 6. The
    /// full int range has a width of 4294967295, which overflows an int, so the width must be held
    /// in a wider type. It still costs a single draw.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 7, new[] { 6, 2, 6, 1, 1, 4 })]
    [InlineData(0, -2147483648, 2147483647, new[] { 1805878772, -1045172712, 2144421326 })]
    [InlineData(7, -2147483648, 2147483647, new[] { -1953356996, 1785128092, 765336766 })]
    [InlineData(-2147483648, -2147483648, 2147483647, new[] { -571855178, -1254410782, 1947409214 })]
    public void NextRangeVectors(int seed, int min, int max, int[] expected)
    {
        var rnd = new GameRandom(seed);
        Assert.Equal(expected, expected.Select(_ => rnd.Next(min, max)).ToArray());
    }

    /// <summary>
    /// With at most one possible result the range overload returns min without a draw, whereas
    /// Next(0) and Next(1) use one up. Changing either shifts the rest of the sequence.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(7, 8)]
    [InlineData(int.MinValue, int.MinValue + 1)]
    public void NarrowRangeDrawsNothing(int min, int max)
    {
        var rnd = new GameRandom(0);
        Assert.Equal(min, rnd.Next(min, max));
        Assert.Equal(92, rnd.Next(100)); // still the first draw of seed 0
    }

    [Fact]
    public void BadArgumentsDrawNothing()
    {
        var rnd = new RandomWrapper(0);
        Assert.Throws<ArgumentOutOfRangeException>(() => rnd.Next(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => rnd.Next(5, 4));
        // Just the seed is on record, so a rejected call is neither drawn nor recorded.
        Assert.Equal("0", rnd.getRandomNumbers());
        Assert.Equal(92, rnd.Next(100));
    }

    [Theory]
    [InlineData(0, new[] { "0.920463917274244", "0.256651764855092", "0.999286998062994", "0.151242726552879" })]
    [InlineData(99, new[] { "0.113140616152967", "0.433665345624865", "0.458112505943567", "0.169952412215039" })]
    public void NextDoubleVectors(int seed, string[] expected)
    {
        var rnd = new GameRandom(seed);
        Assert.Equal(expected, expected.Select(_ => rnd.NextDouble().ToString("G15", CultureInfo.InvariantCulture)).ToArray());
    }

    /// <summary>
    /// The calls use the small notation read by Apply. In the first row R5,6 is recorded as 5 but
    /// draws nothing, so the next M100 gives 25, the second draw. Count includes the seed: three
    /// calls make four entries.
    /// </summary>
    [Theory]
    [InlineData(0, "M100 R5,6 M100", "0,92,5,25")]
    [InlineData(0, "D N M0 M1 R7,7 R-5,5", "0,0.920463917274244,551155468,0,0,7,-4")]
    [InlineData(1234, "M100 D R3,9 D N", "1234,76,0.139831145359125,5,0.0309169902610206,1144892689")]
    [InlineData(-77, "R-2147483648,2147483647 M2147483647 D", "-77,-891009030,1085424361,0.467262393081217")]
    public void RecordOfCallSequences(int seed, string calls, string expected)
    {
        var rnd = new RandomWrapper(seed);
        foreach (var call in calls.Split(' ')) Apply(rnd, call);
        Assert.Equal(expected, rnd.getRandomNumbers());
        Assert.Equal(expected.Split(',').Length, rnd.Count);
    }

    [Fact]
    public void RecordUsesExponentBelowOneTenThousandth()
    {
        var rnd = new RandomWrapper(0);
        // The last of these 24124 draws is the first value needed here that lies below 0.0001,
        // where the 15-digit format switches to an exponent; the entry before it is still written
        // plainly.
        for (var i = 0; i < 24124; i++) rnd.NextDouble();
        var entries = rnd.getRandomNumbers().Split(',');
        Assert.Equal("0.534697152923186", entries[^2]);
        Assert.Equal("2.54656188308567E-05", entries[^1]);
    }

    /// <summary>
    /// These cultures write a decimal comma, which would also clash with the comma between entries;
    /// the negative result covers the minus sign.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("sv-SE")]
    public void RecordIgnoresTheDeviceNumberFormat(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            var rnd = new RandomWrapper(0);
            rnd.NextDouble();
            rnd.Next(-5, 5);
            Assert.Equal("0,0.920463917274244,-3", rnd.getRandomNumbers());
        }
        finally
        {
            // Restored even when the assertion fails, so the changed culture does not reach later
            // code on this thread.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// N is Next(), D is NextDouble(), M takes a maximum and R takes min,max. Calls go through the
    /// base type, so the wrapper records them by virtual dispatch. An unknown letter does nothing,
    /// and the count check in the caller then fails.
    /// </summary>
    private static void Apply(GameRandom rnd, string call)
    {
        switch (call[0])
        {
            case 'N': rnd.Next(); break;
            case 'D': rnd.NextDouble(); break;
            case 'M': rnd.Next(int.Parse(call[1..], CultureInfo.InvariantCulture)); break;
            case 'R':
                var bounds = call[1..].Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray();
                rnd.Next(bounds[0], bounds[1]);
                break;
        }
    }
}
