/*
 * Tests how a daily login reward is worked out: the streak picks a pot, a number picks one content
 * of that pot, and an item content is looked up by its list id. The first two choices are static
 * functions, tested on their own with fixed numbers so that no chance is involved. The speed of
 * the bars that show the streak is checked as well.
 */
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Impl;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.View;

namespace Pitchwarden.Game.Tests.DailyLoginBonus;

/// <summary>The pot of a streak, the content of a draw and the pace of the bars.</summary>
public sealed class DailyLoginBonusDrawTests
{
    /// <summary>
    /// Amounts are 10, 20, 30 by position, so the amount of a result tells which content was
    /// chosen.
    /// </summary>
    private static List<DailyLoginBonusPropertyPotContentVO> Contents(params float[] shares) =>
        shares.Select((p, i) => new DailyLoginBonusPropertyPotContentVO { amount = (i + 1) * 10, probability = p }).ToList();

    /// <summary>
    /// The draw counts in millionths: 499999 lies below the first share of 0.5, while 500000 is not
    /// exceeded by it and moves on to the second. For the same reason a share of 0 is passed over
    /// even by a draw of 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.3f, 0.2f }, 499999, 10)]
    [InlineData(new[] { 0.5f, 0.3f, 0.2f }, 500000, 20)]
    [InlineData(new[] { 0.5f, 0.3f, 0.2f }, 999999, 30)]
    [InlineData(new[] { 0.5f, 0.4f }, 899999, 20)]
    // shares that sum below 1: a draw past them takes the last content
    [InlineData(new[] { 0.5f, 0.4f }, 950000, 20)]
    [InlineData(new[] { 0.2f, 0.1f, 0.1f }, 500000, 30)]
    [InlineData(new[] { 0f, 1f }, 0, 20)]
    public void A_draw_takes_the_first_content_whose_running_share_exceeds_it(float[] shares, int n, int amount) =>
        Assert.Equal(amount, DailyLoginBonusModel.ChooseContent(Contents(shares), n).amount);

    /// <summary>
    /// The walk stops at the first pot the streak has not reached. With 1, 7, 3 and a streak of 5
    /// it stops at 7 and never sees the 3. A streak below the first pot still gets that first pot.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 7, 14 }, 5, 3)]
    [InlineData(new[] { 1, 3, 7, 14 }, 0, 1)]
    [InlineData(new[] { 1, 3, 7, 14 }, 30, 14)]
    // listed out of order, walked as listed
    [InlineData(new[] { 1, 7, 3 }, 5, 1)]
    [InlineData(new[] { 5, 7 }, 2, 5)]
    public void The_pot_is_the_last_listed_one_the_streak_has_reached(int[] days, int streak, int chosen)
    {
        var properties = new DailyLoginBonusPropertiesVO();
        foreach (var d in days) properties.loginPots.Add(new DailyLoginBonusPropertyPotVO { minDays = d, potContent = Contents(1f) });
        Assert.Equal(chosen, DailyLoginBonusModel.ChoosePot(properties, streak)!.minDays);
    }

    [Fact]
    public void No_pots_no_reward_and_a_known_item_list_keeps_its_first_definition()
    {
        var model = new DailyLoginBonusModel();
        // A model that has been given no properties has no pots, and the answer is null, not an
        // exception.
        Assert.Null(model.CalculateReward(new DailyLoginBonusInstanceVO { streak = 3 }));
        var first = new DailyLoginItemRewardsVO { id = "boosts" };
        // The second entry has the same id and is ignored, so the lookup below returns the very
        // first object.
        model.AddPossibleItemRewards([first, new DailyLoginItemRewardsVO { id = "boosts" }]);
        Assert.Same(first, model.GetPossibleItemRewardsById("boosts"));
        // an item content whose list is empty gives nothing rather than a crash
        model.Properties = new DailyLoginBonusPropertiesVO { loginPots = { new DailyLoginBonusPropertyPotVO { minDays = 1, potContent = { new() { probability = 1, itemsRewardsId = "boosts" } } } } };
        Assert.Null(model.CalculateReward(new DailyLoginBonusInstanceVO { streak = 1 }));
    }

    /// <summary>
    /// The time falls from 0.8 to 0.02 seconds at a streak of 30 and stays there. It is no straight
    /// line: that would give 0.488 at 12, so most of the gain comes early.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f)]
    [InlineData(12, 0.294f)]
    [InlineData(30, 0.02f)]
    [InlineData(45, 0.02f)]
    public void The_bars_step_faster_for_a_longer_streak(int streak, float seconds) =>
        Assert.Equal(seconds, DailyLoginBonusRenderer.BarStepSeconds(streak), 3);
}
