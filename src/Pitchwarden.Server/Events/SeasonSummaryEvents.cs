using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Events;

/// <summary>A finished season's review of the manager's own club, and collecting its club rewards once.</summary>
public sealed class SeasonSummaryEvents(BackendServer server) : IRequestFeature
{
    /// <summary>
    /// Hands a collected pack to the manager: the inventory's, the one place the season's pack waits for it. Until the
    /// inventory lands the pack is kept on the account under "_pendingBoosterPacks".
    /// </summary>
    public static Action<RequestContext, string, string> GiveBoosterPack { get; set; } = (ctx, userId, packId) =>
    {
        var account = ctx.RequireAccount();
        var pending = account.GetStringList("_pendingBoosterPacks") ?? new List<string>();
        pending.Add(packId);
        account.Set("_pendingBoosterPacks", pending.Cast<object?>().ToList());
        ctx.Server.Accounts.Save(userId, account);
    };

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
        if (world.SeasonSummaryOf(clubId, seasonId) is { } summary) ctx.ScriptData.Set("seasonSummary", summary);
    }

    private void CollectSeasonSummaryRewards(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var summaryId = ctx.Id("summaryId");
        var (summary, pack) = server.World.CollectSeasonSummary(userId, summaryId);
        if (pack is { Length: > 0 }) GiveBoosterPack(ctx, userId, pack);
        ctx.ScriptData.Set("seasonSummary", summary);
    }
}
