/*
 * Checks that a club's cash and its season budget stay in step when packs, employers, gifts and a
 * season's end are booked. Three tests drive the server through client events on an SdkHarness;
 * the season test uses a WorldFixture, whose clock it moves by hand, and reads accounts and
 * budgets directly. The shared measure is Sum, revenues less costs over the server's category
 * lists, which is compared with the money on the account. Refusals are checked by comparing dumps
 * of the whole store.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Impl;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Tests.World;

namespace Pitchwarden.Server.Tests;

/// <summary>Club money and the season budget move together; exchanges, the daily gift and the season's end book through them.</summary>
public class BudgetEventTests
{
    /// <summary>
    /// Costs are stored as positive amounts and subtracted here: revenues of 500 and costs of 120
    /// give 380. A category missing from the budget counts as zero, but a budget without a revenues
    /// or costs record makes the call throw.
    /// </summary>
    private static long Sum(GSData budget)
    {
        var r = budget.GetGSData("revenues")!;
        var c = budget.GetGSData("costs")!;
        return Server.World.World.RevenueCategories.Sum(k => r.GetLong(k) ?? 0) - Server.World.World.CostCategories.Sum(k => c.GetLong(k) ?? 0);
    }

    /// <summary>
    /// The season id comes straight from the server's world, while the budget itself is asked for
    /// by event, so the tests see it as a client would. A refused answer fails here with its JSON
    /// as the message.
    /// </summary>
    private static GSData CurrentBudget(SdkHarness h)
    {
        var seasonId = h.Server.World.CurrentSeason()!.GetGSData("_id")!;
        var answer = h.Event("getBudgetBySeasonId", r => r.SetEventAttribute("seasonId", seasonId));
        Assert.False(answer.HasErrors, answer.JSONString);
        return answer.ScriptData!.GetGSData("budget")!;
    }

    [Fact]
    public void The_budget_sum_stays_the_club_money_over_a_mix_of_bookings()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var start = CurrentBudget(h);
        Assert.Equal(h.Currencies().Money, start.GetGSData("revenues")!.GetLong("remainingBudget"));
        var account = h.Server.Accounts.Get(me)!.Value.Doc;
        // Coins are written straight to the account, which leaves the money and the budget
        // untouched, so the purchases below can't fail for want of coins.
        h.Server.Accounts.Save(me, account.Set("currency2", 1000L));

        Assert.False(h.Event("buyCurrencyPack", r => r.SetEventAttribute("shortCode", "currency_pack_2")).HasErrors);
        Assert.False(h.Event("buyEmployer", r => r.SetEventAttribute("shortCode", "scout_2")).HasErrors);
        Assert.False(h.Event("collectDailyGift").HasErrors);

        var budget = CurrentBudget(h);
        Assert.Equal(h.Currencies().Money, Sum(budget));
        // A lower bound, because other bookings may fall in the same category; the exact amount of
        // the pack is checked in the history below.
        Assert.True(budget.GetGSData("revenues")!.GetLong("investments") >= 2_750_000);
        Assert.True(budget.GetGSData("costs")!.GetLong("employees") > 0);
        var history = h.Event("getBudgetTransactions").ScriptData!.GetGSDataList("budgetTransactions")!;
        Assert.Contains(history, t => t.GetString("reason") == "currency_pack" && t.GetLong("amount") == 2_750_000);
        Assert.All(history, t => Assert.DoesNotContain(t.Keys, k => k.StartsWith('_')));
        // The newest transaction must come first: its balance after booking is the money the
        // account holds now.
        Assert.Equal(h.Currencies().Money, history[0].GetLong("balanceNew"));
    }

    [Fact]
    public void Packs_are_refused_without_coins_and_unknown_packs_change_nothing()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        h.Server.Accounts.Save(me, h.Server.Accounts.Get(me)!.Value.Doc.Set("currency2", 9L));
        // The dump is taken after the coins are set, so the comparison at the end covers only the
        // two refused purchases.
        var before = h.Server.Store.Dump();
        Assert.Equal(9002, h.Event("buyCurrencyPack", r => r.SetEventAttribute("shortCode", "currency_pack_1")).Errors!.GetInt("ErrorCode"));
        Assert.True(h.Event("buyCurrencyPack", r => r.SetEventAttribute("shortCode", "currency_pack_9")).HasErrors);
        Assert.Equal(before, h.Server.Store.Dump());
    }

    [Fact]
    public void The_gift_is_drawn_once_a_day_and_collected_once()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var gift = h.Event("getDailyGiftInstance").ScriptData!.GetGSData("dailyGiftInstance")!;
        // Asking twice must give the same JSON, so a second request can't draw a better gift.
        Assert.Equal(gift.JSON, h.Event("getDailyGiftInstance").ScriptData!.GetGSData("dailyGiftInstance")!.JSON);
        Assert.False(gift.GetBoolean("collected"));
        var before = h.Currencies();
        var collected = h.Event("collectDailyGift").ScriptData!.GetGSData("dailyGiftInstance")!;
        Assert.True(collected.GetBoolean("collected"));
        var amount = gift.GetLong("rewardAmount")!.Value;
        // The reward type decides which of the two currencies grows by the amount, and the other
        // must stay as it was.
        Assert.Equal(gift.GetString("rewardType") == "budget" ? (before.Money + amount, before.Coins) : (before.Money, before.Coins + amount), h.Currencies());
        Assert.Equal(BudgetEvents.LimitReached, h.Event("collectDailyGift").Errors!.GetInt("ErrorCode"));
        Assert.Equal(h.Currencies().Money, Sum(CurrentBudget(h)));
    }

    [Fact]
    public void A_season_end_charges_taxes_and_opens_the_next_budget_with_the_result_and_the_prize()
    {
        using var f = new WorldFixture();
        var userId = f.SignIn("a").GetString("userId")!;
        var firstSeason = WorldFixture.Ref(f.All("seasons").Single(), "_id")!;
        // Ten days carry the clock past the end of the first season; the budget lookup for the
        // next season below relies on that.
        f.Now = f.Now.AddDays(10);
        f.RunAll();
        var money = f.Server.Accounts.Get(userId)!.Value.Doc.GetLong("currency1")!.Value;
        var finished = f.World.BudgetOf(userId, firstSeason)!;
        // salaries were paid on match days
        Assert.True(finished.GetGSData("costs")!.GetLong("fieldPlayerSalaries") > 0);
        var taxes = finished.GetGSData("costs")!.GetLong("taxes")!.Value;
        // Sum has already subtracted the taxes, so they are added back to get the taxable result:
        // a closed budget of 900 after taxes of 100 was 1,000 before.
        var before = Sum(finished) + taxes;
        Assert.Equal(BudgetRules.Taxes(before, 0, 0.25f), taxes);
        var nextSeason = WorldFixture.Ref(f.World.CurrentSeason()!, "_id")!;
        var next = f.World.BudgetOf(userId, nextSeason)!;
        // The new budget opens with the old one's result after taxes, not before them.
        Assert.Equal(Sum(finished), next.GetGSData("revenues")!.GetLong("remainingBudget"));
        var club = f.World.ClubOfManager(userId)!;
        // The prize is worked out again from the step and rank the club keeps from the season that
        // ended.
        var prize = BudgetRules.LeaguePrizeMoney(5, club.GetInt("lastSeasonLeagueStep")!.Value, club.GetInt("lastSeasonLeagueRank")!.Value);
        Assert.Equal(prize, next.GetGSData("revenues")!.GetLong("prizeMoney"));
        // With the result and the prize both booked, the new budget must again add up to the
        // account's money.
        Assert.Equal(money, Sum(next));
    }
}
