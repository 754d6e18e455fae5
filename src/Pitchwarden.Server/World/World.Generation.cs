/*
 * Fills the world with a season, leagues, clubs, players and lineups, and gives a new account its
 * place among them. CreateForAccount runs the whole chain inside one operation: season, entry
 * league, club, squad, lineup, then the place of a computer club. Each step reads what the one
 * before it stored, so the order matters. Values are drawn from seeded streams, some shared per
 * kind and some keyed by an id, so adding or moving a draw changes what comes after it in that
 * stream. UpdateSquadValue and BuildLineup also serve later squad changes such as a release, and
 * must run after the player documents are changed.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Game.Mvcs.Season.Service.GameSparks;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Impl;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

public sealed partial class World
{
    /// <summary>
    /// The order ranks the roles: BuildLineup gives the strongest taker the first one, the next
    /// strongest the second, and so on.
    /// </summary>
    private static readonly string[] Roles = ["CornerKick", "PenaltyKick", "FreeKick", "PlayMaker"];

    /// <summary>
    /// Everything a new account gets: its club in the entry step with squad and lineup, and a place in an entry
    /// league of the current season (season 1 and a league of computer clubs are made first when missing).
    /// </summary>
    public string CreateForAccount(string userId, DateTime now)
    {
        CheckContent();
        return Op(() =>
        {
            var season = EnsureSeason(now);
            Checkpoint?.Invoke("season");
            var entry = Content.Entry;
            // A league found here has a computer club to spare; otherwise a full league of
            // computer clubs is made, so there is a place to take over either way.
            var league = FindOpenEntryLeague(season.Id, entry) ?? NewComputerLeague(season, entry, now);
            Checkpoint?.Invoke("league");

            // The club is stored first because UpdateSquadValue, at the end of NewSquad, returns
            // without effect for a club it cannot find. The lineup comes after the squad because
            // it picks from the stored players.
            var (clubId, _) = NewClub(entry, userId, now);
            NewSquad(clubId, entry, userId, now);
            BuildLineup(clubId, userId);
            Checkpoint?.Invoke("club");
            TakeOverComputerPlace(league.Id, league.Doc, clubId, now);
            Checkpoint?.Invoke("place");
            WriteWelcomeLetters(userId, clubId);
            // This opens no operation of its own: Within sees the one already running and works in
            // it.
            GrantStartPacks(userId);
            return clubId;
        });
    }

    private (string Id, GSData Doc) EnsureSeason(DateTime now)
    {
        // Both the pointer and the season document must exist. With either missing, a season
        // numbered 1 is made that starts at the local midnight of today.
        if (_current.GetString("seasonId") is { } id && Seasons.Get(id) is { } doc) return (id, doc);
        return NewSeason(1, SeasonPlanner.LocalMidnight(now, _zone), now);
    }

    /// <summary>
    /// Stores the season, creates its task and points _current at it, so the next EnsureSeason
    /// returns this one instead of making another.
    /// </summary>
    private (string Id, GSData Doc) NewSeason(int number, DateTime localStart, DateTime now)
    {
        var id = Draw("season").NewId(now);
        // planned in whole milliseconds, as the season record carries them, so a client's walk starts from the same readings
        var plannedStart = GSSeasonSlotCalculator.Planned(localStart);
        // The length follows from the entry step's number of competitors and the game speed, and
        // holds for leagues of other steps in this season too.
        var plannedEnd = GSSeasonSlotCalculator.Planned(SeasonPlanner.LocalEnd(localStart, Content.Entry.CompetitorsCount, Content.GameSpeed));
        // The planned values are made from local times and stored as UTCStartTime and UTCEndTime;
        // the instants worked out from them with the zone are stored as startTime and endTime. The
        // two pairs are not interchangeable, and isStarted and the transfer window use the
        // instants.
        var start = GSSeasonSlotCalculator.Instant(GSSeasonSlotCalculator.Reading(plannedStart), _zone);
        var end = GSSeasonSlotCalculator.Instant(GSSeasonSlotCalculator.Reading(plannedEnd), _zone);
        var slots = GSSeasonSlotCalculator.CalculateSlots(Content.SlotHours, GSSeasonSlotCalculator.Reading(plannedStart),
            GSSeasonSlotCalculator.Reading(plannedEnd), Content.GameSpeed, _zone);
        var doc = new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("UTCStartTime", plannedStart)
            .Set("UTCEndTime", plannedEnd)
            .Set("startTime", start)
            .Set("endTime", end)
            .Set("isStarted", Ms(now) >= start)
            .Set("isFinished", false)
            .Set("taxes", Content.Taxes)
            .Set("transferWindows", new List<object?> { new GSData().Set("startTime", start).Set("endTime", end) })
            .Set("adSlots", new List<object?>())
            .Set("matchSlots", slots.Cast<object?>().ToList())
            .Set("timeZoneId", TimeZoneService.ZoneId(_zone))
            .Set("_number", number);
        Seasons.Put(id, doc);
        NewSeasonTask(id, doc, now);
        // The slot counter goes back to 0 together with the season id, since it counts within the
        // new season's match slots.
        _current.Set("seasonId", id).Set("seasonNumber", number).Set("nextSlot", 0);
        return (id, doc);
    }

    /// <summary>
    /// Looks through the season's leagues from the lowest _index up, so older places fill first,
    /// and returns null when none has room.
    /// </summary>
    private (string Id, GSData Doc)? FindOpenEntryLeague(string seasonId, LeagueStep entry)
    {
        foreach (var (id, doc) in Leagues.Find("_season", seasonId, 100_000).OrderBy(l => l.Doc.GetLong("_index")))
        {
            // A league without an isFinished value counts as still running.
            if (doc.GetInt("step") != entry.Step || doc.GetBoolean("isFinished") == true) continue;
            var npcs = ClubIds(doc).Count(c => Clubs.Get(c)?.GetBoolean("isNpc") == true);
            // Strictly more than the minimum, because the newcomer replaces one computer club.
            // With MinNpcs 4, a league with 5 is open and drops to 4, while one with 4 is full.
            if (npcs > entry.MinNpcs) return (id, doc);
        }
        return null;
    }

    /// <summary>
    /// ToList makes and stores the clubs before NewLeague is called with their ids; a lazy sequence
    /// would create them whenever it was read, and again on a second read.
    /// </summary>
    private (string Id, GSData Doc) NewComputerLeague((string Id, GSData Doc) season, LeagueStep step, DateTime now) =>
        NewLeague(season, step, Enumerable.Range(0, step.CompetitorsCount).Select(_ => NewComputerClub(step, now)).ToList(), now);

    /// <summary>
    /// A null manager id is what makes the club, its players and its lineup computer-run in the
    /// calls below.
    /// </summary>
    private string NewComputerClub(LeagueStep step, DateTime now)
    {
        var (id, _) = NewClub(step, null, now);
        NewSquad(id, step, null, now);
        BuildLineup(id, null);
        return id;
    }

    /// <summary>
    /// Creates and stores a club without players. A null managerId marks a computer club, which
    /// gets a name, logo, jersey and colours drawn here; a manager's club has the first three empty
    /// and no colours.
    /// </summary>
    private (string Id, GSData Doc) NewClub(LeagueStep step, string? managerId, DateTime now)
    {
        var rng = Draw("club");
        var id = rng.NewId(now);
        var city = CityName(rng);
        var colors = Content.Lists["colors"];
        var npc = managerId == null;
        var doc = new GSData().Set("_id", ObjectIds.Ref(id));
        // The key is left out for computer clubs, and UpdateSquadValue relies on that to count
        // their buildings as 0.
        if (!npc) doc.Set("playerId", managerId);
        doc.Set("maxFieldPlayerCount", Content.MaxSquad)
            .Set("minFieldPlayerCount", Content.MinSquad)
            .Set("name", npc ? city + " " + rng.Pick(Content.Lists["clubSuffixes"]) : "")
            .Set("cityName", city)
            .Set("isChampion", false);
        // a manager picks logo and colours in club setup
        if (npc)
        {
            var primary = rng.Next(0, colors.Count - 1);
            // The offset runs from 1 to one less than the number of colours, so the secondary can
            // never equal the primary. With 8 colours, primary 6 and offset 3 give 9 % 8 = 1.
            var secondary = (primary + rng.Next(1, colors.Count - 1)) % colors.Count;
            var others = Enumerable.Range(0, colors.Count).Where(c => c != primary && c != secondary).ToList();
            // With only two colours nothing is left over, and the secondary is used twice.
            var tertiary = others.Count == 0 ? secondary : others[rng.Next(0, others.Count - 1)];
            doc.Set("primaryColor", colors[primary]).Set("secondaryColor", colors[secondary]).Set("tertiaryColor", colors[tertiary]);
        }
        doc.Set("isNpc", npc)
            .Set("clubValueBonus", step.ClubValueBonus)
            .Set("leagueStep", step.Step)
            .Set("averageLeagueRankPoints", 0L)
            .Set("logoName", npc ? rng.Pick(Content.Lists["logos"]) : "")
            .Set("newLogoName", "")
            .Set("jerseyName", npc ? rng.Pick(Content.Lists["jerseys"]) : "")
            .Set("lastSeasonLeagueStep", 0)
            .Set("lastSeasonLeagueRank", 0)
            .Set("triesToLoanFp", 0)
            .Set("realmId", _current.GetGSData("realmId"))
            .Set("countryId", _current.GetGSData("countryId"))
            .Set("nameHistory", new List<object?>())
            .Set("rankingValues", new GSData().Set("squadValue", 0L).Set("sport", 0L).Set("buildings", 0L))
            .Set("trophies", new GSData().Set("league", new GSData().Set("highestRankEver", 0).Set("championCount", 0)));
        // The ranking values are still zero at this point; NewSquad sets them once the players
        // exist.
        Clubs.Put(id, doc);
        return (id, doc);
    }

    private void NewSquad(string clubId, LeagueStep step, string? managerId, DateTime now)
    {
        foreach (var (group, count) in Content.Squad) AddPlayers(clubId, step, managerId, group, count, now);
        // Summed once after the last group, as each call reads the whole squad and rewrites the
        // club.
        UpdateSquadValue(clubId);
    }

    private void AddPlayers(string clubId, LeagueStep step, string? managerId, string group, int count, DateTime now)
    {
        var positions = Content.PositionGroups[group];
        // Counting the group's present players lets the rotation go on where it stopped, also when
        // players are added to an existing squad. With 3 positions and 4 players there, the first
        // new one gets index 4 % 3 = 1.
        var existing = SquadDocs(clubId).Count(p => p.Doc.GetString("_group") == group);
        for (var i = 0; i < count; i++) NewPlayer(clubId, step, managerId, group, positions[(existing + i) % positions.Count], now);
    }

    private void NewPlayer(string clubId, LeagueStep step, string? managerId, string group, string position, DateTime now)
    {
        var doc = NewPlayerDoc(clubId, step, managerId, group, position, now, null, out var id);
        PutPlayer(id, doc);
    }

    /// <summary>
    /// A new player's document and id: of the club, or without a club (<paramref name="clubId"/> null) at the age
    /// drawn from <paramref name="ages"/> (the usual draws stay the same either way).
    /// </summary>
    private GSData NewPlayerDoc(string? clubId, LeagueStep step, string? managerId, string group, string position, DateTime now,
        (int Min, int Max)? ages, out string id)
    {
        var rng = Draw("player");
        id = rng.NewId(now);
        var age = Age(rng);
        // Strength is drawn from the first age, even if the age is replaced on the next line. A
        // player without a club is placed in the middle of the band.
        var strength = Strength(rng, step, clubId == null ? 0.5 : ClubQuality(clubId, managerId != null), age);
        // The replacement comes from a stream keyed by the player's id, so the main stream stays
        // in step. Potential, maximum age, birth time and market value below use the new age.
        if (ages is { } range) age = WorldRandom.For(Seed, "age:" + id, 0).Next(range.Min, range.Max);
        // The most that potential can exceed strength, shrinking with age. A player of 22 with
        // strength 60 gets a potential from 60 to 75.
        var growth = age <= 21 ? 25 : age <= 25 ? 15 : age <= 29 ? 6 : 2;
        var potential = Math.Min(99, strength + rng.Next(0, growth));
        // Keeps at least one year ahead of the player: at age 34 a draw of 33 becomes 35.
        var maxAge = Math.Max(rng.Next(33, 37), age + 1);
        var values = new GSData();
        var related = Content.RelatedPositions.GetValueOrDefault(position) ?? new List<string>();
        // Only related positions use a draw, so how far the stream advances here depends on the
        // position. The casts cut off fractions: strength 63 gives 6 in an unrelated position.
        foreach (var p in WorldContent.Positions)
            values.Set(p, p == position ? strength : related.Contains(p) ? (int)(strength * rng.Range(0.70, 0.90)) : (int)(strength * 0.1));
        values.Set("bench", (int)(strength * 0.1));
        var slots = new List<object?>();
        var slotCount = rng.Next(1, 5);
        for (var s = 0; s < slotCount; s++) slots.Add(SkillSlot(id, s, position));
        // Runs after the slots are filled, because it overwrites the first ones, and before the
        // market value, which takes the number of active skills into account.
        var activeSkills = TacticSkills(id, slots);
        var form = (double)rng.Next(5, 9);
        var moral = (double)rng.Next(5, 9);
        var contract = rng.Next(1, 5);
        // The added part stays below 0.9 of a game year, so AgeOf, which rounds down, gives the
        // same age right after creation. Age 24 with a draw of 0.5 is born 24.45 years ago and
        // counts as 24.
        var birthTime = Ms(now) - (long)((age + rng.NextDouble() * 0.9) * Content.YearMs);
        var marketValue = MarketValue!.Calculate(strength, age, potential, form, moral, activeSkills);
        var doc = new GSData().Set("_id", ObjectIds.Ref(id));
        if (clubId != null) doc.Set("clubId", ObjectIds.Ref(clubId));
        if (managerId != null) doc.Set("playerId", managerId);
        // The draws in this chain happen in the order written, so moving a line that draws changes
        // the player. Marking him as migrated makes StarsOf compare his raw potential with the
        // star thresholds instead of rounding it.
        doc.Set("realmId", _current.GetGSData("realmId"))
            .Set("countryId", _current.GetGSData("countryId"))
            .Set("firstName", Name(rng, Content.Lists["firstNameSyllables"], 2, 2))
            .Set("lastName", Name(rng, Content.Lists["lastNameSyllables"], 2, 3))
            .Set("countryCode", rng.Pick(Content.Lists["countryCodes"]))
            .Set("trait", rng.Pick(Content.Lists["traits"]))
            .Set("age", age)
            .Set("maxAge", maxAge)
            .Set("salary", ScaledSalary(marketValue))
            .Set("freshnes", (double)rng.Next(5, 9))
            .Set("form", form)
            .Set("formBoost", 0)
            .Set("moral", moral)
            .Set("potential", (double)potential)
            .Set("transferLockdown", 0)
            .Set("isSellable", true)
            .Set("isSold", false)
            .Set("experiencePoints", 0)
            .Set("randomSeed", rng.Next(1, int.MaxValue))
            .Set("birthTime", birthTime)
            .Set("strength", (double)strength)
            .Set("bestPosition", position)
            .Set("positionValues", values)
            .Set("skillSlots", slots)
            .Set("activeSkillSlots", activeSkills)
            .Set("isMigrated", true)
            .Set("contractDuration", contract)
            .Set("contractRemainingDuration", contract)
            .Set("marketValue", marketValue)
            .Set("clubHistory", clubId == null ? new List<object?>() : new List<object?> { ObjectIds.Ref(clubId) });
        // The plain id beside the clubId reference is what squad lookups, ownership checks and the
        // player search read; a player without it belongs to no squad.
        if (clubId != null) doc.Set("_club", clubId);
        return doc.Set("_group", group);
    }

    /// <summary>
    /// Where a club stands in its step, 0 at the bottom of the strength band to 1 at the top: a league has strong
    /// and weak clubs, which the match calculation tells apart. A manager's club starts in the middle. Drawn from a
    /// stream of the club's own, so it is the same for every player the club ever gets.
    /// </summary>
    private double ClubQuality(string clubId, bool managed) => managed ? 0.5 : WorldRandom.For(Seed, "quality:" + clubId, 0).NextDouble();

    /// <summary>Ages 17 to 34, most players in their middle twenties.</summary>
    private static int Age(WorldRandom rng) => 17 + (int)Math.Round((rng.NextDouble() + rng.NextDouble()) / 2 * 17);

    /// <summary>
    /// A player's strength in the band: around his club's level, young players below it and the oldest past their
    /// best, a few far above or below.
    /// </summary>
    private static int Strength(WorldRandom rng, LeagueStep step, double quality, int age)
    {
        double width = step.MaxStrength - step.MinStrength;
        // Club levels lie between 5 and 95 percent of the band. For a band of 40 to 60 and quality
        // 0.5 the level is 40 + 20 * 0.5 = 50.
        var level = step.MinStrength + width * (0.05 + 0.9 * quality);
        // Three draws added up make values near the middle likelier than the extremes, which are
        // 0.375 of the width either way: 7.5 points in a band of 20.
        var spread = (rng.NextDouble() + rng.NextDouble() + rng.NextDouble() - 1.5) * width * 0.25;
        // A share of the band's width, with ages 24 to 30 left at 0. At level 50, width 20 and no
        // spread, a player of 19 gets 50 - 4 = 46. The test for 33 must come before the one for
        // 31, which would catch those ages too.
        var form = age <= 20 ? -0.2 : age <= 23 ? -0.08 : age >= 33 ? -0.12 : age >= 31 ? -0.05 : 0;
        return (int)Math.Clamp(Math.Round(level + spread + form * width), step.MinStrength, step.MaxStrength);
    }

    /// <summary>
    /// Some players carry tactic-skill items in their first skill slots, so team skills can be earned. Drawn from a
    /// stream of their own, so the other values of a player stay what they were.
    /// </summary>
    private static int TacticSkills(string playerId, List<object?> slots)
    {
        // The stream depends on the player id alone, so the same id gives the same skills.
        var rng = WorldRandom.For(0, "skills:" + playerId, 0);
        // The draw runs from 0 to 9, so four players in ten go on to get skills.
        if (rng.Next(0, 9) >= 4) return 0;
        var active = Math.Min(slots.Count, rng.Next(1, 2));
        for (var i = 0; i < active; i++)
        {
            var item = "tacticSkill" + rng.Next(1, 19).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Replaces the slot made by SkillSlot, with the item already in it. Two slots of one
            // player may draw the same skill.
            slots[i] = new GSData().Set("type", item).Set("position", "none").Set("itemId", item);
        }
        // The filled slots are the leading ones, so this count is also the index of the next free
        // slot, which is how ConsumeItem uses it.
        return active;
    }

    private static string Name(WorldRandom rng, IReadOnlyList<string> syllables, int min, int max)
    {
        // At least one syllable is needed, since the next line reads the first character; min must
        // therefore be 1 or more.
        var text = string.Concat(Enumerable.Range(0, rng.Next(min, max)).Select(_ => rng.Pick(syllables)));
        return char.ToUpperInvariant(text[0]) + text[1..];
    }

    /// <summary>
    /// The syllables are drawn before the ending, as the left operand is evaluated first.
    /// </summary>
    private string CityName(WorldRandom rng) => Name(rng, Content.Lists["citySyllables"], 1, 2) + rng.Pick(Content.Lists["cityEndings"]);

    /// <summary>
    /// The squad's market-value sum (kept under "_squadValue") and the club's ranking values as points: its step's
    /// points plus its league rank points, and the ranges the sum and its buildings' rank values fall in.
    /// </summary>
    private void UpdateSquadValue(string clubId)
    {
        // An unknown club is passed over silently, and RecalculateSquadValue then reports 0.
        if (Clubs.Get(clubId) is not { } club) return;
        var value = SquadDocs(clubId).Sum(p => p.Doc.GetLong("marketValue") ?? 0);
        var ranking = Content.Ranking;
        // A step without an entry in the table adds no points, and a missing rank average counts
        // as 0.
        var sport = ranking.StepPoints.GetValueOrDefault(club.GetInt("leagueStep") ?? 0) + (club.GetLong("averageLeagueRankPoints") ?? 0);
        // computer clubs have no buildings: they count as none built, as a manager before his first look at the city
        var buildings = club.GetString("playerId") is { Length: > 0 } userId ? BuildingRankValue(userId, Ms(_clock())) : 0;
        // The raw sum goes to "_squadValue", while "squadValue" within the ranking values holds
        // the points for the range it falls in. Other keys already in the ranking values stay.
        club.Set("_squadValue", value).Set("rankingValues", (club.GetGSData("rankingValues") ?? new GSData())
            .Set("squadValue", RankingMapping.Points(ranking.Squad, value)).Set("sport", sport).Set("buildings", RankingMapping.Points(ranking.Buildings, buildings)));
        Clubs.Put(clubId, club);
    }

    /// <summary>
    /// The best eleven for a formation, five substitutes with a goalkeeper and the four set-piece roles. Players
    /// still in the squad keep their slots, so a manager's choice survives a rebuild after departures.
    /// </summary>
    private void BuildLineup(string clubId, string? managerId, string? newFormationId = null)
    {
        // Reads the stored squad, so departures must be saved before the rebuild, as
        // ReleaseFieldPlayer does.
        var squad = SquadDocs(clubId).ToDictionary(p => p.Id, p => p.Doc);
        var existing = Lineups.FindOne("_club", clubId);
        // The stored formation wins as long as the content still has it; only otherwise is
        // newFormationId used, and without that one is drawn from the club's own stream. With 7
        // formations a draw of 23 picks index 23 % 7 = 2.
        var formationId = existing?.Doc.GetString("formationId") is { } f && Content.Formations.ContainsKey(f)
            ? f
            : newFormationId ?? Content.FormationIds[(int)(WorldRandom.For(Seed, "formation:" + clubId, 0).NextULong() % (ulong)Content.FormationIds.Count)];
        var positions = Content.Formations[formationId];
        var slots = new string?[positions.Count];
        var used = new HashSet<string>();
        // Players are kept by slot index. A slot whose player has left the squad, or who already
        // stands in an earlier slot, stays null and is filled below.
        if (existing?.Doc.GetList("slots") is { } kept)
            for (var i = 0; i < Math.Min(kept.Count, slots.Length); i++)
                if (ObjectIds.FromRef(kept[i] as GSData) is { } pid && squad.ContainsKey(pid) && used.Add(pid)) slots[i] = pid;
        // fill the goalkeeper first, then the others in formation order
        foreach (var i in Enumerable.Range(0, slots.Length).OrderBy(i => positions[i] == "goalkeeper" ? 0 : 1))
        {
            if (slots[i] != null) continue;
            // Takes the best value for this position among the unused players without looking
            // ahead to later slots. Ties go to the lower id, so the result does not depend on the
            // order of the store.
            var best = squad.Where(p => !used.Contains(p.Key))
                .OrderByDescending(p => p.Value.GetGSData("positionValues")?.GetDouble(positions[i]) ?? 0)
                .ThenBy(p => p.Key, StringComparer.Ordinal).Select(p => p.Key).FirstOrDefault();
            // A squad that is too small leaves slots empty, and they are stored as null.
            if (best == null) continue;
            slots[i] = best;
            used.Add(best);
        }
        var rest = squad.Where(p => !used.Contains(p.Key)).OrderByDescending(p => p.Value.GetDouble("strength") ?? 0).ThenBy(p => p.Key, StringComparer.Ordinal).ToList();
        var bench = new List<string>();
        // The key is tested because FirstOrDefault on key-value pairs returns a pair with a null
        // key, not null, when no goalkeeper is left.
        if (rest.FirstOrDefault(p => p.Value.GetString("bestPosition") == "goalkeeper") is { Key: not null } keeper) bench.Add(keeper.Key);
        // Four more after a goalkeeper, five without one, strongest first; fewer when the squad
        // runs out.
        bench.AddRange(rest.Select(p => p.Key).Where(k => !bench.Contains(k)).Take(5 - bench.Count));
        // Only starters qualify, and players whose best position is goalkeeper are left out
        // whatever slot they fill. Roles beyond the number of takers become null.
        var takers = slots.OfType<string>().Where(p => squad[p].GetString("bestPosition") != "goalkeeper")
            .OrderByDescending(p => squad[p].GetDouble("strength") ?? 0).ThenBy(p => p, StringComparer.Ordinal).ToList();
        var roles = new GSData();
        for (var r = 0; r < Roles.Length; r++) roles.Set(Roles[r], r < takers.Count ? ObjectIds.Ref(takers[r]) : null);

        // An existing lineup keeps its id; a first one draws it from the club's own stream.
        var id = existing?.Id ?? WorldRandom.For(Seed, "lineup:" + clubId, 0).NewId(IdTime(clubId));
        // Compared before the Put below replaces the old document. A first lineup or a computer
        // club's never counts as changed.
        var changed = existing != null && managerId != null && LineupChanged(existing.Value.Doc, slots, bench);
        // The document is written anew, so a field not set here is lost on a rebuild. The bench
        // and the roles are chosen afresh each time; only formation, remaining slots and the team
        // skill take the old lineup into account.
        Lineups.Put(id, new GSData()
            .Set("_id", ObjectIds.Ref(id))
            .Set("playerId", managerId ?? "")
            .Set("clubId", ObjectIds.Ref(clubId))
            .Set("lockInterval", 0L)
            .Set("formationId", formationId)
            .Set("slots", slots.Select(s => s == null ? null : (object?)ObjectIds.Ref(s)).ToList())
            .Set("bench", bench.Select(b => (object?)ObjectIds.Ref(b)).ToList())
            .Set("roles", roles)
            .Set("teamSkillId", KeptTeamSkill(existing?.Doc, slots))
            .Set("_club", clubId));
        // Queued after the Put so that the record shows the new lineup; TakePushes hands it out
        // later.
        if (changed) _pushes.Add((managerId!, LineupUpdatedMessage, LineupRecord(clubId)!));
    }

    /// <summary>
    /// Entries without an id are dropped, so the list can be shorter than the league's places.
    /// </summary>
    private static List<string> ClubIds(GSData league) => Ids(league, "clubIds").OfType<string>().ToList();
}
