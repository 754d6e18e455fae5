/*
 * Checks reading of league records, including their table rows, and the season lookup of
 * LeagueModel. The test class keeps its own league, club and season stores and builds one
 * LeagueDeserializer over them, so a test can compare the references in a league with what the
 * stores return. xUnit creates a new instance for each test, which gives each one empty stores.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Deserializer;

public class LeagueFormatTests
{
    private readonly LeagueModel leagues = new();
    private readonly ClubModel clubs = new();
    private readonly SeasonModel seasons = new();
    private readonly LeagueDeserializer reader;

    public LeagueFormatTests()
    {
        // Engine is reached statically and outlives a test instance, so it is reset with a new
        // clock before anything is read.
        Engine.Reset(new FakeDeviceClock());
        // The table reader gets the same club store as the league reader, so a row's club and the
        // club found by id are one object.
        reader = new LeagueDeserializer(leagues, clubs, seasons,
            new ListDeserializer<GSData, LeagueStatisticsVO>(new LeagueStatisticDeserializer(clubs), true));
    }

    [Fact]
    public void LeagueWithItsTable()
    {
        var league = reader.Deserialize(ReaderContext.Fixture("League/league.json"))!;

        Assert.Same(leagues.GetById("league-1"), league);
        Assert.NotNull(league.updateTimeStamp);
        Assert.Same(seasons.GetById("season-7"), league.season);
        Assert.Equal((true, false, 14, 25000000L, 1767225600000L), (league.isStarted, league.isFinished, league.matchCount, league.budget, league.startTime));
        Assert.Equal((3, 4, 2, 1), (league.step, league.previousStep, league.promotions, league.relegations));
        Assert.Equal((58.5f, 1.25f, "league_bonus_tier_silver"), (league.avgLeagueStrength, league.rankingPointsBonus, league.bonusTierName));
        Assert.Equal(["club-a", "club-b", "club-c"], league.clubs!.Select(c => c!.id!.ToString()));

        Assert.Equal(3, league.statistics.Count);
        var leader = league.statistics[0]!;
        Assert.Same(clubs.GetById("club-b"), leader.club);
        // The figures fit together: two wins and a draw make 7 points in 3 games, and below 6
        // goals shot minus 2 received make 4.
        Assert.Equal((1, 2, 7, 2, 1, 0, 3), (leader.rank, leader.rankBefore, leader.points, leader.wins, leader.draws, leader.loses, leader.games));
        Assert.Equal((6, 2, 4), (leader.goalsShot, leader.goalsReceived, leader.goalDiff));
        Assert.Equal((120, 95, 57.0f, 18), (leader.initialClubValue, leader.initialTeamValue, leader.initialAvarageFieldPlayerStrength, leader.initialFieldPlayerCount));
        Assert.Equal(0.0f, league.statistics[1]!.initialAvarageFieldPlayerStrength);
        // The reader links each row back to its league.
        Assert.All(league.statistics, row => Assert.Same(league, row!.league));
    }

    [Fact]
    public void PartialRecordKeepsClubsButClearsTableAndPreviousStep()
    {
        var league = reader.Deserialize(ReaderContext.Fixture("League/league.json"))!;
        // Kept by reference to show that a record without "clubIds" leaves the list object itself
        // in place.
        var clubList = league.clubs;

        // Absent keys are handled in two ways: the table and previousStep are cleared, while the
        // clubs and matchCount keep their values.
        reader.Deserialize(GSData.FromJson("""{"_id": {"$oid": "league-1"}, "step": 2}"""));
        Assert.Empty(league.statistics);
        Assert.Null(league.previousStep);
        Assert.Same(clubList, league.clubs);
        Assert.Equal(3, league.clubs!.Count);
        Assert.Equal(14, league.matchCount);

        // An empty list is not the same as an absent key: it does empty the clubs.
        reader.Deserialize(GSData.FromJson("""{"_id": {"$oid": "league-1"}, "clubIds": []}"""));
        Assert.Empty(league.clubs);
    }

    [Fact]
    public void LeagueModelIndexesBySeason()
    {
        var first = reader.Deserialize(ReaderContext.Fixture("League/league.json"))!;
        leagues.Add(first);
        // The same fixture under another id, so both leagues belong to season-7. The lookup then
        // returns the one added last.
        var second = reader.Deserialize(ReaderContext.Fixture("League/league.json").Set("_id", LineupFormatTests.Id("league-2")))!;
        leagues.Add(second);
        Assert.Same(second, leagues.GetLeagueBySeasonId("season-7"));

        // Making a league current that was added before must not store it twice, hence the count
        // of 2 below.
        leagues.Current = first;
        Assert.Same(first, leagues.Current);
        Assert.Equal(2, leagues.GetAll().Count);
    }

    [Fact]
    public void A_league_whose_season_came_after_it_was_added_is_found_by_that_season()
    {
        var league = new LeagueVO { id = "league-9", updateTimeStamp = 1 };
        // Setting Current also makes the league known to the model. It has no season yet, so the
        // season lookup has to cope with that and find nothing.
        leagues.Current = league;
        Assert.Null(leagues.GetLeagueBySeasonId("season-9"));
        // the reader fills the shared instance in place once the season is known
        league.season = new Pitchwarden.Game.Mvcs.Season.Model.Vo.SeasonVO { id = "season-9" };
        // The season was assigned after the league entered the model and without telling it, so an
        // index filled just at that moment would miss it.
        Assert.Same(league, leagues.GetLeagueBySeasonId("season-9"));
        Assert.Null(leagues.GetLeagueBySeasonId("season-10"));
    }
}
