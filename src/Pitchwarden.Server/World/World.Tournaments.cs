/*
 * Keeps cups as stored documents and moves them on whenever the slots they wait for have been
 * played. NewCup writes the cup, a statistic per club and the group matches; AfterCupSlot then
 * calls AdvanceCup, which closes a completed phase, draws the next round and stores the new phase.
 * CatchUpCup and AdvanceCup call each other, so a cup drawn late works through its past slots in
 * one go. Cup, statistic and match documents are linked by underscore keys such as _season,
 * _tournament, _club and _slot. Messages for managers are queued in _pushes, and
 * OpenCupCollections has to run before the rest.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// The cups: drawn when a season is formed from the managers' clubs that qualified by last season's step and rank,
/// filled up with computer cup clubs, played in the slots the leagues leave free, phase by phase, to the final.
/// </summary>
public sealed partial class World
{
    public const string TournamentUpdatedMessage = "tournamentUpdated";
    public const string MatchUpdatedMessage = "matchUpdated";

    // a cup holds 32 clubs and 77 matches; the bounds stay far above
    private const int MaxCupMatches = 1000;
    /// <summary>
    /// Also limits the statistics looked up for one club, which gain a row for each cup it enters,
    /// so it bounds a club's whole cup history.
    /// </summary>
    private const int MaxCupClubs = 10_000;

    internal DocumentCollection Tournaments { get; private set; } = null!;
    internal DocumentCollection CupStatistics { get; private set; } = null!;

    /// <summary>
    /// Both properties start as null, so this must run before a cup is read or drawn.
    /// </summary>
    private void OpenCupCollections(DocumentStore store)
    {
        Tournaments = store.Collection("tournaments");
        CupStatistics = store.Collection("clubTournamentStatistics");
    }

    // ---- reads for handlers ----

    public GSData? Tournament(string tournamentId) => Out(Tournaments.Get(tournamentId));

    /// <summary>The cup of the current season the club plays in, or none.</summary>
    public GSData? CurrentTournamentOf(string clubId)
    {
        // Without a current season there is no cup to look for. The search below reads at most 10
        // cups of the season and takes the first that lists the club.
        if (_state.Get(StateId)?.GetString("seasonId") is not { } seasonId) return null;
        return Tournaments.Find("_season", seasonId, 10).Select(t => t.Doc).FirstOrDefault(t => CupClubIds(t).Contains(clubId)) is { } cup ? Out(cup) : null;
    }

    /// <summary>
    /// Oldest cup first; a statistic without a start time counts as 0 and so comes to the front.
    /// </summary>
    public List<GSData> TournamentStatisticsOf(string clubId) =>
        CupStatistics.Find("_club", clubId, MaxCupClubs).Select(s => Out(s.Doc)!).OrderBy(s => s.GetLong("startTime") ?? 0).ToList();

    public List<GSData> TournamentMatches(string tournamentId) =>
        Matches.Find("_tournament", tournamentId, MaxCupMatches).Select(m => Out(m.Doc)!).OrderBy(m => m.GetLong("startTime") ?? 0).ToList();

    // ---- the draw ----

    /// <summary>Every cup kind that a manager's club qualified for last season is drawn for the new season.</summary>
    private void DrawCups((string Id, GSData Doc) season, DateTime now)
    {
        // A club counts as managed when it is not marked as a computer club and has a non-empty
        // playerId.
        var managed = Clubs.All().Where(c => c.Doc.GetBoolean("isNpc") != true && c.Doc.GetString("playerId") is { Length: > 0 }).ToList();
        foreach (var format in Content.Cups)
        {
            // A club without last season's step or rank is looked up with 0. The lowest step
            // number comes first, then the best rank, then the id as a tie-break, so when more
            // clubs qualify than the format holds, the cut falls on the highest step numbers.
            var qualified = managed
                .Where(c => Content.QualifiedCup(c.Doc.GetInt("lastSeasonLeagueStep") ?? 0, c.Doc.GetInt("lastSeasonLeagueRank") ?? 0) == format)
                .OrderBy(c => c.Doc.GetInt("lastSeasonLeagueStep") ?? 0).ThenBy(c => c.Doc.GetInt("lastSeasonLeagueRank") ?? 0)
                .ThenBy(c => c.Id, StringComparer.Ordinal).Select(c => c.Id).Take(format.Clubs).ToList();
            // A cup kind that no managed club qualified for is not drawn here; JoinCup can still
            // create one later.
            if (qualified.Count > 0) NewCup(season, format, qualified, now);
        }
    }

    private (string Id, GSData Doc) NewCup((string Id, GSData Doc) season, CupFormat format, List<string> managers, DateTime now)
    {
        // Ids and shuffles come from named draws of the world's random source. The managers are
        // shuffled before the computer clubs on the same generator, so swapping the two calls
        // would change both orders.
        var id = Draw("tournament").NewId(now);
        var npcs = CupComputerClubs(format, format.Clubs - managers.Count, now);
        var rng = Draw("cupDraw");
        // managers first, so they spread over the groups; each part in a seeded order
        var order = Shuffled(rng, managers).Concat(Shuffled(rng, npcs)).ToList();
        var groups = Enumerable.Range(0, format.Groups).Select(_ => new List<string>()).ToList();
        // Deals the clubs out like cards. With 8 groups and 10 managers, managers 0 to 7 open
        // groups 0 to 7, and managers 8 and 9 land in groups 0 and 1 before computer clubs fill
        // the rest.
        for (var i = 0; i < order.Count; i++) groups[i % format.Groups].Add(order[i]);
        var clubs = new List<object?>();
        for (var g = 0; g < groups.Count; g++)
            foreach (var club in groups[g]) clubs.Add(new GSData().Set("id", ObjectIds.Ref(club)).Set("group", g));
        var start = season.Doc.GetLong("startTime") ?? 0;
        var doc = new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("seasonId", ObjectIds.Ref(season.Id))
            .Set("clubs", clubs)
            .Set("humanClubs", managers.Count)
            .Set("npcClubs", npcs.Count)
            .Set("isFinished", false)
            .Set("isStarted", season.Doc.GetBoolean("isStarted") ?? false)
            .Set("startTime", start)
            .Set("expectedMatches", format.ExpectedMatches)
            .Set("type", format.Type)
            .Set("_season", season.Id)
            .Set("_phase", "group");
        // The cup is stored before its matches are made and caught up, because CatchUpCup reads it
        // back by id.
        Tournaments.Put(id, doc);
        foreach (var club in order) NewCupStatistic(id, doc, club);
        // The season's slot times are shared with the leagues; free holds the indices left to
        // cups, and group day d is played in free[d]. The season therefore needs at least as many
        // free slots as there are group days.
        var slots = season.Doc.GetLongList("matchSlots") ?? new List<long>();
        var free = CupSlotIndices(slots.Count);
        var days = RoundRobin.Days(CupFormat.ClubsPerGroup).Take(format.GroupDays).ToList();
        // Groups play in parallel, so match day d has the same slot in each group. With two group
        // rounds over 6 days, days 0 to 2 are leg 1 and days 3 to 5 are leg 2; with one round
        // every day is leg 1.
        for (var g = 0; g < groups.Count; g++)
            for (var d = 0; d < days.Count; d++)
                foreach (var (home, guest) in days[d])
                    NewCupMatch(id, season, slots, free[d], groups[g][home], groups[g][guest], "group", g, d, d < days.Count / 2 || format.GroupRounds == 1 ? 1 : 2,
                        null, null, now);
        foreach (var club in managers)
            if (ManagerOf(club) is { } manager)
                WriteLetter(manager, "TournamentClubQualified", SystemSender("Board"), OwnEntities(manager, club), new GSData().Set("tournamentType", format.Type));
        PushCup(doc);
        // Has to come after the matches are stored, since it settles those whose slots have
        // passed. That may already end the group phase, so the cup is read again for the return
        // value.
        CatchUpCup(id);
        return (id, Tournaments.Get(id)!);
    }

    /// <summary>
    /// Sorting by id first makes the result depend on the set of clubs and the generator, not on
    /// the order in which the caller listed them. The swaps then run from the end of the list to
    /// the front.
    /// </summary>
    private static List<string> Shuffled(WorldRandom rng, List<string> ids)
    {
        var list = ids.OrderBy(c => c, StringComparer.Ordinal).ToList();
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = rng.Next(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    /// <summary>The kind's computer cup clubs: made once in the band of its step and kept for later seasons.</summary>
    private List<string> CupComputerClubs(CupFormat format, int count, DateTime now)
    {
        // Clubs made for this cup kind in earlier seasons carry its type in _cup. Taking them in
        // id order picks the same ones first each time, and no more than are needed.
        var kept = Clubs.Find("_cup", format.Type, MaxCupClubs).Select(c => c.Id).OrderBy(c => c, StringComparer.Ordinal).Take(count).ToList();
        var step = Content.Step(format.NpcStep) ?? Content.Entry;
        // Reused clubs get their squad refilled before the line-up is built and the value updated,
        // as both steps follow from the squad.
        foreach (var club in kept)
        {
            RefillSquad(club, now);
            BuildLineup(club, null);
            UpdateSquadValue(club);
        }
        // Makes up the shortfall: with 30 places to fill and 28 clubs kept, two are created. The
        // _cup mark is what lets a later season find them again.
        while (kept.Count < count)
        {
            var club = NewComputerClub(step, now);
            Clubs.Put(club, Clubs.Get(club)!.Set("_cup", format.Type));
            kept.Add(club);
        }
        return kept;
    }

    /// <summary>The slots the leagues leave free, in order.</summary>
    public static List<int> CupSlotIndices(int slotCount)
    {
        // The complement of the league slots: if the leagues used 0, 1 and 3 of 5 slots, the
        // result would be 2 and 4. Group days and knockout legs index into this list, so its
        // ascending order is also the cup's playing order.
        var league = LeagueSlotIndices(slotCount).ToHashSet();
        return Enumerable.Range(0, slotCount).Where(i => !league.Contains(i)).ToList();
    }

    /// <summary>
    /// Rank 0 with isFinished false means the club is still in the phase. The id is derived from
    /// seed, club and cup, with its time taken from the cup's id, so the same pair gives the same
    /// id.
    /// </summary>
    private void NewCupStatistic(string cupId, GSData cup, string clubId)
    {
        var id = WorldRandom.For(Seed, "cupStatistic:" + clubId + "/" + cupId, 0).NewId(IdTime(cupId));
        CupStatistics.Put(id, new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("seasonId", cup.GetGSData("seasonId"))
            .Set("clubId", ObjectIds.Ref(clubId))
            .Set("tournamentId", ObjectIds.Ref(cupId))
            .Set("phase", "group")
            .Set("tournamentType", cup.GetString("type"))
            .Set("rank", 0)
            .Set("startTime", cup.GetLong("startTime") ?? 0)
            .Set("isFinished", false)
            .Set("_club", clubId)
            .Set("_tournament", cupId));
    }

    /// <summary>
    /// The cast to a nullable tuple matters: without it a missing statistic would come back as a
    /// default tuple with a null document instead of null.
    /// </summary>
    private (string Id, GSData Doc)? CupStatistic(string cupId, string clubId) =>
        CupStatistics.Find("_club", clubId, MaxCupClubs).Where(s => s.Doc.GetString("_tournament") == cupId).Select(s => ((string, GSData)?)s).FirstOrDefault();

    /// <summary>
    /// Does nothing when the club has no statistic for this cup, so callers need not check first.
    /// </summary>
    private void SetCupStatistic(string cupId, string clubId, string phase, int rank, bool finished)
    {
        if (CupStatistic(cupId, clubId) is not { } stat) return;
        CupStatistics.Put(stat.Id, stat.Doc.Set("phase", phase).Set("rank", rank).Set("isFinished", finished));
    }

    /// <summary>
    /// Writes one match into the given slot, which must be a valid index into slots. The phase is
    /// what AdvanceCup filters on; group is the group number in the group phase and the pairing
    /// number in knockout rounds.
    /// </summary>
    private void NewCupMatch(string cupId, (string Id, GSData Doc) season, List<long> slots, int slot, string home, string guest, string phase, int group,
        int matchDay, int leg, GSData? homeQualification, GSData? guestQualification, DateTime now)
    {
        var id = Draw("match").NewId(now);
        // The ticket bonus follows the home club's league step, falling back to the entry step
        // when the club or its step is unknown.
        var step = Content.Step(Clubs.Get(home)?.GetInt("leagueStep") ?? 0) ?? Content.Entry;
        var match = new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("clubHome", ObjectIds.Ref(home))
            .Set("clubGuest", ObjectIds.Ref(guest))
            .Set("matchDay", matchDay)
            .Set("leg", leg)
            .Set("isFinished", false)
            .Set("matchSlot", slot)
            .Set("tournamentId", ObjectIds.Ref(cupId))
            .Set("phase", phase)
            .Set("group", group)
            .Set("startTime", slots[slot])
            .Set("endTime", slots[slot] + (long)Content.ApplyGameSpeed(Content.MatchDuration))
            .Set("durationInIngameMinutes", 90.0)
            .Set("ticketBonus", (long)step.TicketBonus)
            .Set("version", 0)
            .Set("type", "tournament")
            .Set("_tournament", cupId)
            .Set("_slot", SlotKey(season.Id, slot));
        // Group matches have no qualification and leave both fields out; knockout matches record
        // where each side came from.
        if (homeQualification != null) match.Set("homeQualification", homeQualification);
        if (guestQualification != null) match.Set("guestQualification", guestQualification);
        Matches.Put(id, match);
    }

    /// <summary>
    /// Records how a club reached a round: the phase it came from, its group or pairing there, and
    /// its rank.
    /// </summary>
    private static GSData Qualification(string phase, int group, int rank) => new GSData().Set("phase", phase).Set("group", group).Set("rank", rank);

    // ---- playing ----

    /// <summary>
    /// After a slot: every running cup of the season whose phase is complete ranks it, sends its losers home and
    /// draws the next round; the cup's managers hear of it.
    /// </summary>
    private void AfterCupSlot(string seasonId, int slot)
    {
        foreach (var (id, cup) in Tournaments.Find("_season", seasonId, 10))
        {
            if (cup.GetBoolean("isFinished") == true) continue;
            // True when the slot held a match of this cup, in which case its managers get an
            // update even if the phase goes on.
            var played = Matches.Ids("_slot", SlotKey(seasonId, slot), 100_000).Any(mid => Matches.Look(mid, m => m.GetString("_tournament") == id));
            // The phase is noted before AdvanceCup changes it, so that a move to the next round
            // can be told apart below.
            var before = cup.GetString("_phase");
            AdvanceCup(id);
            if (played || Tournaments.Get(id)?.GetString("_phase") != before) PushCup(Tournaments.Get(id)!);
        }
    }

    /// <summary>A cup drawn while its season runs settles the slots the world played through, as a new league does.</summary>
    private void CatchUpCup(string cupId)
    {
        var cup = Tournaments.Get(cupId)!;
        var seasonId = cup.GetString("_season")!;
        // Only the current season has slots behind it; a cup for another season gets 0 and
        // returns. With nextSlot 5, unfinished matches in slots 0 to 4 are settled.
        var settled = seasonId == _current.GetString("seasonId") ? _current.GetInt("nextSlot") ?? 0 : 0;
        if (settled == 0) return;
        // The list is taken up front because settling changes the matches being gone through.
        foreach (var (mid, match) in Matches.Find("_tournament", cupId, MaxCupMatches).ToList())
            if (match.GetBoolean("isFinished") != true && (match.GetInt("matchSlot") ?? 0) < settled) Settle(mid, match);
        // If this closes a phase, AdvanceCup draws the next round and calls back here, until a
        // match still lies ahead or the cup is won.
        AdvanceCup(cupId);
    }

    /// <summary>
    /// Moves the cup on by at most one phase itself; further phases come through CatchUpCup at the
    /// end, since every path through the loop body returns.
    /// </summary>
    private void AdvanceCup(string cupId)
    {
        while (Tournaments.Get(cupId) is { } cup && cup.GetBoolean("isFinished") != true)
        {
            if (Content.Cup(cup.GetString("type") ?? "") is not { } format) return;
            var phase = cup.GetString("_phase") ?? "group";
            var matches = Matches.Find("_tournament", cupId, MaxCupMatches).Where(m => m.Doc.GetString("phase") == phase).ToList();
            // A phase without matches, or with one still to be played, leaves the cup as it is, so
            // calling this early does no harm.
            if (matches.Count == 0 || matches.Any(m => m.Doc.GetBoolean("isFinished") != true)) return;
            // Null means there is no next round to draw: the final has been won, or a group table
            // has fewer than two clubs.
            var through = phase == "group" ? CloseGroups(cupId, cup, format, matches) : ClosePairings(cupId, cup, format, phase, matches);
            if (through == null) return;
            var phases = format.KnockoutPhases;
            // Looking one past the current phase relies on the final ending in null above, as
            // nothing follows it.
            var next = phase == "group" ? phases[0] : phases[phases.IndexOf(phase) + 1];
            DrawRound(cupId, cup, format, phase, next, through);
            // The new phase is stored after its matches exist and before catching up, because
            // CatchUpCup and AdvanceCup read the phase from the store.
            cup.Set("_phase", next);
            Tournaments.Put(cupId, cup);
            CatchUpCup(cupId);
            return;
        }
    }

    /// <summary>The group tables: rank 1 and 2 go through (winner, runner-up per group), ranks 3 and 4 go home.</summary>
    private List<(string Club, GSData Qualification)>? CloseGroups(string cupId, GSData cup, CupFormat format, List<(string Id, GSData Doc)> matches)
    {
        // Winners and runners-up are kept in group order, so that index g means group g when the
        // pairings are formed below.
        var winners = new List<(string, GSData)>();
        var runnersUp = new List<(string, GSData)>();
        for (var g = 0; g < format.Groups; g++)
        {
            var table = CupTable(matches.Where(m => m.Doc.GetInt("group") == g).Select(m => m.Doc));
            for (var r = 0; r < table.Count; r++)
            {
                var rank = r + 1;
                if (rank <= 2) continue;
                Eliminate(cupId, cup, format, table[r], "group", rank);
            }
            if (table.Count < 2) return null;
            winners.Add((table[0], Qualification("group", g, 1)));
            runnersUp.Add((table[1], Qualification("group", g, 2)));
        }
        // pairing g: group g's winner against group g + 1's runner-up, the first leg at the runner-up's
        var through = new List<(string, GSData)>();
        // DrawRound pairs neighbours and gives the first leg's home side to the first named, so
        // the runner-up is added before the winner, who hosts the second leg. The remainder wraps
        // round: with 8 groups, winner 7 meets the runner-up of group 0.
        for (var g = 0; g < format.Groups; g++)
        {
            through.Add(runnersUp[(g + 1) % format.Groups]);
            through.Add(winners[g]);
        }
        return through;
    }

    /// <summary>Each pairing's winner goes through in pairing order; the loser's cup ends at rank 2 of the phase.</summary>
    private List<(string Club, GSData Qualification)>? ClosePairings(string cupId, GSData cup, CupFormat format, string phase, List<(string Id, GSData Doc)> matches)
    {
        var through = new List<(string, GSData)>();
        // Pairing numbers set the bracket: because winners are listed in that order, those of
        // pairings 0 and 1 meet next, then 2 and 3.
        foreach (var pairing in matches.GroupBy(m => m.Doc.GetInt("group") ?? 0).OrderBy(p => p.Key))
        {
            // PairingWinner takes the first entry as the first leg and the last as the deciding
            // one, so the legs are sorted by match day.
            var legs = pairing.OrderBy(m => m.Doc.GetInt("matchDay") ?? 0).ToList();
            var (winner, loser) = PairingWinner(legs);
            // The loser's statistic is closed before Win runs, which reads the final rank of the
            // beaten finalist for his trophies.
            Eliminate(cupId, cup, format, loser, phase, 2);
            if (phase == "final2")
            {
                Win(cupId, cup, format, winner);
                return null;
            }
            through.Add((winner, Qualification(phase, pairing.Key, 1)));
        }
        return through;
    }

    /// <summary>
    /// The pairs of the next round, from the clubs that went through in order: the first two meet, then the next
    /// two, and so on; the first named plays the first leg at home.
    /// </summary>
    private void DrawRound(string cupId, GSData cup, CupFormat format, string phase, string next, List<(string Club, GSData Qualification)> through)
    {
        var seasonId = cup.GetString("_season")!;
        var season = (seasonId, Seasons.Get(seasonId)!);
        var slots = season.Item2.GetLongList("matchSlots") ?? new List<long>();
        var free = CupSlotIndices(slots.Count);
        var round = format.KnockoutPhases.IndexOf(next);
        // Each round is given two of the free slots after the group days. With 3 group days the
        // first round uses free[3] and free[4], the second free[5] and free[6].
        var first = format.GroupDays + round * 2;
        // New match ids are dated by the first leg's kick-off, not by the clock.
        var now = Utc(slots[free[first]]);
        for (var k = 0; k * 2 + 1 < through.Count; k++)
        {
            var (a, qa) = through[k * 2];
            var (b, qb) = through[k * 2 + 1];
            NewCupMatch(cupId, season, slots, free[first], a, b, next, k, 0, 1, qa, qb, now);
            // The second leg swaps the sides and their qualifications along with them; the final
            // is a single match.
            if (next != "final2") NewCupMatch(cupId, season, slots, free[first + 1], b, a, next, k, 1, 2, qb, qa, now);
            // Both clubs are now shown in the new phase, with rank 0 until they are beaten or win.
            SetCupStatistic(cupId, a, next, 0, false);
            SetCupStatistic(cupId, b, next, 0, false);
        }
    }

    /// <summary>
    /// Both legs' table (points, goal difference, goals, away goals, games); a pairing equal in all of them, or a
    /// drawn final, goes by a seeded shoot-out.
    /// </summary>
    private (string Winner, string Loser) PairingWinner(List<(string Id, GSData Doc)> legs)
    {
        var first = legs[0].Doc;
        var home = Id(first, "clubHome")!;
        var guest = Id(first, "clubGuest")!;
        // Judged from the side of the first leg's home club. If A beats B 2-1 at home and loses
        // 0-1 away, points, difference and goals are equal, but B has one away goal to none and
        // goes through.
        var order = ComparePairing(legs.Select(l => l.Doc), home, guest);
        if (order == 0)
        {
            // The generator is seeded with the last leg's id, so the same pairing gives the same
            // winner when it is worked out again. The winner is also stored on that match.
            var shootOut = WorldRandom.For(Seed, "shootOut:" + legs[^1].Id, 0).Next(0, 1) == 0;
            var last = legs[^1];
            last.Doc.Set("_shootOutWinner", shootOut ? home : guest);
            Matches.Put(last.Id, last.Doc);
            return shootOut ? (home, guest) : (guest, home);
        }
        return order < 0 ? (home, guest) : (guest, home);
    }

    /// <summary>Negative when the first leg's home club is ahead over the legs, positive when its guest is, 0 when they are equal.</summary>
    internal static int ComparePairing(IEnumerable<GSData> legs, string home, string guest)
    {
        // The matches are read once per club, so the sequence is turned into a list first.
        var list = legs.ToList();
        return CompareRows(CupRow(list, home), CupRow(list, guest));
    }

    private readonly record struct CupTableRow(string Club, int Points, int GoalDiff, int Goals, int AwayGoals, int Games);

    private static CupTableRow CupRow(IEnumerable<GSData> matches, string club)
    {
        int points = 0, diff = 0, goals = 0, away = 0, games = 0;
        foreach (var m in matches)
        {
            // Unfinished matches and those of other clubs add nothing, which lets the same method
            // serve group tables and pairings. A missing goal count is taken as 0.
            if (m.GetBoolean("isFinished") != true) continue;
            var isHome = Id(m, "clubHome") == club;
            if (!isHome && Id(m, "clubGuest") != club) continue;
            var scored = (isHome ? m.GetInt("goalsHome") : m.GetInt("goalsGuest")) ?? 0;
            var received = (isHome ? m.GetInt("goalsGuest") : m.GetInt("goalsHome")) ?? 0;
            points += scored > received ? 3 : scored == received ? 1 : 0;
            diff += scored - received;
            goals += scored;
            if (!isHome) away += scored;
            games++;
        }
        return new CupTableRow(club, points, diff, goals, away, games);
    }

    /// <summary>Negative when <paramref name="a"/> ranks first: the client's five keys, more of each first.</summary>
    private static int CompareRows(CupTableRow a, CupTableRow b)
    {
        // Comparing b with a puts the larger value first; a later key is looked at only while the
        // earlier ones are equal.
        var order = b.Points.CompareTo(a.Points);
        if (order == 0) order = b.GoalDiff.CompareTo(a.GoalDiff);
        if (order == 0) order = b.Goals.CompareTo(a.Goals);
        if (order == 0) order = b.AwayGoals.CompareTo(a.AwayGoals);
        if (order == 0) order = b.Games.CompareTo(a.Games);
        return order;
    }

    /// <summary>A group table by the client's five keys, then the club id text, so the same order comes out everywhere.</summary>
    public static List<string> CupTable(IEnumerable<GSData> matches)
    {
        var list = matches.ToList();
        // The clubs are taken from the matches themselves, so a club whose matches are unplayed
        // still gets a row of zeros, while one without matches has none.
        var clubs = list.SelectMany(m => new[] { Id(m, "clubHome"), Id(m, "clubGuest") }).OfType<string>().Distinct().ToList();
        var rows = clubs.Select(c => CupRow(list, c)).ToList();
        // List.Sort does not keep the order of equal rows, so the id comparison is needed to
        // settle ties the same way each time.
        rows.Sort((a, b) =>
        {
            var order = CompareRows(a, b);
            return order != 0 ? order : string.CompareOrdinal(a.Club, b.Club);
        });
        return rows.Select(r => r.Club).ToList();
    }

    /// <summary>
    /// Computer clubs have their statistic closed too, which Win needs later, but without a manager
    /// no letter is written.
    /// </summary>
    private void Eliminate(string cupId, GSData cup, CupFormat format, string clubId, string phase, int rank)
    {
        SetCupStatistic(cupId, clubId, phase, rank, true);
        if (ManagerOf(clubId) is not { } manager) return;
        var values = new GSData().Set("tournamentType", cup.GetString("type")).Set("phase", phase).Set("rank", rank).Set("prizeMoney", format.Prize(phase, rank));
        WriteLetter(manager, "TournamentClubEliminated", SystemSender("Board"), OwnEntities(manager, clubId), values);
    }

    /// <summary>The final's winner: his statistic, the cup's end and every club's trophy cabinet.</summary>
    private void Win(string cupId, GSData cup, CupFormat format, string clubId)
    {
        SetCupStatistic(cupId, clubId, "final2", 1, true);
        if (ManagerOf(clubId) is { } manager)
            WriteLetter(manager, "TournamentWinner", SystemSender("Board"), OwnEntities(manager, clubId),
                new GSData().Set("tournamentType", cup.GetString("type")).Set("prizeMoney", format.Prize("final2", 1)));
        // Once isFinished is stored, AfterCupSlot and AdvanceCup pass over the cup.
        cup.Set("isFinished", true).Set("_phase", "final2");
        Tournaments.Put(cupId, cup);
        var type = cup.GetString("type")!;
        // Relies on the statistics being final by now: those beaten earlier were closed by
        // Eliminate and the winner's at the top of this method. A club or statistic that can't be
        // found is skipped.
        foreach (var club in CupClubIds(cup))
        {
            if (Clubs.Get(club) is not { } doc || CupStatistic(cupId, club) is not { } stat) continue;
            var place = CupFormat.TrophyRank(stat.Doc.GetString("phase") ?? "group", stat.Doc.GetInt("rank") ?? 0);
            var trophies = doc.GetGSData("trophies") ?? new GSData();
            var record = trophies.GetGSData(type) ?? new GSData();
            // Lower is better and 0 means no place yet: a club with 5 that now comes 3rd gets 3,
            // and a later 9th place leaves it there.
            var best = record.GetInt("highestRankEver") ?? 0;
            if (best == 0 || place < best) record.Set("highestRankEver", place);
            if (place == 1) record.Set("championCount", (record.GetInt("championCount") ?? 0) + 1);
            // Writes a 0 for clubs that have not won, so the count is present in the record.
            record.Set("championCount", record.GetInt("championCount") ?? 0);
            Clubs.Put(club, doc.Set("trophies", trophies.Set(type, record)));
            if (ManagerOf(club) is { } owner) _pushes.Add((owner, ClubUpdatedMessage, Out(Clubs.Get(club))!));
        }
        PushCup(cup);
    }

    /// <summary>A finished cup match: its players' cup statistics, and every manager of the cup hears of it.</summary>
    private void FinishCupMatch(string matchId, GSData match, string cupId, MatchOutcome outcome, List<(string Id, string Position)> home,
        List<(string Id, string Position)> guest)
    {
        var seasonId = Tournaments.Get(cupId)?.GetString("_season") ?? _current.GetString("seasonId") ?? "";
        var rng = WorldRandom.For(Seed, "result:" + matchId, 0);
        // Uses the outcome's own player events when it has them, else draws them for both sides.
        // If a key occurs twice, the last value counts.
        var players = outcome.Players ?? DrawnEvents(rng, home, outcome.Home).Concat(DrawnEvents(rng, guest, outcome.Guest))
            .GroupBy(e => e.Key).ToDictionary(g => g.Key, g => g.Last().Value);
        // Home and guest are counted with the goals swapped, from each side's view. Both calls
        // share the generator, so their order affects what is drawn.
        CountPlayers(rng, matchId, WithSubstitutes(matchId, Id(match, "clubHome")!, home), players, outcome.Home, outcome.Guest, seasonId, ("tournamentId", cupId));
        CountPlayers(rng, matchId, WithSubstitutes(matchId, Id(match, "clubGuest")!, guest), players, outcome.Guest, outcome.Home, seasonId, ("tournamentId", cupId));
        if (Tournaments.Get(cupId) is { } cup)
            foreach (var manager in CupManagers(cup)) _pushes.Add((manager, MatchUpdatedMessage, Out(match)!));
    }

    // ---- start and pushes ----

    private void StartCups(string seasonId)
    {
        foreach (var (id, cup) in Tournaments.Find("_season", seasonId, 10))
        {
            Tournaments.Put(id, cup.Set("isStarted", true));
            PushCup(cup);
        }
    }

    private static List<string> CupClubIds(GSData cup) =>
        (cup.GetGSDataList("clubs") ?? new List<GSData>()).Select(c => Id(c, "id")).OfType<string>().ToList();

    /// <summary>
    /// A manager appears once even if several clubs of the cup lead to him, so he gets one message
    /// per update.
    /// </summary>
    private List<string> CupManagers(GSData cup) => CupClubIds(cup).Select(ManagerOf).OfType<string>().Distinct().ToList();

    private void PushCup(GSData cup)
    {
        // The outgoing record is built once and the same one is queued for each manager.
        var record = Out(cup)!;
        foreach (var manager in CupManagers(cup)) _pushes.Add((manager, TournamentUpdatedMessage, record));
    }

    // ---- the developers' shortcut ----

    /// <summary>
    /// The caller's club takes a computer club's place in the season's EuroCup (drawn now when there is none):
    /// its group, its matches still to be frozen and its statistic. Refused once the groups are over or when the
    /// club plays a cup.
    /// </summary>
    public GSData JoinCup(string userId, DateTime now)
    {
        CheckContent();
        return Op(() =>
        {
            var (clubId, _) = ManagedClub(userId);
            if (_current.GetString("seasonId") is not { } seasonId || Seasons.Get(seasonId) is not { } season)
                throw BackendException.Error("The world has no season yet");
            if (CurrentTournamentOf(clubId) != null) throw BackendException.Error("Your club plays in a cup already");
            var format = Content.Cup("EuroCup") ?? throw BackendException.Error("The content has no EuroCup");
            // FirstOrDefault on a tuple gives a null Doc when nothing matches, which is the test
            // used below. A cup drawn here starts with no managers, so computer clubs fill it.
            var found = Tournaments.Find("_season", seasonId, 10).FirstOrDefault(t => t.Doc.GetString("type") == format.Type);
            var (cupId, cup) = found.Doc != null ? found : NewCup((seasonId, season), format, new List<string>(), now);
            // Checked after the draw as well, since a new cup may have caught up past its group
            // phase already.
            if (cup.GetString("_phase") != "group" || cup.GetBoolean("isFinished") == true)
                throw BackendException.Error("The cup's groups are over");
            // The clubs are listed group by group, so the last computer club comes from the
            // highest group that still has one.
            var computer = CupClubIds(cup).LastOrDefault(IsComputerClub) ?? throw BackendException.Error("The cup has no computer club left");
            // Only the id in the entry changes, so the newcomer inherits the computer club's group
            // and the table stays the same size.
            foreach (var entry in cup.GetGSDataList("clubs")!)
                if (Id(entry, "id") == computer) entry.Set("id", ObjectIds.Ref(clubId));
            cup.Set("clubs", cup.GetGSDataList("clubs")!.Cast<object?>().ToList())
                .Set("humanClubs", (cup.GetInt("humanClubs") ?? 0) + 1).Set("npcClubs", Math.Max(0, (cup.GetInt("npcClubs") ?? 0) - 1));
            Tournaments.Put(cupId, cup);
            foreach (var (mid, match) in Matches.Find("_tournament", cupId, MaxCupMatches))
            {
                // a match played or frozen for its kick-off stays the computer club's: its snapshot names that side
                if (match.GetBoolean("isFinished") == true || Snapshots.Get(mid) != null) continue;
                // Either side may be the computer club; the match is stored only if one of them
                // was replaced.
                var changed = false;
                foreach (var side in new[] { "clubHome", "clubGuest" })
                    if (Id(match, side) == computer)
                    {
                        match.Set(side, ObjectIds.Ref(clubId));
                        changed = true;
                    }
                if (changed) Matches.Put(mid, match);
            }
            // Both clubId and the _club key must change, as CupStatistic looks up by _club. The
            // document keeps its id, so no second statistic arises.
            if (CupStatistic(cupId, computer) is { } stat)
                CupStatistics.Put(stat.Id, stat.Doc.Set("clubId", ObjectIds.Ref(clubId)).Set("_club", clubId));
            WriteLetter(userId, "TournamentClubQualified", SystemSender("Board"), OwnEntities(userId, clubId), new GSData().Set("tournamentType", format.Type));
            // The club list already holds the new club, so its manager is among those who get the
            // update.
            PushCup(cup);
            return Out(cup)!;
        });
    }
}
