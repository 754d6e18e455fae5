/*
 * Builds a league and its fixtures, lets a new club take over a computer club's place, and queues
 * league and season news for the managers. NewLeague stores the league before Schedule writes its
 * matches, and only then settles slots the world has already passed. A club's membership is kept
 * in several places: the league's clubIds, its table rows, the matches and the club's own _league,
 * so a change to one must reach the others. The Announce methods find the leagues of a season by
 * _season and add one entry per manager to _pushes.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

public sealed partial class World
{
    private (string Id, GSData Doc) NewLeague((string Id, GSData Doc) season, LeagueStep step, List<string> clubIds, DateTime now)
    {
        var id = Draw("league").NewId(now);
        // The index is the count before it is raised, so the first league gets 0 and the counter
        // in the world state moves on with each new league.
        var index = _current.GetLong("leagueCount") ?? 0;
        _current.Set("leagueCount", index + 1);
        var rows = new List<object?>();
        // Sums one average per club, so avgLeagueStrength weighs clubs equally whatever their
        // squad size: averages of 50 and 70 give 60, even with 11 players against 30.
        double strengthSum = 0;
        foreach (var clubId in clubIds)
        {
            var squad = SquadDocs(clubId);
            // Average throws on an empty sequence, hence the 0 for a club without players; a
            // player without a strength counts as 0 and pulls the average down.
            var avg = squad.Count == 0 ? 0 : squad.Average(p => p.Doc.GetDouble("strength") ?? 0);
            strengthSum += avg;
            var value = squad.Sum(p => p.Doc.GetLong("marketValue") ?? 0);
            // The value is capped before the cast because the sum is a long: 3,000,000,000 is
            // stored as 2,147,483,647 instead of wrapping to a negative number. The average
            // strength is cut, not rounded, so 54.9 becomes 54.
            rows.Add(new GSData()
                .Set("clubId", ObjectIds.Ref(clubId))
                .Set("draws", 0).Set("wins", 0).Set("loses", 0)
                .Set("goalsShot", 0).Set("goalsReceived", 0).Set("goalDiff", 0)
                .Set("points", 0).Set("rank", 0).Set("rankBefore", 0)
                .Set("initialClubValue", (int)Math.Min(int.MaxValue, value))
                .Set("initialTeamValue", (int)Math.Min(int.MaxValue, value))
                .Set("initialAvarageFieldPlayerStrength", (int)avg)
                .Set("initialFieldPlayerCount", squad.Count));
            // Each club must already be stored, as a missing one fails here. The plain id goes
            // into _league, while the league's own fields hold references.
            var club = Clubs.Get(clubId)!;
            club.Set("leagueStep", step.Step).Set("clubValueBonus", step.ClubValueBonus).Set("_league", id);
            Clubs.Put(clubId, club);
        }
        // The pairs in each day are positions in clubIds, not ids, so the list must keep its order
        // until Schedule has resolved them.
        var days = RoundRobin.Days(clubIds.Count);
        // A step with no next step promotes nobody and one with no previous step relegates nobody,
        // whatever numbers the step itself carries.
        var doc = new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("seasonId", ObjectIds.Ref(season.Id))
            .Set("isFinished", false)
            .Set("isStarted", season.Doc.GetBoolean("isStarted") ?? false)
            .Set("matchCount", days.Sum(d => d.Count))
            .Set("budget", 0L)
            .Set("startTime", season.Doc.GetLong("startTime") ?? 0)
            .Set("step", step.Step)
            .Set("promotions", step.NextStep == null ? 0 : step.Promotions)
            .Set("relegations", step.PreviousStep == null ? 0 : step.Relegations)
            .Set("avgLeagueStrength", clubIds.Count == 0 ? 0 : strengthSum / clubIds.Count)
            .Set("rankingPointsBonus", 0.0)
            .Set("bonusTierName", "")
            .Set("clubIds", clubIds.Select(c => (object?)ObjectIds.Ref(c)).ToList())
            .Set("statistics", rows)
            .Set("_season", season.Id)
            .Set("_index", index);
        Leagues.Put(id, doc);
        Schedule(id, season, step, clubIds, days, now);
        // slots the world already played through are settled at once, so every league stands at the same slot
        var settledSlots = season.Id == _current.GetString("seasonId") ? _current.GetInt("nextSlot") ?? 0 : 0;
        // With nextSlot at 5, slots 0 to 4 are settled in order; a league of any season but the
        // current one settles none. The matches must exist by now.
        for (var slot = 0; slot < settledSlots; slot++) SettleSlot(season.Id, slot, id);
        foreach (var clubId in clubIds) KeepListed(clubId, now);
        // Read back from the store rather than returning doc, so the caller sees the league as it
        // stands after settling.
        return (id, Leagues.Get(id)!);
    }

    /// <summary>Match day k takes the k-th slot whose index mod 3 is not 1; those stay free for cups.</summary>
    public static List<int> LeagueSlotIndices(int slotCount) => Enumerable.Range(0, slotCount).Where(i => i % 3 != 1).ToList();

    /// <summary>
    /// Turns the day pairs into stored matches. A season without matchSlots counts as having none,
    /// and too few usable slots throw before the first match is written.
    /// </summary>
    private void Schedule(string leagueId, (string Id, GSData Doc) season, LeagueStep step, List<string> clubIds, List<List<(int Home, int Guest)>> days, DateTime now)
    {
        var slots = season.Doc.GetLongList("matchSlots") ?? new List<long>();
        // Seven slots leave 0, 2, 3, 5 and 6, so match day 2 is played in slot 3; matchDay and
        // matchSlot therefore differ and must not be swapped.
        var usable = LeagueSlotIndices(slots.Count);
        if (usable.Count < days.Count)
            throw new InvalidOperationException($"The season has {usable.Count} league slots for {days.Count} match days");
        // Added to a slot's start time to get endTime, so it has to be in the same unit as
        // matchSlots.
        var duration = (long)Content.ApplyGameSpeed(Content.MatchDuration);
        for (var k = 0; k < days.Count; k++)
        {
            var slot = usable[k];
            foreach (var (home, guest) in days[k])
            {
                var id = Draw("match").NewId(now);
                // The leg comes from integer halving: of 34 days, 0 to 16 are leg 1 and 17 to 33
                // are leg 2.
                Matches.Put(id, new GSData()
                    .Set("_id", ObjectIds.Ref(id))
                    .Set("clubHome", ObjectIds.Ref(clubIds[home]))
                    .Set("clubGuest", ObjectIds.Ref(clubIds[guest]))
                    .Set("matchDay", k) // counted from 0, as the client shows it plus one
                    .Set("leg", k < days.Count / 2 ? 1 : 2)
                    .Set("isFinished", false)
                    .Set("matchSlot", slot)
                    .Set("leagueId", ObjectIds.Ref(leagueId))
                    .Set("startTime", slots[slot])
                    .Set("endTime", slots[slot] + duration)
                    .Set("durationInIngameMinutes", 90.0)
                    .Set("ticketBonus", (long)step.TicketBonus)
                    .Set("version", 0)
                    .Set("type", "league")
                    .Set("_league", leagueId)
                    .Set("_slot", SlotKey(season.Id, slot)));
            }
        }
    }

    /// <summary>
    /// The season id keeps slot 3 of two seasons apart, while all leagues of one season share the
    /// key.
    /// </summary>
    private static string SlotKey(string seasonId, int slot) => seasonId + "/" + slot;

    /// <summary>The new club takes the last computer club's fixtures and table row; that club leaves the world.</summary>
    private void TakeOverComputerPlace(string leagueId, GSData league, string clubId, DateTime now)
    {
        var ids = ClubIds(league);
        // Last throws when the league has no computer club left, so callers must make sure there
        // is one.
        var leaving = ids.Last(c => Clubs.Get(c)?.GetBoolean("isNpc") == true);
        var refs = league.GetList("clubIds")!;
        // Relies on ids and refs running in parallel: the position found in one is overwritten in
        // the other.
        refs[ids.IndexOf(leaving)] = ObjectIds.Ref(clubId);
        // Only the club reference changes, so the new club inherits the row's points, goals and
        // initial values.
        foreach (var row in league.GetGSDataList("statistics") ?? new List<GSData>())
            if (Id(row, "clubId") == leaving) row.Set("clubId", ObjectIds.Ref(clubId));
        league.Set("clubIds", refs);
        Leagues.Put(leagueId, league);
        foreach (var (mid, match) in Matches.Find("_league", leagueId, 10_000))
        {
            // Finished matches are rewritten as well, which keeps them in line with the inherited
            // table row.
            var changed = false;
            foreach (var side in new[] { "clubHome", "clubGuest" })
                if (Id(match, side) == leaving)
                {
                    match.Set(side, ObjectIds.Ref(clubId));
                    changed = true;
                }
            if (changed) Matches.Put(mid, match);
        }
        var club = Clubs.Get(clubId)!;
        club.Set("_league", leagueId);
        Clubs.Put(clubId, club);
        // Comes last, once the league's list, table and matches no longer point to the leaving
        // club.
        RemoveClub(leaving);
    }

    public const string LeagueStartedMessage = "leagueStarted";
    public const string LeagueUpdatedMessage = "leagueUpdated";
    public const string LeagueFinishedMessage = "leagueFinished";
    public const string SeasonUpdatedMessage = "seasonUpdated";
    public const string ClubUpdatedMessage = "clubUpdated";

    /// <summary>The managers of a league's clubs, in the league's order.</summary>
    private List<string> LeagueManagers(GSData league) => ManagersOfClubs(ClubIds(league));

    // read in place: only each club's manager is wanted, not a copy of the club
    private List<string> ManagersOfClubs(List<string> clubIds) =>
        clubIds.Select(c => Clubs.Look(c, club => club.GetString("playerId"))).OfType<string>().Where(m => m.Length > 0).ToList();

    private void PushToLeagueManagers(GSData league, string extCode, GSData record) => PushToManagers(LeagueManagers(league), extCode, record);

    /// <summary>
    /// Only queues; nothing is sent here. The managers share one record instance, so it must not be
    /// altered after this call.
    /// </summary>
    private void PushToManagers(List<string> managers, string extCode, GSData record)
    {
        foreach (var manager in managers) _pushes.Add((manager, extCode, record));
    }

    /// <summary>The managers of the league's clubs, without copying the league (null for an unknown league).</summary>
    private List<string>? ManagersOfLeague(string leagueId) => Leagues.Look(leagueId, ClubIds) is { } clubs ? ManagersOfClubs(clubs) : null;

    /// <summary>Every league of the season tells its managers its new table.</summary>
    private void AnnounceLeagues(string seasonId, string extCode)
    {
        foreach (var (_, league) in Leagues.Find("_season", seasonId, 100_000)) PushToLeagueManagers(league, extCode, Out(league)!);
    }

    /// <summary>The season goes to the managers of its leagues.</summary>
    private void AnnounceSeason(string seasonId)
    {
        if (Seasons.Get(seasonId) is not { } season) return;
        // Built once, as the same season record goes to every league; an unknown season has
        // already returned without a push.
        var record = Out(season)!;
        foreach (var (_, league) in Leagues.Find("_season", seasonId, 100_000)) PushToLeagueManagers(league, SeasonUpdatedMessage, record);
    }

    /// <summary>
    /// Deletes the club with its players, their listings and its lineup, but touches no league or
    /// match, so the caller must replace those references first.
    /// </summary>
    private void RemoveClub(string clubId)
    {
        // the stored squad, not a cached one: only players who are the club's at this moment go with it
        foreach (var (pid, _) in Players.Find("_club", clubId, 10_000))
        {
            DeletePlayer(pid, clubId);
            Listings.Delete(pid);
        }
        if (Lineups.FindOne("_club", clubId) is { } lineup) Lineups.Delete(lineup.Id);
        Clubs.Delete(clubId);
    }
}
