using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>
/// The options of the club set-up screen: crests, colour sets and jerseys. The server's content lists the same
/// names and sets and refuses any other.
/// </summary>
public static class ClubSetupCatalogue
{
    public const string LogoAtlas = "clubLogos";

    public static readonly string[] Logos =
    [
        "logo_shield", "logo_circle", "logo_star", "logo_crown", "logo_lion", "logo_tower",
        "logo_eagle", "logo_anchor", "logo_bolt", "logo_oak", "logo_wave", "logo_castle",
    ];

    public static readonly string[] Jerseys =
        ["jersey_plain", "jersey_stripes", "jersey_hoops", "jersey_halves", "jersey_sash", "jersey_pinstripes", "jersey_chevron", "jersey_quarters"];

    /// <summary>Primary, secondary and third colour of each set.</summary>
    public static readonly (Rgba Primary, Rgba Secondary, Rgba Third)[] ColorSets =
    [
        Set("1E3A8A", "FFFFFF", "F59E0B"), Set("B91C1C", "FFFFFF", "111827"), Set("047857", "FFFFFF", "FACC15"), Set("F59E0B", "111827", "FFFFFF"),
        Set("111827", "FFFFFF", "DC2626"), Set("FFFFFF", "1E3A8A", "DC2626"), Set("7C3AED", "FFFFFF", "FACC15"), Set("0EA5E9", "FFFFFF", "1E3A8A"),
        Set("DC2626", "FACC15", "111827"), Set("FACC15", "047857", "FFFFFF"), Set("1E3A8A", "0EA5E9", "FFFFFF"), Set("B91C1C", "1E3A8A", "FFFFFF"),
        Set("047857", "111827", "FFFFFF"), Set("111827", "F59E0B", "FFFFFF"), Set("7C3AED", "111827", "0EA5E9"), Set("0EA5E9", "111827", "FACC15"),
    ];

    /// <summary>The logo name a club stores: atlas and sprite joined by "/".</summary>
    public static string LogoName(string sprite) => LogoAtlas + "/" + sprite;

    public static bool IsJersey(string? name) => name != null && Array.IndexOf(Jerseys, name) >= 0;

    private static (Rgba, Rgba, Rgba) Set(string a, string b, string c) => (Rgba.Hex(a), Rgba.Hex(b), Rgba.Hex(c));
}
