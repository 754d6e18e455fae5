using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Events;

/// <summary>
/// Scouting: the caller's realm's list with his scoutings, scouting a listed player, finishing a scouting at once
/// for coins and signing a listed player; and the realm's rumours. The realm and every price are the server's; the
/// client only names the player or the scouting.
/// </summary>
public sealed class ScoutingEvents(BackendServer server) : IRequestFeature
{
    public const int InsufficientCredit2 = 9002;

    private World.World World => server.World;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getScoutingListByRealmId", ctx =>
        {
            var (list, pushes) = World.ScoutingListOf(OwnRealm(ctx), ctx.NowMs);
            ctx.ScriptData.Set("scoutingList", list).Set("scoutingInstances", World.ScoutingInstancesOf(ctx.RequireUserId(), list).Cast<object?>().ToList());
            foreach (var push in pushes) ctx.Push(push.UserId, push.ExtCode, push.Data);
        });
        registry.Event("scoutFieldPlayer", ctx =>
        {
            var userId = ctx.RequireUserId();
            var realm = OwnRealm(ctx);
            var skip = (int)(server.Content.Property("game")?.GetLong("skipScoutingCosts") ?? 1);
            ctx.ScriptData.Set("scoutingInstance", World.ScoutFieldPlayer(userId, realm, ctx.Id("fieldPlayerId"), World.ScoutingBaseLevelOf(userId, ctx.NowMs), skip, ctx.NowMs));
        });
        registry.Event("finishScoutingInstant", ctx =>
        {
            var userId = ctx.RequireUserId();
            var id = ctx.Id("scoutingInstanceId");
            var (_, cost) = World.RunningScouting(userId, id, ctx.NowMs);
            var account = ctx.RequireAccount();
            var coins = account.GetLong("currency2") ?? 0;
            if (coins < cost) throw BackendException.Error("Not enough coins", InsufficientCredit2);
            account.Set("currency2", coins - cost);
            server.Accounts.Save(userId, account);
            ctx.ScriptData.Set("scoutingInstance", World.FinishScouting(id, ctx.NowMs));
            AccountRecord.PushUpdated(ctx, userId, account);
        });
        registry.Event("signScoutingFieldPlayerContract", SignScoutedPlayer);
        registry.Event("getRoumorsByRealmId", ctx => ctx.ScriptData.Set("roumors", World.RumoursOf(OwnRealm(ctx)).Cast<object?>().ToList()));
    }

    // the price is the server's, by the player's periods left on the list; the client only names him
    private void SignScoutedPlayer(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var realm = OwnRealm(ctx);
        var account = ctx.RequireAccount();
        var signing = World.SignScoutedPlayer(userId, realm, ctx.Id("fieldPlayerId"), account.GetLong("currency1") ?? 0, account.GetLong("currency2") ?? 0, ctx.NowMs);
        if (signing.Currency == "currency2") account.Set("currency2", (account.GetLong("currency2") ?? 0) - signing.Amount);
        else BudgetEvents.Book(ctx, "transferCosts", "scouting_buy", -signing.Amount);
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
        foreach (var push in signing.Pushes) ctx.Push(push.UserId, push.ExtCode, push.Data);
        ctx.ScriptData.Set("fieldPlayer", signing.FieldPlayer);
    }

    // the realm named must be the one of the caller's club
    private string OwnRealm(RequestContext ctx)
    {
        var club = World.ClubOfManager(ctx.RequireUserId()) ?? throw BackendException.Error("The manager has no club");
        var realm = ObjectIds.FromRef(club.GetGSData("realmId")) ?? throw BackendException.Error("The club has no realm");
        if (ctx.Id("realmId") != realm) throw BackendException.Error("The realm is not the manager's");
        return realm;
    }
}
