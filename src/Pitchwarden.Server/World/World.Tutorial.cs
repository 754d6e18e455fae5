using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.World;

public sealed partial class World
{
    /// <summary>The manager's club has a name: it was founded (or, before the tutorial, the manager played on).</summary>
    public bool HasNamedClub(string userId) =>
        Clubs.FindOne("playerId", userId) is { } club && !string.IsNullOrEmpty(club.Doc.GetString("name"));

    /// <summary>A snapshot of a match record that lives outside the world's matches (the tutorial's), built as any other.</summary>
    public GSData SnapshotOf(string matchId, GSData match, bool frozen) => Op(() => Build(matchId, match, frozen));

    /// <summary>Developers: gives the manager's unnamed club a free name of its own, so that the tutorial plays; false without a club.</summary>
    public bool NameClubIfUnnamed(string userId)
    {
        if (Clubs.FindOne("playerId", userId) is not { } club) return false;
        if (!string.IsNullOrEmpty(club.Doc.GetString("name"))) return true;
        var name = "Tutorial FC";
        for (var n = 2; ClubNameTaken(name, club.Id); n++) name = "Tutorial FC " + n;
        // the first of the set-up's offers where the club has none yet
        string Or(string key, string offered) => club.Doc.GetString(key) is { Length: > 0 } v ? v : offered;
        var colours = Content.Lists.GetValueOrDefault("colorSets")?.Select(WorldContent.ColorSet).FirstOrDefault(c => c != null) ?? ["1E3A8A", "FFFFFF", "F59E0B"];
        var logo = Content.Lists.GetValueOrDefault("logos")?.FirstOrDefault() is { } l ? "clubLogos/" + l : "";
        SetupClub(club.Id, name, Or("logoName", logo), Or("cityName", name),
            Or("primaryColor", colours[0] + "FF"), Or("secondaryColor", colours[1] + "FF"), Or("tertiaryColor", colours[2] + "FF"),
            Or("jerseyName", Content.Lists.GetValueOrDefault("jerseys")?.FirstOrDefault() ?? ""));
        return true;
    }
}
