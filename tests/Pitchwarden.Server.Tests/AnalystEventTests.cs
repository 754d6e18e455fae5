/*
 * Checks the getAnalystValues event against a server started by SdkHarness. A device login gives
 * the test an account with league matches, and the id of one of them is sent as nextMatchId. The
 * answer must name that match and a club playing in it, with value lists of equal length. A
 * request without a known match must come back with errors.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Tests;

/// <summary>The analyst's report: the opponent's last finished league matches, oldest first.</summary>
public class AnalystEventTests
{
    private static GSData Id(string id) => new GSData().Set("$oid", id);

    private static LogEventResponse Report(SdkHarness h, string matchId) =>
        h.Event("getAnalystValues", r => r.SetEventAttribute("nextMatchId", Id(matchId)));

    /// <summary>
    /// Keeps only league matches and sorts them by start time, so the first is the earliest one
    /// still unfinished.
    /// </summary>
    private static List<GSData> MyMatches(SdkHarness h) => h.Event("getMyUnfinishedMatches").ScriptData!.GetGSDataList("matches")!
        .Where(m => m.GetString("type") == "league").OrderBy(m => m.GetLong("startTime")).ToList();

    [Fact]
    public void The_report_names_the_opponent_and_reads_its_finished_matches()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var first = MyMatches(h).First();
        var answer = Report(h, first.GetGSData("_id")!.GetString("$oid")!);
        Assert.False(answer.HasErrors, answer.JSONString);
        var values = answer.ScriptData!.GetGSData("AnalystValues")!;
        Assert.Equal(first.GetGSData("_id")!.JSON, values.GetGSData("nextMatchId")!.JSON);
        var lists = new[] { "opponentLineupSizes", "opponentLineupStrengths", "opponentMatchStrengths", "opponentFormations" }
            .Select(k => values.GetList(k)!.Count).Distinct().ToList();
        // Single proves that the four lists share one length, as each finished match adds an entry
        // to all of them. 0 is allowed because the opponent may have finished no match yet.
        Assert.InRange(Assert.Single(lists), 0, 5);
        var opponent = values.GetGSData("opponentClub")!;
        // The opponent can be the home or the guest side, so its id is compared with both.
        Assert.Contains(opponent.GetGSData("_id")!.JSON, new[] { first.GetGSData("clubHome")!.JSON, first.GetGSData("clubGuest")!.JSON });
        // Apart from the id, keys that start with an underscore must not reach the client.
        Assert.DoesNotContain(opponent.Keys, k => k.StartsWith('_') && k != "_id");
    }

    [Fact]
    public void An_unknown_match_or_none_is_refused()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        Assert.True(Report(h, "000000000000000000000000").HasErrors);
        // Here the attribute is left out altogether, which must be refused like an unknown id.
        Assert.True(h.Event("getAnalystValues").HasErrors);
    }
}
