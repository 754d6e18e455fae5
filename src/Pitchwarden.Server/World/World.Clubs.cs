using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.World;

public sealed partial class World
{
    /// <summary>The id of the manager's club, or null.</summary>
    public string? ClubIdOfManager(string userId)
    {
        // the club Find would find first, read in place: only its id is wanted, and a copy of the club for it was
        // most of the cost of each achievement a match counts
        using var held = _store.Enter();
        return Clubs.FindLook("playerId", userId, 1, (id, _) => id) is [var first, ..] ? first : null;
    }

    /// <summary>
    /// Another club already carries the name, ignoring case and look-alike forms ("Ｂeta FC" is "Beta FC"). Names
    /// are stored as typed and compared by <see cref="ClubNameKey"/>.
    /// </summary>
    public bool ClubNameTaken(string name, string exceptClubId)
    {
        var key = ClubNameKey(name);
        return Clubs.All().Any(c => c.Id != exceptClubId && c.Doc.GetString("name") is { } other && ClubNameKey(other) == key);
    }

    /// <summary>A name in compatibility form (NFKC) and case-folded, so look-alikes and case compare equal.</summary>
    public static string ClubNameKey(string name) =>
        name.Normalize(System.Text.NormalizationForm.FormKC).ToUpperInvariant().ToLowerInvariant();

    /// <summary>Changing a club's name costs once its name history holds two names.</summary>
    public bool RenameCosts(string clubId, string name)
    {
        var club = Clubs.Get(clubId) ?? throw new InvalidOperationException($"No club {clubId}");
        return club.GetString("name") != name && (club.GetStringList("nameHistory")?.Count ?? 0) >= 2;
    }

    /// <summary>
    /// A manager's choices for his club: name, logo, city, colours and jersey. A new name joins the name history.
    /// The caller has checked the values; the club record as handed out is returned.
    /// </summary>
    public GSData SetupClub(string clubId, string name, string logoName, string city, string primaryColor, string secondaryColor,
        string tertiaryColor, string jerseyName) => Op(() =>
    {
        var club = Clubs.Get(clubId) ?? throw new InvalidOperationException($"No club {clubId}");
        var history = club.GetStringList("nameHistory") ?? new List<string>();
        if (club.GetString("name") != name && !history.Contains(name)) history.Add(name);
        club.Set("name", name)
            .Set("logoName", logoName)
            .Set("newLogoName", logoName)
            .Set("cityName", city)
            .Set("primaryColor", primaryColor)
            .Set("secondaryColor", secondaryColor)
            .Set("tertiaryColor", tertiaryColor)
            .Set("jerseyName", jerseyName)
            .Set("nameHistory", history.Cast<object?>().ToList());
        Clubs.Put(clubId, club);
        return Out(club)!;
    });
}
