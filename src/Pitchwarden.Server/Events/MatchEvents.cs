using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Tasks;
using Pitchwarden.Server.World;

namespace Pitchwarden.Server.Events;

/// <summary>
/// Matches: by id, the caller's, by league, rewards and their collection, friendly matches and their cancelling.
/// Rewards are the server's own figures, by the rule the client computes.
/// </summary>
public sealed class MatchEvents(BackendServer server) : IRequestFeature
{
    public const int OpponentNotFoundError = 4001;
    public const int OpponentAfkError = 4002;
    public const long AfkAfterMs = 5L * 24 * 3_600_000;

    private readonly RewardFactors _factors = RewardFactors.From(server.Content.Property("matchProperties"));

    private World.World World => server.World;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getMatchById", ctx =>
        {
            var id = TransferEvents.IdAttribute(ctx, "matchId");
            WorldTask.Run(ctx, World);
            ctx.ScriptData.Set("match", World.Match(id) ?? throw BackendException.Error("Unknown match"));
        });
        registry.Event("getMyUnfinishedMatches", ctx =>
        {
            WorldTask.Run(ctx, World);
            Matches(ctx, World.MatchesOf(ctx.RequireUserId()).Where(m => m.GetBoolean("isFinished") != true));
        });
        registry.Event("getMyMatchesByLeagueId", ctx =>
        {
            var leagueId = TransferEvents.IdAttribute(ctx, "leagueId");
            WorldTask.Run(ctx, World);
            Matches(ctx, World.MyMatchesOfLeague(ctx.RequireUserId(), leagueId));
        });
        registry.Event("getMatchesByLeague", ctx =>
        {
            var leagueId = TransferEvents.IdAttribute(ctx, "leagueId");
            WorldTask.Run(ctx, World);
            if (World.League(leagueId) == null) throw BackendException.Error("Unknown league");
            Matches(ctx, World.Fixtures(leagueId));
        });
        // cups are still to come: no tournament has matches yet
        registry.Event("getMatchesByTournamentId", ctx =>
        {
            TransferEvents.IdAttribute(ctx, "tournamentId");
            Matches(ctx, []);
        });
        registry.Event("getMyFriendlyMatches", ctx =>
        {
            WorldTask.Run(ctx, World);
            Matches(ctx, World.MyFriendlies(ctx.RequireUserId()));
        });
        registry.Event("getMatchRewards", ctx =>
        {
            var id = TransferEvents.IdAttribute(ctx, "matchId");
            WorldTask.Run(ctx, World);
            ctx.ScriptData.Set("rewards", World.MatchRewards(ctx.RequireUserId(), id, _factors));
        });
        registry.Event("collectMatchrewards", CollectMatchRewards);
        registry.Event("createFriendlyMatch", CreateFriendlyMatch);
        registry.Event("cancelMatch", CancelMatch);
    }

    private static void Matches(RequestContext ctx, IEnumerable<GSData> matches) => ctx.ScriptData.Set("matches", matches.Cast<object?>().ToList());

    private void CollectMatchRewards(RequestContext ctx)
    {
        var matchId = TransferEvents.IdAttribute(ctx, "matchId");
        var clubId = TransferEvents.IdAttribute(ctx, "clubId");
        var bet = ctx.Long("betRewards");
        var ticket = ctx.Long("ticketRevenue");
        WorldTask.Run(ctx, World);
        var userId = ctx.RequireUserId();
        var (ticketAmount, betAmount) = World.CollectMatchRewards(userId, matchId, clubId, bet, ticket, _factors);
        var account = server.Accounts.Get(userId)?.Doc ?? throw BackendException.NotAuthorized();
        // ticket revenue is club money, a tip's reward premium coins
        var money = account.GetLong("currency1") ?? 0;
        account.Set("currency1", money > long.MaxValue - ticketAmount ? long.MaxValue : money + ticketAmount);
        var coins = account.GetLong("currency2") ?? 0;
        account.Set("currency2", coins > long.MaxValue - betAmount ? long.MaxValue : coins + betAmount);
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
    }

    private void CreateFriendlyMatch(RequestContext ctx)
    {
        var opponentUserId = ctx.String("opponentPlayerId", 64);
        var opponentClubId = ctx.OptionalRecord("opponentClubId") != null ? TransferEvents.IdAttribute(ctx, "opponentClubId") : null;
        var userId = ctx.RequireUserId();
        var opponent = opponentUserId == userId ? null : server.Accounts.Get(opponentUserId)?.Doc;
        var club = opponent == null ? null : World.ClubOfManager(opponentUserId);
        var clubId = club == null ? null : Store.ObjectIds.FromRef(club.GetGSData("_id"));
        if (opponent == null || clubId == null || (opponentClubId != null && opponentClubId != clubId))
            throw BackendException.Error("Unknown opponent", OpponentNotFoundError);
        if ((opponent.GetLong("lastLogin") ?? 0) < ctx.NowMs - AfkAfterMs) throw BackendException.Error("The opponent has not played for a while", OpponentAfkError);
        WorldTask.Run(ctx, World);
        var match = World.CreateFriendly(userId, clubId, ctx.NowMs);
        var account = ctx.Account ?? server.Accounts.Get(userId)!.Value.Doc;
        account.Set("lastFriendlyMatch", ctx.NowMs);
        server.Accounts.Save(userId, account);
        foreach (var manager in World.ManagersOfMatch(match)) ctx.Push(manager, "matchUpdated", match);
        ctx.ScriptData.Set("match", match);
    }

    private void CancelMatch(RequestContext ctx)
    {
        var matchId = TransferEvents.IdAttribute(ctx, "matchId");
        var match = World.CancelFriendly(ctx.RequireUserId(), matchId, ctx.NowMs);
        foreach (var manager in World.ManagersOfMatch(match)) ctx.Push(manager, "matchUpdated", match.Set("isFinished", true));
    }
}
