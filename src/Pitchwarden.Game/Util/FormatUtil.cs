using System.Globalization;

namespace Pitchwarden.Game.Util;

public static class FormatUtil
{
    /// <summary>"1st", "22nd", "111th" in English; "3." in every other language.</summary>
    public static string ToOrdinal(int n)
    {
        var number = n.ToString(CultureInfo.InvariantCulture);
        if (Localization.language != "English") return number + ".";
        if (n <= 0) return number;
        switch (n % 100)
        {
            case 11:
            case 12:
            case 13:
                return number + "th";
        }
        return (n % 10) switch
        {
            1 => number + "st",
            2 => number + "nd",
            3 => number + "rd",
            _ => number + "th",
        };
    }

    /// <summary>Millions by the amount rule, in the device's culture: "12.5 M" or "12,5 M".</summary>
    public static string ToMillion(int n) => Formatter.CurrencyFormatter.FormatAmount(n);
}
