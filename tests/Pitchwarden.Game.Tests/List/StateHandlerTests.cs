/*
 * Tests the small handlers that answer one yes or no question about a player, and the components
 * that turn the answers into icons and row markers. The handler cases are a table of key, player
 * and answer, matched with a table of factories under the same keys. The status cell is then
 * checked for the icons it shows, for their order and for an injury that runs out. The last test
 * swaps which handler is active in the rows of a list. Start has to come first in a test, since
 * engine and clock are static.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.List;

public class StateHandlerTests
{
    /// <summary>
    /// The clock is returned so that a test can move time on; the injuries below take their end
    /// from the current game time, so they must be made after this call.
    /// </summary>
    private static FakeDeviceClock Start()
    {
        var clock = new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        Engine.Reset(clock);
        Engine.Renderer = new NullRenderer(1280, 720);
        return clock;
    }

    /// <summary>
    /// A negative offset gives an injury that is already over. The duration is one day in
    /// milliseconds, whatever the offset.
    /// </summary>
    private static InjuryVO Injury(long fromNowMs) => new() { endTime = GameTimer.Now + fromNowMs, duration = 86_400_000 };

    /// <summary>
    /// What matters is how many matches are still suspended: a red card with none counts as no card
    /// in the cases below.
    /// </summary>
    private static List<CardVO> Card(CardTypes type, int suspended) =>
        [new CardVO { cardType = type, suspendedMatches = Enumerable.Range(0, suspended).Select(_ => new MatchVO()).ToList() }];

    /// <summary>
    /// Makes four slots, each at the place its index names, and fills those listed with a role
    /// skill and an item. With one active slot, a role in slot 0 is answered with no and one in
    /// slot 2 with yes.
    /// </summary>
    private static FieldPlayerVO Slots(int active, params int[] roleSlots)
    {
        var slots = Enumerable.Range(0, 4).Select(i => new FieldPlayerSkillVo { index = i }).ToList();
        foreach (var i in roleSlots) { slots[i].type = FieldPlayerSkill.tacticSkill8; slots[i].item = new Mvcs.Inventory.Model.Vo.InventoryItemVO(); }
        return new FieldPlayerVO { activeSkillSlots = active, skillSlots = slots };
    }

    /// <summary>
    /// The table is built outside the test body, before Start, so no case may depend on the clock.
    /// The contract cases turn on the distance to maxAge: at 31 of 33 there is no extension, at 30
    /// of 33 the contract expires. The freshness limit is 4.0, which itself counts as fresh. A
    /// player on the bench is not in the lineup, and a transfer lockdown makes even a sellable
    /// player not sellable.
    /// </summary>
    public static TheoryData<string, FieldPlayerVO, bool> Cases => new()
    {
        { "no_contract_extension", new FieldPlayerVO { age = 31, maxAge = 33, contractRemainingDuration = 1 }, true },
        { "contract_expires", new FieldPlayerVO { age = 31, maxAge = 33, contractRemainingDuration = 1 }, false },
        { "contract_expires", new FieldPlayerVO { age = 30, maxAge = 33, contractRemainingDuration = 1 }, true },
        { "is_not_fresh", new FieldPlayerVO { freshnes = 3.9f }, true },
        { "is_not_fresh", new FieldPlayerVO { freshnes = 4.0f }, false },
        { "is_on_bench", new FieldPlayerVO { position = FieldPlayerPosition.bench }, true },
        { "is_in_lineup", new FieldPlayerVO { position = FieldPlayerPosition.bench }, false },
        { "is_in_lineup", new FieldPlayerVO { position = FieldPlayerPosition.striker }, true },
        { "is_not_in_lineup_nor_bench", new FieldPlayerVO(), true },
        { "is_not_sellable", new FieldPlayerVO { isSellable = true, transferLockdown = 1 }, true },
        { "is_not_sellable", new FieldPlayerVO { isSellable = true }, false },
        { "has_yellow_red_card", new FieldPlayerVO { receivedCards = Card(CardTypes.yellowRed, 1) }, true },
        { "has_red_card", new FieldPlayerVO { receivedCards = Card(CardTypes.red, 0) }, false },
        { "has_role", Slots(1, 0), false },
        { "has_role", Slots(1, 2), true },
        { "has_role", new FieldPlayerVO { role = FieldPlayerRole.FreeKick }, true },
    };

    /// <summary>
    /// Factories instead of handlers, because each case needs a new component for its own object. A
    /// key used in the cases but missing here makes the lookup throw.
    /// </summary>
    private static readonly Dictionary<string, Func<AbstractStateHandler>> Handlers = new()
    {
        ["no_contract_extension"] = () => new NoContractExtensionHandler(),
        ["contract_expires"] = () => new ContractExpiresHandler(),
        ["is_not_fresh"] = () => new IsNotFreshStateHandler(),
        ["is_on_bench"] = () => new IsOnBenchStateHandler(),
        ["is_in_lineup"] = () => new IsInLineupStateHandler(),
        ["is_not_in_lineup_nor_bench"] = () => new IsNotInLineupNorBenchStateHandler(),
        ["is_not_sellable"] = () => new IsNotSellableHandler(),
        ["has_yellow_red_card"] = () => new HasCardStateHandler { cardType = CardTypes.yellowRed },
        ["has_red_card"] = () => new HasCardStateHandler { cardType = CardTypes.red },
        ["has_role"] = () => new HasRoleStateHandler(),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void HandlersAnswerTheirQuestionUnderTheirKey(string key, FieldPlayerVO player, bool expected)
    {
        Start();
        var handler = new GameObject("H").AddComponent(Handlers[key]());
        Assert.Equal(key, handler.LokyKey);
        Assert.Equal(expected, handler.hasState(player));
    }

    /// <summary>
    /// One frame runs before the cell is handed out, so that it has started before it gets a
    /// player.
    /// </summary>
    private static FieldPlayerStatusRenderer StatusCell()
    {
        var go = FieldPlayerColumnTemplates.Status.Instantiate(UiFactory.CreateRoot().GameObject);
        Engine.RunFrames(1);
        return go.GetComponent<FieldPlayerStatusRenderer>()!;
    }

    [Fact]
    public void StatusIconsComeInOrderAndTheYellowCardOnlyCounts()
    {
        Start();
        var cell = StatusCell();
        // Sellable, far from maxAge and with contract left: these values keep other icons away, so
        // the lists hold just card and injury. This injury ended a second ago and must not show.
        cell.Data = new FieldPlayerVO { isSellable = true, maxAge = 40, contractRemainingDuration = 3, receivedCards = Card(CardTypes.red, 1), injury = Injury(-1000) };
        Assert.Equal(["CardRed"], cell.ActiveStates);
        Assert.True(cell.spriteSingle!.Enabled);
        Assert.Equal("CardRed", cell.spriteSingle.SpriteName);

        cell.Data = new FieldPlayerVO { isSellable = true, maxAge = 40, contractRemainingDuration = 3, receivedCards = Card(CardTypes.red, 1), injury = Injury(60_000) };
        Assert.Equal(["CardRed", "Cross"], cell.ActiveStates);
        // One state uses the single sprite. With two the single one is switched off and the
        // container with the pair takes over, card before injury.
        Assert.False(cell.spriteSingle.Enabled);
        Assert.True(cell.doubleSpriteContainer!.ActiveSelf);
        Assert.Equal(["CardRed", "Cross"], cell.spriteDouble.Select(s => s.SpriteName));

        // A yellow card has no icon here but still raises the count, so the count can be higher
        // than the number of icons.
        cell.Data = new FieldPlayerVO { isSellable = true, maxAge = 40, contractRemainingDuration = 3, receivedCards = Card(CardTypes.yellow, 1) };
        Assert.Empty(cell.ActiveStates);
        Assert.Equal(1, cell.StatusCount);
    }

    [Fact]
    public void AnInjuredPlayersIconGoesInTheFrameAfterTheInjuryEnds()
    {
        var clock = Start();
        var cell = StatusCell();
        cell.Data = new FieldPlayerVO { isSellable = true, maxAge = 40, contractRemainingDuration = 3, injury = Injury(100) };
        Assert.Equal(["Cross"], cell.ActiveStates);
        // A frame of 50 ms is still within the 100 ms of the injury, so the icon has to stay.
        Engine.RunFrames(1, 0.05f);
        Assert.Equal(["Cross"], cell.ActiveStates);
        // Now the end has passed. Nobody sets Data again, so the cell must notice this by itself
        // while frames run.
        clock.Advance(TimeSpan.FromMilliseconds(200));
        Engine.RunFrames(2, 0.05f);
        Assert.Empty(cell.ActiveStates);
    }

    [Fact]
    public void TheHandlerSwitcherAlternatesWhichStateTheRowMarkerShows()
    {
        Start();
        var root = UiFactory.CreateRoot();
        var rowTemplate = new SceneTemplate("Row", parent =>
        {
            var row = new GameObject("Row", parent);
            UiTransform.Of(row);
            row.AddComponent(new UiWidget());
            // Both handlers sit on the row and the marker follows the one that is enabled, so
            // exactly one of them should be on at a time.
            row.AddComponent(new IsInLineupStateHandler());
            row.AddComponent(new IsNotFreshStateHandler());
            new GameObject("Marker", row);
            row.AddComponent(new FieldPlayerListStateRenderer { inLineupIndicator = row.Find("Marker") });
            return row;
        });
        var viewObject = UiFactory.Group(root.GameObject, "Players");
        // Components are named by their full type name. Freshness starts switched off, so the
        // markers first show who is in the lineup.
        var view = viewObject.AddComponent(new TestListView { listElementTemplate = rowTemplate, disabledComponents = [typeof(IsNotFreshStateHandler).FullName!] });
        var grid = UiFactory.Grid(viewObject, "Rows", 100, 20);
        grid.GameObject.AddComponent(new UIFieldPlayerList { instantiateElementsViaRoutine = false });
        var selector = viewObject.AddComponent(new CustomStateHandlerSelector
        {
            listView = view,
            activateStateHandlerNames = [typeof(IsNotFreshStateHandler).FullName!],
            deactivateStateHandlerNames = [typeof(IsInLineupStateHandler).FullName!],
            swap = true,
        });
        // The two players answer the two questions in opposite ways: the striker is fresh, the
        // other is tired and not in the lineup. Each switch therefore turns both markers round.
        view.Data = [new FieldPlayerVO { position = FieldPlayerPosition.striker, freshnes = 8 }, new FieldPlayerVO { freshnes = 2 }];
        Engine.RunFrames(2);
        bool[] Markers() => view.list!.Rows.Select(r => r.Find("Marker")!.ActiveSelf).ToArray();
        Assert.Equal([true, false], Markers());
        selector.OnSwitch();
        Assert.Equal([false, true], Markers());
        // With swap set, each switch exchanges the two name lists, so a second one leads back to
        // the start.
        selector.OnSwitch();
        Assert.Equal([true, false], Markers());
        // Without a list view to act on, the switch throws instead of doing nothing.
        Assert.Throws<InvalidOperationException>(() => new GameObject("Lonely").AddComponent(new CustomStateHandlerSelector()).OnSwitch());
    }

    private sealed class TestListView : ListView<FieldPlayerVO>;
}
