/*
 * Pins the static formulas of BudgetRules to exact numbers: prize money, taxes and marketing, plus
 * the copying done by BudgetVO.Clone. The formulas take plain values and need no model, so each
 * test is a direct call. Most comparisons allow no tolerance, so a change of number type, rounding
 * or order of operations can break them.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Impl;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Tests.Budget;

/// <summary>The budget arithmetic the client's forecast and the server's season end share, bit for bit.</summary>
public sealed class BudgetRulesTests
{
    [Theory]
    [InlineData(5, 1, 1.4, 28000000)]
    [InlineData(3, 2, 1.147151776468577, 45886071)]
    [InlineData(1, 14, 1.0000009041317628, 60000054)]
    [InlineData(5, 0, 1.0000009041317628, 20000018)]
    [InlineData(5, 15, 1.0000009041317628, 20000018)]
    [InlineData(6, 3, 1.0541341132946451, 10541341)]
    [InlineData(7, 1, 1.4, 0)]
    public void League_prize_money_with_entry_step_five(int step, int rank, double boost, int expected)
    {
        // The expected boosts fit 1 + 0.4 × e^(1 − rank): rank 1 gives 1.4, rank 2 about 1.147.
        // Ranks 0 and 15 get the same value as rank 14.
        Assert.Equal(boost, BudgetRules.Boost(rank));
        Assert.Equal(expected, BudgetRules.LeaguePrizeMoney(5, step, rank));
    }

    /// <summary>
    /// A rate of 1 and no investments leave rounding and the floor at zero as the only things that
    /// can change the amount.
    /// </summary>
    [Theory]
    [InlineData(1_250_000, 1_000_000)]
    [InlineData(1_750_000, 2_000_000)]
    [InlineData(24_500_000, 24_000_000)]
    [InlineData(0, 0)]
    [InlineData(-3_000_000, 0)]
    // above the 32-bit range the taxes stay positive
    [InlineData(10_000_000_000, 10_000_000_000)]
    public void Taxes_round_to_the_money_step(long taxable, long expected) => Assert.Equal(expected, BudgetRules.Taxes(taxable, 0, 1f));

    [Fact]
    public void Investments_are_never_taxed_and_a_loss_gives_no_taxes()
    {
        // (9 M − 5 M) × 0.25 = 1 M. The next two cases have a taxable part of zero and of −1 M,
        // and both give 0.
        Assert.Equal(1_000_000, BudgetRules.Taxes(9_000_000, 5_000_000, 0.25f));
        Assert.Equal(0, BudgetRules.Taxes(5_000_000, 5_000_000, 0.25f));
        Assert.Equal(0, BudgetRules.Taxes(4_000_000, 5_000_000, 0.25f));
    }

    [Theory]
    [InlineData(false, false, 0f)]
    [InlineData(true, true, 0.05f)]
    // not started: fan clubs' bonus plus a hundredth per step (entry 5, last season step 3 → 3 steps)
    [InlineData(true, false, 0.02f + 3 * 0.01f)]
    public void The_marketing_factor(bool hasLeague, bool started, float expected) =>
        Assert.Equal(expected, BudgetRules.MarketingFactor(hasLeague, started, 0.05f, 0.02f, 3, 5), 6);

    [Fact]
    public void A_new_club_before_its_first_league_adds_one_hundredth()
    {
        // A last step of 0 means there was no last season; it counts as one step, not as 5 + 1 − 0
        // = 6.
        Assert.Equal(0.02f + 0.01f, BudgetRules.MarketingFactor(true, false, 0.05f, 0.02f, 0, 5));
        // With no last step either, neither the 3 nor the 4 is used and the entry step 5 comes
        // back.
        Assert.Equal(5, BudgetRules.PrizeStep(false, false, 3, 4, 0, 5));
    }

    [Fact]
    public void Marketing_is_truncated_in_single_precision() =>
        Assert.Equal((long)(1_000_001f * 1.07f), BudgetRules.MarketingRevenue(1_000_001, 0.07f));

    [Fact]
    public void A_clone_copies_the_amounts_but_no_id_stamp_or_forecast()
    {
        var season = new SeasonVO { id = "s1" };
        var budget = new BudgetVO { id = "b1", updateTimeStamp = 5, season = season, nextBudget = new BudgetVO() };
        budget.revenues.tickets = long.MaxValue;
        budget.costs.miscs = 3;
        var clone = budget.Clone();
        Assert.Null(clone.id);
        Assert.Null(clone.updateTimeStamp);
        Assert.Null(clone.nextBudget);
        Assert.Same(season, clone.season);
        Assert.NotSame(budget.revenues, clone.revenues);
        Assert.Equal(budget.Sum, clone.Sum);
        // 64-bit two's complement, no overflow check
        Assert.Equal(unchecked(long.MaxValue - 3), budget.Sum);
    }
}
