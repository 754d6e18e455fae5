using System.Globalization;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// The leaderboards: the whole world, a realm, a league and the managers of a country, each club ranked by its three
/// ranking values; and a random computer opponent of a league step for a friendly.
/// </summary>
public sealed partial class World
{
    public const int OpponentNotFoundError = 4001;

    /// <summary>The rows of a board by its short code ("global", "realm.realmId.ID", "league.leagueId.ID", "country.country.CODE").</summary>
    public List<GSData> LeaderboardRows(string shortCode, int count) => Op(() =>
    {
        var parts = shortCode.Split('.');
        IEnumerable<(string Id, GSData Doc)> clubs = parts switch
        {
            ["global"] => Clubs.All(),
            ["realm", "realmId", var realm] => Clubs.All().Where(c => Id(c.Doc, "realmId") == realm),
            ["league", "leagueId", var league] => Leagues.Get(league) is { } doc
                ? ClubIds(doc).Select(c => (c, Clubs.Get(c))).Where(c => c.Item2 != null).Select(c => (c.c, c.Item2!))
                : throw BackendException.Error($"No league has the id {league}"),
            // an account without a country takes the world's, and so does a board asked for without one
            ["country", "country", var code] => Clubs.All().Where(c => ManagerOf(c.Id) is { } m && CountryOf(m) == (code.Length > 0 ? code : WorldCountry())),
            _ => throw BackendException.Error($"Unknown leaderboard '{shortCode}'"),
        };
        var rows = clubs.Select(c => (c.Id, c.Doc, Total: Total(c.Doc))).OrderByDescending(c => c.Total)
            .ThenByDescending(c => c.Doc.GetLong("averageLeagueRankPoints") ?? 0).ThenBy(c => c.Id, StringComparer.Ordinal).Take(count).ToList();
        var when = DateTime.SpecifyKind(_clock(), DateTimeKind.Utc).ToString("yyyy-MM-dd'T'HH:mm'Z'", CultureInfo.InvariantCulture);
        return rows.Select((c, i) => LeaderboardRow(c.Id, c.Doc, i + 1).Set("when", when)).ToList();
    });

    private static long Total(GSData club)
    {
        var values = club.GetGSData("rankingValues");
        return (values?.GetLong("sport") ?? 0) + (values?.GetLong("squadValue") ?? 0) + (values?.GetLong("buildings") ?? 0);
    }

    /// <summary>An account's country: its location's, else the world's.</summary>
    private string CountryOf(string userId) =>
        AccountOf(userId)?.GetGSData("location")?.GetString("country") is { Length: > 0 } country ? country : WorldCountry();

    private string WorldCountry() => ObjectIds.FromRef(State().GetGSData("countryId")) ?? "";

    /// <summary>A board row of a club; a computer club's row has a generated manager and no user id.</summary>
    private GSData LeaderboardRow(string clubId, GSData club, long? rank)
    {
        var values = club.GetGSData("rankingValues");
        var manager = ManagerOf(clubId);
        var account = manager == null ? null : AccountOf(manager);
        var logo = string.Join(";", club.GetString("newLogoName") is { Length: > 0 } n ? n : club.GetString("logoName") ?? "",
            club.GetString("primaryColor") ?? "FFFFFF", club.GetString("secondaryColor") ?? "FFFFFF", club.GetString("tertiaryColor") ?? "FFFFFF");
        var row = new GSData()
            .Set("city", account?.GetGSData("location")?.GetString("city") ?? club.GetString("cityName") ?? "")
            .Set("country", manager == null ? "" : CountryOf(manager))
            .Set("userId", manager ?? "")
            .Set("userName", account?.GetString("displayName") is { Length: > 0 } name ? name : ComputerManagerName(clubId))
            .Set("clubId", ObjectIds.Ref(clubId))
            .Set("clubName", club.GetString("name") ?? "")
            .Set("newLogoData", logo)
            .Set("isChampion", club.GetBoolean("isChampion") == true ? 1 : 0)
            .Set("averageLeagueRankPoints", club.GetLong("averageLeagueRankPoints") ?? 0)
            .Set("total", Total(club))
            .Set("sport", values?.GetLong("sport") ?? 0)
            .Set("buildings", values?.GetLong("buildings") ?? 0)
            .Set("squadValue", values?.GetLong("squadValue") ?? 0)
            .Set("bestElevenFieldPlayers", (long)Math.Round(Eleven(clubId).Average))
            .Set("leagueRankPointsHistory", string.Join(";", RankingPointsHistory(club)));
        if (rank != null) row.Set("rank", rank.Value);
        return row;
    }

    private string ComputerManagerName(string clubId)
    {
        var rng = WorldRandom.For(Seed, "computerManager:" + clubId, 0);
        return Name(rng, Content.Lists["firstNameSyllables"], 1, 2) + " " + Name(rng, Content.Lists["lastNameSyllables"], 2, 3);
    }

    /// <summary>
    /// A seeded draw among the realm's computer clubs of the step (else of the nearest step that has any), as a board
    /// row with its club id; none at all is an error with code 4001.
    /// </summary>
    public GSData RandomComputerOpponent(string userId, int leagueStep) => Op(() =>
    {
        if (Content.Step(leagueStep) == null) throw BackendException.Error($"There is no league step {leagueStep}");
        var (_, own) = ManagedClub(userId);
        var realm = Id(own, "realmId");
        var computers = Clubs.All().Where(c => c.Doc.GetBoolean("isNpc") == true && Id(c.Doc, "realmId") == realm).ToList();
        if (computers.Count == 0) throw BackendException.Error("No computer club can be found", OpponentNotFoundError);
        var nearest = computers.Min(c => Math.Abs((c.Doc.GetInt("leagueStep") ?? 0) - leagueStep));
        var pool = computers.Where(c => Math.Abs((c.Doc.GetInt("leagueStep") ?? 0) - leagueStep) == nearest)
            .OrderBy(c => (c.Doc.GetInt("leagueStep") ?? 0) > leagueStep).ThenBy(c => c.Doc.GetInt("leagueStep")).ThenBy(c => c.Id, StringComparer.Ordinal).ToList();
        var step = pool[0].Doc.GetInt("leagueStep");
        pool = pool.Where(c => c.Doc.GetInt("leagueStep") == step).ToList();
        var (id, club) = pool[Draw("npcOpponent").Next(0, pool.Count - 1)];
        return LeaderboardRow(id, club, null);
    });
}
