/*
 * Reads JSON records through the fixture's deserializers and checks that the values land in
 * objects held by the shared registries for items, packs and item instances. Records name one
 * another by id, and asking a registry for an unknown id yields a placeholder that a later record
 * with that id fills in place, so references taken early stay valid. A null updateTimeStamp tells
 * such a placeholder from an item whose record was read. The last test also covers the way back,
 * where instances and rejected items are written as short records of ids.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Inventory;

/// <summary>The item, pack, instance and inventory records, read into the shared instances.</summary>
public sealed class InventoryReaderTests
{
    /// <summary>
    /// A type may come as a name or as a number, and the filter follows from it: tacticSkill and
    /// trait fall under skill, experienceBoost under boost, and vanityHair under its own. A missing
    /// or empty validSkills leaves the list that was there, while the unknown name "flying" is
    /// logged as an error and comes out as sidePosition1.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"a","type":"tacticSkill","validSkills":["tacticSkill3"]}""", InventoryItemType.tacticSkill, InventoryItemFilter.skill, "tacticSkill3", null)]
    [InlineData("""{"id":"a","type":6,"validSkills":[]}""", InventoryItemType.tacticSkill, InventoryItemFilter.skill, "traitLeader", null)]
    [InlineData("""{"id":"a","type":"vanityHair"}""", InventoryItemType.vanityHair, InventoryItemFilter.vanityHair, "traitLeader", null)]
    [InlineData("""{"id":"a","type":"trait","validSkills":["traitLeader","flying"]}""", InventoryItemType.trait, InventoryItemFilter.skill, "traitLeader,sidePosition1",
        "Faild to Parse Enum FieldPlayerSkill value: flying")]
    [InlineData("""{"id":"a","type":1}""", InventoryItemType.experienceBoost, InventoryItemFilter.boost, "traitLeader", null)]
    public void An_item_record_fills_the_shared_item(string json, InventoryItemType type, InventoryItemFilter filter, string skills, string? logged)
    {
        using var f = new InventoryFixture();
        // Fetched before the record is read, so the later identity check shows that reading fills
        // this object and does not replace it.
        var held = f.Items.GetById("a")!;
        // Seeded so that the cases with a missing or empty list can show the old value surviving.
        held.validSkills = [FieldPlayerSkill.traitLeader];
        // The list reader looks for items inside top-level sections, so the single record is
        // wrapped in one.
        var set = new GSData().Set("skills", new GSData().Set("items", new List<object?> { GSData.FromJson(json) }));
        var items = f.Service.Deserialize<GSData, List<InventoryItemVO>>(set)!;
        Assert.Same(held, Assert.Single(items));
        Assert.Equal((type, filter), (held.type, held.filter));
        Assert.Equal(skills, string.Join(",", held.validSkills!));
        Assert.NotNull(held.updateTimeStamp);
        if (logged != null) Assert.True(f.Readers.Logged(LogLevel.Error, logged));
    }

    [Fact]
    public void Items_come_from_every_top_level_list_in_key_order_and_packs_resolve_to_shared_entries()
    {
        using var f = new InventoryFixture();
        // The packs section holds no "items" list of its own and adds nothing to the item list.
        // The id "ghost" is named by the pack but defined nowhere, and the second extraPacks entry
        // leaves out its threshold.
        var set = GSData.FromJson("""
            {"vanity":{"items":[{"id":"v1","type":"vanityHair","asset":"HairShort"}]},
             "packs":{"unstackableRefund":5,"packs":[{"id":"default_gold","active":true,"dropCount":4,"currency2":60,"items":["b1","v1","ghost"],
                      "extraPacks":[{"treshold":10,"packs":["default_silver"]},{"packs":[]}]},{"id":"mystery","dropCount":1}]},
             "boosts":{"items":[{"id":"b1","type":"strengthBoost","stars":2,"rareness":7,"consumable":true,"stackable":true,"sellPrice":8,"validPosition":"striker"}]}}
            """);
        var items = f.Service.Deserialize<GSData, List<InventoryItemVO>>(set)!;
        // v1 precedes b1 because the vanity section stands before boosts in the record; ids are
        // not sorted.
        Assert.Equal(["v1", "b1"], items.Select(i => i.id!.oid));
        var b1 = items[1];
        Assert.Equal((2, 7, true, true, 8, FieldPlayerPosition.striker), (b1.stars, b1.rareness, b1.consumable, b1.stackable, b1.sellPrice, b1.validPosition));
        var reader = f.Service.GetDeserializer<GSData, BoosterPackVO>();
        var gold = reader.Deserialize(set.GetGSData("packs")!.GetGSDataList("packs")![0])!;
        // The pack's type is taken from its id, as the record has no type field.
        Assert.Equal((BoosterPackType.default_gold, true, 4, 60), (gold.type, gold.active, gold.dropCount, gold.currency2));
        Assert.Same(b1, gold.items[0]);
        // an id no item record defines stays a placeholder
        Assert.Null(gold.items[2]!.updateTimeStamp);
        // The entry without a threshold reads as 0 and is kept.
        Assert.Equal([10, 0], gold.extraPacks.Select(e => e.treshold));
        // No record defines default_silver here, yet the reference already points at the
        // registry's entry for it.
        Assert.Same(f.Packs.GetById("default_silver"), gold.extraPacks[0].packs[0]);
        // An id that names no known pack type is logged and gives the type none, and a missing
        // item list becomes an empty one, not null.
        var mystery = reader.Deserialize(set.GetGSData("packs")!.GetGSDataList("packs")![1])!;
        Assert.Equal(BoosterPackType.none, mystery.type);
        Assert.True(f.Readers.Logged(LogLevel.Error, "mystery"));
        Assert.Empty(mystery.items);
    }

    [Fact]
    public void An_inventory_reads_into_the_same_instance_with_fresh_lists_and_instances_write_their_three_keys()
    {
        using var f = new InventoryFixture();
        // The null in packs is deliberate: it must survive as a null entry, so code that walks an
        // inventory's packs has to expect one.
        var record = GSData.FromJson("""{"_id":{"$oid":"me"},"packs":[{"id":"p1","packId":"default_silver"},null],"items":[{"id":"i1","itemId":"b1"}]}""");
        var first = f.Service.Deserialize<GSData, InventoryVO>(record)!;
        // Keeps the first read's lists so that the second read can be shown to install new ones
        // instead of emptying these.
        var lists = (first.packs, first.items);
        Assert.Same(f.Me, first.player);
        Assert.Equal(2, first.packs.Count);
        Assert.Null(first.packs[1]);
        Assert.Same(f.Packs.GetById("default_silver"), first.packs[0]!.boosterPack);
        Assert.Same(f.Items.GetById("b1"), first.items[0]!.item);
        // This record has neither packs nor items. The same inventory object is filled again and
        // both lists end up empty, so nothing is merged with the earlier contents.
        var again = f.Service.Deserialize<GSData, InventoryVO>(GSData.FromJson("""{"_id":{"$oid":"me"}}"""))!;
        Assert.Same(first, again);
        Assert.NotSame(lists.packs, again.packs);
        Assert.Empty(again.packs);
        Assert.Empty(again.items);

        // Reading the inventory also registered its instances by id. An unset addedAt is written
        // as an explicit null, so the record keeps its three keys.
        var instance = f.ItemInstances.GetById("i1")!;
        Assert.Equal("""{"id":"i1","itemId":"b1","addedAt":null}""", f.Service.Serialize<InventoryItemInstanceVO, GSData>(instance)!.JSON);
        instance.addedAt = 42;
        Assert.Equal("""{"id":"i1","itemId":"b1","addedAt":42}""", f.Service.Serialize<InventoryItemInstanceVO, GSData>(instance)!.JSON);
        // The refund is read into currency2 but not written back; the item id is all that is sent.
        var rejected = f.Service.Deserialize<GSData, RejectedInventoryItemVO>(GSData.FromJson("""{"itemId":"b1","refund":5}"""))!;
        Assert.Equal((f.Items.GetById("b1"), 5), (rejected.item, rejected.currency2));
        Assert.Equal("""{"itemId":"b1"}""", f.Service.Serialize<RejectedInventoryItemVO, GSData>(rejected)!.JSON);
        // Inventories are read and not written, so asking for the record fails loudly.
        Assert.Throws<NotImplementedException>(() => f.Service.Serialize<InventoryVO, GSData>(first));
    }
}
