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
/// A season's budget opens at the end of the season before with what the client's forecast counts: the result
/// carried over, the league's and the cup's prize money, the buildings' marketing revenue and their running costs
/// for the season; its salaries follow one share per match slot, so the slots of a season pay the squad's salaries
/// exactly once. A club founded during a season earns and pays its buildings' money from its first full season.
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
        // the budget history shows each reason's text: a reason without one is a fault here, not a "Booking" there
        if (!BookingReasons.All.Contains(reason)) throw new ArgumentException($"Unknown booking reason '{reason}'");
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
            .Set("amount", booked).Set("balanceOld", before).Set("balanceNew", after).Set("_index", index));
        return Out(budget)!;
    }

    /// <summary>
    /// The account of the request being handled. The world books on that same record when it reaches its manager
    /// (a match day or a season's end run by the request), so the handler's own save of it keeps the booking.
    /// </summary>
    public (string UserId, GSData Doc)? RequestAccount { get; set; }

    private GSData? AccountOf(string userId) =>
        RequestAccount is { } live && live.UserId == userId ? live.Doc : AccountDocs.Get(userId);

    /// <summary>The account's creation time, as <see cref="AccountOf"/> holds it, read in place.</summary>
    private long? AccountCreated(string userId) =>
        RequestAccount is { } live && live.UserId == userId ? live.Doc.GetLong("created") : AccountDocs.Look(userId, a => a.GetLong("created"));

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
        // the newest by the index, then bookings of the same moment (a season's opening) newest first too, by their
        // order in the budget
        return BudgetTransactions.Descending("timestamp", "_budget", BudgetKey(userId, seasonId)).Take(MaxTransactionsRead)
            .OrderByDescending(t => t.Doc.GetLong("timestamp") ?? 0).ThenByDescending(t => t.Doc.GetLong("_index") ?? 0)
            .Select(t => Out(t.Doc)!).ToList();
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
    /// A match slot: each manager's club pays its squad's share of the season's salaries for that slot. The shares
    /// are cut so the season's slots add up to the whole salaries, with no remainder lost to rounding.
    /// </summary>
    private void PaySalaries(string seasonId, GSData season, int slot, long nowMs)
    {
        var days = Math.Max(1, season.GetLongList("matchSlots")?.Count ?? 1);
        slot = Math.Clamp(slot, 0, days - 1);
        // the leagues and clubs read in place: only the managers' names are taken
        foreach (var leagueId in Leagues.FindLook("_season", seasonId, 100_000, (id, _) => id))
        foreach (var (clubId, manager) in Clubs.FindLook("_league", leagueId, 100, (id, c) => (Id: id, Manager: c.GetString("playerId"))))
        {
            if (manager is not { Length: > 0 }) continue;
            // read in place unless this operation holds the squad already
            var salaries = _squads.TryGetValue(clubId, out var squad) ? squad.Sum(p => p.Doc.GetLong("salary") ?? 0)
                : Players.FindLook("_club", clubId, 10_000, (_, p) => p.GetLong("salary") ?? 0).Sum();
            var share = SalaryShare(salaries, slot, days);
            if (share > 0 && AccountOf(manager) is { } account)
                BookForManager(manager, account, "fieldPlayerSalaries", BookingReasons.Salaries, -share, nowMs, seasonId);
        }
    }

    /// <summary>The part of a season's salaries due at a slot: the shares of all slots add up to the salaries.</summary>
    public static long SalaryShare(long salaries, int slot, int slots)
    {
        if (slots <= 0 || slot < 0 || slot >= slots) return 0;
        return (long)((Int128)salaries * (slot + 1) / slots - (Int128)salaries * slot / slots);
    }

    /// <summary>
    /// The developers' jump settles a slot nobody watched: each manager's home match of it pays its rewards as the
    /// manager's collection would (tickets as club money, a tip's reward as coins), once.
    /// </summary>
    private void CollectSlotRewards(string seasonId, int slot, long nowMs)
    {
        var factors = RewardFactors.From(_library.Property("matchProperties"));
        foreach (var (matchId, match) in Matches.Find("_slot", SlotKey(seasonId, slot), 100_000).ToList())
        foreach (var clubId in new[] { Id(match, "clubHome"), Id(match, "clubGuest") }.OfType<string>().Distinct())
        {
            if (match.GetBoolean("isFinished") != true || ManagerOf(clubId) is not { } manager || AccountOf(manager) is not { } account) continue;
            var rewards = MatchRewards(manager, matchId, factors);
            if (rewards.GetBoolean("isCollected") == true) continue;
            var (ticket, bet) = (rewards.GetLong("ticketReward") ?? 0, rewards.GetLong("betReward") ?? 0);
            MarkRewardsCollected(matchId, clubId);
            if (bet > 0)
            {
                var coins = account.GetLong("currency2") ?? 0;
                account.Set("currency2", coins > long.MaxValue - bet ? long.MaxValue : coins + bet);
                AccountDocs.Put(manager, account);
            }
            if (ticket != 0) BookForManager(manager, account, "tickets", BookingReasons.MatchTickets, ticket, nowMs, seasonId);
            else if (bet > 0) _pushes.Add((manager, "playerUpdated", AccountRecord.Of(manager, account)));
        }
    }

    /// <summary>
    /// The season's end for the managers: taxes on the finished budget, and the next season's budget opens with the
    /// finished result carried over, the league's prize money (by the step and rank just finished), the cup's prize
    /// money (by the phase and rank the club's cup statistic reached), and the buildings' marketing revenue and
    /// running costs for the season at their levels now. Each is booked once, by the season's end that runs once.
    /// </summary>
    private void SettleSeasonBudgets(string finishedSeasonId, GSData finishedSeason, string nextSeasonId, ISet<string> leagueClubs, long nowMs)
    {
        var rate = (float)(finishedSeason.GetDouble("taxes") ?? 0);
        var entryStep = Content.Entry.Step;
        foreach (var (clubId, club) in Clubs.All())
        {
            if (club.GetString("playerId") is not { Length: > 0 } manager || AccountOf(manager) is not { } account) continue;
            var (_, finished) = OpenBudget(manager, account, finishedSeasonId, nowMs);
            var investments = finished.GetGSData("revenues")?.GetLong("investments") ?? 0;
            var charged = finished.GetGSData("costs")?.GetLong("taxes") ?? 0;
            var taxes = charged > 0 ? 0 : BudgetRules.Taxes(Sum(finished), investments, rate);
            if (taxes > 0) BookForManager(manager, account, "taxes", BookingReasons.SeasonTaxes, -taxes, nowMs, finishedSeasonId);
            var key = BudgetKey(manager, nextSeasonId);
            if (Budgets.Get(key) == null) Budgets.Put(key, NewBudget(manager, nextSeasonId, account.GetLong("currency1") ?? 0, Utc(nowMs)));
            var booked = false;
            void Open(string category, string reason, long amount)
            {
                if (amount == 0) return;
                BookForManager(manager, account, category, reason, amount, nowMs, nextSeasonId);
                booked = true;
            }
            var step = club.GetInt("lastSeasonLeagueStep") ?? entryStep;
            var rank = club.GetInt("lastSeasonLeagueRank") ?? 0;
            Open("prizeMoney", BookingReasons.LeaguePrize, BudgetRules.LeaguePrizeMoney(entryStep, step, rank));
            Open("prizeMoney", BookingReasons.CupPrize, CupPrizeMoney(clubId, finishedSeasonId));
            var (marketing, upkeep) = BuildingSeasonMoney(manager, leagueClubs.Contains(clubId), nowMs);
            Open("marketing", BookingReasons.Marketing, marketing);
            Open("maintenance", BookingReasons.Upkeep, -upkeep);
            if (!booked && Budgets.Get(key) is { } opened) _pushes.Add((manager, BudgetUpdatedMessage, Out(opened)!));
        }
    }

    /// <summary>
    /// A club's prize money of a season's cup: every prize entry of the phase and rank its statistic reached (none
    /// without a cup).
    /// </summary>
    public long CupPrizeMoney(string clubId, string seasonId)
    {
        long sum = 0;
        foreach (var (cupId, cup) in Tournaments.Find("_season", seasonId, 10))
        {
            if (CupStatistic(cupId, clubId) is not { } stat || Content.Cup(cup.GetString("type") ?? "") is not { } format) continue;
            sum += format.Prize(stat.Doc.GetString("phase") ?? "", stat.Doc.GetInt("rank") ?? 0);
        }
        return sum;
    }

    /// <summary>
    /// A season's marketing revenue and running costs of the manager's buildings at their levels now. Marketing
    /// takes the fans' budget bonus of a club that played the league just finished, as the forecast does.
    /// </summary>
    public (long Marketing, long Upkeep) BuildingSeasonMoney(string userId, bool playedLeague, long nowMs)
    {
        long revenue = 0, upkeep = 0;
        foreach (var level in CurrentBuildingLevels(userId, nowMs))
        {
            revenue += level.GetGSData("properties")?.GetInt("marketingRevenue") ?? 0;
            upkeep += level.GetInt("runningCost1") ?? 0;
        }
        var bonus = (float)(FanBonusOf?.Invoke(userId)?.GetDouble("budgetBonus") ?? 0);
        var factor = BudgetRules.MarketingFactor(playedLeague, true, bonus, 0f, 0, Content.Entry.Step);
        return (BudgetRules.MarketingRevenue(revenue, factor), upkeep);
    }
}
