using Pitchwarden.Server.Tasks;

namespace Pitchwarden.Server.Events;

/// <summary>Cups: the own club's current cup and its cup results of every season; a cup's matches are with the matches.</summary>
public sealed class TournamentEvents(BackendServer server) : IRequestFeature
{
    public void Register(RequestRegistry registry)
    {
        registry.Event("getCurrentTournamentByClubId", ctx =>
        {
            var clubId = OwnClub(ctx);
            WorldTask.RunOrBooked(ctx, server.World);
            // a club without a cup this season gets an answer without one
            if (server.World.CurrentTournamentOf(clubId) is { } cup) ctx.ScriptData.Set("tournament", cup);
        });
        registry.Event("getClubTournamentStatisticsByClubId", ctx =>
        {
            var clubId = OwnClub(ctx);
            WorldTask.RunOrBooked(ctx, server.World);
            ctx.ScriptData.Set("statistics", server.World.TournamentStatisticsOf(clubId).Cast<object?>().ToList());
        });
    }

    private string OwnClub(RequestContext ctx)
    {
        var clubId = TransferEvents.IdAttribute(ctx, "clubId");
        if (server.World.ClubIdOfManager(ctx.RequireUserId()) != clubId) throw BackendException.Error("This is not your club");
        return clubId;
    }
}
