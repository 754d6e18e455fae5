/*
 * Covers how backend JSON becomes building levels, building instances and skins, and which of them
 * the models then hand out. The test class is built anew for each test, so the three model fields
 * start empty and are shared only between the readers inside one test. A record that is merely
 * named by id, such as an upgrade, a building or a required item, is looked up through a model, so
 * the reference and the full record end up as one object. That is why the tests compare by
 * identity and read into the same models twice.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Building;

/// <summary>The three building records: levels in key order with shared upgrades, instances, skins.</summary>
public sealed class BuildingRecordTests
{
    private readonly BuildingModel _levels = new();
    private readonly BuildingSkinModel _skins = new();
    private readonly BaseModel<BuildingInstanceVO> _instances = new();

    /// <summary>
    /// Builds a new deserializer on each call over the same model, so an object that survives from
    /// one read to the next is kept by the model and not by the reader.
    /// </summary>
    private List<BuildingVO> ReadLevels(string json) => new BuildingListDeserializer(_levels).Deserialize(GSData.FromJson(json))!;

    [Fact]
    public void Levels_come_in_key_order_an_upgrade_named_before_its_record_is_the_same_level_and_lists_are_replaced()
    {
        // The slot comes once as the number 2 and once as a name, and both records must end up
        // under the STADIUM slot.
        const string json = """
            {"Building_STADIUM_1_0": {"type": "STADIUM", "slot": 2, "major": 1, "minor": 0, "displayLevel": 1, "duration": 5,
               "requirements": [{"type": "HEADQUARTER", "major": 1, "minor": 0}], "upgrades": ["Building_STADIUM_1_1"],
               "properties": {"ticketRevenue": 7000, "homeCourtAdvantage": 6, "rankValue": 2}},
             "Building_STADIUM_1_1": {"type": "STADIUM", "slot": "STADIUM", "major": 1, "minor": 1, "displayLevel": 2, "upgradeCost2": 9}}
            """;
        var levels = ReadLevels(json);
        Assert.Equal(["Building_STADIUM_1_0", "Building_STADIUM_1_1"], levels.Select(l => l.id!.oid));
        Assert.Same(levels[1], levels[0].upgrades.Single());
        // The 9 stands in the second record only, so it proves that the object named earlier was
        // filled in later.
        Assert.Equal(9, levels[0].upgrades[0].upgradeCost2);
        Assert.Equal(6f, levels[0].properties!.homeCourtAdvantage);
        Assert.Equal(BuildingType.HEADQUARTER, levels[0].requirements.Single().type);
        // The result is dropped on purpose: the second read refills the objects already in levels,
        // and lists that were appended to would now hold two entries.
        ReadLevels(json);
        Assert.Single(levels[0].requirements);
        Assert.Single(levels[0].upgrades);
        Assert.Null(levels[1].properties);
        foreach (var level in levels) _levels.Add(level);
        Assert.Equal(levels, _levels.GetBySlot(BuildingType.STADIUM));
        // Adding a level the model already holds must not list it twice, so the count stays at 2.
        _levels.Add(levels[0]);
        Assert.Equal(2, _levels.GetBySlot(BuildingType.STADIUM).Count);
        // a slot without levels hands out a new list each time
        _levels.GetBySlot(BuildingType.MALL).Add(levels[0]);
        Assert.Empty(_levels.GetBySlot(BuildingType.MALL));
    }

    [Theory]
    [InlineData("""{"_id": {"$oid": "i1"}, "buildingId": "L1", "playerId": "p1", "isRunning": false}""")]
    [InlineData("""{"_id": {"$oid": "i1"}, "buildingId": "L1", "playerId": "p1", "skinId": ""}""")]
    public void An_instance_without_a_skin_or_with_an_empty_one_has_none(string json)
    {
        var reader = new BuildingInstanceDeserializer(_instances, _levels, _skins, new PlayerModel());
        var instance = reader.Deserialize(GSData.FromJson("""{"_id": {"$oid": "i1"}, "buildingId": "L1", "skinId": "Arena", "startTime": 5}"""))!;
        Assert.Equal("Arena", instance.currentSkin!.id!.oid);
        // Here startTime is missing and keeps its 5, whereas a missing or empty skinId clears the
        // skin set by the first read.
        Assert.Same(instance, reader.Deserialize(GSData.FromJson(json)));
        Assert.Null(instance.currentSkin);
        Assert.Equal(5, instance.startTime);
        Assert.Equal("p1", instance.player!.id!.oid);
        // L1 is never read as a level in this test, so the model must give the reader and this
        // lookup the same object.
        Assert.Same(_levels.GetById("L1"), instance.building);
    }

    [Fact]
    public void A_skin_reads_its_required_level_and_items_and_one_asking_for_none_is_owned_by_everyone()
    {
        var items = new BaseModel<InventoryItemVO>();
        var reader = new BuildingSkinDeserializer(_skins, items);
        var arena = reader.Deserialize(GSData.FromJson("""{"id": "Arena", "buildingType": "STADIUM", "requiredDisplayLevel": 10, "requiredItems": ["item_a"]}"""))!;
        var free = reader.Deserialize(GSData.FromJson("""{"id": "Free", "buildingType": 2}"""))!;
        Assert.Equal((BuildingType.STADIUM, 10), (arena.buildingType, arena.minRequieredLevel));
        Assert.Same(items.GetById("item_a"), arena.requiredItems.Single());
        Assert.Empty(free.requiredItems);
        // No inventory has been set on the model yet, and only the skin with an empty requirement
        // list comes back.
        Assert.Equal([free], _skins.GetAvailableSkinsByPlayerId(ObjectId.FromString("p1")));

        // once the manager holds the item the skin is his
        var inventory = new Pitchwarden.Game.Mvcs.Inventory.Model.Impl.InventoryModel();
        inventory.AddItemForPlayer(ObjectId.FromString("p1"), new InventoryItemInstanceVO { id = "i1", item = items.GetById("item_a"), updateTimeStamp = 1 });
        _skins.inventoryModel = inventory;
        // Sorted by id so that the check does not rest on the order in which the model returns its
        // skins.
        Assert.Equal([arena, free], _skins.GetAvailableSkinsByPlayerId(ObjectId.FromString("p1")).OrderBy(s => s.id!.oid));
        Assert.Equal([free], _skins.GetAvailableSkinsByPlayerId(ObjectId.FromString("p2")));
    }
}
