/*
 * Serves the transfer market: listing players, offers between clubs, offers to players, signing,
 * and reading negotiations. A typical handler parses and checks its attributes, calls RunMarket so
 * that due changes happen first, lets the world carry out the step under the shared MarketRules,
 * and hands the result to Answer. Answer delivers the pushes, credits a seller and writes the
 * negotiation into the response. Signing has its own path, since it also charges the buyer. The
 * same market step is registered as a server task, so deals move on without a request.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Tasks;
using Pitchwarden.Server.World;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The transfer market and negotiations: listing, the club phase, the player phase, signing, the negotiation
/// reads and the direct-transfer counts. Every amount is checked here and priced by the world, never taken from
/// the client. The market moves on (computer offers, time-outs) before each of these requests and as a task.
/// </summary>
public sealed class TransferEvents : IRequestFeature
{
    public const string TaskName = "market";
    public const int MaxIds = 200;

    private readonly BackendServer _server;
    /// <summary>
    /// Built once in the constructor from the "transfer" and "game" properties, so requests and the
    /// market task work under the same rules.
    /// </summary>
    private readonly MarketRules _rules;

    public TransferEvents(BackendServer server)
    {
        _server = server;
        _rules = MarketRules.From(server.Content.Property("transfer"), server.Content.Property("game"));
        server.Tasks.Add(TaskName, ctx => Push(ctx, World.RunMarketDue(_rules, ctx.NowMs)));
    }

    private World.World World => _server.World;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getTransferFieldPlayers", GetTransferFieldPlayers);
        registry.Event("setFieldPlayerTransferState", SetFieldPlayerTransferState);
        registry.Event("setFieldPlayerSellableState", SetFieldPlayerSellableState);
        registry.Event("SendClubOffer", SendClubOffer);
        registry.Event("sendClubClaims", SendClubClaims);
        registry.Event("agreeClubDeal", ctx =>
        {
            var id = IdAttribute(ctx, "negotiationId");
            RunMarket(ctx);
            Answer(ctx, World.AgreeClubDeal(ctx.RequireUserId(), id, _rules, ctx.NowMs));
        });
        registry.Event("abortNegotiation", ctx =>
        {
            var id = IdAttribute(ctx, "negotiationId");
            RunMarket(ctx);
            Answer(ctx, World.AbortNegotiation(ctx.RequireUserId(), id, ctx.NowMs));
        });
        registry.Event("makeFieldPlayerOffer", MakeFieldPlayerOffer);
        registry.Event("signFieldPlayerContract", SignFieldPlayerContract);
        registry.Event("getMyNegotiations", ctx =>
        {
            RunMarket(ctx, booked: true);
            Negotiations(ctx, World.NegotiationsOf(ctx.RequireUserId()));
        });
        registry.Event("getNegotiationsByIds", GetNegotiationsByIds);
        registry.Event("getFieldPlayerNegotiationStatus", GetFieldPlayerNegotiationStatus);
        registry.Event("getDirectTransferCount", ctx =>
        {
            // Like the other reads here, this accepts the world as booked so far; requests that
            // change a deal leave the flag off.
            RunMarket(ctx, booked: true);
            var owner = IdAttribute(ctx, "ownerClubId");
            if (World.Club(owner) == null) throw BackendException.Error("Unknown club");
            ctx.ScriptData.Set("directNegotiationCountData", World.DirectTransferRecord(ctx.RequireUserId(), owner));
        });
        registry.Event("getAllDirectTransfersSeasonCount", ctx =>
        {
            RunMarket(ctx, booked: true);
            ctx.ScriptData.Set("directTransferCount", World.SeasonDirectTransferCountOf(ctx.RequireUserId()));
        });
    }

    /// <summary>
    /// What a request reads is current: the world's time-bound changes first, then the market's. A read that may
    /// answer from the world as booked so far (<paramref name="booked"/>) leaves both to the world's catch-up while
    /// one runs: the market's steps must not overtake the slots still to be booked.
    /// </summary>
    internal void RunMarket(RequestContext ctx, bool booked = false)
    {
        // Only callers that pass the flag can leave early. Requests that make, change or sign a
        // deal do not pass it, so their step runs on a world and market brought up to the
        // request's time.
        if (booked && World.CatchingUpInSteps) return;
        WorldTask.Run(ctx, World);
        Push(ctx, World.RunMarketDue(_rules, ctx.NowMs));
    }

    private void GetTransferFieldPlayers(RequestContext ctx)
    {
        var realmId = IdAttribute(ctx, "realmId");
        RunMarket(ctx, booked: true);
        var own = World.ClubOfManager(ctx.RequireUserId()) ?? throw BackendException.Error("You have no club");
        // A manager can list only the realm of the own club; the id sent has to match it.
        if (ObjectIds.FromRef(own.GetGSData("realmId")) != realmId) throw BackendException.Error("The realm is not yours");
        ctx.ScriptData.Set("transfers", World.MarketPlayersOfRealm(realmId).Cast<object?>().ToList());
    }

    private void SetFieldPlayerTransferState(RequestContext ctx)
    {
        var fieldPlayerId = IdAttribute(ctx, "fieldPlayerId");
        var onList = Flag(ctx, "isOnTransferList");
        // A price is demanded only when the player goes on the list. Taking him off works without
        // one and passes 0.
        var claim = onList ? ctx.Long("claimedValue") : ctx.OptionalLong("claimedValue") ?? 0;
        RunMarket(ctx);
        var (player, pushes) = World.SetTransferState(ctx.RequireUserId(), fieldPlayerId, onList, claim, _rules, ctx.NowMs);
        Push(ctx, pushes);
        ctx.ScriptData.Set("fieldPlayer", player);
    }

    private void SetFieldPlayerSellableState(RequestContext ctx)
    {
        var fieldPlayerId = IdAttribute(ctx, "fieldPlayerId");
        var sellable = Flag(ctx, "isSellable");
        ctx.ScriptData.Set("fieldPlayer", World.SetSellable(ctx.RequireUserId(), fieldPlayerId, sellable));
    }

    private void SendClubOffer(RequestContext ctx)
    {
        var fieldPlayerId = IdAttribute(ctx, "fieldPlayerId");
        // Attributes are read before RunMarket, so a malformed request is refused before the
        // market has moved on.
        var amount = Amount(ctx.Record("offer"));
        RunMarket(ctx);
        Answer(ctx, World.SendClubOffer(ctx.RequireUserId(), fieldPlayerId, amount, _rules, ctx.NowMs));
    }

    private void SendClubClaims(RequestContext ctx)
    {
        var negotiationId = IdAttribute(ctx, "negotiationId");
        var amount = Amount(ctx.Record("claims"));
        RunMarket(ctx);
        Answer(ctx, World.SendClubClaims(ctx.RequireUserId(), negotiationId, amount, _rules, ctx.NowMs));
    }

    private void MakeFieldPlayerOffer(RequestContext ctx)
    {
        var fieldPlayerId = IdAttribute(ctx, "fieldPlayerId");
        // The id is optional: its absence passes null to the world, but one that is present and
        // malformed is still an error.
        var negotiationId = ctx.OptionalRecord("negotiationId") != null ? IdAttribute(ctx, "negotiationId") : null;
        var offer = ctx.Record("offer");
        // The bounds are checked while the values are longs, which makes the casts to int below
        // lossless.
        var promise = WholeNumber(offer, "promise", 0, 4);
        var duration = WholeNumber(offer, "contractDuration", 0, 100);
        var salary = Amount(offer);
        RunMarket(ctx);
        Answer(ctx, World.MakeFieldPlayerOffer(ctx.RequireUserId(), fieldPlayerId, negotiationId, (int)promise, salary, (int)duration, _rules, ctx.NowMs));
    }

    private void SignFieldPlayerContract(RequestContext ctx)
    {
        var negotiationId = IdAttribute(ctx, "negotiationId");
        var coinPrice = ctx.Long("coinPrice");
        RunMarket(ctx);
        var userId = ctx.RequireUserId();
        var buyer = ctx.RequireAccount();
        // The world gets the buyer's balances and the coin price the client sent, and returns the
        // fee and coins of the deal. The bookings below use those returned amounts.
        var signing = World.SignContract(userId, negotiationId, coinPrice, buyer.GetLong("currency1") ?? 0, buyer.GetLong("currency2") ?? 0, _rules, ctx.NowMs);
        // An extension moves no money here: no coins, no fee and no credit to a seller. It only
        // sends its pushes and the answer.
        if (!signing.IsExtension)
        {
            buyer.Set("currency2", (buyer.GetLong("currency2") ?? 0) - signing.Coins);
            // Costs are booked as negative amounts: a fee of 1000 books -1000 for the buyer here
            // and +1000 for the seller below. A fee of 0 makes no booking for the buyer.
            if (signing.Fee != 0) BudgetEvents.Book(ctx, "transferCosts", "transfer_buy", -signing.Fee);
            _server.Accounts.Save(userId, buyer);
            AccountRecord.PushUpdated(ctx, userId, buyer);
            // The credit is skipped when the seller's user id is null or empty, as there is then
            // no account to book on.
            if (signing.SellerUserId is { Length: > 0 } seller) Credit(ctx, seller, signing.Fee);
        }
        Push(ctx, signing.Pushes);
        ctx.ScriptData.Set("fieldPlayer", signing.FieldPlayer).Set("negotiation", signing.Negotiation);
    }

    private void GetNegotiationsByIds(RequestContext ctx)
    {
        var wrapper = ctx.Record("listWrapper");
        if (wrapper.GetList("negotiationIds") is not { } list) throw BackendException.Error("The attribute 'negotiationIds' is missing");
        // Exactly 200 ids are accepted, 201 are refused. The count is tested before any id is
        // converted.
        if (list.Count > MaxIds) throw BackendException.Error($"At most {MaxIds} ids are answered");
        // ToList makes the conversion happen here, so one malformed id refuses the whole request
        // before the market runs; without it the error would surface only when the ids are first
        // read.
        var ids = list.Select(v => ObjectIds.FromRef(v as GSData) ?? throw BackendException.Error("The attribute 'negotiationIds' holds a malformed id")).ToList();
        RunMarket(ctx, booked: true);
        Negotiations(ctx, World.NegotiationsByIds(ctx.RequireUserId(), ids));
    }

    private void GetFieldPlayerNegotiationStatus(RequestContext ctx)
    {
        var fieldPlayerId = IdAttribute(ctx, "fieldplayerId");
        RunMarket(ctx, booked: true);
        ctx.ScriptData.Set("negotiation", World.NegotiationStatus(ctx.RequireUserId(), fieldPlayerId, _rules, ctx.NowMs));
    }

    /// <summary>
    /// Common end of the negotiation steps. Credit and warning are optional: without a warning the
    /// response has no "Warning" key at all.
    /// </summary>
    private void Answer(RequestContext ctx, MarketAnswer answer)
    {
        Push(ctx, answer.Pushes);
        if (answer.Credit is { } credit) Credit(ctx, credit.UserId, credit.Amount);
        if (answer.Warning != null) ctx.ScriptData.Set("Warning", answer.Warning);
        ctx.ScriptData.Set("negotiation", answer.Negotiation);
    }

    private void Credit(RequestContext ctx, string userId, long amount)
    {
        // A user without a stored account is passed over silently, and the deal itself still
        // stands.
        if (_server.Accounts.Get(userId)?.Doc is not { } seller) return;
        // the seller may be the requesting manager, whose account the request holds
        if (userId == ctx.UserId && ctx.Account is { } own) seller = own;
        BudgetEvents.BookFor(ctx, userId, seller, "transferRevenues", "transfer_sale", amount);
    }

    private static void Negotiations(RequestContext ctx, List<GSData> negotiations) =>
        ctx.ScriptData.Set("negotiations", negotiations.Cast<object?>().ToList());

    /// <summary>The step's own messages, then what the world's changes left (a lineup rebuilt after a move).</summary>
    private void Push(RequestContext ctx, IEnumerable<WorldPush> pushes)
    {
        foreach (var push in pushes) ctx.Push(push.UserId, push.ExtCode, push.Data);
        foreach (var (userId, extCode, data) in World.TakePushes()) ctx.Push(userId, extCode, data);
    }

    /// <summary>
    /// Ids arrive as records, which FromRef turns into strings; a null from it becomes an error, so
    /// callers can rely on a non-null id. TournamentEvents reads its club id through this too.
    /// </summary>
    internal static string IdAttribute(RequestContext ctx, string key) =>
        ObjectIds.FromRef(ctx.Record(key)) ?? throw BackendException.Error($"The attribute '{key}' is not an id record");

    /// <summary>Booleans travel as 1 and 0; anything else is refused.</summary>
    internal static bool Flag(RequestContext ctx, string key) => ctx.Long(key) switch
    {
        1 => true,
        0 => false,
        _ => throw BackendException.Error($"The attribute '{key}' must be 0 or 1"),
    };

    /// <summary>
    /// Transfer sums and salaries both pass through here. The minimum is 1, so an offer of 0 is
    /// refused.
    /// </summary>
    private static long Amount(GSData terms) => WholeNumber(terms, "currency1", 1, Pitchwarden.Server.World.World.MaxMoney);

    /// <summary>
    /// Both bounds are inclusive: with 0 to 4, a promise of 4 passes and 5 is refused. A missing
    /// value is an error and is not replaced by the minimum.
    /// </summary>
    private static long WholeNumber(GSData record, string key, long min, long max)
    {
        var value = RequestContext.OptionalLong(record, key) ?? throw BackendException.Error($"The attribute '{key}' is missing");
        if (value < min || value > max) throw BackendException.Error($"The attribute '{key}' must be between {min} and {max}");
        return value;
    }
}
