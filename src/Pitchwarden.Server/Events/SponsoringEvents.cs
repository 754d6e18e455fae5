using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Events;

/// <summary>
/// Sponsoring ("Sponsoring"): one contract per club at a time, kept on the manager's account with the amounts the
/// server scaled to the club's league step when it was signed. The sponsor pays through the budget's booking
/// (money) and the account (coins), as its deal's trigger says: at the start, at each UTC midnight, on the day's
/// first request, per league match, per league win, at a promotion, or at the end. A contract that has run out, or
/// whose club a season end moved to another step, is removed and "sponsoringInstanceDeleted" pushed.
/// </summary>
public sealed class SponsoringEvents(BackendServer server) : IRequestFeature
{
    public const int TooManyInstances = 1101;
    public const string ContractKey = "_sponsoring";
    public const string DeletedMessage = "sponsoringInstanceDeleted";
    public const int DefaultEntryStep = 5;
    private const long DayMs = 86_400_000;

    public void Register(RequestRegistry registry)
    {
        registry.Event("loadSponsoringInstance", Load);
        registry.Event("startSponsoringInstance", Start);
    }

    private string OwnClub(RequestContext ctx)
    {
        var clubId = ctx.Id("clubId");
        if (server.World.ClubIdOfManager(ctx.RequireUserId()) != clubId) throw BackendException.Error("This is not your club");
        return clubId;
    }

    private void Load(RequestContext ctx)
    {
        OwnClub(ctx);
        var contract = Settle(ctx, server);
        if (contract != null) ctx.ScriptData.Set("instance", Out(contract));
    }

    private void Start(RequestContext ctx)
    {
        var clubId = OwnClub(ctx);
        var id = ctx.String("sponsorshipId", 64);
        var deal = server.Content.Property("Sponsoring")?.GetGSData(id) ?? throw BackendException.Error($"Unknown sponsorship '{id}'");
        if (Settle(ctx, server) != null) throw BackendException.Error("The club has a sponsor already", TooManyInstances);
        var step = server.World.Clubs.Get(clubId)?.GetInt("leagueStep") ?? DefaultEntryStep;
        var entry = EntryStep(server);
        var now = ctx.NowMs;
        var contract = new GSData().Set("sponsorshipId", id).Set("clubId", ObjectIds.Ref(clubId))
            .Set("startTime", now).Set("endTime", now + Math.Max(0, deal.GetLong("duration") ?? 0))
            .Set("trigger", deal.GetString("trigger") ?? "onEnd")
            .Set("currency1", Scale(deal.GetLong("currency1") ?? 0, step, entry)).Set("currency2", Scale(deal.GetLong("currency2") ?? 0, step, entry))
            .Set("settled", now).Set("loginDay", now / DayMs).Set("startStep", server.World.Clubs.Get(clubId)?.GetInt("leagueStep"));
        var account = ctx.RequireAccount();
        account.Set(ContractKey, contract);
        if (contract.GetString("trigger") == "instant") Pay(ctx, account, contract, 1);
        server.Accounts.Save(ctx.RequireUserId(), account);
        AccountRecord.PushUpdated(ctx, ctx.RequireUserId(), account);
        ctx.ScriptData.Set("instance", Out(contract));
    }

    /// <summary>The client's scaling: factor (entry − step) / (entry + 1) + 1 in single precision, truncated, never below 0.</summary>
    public static long Scale(long amount, int step, int entry)
    {
        var factor = (entry - step) / (float)(entry + 1) + 1f;
        return Math.Max(0, (long)(int)(amount * factor));
    }

    private static int EntryStep(BackendServer server)
    {
        foreach (var (_, value) in server.Content.Property("League")?.BaseData ?? new GSData().BaseData)
            if (value is GSData step && !step.ContainsKey("previousStep")) return step.GetInt("step") ?? DefaultEntryStep;
        return DefaultEntryStep;
    }

    private static GSData Out(GSData contract) => new GSData().Set("clubId", contract.GetGSData("clubId"))
        .Set("sponsorshipId", contract.GetString("sponsorshipId")).Set("startTime", contract.GetLong("startTime")).Set("endTime", contract.GetLong("endTime"));

    /// <summary>
    /// Pays what the caller's contract owes since it was last settled, and ends it once its time is up; the contract
    /// still running, or none.
    /// </summary>
    public static GSData? Settle(RequestContext ctx, BackendServer server)
    {
        if (ctx.UserId is not { } userId || ctx.Account is not { } account || account.GetGSData(ContractKey) is not { } contract) return null;
        var now = ctx.NowMs;
        var end = contract.GetLong("endTime") ?? 0;
        var settled = contract.GetLong("settled") ?? contract.GetLong("startTime") ?? now;
        var to = Math.Min(now, end);
        var times = 0;
        switch (contract.GetString("trigger"))
        {
            case "daily":
                if (to > settled) times = (int)(to / DayMs - settled / DayMs);
                break;
            case "onLogin":
                if (now < end && now / DayMs != contract.GetLong("loginDay"))
                {
                    times = 1;
                    contract.Set("loginDay", now / DayMs);
                }
                break;
            case "onMatch" or "onWin":
                if (to > settled && server.World.ClubIdOfManager(userId) is { } clubId)
                {
                    var (played, won) = server.World.LeagueResults(clubId, settled, to);
                    times = contract.GetString("trigger") == "onWin" ? won : played;
                }
                break;
            case "onEnd":
                if (now >= end) times = 1;
                break;
        }
        // a season end that moved the club ends the contract early; a promotion first pays a deal that pays for it
        var moved = false;
        if (server.World.ClubIdOfManager(userId) is { } ownClub && server.World.Clubs.Get(ownClub)?.GetInt("leagueStep") is { } stepNow)
        {
            if (contract.GetInt("startStep") is not { } startStep) contract.Set("startStep", stepNow);
            else if (startStep != stepNow && now < end)
            {
                moved = true;
                if (contract.GetString("trigger") == "onLeagueStepIncrease" && server.World.Content.Step(startStep)?.NextStep == stepNow) times++;
            }
        }
        contract.Set("settled", Math.Max(settled, to));
        if (times > 0) Pay(ctx, account, contract, times);
        if (now >= end || moved)
        {
            account.Remove(ContractKey);
            ctx.Push(userId, DeletedMessage, Out(contract));
            contract = null;
        }
        else account.Set(ContractKey, contract);
        server.Accounts.Save(userId, account);
        if (times > 0) AccountRecord.PushUpdated(ctx, userId, account);
        return contract;
    }

    private static void Pay(RequestContext ctx, GSData account, GSData contract, int times)
    {
        var money = (contract.GetLong("currency1") ?? 0) * times;
        var coins = (contract.GetLong("currency2") ?? 0) * times;
        if (money > 0) BudgetEvents.Book(ctx, "sponsoring", "sponsorship", money);
        if (coins > 0) account.Set("currency2", (account.GetLong("currency2") ?? 0) + coins);
    }
}
