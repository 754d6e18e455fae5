using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>
/// Letter rewards ("Reward"): the caller reads only his own, and collects each once. What a reward pays is the
/// server's record of it: club money booked as investments, coins onto the account, then "playerUpdated".
/// </summary>
public sealed class RewardEvents(BackendServer server) : IRequestFeature
{
    public const string BookingReason = "letter_reward";

    public void Register(RequestRegistry registry)
    {
        registry.Event("getRewardByPlayerAndRewardId", GetReward);
        registry.Event("applyRewardByPlayerAndRewardId", ApplyReward);
    }

    private GSData Own(RequestContext ctx, out string rewardId)
    {
        rewardId = ctx.Id("rewardId");
        return server.World.RewardOf(ctx.RequireUserId(), rewardId) ?? throw BackendException.Error("The manager has no such reward");
    }

    private void GetReward(RequestContext ctx) => ctx.ScriptData.Set("Reward", World.World.Out(Own(ctx, out _)));

    private void ApplyReward(RequestContext ctx)
    {
        var reward = Own(ctx, out var rewardId);
        if (reward.GetBoolean("isConsumed") == true) throw BackendException.Error("The reward was collected already");
        reward.Set("isConsumed", true);
        server.World.PutReward(rewardId, reward);
        var userId = ctx.RequireUserId();
        var money = Math.Max(0, reward.GetLong("currency1") ?? 0);
        var coins = Math.Max(0, reward.GetLong("currency2") ?? 0);
        if (money > 0) BudgetEvents.Book(ctx, "investments", BookingReason, money);
        var account = ctx.RequireAccount();
        if (coins > 0) account.Set("currency2", (account.GetLong("currency2") ?? 0) + coins);
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
        ctx.ScriptData.Set("Reward", World.World.Out(reward));
    }
}
