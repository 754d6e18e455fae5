using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.World;
using GameWorld = Pitchwarden.Server.World.World;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The club budget, its history and forecast (a forecast falling below zero brings the board's warning letter),
/// exchanging coins for club money ("currencyPacks") and the daily gift ("DailyGift"). Every change of club money
/// books through the world.
/// </summary>
public sealed class BudgetEvents(BackendServer server) : IRequestFeature
{
    public const int LimitReached = 1301;
    public const int InsufficientCredit2 = 9002;
    public const string GiftKey = "_dailyGift";
    public const string ForecastKey = "_budgetForecast";

    public void Register(RequestRegistry registry)
    {
        registry.Event("getBudgetBySeasonId", GetBudgetBySeasonId);
        registry.Event("getBudgetTransactions", GetBudgetTransactions);
        registry.Event("setBudgetForecast", SetBudgetForecast);
        registry.Event("buyCurrencyPack", BuyCurrencyPack);
        registry.Event("getDailyGiftInstance", GetDailyGiftInstance);
        registry.Event("collectDailyGift", CollectDailyGift);
    }

    /// <summary>Books on the requesting manager's account and tells his clients of the budget.</summary>
    public static void Book(RequestContext ctx, string category, string reason, long amount)
    {
        var userId = ctx.RequireUserId();
        var record = ctx.Server.World.Book(userId, ctx.RequireAccount(), category, reason, amount, ctx.NowMs);
        ctx.Push(userId, GameWorld.BudgetUpdatedMessage, record);
    }

    /// <summary>Books on another manager's account (a seller) and tells his clients of the budget and the account.</summary>
    public static void BookFor(RequestContext ctx, string userId, GSData account, string category, string reason, long amount)
    {
        var record = ctx.Server.World.Book(userId, account, category, reason, amount, ctx.NowMs);
        ctx.Push(userId, GameWorld.BudgetUpdatedMessage, record);
        AccountRecord.PushUpdated(ctx, userId, account);
    }

    private void GetBudgetBySeasonId(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var seasonId = ctx.Id("seasonId");
        var world = server.World;
        var budget = world.CurrentSeason()?.GetGSData("_id")?.GetString("$oid") == seasonId
            ? world.CurrentBudget(userId, ctx.RequireAccount(), ctx.NowMs)
            : world.BudgetOf(userId, seasonId);
        ctx.ScriptData.Set("budget", budget ?? throw BackendException.Error("The manager has no budget for this season"));
    }

    private void GetBudgetTransactions(RequestContext ctx) =>
        ctx.ScriptData.Set("budgetTransactions", server.World.CurrentTransactions(ctx.RequireUserId()).Cast<object?>().ToList());

    // The client's forecast is kept for the record; it never pays anything.
    private void SetBudgetForecast(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var forecast = ctx.Record("budget");
        var revenues = forecast.GetGSData("revenues");
        var costs = forecast.GetGSData("costs");
        if (revenues == null || costs == null) throw BackendException.Error("The forecast has no revenues or costs");
        var kept = new GSData();
        long sum = 0;
        foreach (var category in GameWorld.RevenueCategories) sum = unchecked(sum + Amount(revenues, category, kept));
        foreach (var category in GameWorld.CostCategories) sum = unchecked(sum - Amount(costs, category, kept));
        var account = ctx.RequireAccount();
        var before = account.GetGSData(ForecastKey)?.GetLong("sum") ?? 0;
        account.Set(ForecastKey, kept.Set("sum", sum).Set("timestamp", ctx.NowMs));
        server.Accounts.Save(userId, account);
        // the board writes when the forecast falls below zero, not at every upload of a low one
        if (sum < 0 && before >= 0 && server.World.ClubIdOfManager(userId) is { } clubId)
        {
            server.World.WriteLetter(userId, "BudgetWarning", GameWorld.SystemSender("Board"),
                new GSData().Set("myPlayer", GameWorld.Entity("Player", null, null, userId))
                    .Set("myClub", GameWorld.Entity("Club", null, null, Pitchwarden.Server.Store.ObjectIds.Ref(clubId))), new GSData());
            foreach (var (to, extCode, data) in server.World.TakePushes()) ctx.Push(to, extCode, data);
        }
    }

    private static long Amount(GSData part, string category, GSData kept)
    {
        var amount = RequestContext.OptionalLong(part, category) ?? 0;
        if (amount is < -GameWorld.MaxMoney or > GameWorld.MaxMoney)
            throw BackendException.Error($"The forecast's '{category}' is out of range");
        kept.Set(category, amount);
        return amount;
    }

    private void BuyCurrencyPack(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var shortCode = ctx.String("shortCode", 64);
        var pack = Packs().FirstOrDefault(p => p.GetString("shortCode") == shortCode) ?? throw BackendException.Error($"Unknown currency pack '{shortCode}'");
        var price = pack.GetLong("currency2Cost") ?? 0;
        var money = pack.GetLong("currency1Cost") ?? 0;
        if (price <= 0 || money <= 0) throw BackendException.Error($"The currency pack '{shortCode}' cannot be bought");
        var account = ctx.RequireAccount();
        var coins = account.GetLong("currency2") ?? 0;
        if (coins < price) throw BackendException.Error("Not enough coins", InsufficientCredit2);
        account.Set("currency2", coins - price);
        Book(ctx, "investments", "currency_pack", money);
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
        ctx.ScriptData.Set("product", pack);
    }

    private List<GSData> Packs() => server.Content.Property("currencyPacks")?.GetGSDataList("products") ?? new List<GSData>();

    private void GetDailyGiftInstance(RequestContext ctx) =>
        ctx.ScriptData.Set("dailyGiftInstance", Out(TodaysGift(ctx)));

    private void CollectDailyGift(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var gift = TodaysGift(ctx);
        if (gift.GetBoolean("collected") == true) throw BackendException.Error("Today's gift was collected already", LimitReached);
        var amount = gift.GetLong("rewardAmount") ?? 0;
        var account = ctx.RequireAccount();
        if (gift.GetString("rewardType") == "budget") Book(ctx, "investments", "daily_gift", amount);
        else account.Set("currency2", (account.GetLong("currency2") ?? 0) + amount);
        gift.Set("collected", true);
        account.Set(GiftKey, gift);
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
        ctx.ScriptData.Set("dailyGiftInstance", Out(gift));
    }

    /// <summary>Today's gift (UTC day), drawn once per account and day from the content's weighted table.</summary>
    private GSData TodaysGift(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var account = ctx.RequireAccount();
        var day = ctx.NowMs / 86_400_000;
        if (account.GetGSData(GiftKey) is { } held && held.GetLong("day") == day) return held;
        var table = (server.Content.Property("DailyGift")?.GetGSDataList("gifts") ?? new List<GSData>())
            .Where(g => (g.GetLong("weight") ?? 0) > 0 && (g.GetLong("rewardAmount") ?? 0) > 0 && g.GetString("rewardType") is "coins" or "budget").ToList();
        var gift = new GSData().Set("day", day).Set("collected", false);
        if (table.Count == 0) gift.Set("rewardType", "nothing").Set("rewardAmount", 0L);
        else
        {
            var rng = WorldRandom.For(server.World.SeedValue, "dailyGift:" + userId, day);
            var pick = rng.Next(1, (int)Math.Min(int.MaxValue, table.Sum(g => g.GetLong("weight") ?? 0)));
            var entry = table.First(g => (pick -= (int)(g.GetLong("weight") ?? 0)) <= 0);
            gift.Set("rewardType", entry.GetString("rewardType")).Set("rewardAmount", entry.GetLong("rewardAmount") ?? 0);
        }
        account.Set(GiftKey, gift);
        server.Accounts.Save(userId, account);
        return gift;
    }

    private static GSData Out(GSData gift) =>
        new GSData().Set("collected", gift.GetBoolean("collected") ?? false).Set("rewardAmount", gift.GetLong("rewardAmount") ?? 0)
            .Set("rewardType", gift.GetString("rewardType") ?? "nothing");
}
