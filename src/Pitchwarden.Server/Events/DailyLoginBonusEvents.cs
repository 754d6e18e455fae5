using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.World;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The daily login bonus ("DailyLoginBonus"): a streak of consecutive UTC days and one bonus a day. The server draws
/// the day's reward itself (the pot of the streak, seeded per account and day) and sends it with the login state as
/// "nextReward"; claiming credits that draw, whatever the client says it won: coins onto the account, or one item
/// of the drawn item list into the inventory.
/// </summary>
public sealed class DailyLoginBonusEvents(BackendServer server) : IRequestFeature
{
    public const int LimitReached = 1301;
    public const string StateKey = "_dailyLoginBonus";
    public const long DayMs = 86_400_000;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getDailyLoginBonusInstance", GetInstance);
        registry.Event("applyDailyLoginBonus", Apply);
    }

    private void GetInstance(RequestContext ctx)
    {
        var (state, day) = Today(ctx);
        ctx.ScriptData.Set("dailyLoginBonusInstance", Out(ctx, state, day));
    }

    private void Apply(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var (state, day) = Today(ctx);
        if (!IsDue(state)) throw BackendException.Error("Today's login bonus was collected already", LimitReached);
        var (amount, itemId) = Draw(userId, day, state.GetInt("streak") ?? 0);
        var account = ctx.RequireAccount();
        if (itemId == null) account.Set("currency2", (account.GetLong("currency2") ?? 0) + amount);
        else
        {
            server.World.GrantItems(userId, [itemId]);
            foreach (var (to, extCode, data) in server.World.TakePushes()) ctx.Push(to, extCode, data);
        }
        state.Set("lastRewardCollectedDay", state.GetLong("lastLoginDay") ?? day);
        account.Set(StateKey, state);
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
        ctx.ScriptData.Set("dailyLoginBonusInstance", Out(ctx, state, day));
    }

    private static bool IsDue(GSData state) => state.GetLong("lastLoginDay") != state.GetLong("lastRewardCollectedDay");

    /// <summary>The login state after today's first request: yesterday's login adds one to the streak, a gap starts it again.</summary>
    private (GSData State, long Day) Today(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var account = ctx.RequireAccount();
        var day = ctx.NowMs / DayMs;
        var state = account.GetGSData(StateKey);
        if (state == null)
            state = new GSData().Set("streak", 0).Set("lastLoginDay", day).Set("lastRewardCollectedDay", -1L);
        else if (state.GetLong("lastLoginDay") is not { } last || last != day)
            state.Set("streak", state.GetLong("lastLoginDay") == day - 1 ? (state.GetInt("streak") ?? 0) + 1 : 0).Set("lastLoginDay", day);
        else return (state, day);
        account.Set(StateKey, state);
        server.Accounts.Save(userId, account);
        return (state, day);
    }

    private GSData Out(RequestContext ctx, GSData state, long day)
    {
        var (amount, itemId) = Draw(ctx.RequireUserId(), day, state.GetInt("streak") ?? 0);
        var reward = new GSData().Set("amount", amount);
        if (itemId != null) reward.Set("itemId", itemId);
        return new GSData().Set("streak", state.GetInt("streak") ?? 0).Set("lastLoginDay", state.GetLong("lastLoginDay") ?? day)
            .Set("lastRewardCollectedDay", state.GetLong("lastRewardCollectedDay") ?? -1).Set("nextReward", reward);
    }

    /// <summary>
    /// The day's reward: the pot of the streak (the last listed pot whose days the streak has reached, else the first),
    /// then the first content whose running share exceeds a draw below 1, else the last content.
    /// </summary>
    public (long Amount, string? ItemId) Draw(string userId, long day, int streak)
    {
        var property = server.Content.Property("DailyLoginBonus");
        var pots = property?.GetGSDataList("data") ?? new List<GSData>();
        var pot = ChoosePot(pots, streak);
        var contents = pot?.GetGSDataList("pot") ?? new List<GSData>();
        if (contents.Count == 0) return (0, null);
        var rng = WorldRandom.For(server.World.SeedValue, "dailyLoginBonus:" + userId, day);
        var content = ChooseContent(contents, rng.Next(0, 999_999));
        var listId = content.GetString("itemReward");
        if (string.IsNullOrEmpty(listId)) return (Math.Max(0, content.GetLong("amount") ?? 0), null);
        var items = (property!.GetGSDataList("possibleItemRewards") ?? new List<GSData>())
            .Select(r => r.GetStringList(listId)).FirstOrDefault(l => l is { Count: > 0 });
        return items == null ? (0, null) : (0, items[rng.Next(0, items.Count - 1)]);
    }

    public static GSData? ChoosePot(List<GSData> pots, int streak)
    {
        GSData? chosen = null;
        foreach (var pot in pots)
        {
            if ((pot.GetInt("minDays") ?? 0) > streak) break;
            chosen = pot;
        }
        return chosen ?? pots.FirstOrDefault();
    }

    /// <summary>x = n / 1000000 and the running sum in single precision; x must be strictly below the sum.</summary>
    public static GSData ChooseContent(List<GSData> contents, int n)
    {
        var x = n / 1_000_000f;
        var sum = 0f;
        foreach (var content in contents)
        {
            sum += content.GetFloat("probability") ?? 0f;
            if (x < sum) return content;
        }
        return contents[^1];
    }
}
