using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>A player search: each bound optional, the position "none" for any.</summary>
public sealed record FieldPlayerSearch(string? Position, (long? Min, long? Max) Age, (long? Min, long? Max) PositionStrength,
    (long? Min, long? Max) PotentialStars, (long? Min, long? Max) MarketValue);

public sealed partial class World
{
    public const int MaxSearchResults = 50;
    public const int MinTransferMarketStrength = 60;

    private readonly List<(string UserId, string ExtCode, GSData Data)> _pushes = new();

    /// <summary>The messages for managers that the last world changes left (players who changed or left); taken once.</summary>
    public List<(string UserId, string ExtCode, GSData Data)> TakePushes()
    {
        var taken = _pushes.ToList();
        _pushes.Clear();
        return taken;
    }

    private void PushToManager(GSData player, string extCode, GSData record)
    {
        if (player.GetString("playerId") is { Length: > 0 } manager) _pushes.Add((manager, extCode, record));
    }

    /// <summary>The club of a player in a squad, or null.</summary>
    public string? ClubOfPlayer(string fieldPlayerId) => Players.Get(fieldPlayerId)?.GetString("_club");

    /// <summary>Players (squads first, then former players) by id; unknown ids are left out, each id once.</summary>
    public List<GSData> FieldPlayersByIds(IEnumerable<string> ids) =>
        ids.Distinct().Select(id => FieldPlayer(id) ?? Out(FormerPlayers.Get(id))).OfType<GSData>().ToList();

    /// <summary>Sums the squad's market values and sets the club's ranking values from it; returns the sum.</summary>
    public long RecalculateSquadValue(string clubId) => Op(() =>
    {
        UpdateSquadValue(clubId);
        return Clubs.Get(clubId)?.GetLong("_squadValue") ?? 0;
    });

    /// <summary>Statistics of the given players that are in the club's squad; others are left out.</summary>
    public List<GSData> SquadStatistics(string clubId, IEnumerable<string> fieldPlayerIds) =>
        fieldPlayerIds.Distinct().Where(id => ClubOfPlayer(id) == clubId).SelectMany(PlayerStatistics).ToList();

    /// <summary>
    /// Other clubs' players of the realm that match the search, with stars and age worked out as the client does
    /// (star thresholds of the balancing, the game year of the season configuration); strongest first, then by id.
    /// </summary>
    public List<GSData> SearchFieldPlayers(string realmId, string ownClubId, FieldPlayerSearch search, long nowMs)
    {
        // strongest first from the store's index, so the search stops at the first fifty that match
        var found = new List<GSData>();
        // the candidates are looked at in place; only a found player is copied
        GSData? Found(string _, GSData doc) => Matches(doc) ? OutCopy(doc) : null;
        var candidates = search.Position != null
            ? Players.DescendingLook("strength", "bestPosition", search.Position, Found)
            : Players.DescendingLook("strength", null, null, Found);
        bool Matches(GSData doc)
        {
            if (doc.GetString("_club") is not { } club || club == ownClubId) return false;
            if (Id(doc, "realmId") != realmId) return false;
            if (search.Position != null && doc.GetString("bestPosition") != search.Position) return false;
            var strength = search.Position != null
                ? doc.GetGSData("positionValues")?.GetDouble(search.Position) ?? 0
                : doc.GetDouble("strength") ?? 0;
            return Within(search.PositionStrength, strength) && Within(search.Age, AgeOf(doc, nowMs))
                && Within(search.PotentialStars, StarsOf(doc)) && Within(search.MarketValue, doc.GetLong("marketValue") ?? 0);
        }
        foreach (var candidate in candidates)
        {
            if (candidate is not { } player) continue;
            found.Add(player);
            if (found.Count == MaxSearchResults) break;
        }
        return found;
    }

    private static bool Within((long? Min, long? Max) range, double value) =>
        (range.Min is not { } min || value >= min) && (range.Max is not { } max || value <= max);

    /// <summary>Whole game years as the client computes them; the stored age when the birth time is unknown.</summary>
    public int AgeOf(GSData player, long nowMs)
    {
        var birth = player.GetLong("birthTime") ?? 0;
        if (birth <= 0 || Content.YearMs <= 0) return player.GetInt("age") ?? 0;
        return (int)Math.Floor((nowMs - (double)birth) / Content.YearMs);
    }

    /// <summary>Stars as the client computes them: a migrated player's raw potential against the thresholds, else rounded.</summary>
    public int StarsOf(GSData player)
    {
        var potential = (float)(player.GetDouble("potential") ?? 0);
        if (player.GetBoolean("isMigrated") != true) return (int)MathF.Round(potential, MidpointRounding.ToEven);
        var stars = 1;
        for (var i = 0; i < _starThresholds.Count; i++)
            if (_starThresholds[i] <= potential) stars = i + 1;
        return stars;
    }

    /// <summary>What releasing costs in club money: half the salary for the rest of the contract, for strong players only.</summary>
    public static long ReleaseCost(GSData player)
    {
        if ((player.GetDouble("strength") ?? 0) < MinTransferMarketStrength) return 0;
        // in 64 bits: a salary above the 32-bit range must not wrap to a negative cost and a free release
        return (player.GetLong("salary") ?? 0) * (player.GetLong("contractRemainingDuration") ?? 0) / 2;
    }

    /// <summary>
    /// Checks that the manager may release the player: his own club's, with the squad above its minimum.
    /// Returns the club and the cost; refusals end the request.
    /// </summary>
    public (string ClubId, long Cost) CheckRelease(string managerId, string fieldPlayerId)
    {
        var (clubId, player) = OwnPlayer(managerId, fieldPlayerId);
        var club = Clubs.Get(clubId)!;
        var min = club.GetInt("minFieldPlayerCount") ?? Content.MinSquad;
        if (Players.Find("_club", clubId, 10_000).Count <= min)
            throw BackendException.Error($"The squad cannot have fewer than {min} players", LimitReached);
        return (clubId, ReleaseCost(player));
    }

    /// <summary>The player leaves squad, lineup and market and stays as the club's former player.</summary>
    public void ReleaseFieldPlayer(string managerId, string fieldPlayerId, long nowMs) => Op(() =>
    {
        var (clubId, player) = OwnPlayer(managerId, fieldPlayerId);
        DeletePlayer(fieldPlayerId, clubId);
        Listings.Delete(fieldPlayerId);
        KeepAsFormer(fieldPlayerId, player, clubId, "fieldplayer_released", nowMs);
        BuildLineup(clubId, managerId);
        UpdateSquadValue(clubId);
    });

    private const int LimitReached = 1301;
    private const int FieldPlayerLocked = 5002;

    private (string ClubId, GSData Player) OwnPlayer(string managerId, string fieldPlayerId)
    {
        var player = Players.Get(fieldPlayerId) ?? throw BackendException.Error("Unknown field player");
        var clubId = player.GetString("_club");
        if (clubId == null || Clubs.Get(clubId)?.GetString("playerId") != managerId)
            throw BackendException.Error("The field player is not in your squad");
        return (clubId, player);
    }

    // A former player keeps his record without a club, with the club and manager he left.
    private void KeepAsFormer(string pid, GSData player, string? clubId, string reason, long atMs)
    {
        var former = new GSData();
        foreach (var key in player.Keys) former.Set(key, player[key]);
        former.Remove("clubId");
        Unlist(former);
        if (player.GetString("playerId") is { Length: > 0 } manager) former.Set("formerPlayerId", ObjectIds.Ref(manager));
        former.Set("reasonToLeave", reason).Set("leftTimestamp", atMs);
        if (clubId != null) former.Set("formerClubId", ObjectIds.Ref(clubId));
        FormerPlayers.Put(pid, former);
    }
}
