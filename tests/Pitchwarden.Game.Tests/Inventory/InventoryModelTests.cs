/*
 * Checks the inventory model, the pack sampler, the drop walk and the shop's pack list by calling
 * them directly on small hand-made data. Most tests start from a new InventoryFixture, where Item
 * defines an item and Own puts an instance of it into the inventory of player "me", so no holdings
 * pass from one test to the next. The two shop list tests need no fixture, because
 * BoosterPackShopList.For works from the pack and the amount alone. Sampling is random, so its
 * test repeats the roll and checks where drops may come from, not which ones come.
 */
using Pitchwarden.Game.Mvcs.Inventory.Model.Impl;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Tests.Inventory;

/// <summary>Stacks, ownership, the pack sampler's weights and lists, the drop walk and the shop's pack list.</summary>
public sealed class InventoryModelTests
{
    /// <summary>
    /// Item a is marked non-stackable and still ends up in one stack with its second instance, so
    /// grouping goes by item alone. Owning a, b, a gives the stacks [a1, a2] and [b1].
    /// </summary>
    [Fact]
    public void Instances_of_one_item_share_a_stack_in_first_occurrence_order_whatever_their_stackability()
    {
        using var f = new InventoryFixture();
        var a = f.Item("a", InventoryItemType.legend, stackable: false);
        var b = f.Item("b", InventoryItemType.trait);
        var a1 = f.Own(a);
        var b1 = f.Own(b);
        var a2 = f.Own(a);
        var stacks = f.Inventories.GetStackedItemListByPlayerId("me");
        Assert.Equal(2, stacks.Count);
        Assert.Equal([a1, a2], stacks[0]);
        Assert.Equal([b1], stacks[1]);
        // An empty request counts as met. In the second request a is asked for twice and is also
        // held twice.
        Assert.True(f.Inventories.HasItems("me", []));
        Assert.True(f.Inventories.HasItems("me", [a, b, a]));
        Assert.False(f.Inventories.HasItem("me", f.Item("c", InventoryItemType.trait)));
        Assert.False(f.Inventories.RemovePackInstanceFromInventoryForPlayerId("me", new BoosterPackInstanceVO { id = "x" }));
        // The argument is a new object that shares a1's id but carries no item. The inventory
        // comes back with its three instances, so a matching id alone removes nothing.
        Assert.Same(f.MyInventory, f.Inventories.DeleteItemForPlayer("me", new InventoryItemInstanceVO { id = a1.id }));
        Assert.Equal(3, f.MyInventory.items.Count);
    }

    /// <summary>
    /// The owned weight is the rareness divided by four with the fraction dropped: 7 gives 1 and 3
    /// gives 0, while an item not yet owned keeps its full 7.
    /// </summary>
    [Theory]
    [InlineData(7, true, 1)]
    [InlineData(3, true, 0)]
    [InlineData(7, false, 7)]
    public void An_owned_side_position_weighs_a_quarter_toward_zero(int rareness, bool owned, int weight)
    {
        using var f = new InventoryFixture();
        var side = f.Item("side", InventoryItemType.sidePosition, rareness);
        if (owned) f.Own(side);
        var (skills, others) = InventoryModel.PackItemDistributor.Split([side, f.Item("hair", InventoryItemType.vanityHair)], f.MyInventory);
        Assert.Equal(weight, Assert.Single(skills).Probability);
        Assert.Equal("hair", Assert.Single(others).item.id!.oid);
    }

    [Fact]
    public void Drops_0_and_1_come_from_boosts_and_skills_the_rest_from_the_other_items()
    {
        using var f = new InventoryFixture();
        var pack = new BoosterPackVO
        {
            id = "default_black", dropCount = 5,
            items = [f.Item("boost", InventoryItemType.strengthBoost), f.Item("skill", InventoryItemType.tacticSkill), f.Item("hair", InventoryItemType.vanityHair),
                f.Item("logo", InventoryItemType.vanityClubLogo), f.Item("up", InventoryItemType.potentialIncrease)],
        };
        // One roll could fit the rule by luck, so twenty rolls make a draw from the wrong list
        // very likely to show.
        for (var round = 0; round < 20; round++)
        {
            var drops = f.Inventories.RollItemsForBoosterPack("me", pack);
            Assert.Equal(5, drops.Count);
            Assert.All(drops.Take(2), d => Assert.Contains(d.item!.type, new[] { InventoryItemType.strengthBoost, InventoryItemType.tacticSkill }));
            Assert.All(drops.Skip(2), d => Assert.Contains(d.item!.type, new[] { InventoryItemType.vanityHair, InventoryItemType.vanityClubLogo, InventoryItemType.potentialIncrease }));
            Assert.All(drops, d => Assert.Equal(36, d.id!.oid.Length));
        }
        // Rolling just proposes drops; after twenty rounds the player's inventory is still
        // untouched.
        Assert.Empty(f.MyInventory.items);
        // a pool without other items cannot be drawn
        Assert.Throws<ArgumentException>(() => f.Inventories.RollItemsForBoosterPack("me", new BoosterPackVO { id = "default_silver", dropCount = 3, items = [pack.items[0]] }));
    }

    /// <summary>
    /// For a,b,a the first a gives way to the later one, so b,a is kept and a is rejected. With u
    /// already owned both copies of u are rejected, whereas s is stackable and both copies stay
    /// even though it is owned.
    /// </summary>
    [Theory]
    [InlineData("a,b,c", "", "a,b,c", "")]
    [InlineData("a,b,a", "", "b,a", "a")]
    [InlineData("u,b,u", "u", "b", "u,u")]
    [InlineData("s,s", "s", "s,s", "")]
    public void The_walk_keeps_a_non_stackable_item_at_its_last_place_and_rejects_earlier_and_owned_copies(string drops, string owned, string kept, string rejected)
    {
        using var f = new InventoryFixture();
        // A set updateTimeStamp marks an item that is already defined, so a repeated id yields the
        // same object instead of a second definition. Just the id s is made stackable.
        InventoryItemVO Of(string id) => f.Items.GetById(id)!.updateTimeStamp != null ? f.Items.GetById(id)! : f.Item(id, InventoryItemType.legend, stackable: id == "s");
        foreach (var id in owned.Split(',', StringSplitOptions.RemoveEmptyEntries)) f.Own(Of(id));
        var (k, r) = PackDropWalk.Walk(drops.Split(',').Select(Of).ToList(), i => i, i => f.Inventories.HasItem("me", i));
        Assert.Equal(kept, string.Join(",", k.Select(i => i.id!.oid)));
        Assert.Equal(rejected, string.Join(",", r.Select(i => i.id!.oid)));
    }

    /// <summary>
    /// The threshold is a place counted from one. Ten packs with threshold 10 give nine silver and
    /// a gold in tenth place, so the extra pack takes a silver's place and the list keeps the
    /// chosen length.
    /// </summary>
    [Theory]
    [InlineData(1, "S")]
    [InlineData(9, "SSSSSSSSS")]
    [InlineData(10, "SSSSSSSSSG")]
    public void The_shop_list_places_extra_packs_from_their_threshold_on(int amount, string expected)
    {
        var gold = new BoosterPackVO { id = "default_gold" };
        var silver = new BoosterPackVO { id = "default_silver", extraPacks = [new ExtraPackVO { treshold = 10, packs = [gold] }] };
        Assert.Equal(expected, string.Concat(BoosterPackShopList.For(silver, amount).Select(p => p == gold ? 'G' : 'S')));
    }

    /// <summary>
    /// With threshold 9 and ten packs, gold and black fill places nine and ten, and the third extra
    /// pack would be the eleventh.
    /// </summary>
    [Fact]
    public void Extra_packs_past_the_end_of_the_list_are_left_out()
    {
        var gold = new BoosterPackVO { id = "default_gold" };
        var black = new BoosterPackVO { id = "default_black" };
        var silver = new BoosterPackVO { id = "default_silver", extraPacks = [new ExtraPackVO { treshold = 9, packs = [gold, black, gold] }] };
        var list = BoosterPackShopList.For(silver, 10);
        Assert.Equal(10, list.Count);
        Assert.Equal([gold, black], list.Skip(8));
    }
}
