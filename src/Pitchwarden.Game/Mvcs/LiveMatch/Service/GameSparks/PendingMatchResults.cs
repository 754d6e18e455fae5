using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;

/// <summary>
/// Match results sent but not yet answered, kept in the stored preferences (written atomically) so that none is
/// lost when the connection or the program ends before the backend has answered. A submission is on disk before it
/// goes out; its answer's drop waits for the next save (the next submission's, a deferred one or the one at the end
/// of the run), since a crash before that only sends an answered result again at the next start, which the backend
/// answers as already set and books nothing for. A catch-up that finishes many matches so writes the whole store
/// once per match instead of twice.
/// </summary>
public static class PendingMatchResults
{
    public const string PrefKey = "pendingMatchResults";

    public static void Keep(string matchId, GSData submission)
    {
        var all = Read();
        all.Set(matchId, submission);
        Prefs.SetString(PrefKey, all.JSON);
        Prefs.Save();
    }

    /// <summary>The backend refused the submission for good: written at once, so it is not sent again.</summary>
    public static void Drop(string matchId)
    {
        if (Remove(matchId)) Prefs.Save();
    }

    /// <summary>The backend answered the submission: written with the next save.</summary>
    public static void DropAnswered(string matchId)
    {
        if (Remove(matchId)) Prefs.SaveSoon();
    }

    private static bool Remove(string matchId)
    {
        var all = Read();
        if (!all.ContainsKey(matchId)) return false;
        all.Remove(matchId);
        Prefs.SetString(PrefKey, all.JSON);
        return true;
    }

    public static List<(string MatchId, GSData Submission)> All()
    {
        var all = Read();
        var list = new List<(string, GSData)>();
        foreach (var key in all.Keys)
            if (all.GetGSData(key) is { } submission) list.Add((key, submission));
        return list;
    }

    private static GSData Read()
    {
        var text = Prefs.GetString(PrefKey);
        if (text.Length == 0) return new GSData();
        if (GSData.TryFromJson(text, out var data) && data != null) return data;
        Log.Error("The pending match results cannot be read; they are dropped");
        return new GSData();
    }
}
