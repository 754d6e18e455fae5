using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

public sealed partial class World
{
    public const int MaxEventsPerPass = 400;

    /// <summary>
    /// True while the server catches the world up after an absence in steps between requests (see
    /// <c>BackendServer.CatchUpStep</c>); reads then answer from the world as booked so far.
    /// </summary>
    public bool CatchingUpInSteps { get; internal set; }

    /// <summary>
    /// Moves the world to <paramref name="now"/>: season starts, matches over at slot + match duration, ended
    /// listings and season ends, in time order and at most <paramref name="maxEvents"/> of them per pass.
    /// Returns how many it handled.
    /// </summary>
    public int RunDue(DateTime now, int maxEvents = MaxEventsPerPass)
    {
        if (Content.Error != null || _state.Get(StateId) is not { } state) return 0;
        // what a failed earlier pass left was never sent
        _pushes.Clear();
        return Op(state, () =>
        {
            var nowMs = Ms(now);
            var done = 0;
            var duration = (long)Content.ApplyGameSpeed(Content.MatchDuration);
            while (done < maxEvents)
            {
                if (NextDue(_current, nowMs, duration) is not { } due) break;
                var (time, kind, seasonId, season, next, listing) = due;
                switch (kind)
                {
                    case 0: StartSeason(seasonId, season); break;
                    case 1:
                        SettleSlot(seasonId, next, null);
                        AfterCupSlot(seasonId, next);
                        PaySalaries(seasonId, season, next, time);
                        _current.Set("nextSlot", next + 1);
                        AnnounceLeagues(seasonId, LeagueUpdatedMessage);
                        break;
                    case 2:
                        EndListing(listing!.Value.Id, time);
                        break;
                    case 3:
                        EndSeason(seasonId, season, Utc(time), now);
                        break;
                    case 4:
                        RunLoanRound(NextLoanRound()!.Value.Id, time);
                        break;
                }
                done++;
            }
            return done;
        });
    }

    /// <summary>The time of the world's next event due at <paramref name="now"/>, or null when none is due.</summary>
    public long? NextDueMs(DateTime now) => Content.Error != null || _state.Get(StateId) is not { } state
        ? null
        : NextDue(state, Ms(now), (long)Content.ApplyGameSpeed(Content.MatchDuration))?.Time;

    // the earliest of the season's start, the next slot's end, the market's next end, the season's end and the next
    // loan round, when it is due; ties in that order
    private (long Time, int Kind, string SeasonId, GSData Season, int Next, (string Id, long Value)? Listing)? NextDue(GSData current, long nowMs, long duration)
    {
        if (current.GetString("seasonId") is not { } seasonId || Seasons.Get(seasonId) is not { } season) return null;
        var slots = season.GetLongList("matchSlots") ?? new List<long>();
        var next = current.GetInt("nextSlot") ?? 0;
        var start = season.GetLong("startTime") ?? 0;
        var candidates = new List<(long Time, int Kind)>();
        if (season.GetBoolean("isStarted") != true) candidates.Add((start, 0));
        if (next < slots.Count) candidates.Add((slots[next] + duration, 1));
        // the market's next end from the index: every request passes here, so it reads one row, not the market
        var listing = Listings.Lowest("endTime");
        if (listing is { } l) candidates.Add((l.Value, 2));
        if (next >= slots.Count) candidates.Add((season.GetLong("endTime") ?? 0, 3));
        if (NextLoanRound() is { } round) candidates.Add((round.Value, 4));
        var (time, kind) = candidates.Where(c => c.Time <= nowMs).OrderBy(c => c.Time).ThenBy(c => c.Kind).FirstOrDefault((long.MaxValue, -1));
        return kind < 0 ? null : (time, kind, seasonId, season, next, listing);
    }

    private void StartSeason(string seasonId, GSData season, bool announce = true)
    {
        season.Set("isStarted", true);
        Seasons.Put(seasonId, season);
        foreach (var (id, league) in Leagues.Find("_season", seasonId, 100_000))
        {
            league.Set("isStarted", true);
            Leagues.Put(id, league);
        }
        StartCups(seasonId);
        if (!announce) return;
        AnnounceLeagues(seasonId, LeagueStartedMessage);
        AnnounceSeason(seasonId);
    }

    // ---- matches ----

    /// <summary>Settles the slot's unfinished matches (of one league, or of all).</summary>
    private void SettleSlot(string seasonId, int slot, string? leagueId)
    {
        var due = Matches.Find("_slot", SlotKey(seasonId, slot), 100_000)
            .Where(m => m.Doc.GetBoolean("isFinished") != true && (leagueId == null || m.Doc.GetString("_league") == leagueId)).ToList();
        _fixtures = new();
        try
        {
            for (var start = 0; start < due.Count;)
            {
                var batch = Apart(due, start);
                ComputeAndSettle(batch);
                start += batch.Count;
            }
        }
        finally
        {
            _fixtures = null;
        }
    }

    /// <summary>
    /// The matches from <paramref name="start"/> on that share no club: settling one touches only its own clubs, so
    /// freezing all of them first reads what freezing each just before its own settling would.
    /// </summary>
    private static List<(string Id, GSData Doc)> Apart(List<(string Id, GSData Doc)> due, int start)
    {
        var clubs = new HashSet<string>(StringComparer.Ordinal);
        var batch = new List<(string Id, GSData Doc)>();
        for (var i = start; i < due.Count; i++)
        {
            var (home, guest) = (Id(due[i].Doc, "clubHome") ?? "", Id(due[i].Doc, "clubGuest") ?? "");
            if (batch.Count > 0 && (clubs.Contains(home) || clubs.Contains(guest))) break;
            clubs.Add(home);
            clubs.Add(guest);
            batch.Add(due[i]);
        }
        return batch;
    }

    /// <summary>
    /// Computes and settles a batch of matches, in order. Computed one by one, every match is frozen first, then each
    /// calculated, then each settled. Side by side: the first match is frozen alone, then the rest are frozen on
    /// several threads while nothing is written (the store's reads are shared for it), so each freezing gives what it
    /// gives alone: a first share, then the others while the match threads start on the first match and that share.
    /// The match threads calculate what is frozen, a window ahead of the settling (first the snapshot's copies of its
    /// clubs' records, its squad dynamics and a new snapshot's stored row), and this thread meanwhile
    /// stores each new snapshot and settles each match, in order, as soon as its outcome is there. A calculation
    /// reads only its match and snapshot, and the booking of a match writes only what belongs to its own clubs, match,
    /// league and managers, which no other match of the batch shares (see <see cref="Apart"/>): nothing a
    /// calculation reads changes under it. What breaks throws here as one by one it would: the first freezing that
    /// breaks, else the first calculation; what was booked before is rolled back with the operation.
    /// </summary>
    private void ComputeAndSettle(List<(string Id, GSData Doc)> batch)
    {
        if (ComputeResult is not { } compute)
        {
            foreach (var (id, match) in batch) Settle(id, match, null);
            return;
        }
        if (_matchThreads == 1 || batch.Count == 1)
        {
            var inputs = batch.Select(m => (Match: Out(m.Doc)!, Snapshot: Freeze(m.Id, m.Doc, calculationOnly: true))).ToList();
            var computed = inputs.Select(input => compute(input.Match, input.Snapshot)).ToList();
            for (var i = 0; i < batch.Count; i++) Settle(batch[i].Id, batch[i].Doc, computed[i], inputs[i].Snapshot);
            return;
        }
        var outcomes = new MatchOutcome?[batch.Count];
        var snapshots = new GSData?[batch.Count];
        var isNew = new bool[batch.Count];
        var laters = new List<Action>?[batch.Count];
        var rows = new DocumentCollection.MadeRow?[batch.Count];
        var failures = new Exception?[batch.Count];
        var unfrozen = new Exception?[batch.Count];
        // what one by one breaks in its freezing (the snapshot's building, its squad dynamics, its storing) and
        // what in its calculation
        void FreezeOne(int i)
        {
            var later = new List<Action>();
            try { (snapshots[i], isNew[i]) = FreezeLater(batch[i].Id, batch[i].Doc, later); }
            catch (Exception e)
            {
                unfrozen[i] = e;
                return;
            }
            laters[i] = later;
        }
        void ComputeOne(int i)
        {
            if (unfrozen[i] != null) return;
            try
            {
                foreach (var step in laters[i]!) step();
                laters[i] = null;
                // a new snapshot's stored row is made here, off the settling thread
                if (isNew[i]) rows[i] = Snapshots.MakeRow(batch[i].Id, snapshots[i]!);
            }
            catch (Exception e)
            {
                unfrozen[i] = e;
                return;
            }
            try { outcomes[i] = compute(Out(batch[i].Doc)!, snapshots[i]!); }
            catch (Exception e) { failures[i] = e; }
        }
        KeepAhead(batch);
        // the first frozen here alone: it reads once what every freezing reads of the content and builds the indexes;
        // it is calculated on a match thread while the first share freezes
        FreezeOne(0);
        var threads = Math.Min(_matchThreads, batch.Count - 1);
        // the rest frozen on several threads while nothing is written: a freezing only looks its records up, and its
        // copies are made on the match threads (see FreezeLater); the same reader threads serve both passes
        var freezers = Math.Min(threads, Freezers);
        using var readers = _store.Readers(freezers - 1);
        void FreezeRange(int from, int to)
        {
            if (to <= from) return;
            var next = from - 1;
            readers.Read(Math.Min(freezers, to - from) - 1, _ =>
            {
                for (var i = Interlocked.Increment(ref next); i < to; i = Interlocked.Increment(ref next)) FreezeOne(i);
            });
        }
        // a first share, for the match threads to start on while the rest is frozen
        var head = Math.Min(batch.Count, 1 + StartedOn * threads);
        // the calculations on the match threads, a window ahead of the settling: few made snapshots are held at a time
        // (one held long is copied by the garbage collector again and again)
        var window = CalculatedAhead * threads;
        var done = new int[batch.Count];
        var published = 1;
        var ready = new SemaphoreSlim(0);
        var gate = new object();
        var claimed = -1;
        var stop = 0;
        void Calculate()
        {
            while (true)
            {
                var i = Interlocked.Increment(ref claimed);
                if (i >= batch.Count) return;
                lock (gate)
                    while (Volatile.Read(ref published) <= i && Volatile.Read(ref stop) == 0) Monitor.Wait(gate);
                if (Volatile.Read(ref stop) != 0) return;
                ComputeOne(i);
                Volatile.Write(ref done[i], 1);
                ready.Release();
            }
        }
        void Publish(int to)
        {
            lock (gate)
            {
                Volatile.Write(ref published, Math.Max(published, Math.Min(batch.Count, to)));
                Monitor.PulseAll(gate);
            }
        }
        // something broke: what one by one would have thrown, once every match is frozen and computed (nothing is
        // settled meanwhile); a freezing breaks before any calculation
        void ThrowFirst()
        {
            Publish(batch.Count);
            for (var i = 0; i < batch.Count; i++)
                while (Volatile.Read(ref done[i]) == 0) ready.Wait();
            var first = unfrozen.FirstOrDefault(e => e != null) ?? failures.First(e => e != null)!;
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(first);
        }
        var others = Enumerable.Range(0, threads).Select(_ => Task.Factory.StartNew(Calculate,
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)).ToArray();
        try
        {
            // the match threads read meanwhile only what they were given and their own clubs' kept records: the first
            // match while the first share freezes, then that share while the rest does
            FreezeRange(1, head);
            Publish(head);
            FreezeRange(head, batch.Count);
            Publish(1 + window);
            if (unfrozen.Any(e => e != null)) ThrowFirst();
            for (var i = 0; i < batch.Count;)
            {
                if (Volatile.Read(ref done[i]) == 0)
                {
                    ready.Wait();
                    continue;
                }
                var end = i + 1;
                while (end < published && Volatile.Read(ref done[end]) != 0) end++;
                for (var j = i; j < end; j++)
                    if (unfrozen[j] != null || failures[j] != null) ThrowFirst();
                Snapshots.PutMade(Enumerable.Range(i, end - i).Where(j => isNew[j]).Select(j => (batch[j].Id, snapshots[j]!, rows[j]!)).ToList());
                // the booking keeps of each snapshot only what it reads
                for (; i < end; i++)
                {
                    Settle(batch[i].Id, batch[i].Doc, outcomes[i], BookedPart(snapshots[i]!));
                    (snapshots[i], rows[i]) = (null, null);
                }
                Publish(i + window);
            }
        }
        finally
        {
            Volatile.Write(ref stop, 1);
            lock (gate) Monitor.PulseAll(gate);
            Task.WaitAll(others);
        }
    }

    // how many matches a match thread may calculate ahead of the settling
    private const int CalculatedAhead = 6;

    // how many matches a match thread is given before the rest of the slot is frozen
    private const int StartedOn = 2;

    // how many threads freeze a slot's matches: past about this many they mostly queue on the store's gate
    private const int Freezers = 8;

    /// <summary>
    /// The records freezing the matches reads (their clubs, lineups, preparations, squads, snapshots and tactics), kept
    /// before the match threads read them: those not kept yet (after a start, all of them) are then read in one pass
    /// and parsed on several threads, instead of one by one by turns on the store's one connection.
    /// </summary>
    private void KeepAhead(List<(string Id, GSData Doc)> batch)
    {
        var clubs = new List<string>();
        foreach (var (_, match) in batch)
            foreach (var side in new[] { "clubHome", "clubGuest" })
                if (Id(match, side) is { } club) clubs.Add(club);
        Clubs.KeepAhead(clubs);
        Preparations.KeepAhead(clubs);
        Lineups.KeepAhead(clubs.SelectMany(c => Lineups.Ids("_club", c, 1)));
        Players.KeepAhead(clubs.SelectMany(c => Players.Ids("_club", c, MaxSquadRead)));
        // what every freezing looks for and mostly does not find (kept as missing): the match's snapshot and its
        // clubs' tactics for it, else read one by one by turns on the one connection
        Snapshots.KeepAhead(batch.Select(m => m.Id));
        TacticInstances.KeepAhead(batch.SelectMany(m => new[] { "clubHome", "clubGuest" }.Select(side => Id(m.Doc, side)).OfType<string>().Select(club => m.Id + club)));
    }

    /// <summary>What the booking reads of a snapshot (<see cref="Played"/>, <see cref="WithSubstitutes"/>): the lineups and substitutions.</summary>
    private static GSData BookedPart(GSData snapshot)
    {
        var part = new GSData();
        foreach (var side in new[] { "clubHome", "clubGuest" })
            if (snapshot.GetGSData(side)?.GetGSData("lineup") is { } lineup) part.Set(side, new GSData().Set("lineup", lineup));
        if (snapshot.GetList("substitutions") is { } made) part.Set("substitutions", made);
        return part;
    }

    /// <summary>
    /// An over match gets the game's computed result; when it cannot be computed, goals from a seeded draw weighted
    /// by the two elevens' strengths. The table and the players' statistics follow.
    /// </summary>
    private void Settle(string matchId, GSData match) =>
        // the world computes an over match itself, as a client would, so the league moves with nobody online
        Settle(matchId, match, ComputeResult is { } compute ? compute(Out(match)!, Freeze(matchId, match, calculationOnly: true)) : null);

    private void Settle(string matchId, GSData match, MatchOutcome? computed, GSData? snapshot = null)
    {
        if (computed != null) Finish(matchId, match, computed, snapshot);
        else
        {
            var rng = WorldRandom.For(Seed, "result:" + matchId, 0);
            var sh = Math.Max(1, Eleven(Id(match, "clubHome")!).Average);
            var sg = Math.Max(1, Eleven(Id(match, "clubGuest")!).Average);
            var share = sh * sh / (sh * sh + sg * sg);
            var goalsHome = Poisson(rng, 2.6 * share + 0.2);
            var goalsGuest = Poisson(rng, 2.6 * (1 - share));
            Finish(matchId, match, new MatchOutcome(goalsHome, goalsGuest, null));
        }
        // the league's managers hear of a match the world settled (a cup's hear of its matches already): a client
        // holding every match of its league loads none again, so its home and schedule would keep the match coming
        if (match.GetString("_tournament") != null) return;
        if (match.GetString("_league") is { } leagueId && ManagersOfLeague(leagueId) is { } managers) PushToManagers(managers, MatchUpdatedMessage, Out(match)!);
        else foreach (var manager in ManagersOfMatch(match)) _pushes.Add((manager, MatchUpdatedMessage, Out(match)!));
    }

    // the snapshot, when given, is the match's as stored (or its lineups and substitutions): read from it, the booking
    // parses no stored copy
    private void Finish(string matchId, GSData match, MatchOutcome outcome, GSData? snapshot = null)
    {
        var (goalsHome, goalsGuest) = (outcome.Home, outcome.Guest);
        var home = Id(match, "clubHome")!;
        var guest = Id(match, "clubGuest")!;
        var homeEleven = Played(matchId, home, "clubHome", snapshot);
        var guestEleven = Played(matchId, guest, "clubGuest", snapshot);
        match.Set("goalsHome", goalsHome).Set("goalsGuest", goalsGuest).Set("isFinished", true);
        KeepAnalystFigures(match, homeEleven, guestEleven, goalsHome, goalsGuest);
        Matches.Put(matchId, match);
        CountMatchAchievements(match, home, guest, goalsHome, goalsGuest);
        ResetPreparationSlots(home);
        ResetPreparationSlots(guest);
        ServeSuspensions(matchId, home);
        ServeSuspensions(matchId, guest);
        if (outcome.Players is { } events) Injure(matchId, match, events);

        if (match.GetString("_tournament") is { } cupId)
        {
            FinishCupMatch(matchId, match, cupId, outcome, homeEleven.Players, guestEleven.Players);
            return;
        }
        // a friendly touches no league table, statistics or cards; the kept league is changed and written at once
        if (match.GetString("_league") is not { } leagueId || Leagues.ForChange(leagueId) is not { } league) return;
        var rows = league.GetGSDataList("statistics") ?? new List<GSData>();
        foreach (var row in rows)
        {
            var club = Id(row, "clubId");
            if (club == home) Count(row, goalsHome, goalsGuest);
            else if (club == guest) Count(row, goalsGuest, goalsHome);
        }
        Rank(rows);
        league.Set("statistics", rows.Cast<object?>().ToList());
        Leagues.Put(leagueId, league);

        var seasonId = league.GetString("_season")!;
        var rng = WorldRandom.For(Seed, "result:" + matchId, 0);
        var players = outcome.Players;
        if (players == null)
        {
            Log.Warning($"Match {matchId} has no calculated events: its scorers and assists are drawn");
            players = DrawnEvents(rng, homeEleven.Players, goalsHome).Concat(DrawnEvents(rng, guestEleven.Players, goalsGuest))
                .GroupBy(e => e.Key).ToDictionary(g => g.Key, g => g.Last().Value);
        }
        var homeCards = CountPlayers(rng, matchId, WithSubstitutes(matchId, home, homeEleven.Players, snapshot), players, goalsHome, goalsGuest, seasonId, ("leagueId", leagueId));
        var guestCards = CountPlayers(rng, matchId, WithSubstitutes(matchId, guest, guestEleven.Players, snapshot), players, goalsGuest, goalsHome, seasonId, ("leagueId", leagueId));
        Suspend(matchId, match, home, leagueId, homeCards);
        Suspend(matchId, match, guest, leagueId, guestCards);
    }

    /// <summary>The eleven the match was played with, as frozen at kick-off; a match never frozen takes the club's lineup.</summary>
    private (double Average, List<(string Id, string Position)> Players) Played(string matchId, string clubId, string side, GSData? snapshot = null) =>
        // read in place: the snapshot holds both squads, a copy of it for one lineup is most of a match's reading
        FromSnapshot(matchId, snapshot, s => s.GetGSData(side)?.GetGSData("lineup") is { } lineup ? Eleven(lineup) : ((double, List<(string, string)>)?)null)
        ?? Eleven(clubId);

    private T? FromSnapshot<T>(string matchId, GSData? snapshot, Func<GSData, T> read) => snapshot != null ? read(snapshot) : Snapshots.Look(matchId, read);

    /// <summary>The eleven and the substitutes who came on, each in the place of the player he replaced.</summary>
    private List<(string Id, string Position)> WithSubstitutes(string matchId, string clubId, List<(string Id, string Position)> eleven, GSData? snapshot = null)
    {
        var players = eleven.ToList();
        var made = FromSnapshot(matchId, snapshot, s => (s.GetGSDataList("substitutions") ?? new List<GSData>())
            .Select(m => (Club: ObjectIds.FromRef(m.GetGSData("clubId")), On: ObjectIds.FromRef(m.GetGSData("inFieldPlayerId")), Off: ObjectIds.FromRef(m.GetGSData("outFieldPlayerId"))))
            .ToList()) ?? [];
        foreach (var (club, inId, off) in made)
        {
            if (club != clubId || inId is not { } on) continue;
            var position = players.FirstOrDefault(p => p.Id == off).Position ?? "bench";
            if (players.All(p => p.Id != on)) players.Add((on, position));
        }
        return players;
    }

    private static int Poisson(WorldRandom rng, double mean)
    {
        var limit = Math.Exp(-mean);
        var p = 1.0;
        var k = 0;
        while (k < 9 && (p *= rng.NextDouble()) > limit) k++;
        return k;
    }

    private static void Count(GSData row, int shot, int received)
    {
        var win = shot > received;
        var draw = shot == received;
        row.Set("wins", Boxed((row.GetInt("wins") ?? 0) + (win ? 1 : 0)))
            .Set("draws", Boxed((row.GetInt("draws") ?? 0) + (draw ? 1 : 0)))
            .Set("loses", Boxed((row.GetInt("loses") ?? 0) + (!win && !draw ? 1 : 0)))
            .Set("goalsShot", Boxed((row.GetInt("goalsShot") ?? 0) + shot))
            .Set("goalsReceived", Boxed((row.GetInt("goalsReceived") ?? 0) + received))
            .Set("points", Boxed((row.GetInt("points") ?? 0) + (win ? 3 : draw ? 1 : 0)));
        row.Set("goalDiff", Boxed(row.GetInt("goalsShot")!.Value - row.GetInt("goalsReceived")!.Value));
    }

    /// <summary>Rank by points, goal difference, goals, then club id; the rows are kept in rank order, as clients show them.</summary>
    public static void Rank(List<GSData> rows)
    {
        var order = rows.OrderByDescending(r => r.GetInt("points") ?? 0).ThenByDescending(r => r.GetInt("goalDiff") ?? 0)
            .ThenByDescending(r => r.GetInt("goalsShot") ?? 0).ThenBy(r => Id(r, "clubId") ?? "", StringComparer.Ordinal).ToList();
        for (var i = 0; i < order.Count; i++) order[i].Set("rankBefore", Boxed(order[i].GetInt("rank") ?? 0)).Set("rank", Boxed(i + 1));
        rows.Clear();
        rows.AddRange(order);
    }

    private (double Average, List<(string Id, string Position)> Players) Eleven(string clubId) => Eleven(Lineups.FindOne("_club", clubId)?.Doc);

    private (double Average, List<(string Id, string Position)> Players) Eleven(GSData? lineup)
    {
        var positions = lineup?.GetString("formationId") is { } f && Content.Formations.TryGetValue(f, out var p) ? p : null;
        var result = new List<(string, string)>();
        double sum = 0;
        var slots = lineup?.GetList("slots") ?? new List<object?>();
        for (var i = 0; i < slots.Count && positions != null && i < positions.Count; i++)
        {
            if (ObjectIds.FromRef(slots[i] as GSData) is not { } pid || Players.Look(pid, p => (double?)(p.GetGSData("positionValues")?.GetDouble(positions[i]) ?? 0)) is not { } value) continue;
            sum += value;
            result.Add((pid, positions[i]));
        }
        return (sum / 11, result);
    }

    /// <summary>Scorers and assistants drawn by position, for a match whose events are unknown.</summary>
    private static Dictionary<string, PlayerMatchEvents> DrawnEvents(WorldRandom rng, List<(string Id, string Position)> eleven, int scored)
    {
        var events = new Dictionary<string, PlayerMatchEvents>();
        if (eleven.Count == 0) return events;
        static int Weight(string position) => position switch
        {
            "goalkeeper" => 0,
            "centerBack" or "leftBack" or "rightBack" => 1,
            "striker" or "leftWing" or "rightWing" => 5,
            _ => 3,
        };
        PlayerMatchEvents Of(string id) => events.GetValueOrDefault(id) ?? new PlayerMatchEvents(0, 0, 0, 0, 0);
        for (var g = 0; g < scored; g++)
        {
            var scorer = Weighted(rng, eleven, Weight);
            events[scorer] = Of(scorer) with { Goals = Of(scorer).Goals + 1 };
            var assist = Weighted(rng, eleven.Where(e => e.Id != scorer).ToList(), p => Weight(p) + 1);
            events[assist] = Of(assist) with { Assists = Of(assist).Assists + 1 };
        }
        return events;
    }

    /// <summary>
    /// Each player's statistic of the competition ("leagueId" or "tournamentId") after the match; returns the cards of
    /// the club's players.
    /// </summary>
    private List<(string Id, PlayerMatchEvents Events, int YellowsBefore)> CountPlayers(WorldRandom rng, string matchId, List<(string Id, string Position)> eleven,
        IReadOnlyDictionary<string, PlayerMatchEvents> events, int scored, int conceded, string seasonId, (string Key, string Id) competition)
    {
        var leagueId = competition.Id;
        var lookUp = competition.Key == "leagueId" ? "_league" : "_tournament";
        var cards = new List<(string, PlayerMatchEvents, int)>();
        foreach (var (pid, position) in eleven)
        {
            var done = events.GetValueOrDefault(pid) ?? new PlayerMatchEvents(0, 0, 0, 0, 0);
            // one statistic per player and league, its id derived from both so it is found without a search
            var id = WorldRandom.ForParts(Seed, 0, "statistic:", pid, "/", leagueId).NewId(IdTime(pid));
            // the kept statistic itself, changed and written at once: only its numbers change
            var stat = Statistics.ForChange(id) ?? new GSData()
                .Set("_id", ObjectIds.Ref(id)).Set("seasonId", ObjectIds.Ref(seasonId)).Set(competition.Key, ObjectIds.Ref(leagueId))
                .Set("fieldPlayerId", ObjectIds.Ref(pid)).Set("isFinished", false)
                .Set("assists", 0).Set("goals", 0).Set("rating", 0.0).Set("participations", 0).Set("moralSum", 0).Set("matchSum", 0)
                .Set("ratingSum", 0.0).Set("injuryDuration", 0.0).Set("redCard", 0).Set("goalFreeMatches", 0)
                .Set("_player", pid).Set(lookUp, leagueId);
            var rating = Math.Round(Math.Clamp(6 + (scored - conceded) * 0.3 + done.Goals * 0.8 + done.Assists * 0.4 - done.RedCards * 1.5 + rng.Range(-0.5, 0.5), 1, 10), 1);
            var participations = (stat.GetInt("participations") ?? 0) + 1;
            var ratingSum = (stat.GetDouble("ratingSum") ?? 0) + rating;
            var yellows = stat.GetInt("_yellowCards") ?? 0;
            // the counts as shared boxes: a kept statistic written again holds no new object for them
            stat.Set("goals", Boxed((stat.GetInt("goals") ?? 0) + done.Goals))
                .Set("assists", Boxed((stat.GetInt("assists") ?? 0) + done.Assists))
                .Set("redCard", Boxed((stat.GetInt("redCard") ?? 0) + done.RedCards))
                .Set("_yellowCards", Boxed(yellows + done.YellowCards))
                .Set("participations", Boxed(participations))
                .Set("matchSum", Boxed((stat.GetInt("matchSum") ?? 0) + 1))
                .Set("moralSum", Boxed((stat.GetInt("moralSum") ?? 0) + (int)(Players.Look(pid, p => p.GetDouble("moral")) ?? 0)))
                .Set("ratingSum", ratingSum)
                .Set("rating", Math.Round(ratingSum / participations, 2))
                .Set("goalFreeMatches", Boxed((stat.GetInt("goalFreeMatches") ?? 0) + (position == "goalkeeper" && conceded == 0 ? 1 : 0)));
            if (done.Injuries > 0) stat.Set("injuryDuration", (stat.GetDouble("injuryDuration") ?? 0) + InjuryMs(matchId, pid) / 3_600_000.0);
            Statistics.Put(id, stat);
            if (done.RedCards > 0 || done.YellowCards > 0) cards.Add((pid, done, yellows));
        }
        return cards;
    }

    // boxed once: a count set into a kept record is then no new object for the garbage collector to carry
    private static readonly object[] SmallCounts = Enumerable.Range(0, 4096).Select(n => (object)(long)n).ToArray();

    private static object Boxed(long n) => n >= 0 && n < SmallCounts.Length ? SmallCounts[n] : n;

    private static string Weighted(WorldRandom rng, List<(string Id, string Position)> players, Func<string, int> weight)
    {
        var total = players.Sum(p => weight(p.Position));
        if (total <= 0) return players[rng.Next(0, players.Count - 1)].Id;
        var pick = rng.Next(1, total);
        foreach (var p in players)
            if ((pick -= weight(p.Position)) <= 0) return p.Id;
        return players[^1].Id;
    }

    // ---- market ----

    /// <summary>Keeps a computer club's players on the market ("listingsPerComputerClub" of them) from <paramref name="at"/>.</summary>
    private List<string> KeepListed(string clubId, DateTime at)
    {
        var added = new List<string>();
        if (Clubs.Look(clubId, c => c.GetBoolean("isNpc")) != true) return added;
        var atMs = Ms(at);
        // the squad's ids and cooldowns read in place, unless this operation holds the squad already: a listing's end
        // lists one player, and a copy of the whole squad for it was most of its cost
        var squad = (_squads.TryGetValue(clubId, out var held)
                ? held.Select(p => (p.Id, Cooldown: p.Doc.GetLong("onTransferListCooldownTimeStamp") ?? 0)).ToList()
                : Players.FindLook("_club", clubId, 10_000, (id, p) => (Id: id, Cooldown: p.GetLong("onTransferListCooldownTimeStamp") ?? 0)))
            .OrderBy(p => p.Id, StringComparer.Ordinal).ToList();
        // whether a player is listed is read in place too: a copy of each listing would only be thrown away
        var listed = squad.Count(p => IsListed(p.Id));
        while (listed < Content.ListingsPerClub)
        {
            var free = squad.Where(p => !IsListed(p.Id) && p.Cooldown <= atMs).ToList();
            if (free.Count == 0) break;
            var rng = Draw("listing");
            var pid = free[rng.Next(0, free.Count - 1)].Id;
            // only its top-level values change
            var player = held?.FirstOrDefault(p => p.Id == pid).Doc ?? PlayerToChange(pid)!;
            var end = atMs + (long)(rng.Range(Content.MinListingDays, Content.MaxListingDays) * Content.DayMs);
            var claimed = (long)Math.Round((player.GetLong("marketValue") ?? 0) * rng.Range(0.9, 1.2) / 1000) * 1000;
            player.Set("onTransferListTimeStamp", atMs).Set("onTransferListEndTimeStamp", end).Set("claimedMarketValue", claimed);
            player.Remove("onTransferListCooldownTimeStamp");
            PutPlayer(pid, player);
            Listings.Put(pid, new GSData().Set("fieldPlayerId", ObjectIds.Ref(pid)).Set("clubId", ObjectIds.Ref(clubId)).Set("endTime", end));
            listed++;
            added.Add(pid);
        }
        return added;
    }

    private bool IsListed(string playerId) => Listings.Look(playerId, _ => true);

    /// <summary>An ended listing leaves the market, its cooldown starts, and the club lists another player.</summary>
    private List<string> EndListing(string playerId, long endMs)
    {
        var listing = Listings.Get(playerId);
        Listings.Delete(playerId);
        // only its top-level values change
        if (PlayerToChange(playerId) is { } player)
        {
            Unlist(player);
            player.Set("onTransferListCooldownTimeStamp", endMs + (long)(Content.ListingCooldownDays * Content.DayMs));
            PutPlayer(playerId, player);
        }
        return listing != null && Id(listing, "clubId") is { } club ? KeepListed(club, Utc(endMs)) : new List<string>();
    }
}
