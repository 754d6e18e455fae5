using System.Globalization;
using System.Text;

namespace Pitchwarden.Game.Util.Formatter;

/// <summary>
/// Club money in millions ("1.5 M"), in the device's current culture. Each screen or renderer owns one; it keeps the
/// text of its last call, because list rows and countdown labels format the same amount over and over.
/// <para>
/// The one rule for an amount on screen (<see cref="Format(long)"/>): millions with one decimal, and as many more
/// as the amount needs to show up to three significant digits ("0.25 M", "3.31 M", "0.025 M", "12.3 M"); the digits
/// beyond are cut off, never rounded, so a shown amount is never more than the booked one and no amount but zero
/// reads "0.0 M". Trailing zeros past the first decimal are dropped ("1.5 M", not "1.50 M").
/// </para>
/// </summary>
public sealed class CurrencyFormatter : IFormater<long>
{
    private double _cachedValue;
    private string? _cache;
    // everything besides the amount that changes the text
    private bool _cachedAbbrLetter;
    private int _cachedDecimals;
    private CultureInfo? _cachedCulture;
    private readonly StringBuilder stringBuilder = new();

    // the decimals value that stands for the amount rule in the cache
    private const int RuleDecimals = -1;
    private const int SignificantDigits = 3;
    private const int MaxDecimals = 6;

    public string Format(long currency) => Format(currency, true);

    public string Format(float currency) => Format((long)MathF.Round(currency), true);

    /// <summary>The amount rule, with or without the unit.</summary>
    public string Format(long currency, bool abbrLetter)
    {
        var culture = CultureInfo.CurrentCulture;
        if (_cache != null && _cachedValue.Equals(currency) && abbrLetter == _cachedAbbrLetter
            && _cachedDecimals == RuleDecimals && ReferenceEquals(culture, _cachedCulture))
            return _cache;
        _cachedValue = currency;
        _cachedAbbrLetter = abbrLetter;
        _cachedDecimals = RuleDecimals;
        _cachedCulture = culture;
        _cache = FormatAmount(currency, abbrLetter, culture);
        return _cache;
    }

    /// <summary>The amount rule without a formatter object (no cache).</summary>
    public static string FormatAmount(long currency, bool abbrLetter = true, CultureInfo? culture = null)
    {
        culture ??= CultureInfo.CurrentCulture;
        var millions = currency / 1_000_000m;
        var decimals = DecimalsFor(Math.Abs(millions));
        var scale = Pow10(decimals);
        var cut = decimal.Truncate(millions * scale) / scale;
        while (decimals > 1 && decimal.Truncate(cut * Pow10(decimals - 1)) == cut * Pow10(decimals - 1)) decimals--;
        var text = cut.ToString("0." + new string('0', decimals), culture);
        return abbrLetter ? text + " M" : text;
    }

    // one decimal at least; more until three significant digits show, at most down to the unit
    private static int DecimalsFor(decimal millions)
    {
        if (millions == 0m) return 1;
        var decimals = SignificantDigits - 1;
        for (var m = millions; m >= 10m; m /= 10m) decimals--;
        for (var m = millions; m < 1m; m *= 10m) decimals++;
        return Math.Clamp(decimals, 1, MaxDecimals);
    }

    private static decimal Pow10(int n)
    {
        var p = 1m;
        for (var i = 0; i < n; i++) p *= 10m;
        return p;
    }

    public string Format(long currency, bool abbrLetter, int decimals) => Format((float)currency, abbrLetter, decimals);

    public string Format(float currency, bool abbrLetter, int decimals)
    {
        var culture = CultureInfo.CurrentCulture;
        if (_cache != null && currency.Equals(_cachedValue) && abbrLetter == _cachedAbbrLetter
            && decimals == _cachedDecimals && ReferenceEquals(culture, _cachedCulture))
            return _cache;

        _cachedValue = currency;
        _cachedAbbrLetter = abbrLetter;
        _cachedDecimals = decimals;
        _cachedCulture = culture;

        stringBuilder.Clear().Append("{0:0");
        if (decimals > 0) stringBuilder.Append('.').Append('0', decimals);
        if (abbrLetter) stringBuilder.Append(" M");
        stringBuilder.Append('}');

        _cache = string.Format(culture, stringBuilder.ToString(), currency / 1000000f);
        return _cache;
    }

    /// <summary>A tutorial reward: whole millions as "3 M", anything else by the amount rule (never rounded up or away).</summary>
    public static string FormatReward(long currency) =>
        currency >= 1_000_000 && currency % 1_000_000 == 0
            ? string.Format(CultureInfo.CurrentCulture, "{0} M", currency / 1_000_000)
            : FormatAmount(currency);

    /// <summary>Whole millions: "3 M".</summary>
    public string FormatRounded(long currency) =>
        string.Format(CultureInfo.CurrentCulture, "{0:0 M}", (float)currency / 1000000f);

    /// <summary>Rounds to the money step: 500000, or 1000000 above 20 million; halves go to the even step.</summary>
    public static float RoundCurrency(float currency)
    {
        var step = currency > 20000000f ? 1000000f : 500000f;
        return MathF.Round(currency / step, MidpointRounding.ToEven) * step;
    }

    public static long RoundCurrency(long currency) => (long)RoundCurrency((float)currency);
}
