/*
 * Exercises BudgetModel.CalculateNextSeasonBudget, which turns a season's budget into the forecast
 * for the next one. The constructor wires the model to one club with three contracts; each test
 * then passes in a budget and, for prize money, adds a league. xUnit builds a new instance for
 * each case, so changes to the season, club or leagues do not reach the next one.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Impl;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Fan.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Tests.Budget;

/// <summary>The next season's forecast from a season's budget, its squad and its league.</summary>
public sealed class BudgetForecastTests
{
    private readonly SeasonVO _season = new() { id = "season", taxes = 0.25f };
    /// <summary>
    /// The steps 4 and 3 here differ from the league's own step 5 used below, so the prize amount
    /// shows which of them the model took.
    /// </summary>
    private readonly ClubVO _club = new() { id = "club", lastSeasonLeagueStep = 4, lastSeasonLeagueRank = 2, leagueStep = 3 };
    private readonly BudgetModel _model;
    private readonly FieldPlayerModel _players = new();
    private readonly LeagueModel _leagues = new();

    public BudgetForecastTests()
    {
        var player = new PlayerVO { id = "manager" };
        _club.player = player;
        var clubs = new ClubModel();
        clubs.Add(_club);
        _model = new BudgetModel
        {
            clubModel = clubs, fieldPlayerModel = _players, leagueModel = _leagues, configurationModel = new ConfigurationModel(), fansModel = new FanModel(),
        };
        // The salaries differ so that a wrong choice of contracts shows in the sum: 1,000,000 for
        // "a" alone, 3,000,000 with "b", 3,500,000 with all three.
        AddPlayer("a", 1_000_000, 2);
        AddPlayer("b", 2_000_000, 1);
        AddPlayer("c", 500_000, 0);
    }

    private void AddPlayer(string id, int salary, int remaining)
    {
        // The id has not been added before, yet the model hands out a player for it, which is then
        // filled in place.
        var p = _players.GetById(id)!;
        p.club = _club;
        p.salary = salary;
        p.contractRemainingDuration = remaining;
        p.updateTimeStamp = 1;
    }

    private BudgetVO Budget(long tickets, long investments, long taxes)
    {
        var budget = new BudgetVO { id = "b", season = _season, player = _club.player };
        budget.revenues.tickets = tickets;
        budget.revenues.investments = investments;
        budget.costs.taxes = taxes;
        return budget;
    }

    [Fact]
    public void Taxes_not_yet_charged_are_charged_before_the_carry_over()
    {
        var next = _model.CalculateNextSeasonBudget(Budget(10_000_000, 2_000_000, 0));
        // (12 M − 2 M) × 0.25 = 2.5 M
        Assert.Equal(12_000_000 - 2_500_000, next.revenues.remainingBudget);
        Assert.Null(next.id);
        Assert.Same(_season, next.season);
    }

    [Fact]
    public void Charged_taxes_are_kept_and_the_budget_is_unchanged()
    {
        var budget = Budget(10_000_000, 0, 1_000_000);
        var next = _model.CalculateNextSeasonBudget(budget);
        // Taxes above zero count as already charged: 10 M − 1 M = 9 M. Charging them afresh at
        // 0.25 would leave 7.5 M.
        Assert.Equal(9_000_000, next.revenues.remainingBudget);
        Assert.Equal(1_000_000, budget.costs.taxes);
        Assert.Null(budget.nextBudget);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_players_with_two_seasons_left_count_for_the_salaries(bool finished)
    {
        _season.isFinished = finished;
        Assert.Equal(1_000_000, _model.CalculateNextSeasonBudget(Budget(0, 0, 0)).costs.fieldPlayerSalaries);
    }

    [Fact]
    public void Without_a_league_there_is_no_prize_money()
    {
        Assert.Equal(0, _model.CalculateNextSeasonBudget(Budget(0, 0, 0)).revenues.prizeMoney);
    }

    [Theory]
    // not started: last season's step 4 and rank 2
    [InlineData(false, false, 34_414_553)]
    // running: the club's step 3, its rank in the table (2)
    [InlineData(true, false, 45_886_071)]
    // finished: the league's own step 5, rank 2
    [InlineData(true, true, 22_943_036)]
    public void League_prize_money_follows_the_league_state(bool started, bool finished, double expected)
    {
        // The expected amounts fit a base of 10 M for each step below 7, times the rank 2 boost of
        // about 1.14715: step 4 gives 30 M × 1.14715 = 34,414,553.
        var league = new LeagueVO { id = "l", season = _season, isStarted = started, isFinished = finished, step = 5 };
        league.statistics.Add(new LeagueStatisticsVO { club = _club, rank = 2 });
        _leagues.Add(league);
        Assert.Equal((long)expected, _model.CalculateNextSeasonBudget(Budget(0, 0, 0)).revenues.prizeMoney);
    }

    [Fact]
    public void Budgets_are_found_by_season_once_added()
    {
        var budget = Budget(0, 0, 0);
        // Assigning Current also registers the budget, so it can be found by its own id and by its
        // season's id.
        _model.Current = budget;
        Assert.Same(budget, _model.GetBySeasonId("season"));
        Assert.Same(budget, _model.GetById("b"));
        Assert.Null(_model.GetBySeasonId("other"));
    }
}
