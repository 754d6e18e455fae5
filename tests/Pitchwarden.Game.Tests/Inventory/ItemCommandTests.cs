/*
 * Runs the item commands with their dependencies filled in by hand and with small fakes for the
 * backend, analytics and squad dynamics. Consuming, selling and opening change the local inventory
 * first and call the service afterwards, so a refusal has to undo that change. The fake Service
 * either refuses inside the call, which lets a test check the outcome right after Run, or keeps
 * the success callback so the test can answer later and look at the state in between. The usage
 * rules are tested apart through the static ConsumeItemCommand.IsValid, which takes the time as an
 * argument.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Controller;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Service.Api;
using Pitchwarden.Game.Mvcs.Inventory.Service.Mock;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Inventory;

/// <summary>What an item may be used for, and the open, consume, look and sell commands on their error paths.</summary>
public sealed class ItemCommandTests
{
    /// <summary>
    /// A fixed time handed to IsValid, so the expiry cases do not depend on the real clock.
    /// </summary>
    private const long Now = 1_000_000;

    /// <summary>
    /// Builds a striker with a single skill slot. With active at 0 that slot is the next to fill
    /// and its type and position decide what fits; with active at 1 no slot is left. Without
    /// boostEnd he has no strength boost at all.
    /// </summary>
    private static FieldPlayerVO Player(FieldPlayerSkill nextType = FieldPlayerSkill.tacticSkill3, FieldPlayerPosition nextPosition = FieldPlayerPosition.none,
        int active = 0, long? boostEnd = null) => new()
    {
        id = "fp", bestPosition = FieldPlayerPosition.striker, activeSkillSlots = active,
        skillSlots = [new FieldPlayerSkillVo { index = 0, type = nextType, position = nextPosition }],
        strengthBoost = boostEnd is { } end ? new FieldPlayerBoostVO { expireTimestamp = end } : null,
    };

    /// <summary>
    /// When no skills are given validSkills stays null instead of empty, so the rules also meet an
    /// item that names none.
    /// </summary>
    private static InventoryItemInstanceVO Instance(InventoryItemType type, FieldPlayerPosition position = FieldPlayerPosition.none, params FieldPlayerSkill[] skills) =>
        new() { id = "i", item = new InventoryItemVO { id = "item", type = type, validPosition = position, validSkills = skills.Length == 0 ? null : skills } };

    /// <summary>
    /// Each row holds a label, the item, the player and the expected message, where null means the
    /// item may be used. A strength boost ending exactly at Now has run out, while one ending at
    /// Now + 1 still blocks a new one. Boosts are compared with the player's best position,
    /// striker, and skills with the next free slot. Side positions and legends first need a slot of
    /// their own kind and then the same position, which is why they have two messages. Vanity items
    /// and potential increases are refused here whatever the slot.
    /// </summary>
    public static TheoryData<string, InventoryItemInstanceVO, FieldPlayerVO, string?> Rules => new()
    {
        { "expiry equal to now runs out", Instance(InventoryItemType.strengthBoost), Player(boostEnd: Now), null },
        { "a running boost", Instance(InventoryItemType.strengthBoost), Player(boostEnd: Now + 1), "toast_strength_boost_is_still_active" },
        { "a boost for another position", Instance(InventoryItemType.experienceBoost, FieldPlayerPosition.goalkeeper), Player(), "toast_wrong_boost_position_item" },
        { "a boost for his position", Instance(InventoryItemType.experienceBoost, FieldPlayerPosition.striker), Player(), null },
        { "the slot's tactic skill", Instance(InventoryItemType.tacticSkill, FieldPlayerPosition.none, FieldPlayerSkill.tacticSkill3), Player(), null },
        { "another tactic skill", Instance(InventoryItemType.tacticSkill, FieldPlayerPosition.none, FieldPlayerSkill.tacticSkill4), Player(), "toast_wrong_item" },
        { "a skill without valid skills", Instance(InventoryItemType.trait), Player(FieldPlayerSkill.traitLeader), "toast_wrong_item" },
        { "every slot in use", Instance(InventoryItemType.tacticSkill, FieldPlayerPosition.none, FieldPlayerSkill.tacticSkill3), Player(active: 1), "toast_wrong_item" },
        { "a side position for a tactic slot", Instance(InventoryItemType.sidePosition, FieldPlayerPosition.leftBack), Player(), "toast_side_position_item_required" },
        { "another side position", Instance(InventoryItemType.sidePosition, FieldPlayerPosition.leftBack), Player(FieldPlayerSkill.sidePosition2, FieldPlayerPosition.rightBack), "toast_wrong_side_position_item" },
        { "the slot's side position", Instance(InventoryItemType.sidePosition, FieldPlayerPosition.leftBack), Player(FieldPlayerSkill.sidePosition1, FieldPlayerPosition.leftBack), null },
        { "a legend with all slots in use", Instance(InventoryItemType.legend, FieldPlayerPosition.striker), Player(FieldPlayerSkill.legend, FieldPlayerPosition.striker, 1), "toast_legend_item_required" },
        { "a legend of another position", Instance(InventoryItemType.legend, FieldPlayerPosition.goalkeeper), Player(FieldPlayerSkill.legend, FieldPlayerPosition.striker), "toast_wrong_legend_position_item" },
        { "a hair cut", Instance(InventoryItemType.vanityHair), Player(), "toast_invalid_item" },
        { "a potential increase", Instance(InventoryItemType.potentialIncrease), Player(), "toast_invalid_item" },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_first_broken_rule_names_its_message(string what, InventoryItemInstanceVO instance, FieldPlayerVO player, string? message)
    {
        // The return value and the message must agree: a valid item leaves the message null, and a
        // refused one names its reason.
        Assert.Equal(message == null, ConsumeItemCommand.IsValid(instance, player, Now, out var got));
        // The row's label is passed as the failure text, so a broken rule can be told from its
        // neighbours.
        Assert.True(message == got, what);
    }

    /// <summary>
    /// Stands in for the backend. Opening and consuming either refuse at once or store the callback
    /// for the test to call, the two loads and the purchase do nothing, and a sale without an Error
    /// is counted but gets no answer.
    /// </summary>
    private sealed class Service : IInventoryService
    {
        /// <summary>
        /// When set, it is handed to the error callback inside the call itself, so the command has
        /// finished its undo by the time Run returns.
        /// </summary>
        public GSData? Error;
        /// <summary>
        /// Shared by opening, consuming, selling and changing an appearance; zero shows that a
        /// command stopped before reaching the backend.
        /// </summary>
        public int Calls;
        /// <summary>
        /// Stays null until an opening is requested without an Error. Calling it plays the server's
        /// answer with drops, rejected items and inventory.
        /// </summary>
        public Action<List<InventoryItemInstanceVO>, List<RejectedInventoryItemVO>, InventoryVO?>? Opened;
        /// <summary>
        /// The same for a use: the command stays pending until the test calls this.
        /// </summary>
        public Action<InventoryVO?, FieldPlayerVO?>? Consumed;
        public void LoadBoosterPacksAndItems(Action<List<BoosterPackVO?>, List<InventoryItemVO>> callback, Action<GSData> errorCallback) { }
        public void LoadInventory(string playerId, Action<InventoryVO?> successCallback, Action<GSData> errorCallback) { }
        public void BuyBoosterPack(BoosterPackVO pack, int amount, Action<InventoryVO?> successCallback, Action<GSData> errorCallback) { }
        public void OpenBoosterPack(BoosterPackInstanceVO pack, Action<List<InventoryItemInstanceVO>, List<RejectedInventoryItemVO>, InventoryVO?> successCallback, Action<GSData> errorCallback)
        {
            Calls++;
            if (Error != null) errorCallback(Error);
            else Opened = successCallback;
        }
        public void ConsumeItem(InventoryItemInstanceVO itemInstance, FieldPlayerVO fieldPlayer, Action<InventoryVO?, FieldPlayerVO?> successCallback, Action<GSData> errorCallback)
        {
            Calls++;
            if (Error != null) errorCallback(Error);
            else Consumed = successCallback;
        }
        public void AcceptFieldPlayerAppearance(FieldPlayerCustomAppearanceVO customAppearance, Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback) => Calls++;
        public void SellItem(InventoryItemInstanceVO itemInstance, Action<InventoryVO?> successCallback, Action<GSData> errorCallback)
        {
            Calls++;
            if (Error != null) errorCallback(Error);
        }
    }

    /// <summary>
    /// Records events in the order sent, so tests can compare the names, the values and the
    /// sequence in one go.
    /// </summary>
    private sealed class Analytics : IAnalyticsService
    {
        public readonly List<(string, float)> Events = new();
        public void SendDesignEvent(string eventName, float eventValue) => Events.Add((eventName, eventValue));
    }

    /// <summary>
    /// Counts one thing, the invalidation by club. Lookups return nothing, and the two methods that
    /// would have to compute or fetch a squad dynamic throw, so a command that came to depend on
    /// them would fail its test.
    /// </summary>
    private sealed class SquadDynamics : ISquadDynamicModel
    {
        public int Invalidated;
        public SquadDynamicVO? Current { get; set; }
        /// <summary>
        /// The commands are expected to use this overload; the one that takes a squad dynamic is
        /// not counted.
        /// </summary>
        public void Invalidate(ClubVO? club) => Invalidated++;
        public void Invalidate(SquadDynamicVO? squadDynamic) { }
        public SquadDynamicVO CalculateMySquadDynamic() => throw new NotSupportedException();
        public SquadDynamicVO GetByClubId(Mvcs.Common.Model.ObjectId clubId) => throw new NotSupportedException();
        public void Add(SquadDynamicVO? vo) { }
        public void Add(List<SquadDynamicVO>? list) { }
        public void Remove(SquadDynamicVO vo) { }
        public void RemoveAll() { }
        public bool ContainsId(Mvcs.Common.Model.ObjectId? id) => false;
        public SquadDynamicVO? GetById(Mvcs.Common.Model.ObjectId? id) => null;
        public SquadDynamicVO? GetById(string? id) => null;
        public List<SquadDynamicVO> GetAll() => new();
    }

    /// <summary>
    /// Shapes an error the way the commands read it, with the number under "ErrorCode".
    /// </summary>
    private static GSData Code(long code) => new GSData().Set("ErrorCode", code);

    /// <summary>
    /// With code 3201 the instance stays out of the inventory, and with code 0 it is put back. In
    /// both cases the command fails, the instance is no longer marked as consumed and the list
    /// closes once.
    /// </summary>
    [Theory]
    [InlineData(3201L, 0)]
    [InlineData(0L, 1)]
    public void A_refused_use_keeps_the_instance_out_only_when_the_backend_does_not_hold_it(long code, int back)
    {
        using var f = new InventoryFixture();
        var instance = f.Own(f.Item("strength_boost_1", InventoryItemType.strengthBoost));
        var service = new Service { Error = Code(code) };
        var closed = 0;
        var close = new CloseInventoryLeftListSignal();
        close.AddListener(() => closed++);
        // The item is a boost without a position and the player has no running boost, so the rules
        // let it through and the refusal comes from the service.
        ConsumeItemCommand Command() => new()
        {
            itemInstanceVo = instance, fieldPlayer = Player(), playerModel = f.Readers.Players, inventoryModel = f.Inventories, inventoryService = service,
            squadDynamicModel = new SquadDynamics(), analyticsService = new Analytics(), inventoryUpdatedSignal = new InventoryUpdatedSignal(),
            fieldPlayerUpdatedSignal = new FieldPlayerUpdatedSignal(), closeInventoryLeftListSignal = close,
        };
        var command = Command();
        command.Run(null);
        Assert.True(command.IsFailed);
        Assert.False(instance.consumed);
        // Expects 0 or 1 instances, as the inventory held just this one before the command took it
        // out.
        Assert.Equal(back, f.MyInventory.items.Count);
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// Two commands share one instance, as after a double tap. The first marks it consumed and
    /// takes it out, and the second must stop before the service, though it still closes the list.
    /// </summary>
    [Fact]
    public void An_instance_on_its_way_is_sent_once_and_a_tactic_skill_18_invalidates_the_squad_dynamic()
    {
        using var f = new InventoryFixture();
        var instance = f.Own(f.Item("tactic_skill_18", InventoryItemType.tacticSkill));
        // Has to match the tacticSkill3 of the player's free slot; otherwise the rules would
        // refuse the item and nothing would be sent.
        instance.item!.validSkills = [FieldPlayerSkill.tacticSkill3];
        var service = new Service();
        var dynamics = new SquadDynamics();
        var analytics = new Analytics();
        var closed = 0;
        var close = new CloseInventoryLeftListSignal();
        close.AddListener(() => closed++);
        // ToList matters: a lazy query would build new commands on each pass, and commands[0]
        // below would not be the one that ran.
        var commands = Enumerable.Range(0, 2).Select(_ => new ConsumeItemCommand
        {
            itemInstanceVo = instance, fieldPlayer = Player(), playerModel = f.Readers.Players, inventoryModel = f.Inventories, inventoryService = service,
            squadDynamicModel = dynamics, analyticsService = analytics, inventoryUpdatedSignal = new InventoryUpdatedSignal(),
            fieldPlayerUpdatedSignal = new FieldPlayerUpdatedSignal(), closeInventoryLeftListSignal = close,
        }).ToList();
        foreach (var c in commands) c.Run(null);
        Assert.Equal(1, service.Calls);
        Assert.Equal(2, closed);
        // Checked before the server has answered, so both the mark and the removal happen ahead of
        // the reply.
        Assert.True(instance.consumed);
        Assert.Empty(f.MyInventory.items);
        // Answers the one request that was sent, with a null inventory and an updated player.
        service.Consumed!(null, Player());
        // The item's id names skill 18 while its valid skill is tacticSkill3, so the id is what
        // triggers the invalidation here.
        Assert.Equal(1, dynamics.Invalidated);
        Assert.Equal([("inventoryItem:consumed:tactic_skill_18", 1f)], analytics.Events);
        // A pending command ends with the reply and not when Run returns.
        Assert.True(commands[0].IsEnded && !commands[0].IsFailed);
    }

    /// <summary>
    /// The player starts with 100 coins and the item sells for 40, so the signal carries 140 when
    /// the sale is assumed to succeed and 100 once it is refused.
    /// </summary>
    [Fact]
    public void A_refused_sale_takes_back_the_coins_and_returns_the_instance_at_the_end()
    {
        using var f = new InventoryFixture();
        var sold = f.Own(f.Item("a", InventoryItemType.vanityHair));
        sold.item!.sellPrice = 40;
        var other = f.Own(f.Item("b", InventoryItemType.vanityHair));
        var coins = new List<long>();
        var updated = new PlayerUpdatedSignal();
        // Copies the number at the moment of the signal. Keeping the player object would show the
        // final balance twice.
        updated.AddListener(p => coins.Add(p.currency2));
        var command = new SellItemCommand
        {
            itemInstance = sold, inventoryService = new Service { Error = Code(0) }, inventoryModel = f.Inventories, playerModel = f.Readers.Players,
            analyticsService = new Analytics(), inventoryUpdatedSignal = new InventoryUpdatedSignal(), playerUpdatedSignal = updated,
        };
        command.Run(null);
        Assert.Equal([140L, 100L], coins);
        // The sold instance stood first and comes back last, because the undo appends it and does
        // not remember its old place.
        Assert.Equal([other, sold], f.MyInventory.items);
        Assert.True(command.IsFailed);
    }

    /// <summary>
    /// The pack is taken out before the request and appended again after the refusal, so [pack,
    /// second] becomes [second, pack]. The failure signal names the pack, which lets the waiting
    /// table unlock.
    /// </summary>
    [Fact]
    public void A_refused_opening_returns_the_pack_at_the_end_and_tells_the_table()
    {
        using var f = new InventoryFixture();
        var pack = new BoosterPackInstanceVO { id = "p1", boosterPack = new BoosterPackVO { id = "default_silver" } };
        // Needed to make the changed order visible; with one pack, first and last place would look
        // the same.
        var second = new BoosterPackInstanceVO { id = "p2" };
        f.MyInventory.packs.AddRange([pack, second]);
        var failed = new List<BoosterPackInstanceVO>();
        // Gives every command its own signal while all of them report into the shared failed list,
        // so the count at the end covers both attempts.
        OpenBoosterPackCommand Command(BoosterPackInstanceVO p, Service s)
        {
            var openingFailed = new OpeningBoosterPackFailed();
            openingFailed.AddListener(failed.Add);
            return new OpenBoosterPackCommand
            {
                packInstance = p, playerModel = f.Readers.Players, inventoryModel = f.Inventories, inventoryService = s, analyticsService = new Analytics(),
                playerUpdatedSignal = new PlayerUpdatedSignal(), boosterPackOpenedSignal = new BoosterPackOpenedSignal(),
                inventoryUpdatedSignal = new InventoryUpdatedSignal(), openingBoosterPackFailed = openingFailed,
            };
        }
        var command = Command(pack, new Service { Error = Code(3200) });
        command.Run(null);
        Assert.True(command.IsFailed);
        Assert.Equal([second, pack], f.MyInventory.packs);
        Assert.Equal([pack], failed);
        // a pack no longer held is not sent
        var service = new Service();
        var gone = Command(new BoosterPackInstanceVO { id = "p9" }, service);
        gone.Run(null);
        // The service sees no call, yet the command fails and the signal fires again, bringing the
        // count to two. A table waiting on a missing pack is therefore told as well.
        Assert.Equal((0, true, 2), (service.Calls, gone.IsFailed, failed.Count));
    }

    /// <summary>
    /// The client shows the drops as they arrive and keeps that very list on the pack, with no copy
    /// and no roll of its own.
    /// </summary>
    [Fact]
    public void An_opening_takes_the_servers_drops_and_reports_each_item_once_with_its_count()
    {
        using var f = new InventoryFixture();
        var pack = new BoosterPackInstanceVO { id = "p1", boosterPack = new BoosterPackVO { id = "default_gold" } };
        f.MyInventory.packs.Add(pack);
        var service = new Service();
        var analytics = new Analytics();
        var opened = new BoosterPackOpenedSignal();
        List<InventoryItemInstanceVO>? shown = null;
        opened.AddListener((_, drops, _) => shown = drops);
        var command = new OpenBoosterPackCommand
        {
            packInstance = pack, playerModel = f.Readers.Players, inventoryModel = f.Inventories, inventoryService = service, analyticsService = analytics,
            playerUpdatedSignal = new PlayerUpdatedSignal(), boosterPackOpenedSignal = opened, inventoryUpdatedSignal = new InventoryUpdatedSignal(),
            openingBoosterPackFailed = new OpeningBoosterPackFailed(),
        };
        command.Run(null);
        // The pack has left the inventory although the server has not answered yet.
        Assert.Empty(f.MyInventory.packs);
        var a = f.Item("a", InventoryItemType.trait);
        var b = f.Item("b", InventoryItemType.trait);
        // b comes twice with a between, to show that counting goes by item and not by neighbouring
        // entries.
        List<InventoryItemInstanceVO> drops = [new() { item = b }, new() { item = a }, new() { item = b }];
        // The null inventory means the answer brings no new inventory state, and the command has
        // to cope with that.
        service.Opened!(drops, [new RejectedInventoryItemVO { item = a, currency2 = 5 }], null);
        Assert.Same(drops, shown);
        Assert.Same(drops, pack.droppedItems);
        // Drops are reported once per item in order of first appearance, so b comes with 2 before
        // a with 1. Rejected items follow under their own event name, and a is reported there
        // again because the two lists are counted apart.
        Assert.Equal([("boosterPack:opened:default_gold", 1f), ("inventoryItem:droped:b", 2f), ("inventoryItem:droped:a", 1f), ("inventoryItem:rejected:a", 1f)],
            analytics.Events);
        // The command holds itself while it waits, and the answer must release it.
        Assert.False(command.IsRetained);
    }

    [Fact]
    public void An_appearance_without_a_player_ends_at_once_and_the_mock_refuses_changes_with_an_error_record()
    {
        using var f = new InventoryFixture();
        var service = new Service();
        // No fieldPlayer is set, so there is nobody whose look could be changed and no request
        // should go out.
        var command = new AcceptAppearanceCommand { appearance = new FieldPlayerCustomAppearanceVO(), inventoryService = service };
        command.Run(null);
        Assert.True(command.IsEnded);
        Assert.Equal(0, service.Calls);
        GSData? refused = null;
        // The success callback fails the test if it is called, so the mock has to answer through
        // the error callback, and with a record instead of null.
        new MockInventoryService().SellItem(new InventoryItemInstanceVO(), _ => Assert.Fail("sold"), e => refused = e);
        Assert.NotNull(refused);
        InventoryVO? loaded = null;
        // Loading is the opposite case: the mock answers with success and an inventory without
        // items, and it does so within the call.
        new MockInventoryService().LoadInventory("me", i => loaded = i, _ => Assert.Fail("refused"));
        Assert.Empty(loaded!.items);
    }
}
