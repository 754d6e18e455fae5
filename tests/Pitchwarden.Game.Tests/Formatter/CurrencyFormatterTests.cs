/*
 * Checks how amounts of money are rounded and written in millions. Two ways of writing are kept
 * apart: a call with a fixed number of decimals rounds, while a call without one follows the
 * amount rule, which cuts off and uses as many decimals as the amount needs. Further tests cover
 * whole millions, the money steps that CurrencyFormatter and CurrencyUtil must agree on, and the
 * reuse of texts by one formatter. UseCulture from the base class sets the culture first, since
 * the decimal separator depends on it.
 */
using Pitchwarden.Game.Tests.Localization;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;

namespace Pitchwarden.Game.Tests.Formatter;

public class CurrencyFormatterTests : LocalizationTestBase
{
    /// <summary>
    /// With fixed decimals a half is rounded away from zero: 2.5 becomes 3 and -0.75 becomes -0.8.
    /// Without the letter, the space before it goes too.
    /// </summary>
    [Theory]
    [InlineData(1500000, true, 1, "en-GB", "1.5 M")]
    [InlineData(1500000, true, 1, "de-DE", "1,5 M")]
    [InlineData(1500000, true, 1, "tr-TR", "1,5 M")]
    [InlineData(0, true, 1, "en-GB", "0.0 M")]
    [InlineData(1234567, true, 2, "en-GB", "1.23 M")]
    [InlineData(1234567, true, 2, "de-DE", "1,23 M")]
    [InlineData(2500000, false, 0, "en-GB", "3")]
    [InlineData(-750000, true, 1, "de-DE", "-0,8 M")]
    [InlineData(20000000, false, 1, "tr-TR", "20,0")]
    public void MillionsInTheDeviceCulture(long amount, bool abbrLetter, int decimals, string culture, string expected)
    {
        UseCulture(culture);
        Assert.Equal(expected, new CurrencyFormatter().Format(amount, abbrLetter, decimals));
    }

    /// <summary>
    /// One decimal is the minimum here rather than a fixed precision: 0 gives 0.0 M, yet 250,000
    /// gives 0.25 M by the same defaults. The float overload follows the same rule, and 12,345,678
    /// is still exact as a float.
    /// </summary>
    [Fact]
    public void DefaultsAreOneDecimalWithTheLetter()
    {
        UseCulture("en-GB");
        IFormater<long> formatter = new CurrencyFormatter();
        Assert.Equal("0.0 M", formatter.Format(0));
        Assert.Equal("12.3 M", new CurrencyFormatter().Format(12345678f));
    }

    [Fact]
    public void CachedTextFollowsEverythingThatChangesIt()
    {
        UseCulture("en-GB");
        // One instance is used throughout, since a text kept from an earlier call could only show
        // up there. The amount stays the same while letter, decimals and culture change in turn.
        var formatter = new CurrencyFormatter();
        Assert.Equal("1.5 M", formatter.Format(1500000L));
        Assert.Equal("1.5 M", formatter.Format(1500000L));
        Assert.Equal("1.5", formatter.Format(1500000L, false, 1));
        Assert.Equal("1.50 M", formatter.Format(1500000L, true, 2));
        // Only the culture differs from the call before, so a kept text that ignored it would
        // still read 1.50 M.
        UseCulture("de-DE");
        Assert.Equal("1,50 M", formatter.Format(1500000L, true, 2));
    }

    /// <summary>
    /// Halves go away from zero, so 2,500,000 gives 3 M where rounding to even would give 2 M.
    /// Anything below half a million shows as 0 M.
    /// </summary>
    [Theory]
    [InlineData(3000000, "en-GB", "3 M")]
    [InlineData(2500000, "de-DE", "3 M")]
    [InlineData(3499999, "tr-TR", "3 M")]
    [InlineData(400000, "en-GB", "0 M")]
    public void RoundedToWholeMillions(long amount, string culture, string expected)
    {
        UseCulture(culture);
        Assert.Equal(expected, new CurrencyFormatter().FormatRounded(amount));
    }

    /// <summary>
    /// Smaller amounts go to steps of 500,000, with a half going to the even step: 1,250,000 is 2.5
    /// steps, so 2 steps or 1,000,000, and 1,750,000 is 3.5, so 4 steps. 20,400,000 already goes in
    /// whole millions. Negative amounts keep the small step, so -21,400,000 gives -21,500,000 while
    /// 21,400,000 gives 21,000,000.
    /// </summary>
    [Theory]
    [InlineData(20000000, 20000000)]
    [InlineData(20400000, 20000000)]
    [InlineData(21400000, 21000000)]
    [InlineData(19800000, 20000000)]
    [InlineData(1250000, 1000000)]
    [InlineData(1750000, 2000000)]
    [InlineData(750000, 1000000)]
    [InlineData(250000, 0)]
    [InlineData(-1250000, -1000000)]
    [InlineData(-21400000, -21500000)]
    public void MoneyStepsAgreeInEveryPrecision(int amount, int expected)
    {
        // The casts choose the overloads. The amounts are all exact as floats, so a difference
        // would come from the rounding and not from the conversion.
        Assert.Equal(expected, CurrencyFormatter.RoundCurrency((float)amount));
        Assert.Equal(expected, CurrencyFormatter.RoundCurrency((long)amount));
        Assert.Equal(expected, CurrencyUtil.RoundCurrencyValue((double)amount));
        Assert.Equal(expected, CurrencyUtil.RoundCurrencyValue(amount));
        Assert.Equal(expected, CurrencyUtil.RoundCurrencyValue((float)amount));
    }

    // every amount on screen: never rounded away, never rounded up, no longer than it needs
    [Theory]
    [InlineData(0, "en-GB", "0.0 M")]
    [InlineData(250000, "en-GB", "0.25 M")]
    [InlineData(60000, "en-GB", "0.06 M")]
    [InlineData(150000, "en-GB", "0.15 M")]
    [InlineData(20000, "en-GB", "0.02 M")]
    [InlineData(25000, "en-GB", "0.025 M")]
    [InlineData(68413, "en-GB", "0.0684 M")]
    [InlineData(500000, "en-GB", "0.5 M")]
    [InlineData(2750000, "de-DE", "2,75 M")]
    [InlineData(3310000, "en-GB", "3.31 M")]
    [InlineData(3319999, "en-GB", "3.31 M")]
    [InlineData(1500000, "en-GB", "1.5 M")]
    [InlineData(6000000, "en-GB", "6.0 M")]
    [InlineData(12345678, "en-GB", "12.3 M")]
    [InlineData(150500000, "en-GB", "150.5 M")]
    [InlineData(999, "en-GB", "0.000999 M")]
    [InlineData(1, "en-GB", "0.000001 M")]
    [InlineData(-750000, "de-DE", "-0,75 M")]
    [InlineData(-25000, "en-GB", "-0.025 M")]
    public void TheAmountRuleShowsWhatIsBooked(long amount, string culture, string expected)
    {
        UseCulture(culture);
        // The rule keeps three significant digits, cuts the rest and drops trailing zeros down to
        // one decimal: 68,413 is 0.068413 and shows 0.0684, and 3,319,999 shows 3.31. Large
        // amounts keep one decimal even beyond three digits, as in 150.5.
        Assert.Equal(expected, new CurrencyFormatter().Format(amount));
        Assert.Equal(expected, CurrencyFormatter.FormatAmount(amount));
        // Cutting the last two characters removes the space and the letter, so the number must be
        // the same with and without them.
        Assert.Equal(expected[..^2], new CurrencyFormatter().Format(amount, false));
    }

    /// <summary>
    /// The same amount reads 0.3 by fixed precision and 0.25 by the rule. Repeating the first call
    /// at the end shows that the texts made in between did not replace it.
    /// </summary>
    [Fact]
    public void TheRuleAndAFixedPrecisionDoNotShareACachedText()
    {
        UseCulture("en-GB");
        var formatter = new CurrencyFormatter();
        Assert.Equal("0.3 M", formatter.Format(250000L, true, 1));
        Assert.Equal("0.25 M", formatter.Format(250000L));
        Assert.Equal("0.25", formatter.Format(250000L, false));
        Assert.Equal("0.3 M", formatter.Format(250000L, true, 1));
    }

    /// <summary>
    /// ToMillion follows the amount rule and not a fixed precision, so 999 doesn't shrink to 0.0 M.
    /// </summary>
    [Theory]
    [InlineData(12500000, "en-GB", "12.5 M")]
    [InlineData(12500000, "de-DE", "12,5 M")]
    [InlineData(12500000, "tr-TR", "12,5 M")]
    [InlineData(999, "en-GB", "0.000999 M")]
    public void ToMillion(int n, string culture, string expected)
    {
        UseCulture(culture);
        Assert.Equal(expected, FormatUtil.ToMillion(n));
    }
}
