/*
 * Checks the static calculations behind the league views: the state of a rank, the rows a
 * shortened table shows, and two budget figures. No view is created; plain values go in and the
 * result is compared.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;

namespace Pitchwarden.Game.Tests.League;

public class LeagueViewTests
{
    /// <summary>
    /// With 18 rows and three down, the last staying rank is 18 - 3 = 15, so 16 is demoted. Rank 0
    /// would pass a bare "rank &lt;= 2" test, hence its own case.
    /// </summary>
    [Theory]
    // 18 clubs, two up and three down
    [InlineData(2, 18, LeagueStateView.State.Promote)]
    [InlineData(3, 18, LeagueStateView.State.Stay)]
    [InlineData(15, 18, LeagueStateView.State.Stay)]
    [InlineData(16, 18, LeagueStateView.State.Demote)]
    // no rank yet, as at a league's start, or a club not in the rows: staying, not promotion
    [InlineData(0, 18, LeagueStateView.State.Stay)]
    public void TheStateFollowsTheRankAgainstThePromotionAndRelegationPlaces(int rank, int rows, LeagueStateView.State state) =>
        Assert.Equal(state, LeagueStateView.StateOf(rank, 2, 3, rows));

    /// <summary>
    /// The expected count is the smaller of 5 and rows - 1; -1 stands for a null result, given for
    /// one row or none.
    /// </summary>
    [Theory]
    [InlineData(18, 5)]
    [InlineData(6, 5)]
    [InlineData(5, 4)]
    [InlineData(2, 1)]
    [InlineData(1, -1)]
    [InlineData(0, -1)]
    public void ATopFiveTableShowsAtMostFiveRowsAndOneFewerThanTheLeagueHas(int rows, int shown)
    {
        var statistics = Enumerable.Range(1, rows).Select(r => (LeagueStatisticsVO?)new LeagueStatisticsVO { rank = r }).ToList();
        var result = LeagueTableView.ShownRows(LeagueTableViewType.top5, statistics);
        if (shown < 0) Assert.Null(result);
        else Assert.Equal(Enumerable.Range(1, shown), result!.Select(r => r.rank));
        Assert.Equal(rows, LeagueTableView.ShownRows(LeagueTableViewType.normal, statistics)!.Count);
    }

    [Fact]
    public void TheBudgetFiguresLeaveInvestmentsOutAndShowTaxesAsAPercentage()
    {
        var budget = new BudgetVO();
        budget.revenues.remainingBudget = 1_000_000;
        budget.revenues.sponsoring = 500_000;
        budget.revenues.marketing = 250_000;
        budget.revenues.investments = 9_000_000;
        budget.costs.fieldPlayerSalaries = 300_000;
        budget.costs.expansions = 100_000;
        // 1,000,000 + 500,000 + 250,000 - 300,000 = 1,450,000: neither the 9,000,000 of
        // investments nor the 100,000 of expansions counts.
        Assert.Equal(1_450_000, LeagueStartBudgetView.NextSeason(budget));
        Assert.Equal("25%", LeagueEndBudgetView.TaxText(0.25f));
    }
}
