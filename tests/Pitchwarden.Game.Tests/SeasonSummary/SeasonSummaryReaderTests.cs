/*
 * Checks how season summary records are read into SeasonSummaryVO and how SeasonSummaryModel finds
 * them again. Player and Record build the JSON from optional pieces, and Read passes it to the
 * context's deserializer. Reading fills shared objects: the summary in summaries, and the club,
 * season and field player in the context's models. A reward also changes the shared player, so the
 * tests follow its potential over repeated reads.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Api;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Impl;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.SeasonSummary;

public sealed class SeasonSummaryReaderTests : IDisposable
{
    private readonly ReaderContext context = new();
    private readonly SeasonSummaryModel summaries = new();

    /// <summary>
    /// The summary and booster pack models must be bound before the first read. The balancing is
    /// loaded for the potential stars, which the reward test also calculates for itself.
    /// </summary>
    public SeasonSummaryReaderTests()
    {
        context.Binder.Bind<ISeasonSummaryModel>().ToValue(summaries);
        context.Binder.Bind<IModel<BoosterPackVO>>().ToValue(new BaseModel<BoosterPackVO>());
        context.FieldPlayers.balancing = new FieldPlayerBalancingDeserializer().Deserialize(ReaderContext.Fixture("FieldPlayer/balancing.json"));
    }

    public void Dispose() => context.Dispose();

    /// <summary>
    /// Both pieces go into the JSON as they are, so a piece that is not empty must end with its own
    /// comma. An empty piece leaves its key out altogether.
    /// </summary>
    private static string Player(string reward = "", string stats = "\"evaluatedStats\": [{\"type\": \"goals\", \"rating\": 2, \"amount\": 9}, {\"type\": 5, \"rating\": -1, \"amount\": 1}],") =>
        "{\"fieldPlayer\": {\"_id\": {\"$oid\": \"fp-1\"}, \"firstName\": \"Tom\", \"lastName\": \"Baker\", \"potential\": 70, \"strength\": 62, \"isMigrated\": true}," +
        stats + reward + " \"overallRating\": 7, \"ratingLevel\": 4}";

    /// <summary>
    /// Here the club piece must begin with a comma, since it follows the earlier keys. Empty
    /// players leave out the playersSummary key rather than giving an empty list.
    /// </summary>
    private static GSData Record(string players, string club = ", \"clubSummary\": {\"boosterPackId\": \"default_gold\", \"rewardsCollected\": false, \"rankingPoints\": 182.5}") =>
        GSData.FromJson("{\"_id\": {\"$oid\": \"sum-1\"}, \"clubId\": {\"$oid\": \"club-1\"}, \"seasonId\": {\"$oid\": \"season-1\"}, \"timestamp\": 1767225600000" +
            (players.Length > 0 ? ", \"playersSummary\": [" + players + "]" : "") + club + "}");

    private SeasonSummaryVO Read(GSData record) => context.Service.Deserialize<GSData, SeasonSummaryVO>(record)!;

    [Fact]
    public void AFullRecordFillsTheSharedSummaryWithoutStampingIt()
    {
        var summary = Read(Record(Player()));
        Assert.Same(summaries.GetById("sum-1"), summary);
        // A season gets an updateTimeStamp when it is read; a summary does not.
        Assert.Null(summary.updateTimeStamp);
        Assert.Same(context.Clubs.GetById("club-1"), summary.club);
        Assert.Same(context.Seasons.GetById("season-1"), summary.season);
        Assert.Equal(1767225600000L, summary.timestamp);
        var entry = Assert.Single(summary.playerSummaries);
        Assert.Same(context.FieldPlayers.GetById("fp-1"), entry.fieldPlayer);
        Assert.Equal((7, 4), (entry.overallRating, entry.ratingLevel));
        Assert.Null(entry.reward);
        // A statistic's type may be a name or a number: 5 reads as redCards. The record's order is
        // kept.
        Assert.Equal([(FPSummaryStatisticType.goals, 2), (FPSummaryStatisticType.redCards, -1)], entry.significantStats.Select(s => (s.type, s.rating)));
        // The pack model was bound empty, yet the pack comes back with its id.
        Assert.Equal(("default_gold", false, 182.5f), (summary.clubSummary.boosterPack?.id?.ToString(), summary.clubSummary.rewardsCollected, summary.clubSummary.rankingPoints));
    }

    /// <summary>
    /// rewardsCollected reads as true when the club part is missing, so a summary without rewards
    /// does not offer any to collect.
    /// </summary>
    [Fact]
    public void WithoutAClubPartNothingIsLeftToCollect()
    {
        var summary = Read(Record(Player(), ""));
        Assert.True(summary.clubSummary.rewardsCollected);
        Assert.Null(summary.clubSummary.boosterPack);
        Assert.Equal(0f, summary.clubSummary.rankingPoints);
    }

    [Fact]
    public void APotentialRewardRaisesThePlayerAndHoldsTheStarsAfterIt_AgainOnEveryRead()
    {
        var record = Record(Player("\"reward\": {\"potential\": 5},"));
        var first = Read(record).playerSummaries[0];
        var player = first.fieldPlayer!;
        Assert.Equal(75f, player.potential);
        Assert.Equal(FPSummaryRewardType.potential, first.reward!.rewardType);
        // The amount is not the 5 from the record but the star count for the raised potential, 75.
        Assert.Equal(context.FieldPlayers.CalculatePotentialStars(75f), (int)first.reward.amount);

        // read again (as after collecting): the same summary, new parts, the reward added to the record's potential
        var again = Read(record);
        Assert.Same(summaries.GetById("sum-1"), again);
        Assert.NotSame(first, again.playerSummaries[0]);
        // Each read sets the potential back to the record's 70 before adding 5, so the second read
        // gives 75 and not 80.
        Assert.Equal(75f, player.potential);
    }

    [Fact]
    public void ARewardKeyThatNamesNoTypeIsLoggedAndGivesNoReward()
    {
        var entry = Read(Record(Player("\"reward\": {\"fame\": 3},"))).playerSummaries[0];
        Assert.Null(entry.reward);
        Assert.True(context.Logged(LogLevel.Error, "fame"));
        // The unknown reward leaves the potential at the record's 70, and the rest of the entry is
        // still read.
        Assert.Equal(70f, entry.fieldPlayer!.potential);
    }

    [Fact]
    public void MissingListsReadAsEmpty()
    {
        Assert.Empty(Read(Record("")).playerSummaries);
        Assert.Empty(Read(Record(Player(stats: ""))).playerSummaries[0].significantStats);
    }

    /// <summary>
    /// The two summaries have different ids but the same club and season, so the lookup by that
    /// pair must choose. A null season id finds nothing.
    /// </summary>
    [Fact]
    public void TheStoreKeepsTheLastSummaryAddedForAClubAndSeason()
    {
        var club = context.Clubs.GetById("club-1");
        var season = context.Seasons.GetById("season-1");
        var older = new SeasonSummaryVO { id = "a", club = club, season = season };
        var newer = new SeasonSummaryVO { id = "b", club = club, season = season };
        summaries.Add(older);
        summaries.Add(newer);
        Assert.Same(newer, summaries.GetByClubIdAndSeasonId(club!.id, season!.id));
        Assert.Null(summaries.GetByClubIdAndSeasonId(club.id, null));
    }
}
