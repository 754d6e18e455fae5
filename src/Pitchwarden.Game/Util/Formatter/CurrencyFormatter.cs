using System.Globalization;
using System.Text;

namespace Pitchwarden.Game.Util.Formatter;

/// <summary>
/// Club money in millions ("1.5 M"), in the device's current culture. Each screen or renderer owns one; it keeps the
/// text of its last call, because list rows and countdown labels format the same amount over and over.
/// </summary>
public sealed class CurrencyFormatter : IFormater<long>
{
    private float _cachedValue;
    private string? _cache;
    // everything besides the amount that changes the text
    private bool _cachedAbbrLetter;
    private int _cachedDecimals;
    private CultureInfo? _cachedCulture;
    private readonly StringBuilder stringBuilder = new();

    public string Format(long currency) => Format((float)currency, true, 1);

    public string Format(float currency) => Format(currency, true, 1);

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
