using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>The tuning of match rewards, from the property "matchProperties".</summary>
public sealed record RewardFactors(float League, float Friendly, long BetResult = 25, long BetTrend = 10)
{
    public static RewardFactors From(GSData? matchProperties) =>
        new(matchProperties?.GetFloat("ticketRevenuesLeagueMatchFactor") ?? 1f, matchProperties?.GetFloat("ticketRevenuesFriendlyMatchFactor") ?? 0.5f,
            matchProperties?.GetLong("betResultReward") ?? 25, matchProperties?.GetLong("betTrendReward") ?? 10);
}

public sealed partial class World
{
    public const int MultipleFriendlyMatchesError = 1201;
    public const long FriendlyKickOffDelayMs = 10 * 60_000;

    private const int MaxClubMatches = 2000;

    public GSData? Match(string matchId) => Out(Matches.Get(matchId));

    /// <summary>The managers of a match's two clubs (computer clubs have none).</summary>
    public List<string> ManagersOfMatch(GSData match) =>
        ManagersOfClubs(new[] { Id(match, "clubHome"), Id(match, "clubGuest") }.OfType<string>().ToList()).Distinct().ToList();

    /// <summary>The league matches of the caller's league and his friendlies, by start time.</summary>
    public List<GSData> MatchesOf(string userId)
    {
        var (clubId, club) = ManagedClub(userId);
        var league = club.GetString("_league") is { } leagueId ? Fixtures(leagueId, m => Plays(m, clubId)) : new List<GSData>();
        return league.Concat(FriendliesOf(clubId)).OrderBy(m => m.GetLong("startTime") ?? 0).ToList();
    }

    public List<GSData> MyMatchesOfLeague(string userId, string leagueId)
    {
        var (clubId, _) = ManagedClub(userId);
        return Fixtures(leagueId, m => Plays(m, clubId));
    }

    public List<GSData> MyFriendlies(string userId) => FriendliesOf(ManagedClub(userId).Id);

    /// <summary>
    /// The caller's rewards of his finished match, by the rule the client computes: ticket revenue for the home
    /// club only, the match's ticket bonus and the ticket revenue of the home manager's buildings (64 bits) times
    /// the factor of its kind, truncated in single precision; the tip's reward for an exact score or the right tendency.
    /// </summary>
    public GSData MatchRewards(string userId, string matchId, RewardFactors factors)
    {
        var (clubId, _) = ManagedClub(userId);
        var match = Matches.Get(matchId);
        if (match == null || !Plays(match, clubId)) throw BackendException.Error("This is not your match");
        if (match.GetBoolean("isFinished") != true) throw BackendException.Error("The match is not over");
        long ticket = 0;
        if (Id(match, "clubHome") == clubId)
        {
            var factor = match.GetString("type") == "friendly" ? factors.Friendly : factors.League;
            var sum = (match.GetLong("ticketBonus") ?? 0) + BuildingTicketRevenue(userId, Ms(_clock()));
            ticket = (long)((float)sum * factor);
        }
        var collected = (match.GetStringList("_collectedBy") ?? new List<string>()).Contains(clubId);
        return new GSData().Set("ticketReward", ticket).Set("betReward", BetReward(match, matchId, clubId, factors)).Set("isCollected", collected);
    }

    /// <summary>Marks the rewards collected once; the amounts sent must be the server's own. Returns the money to credit.</summary>
    public (long Ticket, long Bet) CollectMatchRewards(string userId, string matchId, string clubId, long betRewards, long ticketRevenue, RewardFactors factors) => Op(() =>
    {
        if (ManagedClub(userId).Id != clubId) throw BackendException.Error("This is not your club");
        var rewards = MatchRewards(userId, matchId, factors);
        if (rewards.GetBoolean("isCollected") == true) throw BackendException.Error("The rewards are collected already");
        var ticket = rewards.GetLong("ticketReward") ?? 0;
        if (ticketRevenue != ticket || betRewards != (rewards.GetLong("betReward") ?? 0)) throw BackendException.Error("The rewards are not the match's rewards");
        MarkRewardsCollected(matchId, clubId);
        return (ticket, betRewards);
    });

    private void MarkRewardsCollected(string matchId, string clubId)
    {
        var match = Matches.Get(matchId)!;
        var collectedBy = match.GetStringList("_collectedBy") ?? new List<string>();
        collectedBy.Add(clubId);
        Matches.Put(matchId, match.Set("_collectedBy", collectedBy.Cast<object?>().ToList()));
    }

    /// <summary>
    /// A friendly at the caller's ground against another club, kick-off in ten minutes, or at <paramref name="kickOff"/>
    /// when one is given (the developers' cheat sets one in the past to look at a running match).
    /// </summary>
    public GSData CreateFriendly(string userId, string opponentClubId, long nowMs, long? kickOff = null) => Op(() =>
    {
        var (clubId, club) = ManagedClub(userId);
        if (opponentClubId == clubId) throw BackendException.Error("A club cannot play itself", 4001);
        if (FriendliesOf(clubId).Any(m => m.GetBoolean("isFinished") != true && (m.GetLong("endTime") ?? 0) > nowMs))
            throw BackendException.Error("There is a friendly match already", MultipleFriendlyMatchesError);
        var start = kickOff ?? nowMs + (long)Content.ApplyGameSpeed(FriendlyKickOffDelayMs);
        var id = Draw("match").NewId(Utc(nowMs));
        var step = Content.Step(club.GetInt("leagueStep") ?? 0) ?? Content.Entry;
        var match = new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("clubHome", ObjectIds.Ref(clubId))
            .Set("clubGuest", ObjectIds.Ref(opponentClubId))
            .Set("isFinished", false)
            .Set("startTime", start)
            .Set("endTime", start + (long)Content.ApplyGameSpeed(Content.MatchDuration))
            .Set("durationInIngameMinutes", 90.0)
            .Set("ticketBonus", (long)step.TicketBonus)
            .Set("version", 0)
            .Set("type", "friendly")
            .Set("_home", clubId)
            .Set("_guest", opponentClubId);
        Matches.Put(id, match);
        return Out(match)!;
    });

    /// <summary>The first computer club of the caller's league, or none.</summary>
    public string? ComputerClubOfOwnLeague(string userId)
    {
        var (_, club) = ManagedClub(userId);
        var league = club.GetString("_league") is { } leagueId ? Leagues.Get(leagueId) : null;
        return league == null ? null : ClubIds(league).FirstOrDefault(IsComputerClub);
    }

    /// <summary>Cancels one of the caller's friendlies before kick-off; returns the record it had.</summary>
    public GSData CancelFriendly(string userId, string matchId, long nowMs) => Op(() =>
    {
        var (clubId, _) = ManagedClub(userId);
        var match = Matches.Get(matchId);
        if (match == null || match.GetString("type") != "friendly" || !Plays(match, clubId)) throw BackendException.Error("This is not your friendly match");
        if ((match.GetLong("startTime") ?? 0) <= nowMs) throw BackendException.Error("The match has started");
        Matches.Delete(matchId);
        return Out(match)!;
    });

    /// <summary>The caller's match against the other manager's club that is running now, or none.</summary>
    public GSData? RunningMatchAgainst(string userId, string opponentUserId, long nowMs)
    {
        var (clubId, _) = ManagedClub(userId);
        if (Clubs.FindOne("playerId", opponentUserId) is not { } opponent || opponent.Id == clubId) return null;
        return MatchesOf(userId).FirstOrDefault(m => Plays(m, opponent.Id) && m.GetBoolean("isFinished") != true
            && (m.GetLong("startTime") ?? long.MaxValue) <= nowMs && nowMs < (m.GetLong("endTime") ?? long.MaxValue));
    }

    private List<GSData> FriendliesOf(string clubId) =>
        Matches.Ids("_home", clubId, MaxClubMatches).Concat(Matches.Ids("_guest", clubId, MaxClubMatches))
            .Distinct().Select(id => Matches.Look(id, OutCopy)).OfType<GSData>().OrderBy(m => m.GetLong("startTime") ?? 0).ToList();

    private static bool Plays(GSData match, string clubId) => Id(match, "clubHome") == clubId || Id(match, "clubGuest") == clubId;
}
