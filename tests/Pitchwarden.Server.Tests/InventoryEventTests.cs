/*
 * Runs the inventory events against a fresh harness in each test: buying and opening packs, using
 * boosts, changing looks and selling. The helpers Coins and Grant write to the store directly to
 * set up a balance or items, while Inventory and Open go through the events as a client would.
 * Items and packs are named by two ids, that of the instance owned and that of its kind in the
 * catalogue, and requests must give a matching pair. Refusals are proved by comparing dumps of the
 * whole store.
 */
using Pitchwarden.Platform.Backend;
using GameWorld = Pitchwarden.Server.World.World;

namespace Pitchwarden.Server.Tests;

/// <summary>Inventories on the server: packs bought at its price and drawn by it; items used, applied and sold after its checks.</summary>
public class InventoryEventTests
{
    private static GSData Inventory(SdkHarness h, string me)
    {
        var answer = h.Event("getInventory", r => r.SetEventAttribute("myPlayerId", me));
        Assert.False(answer.HasErrors, answer.JSONString);
        return answer.ScriptData!.GetGSData("inventory")!;
    }

    /// <summary>
    /// Sets the balance to this amount, it does not add to it. The write goes past the events, and
    /// the 0 is there only because InTransaction wants a result.
    /// </summary>
    private static void Coins(SdkHarness h, string me, long coins) =>
        h.Server.Store.InTransaction(() => { h.Server.Accounts.Save(me, h.Server.Accounts.Get(me)!.Value.Doc.Set("currency2", coins)); return 0; });

    /// <summary>
    /// Takes the pushes that the grant caused within the same transaction and drops them, so that
    /// they are not left for the events that follow.
    /// </summary>
    private static void Grant(SdkHarness h, string me, params string[] items) =>
        h.Server.Store.InTransaction(() => { h.Server.World.GrantItems(me, items); return h.Server.World.TakePushes(); });

    /// <summary>
    /// Gives the first player of the manager's squad; the club is looked up from the manager's id.
    /// </summary>
    private static GSData OwnPlayer(SdkHarness h, string me) =>
        h.Server.Store.InTransaction(() => h.Server.World.Squad(h.Server.World.ClubIdOfManager(me)!)[0]);

    /// <summary>
    /// Sends the pack as a client reports it, with two empty result lists that forge may replace
    /// before sending. It returns the errors of a refused request and the script data of an
    /// accepted one, so a caller reads either ErrorCode or packInstance.
    /// </summary>
    private static GSData Open(SdkHarness h, GSData pack, Action<GSData>? forge = null)
    {
        var report = new GSData().Set("id", pack.GetString("id")).Set("packId", pack.GetString("packId"))
            .Set("droppedItemInstances", new List<object?>()).Set("rejectedItemInstances", new List<object?>());
        forge?.Invoke(report);
        return h.Event("openBoosterPack", r => r.SetEventAttribute("packInstance", report)).Let(a => a.HasErrors ? a.Errors! : a.ScriptData!);
    }

    [Fact]
    public void A_new_manager_owns_two_silver_packs_and_only_his_inventory_is_handed_out()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var inventory = Inventory(h, me);
        // An inventory carries the id of its manager as its own.
        Assert.Equal(me, inventory.GetGSData("_id")!.GetString("$oid"));
        Assert.Equal(["default_silver", "default_silver"], inventory.GetGSDataList("packs")!.Select(p => p.GetString("packId")));
        Assert.Empty(inventory.GetList("items")!);
        // Apart from _id, fields with a leading underscore stay on the server.
        Assert.DoesNotContain(inventory.Keys, k => k.StartsWith('_') && k != "_id");
        // A well-formed id that is not the signed-in manager's is refused.
        Assert.True(h.Event("getInventory", r => r.SetEventAttribute("myPlayerId", "0123456789abcdef01234567")).HasErrors);
    }

    [Fact]
    public void Packs_are_bought_at_the_servers_price_with_the_extra_pack_the_shop_shows()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        Coins(h, me, 1000);
        var answer = h.Event("buyBoosterPack", r => r.SetEventAttribute("id", "default_silver").SetEventAttribute("amount", 10L));
        Assert.False(answer.HasErrors, answer.JSONString);
        var packs = answer.ScriptData!.GetGSData("inventory")!.GetGSDataList("packs")!.Select(p => p.GetString("packId")).ToList();
        // two from the start, nine silver and the tenth place's gold
        Assert.Equal(12, packs.Count);
        Assert.Equal("default_gold", packs[^1]);
        // All ten places are paid at 30, the gold pack in the tenth included, so 700 of the 1000
        // coins remain.
        Assert.Equal(1000 - 10 * 30, h.Currencies().Coins);
    }

    /// <summary>
    /// Each row holds a label and a request written as action, target and argument. The label is
    /// more than a message: the test picks the expected error code by its wording, so rewording one
    /// can silently drop a check.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "amount 11", "buy:default_silver:11" },
        { "amount 0", "buy:default_silver:0" },
        { "unknown pack", "buy:default_purple:1" },
        { "too few coins", "buy:default_black:1" },
        { "foreign instance sold", "sell:0000-foreign:strength_boost_1" },
        { "wrong item id sold", "sell:own:strength_boost_3" },
        { "item without price sold", "sell:none:none" },
        { "foreign instance consumed", "consume:0000-foreign:strength_boost_1" },
        { "foreign pack opened", "open:0000-foreign:default_silver" },
        { "own pack under another pack id", "open:own:default_gold" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Refused_requests_change_nothing(string what, string request)
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        // The account gets 100 coins, too few for the default_black row.
        Coins(h, me, 100);
        Grant(h, me, "strength_boost_1", "none");
        var inventory = Inventory(h, me);
        string InstanceOf(string itemId) => inventory.GetGSDataList("items")!.First(i => i.GetString("itemId") == itemId).GetString("id")!;
        var parts = request.Split(':');
        // Turns the words \"own\" and \"none\" into real instance ids and passes anything else on
        // as it is. For sell:own:strength_boost_3 it gives the id of the strength_boost_1
        // instance, so the request names an owned instance with the wrong kind. For open, \"own\"
        // means the first pack.
        var target = parts[1] switch { "own" => parts[0] == "open" ? inventory.GetGSDataList("packs")![0].GetString("id")! : InstanceOf("strength_boost_1"), "none" => InstanceOf("none"), var id => id };
        // Taken after the coins and items were set up, so that only the refused request can make a
        // difference.
        var before = h.Server.Store.Dump();
        var answer = parts[0] switch
        {
            "buy" => h.Event("buyBoosterPack", r => r.SetEventAttribute("id", parts[1]).SetEventAttribute("amount", long.Parse(parts[2]))),
            "sell" => h.Event("sellItem", r => r.SetEventAttribute("itemInstanceId", target).SetEventAttribute("itemId", parts[2])),
            "consume" => h.Event("consumeItem", r => r.SetEventAttribute("fieldPlayerId", OwnPlayer(h, me).GetGSData("_id"))
                .SetEventAttribute("itemId", parts[2]).SetEventAttribute("itemInstanceId", target)),
            _ => h.Event("openBoosterPack", r => r.SetEventAttribute("packInstance", new GSData().Set("id", target).Set("packId", parts[2]))),
        };
        Assert.True(answer.HasErrors, what);
        // Rows without a rule below only have to be refused; their code is not checked.
        var code = answer.Errors!.GetInt("ErrorCode");
        if (what == "too few coins") Assert.Equal(9002, code);
        if (what.StartsWith("foreign instance")) Assert.Equal(GameWorld.ItemNotInInventory, code);
        if (what.Contains("pack opened") || what.Contains("another pack id")) Assert.Equal(GameWorld.BoosterPackNotInInventory, code);
        Assert.Equal(before, h.Server.Store.Dump());
    }

    [Fact]
    public void The_server_draws_an_opened_pack_ignores_a_forged_report_and_answers_a_repeat_alike()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var coins = h.Currencies().Coins;
        var pack = Inventory(h, me).GetGSDataList("packs")![0];
        // Claims an item that was never drawn, to show that the server's draw replaces the list
        // the client sends.
        var opened = Open(h, pack, report => report.Set("droppedItemInstances",
            new List<object?> { new GSData().Set("id", "forged").Set("itemId", "legend_striker").Set("addedAt", 1L) }));
        var drawn = opened.GetGSData("packInstance")!;
        var dropped = drawn.GetGSDataList("droppedItemInstances")!;
        var rejected = drawn.GetGSDataList("rejectedItemInstances")!;
        // A silver pack yields three items, and each ends up either dropped into the inventory or
        // rejected against a refund.
        Assert.Equal(3, dropped.Count + rejected.Count);
        Assert.DoesNotContain(dropped, d => d.GetString("id") == "forged");
        Assert.All(rejected, r => Assert.Equal(5, r.GetInt("refund")));
        var items = opened.GetGSData("inventory")!.GetGSDataList("items")!;
        // The inventory was empty before, so its items are exactly the dropped ones, in the same
        // order.
        Assert.Equal(dropped.Select(d => d.GetString("id")), items.Select(i => i.GetString("id")));
        Assert.Single(opened.GetGSData("inventory")!.GetGSDataList("packs")!);
        // Five coins come back for each rejected item: with one rejected, two items are kept and
        // the balance rises by 5.
        Assert.Equal(coins + 5 * rejected.Count, h.Currencies().Coins);
        // the first two drops come from the boosts and skills
        var catalogue = h.Server.World.Catalogue;
        // Rejected boosts and skills are missing from the dropped list, so the number of leading
        // items to check shrinks by them: with one such reject only the first dropped item is
        // tested. The comparison relies on the enum's order, in which the filters up to skill are
        // the boosts and skills.
        Assert.All(dropped.Take(2 - rejected.Count(r => catalogue.Item(r.GetString("itemId"))!.filter <= Game.Mvcs.Inventory.Model.Vo.InventoryItemFilter.skill)),
            d => Assert.True(catalogue.Item(d.GetString("itemId"))!.filter <= Game.Mvcs.Inventory.Model.Vo.InventoryItemFilter.skill));

        var before = h.Server.Store.Dump();
        // Opening the same pack again returns the first draw word for word and writes nothing, so
        // a repeated request neither draws nor pays a second time.
        Assert.Equal(drawn.JSON, Open(h, pack).GetGSData("packInstance")!.JSON);
        Assert.Equal(before, h.Server.Store.Dump());
        // once a later pack is opened, the first one is gone for good
        Open(h, Inventory(h, me).GetGSDataList("packs")![0]);
        Assert.Equal(GameWorld.BoosterPackNotInInventory, Open(h, pack).GetInt("ErrorCode"));
    }

    [Fact]
    public void A_boost_runs_two_game_days_and_counts_in_the_players_record_a_second_one_waits()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        // The order counts: below, items[0] is the strength_boost_3 and items[1] the
        // strength_boost_1.
        Grant(h, me, "strength_boost_3", "strength_boost_1");
        var items = Inventory(h, me).GetGSDataList("items")!;
        var player = OwnPlayer(h, me);
        var strength = player.GetDouble("strength")!.Value;
        var answer = h.Event("consumeItem", r => r.SetEventAttribute("fieldPlayerId", player.GetGSData("_id"))
            .SetEventAttribute("itemId", "strength_boost_3").SetEventAttribute("itemInstanceId", items[0].GetString("id")));
        Assert.False(answer.HasErrors, answer.JSONString);
        var boosted = answer.ScriptData!.GetGSData("fieldPlayer")!;
        // The boost is already part of the strength in the player's record, not only noted beside
        // it.
        Assert.Equal(strength + 6, boosted.GetDouble("strength"));
        var boost = boosted.GetGSData("strengthBoost")!;
        // The length of a game day comes from the world's content, so the test holds for any
        // setting of it.
        Assert.Equal(2 * h.Server.World.Content.DayMs, boost.GetLong("expires") - boost.GetLong("starts"));
        Assert.Single(answer.ScriptData!.GetGSData("inventory")!.GetGSDataList("items")!);
        // The same player is given the second boost while the first still runs, which is refused
        // with the key of the text the client shows.
        var second = h.Event("consumeItem", r => r.SetEventAttribute("fieldPlayerId", player.GetGSData("_id"))
            .SetEventAttribute("itemId", "strength_boost_1").SetEventAttribute("itemInstanceId", items[1].GetString("id")));
        Assert.True(second.HasErrors);
        Assert.Contains("toast_strength_boost_is_still_active", second.Errors!.GetString("error"));
    }

    [Fact]
    public void A_hair_cut_is_applied_and_used_up_and_a_sale_credits_the_servers_price()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        Grant(h, me, "hair_mohawk", "tattoo_3");
        var items = Inventory(h, me).GetGSDataList("items")!;
        var player = OwnPlayer(h, me);
        // The empty objects stand for no item of that kind, so only the hair cut is applied.
        var applied = h.Event("applyFieldPlayerAppearance", r => r.SetEventAttribute("fieldPlayerId", player.GetGSData("_id"))
            .SetEventAttribute("facialHairItemInstance", new GSData()).SetEventAttribute("hairCutItemInstance", items[0])
            .SetEventAttribute("tattooItemInstance", new GSData()));
        Assert.False(applied.HasErrors, applied.JSONString);
        Assert.Equal("hair_mohawk", applied.ScriptData!.GetGSData("fieldPlayer")!.GetString("haircutItemId"));
        // a tattoo is no hair cut
        var wrongKind = h.Event("applyFieldPlayerAppearance", r => r.SetEventAttribute("fieldPlayerId", player.GetGSData("_id"))
            .SetEventAttribute("hairCutItemInstance", items[1]));
        // The refused attempt must leave the tattoo in the inventory, since the same instance is
        // sold next.
        Assert.True(wrongKind.HasErrors);
        var coins = h.Currencies().Coins;
        var sold = h.Event("sellItem", r => r.SetEventAttribute("itemInstanceId", items[1].GetString("id")).SetEventAttribute("itemId", "tattoo_3"));
        Assert.False(sold.HasErrors, sold.JSONString);
        // The request names no price; the credit has to equal the sellPrice in the server's
        // catalogue.
        Assert.Equal(coins + h.Server.World.Catalogue.Item("tattoo_3")!.sellPrice, h.Currencies().Coins);
        // Nothing is left, as the hair cut was used up when it was applied and the tattoo has been
        // sold.
        Assert.Empty(sold.ScriptData!.GetGSData("inventory")!.GetList("items")!);
    }

    [Fact]
    public void Every_skill_slot_of_a_new_player_has_a_kind_a_position_and_the_item_it_asks_for()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var catalogue = h.Server.World.Catalogue;
        foreach (var player in h.Server.Store.InTransaction(() => h.Server.World.Squad(h.Server.World.ClubIdOfManager(me)!)))
            foreach (var slot in player.GetGSDataList("skillSlots")!)
            {
                Assert.NotEqual("none", slot.GetString("type"));
                Assert.NotNull(catalogue.Item(slot.GetString("itemId")));
                // The check expects an item instance, so the catalogue item is wrapped in a new
                // one. Enum.Parse also fails the test when a stored type or position is no member
                // of its enum. Slots of a sidePosition type or of type legend pass without the
                // check, and the slot's JSON names the culprit.
                Assert.True(Pitchwarden.Game.Util.InventoryUtil.IsSkillValidForSlot(new() { item = catalogue.Item(slot.GetString("itemId")) },
                    Enum.Parse<Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerSkill>(slot.GetString("type")!),
                    Enum.Parse<Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerPosition>(slot.GetString("position")!))
                    || slot.GetString("type")!.StartsWith("sidePosition") || slot.GetString("type") == "legend", slot.JSON);
            }
    }
}

internal static class LetExtension
{
    /// <summary>
    /// Passes a value on to a function within one expression; Open uses it to name the event's
    /// answer once and then choose between its errors and its script data.
    /// </summary>
    public static TOut Let<TIn, TOut>(this TIn value, Func<TIn, TOut> f) => f(value);
}
