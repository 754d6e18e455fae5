/*
 * Serves two session-bound events that lean on the world: one looks up the summary of the caller's
 * own club for a season, the other collects a summary by its id and grants the pack that comes
 * with it, if any. Both answer under "seasonSummary".
 */
namespace Pitchwarden.Server.Events;

/// <summary>A finished season's review of the manager's own club, and collecting its club rewards once.</summary>
public sealed class SeasonSummaryEvents(BackendServer server) : IRequestFeature
{
    public void Register(RequestRegistry registry)
    {
        registry.Event("getSeasonSummary", GetSeasonSummary);
        registry.Event("collectSeasonSummaryRewards", CollectSeasonSummaryRewards);
    }

    private void GetSeasonSummary(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var clubId = ctx.Id("clubId");
        var seasonId = ctx.Id("seasonId");
        var world = server.World;
        if (world.ClubIdOfManager(userId) != clubId) throw BackendException.Error("The club is not yours");
        if (world.Season(seasonId) == null) throw BackendException.Error("The season is unknown");
        // A known season with no summary for this club is no error; the answer just lacks
        // "seasonSummary".
        if (world.SeasonSummaryOf(clubId, seasonId) is { } summary) ctx.ScriptData.Set("seasonSummary", summary);
    }

    private void CollectSeasonSummaryRewards(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var summaryId = ctx.Id("summaryId");
        var (summary, pack) = server.World.CollectSeasonSummary(userId, summaryId);
        // the pack goes into the inventory, whose clients hear of it
        if (pack is { Length: > 0 }) server.World.GrantPacks(userId, [pack]);
        // Taken after the grant, so that messages it raised are included; they stay queued until
        // the request succeeds.
        foreach (var (to, extCode, data) in server.World.TakePushes()) ctx.Push(to, extCode, data);
        ctx.ScriptData.Set("seasonSummary", summary);
    }
}
