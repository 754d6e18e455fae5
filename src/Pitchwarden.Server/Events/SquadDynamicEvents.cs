/*
 * Answers one request with the squad dynamic record of the club the client names: WorldTask first
 * brings the world up to date or lets the booked state stand, then the lazily built
 * SquadDynamicRecords computes the record for the request's time.
 */
using Pitchwarden.Server.Tasks;
using Pitchwarden.Server.World;

namespace Pitchwarden.Server.Events;

/// <summary>Squad dynamics: any club's, computed from its players and staff.</summary>
public sealed class SquadDynamicEvents(BackendServer server) : IRequestFeature
{
    private SquadDynamicRecords? _records;

    private SquadDynamicRecords Records => _records ??= new SquadDynamicRecords(server.Content, server.World);

    public void Register(RequestRegistry registry) => registry.Event("getCurrentSquadDynamicByClubId", GetCurrentSquadDynamicByClubId);

    private void GetCurrentSquadDynamicByClubId(RequestContext ctx)
    {
        var clubId = ctx.Id("clubId");
        WorldTask.RunOrBooked(ctx, server.World);
        // A null record means the club is unknown and becomes an error, so an answer is never sent
        // with an empty "squaddynamic".
        var record = Records.For(clubId, ctx.NowMs) ?? throw BackendException.Error("Unknown club");
        ctx.ScriptData.Set("squaddynamic", record);
    }
}
