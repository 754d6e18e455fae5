using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The youth academy's events: youth players, their signing, the perk set with its reroll and premium perk, and
/// the youth players the club's letters offer. Every event works on the caller's own club only; prices come from
/// the server's content, never from the client, which only says what it expects to pay.
/// </summary>
public sealed class YouthAcademyEvents : IRequestFeature
{
    public const string TaskName = "youthOffers";
    public const int InsufficientCredit2 = 9002;

    private readonly BackendServer _server;

    public YouthAcademyEvents(BackendServer server)
    {
        _server = server;
        server.Tasks.Add(TaskName, OfferIfDue);
    }

    private World.World World => _server.World;

    public void Register(RequestRegistry registry)
    {
        registry.Event("loadYouthPlayersByClubId", ctx => ctx.ScriptData.Set("players", World.YouthPlayersOf(OwnClub(ctx), ctx.NowMs).Cast<object?>().ToList()));
        registry.Event("buyYouthPlayerById", ctx =>
        {
            var club = OwnClub(ctx);
            ctx.ScriptData.Set("fieldPlayer", World.SignYouthPlayer(club, ctx.Id("youthPlayerId"), ctx.NowMs));
        });
        registry.Event("dismissYouthPlayerById", ctx =>
        {
            var club = World.ClubIdOfManager(ctx.RequireUserId()) ?? throw BackendException.Error("The manager has no club");
            World.DismissYouthPlayer(club, ctx.Id("youthPlayerId"), ctx.NowMs);
        });
        registry.Event("generateYouthPlayer", ctx =>
        {
            ctx.ScriptData.Set("yp", World.AcceptYouthOffer(OwnClub(ctx), ctx.Id("letterId"), ctx.NowMs));
            Push(ctx);
        });
        registry.Event("loadPerks", ctx => ctx.ScriptData.Set("perks", World.PerksOf(OwnClub(ctx), ctx.NowMs).Cast<object?>().ToList()));
        registry.Event("applyPerk", ctx =>
        {
            var club = OwnClub(ctx);
            ctx.ScriptData.Set("youthPlayer", World.ApplyPerk(club, ctx.Id("youthPlayerId"), ctx.Id("perkId"), ctx.NowMs));
        });
        registry.Event("rollPerks", RollPerks);
        registry.Event("buyPremiumPerk", BuyPremiumPerk);
    }

    /// <summary>The reroll's price: the game configuration's, or 3 when it is 0 or missing.</summary>
    public int RerollPrice() => _server.Content.Property("game")?.GetInt("academyRerollCosts") is > 0 and var price ? price : Pitchwarden.Server.World.World.DefaultRerollPrice;

    private void RollPerks(RequestContext ctx)
    {
        var club = OwnClub(ctx);
        var price = RerollPrice();
        CheckPrice(ctx, price);
        // refused before anything is charged
        var perks = World.RerollPerks(club, ctx.NowMs);
        Charge(ctx, price);
        ctx.ScriptData.Set("perks", perks.Cast<object?>().ToList());
    }

    private void BuyPremiumPerk(RequestContext ctx)
    {
        var club = OwnClub(ctx);
        var perkId = ctx.Id("perkId");
        CheckPrice(ctx, Pitchwarden.Server.World.World.PremiumPerkPrice);
        World.CheckLockedPremiumPerk(club, perkId, ctx.NowMs);
        Charge(ctx, Pitchwarden.Server.World.World.PremiumPerkPrice);
        World.UnlockPremiumPerk(club, perkId, ctx.NowMs);
    }

    // the client says what it expects to pay; a different amount is refused, the server's price is charged
    private static void CheckPrice(RequestContext ctx, int price)
    {
        if (ctx.Long("useCoins") != price) throw BackendException.Error($"The price is {price} coins");
    }

    private void Charge(RequestContext ctx, int coins)
    {
        var userId = ctx.RequireUserId();
        var account = ctx.RequireAccount();
        var held = account.GetLong("currency2") ?? 0;
        if (held < coins) throw BackendException.Error("Not enough coins", InsufficientCredit2);
        if (coins == 0) return;
        account.Set("currency2", held - coins);
        _server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
    }

    // the club named in the request must be the caller's own
    private string OwnClub(RequestContext ctx)
    {
        var own = World.ClubIdOfManager(ctx.RequireUserId()) ?? throw BackendException.Error("The manager has no club");
        if (ctx.Id("clubId") != own) throw BackendException.Error("The club is not the manager's own");
        return own;
    }

    private void OfferIfDue(RequestContext ctx)
    {
        if (ctx.UserId is not { } userId || World.ClubIdOfManager(userId) is not { } club) return;
        if (World.OfferYouthPlayerIfDue(club, ctx.NowMs)) Push(ctx);
    }

    private void Push(RequestContext ctx)
    {
        foreach (var (to, extCode, data) in World.TakePushes()) ctx.Push(to, extCode, data);
    }
}
