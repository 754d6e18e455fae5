using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.World;

/// <summary>
/// Trainings camps: the whole squad's bonuses. No "fieldPlayerUpdated" goes out: the client applies the camp itself
/// on success with the same clamp, and a push before the answer would apply it twice.
/// </summary>
public sealed partial class World
{
    public const double MaxMood = 9;

    /// <summary>
    /// The club's next unfinished match of its league or of the season's cup, as the client's next match (friendlies
    /// aside): its match day and start, or null.
    /// </summary>
    public (int Day, long Start)? NextMatchDay(string clubId)
    {
        var candidates = new List<GSData>();
        if (Clubs.Get(clubId)?.GetString("_league") is { } leagueId)
            candidates.AddRange(Matches.Find("_league", leagueId, MaxLeagueMatches).Select(m => m.Doc));
        if (State().GetString("seasonId") is { } seasonId)
            foreach (var (cupId, _) in Tournaments.Find("_season", seasonId, 10))
                candidates.AddRange(Matches.Find("_tournament", cupId, MaxCupMatches).Select(m => m.Doc));
        var next = candidates.Where(m => Plays(m, clubId) && m.GetBoolean("isFinished") != true)
            .OrderBy(m => m.GetLong("startTime") ?? long.MaxValue).FirstOrDefault();
        return next == null ? null : (next.GetInt("matchDay") ?? -1, next.GetLong("startTime") ?? 0);
    }

    /// <summary>Every squad player gains form and morale, and freshness unless injured, each clamped to 0..9.</summary>
    public void ApplyTrainingsCamp(string clubId, int form, int freshnes, int moral, long nowMs) => Op(() =>
    {
        foreach (var (id, player) in SquadDocs(clubId).ToList())
        {
            player.Set("form", Clamp(player, "form", form)).Set("moral", Clamp(player, "moral", moral));
            var injured = (player.GetGSData("injury")?.GetLong("endTime") ?? 0) > nowMs;
            if (!injured) player.Set("freshnes", Clamp(player, "freshnes", freshnes));
            PutPlayer(id, player);
        }
    });

    // in single precision, as the client adds its floats
    private static double Clamp(GSData player, string key, int bonus) =>
        Math.Clamp((float)(player.GetDouble(key) ?? 0) + bonus, 0f, (float)MaxMood);
}
