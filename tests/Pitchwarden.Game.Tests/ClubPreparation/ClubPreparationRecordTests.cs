/*
 * Reads backend JSON through the deserializers and checks which objects are created, which are
 * updated in place and which keys survive. The instance reader works on three models shared with
 * the test: held instances, clubs and the preparation catalogue. A test that needs a held instance
 * reads one and adds it to the model itself before reading the next record. The server time is
 * pinned in the constructor, so time stamps can be compared exactly.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.ClubPreparation;

public sealed class ClubPreparationRecordTests
{
    private const long Now = 1_700_000_000_000;
    private readonly ClubPreparationInstanceModel _instances = new();
    private readonly ClubModel _clubs = new();
    private readonly ClubPreparationConfigurationModel _catalogue = new();
    private readonly ClubPreparationInstanceDeserializer _reader;

    public ClubPreparationRecordTests()
    {
        Engine.Reset(new FakeDeviceClock());
        // A bare number in the effects is stamped with the server time, so it has to be fixed
        // before any record is read.
        GameTimer.ServerTime = Now;
        _reader = new ClubPreparationInstanceDeserializer(_instances, _clubs, _catalogue);
    }

    /// <summary>
    /// Parses and deserializes in one step. The result is declared non-null here, so a null would
    /// only surface where a test first uses it.
    /// </summary>
    private ClubPreparationInstanceVO Read(string json) => _reader.Deserialize(GSData.FromJson(json))!;

    /// <summary>
    /// The starting state for the merge tests. Its values are non-default where a later record
    /// leaves the key out, such as slotCount 1 and endTime 5, so a reset to defaults would be
    /// noticed.
    /// </summary>
    private const string Held = """
        {"clubId": {"$oid": "c1"}, "_id": {"$oid": "i1"}, "preparationId": "rondo", "slotCount": 1, "isFinished": false,
         "endTime": 5, "fallOffInterval": 3600000, "fallOffValue": 2,
         "effects": {"endurance": {"updateTimestamp": 7, "min": 40, "value": 60}, "pressing": {"updateTimestamp": 7, "value": 50}}}
        """;

    /// <summary>
    /// Endurance comes as the plain number 85 and gets the stamp Now; pressing comes as a record
    /// without updateTimestamp and gets 0 instead. Both end up with the floor 40, though neither
    /// names a min.
    /// </summary>
    [Fact]
    public void A_number_is_stamped_at_reading_and_a_record_keeps_its_own_keys()
    {
        var instance = Read("""{"clubId": {"$oid": "c1"}, "effects": {"endurance": 85, "pressing": {"value": 85}}}""");
        var endurance = instance.effects[ClubPreparationOption.endurance];
        var pressing = instance.effects[ClubPreparationOption.pressing];
        Assert.Equal((85f, 40f, Now), (endurance.value, endurance.min, endurance.updateTimestamp));
        Assert.Equal((85f, 40f, 0L), (pressing.value, pressing.min, pressing.updateTimestamp));
    }

    [Fact]
    public void An_answer_updates_the_held_instance_in_place_with_only_the_keys_it_has()
    {
        var held = Read(Held);
        _instances.Add(held);
        var endurance = held.effects[ClubPreparationOption.endurance];
        // The record has another _id but the same club, and still lands in the held object: the
        // club decides the match. Its keys overwrite i1 with i2, false with true and 50 with 80;
        // everything it leaves out, down to the endurance object, stays.
        var again = Read("""{"clubId": {"$oid": "c1"}, "_id": {"$oid": "i2"}, "isFinished": true, "effects": {"pressing": {"updateTimestamp": 9, "value": 80}}}""");
        Assert.Same(held, again);
        Assert.Same(endurance, again.effects[ClubPreparationOption.endurance]);
        Assert.Equal(80f, again.effects[ClubPreparationOption.pressing].value);
        Assert.Equal((1, 5L, true, 2f, "i2"), (again.slotCount, again.endTime, again.isFinished, again.fallOffValue, again.id!.ToString()));
        Assert.Equal("rondo", again.preparation!.preparationId);
    }

    /// <summary>
    /// The isSnapshot flag turns merging off even though the club has a held instance, so the 99
    /// must not replace the held 50. The club object itself is still shared, because both reads
    /// resolve it through the same ClubModel.
    /// </summary>
    [Fact]
    public void A_snapshot_is_a_new_object_and_leaves_the_held_one_alone()
    {
        var held = Read(Held);
        _instances.Add(held);
        var snapshot = Read("""{"isSnapshot": true, "clubId": {"$oid": "c1"}, "effects": {"pressing": {"value": 99}}}""");
        Assert.NotSame(held, snapshot);
        Assert.True(snapshot.isSnapshot);
        Assert.Equal(50f, held.effects[ClubPreparationOption.pressing].value);
        Assert.Same(held.club, snapshot.club);
    }

    [Fact]
    public void A_snapshot_effect_given_as_a_number_is_read_with_a_warning()
    {
        var warnings = new List<string>();
        // Locks because log messages can arrive from other threads while the handler is attached.
        void Note(LogLevel level, string text, string _) { if (level == LogLevel.Warning) lock (warnings) warnings.Add(text); }
        Log.MessageReceived += Note;
        ClubPreparationInstanceVO snapshot;
        try { snapshot = Read("""{"isSnapshot": true, "clubId": {"$oid": "c1"}, "effects": {"endurance": 70}}"""); }
        finally { Log.MessageReceived -= Note; }
        Assert.Equal(70f, snapshot.effects[ClubPreparationOption.endurance].value);
        Assert.Contains(warnings, w => w.Contains("bare number"));
    }

    /// <summary>
    /// An id the catalogue does not know still yields a preparation, recognisable by its null
    /// loca_key, so the instance stays usable while GetAll leaves the entry out. An explicit null
    /// id is different and throws. The message is compared exactly, including its trailing space.
    /// </summary>
    [Fact]
    public void An_unknown_preparation_becomes_a_placeholder_the_catalogue_leaves_out()
    {
        var instance = Read("""{"clubId": {"$oid": "c1"}, "preparationId": "mystery"}""");
        Assert.Equal("mystery", instance.preparation!.preparationId);
        Assert.Null(instance.preparation.loca_key);
        Assert.Empty(_catalogue.GetAll());
        var error = Assert.Throws<FormatException>(() => Read("""{"clubId": {"$oid": "c1"}, "preparationId": null}"""));
        Assert.Equal("Invalid prepatation ", error.Message);
    }

    /// <summary>
    /// A configuration is a new object on each read, whereas an entry is reused by its
    /// preparationId. In a reused entry missing keys keep their values, here loca_key and duration
    /// 60, but properties is replaced as a whole: after the second read only endurance is left.
    /// prematureFinishCost is missing from the record and reads as 0.
    /// </summary>
    [Fact]
    public void The_catalogue_keeps_its_entries_and_the_first_key_is_the_main_effect()
    {
        var config = new ClubPreparationConfigurationDeserializer();
        var entries = new ClubPreparationDeserializer(_catalogue);
        const string property = """
            {"maxSlotCount": 3, "preMatchLockedInterval": 1800000,
             "data": [{"preparationId": "press", "loca_key": "team_training_high_press", "duration": 60, "properties": {"pressing": 20, "stamina": 3, "endurance": 5}}]}
            """;
        var first = config.Deserialize(GSData.FromJson(property))!;
        var entry = entries.Deserialize(GSData.FromJson(property).GetGSDataList("data")![0])!;
        Assert.Equal((3, 0, 1800000), (first.maxSlotCount, first.prematureFinishCost, first.preMatchLockedInterval));
        // the unknown "stamina" is left out; the order of the record stays
        Assert.Equal([ClubPreparationOption.pressing, ClubPreparationOption.endurance], entry.properties.Keys);
        var second = config.Deserialize(GSData.FromJson(property))!;
        var again = entries.Deserialize(GSData.FromJson("""{"preparationId": "press", "properties": {"endurance": 9}}"""))!;
        Assert.NotSame(first, second);
        Assert.Same(entry, again);
        Assert.Equal(("team_training_high_press", 60), (again.loca_key, again.duration));
        Assert.Equal([ClubPreparationOption.endurance], again.properties.Keys);
    }
}
