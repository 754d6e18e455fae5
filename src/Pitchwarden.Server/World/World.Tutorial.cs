namespace Pitchwarden.Server.World;

public sealed partial class World
{
    /// <summary>The manager's club has a name: it was founded (or, before the tutorial, the manager played on).</summary>
    public bool HasNamedClub(string userId) =>
        Clubs.FindOne("playerId", userId) is { } club && !string.IsNullOrEmpty(club.Doc.GetString("name"));

    /// <summary>Developers: gives the manager's unnamed club a free name of its own, so that the tutorial plays; false without a club.</summary>
    public bool NameClubIfUnnamed(string userId)
    {
        if (Clubs.FindOne("playerId", userId) is not { } club) return false;
        if (!string.IsNullOrEmpty(club.Doc.GetString("name"))) return true;
        var name = "Tutorial FC";
        for (var n = 2; ClubNameTaken(name, club.Id); n++) name = "Tutorial FC " + n;
        SetupClub(club.Id, name, club.Doc.GetString("logoName") ?? "", club.Doc.GetString("cityName") ?? "",
            club.Doc.GetString("primaryColor") ?? "", club.Doc.GetString("secondaryColor") ?? "", club.Doc.GetString("tertiaryColor") ?? "",
            club.Doc.GetString("jerseyName") ?? "");
        return true;
    }
}
