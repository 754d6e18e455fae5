using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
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
    /// <summary>A side with a manager who can follow the match live; a computer club has none (the calculation does not read it).</summary>
    public const float LiveBoost = 0.1f;

    /// <summary>The frozen snapshot of a started or finished match; refused before kick-off.</summary>
    public GSData Snapshot(string matchId, long nowMs) => Op(() =>
    {
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        // a match settled before its time (the developers' jump to the season's end) was frozen when it was settled
        if ((match.GetLong("startTime") ?? long.MaxValue) > nowMs && match.GetBoolean("isFinished") != true)
            throw BackendException.Error("The match has not started");
        // a finished match of a season the world no longer keeps is not frozen again from today's squads
        if (match.GetBoolean("isFinished") == true && Snapshots.Get(matchId) == null && IsPruned(matchId))
            throw BackendException.Error("The match is too old to be shown again");
        return Freeze(matchId, match);
    });

    /// <summary>
    /// The game's calculation of a match from its bundle (match record, frozen snapshot): the score and the players'
    /// events, or none when it cannot be computed. Set by the match events; without it over matches get the stand-in draw.
    /// </summary>
    internal Func<GSData, GSData, MatchOutcome?>? ComputeResult { get; set; }

    /// <summary>
    /// The squad dynamic record of a club at a time, frozen into snapshots, read at once and calculated when the
    /// returned step runs (none for an unknown club); set by the match events.
    /// </summary>
    internal Func<string, long, Func<GSData>?>? SquadDynamicOf { get; set; }

    /// <summary>The catalogue's first club preparation, which a club that never prepared starts with.</summary>
    internal Func<string?>? FirstPreparationId { get; set; }

    /// <summary>How long before kick-off the pre-match pages show both sides' lineups and strengths.</summary>
    public const long PreMatchMs = 100_000;

    /// <summary>
    /// Before kick-off, the snapshot the match would freeze now, for the screens that preview it; none once it has
    /// started or is finished. It is kept nowhere and carries no id, so a client takes it for a preview and loads the frozen one at
    /// kick-off. The outcome follows from the snapshot and the start time, so a side the caller does not manage is
    /// withheld until the pre-match pages begin: a club cannot try its lineups against the other's full snapshot.
    /// </summary>
    public GSData? Preview(string matchId, string userId, long nowMs) => Op<GSData?>(() =>
    {
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        var start = match.GetLong("startTime") ?? long.MaxValue;
        // a finished match is shown and recomputed from the snapshot it was settled with, even before its kick-off
        if (start <= nowMs || match.GetBoolean("isFinished") == true) return null;
        var own = ClubIdOfManager(userId);
        var preview = Build(matchId, match, false);
        // the tips close at this very moment (TipsClosed)
        if (nowMs >= start - PreMatchMs) return preview;
        foreach (var key in new[] { "clubHome", "clubGuest" })
            if (Id(match, key) is { } clubId && clubId != own) preview.Set(key, Withheld(clubId, key == "clubHome", start));
        return preview;
    });

    private float LiveBoostOf(string clubId) => Clubs.Look(clubId, c => c.GetBoolean("isNpc")) == true ? 0f : LiveBoost;

    /// <summary>
    /// A side as the client reads it, but without players or lineup places, and with the first option of every
    /// setting in place of its choices: a side missing a setting cannot be calculated.
    /// </summary>
    private GSData Withheld(string clubId, bool home, long kickOff) => new GSData()
        .Set("clubId", ObjectIds.Ref(clubId))
        .Set("tacticSettings", new GSData().Set("isSnapshot", true).Set("clubId", ObjectIds.Ref(clubId)).Set("settings", DefaultTacticChoices()))
        .Set("isNpc", Clubs.Get(clubId)?.GetBoolean("isNpc") == true)
        .Set("homeBoost", home ? HomeBoostOf(clubId, kickOff) : 0f)
        .Set("liveBoost", LiveBoostOf(clubId))
        .Set("fieldPlayers", new List<object?>())
        .Set("lineup", new GSData().Set("clubId", ObjectIds.Ref(clubId)).Set("slots", new List<object?>()).Set("isSnapshot", true));

    /// <param name="calculationOnly">the snapshot is only stored and calculated before anything is written, never
    /// handed out or changed: its players share their nested records with the kept ones instead of copying them</param>
    private GSData Freeze(string matchId, GSData match, bool calculationOnly = false)
    {
        if (Snapshots.Get(matchId) is { } frozen) return CompleteTactics(frozen);
        var snapshot = Build(matchId, match, true, calculationOnly);
        Snapshots.Put(matchId, snapshot);
        return snapshot;
    }

    /// <summary>
    /// A slot's snapshot to calculate from, and whether it is new, to be stored once <paramref name="later"/> has run:
    /// its squad dynamics are read now and calculated by those steps, and its copies of the clubs' kept lineups,
    /// preparations and players are made by them. They look nothing up in the store, and read only records of this
    /// match's own clubs, which stay as they are until this match is booked.
    /// </summary>
    private (GSData Snapshot, bool IsNew) FreezeLater(string matchId, GSData match, List<Action> later) =>
        Snapshots.Get(matchId) is { } frozen ? (CompleteTactics(frozen), false) : (Build(matchId, match, true, calculationOnly: true, later), true);

    private GSData Build(string matchId, GSData match, bool frozen, bool calculationOnly = false, List<Action>? later = null)
    {
        var snapshot = new GSData();
        if (frozen) snapshot.Set("_id", ObjectIds.Ref(matchId));
        snapshot
            .Set("matchId", ObjectIds.Ref(matchId))
            .Set("drawPossible", true)
            .Set("includeRawDataOnResultSend", false)
            .Set("clubHome", Side(Id(match, "clubHome")!, matchId, true, match.GetLong("startTime") ?? 0, calculationOnly, later))
            .Set("clubGuest", Side(Id(match, "clubGuest")!, matchId, false, match.GetLong("startTime") ?? 0, calculationOnly, later));
        return snapshot;
    }

    private GSData Side(string clubId, string matchId, bool home, long kickOff, bool calculationOnly, List<Action>? later)
    {
        // the kept records are looked up now and copied by Make: a slot's freezing (later given) leaves the copies
        // to the match thread, which makes them before this match is booked, and nothing else of the batch writes
        // this club's records (see Apart)
        var keptLineup = Lineups.FindLook("_club", clubId, 1, (_, l) => l).FirstOrDefault();
        var suspended = SuspendedIn(keptLineup, matchId);
        var keptPlayers = Players.FindLook("_club", clubId, MaxSquadRead, (_, p) => p);
        var tactics = new GSData().Set("isSnapshot", true).Set("clubId", ObjectIds.Ref(clubId)).Set("matchId", ObjectIds.Ref(matchId))
            .Set("settings", TacticChoices(clubId, matchId));
        var side = new GSData().Set("clubId", ObjectIds.Ref(clubId)).Set("tacticSettings", tactics);
        // read as stored: building a snapshot (also a preview of a later day) never resets the slots; a stored one is
        // copied once from the kept record
        GSData? keptPreparation = null;
        if (FirstPreparationId?.Invoke() is { } first)
        {
            keptPreparation = Preparations.Look(clubId, p => p);
            side.Set("preparation", keptPreparation == null ? Out(PreparationDoc(clubId, first, kickOff, byDay: false))!.Set("isSnapshot", true) : null);
        }
        if (SquadDynamicOf?.Invoke(clubId, kickOff) is { } dynamic)
        {
            // its place in the record is taken now, its value set when the step runs
            side.Set("squadDynamic", later == null ? dynamic() : null);
            later?.Add(() => side.Set("squadDynamic", dynamic()));
        }
        side
            .Set("isNpc", Clubs.Look(clubId, c => c.GetBoolean("isNpc")) == true)
            .Set("homeBoost", home ? HomeBoostOf(clubId, kickOff) : 0f)
            .Set("liveBoost", LiveBoostOf(clubId))
            .Set("fieldPlayers", null)
            .Set("lineup", null);
        void Make()
        {
            // one copy of the kept lineup: its places and roles may be emptied
            var lineup = keptLineup != null ? OutCopy(keptLineup) : new GSData().Set("clubId", ObjectIds.Ref(clubId)).Set("slots", new List<object?>());
            lineup.Set("isSnapshot", true);
            LeaveOut(lineup, suspended);
            if (keptPreparation != null) side.Set("preparation", OutCopy(keptPreparation).Set("isSnapshot", true));
            // one copy of each kept player, made for the snapshot; the boost and the mark change only its top level,
            // so a snapshot that is only stored and calculated, before anything is written, shares the nested records
            side.Set("fieldPlayers", keptPlayers.Select(p => (object?)Boosted(calculationOnly ? Out(p)! : OutCopy(p), kickOff).Set("isSnapshot", true)).ToList())
                .Set("lineup", lineup);
        }
        if (later == null) Make();
        else later.Add(Make);
        return side;
    }

    /// <summary>
    /// A stored snapshot with every tactic setting on both sides: one frozen before a setting existed (or written
    /// without one) gets the setting's first option, as a club that never chose plays. Choices it holds stay.
    /// </summary>
    internal GSData CompleteTactics(GSData snapshot)
    {
        foreach (var key in new[] { "clubHome", "clubGuest" })
        {
            if (snapshot.GetGSData(key) is not { } side) continue;
            var tactics = side.GetGSData("tacticSettings");
            if (tactics == null)
            {
                tactics = new GSData().Set("isSnapshot", true).Set("clubId", side.GetGSData("clubId"));
                side.Set("tacticSettings", tactics);
            }
            var settings = tactics.GetGSData("settings");
            if (settings == null)
            {
                settings = new GSData();
                tactics.Set("settings", settings);
            }
            foreach (var (id, _) in Content.TacticSettings)
                if (settings.GetInt(id) is null)
                {
                    Log.Warning($"The stored snapshot of match {ObjectIds.FromRef(snapshot.GetGSData("matchId"))} had no tactic setting {id} for {key}; it plays the first option");
                    settings.Set(id, 0);
                }
        }
        return snapshot;
    }

    /// <summary>The players of the lineup's places and bench who are suspended for the match; none when no one is.</summary>
    private HashSet<string>? SuspendedIn(GSData? lineup, string matchId)
    {
        if (lineup == null) return null;
        HashSet<string>? out_ = null;
        foreach (var key in new[] { "slots", "bench" })
            foreach (var e in lineup.GetList(key) ?? new List<object?>())
                if (ObjectIds.FromRef(e as GSData) is { } pid && IsSuspended(pid, matchId)) (out_ ??= new()).Add(pid);
        return out_;
    }

    /// <summary>A suspended player's place stays empty and his roles free; the match fills the place anonymously.</summary>
    private static void LeaveOut(GSData lineup, HashSet<string>? suspended)
    {
        if (suspended == null) return;
        List<object?> Keep(string key, bool asEmpty)
        {
            var kept = new List<object?>();
            foreach (var e in lineup.GetList(key) ?? new List<object?>())
            {
                if (ObjectIds.FromRef(e as GSData) is not { } pid || !suspended.Contains(pid)) kept.Add(e);
                else if (asEmpty) kept.Add(null);
            }
            return kept;
        }
        lineup.Set("slots", Keep("slots", true)).Set("bench", Keep("bench", false));
        if (lineup.GetGSData("roles") is { } roles)
            foreach (var role in roles.Keys.ToList())
                if (ObjectIds.FromRef(roles.GetGSData(role)) is { } holder && suspended.Contains(holder)) roles.Set(role, null);
    }

    /// <summary>
    /// Makes a verified result the match's result: the match, the table, the players' statistics, injuries and
    /// cards. False when the match is already finished (another result was first).
    /// </summary>
    public bool ApplyResult(string matchId, MatchOutcome outcome) => Op(() =>
    {
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        if (match.GetBoolean("isFinished") == true) return false;
        Finish(matchId, match, outcome);
        return true;
    });

    /// <summary>A friendly its manager ends before its time: it ends now, so every client sees it over.</summary>
    public bool ApplyResultNow(string matchId, MatchOutcome outcome, long nowMs) => Op(() =>
    {
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        if (match.GetBoolean("isFinished") == true) return false;
        if ((match.GetLong("endTime") ?? long.MaxValue) > nowMs) match.Set("endTime", nowMs);
        Finish(matchId, match, outcome);
        return true;
    });

    /// <summary>A bare score, for a result the calculation did not produce; its scorers are drawn.</summary>
    public bool ApplyResult(string matchId, int goalsHome, int goalsGuest) => ApplyResult(matchId, new MatchOutcome(goalsHome, goalsGuest, null));

    public const int MaxTipGoals = 99;
    public const int MaxSubstitutions = 3;
    /// <summary>A tip sent once the pre-match pages show both sides in full, from which the result follows.</summary>
    public const int BetsClosed = 2003;

    /// <summary>
    /// A manager's tip on a match of his club until the server hands out the other side in full, the pre-match pages'
    /// start (<see cref="Preview"/>); one tip per club and match, changed in place.
    /// </summary>
    public GSData SetBet(string userId, string matchId, long homeResult, long guestResult, long nowMs) => Op(() =>
    {
        var (clubId, _) = ManagedClub(userId);
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        if (Id(match, "clubHome") != clubId && Id(match, "clubGuest") != clubId) throw BackendException.Error("This is not your match");
        if (match.GetBoolean("isFinished") == true) throw BackendException.Error("The match is over", BetsClosed);
        if (TipsClosed(match, nowMs)) throw BackendException.Error("Tips close when the pre-match pages show both sides", BetsClosed);
        if (homeResult is < 0 or > MaxTipGoals || guestResult is < 0 or > MaxTipGoals) throw BackendException.Error($"A tip is 0 to {MaxTipGoals} goals");
        var key = matchId + clubId;
        var bet = Bets.Get(key) ?? new GSData().Set("_id", ObjectIds.Ref(Draw("bet").NewId(Utc(nowMs))))
            .Set("matchId", ObjectIds.Ref(matchId)).Set("clubId", ObjectIds.Ref(clubId)).Set("_match", matchId);
        bet.Set("homeResult", homeResult).Set("guestResult", guestResult);
        Bets.Put(key, bet);
        return Out(bet)!;
    });

    /// <summary>From here on <see cref="Preview"/> hands out both sides in full.</summary>
    public static bool TipsClosed(GSData match, long nowMs) => (match.GetLong("startTime") ?? long.MaxValue) - PreMatchMs <= nowMs;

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

    /// <summary>Whether the user may submit the match's result: a manager of one of its clubs, or the one it was handed to.</summary>
    public bool MaySubmit(string matchId, string userId) =>
        Matches.Get(matchId) is { } match && (ManagersOfMatch(match).Contains(userId) || match.GetString("_handedTo") == userId);

    /// <summary>Whether another client holds the match for calculation just now.</summary>
    public bool IsLockedForOther(string matchId, string userId, long nowMs) =>
        Matches.Get(matchId) is { } match && match.GetString("_handedTo") is { } other && other != userId
        && (match.GetLong("_handedAt") ?? 0) + HandOutLockMs > nowMs
        && ManagersOfMatch(match).Contains(userId) == false;
}
