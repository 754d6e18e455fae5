/*
 * Tests the preparation screens by building small object trees in code, assigning fields and Data,
 * and reading back what the widgets show. Two helpers supply the input: an instance holding one
 * effect, and a preparation raising given effects by 20 each. Most checks sit on both sides of a
 * threshold, such as the value that removes a card from the list or brightens an icon. Where a
 * method takes the current time, the effects are stamped 0 and read at 0, so no decay blurs the
 * limit.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.ClubPreparation;

public sealed class ClubPreparationScreenTests
{
    public ClubPreparationScreenTests() => Engine.Reset(new FakeDeviceClock());

    /// <summary>
    /// Makes an instance with a single effect; effects not given are absent rather than zero, which
    /// several tests rely on.
    /// </summary>
    private static ClubPreparationInstanceVO Instance(ClubPreparationOption effect, float value, bool finished = true, int slots = 0)
    {
        var instance = new ClubPreparationInstanceVO { fallOffInterval = 3600000, fallOffValue = 2, isFinished = finished, slotCount = slots };
        instance.effects[effect] = new ClubPreparationOptionVO { value = value, updateTimestamp = 0 };
        return instance;
    }

    /// <summary>
    /// The order of the effects matters, since the first one added is the main effect. Without
    /// effects the properties stay empty, which gives a preparation that raises nothing.
    /// </summary>
    private static ClubPreparationVO Raising(string id, params ClubPreparationOption[] effects)
    {
        var preparation = new ClubPreparationVO { preparationId = id, loca_key = id };
        foreach (var effect in effects) preparation.properties[effect] = 20;
        return preparation;
    }

    /// <summary>
    /// The limit is 99 and belongs to the full side: 99.0 drops the card, 98.9 keeps it. Without an
    /// instance there is nothing to compare with, so all three cards are offered.
    /// </summary>
    [Theory]
    [InlineData(99.0f, false)]
    [InlineData(98.9f, true)]
    public void A_preparation_whose_main_effect_is_nearly_full_is_not_offered(float pressing, bool offered)
    {
        var catalogue = new List<ClubPreparationVO>
        {
            Raising("press", ClubPreparationOption.pressing), Raising("nothing"), Raising("rondo", ClubPreparationOption.ballPosession),
        };
        var ids = ClubPreparationListMediator.Offered(catalogue, Instance(ClubPreparationOption.pressing, pressing), 0).Select(p => p.preparationId);
        // a preparation raising nothing, and one whose main effect the instance lacks, are always offered
        Assert.Equal(offered ? ["press", "nothing", "rondo"] : ["nothing", "rondo"], ids);
        Assert.Equal(3, ClubPreparationListMediator.Offered(catalogue, null, 0).Count);
    }

    /// <summary>
    /// Puts the card and the overlay beneath the object carrying the view, so that locking can be
    /// read from the card's collider. The configured maximum of 3 slots is the limit the slot
    /// counts below are measured against.
    /// </summary>
    private static (ClubPreparationListView View, UiCollider Card, GameObject Overlay) ListHalf()
    {
        var half = new GameObject("ListHalf");
        var viewObject = new GameObject("List", half);
        var card = new GameObject("Card", viewObject).AddComponent(new UiCollider());
        var overlay = new GameObject("Overlay", viewObject);
        var view = viewObject.AddComponent(new ClubPreparationListView { inactiveOverlay = overlay, config = new ClubPreparationConfigurationVO { maxSlotCount = 3 } });
        return (view, card, overlay);
    }

    /// <summary>
    /// Locking needs both conditions: 3 of 3 slots used and the preparation finished. With 2 slots
    /// used, or with the third still running, the card stays touchable. Assigning Data afterwards
    /// must not undo the lock.
    /// </summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(2, true, true)]
    [InlineData(3, false, true)]
    public void All_slots_used_by_finished_preparations_lock_the_cards(int slots, bool finished, bool touchable)
    {
        var (view, card, overlay) = ListHalf();
        view.SetInstance(Instance(ClubPreparationOption.pressing, 40, finished, slots));
        Assert.Equal(touchable, card.Enabled);
        // the overlay then follows the list: it shows only when nothing is offered
        view.Data = [Raising("press", ClubPreparationOption.pressing)];
        Assert.False(overlay.ActiveSelf);
        Assert.Equal(touchable, card.Enabled);
        view.Data = [];
        Assert.True(overlay.ActiveSelf);
    }

    /// <summary>
    /// The limit 70 is inclusive. Rounding to two decimals is needed because 0.3 cannot be held
    /// exactly in 8 bits: 76/255 is about 0.298 and 77/255 about 0.302, and both round to 0.3.
    /// </summary>
    [Theory]
    [InlineData(70.0f, 1f)]
    [InlineData(69.9f, 0.3f)]
    public void A_tile_icon_is_bright_from_70(float value, float alpha)
    {
        var tile = new GameObject("Tile");
        var icons = Enumerable.Range(0, 6).Select(i => new GameObject("Icon" + i, tile).AddComponent(new UiWidget())).ToArray();
        var view = tile.AddComponent(new ClubPreparationPreviewView
        {
            icon1 = icons[0], icon2 = icons[1], icon3 = icons[2], icon4 = icons[3], icon5 = icons[4], icon6 = icons[5],
        });
        // pressing is the fifth icon; the others are absent and stay faded
        view.UpdateIcons(Instance(ClubPreparationOption.pressing, value), 0);
        // alpha is kept in 8 bits
        Assert.Equal([0.3f, 0.3f, 0.3f, 0.3f, alpha, 0.3f], icons.Select(i => MathF.Round(i.Alpha, 2)));
    }

    /// <summary>
    /// Without a next match the tile stays open. The match starts at 1900000; less the 100000 for
    /// the pre-match screens, 1800000 ms remain at time 0, equal to the locked interval and still
    /// open. One millisecond later 1799999 remain and the tile closes.
    /// </summary>
    [Fact]
    public void The_tile_closes_once_the_pre_match_screens_are_nearer_than_the_locked_interval()
    {
        var view = new GameObject("Tile").AddComponent(new ClubPreparationPreviewView { lockedInterval = 1800000 });
        Assert.False(view.IsClosedAt(0));
        view.nextMatch = new Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchVO { startTime = 100000 + 1800000 };
        Assert.False(view.IsClosedAt(0));
        Assert.True(view.IsClosedAt(1));
    }

    /// <summary>
    /// A start of 0.55 gives about 0.183 seconds. The -1 is only a marker in the test data for the
    /// theme's own time, which applies when the bar starts from empty.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 0.55f / 3)]
    [InlineData(0f, -1f)]
    public void A_bar_runs_in_a_third_of_its_start_and_from_empty_in_the_theme_time(float start, float seconds)
    {
        var expected = seconds < 0 ? Theme.AnimSeconds : seconds;
        Assert.Equal(expected, ClubPreparationView.AnimationSeconds(start));
        // Assert.Equal accepts two NaN values as equal, so NaN is ruled out separately.
        Assert.False(float.IsNaN(ClubPreparationView.AnimationSeconds(start)));
    }

    [Fact]
    public void The_bars_show_the_centred_cards_target_and_nothing_for_what_it_does_not_raise()
    {
        var root = new GameObject("Bars");
        var view = new ClubPreparationView();
        foreach (var effect in new[] { ClubPreparationOption.pressing, ClubPreparationOption.endurance, ClubPreparationOption.powerPlay })
        {
            view.currentSliders[effect] = new GameObject("C" + effect, root).AddComponent(new UiProgressBar());
            view.updateSliders[effect] = new GameObject("U" + effect, root).AddComponent(new UiProgressBar());
        }
        root.AddComponent(view);
        var card = new GameObject("Card").AddComponent(new ClubPreparationRenderer());
        card.Data = Raising("press", ClubPreparationOption.pressing);
        // The target bars are worked out from this card, so it is set before Draw.
        view.centeredElement = card;
        var instance = Instance(ClubPreparationOption.pressing, 55);
        // Draw is given no time, so a zero fall-off keeps the value at 55 whatever the clock says.
        instance.fallOffValue = 0;
        instance.effects[ClubPreparationOption.endurance] = new ClubPreparationOptionVO { value = 40 };
        // With false the bars hold their final values as soon as Draw returns. Pressing shows 55
        // of 100 now and 55 + 20 = 75 as its target, while endurance has a value of 40 but no
        // target, since the card does not raise it.
        view.Draw(instance, false);
        Assert.Equal(0.55f, view.currentSliders[ClubPreparationOption.pressing].Value, 4);
        Assert.Equal(0.75f, view.updateSliders[ClubPreparationOption.pressing].Value, 4);
        Assert.Equal(0f, view.updateSliders[ClubPreparationOption.endurance].Value);
        // an absent effect draws empty bars
        Assert.Equal(0f, view.currentSliders[ClubPreparationOption.powerPlay].Value);
    }

    /// <summary>
    /// The first press blocks further ones until Data is assigned again; even assigning the same
    /// object is enough to re-arm the card. The selection id is the name of the main effect, not
    /// the preparation's own id.
    /// </summary>
    [Fact]
    public void A_second_press_of_a_card_sends_one_start()
    {
        var card = new GameObject("Card").AddComponent(new ClubPreparationRenderer());
        var starts = 0;
        card.signal.AddListener(_ => starts++);
        card.Data = Raising("press", ClubPreparationOption.pressing);
        Assert.Equal("pressing", card.selectionId);
        card.OnPreparationSelect();
        card.OnPreparationSelect();
        Assert.Equal(1, starts);
        card.Data = card.Data;
        card.OnPreparationSelect();
        Assert.Equal(2, starts);
    }

    [Fact]
    public void Moving_to_an_id_maps_the_first_card_of_each_id_and_waits_for_the_cards()
    {
        var list = new GameObject("Cards");
        var select = list.AddComponent(new SelectTacticItemOnClick());
        // Cards a and c share the main effect pressing, so they compete for one key in the
        // mapping.
        foreach (var (name, effect) in new[] { ("a", ClubPreparationOption.pressing), ("b", ClubPreparationOption.endurance), ("c", ClubPreparationOption.pressing) })
            new GameObject(name, list).AddComponent(new ClubPreparationRenderer()).Data = Raising(name, effect);
        select.MoveToId("pressing");
        // The cards have not been collected yet, so the call leaves the mapping empty instead of
        // failing or storing a partial one. After CollectElements the same call fills it: pressing
        // maps to 0 and endurance to 1, and card c at index 2 does not replace the earlier
        // pressing entry.
        Assert.Empty(select.listMapping);
        select.CollectElements();
        select.MoveToId("pressing");
        Assert.Equal(new Dictionary<string, int> { ["pressing"] = 0, ["endurance"] = 1 }, select.listMapping);
    }
}
