/*
 * Checks that club and statistic records are read into shared objects, one per id, held by the
 * models of the ReaderContext. A later record with a known id updates the same instance, so the
 * tests hold one reference and watch it change. What a partial record leaves alone depends on the
 * field: some keep their value when the key is absent, others are assigned on every read and fall
 * back to null or zero. Snapshots and failed reads must leave the shared club as it was.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Tests.Deserializer;

public class ClubAndStatisticDeserializerTests
{
    private static ClubVO Read(ReaderContext context, GSData record) => context.Service.Deserialize<GSData, ClubVO>(record)!;

    [Fact]
    public void AClubRecordFillsTheSharedClub()
    {
        using var context = new ReaderContext();
        var club = Read(context, ReaderContext.Fixture("Club/club.json"));
        // Identity is checked, not equality: the reader returns the model's own instance, so
        // whoever already holds the club sees later updates.
        Assert.Same(context.Clubs.GetById("club-1"), club);
        Assert.Same(context.Players.GetById("manager-1"), club.player);
        Assert.Equal(("FC Harbour", "Harbourtown", 5, 30, 16), (club.name, club.city, club.leagueStep, club.maxFieldPlayerCount, club.minFieldPlayerCount));
        Assert.Equal(new Rgba(255, 0, 0), club.primaryLogoColor);
        Assert.Equal(new Rgba(16, 32, 160), club.secondaryLogoColor);
        Assert.Null(club.tertiaryLogoColor);
        Assert.Equal(12_345_678_901, club.averageLeagueRankPoints);
        Assert.Equal(50_000_000, club.rankingValues!.squadValue);
        Assert.Equal(["Harbour United", "FC Harbour"], club.nameHistory!);
        Assert.Equal((1, 2, 4, 0), (club.trophyLeagueHighestRankEver, club.trophyLeagueChampionCount, club.trophyEuroCupHighestRankEver, club.trophyEuroCupChampionCount));
        // The stamp is the context's current time narrowed to float. A record with its own
        // updateTimeStamp uses that value instead, as the club-2 case below shows.
        Assert.Equal((float)ReaderContext.Now, club.updateTimeStamp);
    }

    /// <summary>
    /// The result of the second read is ignored because it lands in the same club. leagueStep moves
    /// from 5 to 3 while name and colour stay; player, realmId, countryId and nameHistory turn
    /// null, and the ranking values drop to zero.
    /// </summary>
    [Fact]
    public void APushedClubRecordChangesWhatItCarriesAndResetsTheAlwaysAssignedFields()
    {
        using var context = new ReaderContext();
        var club = Read(context, ReaderContext.Fixture("Club/club.json"));
        Read(context, ReaderContext.Fixture("Club/pushed.json"));
        Assert.Equal(3, club.leagueStep);
        Assert.Equal("FC Harbour", club.name);
        Assert.Equal(new Rgba(255, 0, 0), club.primaryLogoColor);
        Assert.Null(club.player);
        Assert.Null(club.realmId);
        Assert.Null(club.countryId);
        Assert.Null(club.nameHistory);
        Assert.Equal((0L, 0L, 0L), (club.rankingValues!.squadValue, club.rankingValues.sport, club.rankingValues.buildings));
        // Trophies merge by competition: the champions cup gains its figures, while the league and
        // euro cup figures from the first record remain.
        Assert.Equal((2, 1), (club.trophyChampionsCupHighestRankEver, club.trophyChampionsCupChampionCount));
        Assert.Equal((1, 2, 4), (club.trophyLeagueHighestRankEver, club.trophyLeagueChampionCount, club.trophyEuroCupHighestRankEver));
    }

    [Fact]
    public void SnapshotsNullNamesAndStoredStampsFollowTheirRules()
    {
        using var context = new ReaderContext();
        var own = Read(context, ReaderContext.Fixture("Club/club.json"));
        // The id is already known, but a record flagged as a snapshot gets an object of its own,
        // so its name never reaches the shared club.
        var snapshot = Read(context, GSData.FromJson("{\"_id\": {\"$oid\": \"club-1\"}, \"isSnapshot\": true, \"name\": \"Other\"}"));
        Assert.NotSame(own, snapshot);
        Assert.Equal("club-1", snapshot.id!.oid);
        Assert.Equal("FC Harbour", own.name);

        var cached = Read(context, GSData.FromJson("{\"_id\": {\"$oid\": \"club-2\"}, \"name\": null, \"updateTimeStamp\": 1234.5}"));
        // An explicit null name becomes an empty text, unlike a missing name, which keeps the old
        // one.
        Assert.Equal("", cached.name);
        Assert.Equal(1234.5f, cached.updateTimeStamp);
        Assert.Throws<ArgumentException>(() => Read(context, GSData.FromJson("{\"_id\": {\"$oid\": \"club-3\"}, \"trophies\": 5}")));
    }

    [Fact]
    public void AClubRecordWithBadTrophiesFailsWithoutTouchingTheSharedClub()
    {
        using var context = new ReaderContext();
        var club = Read(context, ReaderContext.Fixture("Club/club.json"));
        // Stamp and ranking object are remembered before the failing read, because a half-finished
        // read would replace them.
        var stamp = club.updateTimeStamp;
        var ranking = club.rankingValues;
        // leagueStep and name are valid here, and only the trophies list is bad, holding numbers
        // where records belong. As neither valid field may show up in the club, the reader has to
        // reject the trophies before it assigns anything.
        var error = Assert.Throws<ArgumentException>(() => Read(context, GSData.FromJson(
            "{\"_id\": {\"$oid\": \"club-1\"}, \"leagueStep\": 9, \"name\": \"Renamed\", \"trophies\": [1, 2]}")));
        Assert.Contains("trophies", error.Message);
        Assert.Equal((5, "FC Harbour"), (club.leagueStep, club.name));
        Assert.Same(context.Players.GetById("manager-1"), club.player);
        Assert.Equal("realm-1", club.realmId!.oid);
        Assert.Same(ranking, club.rankingValues);
        Assert.Equal(stamp, club.updateTimeStamp);
    }

    [Fact]
    public void StatisticRecordsUpdateTheSharedStatisticPartially()
    {
        using var context = new ReaderContext();
        var statistic = context.Service.Deserialize<GSData, FieldPlayerStatisticVO>(ReaderContext.Fixture("FieldPlayer/statistic.json"))!;
        Assert.Same(context.Statistics.GetById("stat-1"), statistic);
        Assert.Same(context.FieldPlayers.GetById("fp-1"), statistic.fieldPlayer);
        Assert.Equal((4, 7, 12, 7.25f, 87f), (statistic.assists, statistic.goals, statistic.participations, statistic.rating, statistic.ratingSum));

        // Of the absent fields, assists and season keep their values, but fieldPlayer is cleared.
        // Code that sends partial statistics must expect that link to go.
        context.Service.Deserialize<GSData, FieldPlayerStatisticVO>(GSData.FromJson("{\"_id\": {\"$oid\": \"stat-1\"}, \"goals\": 3}"));
        Assert.Equal((3, 4), (statistic.goals, statistic.assists));
        Assert.Null(statistic.fieldPlayer);
        Assert.Same(context.Seasons.GetById("season-1"), statistic.season);

        // The tournament is added without displacing the league, so a statistic can refer to both
        // at once.
        context.Service.Deserialize<GSData, FieldPlayerStatisticVO>(GSData.FromJson("{\"_id\": {\"$oid\": \"stat-1\"}, \"tournamentId\": {\"$oid\": \"t-1\"}}"));
        Assert.Same(context.Leagues.GetById("league-1"), statistic.league);
        Assert.Same(context.Tournaments.GetById("t-1"), statistic.tournament);

        // Reading through a list resolves to the same shared statistic as a single read.
        var statistics = context.Service.DeserializeList<GSData, FieldPlayerStatisticVO>([ReaderContext.Fixture("FieldPlayer/statistic.json")]);
        Assert.Same(statistic, Assert.Single(statistics));
    }
}
