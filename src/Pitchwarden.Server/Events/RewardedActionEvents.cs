using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>
/// Actions the game rewards ("onRewardedAction"): rating the game pays 10 coins, once per account. Any other
/// action is refused.
/// </summary>
public sealed class RewardedActionEvents(BackendServer server) : IRequestFeature
{
    public const string RateUs = "rateUs";
    public const long RateUsCoins = 10;
    public const string RewardedKey = "_rewardedActions";

    public void Register(RequestRegistry registry) => registry.Event("onRewardedAction", OnRewardedAction);

    private void OnRewardedAction(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var action = ctx.String("actionType", 64);
        if (action != RateUs) throw BackendException.Error($"The action '{action}' earns nothing");
        var account = ctx.RequireAccount();
        var rewarded = account.GetGSData(RewardedKey) ?? new GSData();
        // a second rating, or the same one sent again after a lost answer, pays nothing more
        if (rewarded.GetBoolean(action) == true) return;
        account.Set("currency2", (account.GetLong("currency2") ?? 0) + RateUsCoins).Set(RewardedKey, rewarded.Set(action, true));
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
    }
}
