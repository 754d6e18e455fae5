using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>Leaderboards and achievements. No boards or achievements exist yet, so the answers are well-formed and empty.</summary>
public sealed class SocialEvents : IRequestFeature
{
    public const int MaxEntryCount = 1000;

    public void Register(RequestRegistry registry)
    {
        registry.Request(".LeaderboardDataRequest", Leaderboard);
        registry.Request(".SocialLeaderboardDataRequest", Leaderboard, responseClass: ".LeaderboardDataResponse");
        registry.Request(".ListAchievementsRequest", ctx =>
        {
            ctx.Body.Set("achievements", new List<object?>());
            ctx.ScriptData.Set("achievementProperties", new GSData());
        });
    }

    private static void Leaderboard(RequestContext ctx)
    {
        var code = ctx.String("leaderboardShortCode", 128);
        var count = ctx.OptionalLong("entryCount") ?? 100;
        if (count < 1 || count > MaxEntryCount) throw BackendException.Error($"The attribute 'entryCount' must be between 1 and {MaxEntryCount}");
        ctx.Body.Set("leaderboardShortCode", code).Set("data", new List<object?>());
    }
}
