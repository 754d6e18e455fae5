/*
 * Drives the daily login bonus and the rewarded rating through a signed-in SdkHarness, and checks
 * the two choosing functions, ChoosePot and ChooseContent, directly on small hand-made lists. The
 * event tests read the reward from getDailyLoginBonusInstance, claim it with applyDailyLoginBonus
 * and compare the coin balance or the inventory before and after. Time moves only when a test
 * advances the harness clock, so a test decides itself which days are visited and which are
 * missed.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;

namespace Pitchwarden.Server.Tests;

/// <summary>
/// The daily login bonus: the streak over UTC days, one claim a day, and a reward the server draws itself; and the
/// rewarded rating of the game.
/// </summary>
public sealed class DailyLoginBonusEventTests
{
    /// <summary>
    /// Fails with the whole answer as its message when the event was refused, so a test shows the
    /// server's error and not a null reference on the missing script data.
    /// </summary>
    private static GSData Instance(LogEventResponse answer)
    {
        Assert.False(answer.HasErrors, answer.JSONString);
        return answer.ScriptData!.GetGSData("dailyLoginBonusInstance")!;
    }

    [Fact]
    public void A_new_manager_is_due_claims_the_drawn_reward_once_and_the_streak_follows_the_days()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var first = Instance(h.Event("getDailyLoginBonusInstance"));
        Assert.Equal(0, first.GetInt("streak"));
        // Two different day values mean that today's reward is still due; the claim below makes
        // them equal.
        Assert.NotEqual(first.GetLong("lastLoginDay"), first.GetLong("lastRewardCollectedDay"));
        var drawn = first.GetGSData("nextReward")!.GetLong("amount")!.Value;
        Assert.InRange(drawn, 10, 30);

        // the client's own idea of the amount counts for nothing: the server credits its draw
        var coins = h.Currencies().Coins;
        // The amount sent lies far outside the 10 to 30 the draw allows, so the balance check
        // would show at once if it had been credited.
        var claimed = Instance(h.Event("applyDailyLoginBonus", r => r.SetEventAttribute("amount", 100_000L)));
        Assert.Equal(coins + drawn, h.Currencies().Coins);
        Assert.Equal(claimed.GetLong("lastLoginDay"), claimed.GetLong("lastRewardCollectedDay"));
        Assert.Equal(DailyLoginBonusEvents.LimitReached, h.Event("applyDailyLoginBonus").Errors!.GetInt("ErrorCode"));
        Assert.Equal(coins + drawn, h.Currencies().Coins);

        // the next day adds one; a day missed starts again at 0
        h.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(1, Instance(h.Event("getDailyLoginBonusInstance")).GetInt("streak"));
        Assert.False(h.Event("applyDailyLoginBonus").HasErrors);
        // The last claim was on day 1 and this moves to day 3, so day 2 has no login and the
        // streak of 1 is lost.
        h.Clock.Advance(TimeSpan.FromDays(2));
        var again = Instance(h.Event("getDailyLoginBonusInstance"));
        Assert.Equal(0, again.GetInt("streak"));
        Assert.NotEqual(again.GetLong("lastLoginDay"), again.GetLong("lastRewardCollectedDay"));
    }

    [Fact]
    public void A_long_streak_reaches_the_item_pots_and_a_drawn_item_goes_into_the_inventory()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        // Reads the store anew at each call, so it can be called before and after a claim to see
        // the difference.
        int Items() => h.Server.Store.InTransaction(() => h.Server.World.InventoryOf(me)).GetList("items")!.Count;
        // the world's seed fixes every day's draw; within a season of days an item pot's content is drawn
        for (var day = 0; day < 120; day++)
        {
            var reward = Instance(h.Event("getDailyLoginBonusInstance")).GetGSData("nextReward")!;
            // Taken before the claim, so that each pass can prove that either the coins or the
            // items changed, and not both.
            var (coins, items) = (h.Currencies().Coins, Items());
            Assert.False(h.Event("applyDailyLoginBonus").HasErrors);
            if (reward.GetString("itemId") is { } itemId)
            {
                Assert.Contains(itemId, new[] { "strength_boost_1", "experience_boost_1", "strength_boost_2", "experience_boost_2", "strength_boost_3", "experience_boost_3" });
                Assert.Equal(0, reward.GetLong("amount"));
                Assert.Equal((coins, items + 1), (h.Currencies().Coins, Items()));
                // The new item is expected at the end of the list, behind those owned already.
                Assert.Equal(itemId, h.Server.Store.InTransaction(() => h.Server.World.InventoryOf(me)).GetList("items")!.OfType<GSData>().Last().GetString("itemId"));
                return;
            }
            Assert.Equal((coins + reward.GetLong("amount")!.Value, items), (h.Currencies().Coins, Items()));
            // Exactly one day per claim keeps the streak growing; a longer step would set it back
            // to 0 and the later pots would never be reached.
            h.Clock.Advance(TimeSpan.FromDays(1));
        }
        Assert.Fail("no item was drawn in 120 days of logins");
    }

    private static GSData Content(double probability, long amount) => new GSData().Set("amount", amount).Set("probability", probability);

    /// <summary>
    /// The draw n counts in millionths. Shares of 0.5, 0.3 and 0.1 give running limits of 500,000,
    /// 800,000 and 900,000, and a limit must be above n to be taken: 499,999 gives the first
    /// content, 500,000 already the second, and 950,000 passes all three and falls to the last.
    /// </summary>
    [Theory]
    [InlineData(499_999, 1)]
    [InlineData(500_000, 2)]
    [InlineData(799_999, 2)]
    [InlineData(800_000, 3)]
    [InlineData(950_000, 3)]
    public void The_draw_takes_the_first_content_whose_running_share_exceeds_it(int n, long amount)
    {
        // the shares add up to 0.9 only: a draw above them all takes the last content
        var contents = new List<GSData> { Content(0.5, 1), Content(0.3, 2), Content(0.1, 3) };
        Assert.Equal(amount, DailyLoginBonusEvents.ChooseContent(contents, n).GetLong("amount"));
    }

    /// <summary>
    /// A streak of 0 still gets the first pot although that asks for 1 day. In the unsorted list 1,
    /// 7, 3 a streak of 5 gets pot 1: the pot behind the unreached 7 is not considered, so the
    /// lists have to be in rising order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 7, 14 }, 5, 3)]
    [InlineData(new[] { 1, 3, 7, 14 }, 0, 1)]
    [InlineData(new[] { 1, 3, 7, 14 }, 30, 14)]
    [InlineData(new[] { 1, 7, 3 }, 5, 1)]
    public void The_pot_is_the_last_listed_one_the_streak_has_reached(int[] minDays, int streak, int chosen)
    {
        var pots = minDays.Select(d => new GSData().Set("minDays", d)).ToList();
        Assert.Equal(chosen, DailyLoginBonusEvents.ChoosePot(pots, streak)!.GetInt("minDays"));
    }

    [Fact]
    public void Rating_the_game_pays_once_and_other_actions_earn_nothing()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        var coins = h.Currencies().Coins;
        LogEventResponse Act(string action) => h.Event("onRewardedAction", r => r.SetEventAttribute("actionType", action));
        Assert.False(Act("rateUs").HasErrors);
        // The repeat is answered without an error but pays nothing, as the balance below shows: it
        // has risen by RateUsCoins once.
        Assert.False(Act("rateUs").HasErrors);
        Assert.Equal(coins + RewardedActionEvents.RateUsCoins, h.Currencies().Coins);
        Assert.True(Act("watchedAdvert").HasErrors);
        // A request without any actionType is refused like an unknown one.
        Assert.True(h.Event("onRewardedAction").HasErrors);
        Assert.Equal(coins + RewardedActionEvents.RateUsCoins, h.Currencies().Coins);
    }
}
