using System.Globalization;
using System.Text;

namespace Pitchwarden.Game.Util;

/// <summary>
/// A <see cref="Random"/> that records its seed and every number it hands out; the record travels with a match
/// result so the backend can replay the calculation. Numbers are written in the invariant culture: a device
/// number format with a decimal comma would break the comma-joined record.
/// </summary>
public class RandomWrapper : Random
{
    // one growing text instead of a list of strings: this runs for every draw of a match calculation
    private readonly StringBuilder resultList = new(256);
    private int entries;

    public RandomWrapper(int seed) : base(seed)
    {
        Record(seed);
    }

    /// <summary>How many entries the record holds (the seed included).</summary>
    public int Count => entries;

    public override int Next() => Record(base.Next());

    public override int Next(int maxValue) => Record(base.Next(maxValue));

    public override int Next(int minValue, int maxValue) => Record(base.Next(minValue, maxValue));

    public override double NextDouble()
    {
        var value = base.NextDouble();
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out var written, "G15", CultureInfo.InvariantCulture);
        Append(text[..written]);
        return value;
    }

    /// <summary>The seed and every number drawn, joined by ",".</summary>
    public string getRandomNumbers() => entries == 0 ? "-" : resultList.ToString();

    private int Record(int value)
    {
        Span<char> text = stackalloc char[12];
        value.TryFormat(text, out var written, default, CultureInfo.InvariantCulture);
        Append(text[..written]);
        return value;
    }

    private void Append(ReadOnlySpan<char> text)
    {
        if (entries++ > 0) resultList.Append(',');
        resultList.Append(text);
    }
}
