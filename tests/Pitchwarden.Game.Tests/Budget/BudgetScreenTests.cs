/*
 * Tests the calculations behind the budget screen without opening it, then the command that
 * attaches the next season's forecast to a budget. The figures come from static methods of
 * BudgetView, BudgetHistoryMediator and BudgetTransactionRenderer, fed with budgets from two small
 * builders. The command runs against two fakes, one counting uploads and one returning an empty
 * forecast. Its random draw is a static delegate, which the test replaces and puts back.
 */
using Pitchwarden.Game.Mvcs.Budget.Controller;
using Pitchwarden.Game.Mvcs.Budget.Config;
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Budget.Service.Api;
using Pitchwarden.Game.Mvcs.Budget.View;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Budget;

/// <summary>The budget screen's figures, the history's order and the forecast's sampled upload.</summary>
public sealed class BudgetScreenTests
{
    /// <summary>
    /// costs.taxes stays at zero, so the view has to work the taxes out from the season's rate.
    /// </summary>
    private static BudgetVO Budget(long remaining, long investments, long costs, float taxRate = 0.25f)
    {
        var b = new BudgetVO { season = new SeasonVO { id = "s", taxes = taxRate } };
        b.revenues.remainingBudget = remaining;
        b.revenues.investments = investments;
        b.costs.miscs = costs;
        return b;
    }

    private static BudgetVO Next(long prize, long salaries)
    {
        var f = new BudgetVO();
        f.revenues.prizeMoney = prize;
        f.costs.fieldPlayerSalaries = salaries;
        return f;
    }

    [Theory]
    // no range: the single total is checked
    [InlineData(0, 5_000_000, false)]
    // a range: F > 0 but F − E ≤ 0 warns
    [InlineData(2_000_000, 1_500_000, true)]
    [InlineData(2_000_000, 2_000_000, true)]
    [InlineData(2_000_000, 2_000_001, false)]
    public void The_forecast_total_warns_when_its_lower_bound_is_zero_or_less(long bias, long total, bool warns)
    {
        // 4 M before taxes, 1 M of it investors: taxes trunc(3 M × 0.25) = 750000
        var b = Budget(5_000_000, 1_000_000, 2_000_000);
        // The prize is worked back from the wanted total: 4 M − 750,000 = 3,250,000 is carried
        // over and the prize makes up the rest. For a total of 1,500,000 it is −1,750,000, which
        // serves the sum even though it is no real prize.
        var tile = BudgetView.Forecast(b, Next(total - (4_000_000 - 750_000), 0), bias);
        Assert.Equal((4_000_000L, 750_000L, total), (tile.BeforeTax, tile.Taxes, tile.Total));
        Assert.Equal(warns, tile.Warning);
    }

    [Fact]
    public void A_loss_has_no_taxes_and_warns()
    {
        // 1 M − 3 M = −2 M before taxes. With no taxes, nothing added by the next season and no
        // range, the total is also −2 M, hence the warning.
        var tile = BudgetView.Forecast(Budget(1_000_000, 0, 3_000_000), Next(0, 0), 0);
        Assert.Equal((-2_000_000L, 0L), (tile.BeforeTax, tile.Taxes));
        Assert.True(tile.Warning);
    }

    [Fact]
    public void Without_revenues_the_bar_is_empty_and_costs_above_revenues_go_negative()
    {
        // Zero revenues give 0 instead of a division by zero. The next case is (1 M − 2 M) / 1 M =
        // −1, so the balance is not cut off at zero.
        Assert.Equal(0f, BudgetView.Balance(Budget(0, 0, 5)));
        Assert.Equal(-1f, BudgetView.Balance(Budget(1_000_000, 0, 2_000_000)));
    }

    [Fact]
    public void The_sponsoring_row_adds_the_fans_part_of_marketing_but_the_total_does_not()
    {
        var b = Budget(0, 0, 0);
        b.revenues.sponsoring = 100;
        b.revenues.marketing = 1_000_001;
        b.costs.taxes = 7;
        var revenues = BudgetView.RevenueColumn(b, 0.1f);
        // Row 4 is 100 + 1,000,001 + 100,000 = 1,100,101, the fans' part being cut to a whole
        // number. Row 6, the total, stays at 1,000,101, so the rows do not add up to it.
        Assert.Equal(100 + 1_000_001 + (long)(1_000_001f * 0.1f), revenues[4]);
        Assert.Equal(100 + 1_000_001, revenues[6]);
        Assert.Equal(7, BudgetView.CostColumn(b)[6]);
    }

    [Fact]
    public void The_history_shows_the_newest_booking_first_and_zero_as_income()
    {
        var history = new BudgetHistoryVO();
        // The timestamps are out of order on purpose. The sign picks the column: an amount of 0
        // fills income and leaves expense empty, −5 leaves income empty.
        history.transactions.AddRange([new BudgetTransaction { timestamp = 1 }, new BudgetTransaction { timestamp = 3, amount = 0 }, new BudgetTransaction { timestamp = 2, amount = -5 }]);
        var sorted = BudgetHistoryMediator.NewestFirst(history);
        Assert.Equal([3L, 2L, 1L], sorted.Select(t => t.timestamp));
        Assert.NotEqual("", BudgetTransactionRenderer.IncomeText(sorted[0]));
        Assert.Equal("", BudgetTransactionRenderer.ExpenseText(sorted[0]));
        Assert.Equal("", BudgetTransactionRenderer.IncomeText(sorted[1]));
        Assert.Equal("-", BudgetTransactionRenderer.OldBalanceText(null));
    }

    /// <summary>
    /// Counts the uploads asked for and never calls a callback, so the command cannot depend on an
    /// answer here.
    /// </summary>
    private sealed class CountingService : IBudgetService
    {
        public int Saved;
        public void LoadBudgetBySeasonId(ObjectId seasonId, Action<BudgetVO> success, Action<GSData> error) { }
        public void LoadBudgetEvaluationForNextSeasonBySeasonId(ObjectId currentSeasonId, Action<BudgetVO> success, Action<GSData> error) { }
        public void LoadBudgetProperties(Action<BudgetPropertiesVO> success, Action<GSData> error) { }
        public void SaveBudgetForecast(BudgetVO budgetForecast, Action success, Action<GSData> error) => Saved++;
    }

    /// <summary>
    /// Returns a new empty budget, enough to show that the command stores the result in nextBudget.
    /// </summary>
    private sealed class FixedForecast : Pitchwarden.Game.Mvcs.Common.Model.BaseModel<BudgetVO>, IBudgetModel
    {
        public BudgetVO? Current { get; set; }
        public BudgetVO? GetBySeasonId(ObjectId? seasonId) => null;
        public BudgetVO CalculateNextSeasonBudget(BudgetVO budget) => new();
        public BudgetPropertiesVO? BudgetProperties { get; set; }
    }

    /// <summary>
    /// The upload needs draw &lt; chance, strictly. A chance of 0 therefore never uploads, even on
    /// a draw of 0, while a full draw of 1 needs a chance above 1, as in the 1.1 row.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0)]
    [InlineData(0f, 0f, 0)]
    [InlineData(1.1f, 1f, 1)]
    [InlineData(0.5f, 0.5f, 0)]
    [InlineData(0.5f, 0.49f, 1)]
    public void The_forecast_is_announced_and_uploaded_only_below_the_chance(float chance, float draw, int uploads)
    {
        var service = new CountingService();
        var announced = 0;
        var signal = new BudgetUpdatedSignal();
        signal.AddListener(_ => announced++);
        var configuration = new ConfigurationModel { GameConfiguration = new GameConfigurationVO { sendBudgetForecastToServerChance = chance } };
        // Draw is static, so the old delegate is kept and restored in the finally block even when
        // an assertion fails; otherwise later tests would draw this fixed value.
        var before = LoadBudgetEvaluationForNextSeasonCommand.Draw;
        try
        {
            LoadBudgetEvaluationForNextSeasonCommand.Draw = () => draw;
            var budget = new BudgetVO();
            new LoadBudgetEvaluationForNextSeasonCommand
            {
                budget = budget, budgetModel = new FixedForecast(), budgetService = service, configurationModel = configuration, budgetUpdatedSignal = signal,
            }.Execute();
            Assert.NotNull(budget.nextBudget);
        }
        finally { LoadBudgetEvaluationForNextSeasonCommand.Draw = before; }
        // The signal fires once in each case; the chance decides about the upload alone.
        Assert.Equal((1, uploads), (announced, service.Saved));
    }
}
