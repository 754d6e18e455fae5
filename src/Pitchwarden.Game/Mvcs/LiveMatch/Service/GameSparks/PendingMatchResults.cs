using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;

/// <summary>
/// Match results sent but not yet answered, kept in the stored preferences (written atomically) so that none is
/// lost when the connection or the program ends before the backend has answered.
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

    public static void Drop(string matchId)
    {
        var all = Read();
        if (!all.ContainsKey(matchId)) return;
        all.Remove(matchId);
        Prefs.SetString(PrefKey, all.JSON);
        Prefs.Save();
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
