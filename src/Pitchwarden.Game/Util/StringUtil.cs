using System.Text;
using System.Text.RegularExpressions;

namespace Pitchwarden.Game.Util;

/// <summary>Conversions between enum-style camel case and the lower-case underscore style of localization keys.</summary>
public static partial class StringUtil
{
    [GeneratedRegex("(?<=.)([A-Z])")]
    private static partial Regex InnerCapital();

    /// <summary>centerMidfielder → center_midfielder. Invariant case rules: keys must not depend on the device's culture.</summary>
    public static string CamelCaseToUnderScore(string input) =>
        InnerCapital().Replace(input, "_$0").ToLowerInvariant();

    /// <summary>center_midfielder → centerMidfielder; runs of underscores act as one.</summary>
    public static string UnderScoreToCamelCase(string input)
    {
        var builder = new StringBuilder(input.Length);
        var upper = false;
        foreach (var c in input)
        {
            if (c == '_')
            {
                upper = true;
                continue;
            }
            builder.Append(upper ? char.ToUpperInvariant(c) : char.ToLowerInvariant(c));
            upper = false;
        }
        return builder.ToString();
    }

    /// <summary>The sum of the character codes: a simple additive checksum ("AB" gives 131).</summary>
    public static int ConvertToInt(string input)
    {
        var sum = 0;
        foreach (var c in input) sum += c;
        return sum;
    }
}
