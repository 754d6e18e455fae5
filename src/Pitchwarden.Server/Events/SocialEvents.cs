/*
 * Answers two leaderboard requests and one opponent event. The world's board and the opponent
 * check their input first, then go through WorldTask, then read the world; the friends' board
 * checks its input and ends in an error.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Events;

/// <summary>
/// Leaderboards (the world's boards; the friends' board needs a social login, which no manager has here) and the
/// random computer opponent.
/// </summary>
public sealed class SocialEvents(BackendServer server) : IRequestFeature
{
    public const int MaxEntryCount = 1000;

    public void Register(RequestRegistry registry)
    {
        registry.Request(".LeaderboardDataRequest", Leaderboard);
        // Left to the registry, the response class would be ".SocialLeaderboardDataResponse".
        registry.Request(".SocialLeaderboardDataRequest", ctx =>
        {
            ctx.RequireUserId();
            Count(ctx);
            // guests and device accounts have no friends to rank
            throw new BackendException(new GSData().Set("currentUser", "NOTSOCIAL"));
        }, responseClass: ".LeaderboardDataResponse");
        registry.Event("getRandomNpcOpponent", ctx =>
        {
            var step = ctx.Long("leagueStep");
            // Checked while still a long, since an unchecked cast to int would wrap: 4294967297
            // would become step 1.
            if (step is < int.MinValue or > int.MaxValue) throw BackendException.Error("The attribute 'leagueStep' is no league step");
            Tasks.WorldTask.Run(ctx, server.World);
            ctx.ScriptData.Set("opponent", server.World.RandomComputerOpponent(ctx.RequireUserId(), (int)step));
        });
    }

    private void Leaderboard(RequestContext ctx)
    {
        ctx.RequireUserId();
        var code = ctx.String("leaderboardShortCode", 128);
        var count = Count(ctx);
        Tasks.WorldTask.RunOrBooked(ctx, server.World);
        ctx.Body.Set("leaderboardShortCode", code).Set("data", server.World.LeaderboardRows(code, count).Cast<object?>().ToList());
    }

    private static int Count(RequestContext ctx)
    {
        // Absent or null gives 100; 0 and 1001 are refused, 1 and 1000 pass, so the cast to int
        // loses nothing.
        var count = ctx.OptionalLong("entryCount") ?? 100;
        if (count < 1 || count > MaxEntryCount) throw BackendException.Error($"The attribute 'entryCount' must be between 1 and {MaxEntryCount}");
        return (int)count;
    }
}
