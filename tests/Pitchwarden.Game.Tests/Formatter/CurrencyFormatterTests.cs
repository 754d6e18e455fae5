using Pitchwarden.Game.Tests.Localization;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;

namespace Pitchwarden.Game.Tests.Formatter;

public class CurrencyFormatterTests : LocalizationTestBase
{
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
        var formatter = new CurrencyFormatter();
        Assert.Equal("1.5 M", formatter.Format(1500000L));
        Assert.Equal("1.5 M", formatter.Format(1500000L));
        Assert.Equal("1.5", formatter.Format(1500000L, false, 1));
        Assert.Equal("1.50 M", formatter.Format(1500000L, true, 2));
        UseCulture("de-DE");
        Assert.Equal("1,50 M", formatter.Format(1500000L, true, 2));
    }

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
        Assert.Equal(expected, CurrencyFormatter.RoundCurrency((float)amount));
        Assert.Equal(expected, CurrencyFormatter.RoundCurrency((long)amount));
        Assert.Equal(expected, CurrencyUtil.RoundCurrencyValue((double)amount));
        Assert.Equal(expected, CurrencyUtil.RoundCurrencyValue(amount));
        Assert.Equal(expected, CurrencyUtil.RoundCurrencyValue((float)amount));
    }

    [Theory]
    [InlineData(12500000, "en-GB", "12.5 M")]
    [InlineData(12500000, "de-DE", "12,5 M")]
    [InlineData(12500000, "tr-TR", "12,5 M")]
    [InlineData(999, "en-GB", "0.0 M")]
    public void ToMillion(int n, string culture, string expected)
    {
        UseCulture(culture);
        Assert.Equal(expected, FormatUtil.ToMillion(n));
    }
}
