/*
 * Answers the client's requests about matches. Register ties each event name to a handler; the
 * list events share Matches, which puts the records under "matches", and the getMatchById,
 * getMatchRewards and collectMatchrewards handlers first ask TutorialMatchRound.Names and hand the
 * tutorial's match to _tutorial instead of the world. Handlers that depend on the state of play
 * run WorldTask before they read from the world. Collecting rewards and creating or cancelling a
 * friendly also change accounts, which are saved before the changes are pushed.
 */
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
    /// <summary>
    /// Five days, 432,000,000 ms; HumanOpponentClub measures it back from the request's time.
    /// </summary>
    public const long AfkAfterMs = 5L * 24 * 3_600_000;
    /// <summary>
    /// Serves both as the divisor that turns milliseconds into a day number and, in FriendlyDay, as
    /// the border between day numbers and stored times.
    /// </summary>
    public const long OneDayMs = 86_400_000;

    private readonly TutorialMatchRound _tutorial = new(server);
    /// <summary>
    /// Read from the content once, when this object is built. Showing and collecting rewards both
    /// use this instance, so the two work with the same factors.
    /// </summary>
    private readonly RewardFactors _factors = RewardFactors.From(server.Content.Property("matchProperties"));

    private World.World World => server.World;

    public void Register(RequestRegistry registry)
    {
        registry.Event("getMatchById", ctx =>
        {
            if (TutorialMatchRound.Names(ctx))
            {
                ctx.ScriptData.Set("match", _tutorial.Match(ctx));
                return;
            }
            var id = TransferEvents.IdAttribute(ctx, "matchId");
            WorldTask.RunOrBooked(ctx, World);
            ctx.ScriptData.Set("match", World.Match(id) ?? throw BackendException.Error("Unknown match"));
        });
        registry.Event("getMyUnfinishedMatches", ctx =>
        {
            WorldTask.RunOrBooked(ctx, World);
            // A match without the flag counts as unfinished, because null differs from true.
            Matches(ctx, World.MatchesOf(ctx.RequireUserId()).Where(m => m.GetBoolean("isFinished") != true));
        }, readsOnly: true);
        registry.Event("getMyMatchesByLeagueId", ctx =>
        {
            var leagueId = TransferEvents.IdAttribute(ctx, "leagueId");
            WorldTask.RunOrBooked(ctx, World);
            Matches(ctx, World.MyMatchesOfLeague(ctx.RequireUserId(), leagueId));
        }, readsOnly: true);
        registry.Event("getMatchesByLeague", ctx =>
        {
            var leagueId = TransferEvents.IdAttribute(ctx, "leagueId");
            WorldTask.RunOrBooked(ctx, World);
            // The league is looked up first so that an unknown id ends in an error instead of
            // being answered with a list.
            if (World.League(leagueId) == null) throw BackendException.Error("Unknown league");
            Matches(ctx, World.Fixtures(leagueId));
        }, readsOnly: true);
        registry.Event("getMatchesByTournamentId", ctx =>
        {
            var tournamentId = TransferEvents.IdAttribute(ctx, "tournamentId");
            WorldTask.RunOrBooked(ctx, World);
            if (World.Tournament(tournamentId) == null) throw BackendException.Error("Unknown tournament");
            Matches(ctx, World.TournamentMatches(tournamentId));
        });
        registry.Event("getMyFriendlyMatches", ctx =>
        {
            WorldTask.RunOrBooked(ctx, World);
            Matches(ctx, World.MyFriendlies(ctx.RequireUserId()));
        });
        registry.Event("getMatchRewards", ctx =>
        {
            if (TutorialMatchRound.Names(ctx))
            {
                ctx.ScriptData.Set("rewards", _tutorial.Rewards(ctx));
                return;
            }
            var id = TransferEvents.IdAttribute(ctx, "matchId");
            // a reward stands on the settled result
            WorldTask.Run(ctx, World);
            ctx.ScriptData.Set("rewards", World.MatchRewards(ctx.RequireUserId(), id, _factors));
        });
        registry.Event("collectMatchrewards", CollectMatchRewards);
        registry.Event("createFriendlyMatch", CreateFriendlyMatch);
        registry.Event("cancelMatch", CancelMatch);
    }

    /// <summary>
    /// ToList runs a lazy query here, such as the unfinished filter, so the answer holds a finished
    /// list and not a query that would read the world later.
    /// </summary>
    private static void Matches(RequestContext ctx, IEnumerable<GSData> matches) => ctx.ScriptData.Set("matches", matches.Cast<object?>().ToList());

    private void CollectMatchRewards(RequestContext ctx)
    {
        if (TutorialMatchRound.Names(ctx))
        {
            TransferEvents.IdAttribute(ctx, "clubId");
            var paid = _tutorial.Collect(ctx, ctx.Long("betRewards"), ctx.Long("ticketRevenue"));
            // no push: the tutorial's match tells nobody; the header learns of the money with the next account update
            if (paid != 0) BudgetEvents.Book(ctx, "tickets", "match_tickets", paid);
            return;
        }
        // All four attributes are read before the world runs and anything is paid, so a request
        // that fails on one of them has changed nothing.
        var matchId = TransferEvents.IdAttribute(ctx, "matchId");
        var clubId = TransferEvents.IdAttribute(ctx, "clubId");
        var bet = ctx.Long("betRewards");
        var ticket = ctx.Long("ticketRevenue");
        WorldTask.Run(ctx, World);
        var userId = ctx.RequireUserId();
        // The amounts the client sent are only passed in; what gets paid below are the two amounts
        // this call returns.
        var (ticketAmount, betAmount) = World.CollectMatchRewards(userId, matchId, clubId, bet, ticket, _factors);
        var account = ctx.RequireAccount();
        // ticket revenue is club money, a tip's reward premium coins
        if (ticketAmount != 0) BudgetEvents.Book(ctx, "tickets", "match_tickets", ticketAmount);
        // An account without the field starts from 0. The sum stops at long.MaxValue instead of
        // wrapping to a negative balance, and the test subtracts because the addition itself could
        // overflow: with 5 coins of room left and a reward of 10, the balance becomes
        // long.MaxValue.
        var coins = account.GetLong("currency2") ?? 0;
        account.Set("currency2", coins > long.MaxValue - betAmount ? long.MaxValue : coins + betAmount);
        server.Accounts.Save(userId, account);
        AccountRecord.PushUpdated(ctx, userId, account);
    }

    /// <summary>
    /// A friendly against another active manager's club or against a computer club, one a day: the account keeps
    /// the day number of its last friendly, as the client reads it.
    /// </summary>
    private void CreateFriendlyMatch(RequestContext ctx)
    {
        var opponentUserId = ctx.String("opponentPlayerId", 64);
        // The club is optional: without it the opponent is found by the manager's id alone.
        var opponentClubId = ctx.OptionalRecord("opponentClubId") != null ? TransferEvents.IdAttribute(ctx, "opponentClubId") : null;
        var userId = ctx.RequireUserId();
        // A club marked isNpc is taken as it is, with no look at opponentPlayerId. Any other club,
        // known or not, goes through HumanOpponentClub, which throws unless it finds an active
        // manager.
        var clubId = opponentClubId != null && World.Club(opponentClubId)?.GetBoolean("isNpc") == true
            ? opponentClubId
            : HumanOpponentClub(ctx, userId, opponentUserId, opponentClubId);
        var account = ctx.RequireAccount();
        // Whole days since the Unix epoch, so the allowance renews at midnight UTC and not 24
        // hours after the last friendly: 1,700,000,000,000 ms gives day 19675.
        var today = ctx.NowMs / OneDayMs;
        // FriendlyDay brings both stored forms to a day number: 19675 stays, 1,700,000,000,000
        // becomes 19675. An account without the field gives null, which equals no day, so it
        // passes.
        if (FriendlyDay(account.GetLong("lastFriendlyMatch")) == today)
            throw BackendException.Error("A friendly match has been played today already", Pitchwarden.Server.World.World.MultipleFriendlyMatchesError);
        WorldTask.Run(ctx, World);
        var match = World.CreateFriendly(userId, clubId, ctx.NowMs);
        // Stored only after CreateFriendly has returned; if that throws, the day is not used up.
        account.Set("lastFriendlyMatch", today);
        server.Accounts.Save(userId, account);
        foreach (var manager in World.ManagersOfMatch(match)) ctx.Push(manager, "matchUpdated", match);
        ctx.ScriptData.Set("match", match);
    }

    /// <summary>
    /// Finds the club the opponent manages now, or throws. The caller's own id is treated like an
    /// unknown account, so nobody can challenge himself, and a club id sent along must match the
    /// manager's present club.
    /// </summary>
    private string HumanOpponentClub(RequestContext ctx, string userId, string opponentUserId, string? opponentClubId)
    {
        var opponent = opponentUserId == userId ? null : server.Accounts.Get(opponentUserId)?.Doc;
        var clubId = opponent == null ? null : World.ClubIdOfManager(opponentUserId);
        if (opponent == null || clubId == null || (opponentClubId != null && opponentClubId != clubId))
            throw BackendException.Error("Unknown opponent", OpponentNotFoundError);
        // A missing lastLogin counts as 0 and so as long inactive. A login exactly five days ago
        // still passes.
        if ((opponent.GetLong("lastLogin") ?? 0) < ctx.NowMs - AfkAfterMs) throw BackendException.Error("The opponent has not played for a while", OpponentAfkError);
        return clubId;
    }

    /// <summary>The day number of the last friendly; accounts of older servers kept its time in milliseconds.</summary>
    public static long? FriendlyDay(long? stored) => stored > OneDayMs ? stored / OneDayMs : stored;

    private void CancelMatch(RequestContext ctx)
    {
        var matchId = TransferEvents.IdAttribute(ctx, "matchId");
        var userId = ctx.RequireUserId();
        var match = World.CancelFriendly(userId, matchId, ctx.NowMs);
        // a friendly called off frees the day of the manager who challenged (the home side), whoever calls it off
        var challenger = Store.ObjectIds.FromRef(match.GetGSData("clubHome")) is { } home ? World.Club(home)?.GetString("playerId") : null;
        // Removing the field makes FriendlyDay return null, so the next friendly is allowed at
        // once. The account is saved only if the field was there.
        if (!string.IsNullOrEmpty(challenger) && server.Accounts.Get(challenger)?.Doc is { } account && account.Remove("lastFriendlyMatch"))
            server.Accounts.Save(challenger, account);
        // The record goes out marked as finished, the flag by which unfinished matches are
        // filtered, so clients receive a called-off match as one no longer open.
        foreach (var manager in World.ManagersOfMatch(match)) ctx.Push(manager, "matchUpdated", match.Set("isFinished", true));
    }
}
