/*
 * Drives the lineup, team skill, tutorial and tactic events through a logged-in harness and checks
 * both the answers and what a later read returns. The constructor prepares a private content
 * folder, starts the server on it, logs in and keeps the ids of the user and the club. Most tests
 * read a lineup with GetLineup, turn it into a client record with Sendable, change that and send
 * it back with SetLineup. Refusals are proved by reading again and finding the earlier state.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests;

/// <summary>Lineups, team skills and tactic choices as the client sends them; whatever is refused stores nothing.</summary>
public sealed class LineupEventTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so every case writes to its own folder and
    /// server.
    /// </summary>
    private readonly TempFolder _content = new();
    private readonly SdkHarness h;
    private readonly string _userId;
    private readonly string _clubId;

    public LineupEventTests()
    {
        // The copy has to be complete before TeamSkills.json is replaced, and both must precede
        // the harness, which is given this folder when it is built.
        CopyContent(_content.Path);
        // one team skill per tactic-skill item, so whatever the eleven carry earns one
        var skills = new GSData();
        // The number ties skill to item: `single7` requires `tacticSkill7`. The team skill test
        // relies on that shared suffix to get from one name to the other.
        for (var n = 1; n <= 19; n++) skills.Set("single" + n, new GSData().Set("requiredSkills", new List<object?> { "tacticSkill" + n }).Set("probability", 0.2).Set("goalInfluence", 1));
        File.WriteAllText(System.IO.Path.Combine(_content.Path, "Properties", "TeamSkills.json"), skills.JSON);
        h = new SdkHarness(contentFolder: _content.Path);
        _userId = h.DeviceLogin().UserId!;
        _clubId = ObjectIds.FromRef(h.Server.World.ClubOfManager(_userId)!.GetGSData("_id"))!;
    }

    public void Dispose()
    {
        // The harness was started on the content folder, so it is shut down before the folder
        // goes.
        h.Dispose();
        _content.Dispose();
    }

    private static void CopyContent(string target)
    {
        var source = new BackendServerOptions().ContentFolder;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var dest = System.IO.Path.Combine(target, System.IO.Path.GetRelativePath(source, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(dest)!);
            // File.Copy without the overwrite flag throws when the destination exists, so the
            // target must not hold these files yet.
            File.Copy(file, dest);
        }
    }

    /// <summary>
    /// Without an argument this reads the caller's own club. An answer with errors fails the test
    /// here, so callers can use the lineup without checking.
    /// </summary>
    private GSData GetLineup(string? clubId = null)
    {
        var answer = h.Event("getLineup", r => r.SetEventAttribute("clubId", ObjectIds.Ref(clubId ?? _clubId)));
        Assert.False(answer.HasErrors, answer.JSONString);
        return answer.ScriptData!.GetGSData("lineup")!;
    }

    /// <summary>The record the client writes for a lineup it read.</summary>
    private static GSData Sendable(GSData record)
    {
        // Parsing the JSON again gives a separate object tree, so a test can swap or spoil the
        // slots while the record it read stays as the expected value.
        var read = GSData.FromJson(record.JSON);
        return new GSData()
            .Set("clubId", read.GetGSData("clubId"))
            .Set("formationId", read.GetString("formationId"))
            .Set("slots", read.GetList("slots"))
            .Set("bench", read.GetList("bench"))
            .Set("roles", read.GetGSData("roles"))
            .Set("playerId", read.GetString("playerId"))
            .Set("teamSkillId", read.GetString("teamSkillId"));
    }

    private LogEventResponse SetLineup(GSData lineup) => h.Event("setLineup", r => r.SetEventAttribute("lineup", lineup));

    private static string? Id(object? entry) => ObjectIds.FromRef(entry as GSData);

    [Fact]
    public void ALineupReadsWithSynergiesAndAMoveIsSavedAndReadBack()
    {
        var read = GetLineup();
        Assert.Equal((11, 5), (read.GetList("slots")!.Count, read.GetList("bench")!.Count));
        Assert.Equal(300000L, read.GetLong("lockInterval"));
        var synergies = read.GetGSData("formationSynergyValues")!;
        Assert.True(synergies.Count >= 6);
        Assert.All(synergies.Keys, k => Assert.InRange(synergies.GetInt(k)!.Value, 70, 100));

        var lineup = Sendable(read);
        var slots = lineup.GetList("slots")!;
        var bench = lineup.GetList("bench")!;
        (slots[10], bench[0]) = (bench[0], slots[10]);
        var roles = lineup.GetGSData("roles")!;
        // Emptying the roles stops the player who just moved to the bench from still holding one.
        // ToList copies the keys first because the loop writes to the record it walks.
        foreach (var role in roles.Keys.ToList()) roles.Set(role, null);
        Assert.False(SetLineup(lineup).HasErrors);

        var again = GetLineup();
        // The indexes cross over: the player read at bench 0 must now be at slot 10, and the other
        // way round on the next line.
        Assert.Equal(Id(read.GetList("bench")![0]), Id(again.GetList("slots")![10]));
        Assert.Equal(Id(read.GetList("slots")![10]), Id(again.GetList("bench")![0]));
        Assert.All(again.GetGSData("roles")!.Keys, k => Assert.Null(again.GetGSData("roles")!.GetGSData(k)));
    }

    /// <summary>
    /// Each row spoils one thing in a lineup that is otherwise sendable. The second argument is the
    /// id of a player from another club, used by the foreign player and role holder rows. The bench
    /// row adds a null to five entries, so the count of six is wrong even though no player was
    /// added.
    /// </summary>
    public static TheoryData<string, Action<GSData, string>> BadLineups => new()
    {
        { "unknown formation", (l, _) => l.Set("formationId", "formationId_11") },
        { "ten slots", (l, _) => l.GetList("slots")!.RemoveAt(0) },
        { "six on the bench", (l, _) => l.GetList("bench")!.Add(null) },
        { "a player twice", (l, _) => l.GetList("slots")![1] = l.GetList("slots")![2] },
        { "a player of another club", (l, foreign) => l.GetList("slots")![3] = ObjectIds.Ref(foreign) },
        { "a role holder outside", (l, foreign) => l.GetGSData("roles")!.Set("CornerKick", ObjectIds.Ref(foreign)) },
        { "an unknown role", (l, _) => l.GetGSData("roles")!.Set("Goalkick", null) },
        { "an unknown team skill", (l, _) => l.Set("teamSkillId", "flying") },
        { "another club's lineup", (l, _) => l.Set("clubId", ObjectIds.Ref("0123456789abcdef01234567")) },
    };

    [Theory]
    [MemberData(nameof(BadLineups))]
    public void ABadLineupIsRefusedWith7001AndNothingIsStored(string _, Action<GSData, string> spoil)
    {
        var before = GetLineup();
        var rival = RivalClub();
        // A player taken from the rival's squad exists in the world, so the refusal cannot be put
        // down to an unknown id.
        var foreign = ObjectIds.FromRef(h.Server.World.Squad(rival)[0].GetGSData("_id"))!;
        var lineup = Sendable(before);
        spoil(lineup, foreign);
        var answer = SetLineup(lineup);
        Assert.True(answer.HasErrors);
        Assert.Equal(7001, answer.Errors!.GetInt("ErrorCode"));
        // Comparing the whole JSON catches a partly stored lineup, whichever field was spoilt.
        Assert.Equal(before.JSON, GetLineup().JSON);
    }

    private string RivalClub()
    {
        var league = h.Server.World.LeagueOfClub(_clubId)!;
        // OfType drops entries that give no id, and First throws if the league holds no club but
        // the caller's.
        return league.GetList("clubIds")!.Select(Id).OfType<string>().First(c => c != _clubId);
    }

    [Fact]
    public void ATeamSkillIsSetOnlyWhenTheElevenCarryIt()
    {
        var read = GetLineup();
        // Collects the items the eleven carry in active slots. Take cuts each player's list at
        // `activeSkillSlots`, so with three slots and two active the third item does not count,
        // and a missing number counts as none.
        var carried = read.GetList("slots")!.Select(Id).OfType<string>().Select(h.Server.World.FieldPlayer).OfType<GSData>()
            .SelectMany(p => (p.GetGSDataList("skillSlots") ?? []).Take(p.GetInt("activeSkillSlots") ?? 0))
            .Select(s => s.GetString("itemId")).OfType<string>().ToHashSet();
        Assert.NotEmpty(carried);
        // The prefix is 11 characters long, so `tacticSkill7` leaves `7` and gives `single7`.
        var skill = "single" + carried.First()["tacticSkill".Length..];
        // First throws if the eleven carry all 19 items, so the test needs at least one that is
        // missing.
        var missing = Enumerable.Range(1, 19).Select(n => "tacticSkill" + n).First(i => !carried.Contains(i));

        var refused = h.Event("setTeamSkillForLineup", r => r.SetEventAttribute("lineupId", read.GetGSData("_id")).SetEventAttribute("teamskillId", "single" + missing["tacticSkill".Length..]));
        Assert.Equal(7001, refused.Errors!.GetInt("ErrorCode"));
        var set = h.Event("setTeamSkillForLineup", r => r.SetEventAttribute("lineupId", read.GetGSData("_id")).SetEventAttribute("teamskillId", skill));
        Assert.False(set.HasErrors, set.JSONString);
        Assert.Equal(skill, set.ScriptData!.GetGSData("lineup")!.GetString("teamSkillId"));
        // a save that keeps the eleven keeps the skill; a skill on the wire must be carried too
        Assert.False(SetLineup(Sendable(GetLineup())).HasErrors);
        Assert.Equal(skill, GetLineup().GetString("teamSkillId"));
        // The same uncarried skill is refused when it arrives inside a whole lineup, not just
        // through its own event.
        Assert.Equal(7001, SetLineup(Sendable(GetLineup()).Set("teamSkillId", "single" + missing["tacticSkill".Length..])).Errors!.GetInt("ErrorCode"));
    }

    [Fact]
    public void TheTutorialReadsTheOwnLineupOrALeagueRivals()
    {
        // Both calls send the caller's own club id, so the prefix alone decides whether the own or
        // another club's lineup comes back.
        var own = h.Event("getTutorialLineup", r => r.SetEventAttribute("prefix", "").SetEventAttribute("clubId", _clubId));
        Assert.Equal(_clubId, Id(own.ScriptData!.GetGSData("lineup")!.GetGSData("clubId")));
        var rival = h.Event("getTutorialLineup", r => r.SetEventAttribute("prefix", "Opponent").SetEventAttribute("clubId", _clubId));
        Assert.NotEqual(_clubId, Id(rival.ScriptData!.GetGSData("lineup")!.GetGSData("clubId")));
    }

    [Fact]
    public void TacticChoicesForAMatchNotStartedYet()
    {
        var league = h.Server.World.LeagueOfClub(_clubId)!;
        var now = new DateTimeOffset(h.Clock.UtcNow).ToUnixTimeMilliseconds();
        // The start is compared with the harness clock, which the server runs on, and must lie
        // strictly after it. The club may be on either side.
        var match = h.Server.World.Fixtures(ObjectIds.FromRef(league.GetGSData("_id"))!)
            .First(m => (m.GetLong("startTime") ?? 0) > now && (Id(m["clubHome"]) == _clubId || Id(m["clubGuest"]) == _clubId));
        var matchId = match.GetGSData("_id");
        LogEventResponse Get() => h.Event("getTacticSettingInstance", r => r.SetEventAttribute("clubId", ObjectIds.Ref(_clubId)).SetEventAttribute("matchId", matchId));
        LogEventResponse Set(GSData settings) => h.Event("setTacticSettingsForMatch",
            r => r.SetEventAttribute("clubId", ObjectIds.Ref(_clubId)).SetEventAttribute("matchId", matchId).SetEventAttribute("settings", settings));

        var defaults = Get().ScriptData!.GetGSData("tacticSettings")!;
        Assert.Equal(["side", "passing", "gameplayoffense", "gameplaydefensive", "commitment"], defaults.GetGSData("settings")!.Keys);
        Assert.All(defaults.GetGSData("settings")!.Keys, k => Assert.Equal(0, defaults.GetGSData("settings")!.GetInt(k)));

        // One key is enough: the settings that are not sent keep their value, as the read below
        // shows with passing still at 0.
        Assert.False(Set(new GSData().Set("side", 2)).HasErrors);
        Assert.True(Set(new GSData().Set("passing", 1)).HasErrors); // short passing needs its preparation at 60
        Assert.True(Set(new GSData().Set("side", 3)).HasErrors);
        Assert.True(Set(new GSData().Set("weather", 0)).HasErrors);
        Assert.True(Set(new GSData().Set("side", "left")).HasErrors);
        var stored = Get().ScriptData!.GetGSData("tacticSettings")!.GetGSData("settings")!;
        // Side is still 2 after the refused 3 and the refused text, so a failed call leaves the
        // earlier choice in place.
        Assert.Equal((2, 0), (stored.GetInt("side"), stored.GetInt("passing")));
        // The match is still the caller's own fixture; what changes is the club asked about, and
        // this login may not read it.
        Assert.True(h.Event("getTacticSettingInstance", r => r.SetEventAttribute("clubId", ObjectIds.Ref(RivalClub())).SetEventAttribute("matchId", matchId)).HasErrors);
    }
}
