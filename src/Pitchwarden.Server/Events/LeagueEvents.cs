using Pitchwarden.Server.Tasks;

namespace Pitchwarden.Server.Events;

/// <summary>Leagues: the caller's current league.</summary>
public sealed class LeagueEvents(BackendServer server) : IRequestFeature
{
    public void Register(RequestRegistry registry) =>
        registry.Event("getCurrentLeague", ctx =>
        {
            var userId = ctx.RequireUserId();
            WorldTask.Run(ctx, server.World);
            // a manager without a club or league gets an answer without a league
            if (server.World.ClubIdOfManager(userId) is { } clubId && server.World.LeagueOfClub(clubId) is { } league)
                ctx.ScriptData.Set("league", league);
        });
}
