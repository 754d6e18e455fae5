/*
 * Exercises packs, boosts, sales and appearances in guest sessions and compares the client's
 * models with what the embedded server stored. The first test dispatches the inventory signals
 * directly, for which BindInventoryCommands adds the bindings to the first context; the other
 * three go through the shop, squad and inventory screens. Grant gives a test a known item by way
 * of the server and its pushes, and Stored reads or writes the server's documents inside a
 * transaction. Requests are answered over later frames, so each action is followed by a RunUntil
 * on the state it should produce before anything is asserted.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Controller;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// The inventory in a whole session against the embedded server: the start-up loads catalogue and inventory, packs
/// are bought and opened (the server draws them), a boost is used, an item sold and a hair cut applied; forged
/// requests change nothing.
/// </summary>
public sealed class InventorySessionTests() : SessionTest("inventory")
{
    /// <summary>
    /// Asks the model again on each call, so a wait on Mine() also notices an inventory object that
    /// has been replaced. The signed-in player has to be loaded first, which is why the tests wait
    /// for InGame() before using it.
    /// </summary>
    private static InventoryVO Mine() => Get<IInventoryModel>().GetByPlayerId(Get<IPlayerModel>().MyPlayer!.id)!;

    /// <summary>
    /// Also used for writes: the delegate may save a document, as long as it returns one.
    /// </summary>
    private GSData Stored(Func<GSData> read) => Backend!.Server.Store.InTransaction(read);

    // the screens' contexts bind these; here the session's first context does
    private static void BindInventoryCommands()
    {
        // Has to run once the start-up has created the first context and before the test asks for
        // one of these signals.
        var context = Context.FirstContext!;
        // Singletons, so that a listener added by the test and a dispatch made elsewhere meet on
        // the same signal instance.
        context.InjectionBinder.Bind<BuyBoosterPackSignal>().ToSingleton();
        context.InjectionBinder.Bind<BoosterPacksBoughtSignal>().ToSingleton();
        context.InjectionBinder.Bind<BoosterPackPurchaseFailedSignal>().ToSingleton();
        context.InjectionBinder.Bind<OpenBoosterPackSignal>().ToSingleton();
        context.InjectionBinder.Bind<BoosterPackOpenedSignal>().ToSingleton();
        context.InjectionBinder.Bind<OpeningBoosterPackFailed>().ToSingleton();
        context.InjectionBinder.Bind<ConsumeItemSignal>().ToSingleton();
        context.InjectionBinder.Bind<AcceptAppearanceSignal>().ToSingleton();
        context.InjectionBinder.Bind<SellItemSignal>().ToSingleton();
        context.InjectionBinder.Bind<CloseInventoryLeftListSignal>().ToSingleton();
        // Five of the signals are requests and get a command. The bought, failed, opened and close
        // signals above carry outcomes or notices, so they are bound without one.
        context.CommandBinder.Bind<BuyBoosterPackSignal>().To<BuyBoosterPackCommand>();
        context.CommandBinder.Bind<OpenBoosterPackSignal>().To<OpenBoosterPackCommand>();
        context.CommandBinder.Bind<ConsumeItemSignal>().To<ConsumeItemCommand>();
        context.CommandBinder.Bind<AcceptAppearanceSignal>().To<AcceptAppearanceCommand>();
        context.CommandBinder.Bind<SellItemSignal>().To<SellItemCommand>();
    }

    /// <summary>
    /// Puts an item into the player's inventory on the server and returns the client's instance of
    /// it once the push has arrived. The item is recognised by its catalogue id, so the caller
    /// should pick one the player does not hold yet: an item already there would satisfy the wait
    /// at once.
    /// </summary>
    private InventoryItemInstanceVO Grant(Pitchwarden.Platform.Engine.Hosts.HeadlessHost host, string userId, string itemId)
    {
        // Granting and taking the pushes share one transaction, so the queue taken belongs to this
        // grant. Sending happens after it has ended.
        var pushes = Backend!.Server.Store.InTransaction(() =>
        {
            Backend.Server.World.GrantItems(userId, [itemId]);
            return Backend.Server.World.TakePushes();
        });
        // the grant's pushes go out as a request's would
        foreach (var (to, extCode, data) in pushes) Backend.Server.Push(to, extCode, data);
        Assert.True(host.RunUntil(() => Idle() && Mine().items.Any(i => i?.item?.id?.oid == itemId), 2000), string.Join("\n", Errors));
        return Mine().items.First(i => i?.item?.id?.oid == itemId)!;
    }

    [Fact]
    public void Packs_bought_and_drawn_by_the_server_a_boost_used_an_item_sold_a_hair_cut_applied_and_forgeries_refused()
    {
        var host = StartAsGuest();
        LoadWithBackend(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        host.RunFrames(10);
        BindInventoryCommands();
        var userId = GS.Platform!.UserId!;
        var server = Backend!.Server;
        var me = Get<IPlayerModel>().MyPlayer!;
        // Reads the account anew on each call, so a comparison sees the server's present balance.
        // It is also called from within another Stored below, so transactions have to nest.
        GSData Account() => Stored(() => server.Accounts.Get(userId)!.Value.Doc);

        // steps 39 and 40 brought the catalogue and the two packs of a new manager
        Assert.NotNull(Get<Pitchwarden.Game.Mvcs.Common.Model.IModel<BoosterPackVO>>().GetById("default_silver")!.updateTimeStamp);
        Assert.Equal(2, Mine().packs.Count);

        // two silver packs at the server's price
        Stored(() => { var a = Account().Set("currency2", 500L); server.Accounts.Save(userId, a); return a; });
        // The balance was written straight into the store, which tells the client nothing, so the
        // model is set to the same 500 by hand.
        me.currency2 = 500;
        var silver = Get<Pitchwarden.Game.Mvcs.Common.Model.IModel<BoosterPackVO>>().GetById("default_silver")!;
        Get<BuyBoosterPackSignal>().Dispatch(silver, 2);
        // Two packs at 30 each take 500 down to 440, and the two starting packs become four. The
        // client's balance is awaited here and the server's compared on the next line.
        Assert.True(host.RunUntil(() => Idle() && Mine().packs.Count == 4 && me.currency2 == 440, 2000), string.Join("\n", Errors));
        Assert.Equal(440, Account().GetLong("currency2"));

        // one opened: the cards and the refunds are the server's
        var pack = Mine().packs[0]!;
        List<InventoryItemInstanceVO>? cards = null;
        List<RejectedInventoryItemVO>? refunds = null;
        // Added before the dispatch, so the answer cannot be missed. Cards turning non-null is
        // what tells the wait below that the pack was opened.
        Get<BoosterPackOpenedSignal>().AddListener((_, d, r) => (cards, refunds) = (d, r));
        Get<OpenBoosterPackSignal>().Dispatch(pack);
        Assert.True(host.RunUntil(() => Idle() && cards != null, 2000), string.Join("\n", Errors));
        // The server keeps its last draw in the inventory document, which gives the client's cards
        // something independent to be compared with.
        var drawn = Stored(() => server.Store.Collection("inventories").Get(userId)!.GetGSData("_lastOpened")!);
        Assert.Equal(drawn.GetGSDataList("droppedItemInstances")!.Select(d => d.GetString("itemId")), cards!.Select(c => c.item!.id!.oid));
        // A pack yields three items, and each ends up either as a card or as a refund: two cards
        // go with one refund.
        Assert.Equal(3, cards!.Count + refunds!.Count);
        Assert.Equal(3, Mine().packs.Count);
        Assert.All(cards, c => Assert.Contains(c, Mine().items));
        var refunded = refunds.Count;
        // How many items are refunded depends on the draw, so the expected balance is worked out
        // from it. Each refund pays 5: none leaves 440, one makes 445, three make 455.
        Assert.True(host.RunUntil(() => me.currency2 == 440 + 5 * refunded, 2000));

        // a boost on one of the squad's players
        var club = Get<IClubModel>().MyClub;
        // The model may hold players of other clubs too, so the player is picked by club.
        var player = Get<IFieldPlayerModel>().GetAll().First(p => p.club == club);
        var boost = Grant(host, userId, "strength_boost_2");
        // Read before the boost is used, so that the rise of 4 is measured against the player's
        // own value.
        var strength = player.strength;
        Get<ConsumeItemSignal>().Dispatch(boost, player);
        Assert.True(host.RunUntil(() => Idle() && player.strengthBoost?.item?.id?.oid == "strength_boost_2", 2000), string.Join("\n", Errors));
        Assert.Equal(strength + 4, player.strength);
        Assert.DoesNotContain(boost, Mine().items);

        // an item sold for the server's price
        var tattoo = Grant(host, userId, "tattoo_3");
        // The refunds above make the balance vary, so the sale is checked as a difference from the
        // amount stored just before it.
        var coins = Account().GetLong("currency2")!.Value;
        Get<SellItemSignal>().Dispatch(tattoo);
        Assert.True(host.RunUntil(() => Idle() && Account().GetLong("currency2") == coins + tattoo.item!.sellPrice, 2000), string.Join("\n", Errors));
        Assert.DoesNotContain(tattoo, Mine().items);

        // a hair cut put on the player
        var hair = Grant(host, userId, "hair_mohawk");
        // The value object names both the item and the player who is to wear it; the command gets
        // nothing else to go by.
        Get<AcceptAppearanceSignal>().Dispatch(new FieldPlayerCustomAppearanceVO { hairCut = hair, fieldplayer = player });
        Assert.True(host.RunUntil(() => Idle() && player.haircut?.item?.id?.oid == "hair_mohawk", 2000), string.Join("\n", Errors));
        Assert.DoesNotContain(hair, Mine().items);

        // forged requests: an opened pack again after another one, a stranger's item sold
        Get<OpenBoosterPackSignal>().Dispatch(Mine().packs[0]!);
        // The second opening takes the three remaining packs to two. It has to be finished before
        // the dump, or its own changes would look like those of a forgery.
        Assert.True(host.RunUntil(() => Idle() && Mine().packs.Count == 2, 2000));
        host.RunFrames(5);
        // A dump of the whole store, so a change in any collection would show, not only one in the
        // inventory or the account.
        var before = server.Store.InTransaction(() => server.Store.Dump());
        GSData? refused = null;
        // Sent as a raw event, past the client's signals and commands, so that the server alone
        // decides. The callback stores the errors; an accepted request would leave them null and
        // let the wait run out.
        new LogEventRequest().SetEventKey("openBoosterPack").SetEventAttribute("packInstance", new GSData().Set("id", pack.id!.oid).Set("packId", "default_silver"))
            .Send(r => refused = r.Errors);
        Assert.True(host.RunUntil(() => refused != null, 2000));
        Assert.Equal(3200, refused!.GetInt("ErrorCode"));
        // Cleared, or the next wait would be met at once by the first request's errors.
        refused = null;
        new LogEventRequest().SetEventKey("sellItem").SetEventAttribute("itemInstanceId", "not-mine").SetEventAttribute("itemId", "legend_striker")
            .Send(r => refused = r.Errors);
        Assert.True(host.RunUntil(() => refused != null, 2000));
        Assert.Equal(3201, refused!.GetInt("ErrorCode"));
        // Both refusals together must have left the store exactly as it was before the first of
        // them.
        Assert.Equal(before, server.Store.InTransaction(() => server.Store.Dump()));
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }

    /// <summary>
    /// Gives null while no such component exists, so it can be polled in a wait.
    /// </summary>
    private static T? Screen<T>() where T : Component => GameObject.FindObjectOfType<T>();

    [Fact]
    public void The_pack_shop_buys_and_the_table_deals_the_servers_cards_which_land_in_the_inventory_screen()
    {
        var host = StartAsGuest();
        LoadWithBackend(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        // the city's intro ends on the start page or the club creation first
        Assert.True(host.RunUntil(() => Logs.Any(l => l.Message is "opened screen GameShellStart" or "opened screen HomeContext" or "opened screen ClubCreationContext"), 20000), string.Join("\n", Logs.Where(l => l.Message.Contains("screen")).Select(l => l.Message)));
        host.RunFrames(10);
        var userId = GS.Platform!.UserId!;
        var server = Backend!.Server;
        var me = Get<IPlayerModel>().MyPlayer!;
        Stored(() => { var a = server.Accounts.Get(userId)!.Value.Doc.Set("currency2", 200L); server.Accounts.Save(userId, a); return a; });
        // The client's copy has to match the balance just stored, since the store was written
        // without a push.
        me.currency2 = 200;

        // the shop: two packs, then the pack screen opens by itself
        Get<Pitchwarden.Game.Mvcs.Common.Config.SwitchMenuSignal>().Dispatch(Pitchwarden.Game.Mvcs.Inventory.View.BoosterPackScreens.ShopRequest());
        Assert.True(host.RunUntil(() => Screen<Pitchwarden.Game.Mvcs.Inventory.View.BoosterPackShopView>()?.Data != null && Idle(), 2000), string.Join("\n", Errors));
        host.RunFrames(30);
        var shop = Screen<Pitchwarden.Game.Mvcs.Inventory.View.BoosterPackShopView>()!;
        // The slider runs over a fraction, not a count: one ninth stands for two packs, and the
        // label then shows 60 for both.
        shop.slider!.Value = 1f / 9f;
        Assert.Equal(2, shop.createdBoosterPacks.Count);
        Assert.Equal("60", shop.priceLabel!.Text);
        shop.buyButton!.Click();
        // The drop view opening and the count going from two packs to four show that the purchase
        // went through and led on to the table.
        Assert.True(host.RunUntil(() => Idle() && Screen<Pitchwarden.Game.Mvcs.Inventory.View.BoosterPackDropView>() != null && Mine().packs.Count == 4, 2000), string.Join("\n", Errors));
        host.RunFrames(30);

        // a pack dropped on the table: the cards are the server's draw, dealt face down
        var table = Screen<Pitchwarden.Game.Mvcs.Inventory.View.BoosterPackDropView>()!;
        var pack = Mine().packs[0]!;
        // Calls the drop handler directly in place of a drag; a fresh game object stands in for
        // the dragged one.
        table.OnDropElement(pack, new GameObject("DroppedPack"));
        Assert.True(host.RunUntil(() => Idle() && table.itemsToUncover > 0, 2000), string.Join("\n", Errors));
        host.RunFrames(200);
        var drawn = Stored(() => server.Store.Collection("inventories").Get(userId)!.GetGSData("_lastOpened")!);
        // Rejected items are dealt as cards too, so both lists count towards the number on the
        // table.
        var count = drawn.GetGSDataList("droppedItemInstances")!.Count + drawn.GetGSDataList("rejectedItemInstances")!.Count;
        // Destroyed children can still be listed under the root, so they are left out of the
        // count.
        var cards = table.root!.Children.Where(c => !c.IsDestroyed).ToList();
        Assert.Equal(count, cards.Count);
        // Only the items really gained are compared here, in the order the server drew them.
        Assert.Equal(drawn.GetGSDataList("droppedItemInstances")!.Select(d => d.GetString("itemId")), table.dropedItems.Select(d => d.item!.id!.oid));
        // The cards are turned over first, then the accept button is pressed, after which the
        // table must be unlocked for the next pack.
        foreach (var card in cards) card.GetComponent<Pitchwarden.Game.Mvcs.Inventory.View.InventoryItemRotate>()!.OnCLick();
        table.acceptBoosterPackButton!.Click();
        Assert.False(table.locked);

        // a second pack's cards are left lying on the table: the header's buttons come back with the next screen
        table.OnDropElement(Mine().packs[0]!, new GameObject("DroppedPack"));
        Assert.True(host.RunUntil(() => Idle() && table.itemsToUncover > 0, 2000), string.Join("\n", Errors));
        // Entries that are missing or have no collider become null and are dropped by OfType. The
        // list is kept, so the same colliders can be checked again after the screen change.
        var header = Pitchwarden.Game.Mvcs.Header.View.HeaderUtil.Instance!.headerContainerToBeHidden
            .Select(p => p?.GetComponent<Pitchwarden.Platform.Ui.UiCollider>()).OfType<Pitchwarden.Platform.Ui.UiCollider>().ToList();
        // Assert.All passes on an empty list, so without this line the two checks of the header
        // would prove nothing.
        Assert.NotEmpty(header);
        Assert.All(header, c => Assert.False(c.Enabled));

        // the inventory screen lists what came
        Get<Pitchwarden.Game.Mvcs.Common.Config.SwitchMenuSignal>().Dispatch(Pitchwarden.Game.Mvcs.Inventory.View.InventoryScreens.Request());
        Assert.True(host.RunUntil(() => Screen<Pitchwarden.Game.Mvcs.Inventory.View.InventoryItemListView>() != null, 2000));
        host.RunFrames(60);
        Assert.All(header, c => Assert.True(c.Enabled));
        // More than one list view may exist, so the visible one is taken.
        var list = GameObject.FindObjectsOfType<Pitchwarden.Game.Mvcs.Inventory.View.InventoryItemListView>().First(v => v.GameObject.ActiveInHierarchy);
        // The data comes in groups, which are flattened into one list without the null ones.
        // Missing data turns into an empty list and fails the next assertion.
        var shown = list.Data?.Where(g => g != null).SelectMany(g => g).ToList() ?? [];
        Assert.NotEmpty(shown);
        Assert.All(shown, i => Assert.Contains(i, Mine().items));
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }

    [Fact]
    public void A_boost_slot_on_the_card_opens_the_side_list_and_a_boost_dropped_on_it_runs()
    {
        var host = StartAsGuest();
        LoadWithBackend(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        Assert.True(host.RunUntil(() => Logs.Any(l => l.Message is "opened screen GameShellStart" or "opened screen HomeContext" or "opened screen ClubCreationContext"), 20000), string.Join("\n", Logs.Where(l => l.Message.Contains("screen")).Select(l => l.Message)));
        var userId = GS.Platform!.UserId!;
        // Granted before the squad screen opens, so the slot has a boost to offer when it is first
        // shown.
        var boost = Grant(host, userId, "strength_boost_1");
        Get<Pitchwarden.Game.Mvcs.Common.Config.SwitchMenuSignal>().Dispatch(Pitchwarden.Game.Mvcs.Squad.View.SquadScreens.Request());
        // Searches again on each call, so the check after the drop looks at the slot then on
        // screen and not at an older one.
        Pitchwarden.Game.Mvcs.Inventory.View.FieldPlayerSlotRenderer? Slot() =>
            GameObject.FindObjectsOfType<Pitchwarden.Game.Mvcs.Inventory.View.FieldPlayerSlotRenderer>()
                .FirstOrDefault(r => r.GameObject.ActiveInHierarchy && r.slotRendererType == Pitchwarden.Game.Mvcs.Inventory.View.FieldPlayerSlotRenderer.SlotRendererType.StrengthBoostSlotRenderer && r.Data != null);
        Assert.True(host.RunUntil(() => Slot() != null && Idle(), 2000), string.Join("\n", Errors));
        host.RunFrames(30);
        var slot = Slot()!;
        // The player is whoever the card shows, so the boost is later looked for on that one.
        var player = slot.Data!;
        Assert.True(slot.IsPulsing);
        Assert.False(slot.IsLocked);
        slot.button!.Click();
        Pitchwarden.Game.Mvcs.Inventory.View.InventoryLeftListView? List() =>
            GameObject.FindObjectsOfType<Pitchwarden.Game.Mvcs.Inventory.View.InventoryLeftListView>().FirstOrDefault(v => !v.GameObject.IsDestroyed && v.GameObject.ActiveInHierarchy);
        // One group is expected, holding the granted boost as its first entry.
        Assert.True(host.RunUntil(() => List()?.Data?.Count == 1, 120), string.Join("\n", Errors));
        Assert.Same(boost, List()!.Data![0][0]);
        // the other slots do not take boosts while the list is open
        Assert.All(GameObject.FindObjectsOfType<Pitchwarden.Game.Mvcs.Inventory.View.FieldPlayerSlotRenderer>()
            .Where(r => r.GameObject.ActiveInHierarchy && r.slotRendererType != Pitchwarden.Game.Mvcs.Inventory.View.FieldPlayerSlotRenderer.SlotRendererType.StrengthBoostSlotRenderer),
            r => Assert.False(r.button!.IsEnabled));
        // Dropping is simulated by calling the handler, without a dragged object.
        slot.OnDropElement(boost, null);
        Assert.True(host.RunUntil(() => Idle() && player.strengthBoost?.item?.id?.oid == "strength_boost_1", 2000), string.Join("\n", Errors));
        host.RunFrames(30);
        // Using the boost also closes the side list, and with no boost left to offer the slot
        // stops pulsing.
        Assert.Null(List());
        Assert.False(Slot()!.IsPulsing);
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }

    [Fact]
    public void A_hair_cut_dragged_onto_the_cards_figure_is_tried_on_and_kept_with_the_accept_button()
    {
        var host = StartAsGuest();
        LoadWithBackend(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        Assert.True(host.RunUntil(() => Logs.Any(l => l.Message is "opened screen GameShellStart" or "opened screen HomeContext" or "opened screen ClubCreationContext"), 20000), string.Join("\n", Logs.Where(l => l.Message.Contains("screen")).Select(l => l.Message)));
        var hair = Grant(host, GS.Platform!.UserId!, "hair_afro");
        Get<Pitchwarden.Game.Mvcs.Common.Config.SwitchMenuSignal>().Dispatch(Pitchwarden.Game.Mvcs.Squad.View.SquadScreens.Request());
        // Only a visible card with data that shows one of the user's own players will do.
        Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.FieldPlayerProfileView? Card() =>
            GameObject.FindObjectsOfType<Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.FieldPlayerProfileView>()
                .FirstOrDefault(v => v.GameObject.ActiveInHierarchy && v.Data != null && v.isMyFieldPlayer);
        Assert.True(host.RunUntil(() => Card() != null && Idle(), 2000), string.Join("\n", Errors));
        host.RunFrames(30);
        var card = Card()!;
        var player = card.Data!;
        // May be null if the player wears no hair cut item; the comparison below holds for that
        // case too.
        var before = player.haircut?.item?.id?.oid;

        card.HairBeardTattooDropContainer!.OnDropElement(hair, new GameObject("DraggedItem"), card.HairBeardTattooDropContainer.GameObject);
        host.RunFrames(5);
        Assert.True(card.acceptVisualAppearanceButton!.ActiveInHierarchy);
        // Trying on changes only the avatar's data. The player keeps the earlier hair cut until
        // the accept button is clicked, which the next line checks.
        Assert.Equal("HairAfro", card.avatar!.Data!.haircut?.item?.asset);
        Assert.Equal(before, player.haircut?.item?.id?.oid);

        card.acceptVisualAppearanceButton.GetComponent<Pitchwarden.Platform.Ui.UiButton>()!.Click();
        Assert.True(host.RunUntil(() => Idle() && player.haircut?.item?.id?.oid == "hair_afro", 2000), string.Join("\n", Errors));
        host.RunFrames(10);
        // Accepting uses the item up: it leaves the inventory, and the button goes away because
        // nothing is left to accept.
        Assert.DoesNotContain(hair, Mine().items);
        Assert.False(card.acceptVisualAppearanceButton.ActiveInHierarchy);
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }
}
