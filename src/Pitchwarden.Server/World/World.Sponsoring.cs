namespace Pitchwarden.Server.World;

/// <summary>What a club's sponsor pays for: its finished league matches and wins in a span of time.</summary>
public sealed partial class World
{
    /// <summary>The club's league matches that ended after <paramref name="fromMs"/> and by <paramref name="toMs"/>, and how many it won.</summary>
    public (int Played, int Won) LeagueResults(string clubId, long fromMs, long toMs)
    {
        var played = 0;
        var won = 0;
        foreach (var (_, m) in Matches.Find("_home", clubId, MaxClubMatches).Concat(Matches.Find("_guest", clubId, MaxClubMatches)).DistinctBy(m => m.Id))
        {
            if (m.GetString("type") != "league" || m.GetBoolean("isFinished") != true) continue;
            var end = m.GetLong("endTime") ?? 0;
            if (end <= fromMs || end > toMs) continue;
            played++;
            var home = m.GetString("_home") == clubId;
            var (own, other) = home ? (m.GetInt("goalsHome"), m.GetInt("goalsGuest")) : (m.GetInt("goalsGuest"), m.GetInt("goalsHome"));
            if ((own ?? 0) > (other ?? 0)) won++;
        }
        return (played, won);
    }
}
