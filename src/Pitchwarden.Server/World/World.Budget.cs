using Pitchwarden.Game.Mvcs.Budget.Model.Impl;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// The managers' season budgets. Every change of a manager's club money goes through <see cref="Book"/>, which
/// changes "currency1" and the current season's budget together and writes a transaction, so a budget's revenues
/// minus its costs always equal the club money.
/// </summary>
/// <remarks>
/// Waiting for their features, all in this list: the buildings' running costs, scouting signings and trainings camps (whichever lands second routes them through <see cref="Book"/>),
/// sponsoring income ("sponsoring") and the cups' prize money at the season's end (in SettleSeasonBudgets).
/// </remarks>
public sealed partial class World
{
    public const string BudgetUpdatedMessage = "budgetUpdated";
    public const int MaxTransactionsRead = 200;

    public static readonly string[] RevenueCategories = ["remainingBudget", "prizeMoney", "tickets", "sponsoring", "transferRevenues", "investments", "marketing"];
    public static readonly string[] CostCategories = ["fieldPlayerSalaries", "maintenance", "expansions", "transferCosts", "employees", "miscs", "taxes"];

    /// <summary>The world's seed, for draws of other features that must repeat.</summary>
    public long SeedValue => State().GetLong("seed") ?? 0;

    /// <summary>A manager starting afresh: his budgets and their bookings go.</summary>
    public void ResetBudgets(string userId)
    {
        foreach (var (id, _) in Budgets.Find("playerId", userId, 100_000))
        {
            foreach (var (transaction, _) in BudgetTransactions.Find("_budget", id, int.MaxValue)) BudgetTransactions.Delete(transaction);
            Budgets.Delete(id);
        }
    }

    internal DocumentCollection Budgets { get; }
    internal DocumentCollection BudgetTransactions { get; }
    private DocumentCollection AccountDocs { get; }

    /// <summary>
    /// Books an amount (negative for an expense) on the manager's account and current budget. The account record is
    /// changed in place and stored; the money stays within the 64-bit range, and what could be booked is booked.
    /// Returns the budget record as the client reads it.
    /// </summary>
    public GSData Book(string userId, GSData account, string category, string reason, long amount, long nowMs) =>
        Book(userId, account, category, reason, amount, nowMs, State().GetString("seasonId"));

    private GSData Book(string userId, GSData account, string category, string reason, long amount, long nowMs, string? seasonId)
    {
        var isRevenue = Array.IndexOf(RevenueCategories, category) >= 0;
        if (!isRevenue && Array.IndexOf(CostCategories, category) < 0) throw new ArgumentException($"Unknown budget category '{category}'");
        var (budgetId, budget) = OpenBudget(userId, account, seasonId, nowMs);
        var before = account.GetLong("currency1") ?? 0;
        var after = amount >= 0 ? (before > long.MaxValue - amount ? long.MaxValue : before + amount) : (before < long.MinValue - amount ? long.MinValue : before + amount);
        var booked = after - before;
        account.Set("currency1", after);
        AccountDocs.Put(userId, account);
        var part = budget.GetGSData(isRevenue ? "revenues" : "costs")!;
        part.Set(category, (part.GetLong(category) ?? 0) + (isRevenue ? booked : -booked));
        var index = budget.GetLong("_bookings") ?? 0;
        budget.Set("_bookings", index + 1);
        Budgets.Put(budgetId, budget);
        BudgetTransactions.Put(DerivedId(nowMs, budgetId + ":" + index), new GSData()
            .Set("_budget", budgetId)
            .Set("playerId", userId).Set("timestamp", nowMs).Set("category", category).Set("reason", reason)
            .Set("amount", booked).Set("balanceOld", before).Set("balanceNew", after));
        return Out(budget)!;
    }

    /// <summary>
    /// The account of the request being handled. The world books on that same record when it reaches its manager
    /// (a match day or a season's end run by the request), so the handler's own save of it keeps the booking.
    /// </summary>
    public (string UserId, GSData Doc)? RequestAccount { get; set; }

    private GSData? AccountOf(string userId) =>
        RequestAccount is { } live && live.UserId == userId ? live.Doc : AccountDocs.Get(userId);

    /// <summary>Books for a manager the world reaches by itself (match days, the season's end) and tells him.</summary>
    private void BookForManager(string userId, GSData account, string category, string reason, long amount, long nowMs, string? seasonId)
    {
        var record = Book(userId, account, category, reason, amount, nowMs, seasonId);
        _pushes.Add((userId, BudgetUpdatedMessage, record));
        _pushes.Add((userId, "playerUpdated", AccountRecord.Of(userId, account)));
    }

    /// <summary>The manager's budget of a season; a missing one of the current season opens with his money carried over.</summary>
    public GSData? BudgetOf(string userId, string seasonId) => Budgets.Get(BudgetKey(userId, seasonId)) is { } doc ? Out(doc) : null;

    /// <summary>The current season's budget, opened when missing (a new club, or one from before budgets).</summary>
    public GSData CurrentBudget(string userId, GSData account, long nowMs) => Out(OpenBudget(userId, account, State().GetString("seasonId"), nowMs).Doc)!;

    /// <summary>The current season's bookings, newest first.</summary>
    public List<GSData> CurrentTransactions(string userId)
    {
        if (State().GetString("seasonId") is not { } seasonId) return [];
        return BudgetTransactions.Descending("timestamp", "_budget", BudgetKey(userId, seasonId)).Take(MaxTransactionsRead).Select(t => Out(t.Doc)!).ToList();
    }

    private (string Id, GSData Doc) OpenBudget(string userId, GSData account, string? seasonId, long nowMs)
    {
        var key = BudgetKey(userId, seasonId ?? "");
        if (Budgets.Get(key) is { } existing) return (key, existing);
        var doc = NewBudget(userId, seasonId, account.GetLong("currency1") ?? 0, Utc(nowMs));
        Budgets.Put(key, doc);
        return (key, doc);
    }

    private static GSData NewBudget(string userId, string? seasonId, long remaining, DateTime now)
    {
        var revenues = new GSData();
        foreach (var category in RevenueCategories) revenues.Set(category, 0L);
        revenues.Set("remainingBudget", remaining);
        var costs = new GSData();
        foreach (var category in CostCategories) costs.Set(category, 0L);
        var doc = new GSData().Set("_id", ObjectIds.Ref(DerivedId(Ms(now), BudgetKey(userId, seasonId ?? "")))).Set("playerId", userId);
        if (seasonId != null) doc.Set("seasonId", ObjectIds.Ref(seasonId));
        return doc.Set("revenues", revenues).Set("costs", costs);
    }

    // ids that repeat with the world: the time's seconds and a hash of what the record is
    private static string DerivedId(long nowMs, string of)
    {
        var hash = System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(of));
        return (nowMs / 1000).ToString("x8") + Convert.ToHexStringLower(hash, 0, 8);
    }

    // one budget per manager and season, found without an index of its own
    private static string BudgetKey(string userId, string seasonId) => userId + ":" + seasonId;

    private static long Sum(GSData budget)
    {
        long sum = 0;
        foreach (var category in RevenueCategories) sum = unchecked(sum + (budget.GetGSData("revenues")?.GetLong(category) ?? 0));
        foreach (var category in CostCategories) sum = unchecked(sum - (budget.GetGSData("costs")?.GetLong(category) ?? 0));
        return sum;
    }

    /// <summary>
    /// A league match day: each manager's club pays its squad's salaries for one of the season's match days.
    /// </summary>
    private void PaySalaries(string seasonId, GSData season, long nowMs)
    {
        var days = Math.Max(1, season.GetLongList("matchSlots")?.Count ?? 1);
        foreach (var (leagueId, _) in Leagues.Find("_season", seasonId, 100_000))
        foreach (var (clubId, club) in Clubs.Find("_league", leagueId, 100))
        {
            if (club.GetString("playerId") is not { Length: > 0 } manager) continue;
            var salaries = SquadDocs(clubId).Sum(p => p.Doc.GetLong("salary") ?? 0);
            if (salaries > 0 && AccountOf(manager) is { } account)
                BookForManager(manager, account, "fieldPlayerSalaries", "salaries", -(salaries / days), nowMs, seasonId);
        }
    }

    /// <summary>
    /// The season's end for the managers: taxes on the finished budget, and the next season's budget opens with the
    /// finished result carried over and the league's prize money (by the step and rank just finished).
    /// </summary>
    private void SettleSeasonBudgets(string finishedSeasonId, GSData finishedSeason, string nextSeasonId, long nowMs)
    {
        var rate = (float)(finishedSeason.GetDouble("taxes") ?? 0);
        var entryStep = Content.Entry.Step;
        foreach (var (_, club) in Clubs.All())
        {
            if (club.GetString("playerId") is not { Length: > 0 } manager || AccountOf(manager) is not { } account) continue;
            var (_, finished) = OpenBudget(manager, account, finishedSeasonId, nowMs);
            var investments = finished.GetGSData("revenues")?.GetLong("investments") ?? 0;
            var charged = finished.GetGSData("costs")?.GetLong("taxes") ?? 0;
            var taxes = charged > 0 ? 0 : BudgetRules.Taxes(Sum(finished), investments, rate);
            if (taxes > 0) BookForManager(manager, account, "taxes", "season_taxes", -taxes, nowMs, finishedSeasonId);
            var key = BudgetKey(manager, nextSeasonId);
            if (Budgets.Get(key) == null) Budgets.Put(key, NewBudget(manager, nextSeasonId, account.GetLong("currency1") ?? 0, Utc(nowMs)));
            var step = club.GetInt("lastSeasonLeagueStep") ?? entryStep;
            var rank = club.GetInt("lastSeasonLeagueRank") ?? 0;
            var prize = BudgetRules.LeaguePrizeMoney(entryStep, step, rank);
            // cup prize money joins here once the cups keep their results
            if (prize > 0) BookForManager(manager, account, "prizeMoney", "league_prize", prize, nowMs, nextSeasonId);
            else if (Budgets.Get(key) is { } opened) _pushes.Add((manager, BudgetUpdatedMessage, Out(opened)!));
        }
    }
}
