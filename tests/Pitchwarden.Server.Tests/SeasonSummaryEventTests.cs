/*
 * Checks the season review at two levels. The theory feeds made-up match figures straight to
 * SeasonReview.Of and compares levels and ratings. The other test goes through the server: it asks
 * for a summary before the season's end, jumps there, compares the summary with the squad as it
 * now stands, and collects the rewards twice. League and Summary send a new event at every use, so
 * the ids of the season under test are taken before the jump.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.World;
using GameWorld = Pitchwarden.Server.World.World;

namespace Pitchwarden.Server.Tests;

/// <summary>The season's review at its end: a summary per manager's club, its rewards once, only for its manager.</summary>
public sealed class SeasonSummaryEventTests : IDisposable
{
    private readonly SdkHarness h = new(developerMode: true);

    private readonly string userId;

    public SeasonSummaryEventTests() => userId = h.DeviceLogin().UserId!;

    public void Dispose() => h.Dispose();

    private GSData League => h.Event("getCurrentLeague").ScriptData!.GetGSData("league")!;

    /// <summary>
    /// Tells two outcomes apart: a season not yet over gives an answer without errors and without a
    /// seasonSummary, while a refused club or season gives HasErrors.
    /// </summary>
    private LogEventResponse Summary(GSData? clubId, GSData? seasonId) =>
        h.Event("getSeasonSummary", r => r.SetEventAttribute("clubId", clubId).SetEventAttribute("seasonId", seasonId));

    /// <summary>
    /// Holds sums, not averages: 18 matches at 7.6 go in as a ratingSum of 136.8. The moral sum is
    /// 8 per match played, so the average is 8 in every row with matches, which is why they all
    /// expect averageMoral:1.
    /// </summary>
    private static GSData Stat(int played, double ratingSum, int goals = 0, int assists = 0, int reds = 0, double injuryHours = 0, int cleanSheets = 0) =>
        new GSData().Set("participations", played).Set("ratingSum", ratingSum).Set("goals", goals).Set("assists", assists).Set("redCard", reds)
            .Set("injuryDuration", injuryHours).Set("goalFreeMatches", cleanSheets).Set("moralSum", 8 * played).Set("matchSum", played);

    /// <summary>
    /// After the expected text come level, overall rating and red cards, all 0 if left out. Average
    /// ratings of 5.4, 6.1, 6.3, 6.9 and 7.6 give levels 1 to 5 in that order. Playing 18, 9 or 0
    /// matches gives participations 3, 1 or -3.
    /// </summary>
    [Theory]
    // no match: level 0, no rating, only the figures that stand without matches
    [InlineData("striker", 25, 0, 0.0, 0, 0, 0, "participations:-3")]
    [InlineData("striker", 20, 18, 18 * 7.6, 15, 2, 0, "participations:3 goals:3 averageMoral:1 age:1", 5, 11)]
    [InlineData("goalkeeper", 34, 18, 18 * 6.5, 0, 0, 10, "participations:3 goalFreeMatches:3 averageMoral:1 age:-1", 3, 0)]
    [InlineData("centerBack", 27, 9, 9 * 5.4, 0, 0, 0, "participations:1 averageMoral:1 redCards:-2", 1, -11, 2)]
    // the arrow agrees with the words: a solid season below the middle shows none, the levels around it point their way
    [InlineData("centerBack", 27, 18, 18 * 6.3, 0, 0, 0, "participations:3 averageMoral:1", 3, 0)]
    [InlineData("centerBack", 27, 18, 18 * 6.1, 0, 0, 0, "participations:3 averageMoral:1", 2, -4)]
    [InlineData("centerBack", 27, 18, 18 * 6.9, 0, 0, 0, "participations:3 averageMoral:1", 4, 4)]
    public void AFixtureSquadsFigures(string position, int age, int played, double ratingSum, int goals, int assists, int cleanSheets,
        string expected, int level = 0, int overall = 0, int reds = 0)
    {
        // A player without a match has an empty list, not a record full of zeros, so the review
        // has to cope with having nothing to divide by.
        var stats = played == 0 ? new List<GSData>() : [Stat(played, ratingSum, goals, assists, reds, 0, cleanSheets)];
        var review = SeasonReview.Of(stats, position, age, 18);
        Assert.Equal((level, overall), (review.RatingLevel, review.OverallRating));
        // Joining the figures into one text checks their order too, and makes an unexpected extra
        // figure fail.
        Assert.Equal(expected, string.Join(" ", review.Stats.Select(s => s.Type + ":" + s.Rating)));
    }

    [Fact]
    public void TheSeasonsEndWritesTheSummaryItsRewardsApplyOnceAndOnlyItsManagerCollectsIt()
    {
        var league = League;
        // Kept from before the jump; afterwards the current league belongs to the next season.
        var seasonId = league.GetGSData("seasonId");
        var clubId = ObjectIds.Ref(h.Server.World.ClubIdOfManager(userId)!);
        // before the end there is none
        var before = Summary(clubId, seasonId);
        Assert.False(before.HasErrors);
        Assert.Null(before.ScriptData!.GetGSData("seasonSummary"));

        Assert.False(h.Event("cheat", r => r.SetEventAttribute("cheatCode", "JumpToSeasonEnd")).HasErrors);
        var summary = Summary(clubId, seasonId).ScriptData!.GetGSData("seasonSummary")!;
        var squad = h.Server.World.Squad(ObjectIds.FromRef(clubId)!);
        var players = summary.GetGSDataList("playersSummary")!;
        // players gone at the season's end (retired, contract over) come from their former records
        Assert.True(players.Count >= squad.Count);
        Assert.All(players, p => Assert.NotNull(p.GetGSData("fieldPlayer")));
        var club = summary.GetGSData("clubSummary")!;
        Assert.Equal(false, club.GetBoolean("rewardsCollected"));
        // This is the number of rows in the table, so the last place. The ranking points must lie
        // between 100 divided by it and 500: with 10 clubs, between 10 and 500.
        var rank = league.GetGSDataList("statistics")!.Count;
        Assert.Contains(club.GetString("boosterPackId"), new[] { GameWorld.BlackPack, GameWorld.GoldPack, GameWorld.SilverPack });
        Assert.InRange(club.GetDouble("rankingPoints")!.Value, 100.0 / rank, 100.0 * 5);

        // a potential reward is in the player now and taken out of the answer's record, read after read
        foreach (var entry in players)
        {
            // Players who have left the squad have no current value to compare with and are
            // skipped; for the others the pattern also sets current.
            if (squad.SingleOrDefault(p => p.GetGSData("_id")!.JSON == entry.GetGSData("fieldPlayer")!.GetGSData("_id")!.JSON) is not { } current) continue;
            var raised = entry.GetGSData("reward")?.GetDouble("potential") ?? 0;
            // With a reward of 0.5 and a current potential of 62.5, the summary must show 62.
            // Without a reward 0 is subtracted, so both values must be equal.
            Assert.Equal(current.GetDouble("potential")! - raised, entry.GetGSData("fieldPlayer")!.GetDouble("potential"));
            Assert.InRange(entry.GetInt("ratingLevel")!.Value, 0, 5);
        }
        // Compares the whole text of a second read, so taking the reward out must not add up from
        // one read to the next.
        Assert.Equal(summary.JSON, Summary(clubId, seasonId).ScriptData!.GetGSData("seasonSummary")!.JSON);

        // another club's summary and an unknown season are refused
        var other = league.GetGSDataList("statistics")!.Select(r => r.GetGSData("clubId")).First(id => id!.JSON != clubId.JSON);
        Assert.True(Summary(other, seasonId).HasErrors);
        Assert.True(Summary(clubId, ObjectIds.Ref("0123456789abcdef01234567")).HasErrors);

        var collect = h.Event("collectSeasonSummaryRewards", r => r.SetEventAttribute("summaryId", summary.GetGSData("_id")));
        Assert.False(collect.HasErrors);
        Assert.Equal(true, collect.ScriptData!.GetGSData("seasonSummary")!.GetGSData("clubSummary")!.GetBoolean("rewardsCollected"));
        // The second collection must fail with this very code, not just with some error, since the
        // first one marked the rewards as collected.
        Assert.Equal(BudgetEvents.LimitReached,
            h.Event("collectSeasonSummaryRewards", r => r.SetEventAttribute("summaryId", summary.GetGSData("_id"))).Errors!.GetInt("ErrorCode"));
        Assert.True(h.Event("collectSeasonSummaryRewards", r => r.SetEventAttribute("summaryId", ObjectIds.Ref("0123456789abcdef01234567"))).HasErrors);
    }
}
