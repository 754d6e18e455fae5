using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;

/// <summary>
/// The crest colours of a computer club without a crest of its own, derived from its name so every client shows
/// the same; they also colour its kits.
/// </summary>
public class ClubLogoRenderer
{
    public static readonly string[][] possibleLogoColorCombinations =
    [
        ["E5E80DFF", "E5E80DFF", "363636FF"],
        ["363636FF", "363636FF", "E5E80DFF"],
        ["FFFFFFFF", "FFFFFFFF", "16AC56FF"],
        ["16AC56FF", "16AC56FF", "FFFFFFFF"],
        ["4584ECFF", "4584ECFF", "3E3E3EFF"],
        ["3E3E3EFF", "3E3E3EFF", "4584ECFF"],
        ["2B2B2BFF", "2B2B2BFF", "FFFFFFFF"],
        ["FFFFFFFF", "FFFFFFFF", "2B2B2BFF"],
        ["DF2A2AFF", "DF2A2AFF", "303030FF"],
        ["303030FF", "303030FF", "DF2A2AFF"],
        ["1A6FD3DD", "1A6FD3DD", "FFFFFFFF"],
        ["FFFFFFFF", "FFFFFFFF", "1A6FD3DD"],
        ["F72F2FFF", "F72F2FFF", "FFFFFFFF"],
        ["FFFFFFFF", "FFFFFFFF", "F72F2FFF"],
    ];

    /// <summary>Sum of the name's UTF-16 code units.</summary>
    public static int NameSum(string? name)
    {
        int sum = 0;
        foreach (var ch in name ?? "") sum += ch;
        return sum;
    }

    public static Rgba[] NPCLogoColorFromClub(ClubVO club)
    {
        var table = possibleLogoColorCombinations;
        if (string.IsNullOrEmpty(club.logoName))
        {
            // the modulus is one less than the table: its last row is never picked by name
            var row = table[NameSum(club.name) % (table.Length - 1)];
            return [Rgba.Hex(row[0]), Rgba.Hex(row[1]), Rgba.Hex(row[2])];
        }
        var rest = club.logoName.Length > 4 ? club.logoName[4..] : "";
        var pick = int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 1 && n <= table.Length
            ? table[n - 1]
            : table[0];
        return [Rgba.Black, Rgba.White, Rgba.Hex(pick[2])];
    }
}
