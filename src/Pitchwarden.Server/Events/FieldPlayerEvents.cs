/*
 * Turns requests about field players into calls on the world: a handler reads and checks its
 * input, finds the caller's user or club, calls server.World and puts the result into ScriptData.
 * Handlers that depend on what has fallen due run the world task before they read or change
 * players. Those that release or loan a player then forward the pushes the world has queued. The
 * class keeps no state of its own; players and loans are held by the world, money by the caller's
 * account. The helpers at the end check nested input and throw a BackendException on the first bad
 * value.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Tasks;
using Pitchwarden.Server.World;

namespace Pitchwarden.Server.Events;

/// <summary>Field players: squads, players by id, the search, statistics, former players, release and loans.</summary>
public sealed class FieldPlayerEvents(BackendServer server) : IRequestFeature
{
    /// <summary>
    /// The limit is inclusive: IdList takes 200 ids and refuses 201, duplicates counted.
    /// </summary>
    public const int MaxIds = 200;
    public const int InsufficientCredit1 = 9001;
    public const int LoanOfferGone = Pitchwarden.Server.World.World.LoanOfferGone;

    /// <summary>
    /// In expressions below, World means this property and not the namespace, so constants of the
    /// world class such as MaxMoney need their full name.
    /// </summary>
    private World.World World => server.World;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getFieldPlayersByClub", GetFieldPlayersByClub, readsOnly: true);
        registry.Event("getFieldPlayersByIds", GetFieldPlayersByIds, readsOnly: true);
        registry.Event("getFieldPlayersStatistics", GetFieldPlayersStatistics);
        registry.Event("searchFieldPlayers", SearchFieldPlayers, readsOnly: true);
        registry.Event("getFormerFieldPlayersForClub", GetFormerFieldPlayersForClub);
        registry.Event("releaseFieldPlayer", ReleaseFieldPlayer);
        registry.Event("markFPToLoan", MarkFPToLoan);
        registry.Event("loadAcceptedLoans", LoadAcceptedLoans);
        registry.Event("acceptFPLoanOffer", AcceptFPLoanOffer);
    }

    private void GetFieldPlayersByClub(RequestContext ctx)
    {
        var clubId = ctx.Id("clubId");
        // A missing attribute counts as 0, so only an explicit 1 asks for the recount.
        var recalculate = ctx.OptionalLong("recalculateSquadValue") ?? 0;
        if (recalculate is not (0 or 1)) throw BackendException.Error("The attribute 'recalculateSquadValue' must be 0 or 1");
        // Comes before the club and squad are read, so that both show the world after the run.
        WorldTask.RunOrBooked(ctx, World);
        if (World.Club(clubId) == null) throw BackendException.Error("Unknown club");
        // only the caller's own squad value is recounted on request
        if (recalculate == 1 && clubId == OwnClubId(ctx)) World.RecalculateSquadValue(clubId);
        ctx.ScriptData.Set("fieldPlayers", World.Squad(clubId).Cast<object?>().ToList());
    }

    private void GetFieldPlayersByIds(RequestContext ctx)
    {
        var ids = IdList(ctx);
        ctx.ScriptData.Set("fieldPlayers", World.FieldPlayersByIds(ids).Cast<object?>().ToList());
    }

    private void GetFieldPlayersStatistics(RequestContext ctx)
    {
        var ids = IdList(ctx);
        // The caller's own club goes along with the ids, so a manager without a club is refused
        // even when the id list is valid.
        ctx.ScriptData.Set("statistics", World.SquadStatistics(OwnClubId(ctx), ids).Cast<object?>().ToList());
    }

    private void SearchFieldPlayers(RequestContext ctx)
    {
        var realmId = ctx.Id("realmId");
        var query = ctx.Record("query");
        // Values outside these limits are refused, not cut: a positionStrength up to 120 is an
        // error and does not become 99. A range or end that is not sent is passed on as null.
        var search = new FieldPlayerSearch(Position(query),
            Range(query, "age", 0, 200), Range(query, "positionStrength", 0, 99),
            Range(query, "potentialStars", 0, 10), Range(query, "marketValue", 0, Pitchwarden.Server.World.World.MaxMoney));
        var ownClubId = OwnClubId(ctx);
        // The realm named in the request must be that of the caller's own club, so the search
        // below runs in no other realm.
        if (Ids(World.Club(ownClubId), "realmId") != realmId) throw BackendException.Error("The realm is not yours");
        ctx.ScriptData.Set("result", World.SearchFieldPlayers(realmId, ownClubId, search, ctx.NowMs).Cast<object?>().ToList());
    }

    private void GetFormerFieldPlayersForClub(RequestContext ctx)
    {
        var clubId = ctx.Id("clubId");
        if (clubId != OwnClubId(ctx)) throw BackendException.Error("Former players are shown for your own club only");
        ctx.ScriptData.Set("formerFieldPlayers", World.FormerPlayersOf(clubId).Cast<object?>().ToList());
    }

    private void ReleaseFieldPlayer(RequestContext ctx)
    {
        var fieldPlayerId = ctx.Id("fieldPlayerId");
        var userId = ctx.RequireUserId();
        WorldTask.Run(ctx, World);
        var (_, cost) = World.CheckRelease(userId, fieldPlayerId);
        var account = ctx.Account!;
        var money = account.GetLong("currency1") ?? 0;
        // The balance is checked before ReleaseFieldPlayer changes the world, so a manager who
        // cannot pay keeps the player. With a cost of 5,000 a balance of 5,000 is enough and 4,999
        // is not.
        if (money < cost) throw BackendException.Error("Not enough money to release the player", InsufficientCredit1);
        World.ReleaseFieldPlayer(userId, fieldPlayerId, ctx.NowMs);
        // The world queues pushes while it changes, and TakePushes hands them over. Each names its
        // own receiver in "to", which need not be the caller.
        foreach (var (to, extCode, data) in World.TakePushes()) ctx.Push(to, extCode, data);
        // A free release books and saves nothing, though the account push below still goes out.
        // Otherwise the fee is booked as a negative sum, and Save has to follow Book so that the
        // stored account includes it.
        if (cost > 0)
        {
            BudgetEvents.Book(ctx, "miscs", "release_fee", -cost);
            server.Accounts.Save(userId, account);
        }
        AccountRecord.PushUpdated(ctx, userId, account);
    }

    private void MarkFPToLoan(RequestContext ctx)
    {
        var fieldPlayerId = ctx.Id("fieldPlayerId");
        var userId = ctx.RequireUserId();
        WorldTask.Run(ctx, World);
        ctx.ScriptData.Set("fieldPlayer", World.MarkToLoan(userId, fieldPlayerId, ctx.NowMs));
        foreach (var (to, extCode, data) in World.TakePushes()) ctx.Push(to, extCode, data);
    }

    private void LoadAcceptedLoans(RequestContext ctx)
    {
        var clubId = ctx.Id("clubId");
        var seasonId = ctx.Id("seasonId");
        if (clubId != OwnClubId(ctx)) throw BackendException.Error("Loans are shown for your own club only");
        WorldTask.RunOrBooked(ctx, World);
        ctx.ScriptData.Set("loans", World.AcceptedLoans(clubId, seasonId).Cast<object?>().ToList());
    }

    private void AcceptFPLoanOffer(RequestContext ctx)
    {
        var letterId = ctx.Id("letterId");
        var loanId = ctx.Id("loanOfferId");
        var userId = ctx.RequireUserId();
        WorldTask.Run(ctx, World);
        // A null result leaves "offerLetter" out of the answer, but the request still succeeds and
        // its pushes are sent.
        if (World.AcceptLoanOffer(userId, letterId, loanId, ctx.NowMs) is { } letter) ctx.ScriptData.Set("offerLetter", letter);
        foreach (var (to, extCode, data) in World.TakePushes()) ctx.Push(to, extCode, data);
    }

    // ---- attributes ----

    private string OwnClubId(RequestContext ctx) =>
        World.ClubIdOfManager(ctx.RequireUserId()) ?? throw BackendException.Error("You have no club");

    /// <summary>
    /// Reads an id that is stored as a reference record under the key. A null record is passed
    /// through as null, so the caller's comparison fails instead of this look-up.
    /// </summary>
    private static string? Ids(GSData? record, string key) => ObjectIds.FromRef(record?.GetGSData(key));

    private static List<string> IdList(RequestContext ctx)
    {
        var wrapper = ctx.Record("listWrapper");
        if (wrapper.GetList("fieldPlayerIds") is not { } list) throw BackendException.Error("The attribute 'listWrapper.fieldPlayerIds' is missing");
        if (list.Count is 0 or > MaxIds) throw BackendException.Error($"Between 1 and {MaxIds} field player ids are needed");
        // An entry that is not a record becomes null through "as" and ends in the same error as a
        // record without an id, so one bad entry refuses the whole list. ToList makes the check
        // run here; a lazy Select would throw only once the world read the ids.
        return list.Select(v => ObjectIds.FromRef(v as GSData) ?? throw BackendException.Error("A field player id is no id record")).ToList();
    }

    private static string? Position(GSData query)
    {
        var position = RequestContext.OptionalString(query, "position", 32);
        // A missing position and the text "none" both give null, which is no error. Other texts
        // must be among the content's positions.
        if (position is null or "none") return null;
        if (!WorldContent.Positions.Contains(position)) throw BackendException.Error($"Unknown position '{position}'");
        return position;
    }

    private static (long? Min, long? Max) Range(GSData query, string key, long lowest, long highest)
    {
        var range = RequestContext.OptionalRecord(query, key);
        var min = Bound(range, "min", key, lowest, highest);
        var max = Bound(range, "max", key, lowest, highest);
        // A comparison with null is false, so a range with one open end passes. 20 to 20 is
        // allowed, 30 to 20 is refused.
        if (min > max) throw BackendException.Error($"The range '{key}' ends before it starts");
        return (min, max);
    }

    private static long? Bound(GSData? range, string end, string key, long lowest, long highest)
    {
        // No range record, no such end and an end set to null all mean the same: an open end.
        if (range == null || !range.TryGetValue(end, out var value) || value == null) return null;
        var number = RequestContext.WholeNumber(value) ?? throw BackendException.Error($"The bound '{key}.{end}' must be a whole number");
        // Both limits belong to the range: for "age", 0 and 200 pass, -1 and 201 are refused.
        if (number < lowest || number > highest) throw BackendException.Error($"The bound '{key}.{end}' lies outside {lowest} to {highest}");
        return number;
    }
}
