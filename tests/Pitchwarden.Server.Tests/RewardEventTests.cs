/*
 * Follows a reward from the letter that announces it to the money and coins on the account. World
 * writes the letter, the reward's id is dug out of the letter's entities, and the events
 * getRewardByPlayerAndRewardId and applyRewardByPlayerAndRewardId are sent with that id through
 * the SDK. The tests read h.Currencies before and after collecting, so they check the stored
 * balance and not just the answer.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests;

/// <summary>Letter rewards: only the manager's own are read, each is collected once, and it pays what the server made it with.</summary>
public sealed class RewardEventTests
{
    /// <summary>
    /// Gives back an action, so it can be passed to Event as it is or called inside a longer lambda
    /// that sets further attributes. ObjectIds.Ref wraps the id in the form that FromRef unwraps
    /// again.
    /// </summary>
    private static Action<LogEventRequest> Id(string rewardId) => r => r.SetEventAttribute("rewardId", ObjectIds.Ref(rewardId));

    [Fact]
    public void A_reward_letter_is_read_collected_once_and_pays_its_own_amounts()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var letter = h.Server.World.WriteRewardLetter(me, "ActionReward", 50_000, 25);
        // The letter only refers to the reward, under entities, reward and entityId; both events
        // need the id from there.
        var rewardId = ObjectIds.FromRef(letter.GetGSData("entities")!.GetGSData("reward")!.GetGSData("entityId"))!;

        var read = h.Event("getRewardByPlayerAndRewardId", Id(rewardId));
        Assert.False(read.HasErrors, read.JSONString);
        var reward = read.ScriptData!.GetGSData("Reward")!;
        Assert.Equal(rewardId, ObjectIds.FromRef(reward.GetGSData("_id")));
        Assert.Equal(50_000, reward.GetLong("currency1"));
        Assert.Equal(25, reward.GetLong("currency2"));
        Assert.False(reward.GetBoolean("isConsumed"));

        // Starting balances, read after the reward was looked at, so the difference below comes
        // from collecting alone.
        var (money, coins) = h.Currencies();
        // amounts the client adds count for nothing
        var applied = h.Event("applyRewardByPlayerAndRewardId", r => { Id(rewardId)(r); r.SetEventAttribute("currency2", 1_000_000L); });
        Assert.False(applied.HasErrors, applied.JSONString);
        Assert.True(applied.ScriptData!.GetGSData("Reward")!.GetBoolean("isConsumed"));
        // The coins rise by the 25 set when the letter was written, not by the 1,000,000 the
        // request named.
        Assert.Equal((money + 50_000, coins + 25), h.Currencies());

        Assert.True(h.Event("applyRewardByPlayerAndRewardId", Id(rewardId)).HasErrors);
        // The second attempt must fail and also leave the balance alone; an error answer by itself
        // would not prove that.
        Assert.Equal((money + 50_000, coins + 25), h.Currencies());
        Assert.True(h.Event("getRewardByPlayerAndRewardId", Id(rewardId)).ScriptData!.GetGSData("Reward")!.GetBoolean("isConsumed"));
    }

    [Fact]
    public void Another_managers_reward_and_a_made_up_one_are_refused()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        // A real reward, but made for another owner, so the refusals below can't be put down to a
        // missing record.
        var others = h.Server.World.CreateLetterReward("someone-else", 0, 99);
        var coins = h.Currencies().Coins;
        foreach (var id in new[] { others, "000000000000000000000000" })
        {
            Assert.True(h.Event("getRewardByPlayerAndRewardId", Id(id)).HasErrors);
            Assert.True(h.Event("applyRewardByPlayerAndRewardId", Id(id)).HasErrors);
        }
        Assert.True(h.Event("applyRewardByPlayerAndRewardId").HasErrors);
        Assert.Equal(coins, h.Currencies().Coins);
        // The refused attempts must not use the reward up for its owner.
        Assert.False(h.Server.World.RewardOf("someone-else", others)!.GetBoolean("isConsumed"));
        Assert.Throws<ArgumentException>(() => h.Server.World.WriteRewardLetter("someone-else", "Welcome", 1, 1));
    }

    [Theory]
    [InlineData(1, 1, 2, Pitchwarden.Server.World.World.PromotionRewardReason)]
    [InlineData(1, 3, 3, Pitchwarden.Server.World.World.TitleRewardReason)]
    [InlineData(2, 3, 3, null)]
    [InlineData(12, 2, 1, null)]
    public void A_season_end_writes_the_boards_reward_letter_that_pays_once(int rank, int step, int newStep, string? reason)
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var world = h.Server.World;
        var clubId = world.ClubIdOfManager(me)!;
        var leagueId = world.Clubs.Get(clubId)!.GetString("_league")!;
        world.WriteLeagueEndLetters(leagueId, clubId, rank, step, newStep, 0);

        // Other kinds of letter are left out, so only reward letters are counted.
        var rewards = world.LettersOf(me).Where(l => l.GetString("letterType") == "ActionReward").ToList();
        if (reason == null)
        {
            Assert.Empty(rewards);
            return;
        }
        var letter = Assert.Single(rewards);
        Assert.Equal(reason, letter.GetGSData("keyValuePairs")!.GetString(Pitchwarden.Server.World.World.RewardReasonKey));
        var rewardId = ObjectIds.FromRef(letter.GetGSData("entities")!.GetGSData("reward")!.GetGSData("entityId"))!;
        var (money, coins) = h.Currencies();
        Assert.False(h.Event("applyRewardByPlayerAndRewardId", Id(rewardId)).HasErrors);
        var bonus = reason == Pitchwarden.Server.World.World.PromotionRewardReason ? Pitchwarden.Server.World.World.PromotionBonus : Pitchwarden.Server.World.World.TitleBonus;
        // The bonus is money only, so the coins must stay as they were.
        Assert.Equal((money + bonus, coins), h.Currencies());
        Assert.True(h.Event("applyRewardByPlayerAndRewardId", Id(rewardId)).HasErrors);
        Assert.Equal((money + bonus, coins), h.Currencies());
    }
}
