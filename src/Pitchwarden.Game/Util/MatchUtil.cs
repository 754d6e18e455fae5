using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Util;

/// <summary>Tables computed on the client from a list of matches (cup groups, two-legged ties).</summary>
public static class MatchUtil
{
    /// <summary>
    /// One ranked row per club met in the matches. Only finished matches count; an unfinished one just makes its
    /// clubs appear. The callback sees each row right after it got its rank.
    /// </summary>
    public static List<T> CalculateStatisticsByMatches<T>(List<MatchVO> matches, Action<T>? callBack = null)
        where T : AbstractMatchStatisticsVO, new()
    {
        // clubs compare by identity: the club model keeps one instance per id
        var rows = new Dictionary<ClubVO, T>(ReferenceEqualityComparer.Instance);
        var ordered = new List<T>();
        foreach (var match in matches)
        {
            if (match?.clubHome == null || match.clubGuest == null) continue;
            var home = GetClubStatistics(match.clubHome, rows, ordered);
            var guest = GetClubStatistics(match.clubGuest, rows, ordered);
            if (match.isFinished) UpdateMatchStatistics(match, home, guest);
        }

        var result = new List<T>(ordered);
        result.Sort(Compare);
        for (var i = 1; i <= result.Count; i++)
        {
            var row = result[i - 1];
            row.rank = i;
            callBack?.Invoke(row);
        }
        return result;
    }

    /// <summary>The other club of the match (by id); the missing home club when the match has none.</summary>
    public static ClubVO? GetOpponentClub(ClubVO? myClub, MatchVO match)
    {
        if (match.clubHome == null) return match.clubHome;
        return match.clubHome.id == myClub?.id ? match.clubGuest : match.clubHome;
    }

    private static int Compare<T>(T a, T b) where T : AbstractMatchStatisticsVO
    {
        var order = CompareResults(a, b);
        // last the club id text, as the server ranks a group, so every table shows who went through
        if (order == 0) order = string.CompareOrdinal(a.club?.id?.ToString(), b.club?.id?.ToString());
        return order;
    }

    /// <summary>Points, goal difference, goals, away goals, games: more of each first; 0 when two rows are equal in all five.</summary>
    public static int CompareResults(AbstractMatchStatisticsVO a, AbstractMatchStatisticsVO b)
    {
        var order = b.points.CompareTo(a.points);
        if (order == 0) order = b.goalDiff.CompareTo(a.goalDiff);
        if (order == 0) order = b.goalsShot.CompareTo(a.goalsShot);
        // away goals decide a two-legged tie
        if (order == 0) order = b.goalsShotAway.CompareTo(a.goalsShotAway);
        if (order == 0) order = b.games.CompareTo(a.games);
        return order;
    }

    private static T GetClubStatistics<T>(ClubVO club, Dictionary<ClubVO, T> rows, List<T> ordered)
        where T : AbstractMatchStatisticsVO, new()
    {
        if (rows.TryGetValue(club, out var row)) return row;
        row = new T { club = club };
        rows[club] = row;
        ordered.Add(row);
        return row;
    }

    private static void UpdateMatchStatistics(MatchVO match, AbstractMatchStatisticsVO home, AbstractMatchStatisticsVO guest)
    {
        if (match.goalsHome > match.goalsGuest)
        {
            home.wins++;
            guest.loses++;
            home.points += 3;
        }
        else if (match.goalsHome < match.goalsGuest)
        {
            guest.wins++;
            home.loses++;
            guest.points += 3;
        }
        else
        {
            home.draws++;
            guest.draws++;
            home.points++;
            guest.points++;
        }

        home.goalsShot += match.goalsHome;
        home.goalsShotHome += match.goalsHome;
        home.goalsReceived += match.goalsGuest;
        guest.goalsShot += match.goalsGuest;
        guest.goalsShotAway += match.goalsGuest;
        guest.goalsReceived += match.goalsHome;

        home.goalDiff = home.goalsShot - home.goalsReceived;
        guest.goalDiff = guest.goalsShot - guest.goalsReceived;
    }
}
