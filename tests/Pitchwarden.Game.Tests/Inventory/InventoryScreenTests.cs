/*
 * Tests the decisions behind the inventory screens, mostly through static methods that take plain
 * values and need no scene. The two drop table tests build a small scene with Table and drive it
 * by calling the view's handlers and running engine frames. There OpenBoosterPack locks the table
 * and deals the cards over time, the accept button appears once the last card is turned, and
 * accepting raises the signal and unlocks the table. A refused opening skips the cards and goes
 * straight to unlocking. The engine is shared between tests, so Table resets it before creating
 * objects.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Inventory;

/// <summary>The inventory screens' rules: tab order, row order, icon pictures, the shop's amount, the shelf and the table's timeline.</summary>
public sealed class InventoryScreenTests
{
    /// <summary>
    /// Without a configuration the built-in order applies. In the last case skill is listed with 7
    /// and 1, and the 1 counts, which puts it before boost with 3. The fieldPlayer entry gets no
    /// tab although its 0 is the smallest number, and tabs that are not listed follow in the
    /// built-in order.
    /// </summary>
    [Theory]
    [InlineData(null, "boost,skill,vanityClubLogo,vanityClubColor,vanityJersey,vanityHair,vanityBeard,vanityTattoo,vanityStadium")]
    [InlineData("vanityStadium:0,skill:5,boost:9", "vanityStadium,skill,boost,vanityClubLogo,vanityClubColor,vanityJersey,vanityHair,vanityBeard,vanityTattoo")]
    [InlineData("skill:7,boost:3,skill:1,fieldPlayer:0", "skill,boost,vanityClubLogo,vanityClubColor,vanityJersey,vanityHair,vanityBeard,vanityTattoo,vanityStadium")]
    public void Tabs_follow_the_smallest_configured_sorting_unlisted_last_and_never_for_player_cards(string? order, string expected)
    {
        // Turns "skill:5" into one sorting entry. A null order passes through as a null list,
        // which is the unconfigured case.
        var entries = order?.Split(',').Select(e => e.Split(':'))
            .Select(p => new InventoryItemFilterSorting { inventoryItemType = Enum.Parse<InventoryItemFilter>(p[0]), sorting = int.Parse(p[1]) }).ToList();
        Assert.Equal(expected, string.Join(",", UIInventoryTabNavi.Categories(entries)));
    }

    [Fact]
    public void Rows_go_by_their_item_ids_and_empty_groups_last()
    {
        // A null id stands for a group without instances, which has no item id to compare.
        static List<InventoryItemInstanceVO> Group(string? id) => id == null ? [] : [new() { item = new InventoryItemVO { id = id } }];
        var groups = new List<List<InventoryItemInstanceVO>> { Group(null), Group("tattoo_3"), Group("hair_afro"), Group("beard_full") };
        InventoryItemListView.Sort(groups);
        Assert.Equal(["beard_full", "hair_afro", "tattoo_3", null], groups.Select(g => g.FirstOrDefault()?.item?.id?.oid));
    }

    /// <summary>
    /// Boosts take the picture named by their asset and tactic skills the one named by their id,
    /// while side positions and legends use a fixed picture and tell the position in the label. A
    /// boost without a position has no label, but a legend without one still gets the "none" label.
    /// For stadium parts the trailing number of the id is carried over: stadium_part_4 gives
    /// StadiumSkinPart4, and an id without a number gives no suffix. Hair 31 and hair 23 both show
    /// picture 23.
    /// </summary>
    [Theory]
    [InlineData(InventoryItemType.strengthBoost, "strength_boost_1", "StrengthBoost", FieldPlayerPosition.none, "Skills/StrengthBoost", null)]
    [InlineData(InventoryItemType.experienceBoost, "x", "ExperienceBoost", FieldPlayerPosition.none, "Skills/ExperienceBoost", null)]
    [InlineData(InventoryItemType.experienceBoost, "x", "ExperienceBoost", FieldPlayerPosition.leftBack, "Skills/ExperienceBoost", "property_fieldplayer_position_left_back_short")]
    [InlineData(InventoryItemType.tacticSkill, "tacticSkill5", "", FieldPlayerPosition.none, "Skills/tacticSkill5", null)]
    [InlineData(InventoryItemType.sidePosition, "sidePosition_striker", "", FieldPlayerPosition.striker, "Skills/side_position", "property_fieldplayer_position_striker_short")]
    [InlineData(InventoryItemType.legend, "legend_x", "", FieldPlayerPosition.none, "Skills/legend", "property_fieldplayer_position_none_short")]
    [InlineData(InventoryItemType.vanityHair, "vanity_hair_31", "", FieldPlayerPosition.none, "Vanity/vanity_hair_23", null)]
    [InlineData(InventoryItemType.vanityHair, "vanity_hair_23", "", FieldPlayerPosition.none, "Vanity/vanity_hair_23", null)]
    [InlineData(InventoryItemType.vanityTattoo, "tattoo_3", "", FieldPlayerPosition.none, "Vanity/tattoo_3", null)]
    [InlineData(InventoryItemType.vanityStadium, "stadium_part_4", "", FieldPlayerPosition.none, "Vanity/StadiumSkinPart4", null)]
    [InlineData(InventoryItemType.vanityStadium, "building_skin_stadium_arena", "", FieldPlayerPosition.none, "Vanity/StadiumSkinPart", null)]
    [InlineData(InventoryItemType.vanityClubLogo, "club_logo_2", "", FieldPlayerPosition.none, "Vanity/vanity_clublogo_1", null)]
    [InlineData(InventoryItemType.potentialIncrease, "p", "", FieldPlayerPosition.none, "Skills/potential_increase", null)]
    public void An_items_picture_and_position_label_follow_its_kind(InventoryItemType type, string id, string asset, FieldPlayerPosition position, string path, string? label)
    {
        var item = new InventoryItemVO { id = id, type = type, asset = asset, validPosition = position };
        Assert.Equal(path, InventoryItemIconRenderer.PicturePath(item));
        Assert.Equal(label, InventoryItemIconRenderer.PositionLabelKey(item));
    }

    /// <summary>
    /// Picture names are put together from item ids and assets, so they can hold unexpected text.
    /// Letters, digits, underscores and a folder slash pass in these cases, whereas dots leading
    /// upwards, a space or an empty name are turned down.
    /// </summary>
    [Theory]
    [InlineData("Skills/legend", true)]
    [InlineData("Vanity/vanity_hair_23", true)]
    [InlineData("../secret", false)]
    [InlineData("Skills/a b", false)]
    [InlineData("", false)]
    public void Only_plain_picture_names_reach_the_atlas(string name, bool safe) => Assert.Equal(safe, ItemIcons.IsSafeName(name));

    /// <summary>
    /// The slider runs from 0 to 1 in nine steps, and the amount is one more than the steps taken:
    /// 4/9 gives 5 and the far end gives 10. Ninths have no exact float form, so the middle cases
    /// also guard the rounding.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(4f / 9f, 5)]
    [InlineData(8f / 9f, 9)]
    [InlineData(1f, 10)]
    public void The_slider_chooses_one_to_ten_packs(float value, int amount) => Assert.Equal(amount, BoosterPackShopView.Amount(value));

    [Fact]
    public void The_shop_offers_the_first_active_pack_and_the_shelf_groups_packs_by_kind()
    {
        var silver = new BoosterPackVO { id = "default_silver", type = BoosterPackType.default_silver };
        var gold = new BoosterPackVO { id = "default_gold", type = BoosterPackType.default_gold, active = true };
        var black = new BoosterPackVO { id = "default_black", type = BoosterPackType.default_black, active = true };
        // Silver comes first but is not active, and black is active but comes later, so gold
        // proves both halves of the rule.
        Assert.Same(gold, BoosterPackShopMediator.Offer([silver, gold, black]));
        // The null entry mirrors an inventory record with a null pack; the shelf has to pass over
        // it.
        var inventory = new InventoryVO
        {
            packs = [new() { id = "1", boosterPack = gold }, new() { id = "2", boosterPack = silver }, new() { id = "3", boosterPack = gold }, null],
        };
        var shelf = Mvcs.Inventory.View.BoosterPackListMediator.ByType(inventory);
        Assert.Equal(["1", "3"], shelf[BoosterPackType.default_gold].Select(p => p.id!.oid));
        Assert.Single(shelf[BoosterPackType.default_silver]);
        // A kind the player does not hold has no key at all, so callers must look it up with care
        // instead of expecting an empty list.
        Assert.False(shelf.ContainsKey(BoosterPackType.default_black));
    }

    /// <summary>
    /// Builds the smallest table the view can work on and hands out the parent of the dealt cards,
    /// so tests can count and turn them.
    /// </summary>
    private static BoosterPackDropView Table(out GameObject root)
    {
        // Must come before the first GameObject, since the scene and the clock are shared state
        // that an earlier test may have left behind. The fake clock lets time advance by frames
        // instead of real waiting.
        Engine.Reset(new FakeDeviceClock());
        var table = new GameObject("Table");
        root = new GameObject("Cards", table);
        var cover = new GameObject("Cover", table);
        var accept = new GameObject("Accept", table).AddComponent(new UiButton());
        // Both templates use the same bare card, because turning is the one card behaviour these
        // tests need.
        static GameObject Card(GameObject parent)
        {
            var card = new GameObject("Card", parent);
            card.AddComponent(new InventoryItemRotate());
            return card;
        }
        var hint = new GameObject("Hint", table);
        return table.AddComponent(new BoosterPackDropView { root = root, cover = cover, dropHint = hint, acceptBoosterPackButton = accept, itemCardTemplate = Card, rejectedItemCardTemplate = Card });
    }

    [Fact]
    public void Cards_come_half_a_second_apart_and_accepting_waits_for_every_card_to_be_turned()
    {
        var view = Table(out var root);
        var accepted = 0;
        view.boosterPackAcceptSignal.AddListener(() => accepted++);
        var pack = new BoosterPackInstanceVO { id = "p" };
        // Three drops and two rejected items make five cards, and accepting must wait for both
        // sorts.
        view.OpenBoosterPack(pack, [new() { item = new InventoryItemVO { id = "a" } }, new() { item = new InventoryItemVO { id = "b" } }, new() { item = new InventoryItemVO { id = "c" } }],
            [new RejectedInventoryItemVO { currency2 = 5 }, new RejectedInventoryItemVO { currency2 = 5 }]);
        Assert.True(view.locked);
        Assert.True(view.cover!.ActiveSelf);
        // the drop text would show between the dealt cards
        Assert.False(view.dropHint!.ActiveSelf);
        var counts = new List<int>();
        // Each round counts after its first frame and then runs 30 more to get past the pause, so
        // the counts climb by one. Cards dealt together or late would break the sequence.
        for (var i = 0; i < 5; i++)
        {
            Engine.RunFrames(1);
            counts.Add(root.Children.Count);
            Engine.RunFrames(30);
        }
        Assert.Equal([1, 2, 3, 4, 5], counts);
        var cards = root.Children.ToList();
        // A later card is laid to the right of the one before it.
        Assert.True(UiTransform.Of(cards[1]).LocalPosition.X > UiTransform.Of(cards[0]).LocalPosition.X);
        // Turns four of the five cards, leaving one so that the table is still waiting.
        for (var i = 0; i < 4; i++) cards[i].GetComponent<InventoryItemRotate>()!.OnCLick();
        // a second tap on a turned card counts nothing
        cards[0].GetComponent<InventoryItemRotate>()!.OnCLick();
        // Calls the handler directly although the button is hidden, which shows that the handler
        // checks the cards itself and does not rely on the button's visibility.
        view.OnAcceptBoosterPackButtonClick();
        Assert.Equal(0, accepted);
        Assert.False(view.acceptBoosterPackButton!.GameObject.ActiveSelf);
        // The fifth card is the last one missing. Had the second tap on the first card been
        // counted, the button would have shown before this.
        cards[4].GetComponent<InventoryItemRotate>()!.OnCLick();
        Assert.True(view.acceptBoosterPackButton.GameObject.ActiveSelf);
        view.OnAcceptBoosterPackButtonClick();
        Assert.Equal(1, accepted);
        Assert.False(view.locked);
        Assert.True(view.dropHint.ActiveSelf);
        // Destruction is checked after a frame has run, and a card still listed under the root
        // passes as long as it is marked destroyed.
        Engine.RunFrames(1);
        Assert.DoesNotContain(root.Children, c => !c.IsDestroyed);
    }

    [Fact]
    public void A_refused_opening_unlocks_the_table_once_its_dialog_is_gone()
    {
        var view = Table(out _);
        // Plays the copy of the pack that was dropped on the table; the view takes it over and has
        // to remove it when the opening fails.
        var dropped = new GameObject("Copy");
        var pack = new BoosterPackInstanceVO { id = "p" };
        view.OnDropElement(pack, dropped);
        Assert.Same(pack, view.instance);
        // no dialog can be shown here, so the table opens again at once
        view.OpenShowBoosterPackOpeningFailedError();
        Assert.False(view.locked);
        Assert.True(view.dropHint!.ActiveSelf);
        // Lets the engine carry out the removal before the copy is inspected.
        Engine.RunFrames(1);
        Assert.True(dropped.IsDestroyed);
    }

    /// <summary>
    /// Level and parts are judged apart and joined in the description key. A level equal to the
    /// minimum is enough, as 10 against 10 shows, and the level is added to the text just when it
    /// falls short. A skin that is already worn gets the "used" button, which stays disabled
    /// although nothing is missing.
    /// </summary>
    [Theory]
    [InlineData(3, 10, false, false, "building_skin_insufficient_level_and_insufficient_parts", true, "stadium_apply_button_disabled", false)]
    [InlineData(3, 10, true, false, "building_skin_insufficient_level_and_sufficient_parts", true, "stadium_apply_button_disabled", false)]
    [InlineData(10, 10, false, false, "building_skin_sufficient_level_and_insufficient_parts", false, "stadium_apply_button_disabled", false)]
    [InlineData(12, 10, true, true, "building_skin_sufficient_level_and_sufficient_parts", false, "stadium_apply_button_used", false)]
    [InlineData(12, 10, true, false, "building_skin_sufficient_level_and_sufficient_parts", false, "stadium_apply_button_enabled", true)]
    public void A_skin_row_says_what_is_missing_and_applies_only_when_nothing_is(int level, int min, bool parts, bool worn, string description, bool withLevel, string button, bool enabled) =>
        Assert.Equal((description, withLevel, button, enabled), BuildingSkinListElementRenderer.State(level, min, parts, worn));
}
