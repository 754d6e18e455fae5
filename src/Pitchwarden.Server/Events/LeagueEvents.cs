using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Tasks;

namespace Pitchwarden.Server.Events;

/// <summary>Leagues and seasons: the caller's current league, leagues by id and a season by id.</summary>
public sealed class LeagueEvents(BackendServer server) : IRequestFeature
{
    public const int MaxLeagueIds = 100;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getCurrentLeague", ctx =>
        {
            var userId = ctx.RequireUserId();
            WorldTask.RunOrBooked(ctx, server.World);
            // a manager without a club or league gets an answer without a league
            if (server.World.ClubIdOfManager(userId) is { } clubId && server.World.LeagueOfClub(clubId) is { } league)
                ctx.ScriptData.Set("league", league);
        }, readsOnly: true);
        registry.Event("getLeaguesByIds", GetLeaguesByIds, readsOnly: true);
        registry.Event("getSeasonById", GetSeasonById, readsOnly: true);
    }

    private void GetLeaguesByIds(RequestContext ctx)
    {
        ctx.RequireUserId();
        var list = ctx.Record("listWrapper").GetList("leagueIds") ?? throw BackendException.Error("The attribute 'listWrapper.leagueIds' must be a list");
        if (list.Count is 0 or > MaxLeagueIds) throw BackendException.Error($"Between 1 and {MaxLeagueIds} league ids are asked for at once");
        var ids = list.Select(entry => ObjectIds.FromRef(entry as GSData) is { } id && ObjectIds.IsValid(id)
            ? id : throw BackendException.Error("A league id of 'listWrapper.leagueIds' is no id")).ToList();
        WorldTask.RunOrBooked(ctx, server.World);
        // unknown ids are left out; each league once, in the order asked
        ctx.ScriptData.Set("leagues", ids.Distinct().Select(server.World.League).OfType<GSData>().Cast<object?>().ToList());
    }

    private void GetSeasonById(RequestContext ctx)
    {
        ctx.RequireUserId();
        var id = ctx.Id("seasonId");
        WorldTask.RunOrBooked(ctx, server.World);
        ctx.ScriptData.Set("season", server.World.Season(id) ?? throw BackendException.Error($"No season has the id {id}"));
    }
}
