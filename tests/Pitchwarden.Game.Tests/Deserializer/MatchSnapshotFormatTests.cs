using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Impl;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using static Pitchwarden.Game.Tests.Deserializer.LineupFormatTests;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.Deserializer;

public class MatchSnapshotFormatTests
{
    private readonly MatchModel matches = new();
    private readonly ClubModel clubs = new();
    private readonly FieldPlayerModel livePlayers = new();
    private readonly BaseModel<FormationVO> formations = new();
    private readonly FormationVO formation;
    private readonly MatchDetailDeserializer reader;

    /// <summary>Stands in for the readers other features own: a fresh object carrying the record's id.</summary>
    private sealed class IdOnlyReader<T> : BaseDeserializer, IDeserializer<GSData, T> where T : BaseVO, new()
    {
        /// <summary>
        /// A null record stays null, which is how a side without a preparation ends up with none.
        /// </summary>
        public T? Deserialize(GSData? data) => data == null ? null : new T { id = DeserializeId(data, "_id") };
        public GSData? Serialize(T? obj) => throw new NotImplementedException();
    }

    public MatchSnapshotFormatTests()
    {
        Engine.Reset(new FakeDeviceClock());
        // The value 77 differs from the 55 in the snapshot fixture, so a snapshot that wrote to
        // the catalogue would be noticed.
        formation = new FormationVO { id = "formation442", updateTimeStamp = 1, synergyValue = 77f };
        for (int i = 0; i < formation.positions.Length; i++)
            formation.positions[i] = new FormationPositionVO { fieldPlayerPosition = i == 0 ? FieldPlayerPosition.goalkeeper : FieldPlayerPosition.centerBack };
        formations.Add(formation);
        // The player reader works on livePlayers, the store under observation, so a snapshot
        // player that leaked into the live data would show up there.
        reader = new MatchDetailDeserializer(matches, new IdOnlyReader<TacticSettingsInstanceVO>(),
            new IdOnlyReader<ClubPreparationInstanceVO>(), new IdOnlyReader<SquadDynamicVO>(), clubs, new PlayerModel(),
            formations, new FieldPlayerDeserializer(livePlayers, clubs, new PlayerModel(), matches, null, null, new BaseModel<InventoryItemVO>()),
            new BaseModel<TeamSkillVO>());
    }

    [Fact]
    public void SnapshotDecodesIntoTwoFreshSidesBuiltFromTheirOwnPlayers()
    {
        var first = reader.Deserialize(ReaderContext.Fixture("Match/snapshot.json"))!;
        // Must be saved before the second read: the snapshot object is reused, and its clubHome is
        // replaced by a new side.
        var firstHome = first.clubHome;
        var snapshot = reader.Deserialize(ReaderContext.Fixture("Match/snapshot.json"))!;

        Assert.Same(first, snapshot);
        Assert.NotSame(firstHome, snapshot.clubHome);
        Assert.Same(matches.GetById("match-1"), snapshot.match);
        Assert.Equal("snapshot-1", snapshot.id!.ToString());
        Assert.True(snapshot.includeRawDataOnResultSend);
        Assert.False(snapshot.drawPossible);
        Assert.Equal((1, 1), (snapshot.excludeResult!.home, snapshot.excludeResult.guest));

        var home = snapshot.clubHome!;
        Assert.Same(clubs.GetById("club-home"), home.club);
        Assert.Equal("tactic-home", home.tacticSettings!.id!.ToString());
        Assert.Equal("prep-home", home.preparation!.id!.ToString());
        Assert.Equal("squad-home", home.squadDynamic!.id!.ToString());
        Assert.Equal(0.05f, home.homeBoost);
        Assert.Equal(0.1f, home.liveBoost);

        var lineup = home.lineup!;
        Assert.True(lineup.isSnapshot);
        Assert.Equal("Harrow", lineup.slots![0]!.fieldPlayer!.lastName);
        // The position comes from the second formation slot, which is a centre back in the
        // formation built above.
        Assert.Equal(FieldPlayerPosition.centerBack, lineup.slots[1]!.fieldPlayer!.position);
        Assert.Equal("Brandt", lineup.bench![0]!.lastName);
        Assert.Equal("Quill", lineup.roles![FieldPlayerRole.PenaltyKick]!.lastName);
        Assert.Equal(55f, lineup.formationSynergies![formation]);
        // Neither the live player store nor the catalogue is touched by a snapshot.
        Assert.False(livePlayers.ContainsId("h1"));
        Assert.Equal(77f, formation.synergyValue);

        var guest = snapshot.clubGuest!;
        Assert.True(guest.isNpc);
        Assert.Equal("Okafor", guest.lineup!.slots![0]!.fieldPlayer!.lastName);
        Assert.Null(guest.preparation);

        Assert.Equal(2, snapshot.substitutions!.Count);
        var sub = snapshot.substitutions[0];
        Assert.Equal(61.5f, sub.ingameTime);
        // A substitution points to the same player objects as the lineup of its side, not to
        // copies and not to live players. The second one resolves against the guest's bench.
        Assert.Same(lineup.bench[0], sub.fpIn);
        Assert.Same(lineup.slots[1]!.fieldPlayer, sub.fpOut);
        Assert.Same(snapshot.match, sub.match);
        Assert.Same(guest.lineup.bench![0], snapshot.substitutions[1].fpIn);
    }

    [Fact]
    public void SnapshotPlayersWithoutTheSnapshotMarkNeverTouchTheLivePlayers()
    {
        var live = livePlayers.GetById("h1")!;
        live.lastName = "Live";
        live.position = FieldPlayerPosition.none;
        // The stamp marks the player as loaded, so GetAll includes it. The check for a single
        // entry below then means this player and nobody from the snapshot.
        live.updateTimeStamp = 1;
        var record = ReaderContext.Fixture("Match/snapshot.json");
        foreach (var side in new[] { "clubHome", "clubGuest" })
            foreach (var player in record.GetGSData(side)!.GetGSDataList("fieldPlayers")!) player.Remove("isSnapshot");

        var snapshot = reader.Deserialize(record)!;

        var harrow = snapshot.clubHome!.lineup!.slots![0]!.fieldPlayer!;
        Assert.NotSame(live, harrow);
        Assert.Equal("Harrow", harrow.lastName);
        Assert.Equal(("Live", FieldPlayerPosition.none), (live.lastName, live.position));
        Assert.Single(livePlayers.GetAll());
        Assert.False(livePlayers.ContainsId("h2"));
    }

    [Fact]
    public void AFreshLineupReadWithoutAPlayerListLeavesSharedPlayersAlone()
    {
        var live = livePlayers.GetById("h2")!;
        live.updateTimeStamp = 1;
        live.position = FieldPlayerPosition.none;
        // No lineup store is passed, and the lineup is read without the player list of its side.
        var lineups = new LineupDeserializer(null, clubs, livePlayers, formations, new BaseModel<TeamSkillVO>());
        var lineup = lineups.Deserialize(ReaderContext.Fixture("Match/snapshot.json").GetGSData("clubHome")!.GetGSData("lineup"))!;

        Assert.True(lineup.isSnapshot);
        // The player is not taken from the live store although h2 exists there. The slot and the
        // role stay empty, as filling them would also overwrite the live player's position and
        // role.
        Assert.Null(lineup.slots![1]!.fieldPlayer);
        Assert.Null(lineup.roles![FieldPlayerRole.PenaltyKick]);
        Assert.Equal(FieldPlayerPosition.none, live.position);
        Assert.Null(live.role);
    }

    /// <summary>
    /// An explicit liveBoost wins over onlineBoost, even when that is false. Without it,
    /// onlineBoost true gives 0.1, and false or no key gives 0.
    /// </summary>
    [Theory]
    [InlineData("{\"liveBoost\": 0.25}", 0.25f)]
    [InlineData("{\"liveBoost\": 0.25, \"onlineBoost\": false}", 0.25f)]
    [InlineData("{\"onlineBoost\": true}", 0.1f)]
    [InlineData("{\"onlineBoost\": false}", 0.0f)]
    [InlineData("{}", 0.0f)]
    public void LiveBoostComesFromTheRecordAloneWhoeverReadsIt(string boostKeys, float expected)
    {
        // Reading as the home club's manager must give the same boost as reading as anyone else.
        clubs.MyClub = clubs.GetById("club-home")!;
        var record = ReaderContext.Fixture("Match/snapshot.json");
        var home = record.GetGSData("clubHome")!;
        // The fixture's own liveBoost has to go first, or it would decide the rows that do not set
        // one.
        home.Remove("liveBoost");
        foreach (var (key, value) in GSData.FromJson(boostKeys).BaseData) home.Set(key, value);

        Assert.Equal(expected, reader.Deserialize(record)!.clubHome!.liveBoost);
    }

    [Fact]
    public void EmptySubstitutionsClearAndASubstitutionWithAnUnknownPlayerIsDropped()
    {
        var snapshot = reader.Deserialize(ReaderContext.Fixture("Match/snapshot.json"))!;
        var count = snapshot.substitutions!.Count;

        // the snapshot stays calculable: the broken substitution is logged and left out on every client alike
        var unknown = ReaderContext.Fixture("Match/snapshot.json");
        // Just the first substitution is broken. It is dropped and the other stays, so 2 becomes
        // 1, and the rest of the snapshot is still read.
        unknown.GetGSDataList("substitutions")![0].Set("inFieldPlayerId", Id("nobody"));
        Assert.Same(snapshot, reader.Deserialize(unknown));
        Assert.Equal(count - 1, snapshot.substitutions?.Count ?? 0);

        reader.Deserialize(ReaderContext.Fixture("Match/snapshot.json").Set("substitutions", new List<object?>()));
        // An empty list in the record gives null and not an empty list, so code using
        // substitutions has to handle null.
        Assert.Null(snapshot.substitutions);
    }

    /// <summary>
    /// An explicit type is accepted as a name or as a number, 2 being league. Without one the ids
    /// decide: leagueId comes before tournamentId, and a match with neither is friendly.
    /// </summary>
    [Theory]
    [InlineData("{\"leagueId\": {\"$oid\": \"l\"}, \"tournamentId\": {\"$oid\": \"t\"}}", MatchType.league)]
    [InlineData("{\"tournamentId\": {\"$oid\": \"t\"}}", MatchType.tournament)]
    [InlineData("{}", MatchType.friendly)]
    [InlineData("{\"type\": \"tournament\"}", MatchType.tournament)]
    [InlineData("{\"type\": 2}", MatchType.league)]
    public void MatchTypeIsReadOrDerived(string keys, MatchType expected)
    {
        // A start time is set because a match record without one is rejected, as the last test
        // shows.
        var record = GSData.FromJson(keys).Set("_id", Id("m")).Set("startTime", 1000L);
        Assert.Equal(expected, MatchReader().Deserialize(record)!.type);
    }

    [Fact]
    public void MatchRecordUpdatesTheSharedMatchAndClearsWhatItNoLongerCarries()
    {
        var full = GSData.FromJson("""
            {"_id": {"$oid": "m"}, "startTime": 5000, "endTime": 9000, "goalsHome": 3, "isFinished": true,
             "excludeFromCalculation": {"$oid": "club-home"}, "clubHome": {"$oid": "club-home"},
             "collectedRewards": [{"$oid": "club-home"}], "homeQualification": {"group": 2, "rank": 1, "phase": "group"}}
            """);
        var match = MatchReader().Deserialize(full)!;
        // The record has no isStarted key, so the value is derived from the other data.
        Assert.True(match.isStarted);
        Assert.Equal(9000, match.endTime);
        Assert.Same(clubs.GetById("club-home"), match.excludeFromCalculation);
        Assert.Equal(2, match.homeQualification!.group);

        // A goal count that is not a number becomes 0 and does not fail the read. The absent
        // endTime and excludeFromCalculation are cleared, whereas the qualification and the
        // collected rewards are kept.
        var again = MatchReader().Deserialize(GSData.FromJson("""{"_id": {"$oid": "m"}, "startTime": 5000, "goalsHome": "x"}"""))!;
        Assert.Same(match, again);
        Assert.Equal(0, match.goalsHome);
        Assert.Null(match.endTime);
        Assert.Null(match.excludeFromCalculation);
        Assert.Equal(2, match.homeQualification!.group);
        Assert.Single(match.collectedRewards!);

        // The missing startTime is noticed before anything is assigned, so the 7 goals do not
        // reach the shared match.
        Assert.Throws<FormatException>(() => MatchReader().Deserialize(GSData.FromJson("""{"_id": {"$oid": "m"}, "goalsHome": 7}""")));
        Assert.Equal(0, match.goalsHome);
    }

    /// <summary>
    /// Each call makes a new reader over the same match store, so repeated reads of one id still
    /// meet in one match object.
    /// </summary>
    private MatchDeserializer MatchReader() => new(matches, clubs, new TournamentModel());
}
