/*
 * Checks three parts of the inventory view: a card's item slots, the filter behind the side list,
 * and a boost renderer that stands alone. Slot and LoneBoost reset the engine and pin the server
 * clock at 1,000,000, so the expiry stamps in the tests are read against that moment. A test then
 * assigns Data, calls the press, drop and close handlers directly as the UI would, and reads the
 * resulting state or counts signal dispatches. The engine reset has to come before any GameObject
 * is built, which is why the helpers do both.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using static Pitchwarden.Game.Mvcs.Inventory.View.FieldPlayerSlotRenderer;

namespace Pitchwarden.Game.Tests.Inventory;

/// <summary>The card's item slots and the side list's choice of items.</summary>
public sealed class ItemSlotTests
{
    /// <summary>
    /// The index picks what the slot holds: the tests use 0 for the boost, 2 and 3 for looks, and 5
    /// upwards for skills, so index 6 maps to skillSlots[1].
    /// </summary>
    private static FieldPlayerSlotRenderer Slot(int index)
    {
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ServerTime = 1_000_000;
        var sprite = new GameObject("Slot" + index).AddComponent(new UiSprite { Width = 40, Height = 40 });
        return ItemSlots.Build(sprite, index, 40);
    }

    /// <summary>
    /// Skill slot i needs 200 * (i + 1) experience, giving 200, 400, 600 and 800. Its item accepts
    /// tacticSkill1 + i, which relies on the tactic skills being consecutive enum values. A null
    /// boostEnd leaves the player without any boost record.
    /// </summary>
    private static FieldPlayerVO Player(int active = 1, int experience = 0, long? boostEnd = null, float strength = 50) => new()
    {
        id = "fp", strength = strength, activeSkillSlots = active, experiencePoints = experience,
        skillSlots = Enumerable.Range(0, 4).Select(i => new FieldPlayerSkillVo { index = i, requiredExperience = 200 * (i + 1), item = new InventoryItemVO { id = "tacticSkill" + (i + 1), validSkills = [FieldPlayerSkill.tacticSkill1 + i] } }).ToList(),
        strengthBoost = boostEnd is { } end ? new FieldPlayerBoostVO { startTimestamp = 0, expireTimestamp = end } : null,
        haircut = new FieldPlayerVanityVo(),
    };

    /// <summary>
    /// The borders matter here. A boost that expires exactly at 1,000,000 still blocks its slot,
    /// while 999,999 frees it. With one active skill slot, index 6 is next and needs 400
    /// experience: 0 locks it and exactly 400 opens it. Index 7 stays locked even with 5000,
    /// because the slot before it is not active yet.
    /// </summary>
    [Theory]
    [InlineData("boost ends now", 0, 1_000_000L, 1, 0, true, false, false)]
    [InlineData("boost ended", 0, 999_999L, 1, 0, true, true, false)]
    [InlineData("active skill slot", 5, null, 1, 0, true, false, false)]
    [InlineData("next skill slot without experience", 6, null, 1, 0, true, false, true)]
    [InlineData("next skill slot with experience", 6, null, 1, 400, true, true, false)]
    [InlineData("skill slot after the next", 7, null, 1, 5000, true, false, true)]
    [InlineData("look slot below its strength", 3, null, 1, 0, true, false, true)]
    [InlineData("look slot of a screen without changes", 2, null, 1, 0, false, false, true)]
    [InlineData("boost slot of a screen without changes", 0, null, 1, 0, false, false, true)]
    public void A_slot_pulses_only_when_it_can_take_an_item(string what, int index, long? boostEnd, int active, int experience, bool context, bool pulses, bool locked)
    {
        var slot = Slot(index);
        // The context flag goes in before Data, so whatever the slot works out on assignment
        // already sees it.
        slot.showSlotsForThisContext = context;
        // Strength 20 replaces the helper's 50, which puts look slot 3 under the strength it asks
        // for.
        slot.Data = Player(active, experience, boostEnd, strength: 20);
        Assert.True(pulses == slot.IsPulsing, what + ": pulse");
        Assert.True(locked == slot.IsLocked, what + ": lock");
    }

    [Fact]
    public void A_skill_slot_opens_the_list_for_its_items_skill_and_a_second_press_closes_it()
    {
        var slot = Slot(6);
        slot.showSlotsForThisContext = true;
        // 400 is exactly what skillSlots[1] requires, so slot 6 is open, and its item's valid
        // skill is tacticSkill2, the value expected in the open signal.
        slot.Data = Player(1, 400);
        (List<InventoryItemType>, FieldPlayerPosition, FieldPlayerSkill)? opened = null;
        var closed = 0;
        slot.openInventoryListSignal.AddListener((t, p, s) => opened = (t, p, s));
        slot.closeInventoryListSignal.AddListener(() => closed++);
        slot.OnOpenInventoryList();
        Assert.Equal(FieldPlayerSkill.tacticSkill2, opened!.Value.Item3);
        slot.OnOpenInventoryList();
        Assert.Equal(1, closed);
        // No list exists here to report back after the close signal, so the test makes that call
        // itself before reading the flag.
        slot.OnListWasClosed();
        Assert.False(slot.invetoryOpened);
        // a dropped item of another kind is not used
        var used = 0;
        slot.consumeItemSignal.AddListener(_ => used++);
        // Both drops pass null as the dragged object, so the handler has to cope without one.
        slot.OnDropElement(new InventoryItemInstanceVO { item = new InventoryItemVO { type = InventoryItemType.vanityHair } }, null);
        slot.OnDropElement(new InventoryItemInstanceVO { item = new InventoryItemVO { type = InventoryItemType.tacticSkill } }, null);
        Assert.Equal(1, used);
    }

    [Fact]
    public void The_side_list_keeps_fitting_items_by_kind_name_descending_under_its_kinds_headline()
    {
        // A stack is a list of instances of one item, here with a single instance. Its filter is
        // derived from the type, so the two cannot disagree.
        static List<InventoryItemInstanceVO> Stack(string id, InventoryItemType type, FieldPlayerSkill[]? skills = null, FieldPlayerPosition position = FieldPlayerPosition.none) =>
            [new() { item = new InventoryItemVO { id = id, type = type, validSkills = skills, validPosition = position, filter = InventoryUtil.FilterOf(type) } }];
        var stacks = new List<List<InventoryItemInstanceVO>>
        {
            Stack("t5", InventoryItemType.tacticSkill, [FieldPlayerSkill.tacticSkill5]),
            Stack("leader", InventoryItemType.trait, [FieldPlayerSkill.traitLeader]),
            Stack("t3", InventoryItemType.tacticSkill, [FieldPlayerSkill.tacticSkill3]),
            Stack("boost", InventoryItemType.strengthBoost),
            Stack("side", InventoryItemType.sidePosition, [FieldPlayerSkill.sidePosition1], FieldPlayerPosition.leftBack),
        };
        List<InventoryItemType> kinds = [InventoryItemType.trait, InventoryItemType.tacticSkill];
        // t5 has a wanted kind but the wrong skill, leader is a trait without tacticSkill3, and
        // boost and side are of other kinds, which leaves t3.
        Assert.Equal(["t3"], InventoryLeftListMediator.Fitting(stacks, kinds, FieldPlayerPosition.none, FieldPlayerSkill.tacticSkill3).Select(s => s[0].item!.id!.oid));
        // The leader stack is of a wanted kind but is dropped, since its skill list does not hold
        // the skill asked for. The boost has a null skill list, which sets no limit, so it stays.
        Assert.Equal(["boost"], InventoryLeftListMediator.Fitting(stacks, [InventoryItemType.strengthBoost, InventoryItemType.trait], FieldPlayerPosition.none, FieldPlayerSkill.none)
            .Select(s => s[0].item!.id!.oid));
        Assert.Equal("side_inventory_headline_trait_tactic_skill", InventoryLeftListView.HeadlineKey(kinds));
    }

    /// <summary>
    /// One sprite serves as both the button's target and the background the renderer tints. The
    /// types list decides which side list kinds and which dropped items concern this renderer.
    /// </summary>
    private static FieldPlayerBoostRenderer LoneBoost()
    {
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ServerTime = 1_000_000;
        var go = new GameObject("Boost");
        var background = go.AddComponent(new UiSprite { Width = 40, Height = 40 });
        go.AddComponent(new UiCollider());
        var button = go.AddComponent(new UiButton { Target = background });
        return go.AddComponent(new FieldPlayerBoostRenderer { button = button, iconBackground = background, types = [InventoryItemType.strengthBoost] });
    }

    [Fact]
    public void A_lone_boost_runs_down_while_it_lasts_and_takes_its_state_from_the_side_lists_kinds()
    {
        var boost = LoneBoost();
        boost.Data = null;
        Assert.Equal(FieldPlayerBoostRenderer.BoostRendererState.EmptyAndReadyToBePressed, boost.state);
        Assert.True(boost.button!.IsEnabled);
        // The list's kinds overlap the renderer's own types, so it turns into a drop target and
        // takes the yellow tint. CloseList undoes this, as it does the Unusable state that follows
        // when the kinds share nothing.
        boost.checkFilterVsTypes([InventoryItemType.strengthBoost]);
        Assert.Equal(FieldPlayerBoostRenderer.BoostRendererState.EmptyAndReadyToBeDraggedOn, boost.state);
        Assert.Equal(boost.dragableYellow, boost.iconBackground!.Color);
        boost.CloseList();
        boost.checkFilterVsTypes([InventoryItemType.vanityHair]);
        Assert.Equal(FieldPlayerBoostRenderer.BoostRendererState.Unusable, boost.state);
        boost.CloseList();
        Assert.Equal(FieldPlayerBoostRenderer.BoostRendererState.EmptyAndReadyToBePressed, boost.state);
        boost.SetToUnusable(true);
        Assert.Equal(FieldPlayerBoostRenderer.BoostRendererState.Unusable, boost.state);
        boost.SetToUnusable(false);
        // The boost ends at 2,000,000 with the clock at 1,000,000, so it is still running and the
        // button is switched off.
        boost.Data = new FieldPlayerBoostVO { startTimestamp = 0, expireTimestamp = 2_000_000, item = new InventoryItemVO { id = "strength_boost_1" } };
        Assert.Equal(FieldPlayerBoostRenderer.BoostRendererState.FilledAndCoolingDown, boost.state);
        Assert.False(boost.button.IsEnabled);
        // a running boost keeps its state whatever the list shows
        boost.checkFilterVsTypes([InventoryItemType.vanityHair]);
        Assert.Equal(FieldPlayerBoostRenderer.BoostRendererState.FilledAndCoolingDown, boost.state);
        // The share left is (2,000,000 - 1,000,000) / (2,000,000 - 0) = 0.5. A boost that starts
        // and ends at 5 has no length to divide by and gives null.
        Assert.Equal(0.5f, FieldPlayerBoostRenderer.Remaining(boost.Data!, 1_000_000));
        Assert.Null(FieldPlayerBoostRenderer.Remaining(new FieldPlayerBoostVO { startTimestamp = 5, expireTimestamp = 5 }, 1));
    }

    /// <summary>
    /// Expiry alone does not free the renderer: 500,000 is past in the last two cases, yet the
    /// record without an item refuses the drop and the one with an item accepts it.
    /// </summary>
    [Theory]
    [InlineData("no boost", false, 0L, false, true)]
    [InlineData("a boost still running", true, 2_000_000L, true, false)]
    [InlineData("a record without item", true, 500_000L, false, false)]
    [InlineData("an expired boost", true, 500_000L, true, true)]
    public void A_boost_dropped_on_a_lone_boost_is_used_only_when_nothing_runs(string what, bool hasData, long expiry, bool hasItem, bool used)
    {
        var boost = LoneBoost();
        boost.Data = hasData ? new FieldPlayerBoostVO { startTimestamp = 0, expireTimestamp = expiry, item = hasItem ? new InventoryItemVO { id = "strength_boost_1" } : null } : null;
        var consumed = 0;
        boost.consumeSignal.AddListener(_ => consumed++);
        var dragged = new GameObject("Dragged");
        // The dragged object is destroyed whether or not the boost is used, so a refused drop does
        // not leave it lying on the screen.
        boost.OnDropElement(new InventoryItemInstanceVO { item = new InventoryItemVO { type = InventoryItemType.strengthBoost } }, dragged, boost.GameObject);
        boost.OnDropElement(new InventoryItemInstanceVO { item = new InventoryItemVO { type = InventoryItemType.vanityHair } }, new GameObject("Other"), boost.GameObject);
        Assert.True(used == (consumed == 1), what);
        // When no use is expected, the check above would also pass with a count of 2, so this one
        // rules out both drops being consumed.
        Assert.True(consumed <= 1, what);
        Assert.True(dragged.IsBeingDestroyed, what);
    }
}
