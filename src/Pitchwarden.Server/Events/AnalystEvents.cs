using Pitchwarden.Server.Tasks;

namespace Pitchwarden.Server.Events;

/// <summary>Match preparation: the analyst's report on the caller's coming match.</summary>
public sealed class AnalystEvents(BackendServer server) : IRequestFeature
{
    public void Register(RequestRegistry registry) =>
        registry.Event("getAnalystValues", ctx =>
        {
            var matchId = TransferEvents.IdAttribute(ctx, "nextMatchId");
            WorldTask.RunOrBooked(ctx, server.World);
            ctx.ScriptData.Set("AnalystValues", server.World.AnalystValues(ctx.RequireUserId(), matchId));
        });
}
