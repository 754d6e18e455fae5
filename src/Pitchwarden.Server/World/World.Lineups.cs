using System.Globalization;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// Lineups and tactic choices: what the client reads, and the checks on what it sends. A refused lineup, team skill
/// or tactic choice stores nothing. Tactic choices are kept per match and club in "tacticSettings", beside the
/// lineups, which is where a match's snapshot is taken from.
/// </summary>
public sealed partial class World
{
    public const int InvalidLineup = 7001;
    /// <summary>A lineup, team skill or tactic choice sent while the lineup lock of the club's next match holds.</summary>
    public const int LineupLocked = 7002;
    /// <summary>How long before the pre-match pages a league or cup match locks its clubs' lineups, as the client's tiles close.</summary>
    public const long LineupLockInterval = 300000;
    public const string DefaultFormationId = "formationId_442";
    public const string LineupUpdatedMessage = "lineupUpdated";
    public const int BenchSize = 5;
    private const int SynergyPerMisplaced = 3;
    private const int MinSynergy = 70;

    /// <summary>Any club's lineup; a club without one gets, once, its best eleven in the default formation.</summary>
    public GSData GetLineup(string clubId) => Op(() =>
    {
        if (Clubs.Get(clubId) == null) throw BackendException.Error("Unknown club " + clubId);
        if (Lineups.FindOne("_club", clubId) == null) BuildLineup(clubId, Clubs.Get(clubId)!.GetString("playerId"), DefaultFormationId);
        return LineupRecord(clubId)!;
    });

    /// <summary>The client's record of a stored lineup: synergies per formation and the lock interval added.</summary>
    public GSData? LineupRecord(string clubId)
    {
        // the one copy handed out; the players' best positions are read in place
        if (Lineups.FindLook("_club", clubId, 1, (_, l) => (Record: OutCopy(l), Slots: Ids(l, "slots"))).FirstOrDefault() is not { Record: { } record } lineup) return null;
        // each player read once, not once per formation
        var placed = lineup.Slots.Select(pid => (Filled: pid != null, Best: pid == null ? null : Players.Look(pid, p => p.GetString("bestPosition")))).ToList();
        var synergies = new GSData();
        foreach (var (formationId, positions) in Content.Formations)
        {
            var misplaced = 0;
            for (var i = 0; i < Math.Min(placed.Count, positions.Count); i++)
                if (placed[i].Filled && placed[i].Best != positions[i]) misplaced++;
            synergies.Set(formationId, Math.Max(MinSynergy, 100 - SynergyPerMisplaced * misplaced));
        }
        return record.Set("formationSynergyValues", synergies).Set("lockInterval", LineupLockInterval);
    }

    /// <summary>Stores the manager's own lineup after checking every part of it; refused with 7001, or 7002 while it is locked.</summary>
    public GSData SetLineup(string userId, GSData lineup, long nowMs) => Op(() =>
    {
        var (clubId, stored) = OwnLineup(userId);
        CheckUnlocked(userId, clubId, nowMs);
        if (ObjectIds.FromRef(RequestContext.OptionalRecord(lineup, "clubId")) != clubId) throw Invalid("the lineup is not of the own club");
        var formationId = RequestContext.OptionalString(lineup, "formationId", 64);
        if (formationId == null || !Content.Formations.ContainsKey(formationId)) throw Invalid("unknown formation " + formationId);
        var slots = Ids(lineup, "slots", Content.Formations[formationId].Count);
        var bench = Ids(lineup, "bench", BenchSize);
        var seen = new HashSet<string>();
        foreach (var pid in slots.Concat(bench).OfType<string>())
        {
            if (Players.Get(pid)?.GetString("_club") != clubId) throw Invalid("player " + pid + " is not of the club");
            if (!seen.Add(pid)) throw Invalid("player " + pid + " is placed twice");
        }
        var roles = new GSData();
        var sentRoles = RequestContext.OptionalRecord(lineup, "roles") ?? new GSData();
        foreach (var key in sentRoles.Keys)
            if (Array.IndexOf(Roles, key) < 0) throw Invalid("unknown role " + key);
        foreach (var role in Roles)
        {
            object? holder = null;
            if (sentRoles.TryGetValue(role, out var value) && value != null)
            {
                var pid = ObjectIds.FromRef(value as GSData) ?? throw Invalid("the role " + role + " names no player");
                if (!seen.Contains(pid)) throw Invalid("the holder of " + role + " is neither in the eleven nor on the bench");
                holder = ObjectIds.Ref(pid);
            }
            roles.Set(role, holder);
        }
        var teamSkillId = RequestContext.OptionalString(lineup, "teamSkillId", 64);
        if (string.IsNullOrEmpty(teamSkillId)) teamSkillId = null;
        else CheckTeamSkill(teamSkillId, slots);

        stored.Set("formationId", formationId)
            .Set("slots", slots.Select(s => s == null ? null : (object?)ObjectIds.Ref(s)).ToList())
            .Set("bench", bench.Select(s => s == null ? null : (object?)ObjectIds.Ref(s)).ToList())
            .Set("roles", roles)
            .Set("teamSkillId", teamSkillId)
            .Set("lockInterval", LineupLockInterval);
        Lineups.Put(Id(stored, "_id")!, stored);
        return LineupRecord(clubId)!;
    });

    /// <summary>The team skill of the manager's own lineup: a known one that the eleven carry (7001 otherwise).</summary>
    public GSData SetTeamSkill(string userId, string lineupId, string teamSkillId, long nowMs) => Op(() =>
    {
        var (clubId, stored) = OwnLineup(userId);
        CheckUnlocked(userId, clubId, nowMs);
        if (Id(stored, "_id") != lineupId) throw Invalid("the lineup is not the own one");
        var slots = Ids(stored, "slots");
        CheckTeamSkill(teamSkillId, slots);
        stored.Set("teamSkillId", teamSkillId);
        Lineups.Put(lineupId, stored);
        return LineupRecord(clubId)!;
    });

    /// <summary>The tutorial's lineups: the own one for the empty prefix, a league rival's for "Opponent".</summary>
    public GSData TutorialLineup(string userId, string prefix, string? clubId)
    {
        var own = ClubIdOfManager(userId) ?? throw BackendException.Error("The account has no club");
        if (prefix == "") return GetLineup(own);
        if (prefix != "Opponent") throw BackendException.Error("Unknown tutorial lineup prefix " + prefix);
        var rivals = LeagueOfClub(own) is { } league ? ClubIds(league).Where(c => c != own).ToList() : new List<string>();
        if (rivals.Count == 0) throw BackendException.Error("The club has no league rival");
        return GetLineup(clubId != null && rivals.Contains(clubId) ? clubId : rivals[0]);
    }

    /// <summary>The own club's tactic choices for one of its matches: stored ones, or the first option of every setting.</summary>
    public GSData TacticSettingsOf(string userId, string clubId, string matchId)
    {
        CheckOwnMatch(userId, clubId, matchId);
        return new GSData().Set("matchId", ObjectIds.Ref(matchId)).Set("clubId", ObjectIds.Ref(clubId)).Set("isSnapshot", false)
            .Set("settings", TacticChoices(clubId, matchId));
    }

    /// <summary>The club's option index per tactic setting for the match: the stored one when in range, else the first.</summary>
    private GSData TacticChoices(string clubId, string matchId) =>
        // read in place: only the chosen indexes are taken
        TacticInstances.Look(matchId + clubId, t => TacticChoices(t.GetGSData("settings"))) ?? TacticChoices(null);

    private GSData TacticChoices(GSData? stored)
    {
        var settings = new GSData();
        foreach (var (id, options) in Content.TacticSettings)
        {
            var index = stored?.GetInt(id) ?? 0;
            settings.Set(id, index >= 0 && index < options.Count ? index : 0);
        }
        return settings;
    }

    /// <summary>The first option of every setting: the choices of a club that never chose.</summary>
    private GSData DefaultTacticChoices()
    {
        var settings = new GSData();
        foreach (var (id, _) in Content.TacticSettings) settings.Set(id, 0);
        return settings;
    }

    /// <summary>New tactic choices before kick-off: known settings, options in range, their preparation effect reached now.</summary>
    public void SetTacticSettings(string userId, string clubId, string matchId, GSData choices, long nowMs)
    {
        var match = CheckOwnMatch(userId, clubId, matchId);
        if (match.GetBoolean("isFinished") == true || (match.GetLong("startTime") ?? 0) <= nowMs)
            throw BackendException.Error("The match has started");
        if (LockHolds(match, nowMs) && !InFirstTutorialChapter(userId)) throw Locked(match);
        var settings = TacticSettingsOf(userId, clubId, matchId).GetGSData("settings")!;
        foreach (var id in choices.Keys)
        {
            if (!Content.TacticSettings.TryGetValue(id, out var options)) throw BackendException.Error("Unknown tactic setting " + id);
            if (!choices.TryGetValue(id, out var value) || value is not (long or double)) throw BackendException.Error("The choice of " + id + " is no option index");
            var index = choices.GetDouble(id)!.Value;
            if (index != Math.Floor(index) || index < 0 || index >= options.Count) throw BackendException.Error("The tactic setting " + id + " has no option " + index);
            var (effect, amount) = options[(int)index];
            if (amount >= 1 && PreparationEffect(clubId, effect, nowMs) < amount)
                throw BackendException.Error("The option " + index + " of " + id + " needs " + effect + " at " + amount);
            settings.Set(id, (int)index);
        }
        TacticInstances.Put(matchId + clubId, new GSData().Set("settings", settings).Set("_club", clubId).Set("_match", matchId));
    }

    /// <summary>
    /// A preparation effect's current value, decayed as the client decays it. This is the one read waiting for the
    /// server's club preparations: until they are stored, no club has an effect and only free options can be chosen.
    /// </summary>
    private double PreparationEffect(string clubId, string effect, long nowMs) => 0;

    /// <summary>A manager's lineup the world rebuilt (players left) reaches his client.</summary>
    private static bool LineupChanged(GSData before, string?[] slots, List<string> bench)
    {
        var oldSlots = Ids(before, "slots");
        var oldBench = Ids(before, "bench").OfType<string>();
        return !oldSlots.SequenceEqual(slots) || !oldBench.SequenceEqual(bench);
    }

    private string? KeptTeamSkill(GSData? before, string?[] slots) =>
        before?.GetString("teamSkillId") is { } id && Content.TeamSkills.TryGetValue(id, out var required) && required.All(Carried(slots).Contains) ? id : null;

    private (string ClubId, GSData Lineup) OwnLineup(string userId)
    {
        var clubId = ClubIdOfManager(userId) ?? throw Invalid("the account has no club");
        if (Lineups.FindOne("_club", clubId) == null) BuildLineup(clubId, userId, DefaultFormationId);
        return (clubId, Lineups.FindOne("_club", clubId)!.Value.Doc);
    }

    private void CheckTeamSkill(string teamSkillId, IReadOnlyList<string?> slots)
    {
        if (!Content.TeamSkills.TryGetValue(teamSkillId, out var required)) throw Invalid("unknown team skill " + teamSkillId);
        var carried = Carried(slots);
        if (!required.All(carried.Contains)) throw Invalid("the eleven do not carry the items of " + teamSkillId);
    }

    /// <summary>The tactic-skill items in active skill slots of the eleven (the bench does not count).</summary>
    private HashSet<string> Carried(IEnumerable<string?> slots)
    {
        var carried = new HashSet<string>();
        foreach (var pid in slots.OfType<string>())
        {
            if (Players.Get(pid) is not { } player) continue;
            var skills = player.GetGSDataList("skillSlots") ?? new List<GSData>();
            var active = player.GetInt("activeSkillSlots") ?? 0;
            for (var j = 0; j < Math.Min(active, skills.Count); j++)
                if (skills[j]?.GetString("itemId") is { } item && WorldContent.IsTacticSkillItem(item)) carried.Add(item);
        }
        return carried;
    }

    private static List<string?> Ids(GSData lineup, string key, int count)
    {
        var list = lineup.GetList(key) ?? throw Invalid("the lineup has no " + key);
        if (list.Count != count) throw Invalid($"the lineup needs {count} {key}, not {list.Count}");
        return list.Select(v => v == null ? null : ObjectIds.FromRef(v as GSData) ?? throw Invalid("an entry of " + key + " is no player id")).ToList();
    }

    private GSData CheckOwnMatch(string userId, string clubId, string matchId)
    {
        var own = ClubIdOfManager(userId);
        if (own == null || own != clubId) throw BackendException.Error("The club is not the own club");
        var match = Matches.Get(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        if (Id(match, "clubHome") != clubId && Id(match, "clubGuest") != clubId) throw BackendException.Error("The club does not play this match");
        return match;
    }

    /// <summary>When a match's lineup lock begins: the lock interval before its pre-match pages.</summary>
    public static long LockStart(GSData match) => (match.GetLong("startTime") ?? long.MaxValue) - PreMatchMs - LineupLockInterval;

    /// <summary>
    /// The lock of a league or cup match holds from its start to kick-off: the pre-match pages show the other side in
    /// full, and a lineup tried against it must not count. A friendly has none, as on the client.
    /// </summary>
    private static bool LockHolds(GSData match, long nowMs) =>
        match.GetString("type") is "league" or "tournament" && match.GetBoolean("isFinished") != true
        && LockStart(match) < nowMs && nowMs < (match.GetLong("startTime") ?? long.MaxValue);

    /// <summary>
    /// Refuses a change while a match of the club is locked. A started match no request has frozen yet is frozen
    /// now, from the state before the change, as its first request after kick-off would.
    /// </summary>
    private void CheckUnlocked(string userId, string clubId, long nowMs)
    {
        var league = Clubs.Get(clubId)?.GetString("_league") is { } leagueId ? Matches.Find("_league", leagueId, MaxLeagueMatches) : new();
        var cups = CupStatistics.Find("_club", clubId, MaxCupClubs).Select(s => s.Doc.GetString("_tournament")).OfType<string>().Distinct()
            .SelectMany(cup => Matches.Find("_tournament", cup, MaxCupMatches));
        var exempt = InFirstTutorialChapter(userId);
        foreach (var (id, match) in league.Concat(cups).ToList())
        {
            if (!Plays(match, clubId) || match.GetBoolean("isFinished") == true) continue;
            if (!exempt && LockHolds(match, nowMs)) throw Locked(match);
            if ((match.GetLong("startTime") ?? long.MaxValue) <= nowMs) Freeze(id, match);
        }
    }

    /// <summary>
    /// The tutorial's first chapter teaches the lineup while the club's matches come on: the client lifts its lock
    /// while the tutorial runs, and the server lifts it until that chapter is through.
    /// </summary>
    private bool InFirstTutorialChapter(string userId)
    {
        if (AccountOf(userId)?.GetGSData(TutorialEvents.ProgressKey) is not { } progress) return false;
        var content = TutorialContent.Of(_library, progress.GetInt("version") ?? TutorialContent.ChapterVersion);
        if (content?.Chapters.FirstOrDefault(c => c.Sequences.Count > 0) is not { } first || progress.GetString("chapterName") != first.Name) return false;
        return !(progress.GetString("sequenceName") == first.Sequences[^1].Name && progress.GetBoolean("isFinished") == true);
    }

    private static BackendException Locked(GSData match) => BackendException.Error(
        $"The lineup is locked from {LockStart(match)} until the kick-off at {match.GetLong("startTime")}", LineupLocked);

    private static BackendException Invalid(string why) => BackendException.Error("Invalid lineup: " + why, InvalidLineup);
}
