using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// Kick-off snapshots and computed results. A snapshot is frozen once, at the first request after kick-off or when
/// the world computes the match, from the state at kick-off: lineups, tactic choices, club preparations, squad
/// dynamics, squads, isNpc, home boost and live boost.
/// </summary>
public sealed partial class World
{
    public const float HomeBoost = 0.05f;
    public const float LiveBoost = 0f;

    /// <summary>The frozen snapshot of a started match; refused before kick-off.</summary>
    public GSData Snapshot(string matchId, long nowMs) => Op(() =>
    {
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        if ((match.GetLong("startTime") ?? long.MaxValue) > nowMs) throw BackendException.Error("The match has not started");
        return Freeze(matchId, match);
    });

    /// <summary>
    /// The game's calculation of a match from its bundle (match record, frozen snapshot): the score, or none when
    /// it cannot be computed. Set by the match events; without it over matches get the stand-in draw.
    /// </summary>
    internal Func<GSData, GSData, (int Home, int Guest)?>? ComputeResult { get; set; }

    /// <summary>The squad dynamic record of a club at a time, frozen into snapshots; set by the match events.</summary>
    internal Func<string, long, GSData?>? SquadDynamicOf { get; set; }

    /// <summary>The catalogue's first club preparation, which a club that never prepared starts with.</summary>
    internal Func<string?>? FirstPreparationId { get; set; }

    /// <summary>
    /// Before kick-off, the snapshot the match would freeze now, for the screens that preview it; none once it has
    /// started. It is kept nowhere and carries no id, so a client takes it for a preview and loads the frozen one at
    /// kick-off.
    /// </summary>
    public GSData? Preview(string matchId, long nowMs) => Op<GSData?>(() =>
    {
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        return (match.GetLong("startTime") ?? long.MaxValue) > nowMs ? Build(matchId, match, false) : null;
    });

    private GSData Freeze(string matchId, GSData match)
    {
        if (Snapshots.Get(matchId) is { } frozen) return frozen;
        var snapshot = Build(matchId, match, true);
        Snapshots.Put(matchId, snapshot);
        return snapshot;
    }

    private GSData Build(string matchId, GSData match, bool frozen)
    {
        var snapshot = new GSData();
        if (frozen) snapshot.Set("_id", ObjectIds.Ref(matchId));
        snapshot
            .Set("matchId", ObjectIds.Ref(matchId))
            .Set("drawPossible", true)
            .Set("includeRawDataOnResultSend", false)
            .Set("clubHome", Side(Id(match, "clubHome")!, matchId, true, match.GetLong("startTime") ?? 0))
            .Set("clubGuest", Side(Id(match, "clubGuest")!, matchId, false, match.GetLong("startTime") ?? 0));
        return snapshot;
    }

    private GSData Side(string clubId, string matchId, bool home, long kickOff)
    {
        var lineup = Out(Lineups.FindOne("_club", clubId)?.Doc) ?? new GSData().Set("clubId", ObjectIds.Ref(clubId)).Set("slots", new List<object?>());
        lineup.Set("isSnapshot", true);
        var players = Players.Find("_club", clubId, MaxSquadRead).Select(p => (object?)Out(p.Doc)!.Set("isSnapshot", true)).ToList();
        var tactics = new GSData().Set("isSnapshot", true).Set("clubId", ObjectIds.Ref(clubId)).Set("matchId", ObjectIds.Ref(matchId))
            .Set("settings", TacticChoices(clubId, matchId));
        var side = new GSData().Set("clubId", ObjectIds.Ref(clubId)).Set("tacticSettings", tactics);
        if (FirstPreparationId?.Invoke() is { } first) side.Set("preparation", Out(PreparationDoc(clubId, first, kickOff))!.Set("isSnapshot", true));
        if (SquadDynamicOf?.Invoke(clubId, kickOff) is { } dynamic) side.Set("squadDynamic", dynamic);
        return side
            .Set("isNpc", Clubs.Get(clubId)?.GetBoolean("isNpc") == true)
            .Set("homeBoost", home ? HomeBoost : 0f)
            .Set("liveBoost", LiveBoost)
            .Set("fieldPlayers", players)
            .Set("lineup", lineup);
    }

    /// <summary>
    /// Makes a verified score the match's result: the match, the table and the players' statistics. False when
    /// the match is already finished (another result was first).
    /// </summary>
    public bool ApplyResult(string matchId, int goalsHome, int goalsGuest) => Op(() =>
    {
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        if (match.GetBoolean("isFinished") == true) return false;
        Finish(matchId, match, goalsHome, goalsGuest);
        return true;
    });

    public const int MaxTipGoals = 99;
    public const int MaxSubstitutions = 3;

    /// <summary>A manager's tip on a match of his club that is not over; one tip per club and match, changed in place.</summary>
    public GSData SetBet(string userId, string matchId, long homeResult, long guestResult, long nowMs) => Op(() =>
    {
        var (clubId, _) = ManagedClub(userId);
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        if (Id(match, "clubHome") != clubId && Id(match, "clubGuest") != clubId) throw BackendException.Error("This is not your match");
        if (match.GetBoolean("isFinished") == true) throw BackendException.Error("The match is over");
        if (homeResult is < 0 or > MaxTipGoals || guestResult is < 0 or > MaxTipGoals) throw BackendException.Error($"A tip is 0 to {MaxTipGoals} goals");
        var key = matchId + clubId;
        var bet = Bets.Get(key) ?? new GSData().Set("_id", ObjectIds.Ref(Draw("bet").NewId(Utc(nowMs))))
            .Set("matchId", ObjectIds.Ref(matchId)).Set("clubId", ObjectIds.Ref(clubId)).Set("_match", matchId);
        bet.Set("homeResult", homeResult).Set("guestResult", guestResult);
        Bets.Put(key, bet);
        return Out(bet)!;
    });

    public List<GSData> BetsOfMatch(string matchId) => Bets.Find("_match", matchId, 2).Select(b => Out(b.Doc)!).ToList();

    /// <summary>
    /// A substitution of the caller's club in its running match: the player going off in the eleven, the one coming
    /// on from the bench, before minute 90 and within the limit. It is recorded in the frozen snapshot, so the result
    /// check computes the match with it. Returns the pushed record.
    /// </summary>
    public GSData Substitute(string userId, string matchId, string inId, string outId, long ingameTimeMs, long nowMs) => Op(() =>
    {
        var (clubId, _) = ManagedClub(userId);
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        var home = Id(match, "clubHome") == clubId;
        if (!home && Id(match, "clubGuest") != clubId) throw BackendException.Error("This is not your match");
        if (match.GetBoolean("isFinished") == true || (match.GetLong("startTime") ?? long.MaxValue) > nowMs) throw BackendException.Error("The match is not running");
        if (ingameTimeMs is < 0 or >= 90_000) throw BackendException.Error("A substitution is made before minute 90");
        var snapshot = Freeze(matchId, match);
        var lineup = snapshot.GetGSData(home ? "clubHome" : "clubGuest")!.GetGSData("lineup")!;
        var slots = Ids(lineup, "slots");
        var bench = Ids(lineup, "bench");
        var made = snapshot.GetGSDataList("substitutions") ?? new List<GSData>();
        var own = made.Where(m => ObjectIds.FromRef(m.GetGSData("clubId")) == clubId).ToList();
        // a player brought on may go off again; one who went off stays off
        var onPitch = slots.Concat(own.Select(m => ObjectIds.FromRef(m.GetGSData("inFieldPlayerId")))).Except(own.Select(m => ObjectIds.FromRef(m.GetGSData("outFieldPlayerId")))).ToList();
        if (!onPitch.Contains(outId)) throw BackendException.Error("The player going off is not on the pitch");
        if (!bench.Contains(inId) || own.Any(m => ObjectIds.FromRef(m.GetGSData("inFieldPlayerId")) == inId)) throw BackendException.Error("The player coming on is not on the bench");
        if (own.Count >= MaxSubstitutions) throw BackendException.Error($"At most {MaxSubstitutions} substitutions");
        var record = new GSData().Set("matchId", ObjectIds.Ref(matchId)).Set("clubId", ObjectIds.Ref(clubId))
            .Set("inFieldPlayerId", ObjectIds.Ref(inId)).Set("outFieldPlayerId", ObjectIds.Ref(outId)).Set("ingameTime", ingameTimeMs);
        made.Add(record);
        snapshot.Set("substitutions", made.Cast<object?>().ToList());
        Snapshots.Put(matchId, snapshot);
        return record;
    });

    /// <summary>The club's tip reward, by the client's rule: two absent tips count as a tipped draw.</summary>
    private long BetReward(GSData match, string matchId, string clubId, RewardFactors factors)
    {
        if (Bets.Get(matchId + clubId) is not { } bet) return 0;
        var (home, guest) = (bet.GetInt("homeResult"), bet.GetInt("guestResult"));
        var (goalsHome, goalsGuest) = (match.GetInt("goalsHome") ?? 0, match.GetInt("goalsGuest") ?? 0);
        if (home is { } h && guest is { } g)
        {
            if (h == goalsHome && g == goalsGuest) return factors.BetResult;
            if ((h > g && goalsHome > goalsGuest) || (h < g && goalsHome < goalsGuest)) return factors.BetTrend;
        }
        return home == guest && goalsHome == goalsGuest ? factors.BetTrend : 0;
    }

    /// <summary>How long a match handed out for calculation stays with that client.</summary>
    public const long HandOutLockMs = 600000;

    /// <summary>
    /// A started, unfinished league match of the caller's league in which his club does not play, handed to him to
    /// calculate and locked for him a while; none when there is none.
    /// </summary>
    public (GSData Match, GSData Snapshot)? HandOutForeignMatch(string userId, long nowMs) => Op<(GSData, GSData)?>(() =>
    {
        var (clubId, club) = ManagedClub(userId);
        if (club.GetString("_league") is not { } leagueId) return null;
        foreach (var (id, match) in Matches.Find("_league", leagueId, MaxLeagueMatches).OrderBy(m => m.Doc.GetLong("startTime") ?? 0))
        {
            if (match.GetBoolean("isFinished") == true || (match.GetLong("startTime") ?? long.MaxValue) > nowMs) continue;
            if (Id(match, "clubHome") == clubId || Id(match, "clubGuest") == clubId) continue;
            if (match.GetString("_handedTo") is { } other && other != userId && (match.GetLong("_handedAt") ?? 0) + HandOutLockMs > nowMs) continue;
            match.Set("_handedTo", userId).Set("_handedAt", nowMs);
            Matches.Put(id, match);
            return (Out(match)!, Freeze(id, match));
        }
        return null;
    });

    /// <summary>Whether another client holds the match for calculation just now.</summary>
    public bool IsLockedForOther(string matchId, string userId, long nowMs) =>
        Matches.Get(matchId) is { } match && match.GetString("_handedTo") is { } other && other != userId
        && (match.GetLong("_handedAt") ?? 0) + HandOutLockMs > nowMs
        && ManagersOfMatch(match).Contains(userId) == false;
}
