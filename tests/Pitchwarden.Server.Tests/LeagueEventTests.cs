/*
 * Logs a device in through the harness and checks that the league answered to it has the same id
 * as the league of its club's unfinished league match.
 */
namespace Pitchwarden.Server.Tests;

public class LeagueEventTests
{
    [Fact]
    public void The_current_league_is_the_league_of_the_callers_club()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var answer = h.Event("getCurrentLeague");
        Assert.False(answer.HasErrors, answer.JSONString);
        var league = answer.ScriptData!.GetGSData("league")!;
        var match = h.Event("getMyUnfinishedMatches").ScriptData!.GetGSDataList("matches")!.First(m => m.GetString("type") == "league");
        Assert.Equal(match.GetGSData("leagueId")!.JSON, league.GetGSData("_id")!.JSON);
        // `_id` is the one underscore key that may reach the client.
        Assert.DoesNotContain(league.Keys, k => k.StartsWith('_') && k != "_id");
    }
}
