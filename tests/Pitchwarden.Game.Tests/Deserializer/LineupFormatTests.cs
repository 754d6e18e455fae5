/*
 * Checks that LineupDeserializer reads lineup records into shared objects and writes them back.
 * The stores are fields of the test class, and its constructor fills the formation store with two
 * formations that the records refer to. Reader() builds a new deserializer over these same stores
 * on each call, so whatever carries over between two reads lives in the stores. The Id helper at
 * the end is also used by other test classes.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Deserializer;

public class LineupFormatTests
{
    private readonly LineupModel lineups = new();
    private readonly ClubModel clubs = new();
    private readonly FieldPlayerModel players = new();
    private readonly BaseModel<FormationVO> formations = new();
    private readonly BaseModel<TeamSkillVO> teamSkills = new();
    private readonly FormationVO formation442;
    private readonly FormationVO formation433;

    public LineupFormatTests()
    {
        Engine.Reset(new FakeDeviceClock());
        // The formations must be stored before a lineup is read, because a record naming an
        // unknown formation is rejected.
        formation442 = AddFormation("formation442", FieldPlayerPosition.goalkeeper, FieldPlayerPosition.striker);
        formation433 = AddFormation("formation433", FieldPlayerPosition.goalkeeper, FieldPlayerPosition.leftWing);
    }

    /// <summary>
    /// Gives slot 0 one position and the remaining slots another. A test can then tell from a
    /// player's position which formation slot was applied: in formation442 the first player becomes
    /// goalkeeper and the other ten strikers.
    /// </summary>
    private FormationVO AddFormation(string id, FieldPlayerPosition first, FieldPlayerPosition rest)
    {
        var formation = new FormationVO { id = id, updateTimeStamp = 1 };
        for (int i = 0; i < formation.positions.Length; i++)
            formation.positions[i] = new FormationPositionVO { fieldPlayerPosition = i == 0 ? first : rest };
        formations.Add(formation);
        return formation;
    }

    private LineupDeserializer Reader() => new(lineups, clubs, players, formations, teamSkills);

    [Fact]
    public void RecordReadsIntoTheSharedLineupAndItsPlayers()
    {
        var lineup = Reader().Deserialize(ReaderContext.Fixture("Lineup/lineup.json"))!;

        Assert.Same(lineups.GetById("lineup-own"), lineup);
        Assert.False(lineup.isSnapshot);
        Assert.Equal("manager-1", lineup.playerId);
        Assert.Same(clubs.GetById("club-own"), lineup.club);
        Assert.Equal(3600000, lineup.lockInterval);
        Assert.Same(teamSkills.GetById("teamSkill-wall"), lineup.teamSkill);
        Assert.Same(formation442, lineup.formation);

        Assert.Equal(11, lineup.slots!.Length);
        Assert.Same(players.GetById("fp-01"), lineup.slots[0]!.fieldPlayer);
        // An empty slot is still an object with its formation slot set. Just its player is null,
        // so the indexes stay aligned with formation.positions.
        Assert.Null(lineup.slots[2]!.fieldPlayer);
        Assert.Same(formation442.positions[2], lineup.slots[2]!.formationSlot);
        // Reading a lineup also changes the shared players: those in slots take the position of
        // their slot, and further down bench players get the bench position and role holders get
        // their role.
        Assert.Equal(FieldPlayerPosition.goalkeeper, players.GetById("fp-01")!.position);
        Assert.Equal(FieldPlayerPosition.striker, players.GetById("fp-11")!.position);

        Assert.Equal(5, lineup.bench!.Count);
        Assert.Same(players.GetById("fp-13"), lineup.bench[1]);
        Assert.Null(lineup.bench[2]);
        Assert.Equal(FieldPlayerPosition.bench, players.GetById("fp-12")!.position);

        Assert.Same(players.GetById("fp-07"), lineup.roles![FieldPlayerRole.CornerKick]);
        Assert.Same(players.GetById("fp-12"), lineup.roles[FieldPlayerRole.PlayMaker]);
        // A role nobody holds keeps its key with a null player. Indexing a missing key would throw
        // if this were an ordinary dictionary.
        Assert.Null(lineup.roles[FieldPlayerRole.FreeKick]);
        Assert.Equal(FieldPlayerRole.PenaltyKick, players.GetById("fp-11")!.role);

        Assert.Equal(87.5f, lineup.formationSynergies![formation442]);
        Assert.Equal(100f, lineup.formationSynergies[formation433]);
    }

    [Fact]
    public void WriteThenReadKeepsSlotsBenchAndRoles()
    {
        var original = Reader().Deserialize(ReaderContext.Fixture("Lineup/lineup.json"))!;
        var written = Reader().Serialize(original)!;

        // The order of the keys is checked too. Neither "_id" nor the synergies are written, which
        // is why the id has to be added by hand before the record is read back below.
        Assert.Equal(["clubId", "formationId", "slots", "bench", "roles", "playerId", "teamSkillId"], written.Keys);
        Assert.Equal("formation442", written.GetString("formationId"));
        Assert.Equal(11, written.GetList("slots")!.Count);
        // The gap is written as null and not skipped, since a player's slot is given just by its
        // index in the list.
        Assert.Null(written.GetList("slots")![2]);
        Assert.Equal(5, written.GetList("bench")!.Count);
        Assert.Equal(["CornerKick", "PenaltyKick", "FreeKick", "PlayMaker"], written.GetGSData("roles")!.Keys);

        // Read the written record as another client would: fresh stores, same ids.
        var other = new LineupFormatTests();
        var copy = other.Reader().Deserialize(GSData.FromJson(written.JSON).Set("_id", new GSData().Set("$oid", "lineup-own")))!;

        // Ids are compared because the copy's players come from other stores and are different
        // objects.
        Assert.Equal(original.slots!.Select(s => s!.fieldPlayer?.id), copy.slots!.Select(s => s!.fieldPlayer?.id));
        Assert.Equal(original.bench!.Select(p => p?.id), copy.bench!.Select(p => p?.id));
        Assert.Equal(original.roles!.Select(r => (r.Key, r.Value?.id)), copy.roles!.Select(r => (r.Key, r.Value?.id)));
        Assert.Equal(original.teamSkill!.id, copy.teamSkill!.id);
        Assert.Equal(original.club!.id, copy.club!.id);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EmptySlotsKeepTheirPlacesWithOrWithoutFormationId(bool withFormationId)
    {
        // The list has three entries with a gap in the middle, so a reader that dropped nulls
        // would move "b" to index 1. Without "formationId" the lineup ends up with formation442 as
        // well.
        var record = new GSData()
            .Set("_id", Id("lineup-x"))
            .Set("slots", new List<object?> { Id("a"), null, Id("b") });
        if (withFormationId) record.Set("formationId", "formation442");

        var lineup = Reader().Deserialize(record)!;

        Assert.Same(formation442, lineup.formation);
        Assert.Equal("a", lineup.slots![0]!.fieldPlayer!.id!.ToString());
        Assert.Null(lineup.slots[1]!.fieldPlayer);
        Assert.Equal("b", lineup.slots[2]!.fieldPlayer!.id!.ToString());
    }

    [Fact]
    public void OnlyTheOwnClubsLineupWritesTheCatalogueSynergy()
    {
        clubs.MyClub = clubs.GetById("club-own")!;
        // Differs from the 87.5 in the fixture, so a write to the shared formation becomes
        // visible. The opponent's lineup holds 87.5 for itself and leaves the 90 alone. The own
        // club's lineup replaces it with 87.5.
        formation442.synergyValue = 90f;

        var opponent = Reader().Deserialize(ReaderContext.Fixture("Lineup/lineup.json").Set("clubId", Id("club-other")))!;
        Assert.Equal(87.5f, opponent.formationSynergies![formation442]);
        Assert.Equal(90f, formation442.synergyValue);

        Reader().Deserialize(ReaderContext.Fixture("Lineup/lineup.json"));
        Assert.Equal(87.5f, formation442.synergyValue);
        Assert.Equal(100f, formation433.synergyValue);
    }

    [Fact]
    public void SnapshotFlagGivesAFreshLineupAndUnknownFormationFailsBeforeAnyChange()
    {
        var shared = Reader().Deserialize(ReaderContext.Fixture("Lineup/lineup.json"))!;
        var snapshot = Reader().Deserialize(ReaderContext.Fixture("Lineup/lineup.json").Set("isSnapshot", true))!;
        Assert.NotSame(shared, snapshot);
        Assert.True(snapshot.isSnapshot);

        // The id is that of the shared lineup, and playerId is changed as well. If the reader
        // assigned members before resolving the formation, "someone-else" would be left on the
        // shared lineup after the exception.
        var bad = ReaderContext.Fixture("Lineup/lineup.json").Set("formationId", "formation-unknown").Set("playerId", "someone-else");
        Assert.Throws<FormatException>(() => Reader().Deserialize(bad));
        Assert.Equal("manager-1", shared.playerId);
        Assert.Same(formation442, shared.formation);
    }

    [Fact]
    public void WritingAnEmptyLineupUsesTheDefaults()
    {
        // A lineup without data still writes its full shape: 11 null slots, 5 null bench places
        // and each role key with null, so a reader finds the usual places.
        var written = Reader().Serialize(new LineupVO())!;
        Assert.Null(written["clubId"]);
        Assert.Equal("formationId_442", written.GetString("formationId"));
        Assert.Equal(Enumerable.Repeat<object?>(null, 11), written.GetList("slots")!);
        Assert.Equal(Enumerable.Repeat<object?>(null, 5), written.GetList("bench")!);
        Assert.All(written.GetGSData("roles")!.BaseData.Values, Assert.Null);
        Assert.Null(written["teamSkillId"]);
    }

    /// <summary>
    /// Wraps an id in the "$oid" form that records use for ids and references.
    /// </summary>
    internal static GSData Id(string id) => new GSData().Set("$oid", id);
}
