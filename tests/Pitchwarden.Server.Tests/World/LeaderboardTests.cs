/*
 * Checks the boards, the ranking values behind them and the drawn computer opponent by sending
 * requests through an SDK harness and comparing the answers with what the server's store holds.
 * xUnit builds a new instance for each test, so each one starts with its own harness, logged in by
 * device, and disposes it at the end. The expected club count and the manager's own club are read
 * from the store rather than written down.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>The world's leaderboards and the random computer opponent over the SDK.</summary>
public sealed class LeaderboardTests : IDisposable
{
    private readonly SdkHarness h = new();

    public LeaderboardTests() => h.DeviceLogin();

    public void Dispose() => h.Dispose();

    private LeaderboardDataResponse Board(string code, int count = 100) =>
        h.Send(new LeaderboardDataRequest().SetLeaderboardShortCode(code).SetEntryCount(count));

    /// <summary>
    /// The manager's club is the one with a non-empty playerId; Single throws if there is none or
    /// more than one. The store is searched again on each access.
    /// </summary>
    private (string Id, GSData Doc) MyClub => h.Server.Store.Collection("clubs").All().Single(c => c.Doc.GetString("playerId") is { Length: > 0 });

    [Fact]
    public void TheGlobalBoardRanksEveryClubByItsTotalThenRankPointsThenId()
    {
        var rows = Board("global").Data;
        Assert.Equal(h.Server.Store.Collection("clubs").All().Count, rows.Count);
        Assert.Equal(Enumerable.Range(1, rows.Count).Select(i => (long?)i), rows.Select(r => r.GetLong("rank")));
        var keys = rows.Select(r => (Total: r.GetLong("total")!.Value, Points: r.GetLong("averageLeagueRankPoints")!.Value, Id: ObjectIds.FromRef(r.GetGSData("clubId"))!)).ToList();
        // Sorts the rows again by the expected rule and wants the same sequence. Ids are compared
        // ordinally, so clubs equal in total and points keep one order whatever the culture.
        var sorted = keys.OrderByDescending(k => k.Total).ThenByDescending(k => k.Points).ThenBy(k => k.Id, StringComparer.Ordinal).ToList();
        Assert.Equal(sorted, keys);
        Assert.All(rows, r => Assert.Equal(r.GetLong("total"), r.GetLong("sport") + r.GetLong("squadValue") + r.GetLong("buildings")));
        // a computer club has a made-up manager and no user id; the manager's row is his
        var computer = rows.First(r => r.GetString("userId") == "");
        Assert.False(string.IsNullOrWhiteSpace(computer.GetString("userName")));
        var mine = rows.Single(r => ObjectIds.FromRef(r.GetGSData("clubId")) == MyClub.Id);
        Assert.NotEqual("", mine.GetString("userId"));
        Assert.Equal(4, mine.GetString("newLogoData")!.Split(';').Length);
        Assert.Equal(5, Board("global", 5).Data.Count);
    }

    [Fact]
    public void RankingValuesArePointsAndTheSquadsSumIsKeptApart()
    {
        var club = MyClub.Doc;
        var values = club.GetGSData("rankingValues")!;
        Assert.InRange(values.GetLong("squadValue")!.Value, 1, 500);
        // The raw sum in _squadValue is above a million, while the squadValue that ranks stays
        // within 1 to 500. Ranking by the raw sum would drown the 100 points of sport.
        Assert.True(club.GetLong("_squadValue") > 1_000_000);
        Assert.Equal(100, values.GetLong("sport")); // the entry step's points and no league rank points yet
    }

    [Fact]
    public void TheLeagueBoardHoldsItsClubsAndAnUnknownBoardOrTheFriendsBoardIsRefused()
    {
        var league = h.Server.World.LeagueOfClub(MyClub.Id)!;
        var rows = Board("league.leagueId." + ObjectIds.FromRef(league.GetGSData("_id"))).Data;
        Assert.Equal(league.GetList("clubIds")!.Count, rows.Count);
        // a guest has no country: his board is the world's country, his club on it
        var country = Board("country.country.").Data;
        Assert.Equal(MyClub.Id, ObjectIds.FromRef(Assert.Single(country).GetGSData("clubId")));
        Assert.True(Board("nonsense").HasErrors);
        // The prefix is a known one, yet the id names no league: this must be an error, not an
        // empty board.
        Assert.True(Board("league.leagueId.0123456789abcdef01234567").HasErrors);
        var friends = h.Send(new SocialLeaderboardDataRequest().SetLeaderboardShortCode("global").SetEntryCount(10));
        Assert.Equal("NOTSOCIAL", friends.Errors!.GetString("currentUser"));
    }

    [Fact]
    public void TheRandomOpponentIsAComputerClubOfTheStepAndAnUnknownStepIsRefused()
    {
        var answer = h.Event("getRandomNpcOpponent", r => r.SetEventAttribute("leagueStep", 5));
        var opponent = answer.ScriptData!.GetGSData("opponent")!;
        var club = h.Server.Store.Collection("clubs").Get(ObjectIds.FromRef(opponent.GetGSData("clubId"))!)!;
        Assert.Equal((true, 5), (club.GetBoolean("isNpc"), club.GetInt("leagueStep")));
        Assert.Equal("", opponent.GetString("userId"));
        // no computer club of step 1 exists yet: the nearest step's is drawn
        var near = h.Event("getRandomNpcOpponent", r => r.SetEventAttribute("leagueStep", 1)).ScriptData!.GetGSData("opponent")!;
        Assert.NotNull(near.GetGSData("clubId"));
        // Step 9 is an error, whereas step 1 above still got an opponent.
        Assert.True(h.Event("getRandomNpcOpponent", r => r.SetEventAttribute("leagueStep", 9)).HasErrors);
    }
}
