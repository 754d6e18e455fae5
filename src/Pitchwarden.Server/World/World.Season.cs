using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

public sealed partial class World
{
    /// <summary>
    /// Season end: leagues finish, clubs move up and down, contracts count down, old players retire, computer
    /// squads refill, and the next season starts at the next local midnight with leagues per step for the
    /// managers' clubs (computer clubs by rank top them up; the others leave the world).
    /// </summary>
    private void EndSeason(string seasonId, GSData season, DateTime at, DateTime now)
    {
        // a club's sponsor hears of a move at its manager's next request (SponsoringEvents.Settle)
        season.Set("isFinished", true).Set("isStarted", true);
        Seasons.Put(seasonId, season);
        var managedClubs = new List<string>();
        foreach (var (leagueId, league) in Leagues.Find("_season", seasonId, 100_000))
        {
            // a season's statistics are those of its leagues; the older seasons' stay unread
            // read in place, and of the season's only the flag changes: a top-level copy is written
            foreach (var (statId, stat) in Statistics.FindLook("_league", leagueId, MaxLeagueStatistics, (id, s) => (Id: id, Doc: Id(s, "seasonId") == seasonId ? s.Copy(_ => true) : null)))
            {
                if (stat == null) continue;
                stat.Set("isFinished", true);
                Statistics.Put(statId, stat);
            }
            var step = Content.Step(league.GetInt("step") ?? 0) ?? Content.Entry;
            var rows = league.GetGSDataList("statistics") ?? new List<GSData>();
            // a league that played is ranked already; ranking again would wipe the rank before the last match day
            if (rows.Any(r => (r.GetInt("rank") ?? 0) == 0)) Rank(rows);
            league.Set("statistics", rows.Cast<object?>().ToList()).Set("isFinished", true);
            Leagues.Put(leagueId, league);
            PushToLeagueManagers(league, LeagueFinishedMessage, Out(league)!);
            foreach (var row in rows)
            {
                if (Id(row, "clubId") is not { } clubId || Clubs.Get(clubId) is not { } club) continue;
                var rank = row.GetInt("rank") ?? 0;
                var newStep = step.Step;
                if (step.NextStep is { } up && rank <= step.Promotions) newStep = up;
                else if (step.PreviousStep is { } down && rank > rows.Count - step.Relegations) newStep = down;
                var trophies = club.GetGSData("trophies") ?? new GSData();
                var record = trophies.GetGSData("league") ?? new GSData();
                var best = record.GetInt("highestRankEver") ?? 0;
                if (best == 0 || rank < best) record.Set("highestRankEver", rank);
                if (rank == 1) record.Set("championCount", (record.GetInt("championCount") ?? 0) + 1);
                trophies.Set("league", record);
                club.Set("lastSeasonLeagueStep", step.Step).Set("lastSeasonLeagueRank", rank).Set("leagueStep", newStep)
                    .Set("isChampion", rank == 1).Set("trophies", trophies);
                club.Remove("_league");
                Clubs.Put(clubId, club);
                WriteLeagueEndLetters(leagueId, clubId, rank, step.Step, newStep, Ms(at));
                if (club.GetString("playerId") is not { Length: > 0 }) continue;
                managedClubs.Add(clubId);
                CountAchievement(club.GetString("playerId"), SeasonsPlayed);
                WriteSeasonSummary(clubId, club, seasonId, leagueId, step, rank, rows.Count, Ms(at));
                Clubs.Put(clubId, club);
            }
        }

        ReturnLoanedPlayers(seasonId);
        AgeAndContracts(at);

        var next = NewSeason((_current.GetInt("seasonNumber") ?? 1) + 1, SeasonPlanner.NextLocalMidnight(now > at ? now : at, _zone), now);
        FormLeagues(next, now);
        DrawCups(next, now);
        SettleSeasonBudgets(seasonId, season, next.Id, managedClubs.ToHashSet(), Ms(now > at ? now : at));
        PruneStorage(Ms(now > at ? now : at));
        // the managers hear of their clubs' new step and last season's rank, then of the season's end
        foreach (var clubId in managedClubs)
            if (Clubs.Get(clubId) is { } club) _pushes.Add((club.GetString("playerId")!, ClubUpdatedMessage, Out(club)!));
        AnnounceSeason(seasonId);
    }

    /// <summary>
    /// The developers' jump: the season's remaining slots are played now, each booking what a played slot books
    /// (the squads' salaries, the managers' match rewards), then it ends now; the next season starts at the next
    /// local midnight.
    /// </summary>
    public void JumpToSeasonEnd(DateTime now)
    {
        CheckContent();
        Op(() =>
        {
            if (_current.GetString("seasonId") is not { } seasonId || Seasons.Get(seasonId) is not { } season)
                throw BackendException.Error("The world has no season yet");
            // a season that ends at once is not announced as started: the client would open its started screen
            // after the finished one and take the season's matches for coming ones
            if (season.GetBoolean("isStarted") != true) StartSeason(seasonId, season, announce: false);
            var slots = season.GetLongList("matchSlots") ?? new List<long>();
            var next = _current.GetInt("nextSlot") ?? 0;
            for (var slot = next; slot < slots.Count; slot++)
            {
                SettleSlot(seasonId, slot, null);
                AfterCupSlot(seasonId, slot);
                PaySalaries(seasonId, season, slot, Ms(now));
                CollectSlotRewards(seasonId, slot, Ms(now));
            }
            _current.Set("nextSlot", slots.Count);
            if (next < slots.Count) AnnounceLeagues(seasonId, LeagueUpdatedMessage);
            EndSeason(seasonId, Seasons.Get(seasonId)!, now, now);
        });
    }

    // one per player who played in the league: far above a league's squads and the players who joined them
    private const int MaxLeagueStatistics = 100_000;

    private void AgeAndContracts(DateTime at)
    {
        var atMs = Ms(at);
        var touched = new HashSet<string>();
        // one player read at a time, in id order: a copy of the whole table held for the loop would outlive many
        // collections, and the loop changes no player but the one it reads
        foreach (var pid in Players.AllIds())
        {
            // a manager's player is copied whole (his letters, push and former record go out with him); of a computer
            // club's only top-level values change
            var whole = Players.Look(pid, p => p.GetString("playerId") is { Length: > 0 });
            if ((whole ? Players.Get(pid) : PlayerToChange(pid)) is not { } player) continue;
            var clubId = player.GetString("_club") ?? "";
            var managed = player.GetString("playerId") is { Length: > 0 };
            var age = Content.YearMs > 0 ? (int)Math.Floor((atMs - (player.GetLong("birthTime") ?? atMs)) / Content.YearMs) : player.GetInt("age") ?? 0;
            var remaining = (player.GetInt("contractRemainingDuration") ?? 0) - 1;
            var maxAge = player.GetInt("maxAge") ?? int.MaxValue;
            if (age >= maxAge)
            {
                Leave(pid, player, managed, "unknown", atMs);
                touched.Add(clubId);
                continue;
            }
            if (remaining <= 0 && managed)
            {
                WritePlayerLetter("FieldplayerContractExpired", pid, player);
                Leave(pid, player, true, "fieldplayer_contract_expired", atMs);
                touched.Add(clubId);
                continue;
            }
            if (remaining <= 0)
            {
                var years = WorldRandom.For(Seed, "contract:" + pid, atMs).Next(1, 5);
                player.Set("contractDuration", years);
                remaining = years;
            }
            player.Set("contractRemainingDuration", remaining).Set("age", age);
            PutPlayer(pid, player);
            if (managed && maxAge != int.MaxValue && age == maxAge - 1) WritePlayerLetter("FieldPlayerWillRetire", pid, player);
            else if (managed && remaining == 1)
                WritePlayerLetter("FieldplayerWillLeave", pid, player,
                    new GSData().Set("leavingFieldPlayers", new List<object?> { player.GetString("lastName") ?? "" }));
            if (managed) PushToManager(player, "fieldPlayerUpdated", Out(player)!);
        }
        foreach (var clubId in touched)
        {
            if (Clubs.Get(clubId) is not { } club) continue;
            if (club.GetBoolean("isNpc") == true) RefillSquad(clubId, at);
            BuildLineup(clubId, club.GetString("playerId"));
            UpdateSquadValue(clubId);
        }
    }

    // A manager's player who leaves is kept as a former player of the club; a computer club's simply goes.
    private void Leave(string pid, GSData player, bool keepAsFormer, string reason, long atMs)
    {
        var clubId = player.GetString("_club");
        DeletePlayer(pid, clubId);
        Listings.Delete(pid);
        if (!keepAsFormer) return;
        KeepAsFormer(pid, player, clubId, reason, atMs);
        PushToManager(player, "fieldPlayerRemovedFromClub", Out(FormerPlayers.Get(pid))!);
    }

    private void RefillSquad(string clubId, DateTime at)
    {
        var club = Clubs.Get(clubId)!;
        var step = Content.Step(club.GetInt("leagueStep") ?? 0) ?? Content.Entry;
        var squad = SquadDocs(clubId);
        foreach (var (group, count) in Content.Squad)
        {
            var missing = count - squad.Count(p => p.Doc.GetString("_group") == group);
            if (missing > 0) AddPlayers(clubId, step, null, group, missing, at);
        }
    }

    private void FormLeagues((string Id, GSData Doc) season, DateTime now)
    {
        // what the forming reads of each club, in id order, read in place (a parsed copy of every club was most of it)
        var clubs = Clubs.AllIds()
            .Select(id => (Id: id, Doc: Clubs.Look(id, c => (Found: true, Step: c.GetInt("leagueStep") ?? 0, InCup: c.GetString("_cup") != null, Npc: c.GetBoolean("isNpc") == true, Rank: c.GetInt("lastSeasonLeagueRank")))))
            .Where(c => c.Doc.Found).ToList();
        foreach (var step in Content.Steps.OrderBy(s => s.Step))
        {
            // the computer cup clubs play no league
            var here = clubs.Where(c => c.Doc.Step == step.Step && !c.Doc.InCup).ToList();
            var managers = here.Where(c => !c.Doc.Npc)
                .OrderBy(c => c.Doc.Rank ?? int.MaxValue).ThenBy(c => c.Id, StringComparer.Ordinal).Select(c => c.Id).ToList();
            var npcs = new Queue<string>(here.Where(c => c.Doc.Npc)
                .OrderBy(c => (c.Doc.Rank ?? 0) == 0 ? int.MaxValue : c.Doc.Rank)
                .ThenBy(c => c.Id, StringComparer.Ordinal).Select(c => c.Id));
            if (managers.Count > 0)
            {
                var perLeague = Math.Max(1, step.CompetitorsCount - step.MinNpcs);
                var count = (managers.Count + perLeague - 1) / perLeague;
                var groups = Enumerable.Range(0, count).Select(_ => new List<string>()).ToList();
                for (var i = 0; i < managers.Count; i++) groups[i % count].Add(managers[i]);
                foreach (var group in groups)
                {
                    while (group.Count < step.CompetitorsCount)
                    {
                        if (npcs.Count > 0)
                        {
                            var npc = npcs.Dequeue();
                            RefillSquad(npc, now);
                            BuildLineup(npc, null);
                            UpdateSquadValue(npc);
                            group.Add(npc);
                        }
                        else group.Add(NewComputerClub(step, now));
                    }
                    WriteLeagueStartLetters(NewLeague(season, step, group, now).Id);
                }
            }
            // leagues without a manager's club are not formed again
            foreach (var npc in npcs) RemoveClub(npc);
        }
    }
}
