/*
 * Drives the lineup screen's views, renderers and mediators headless and checks which signals they
 * raise. The constructor, which xUnit runs afresh for each test, resets the engine on a fake clock
 * and builds the UI root that the helpers hang their objects on. A test typically hands its data
 * to a view through Data, then calls OnDropElement or dispatches a view signal in place of a real
 * gesture. Listeners write what they hear to lists, so comparing a whole list catches extra,
 * missing and misordered signals alike.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.StateUtil;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Lineup;

/// <summary>The lineup screen's drop targets and choosers, headless: every gesture is one signal, nothing else.</summary>
public sealed class LineupScreenViewTests : IDisposable
{
    /// <summary>
    /// Sits on the pitch object beside the slots view and keeps the requested messages in order, so
    /// a test can compare their texts with no dialog built.
    /// </summary>
    private sealed class RecordingFactory : UiMessageFactory
    {
        public readonly List<string> Shown = new();

        public override AbstractUiMessage? ShowInfoMessage(string infoMessage, MenuLinkOptions option, string? headline, Action? callback)
        {
            Shown.Add(infoMessage);
            return null;
        }
    }

    private readonly ClubVO _club = new() { id = "club1", name = "Own" };
    private readonly GameObject _ui;

    public LineupScreenViewTests()
    {
        // Order matters: the engine must be fresh before the first GameObject is made, and the
        // static GameTimer must drop an earlier test's clock state before anything reads Now.
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ResetClock();
        _ui = new GameObject("UI");
        _ui.AddComponent(new UiRoot());
    }

    public void Dispose() => Engine.Shutdown();

    /// <summary>
    /// The name doubles as id, so names within one lineup must differ. Skill slots and position
    /// values are left unset; a test that needs them adds them itself.
    /// </summary>
    private FieldPlayerVO Player(string name, FieldPlayerPosition position = FieldPlayerPosition.none) =>
        new() { id = name, lastName = name, club = _club, position = position, strength = 50 };

    /// <summary>
    /// The first places, as many as filled says, hold players P0, P1 and so on; the others and the
    /// five bench places stay null. Place k lies at x = k / 5 - 1, so k = 0, 5 and 10 give -1, 0
    /// and 1, and no two places share a point.
    /// </summary>
    private LineupVO Lineup(int filled)
    {
        var lineup = new LineupVO { club = _club, slots = new LineupSlotVO?[11], bench = new List<FieldPlayerVO?>(new FieldPlayerVO?[5]) };
        for (var k = 0; k < 11; k++)
            lineup.slots[k] = new LineupSlotVO
            {
                formationSlot = new FormationPositionVO { position = new Vector2(k / 5f - 1, k / 11f), fieldPlayerPosition = FieldPlayerPosition.centerMidfielder },
                fieldPlayer = k < filled ? Player("P" + k, FieldPlayerPosition.centerMidfielder) : null,
            };
        return lineup;
    }

    /// <summary>
    /// Listeners are attached before Data is set, because drawing a lineup can itself raise a
    /// removal, as it does for an injured player. The injury handler goes into a child object
    /// before the view is added.
    /// </summary>
    private (LineupSlotsView view, List<(string, int)> adds, List<(string, int)> removes, RecordingFactory factory) Pitch(LineupVO lineup, bool injuryHandler = false)
    {
        var pitch = new GameObject("Pitch", _ui);
        pitch.AddComponent(new UiWidget { Width = 600, Height = 400 });
        if (injuryHandler) new GameObject("States", pitch).AddComponent(new IsInjuredStateHandler());
        var factory = pitch.AddComponent(new RecordingFactory());
        var view = pitch.AddComponent(new LineupSlotsView { portraitTemplate = LineupScreens.Portrait, slotTemplate = LineupScreens.Slot });
        var adds = new List<(string, int)>();
        var removes = new List<(string, int)>();
        view.addFieldPlayerToSlotSignal.AddListener((p, slot, _) => adds.Add((p.lastName!, slot)));
        view.removeFieldPlayerToSlotSignal.AddListener((p, slot, _) => removes.Add((p.lastName!, slot)));
        view.Data = lineup;
        return (view, adds, removes, factory);
    }

    /// <summary>
    /// Finds a place by the id of its slot component, not by its index in uiSlots. Call it after
    /// Data is set; Single throws if no place, or more than one, has that id.
    /// </summary>
    private static GameObject PlaceOf(LineupSlotsView view, int slot) =>
        view.uiSlots!.Select(s => s.GetComponentInChildren<UiFieldPlayerSlot>()!).Single(m => m.id == slot).GameObject;

    /// <summary>
    /// Makes the portrait a drag carries. It hangs on the UI root, so its parent tells the view
    /// nothing about the place the player came from.
    /// </summary>
    private GameObject Element(FieldPlayerVO player)
    {
        var element = LineupScreens.Portrait.Instantiate(_ui);
        LineupPlayers.Show(element, player);
        return element;
    }

    /// <summary>
    /// The anchor fraction is (x + 1) / 2 and the left offset is minus that share of the width: x =
    /// 0 on a width of 84 gives 0.5, -42 and 42. At either edge the card therefore stays inside the
    /// pitch. Height uses y directly: 0.25 of 100 gives -25 and 75.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0, 84)]
    [InlineData(0f, 0.5f, -42, 42)]
    [InlineData(1f, 1f, -84, 0)]
    public void A_place_is_anchored_from_its_formation_point(float x, float fraction, int left, int right)
    {
        var a = LineupSlotsView.SlotAnchors(new Vector2(x, 0.25f), new Vector2(84, 100));
        Assert.Equal((fraction, left, right), (a.f, a.left, a.right));
        Assert.Equal((-25, 75), (a.bottom, a.top));
    }

    [Fact]
    public void A_card_on_the_pitch_shows_the_strength_the_lineup_counts_for_its_place_and_the_bench_his_best()
    {
        var lineup = Lineup(11);
        // Place 4 wants a central midfielder, for which he has 40; the form boost of 2 makes 42,
        // although his strength field says 58.
        var played = lineup.slots![4]!.fieldPlayer!;
        played.strength = 58;
        played.formBoost = 2;
        played.positionValues = new Dictionary<FieldPlayerPosition, byte> { [FieldPlayerPosition.centerMidfielder] = 40, [FieldPlayerPosition.striker] = 58 };
        // a record without the place's value keeps his strength
        lineup.slots[5]!.fieldPlayer!.positionValues = new Dictionary<FieldPlayerPosition, byte> { [FieldPlayerPosition.striker] = 30 };
        var (view, _, _, _) = Pitch(lineup);
        string Card(int slot) => LineupPlayers.PortraitIn(PlaceOf(view, slot))!.GetComponent<FieldPlayerPortraitCard>()!.strengthLabel!.Text;

        Assert.Equal("42", Card(4));
        Assert.Equal("50", Card(5));
        // off the pitch (bench, list) the card shows his best strength
        var element = Element(played);
        // The form boost is not added here, so 58 is expected and not 60.
        Assert.Equal("58", element.GetComponent<FieldPlayerPortraitCard>()!.strengthLabel!.Text);
    }

    [Fact]
    public void A_slot_player_dropped_on_an_occupied_place_swaps_occupant_first()
    {
        var lineup = Lineup(11);
        var (view, adds, _, _) = Pitch(lineup);
        var dragged = lineup.slots![3]!.fieldPlayer!;
        // P7 must be signalled to place 3 before P3 is signalled to place 7; the list comparison
        // fails if the order is reversed.
        view.OnDropElement(dragged, Element(dragged), PlaceOf(view, 7));
        Assert.Equal([("P7", 3), ("P3", 7)], adds);
    }

    [Fact]
    public void A_list_player_dropped_on_an_occupied_place_raises_only_his_own_assignment()
    {
        var (view, adds, removes, _) = Pitch(Lineup(11));
        var newcomer = Player("New");
        // The newcomer holds no place that P7 could take over, so there is no swap, and P7 is not
        // reported as removed either.
        view.OnDropElement(newcomer, Element(newcomer), PlaceOf(view, 7));
        Assert.Equal([("New", 7)], adds);
        Assert.Empty(removes);
    }

    [Fact]
    public void Dropped_beside_every_place_only_a_slot_player_leaves()
    {
        var lineup = Lineup(11);
        var (view, adds, removes, _) = Pitch(lineup);
        var stranger = Player("Stranger");
        // The target is the pitch object itself, so no place is hit. The stranger has no place to
        // leave; P2 is later reported with place 2, the one he came from.
        view.OnDropElement(stranger, Element(stranger), view.GameObject);
        Assert.Empty(removes);
        view.OnDropElement(lineup.slots![2]!.fieldPlayer!, Element(lineup.slots[2]!.fieldPlayer!), view.GameObject);
        Assert.Equal([("P2", 2)], removes);
        Assert.Empty(adds);
    }

    [Fact]
    public void An_injured_player_is_refused_with_the_dialog_and_taken_out_once_when_shown()
    {
        var lineup = Lineup(11);
        var hurt = Player("Hurt");
        hurt.injury = new InjuryVO { endTime = GameTimer.Now + 1_000_000 };
        var (view, adds, removes, factory) = Pitch(lineup, injuryHandler: true);
        var element = Element(hurt);
        view.OnDropElement(hurt, element, PlaceOf(view, 4));
        // One frame runs before the checks, so that a destruction left to the frame loop has been
        // carried out.
        Engine.RunFrames(1);
        Assert.Empty(adds);
        Assert.True(element.IsDestroyed);
        // Format can return null, and then the key itself is the expected message, so the test
        // does not depend on loaded texts.
        var key = "info_invalid_lineup_state_is_injured_template";
        Assert.Equal([Pitchwarden.Game.Util.Localization.Format(key, "Hurt") ?? key], factory.Shown);

        // on the pitch already: one removal, and redraws after a refused save do not ask again
        lineup.slots![5]!.fieldPlayer = hurt;
        view.Data = lineup;
        view.Data = lineup;
        // The list has been collecting from the start, so a single entry also shows that the
        // refused drop on place 4 raised no removal.
        Assert.Equal([("Hurt", 5)], removes);
    }

    /// <summary>
    /// Containers are added to benchSlots in bench order, so the list index is the bench index a
    /// signal reports. The list is complete before the view is attached and given Data.
    /// </summary>
    private BenchView Bench(LineupVO lineup)
    {
        var bench = new GameObject("Bench", _ui);
        var view = new BenchView { portraitTemplate = LineupScreens.Portrait };
        for (var i = 0; i < 5; i++)
        {
            var place = new GameObject("Place" + i, bench);
            place.AddComponent(new UiWidget { Width = 80, Height = 90 });
            view.benchSlots.Add(place.AddComponent(new UiDragDropContainer()));
        }
        bench.AddComponent(view);
        view.Data = lineup;
        return view;
    }

    [Fact]
    public void A_drop_on_the_portrait_of_bench_place_two_asks_for_place_two()
    {
        var lineup = Lineup(11);
        lineup.bench![2] = Player("Sub", FieldPlayerPosition.bench);
        var view = Bench(lineup);
        var portrait = LineupPlayers.PortraitIn(view.benchSlots[2].GameObject)!;
        var asked = new List<int>();
        view.addPlayerToBenchSignal.AddListener((_, i) => asked.Add(i));
        var incoming = lineup.slots![0]!.fieldPlayer!;
        var element = Element(incoming);
        // The place now holds two portraits. The view has to remove the substitute's one and work
        // out index 2 from a target nested in the place, not from the place itself.
        element.SetParent(view.benchSlots[2].GameObject);
        view.OnDropElement(incoming, element, portrait);
        Engine.RunFrames(1);
        Assert.Equal([2], asked);
        Assert.True(portrait.IsDestroyed);
    }

    /// <summary>
    /// With two active slots, indices 0 and 1 count. An item at index 2 is carried by the player
    /// but does not entitle him to the role.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    // the slot at the active count is not active any more
    [InlineData(2, false)]
    public void A_role_needs_its_item_in_an_active_skill_slot(int itemIndex, bool given)
    {
        var roles = new GameObject("Roles", _ui);
        var slot = new GameObject("Corner", roles);
        var indicator = slot.AddComponent(new RoleSlotIndicator { slotRole = FieldPlayerRole.CornerKick, itemIdNeededForUnlock = "tacticSkill19" });
        var view = roles.AddComponent(new RoleView { roleSlotCorner = indicator });
        view.Data = Lineup(11);
        var player = Player("Taker", FieldPlayerPosition.striker);
        player.activeSkillSlots = 2;
        player.skillSlots = Enumerable.Range(0, 4).Select(i => new FieldPlayerSkillVo
        {
            index = i, item = i == itemIndex ? new InventoryItemVO { id = "tacticSkill19", type = InventoryItemType.tacticSkill } : null,
        }).ToList();
        var asked = new List<FieldPlayerRole>();
        view.addRoleSignal.AddListener((_, r) => asked.Add(r));
        view.OnDropElement(player, Element(player), slot);
        Assert.Equal(given, asked.Count == 1);
    }

    [Theory]
    [InlineData(true, "role")]
    [InlineData(false, "lineup")]
    public void The_remove_area_takes_only_the_role_while_the_role_panel_is_open(bool panelOpen, string expected)
    {
        var panel = new GameObject("RolesPanel", _ui);
        panel.SetActive(panelOpen);
        var view = new GameObject("Remove", _ui).AddComponent(new LineupRemoveView { rolesPanel = panel });
        // Both listeners share one list, so a drop that raised both signals would fail as well.
        var heard = new List<string>();
        view.removeFieldPlayerRoleSignal.AddListener(_ => heard.Add("role"));
        view.removeFieldPlayerFromLineupSignal.AddListener(_ => heard.Add("lineup"));
        var player = Player("Out", FieldPlayerPosition.striker);
        view.OnDropElement(player, Element(player), view.GameObject);
        Assert.Equal([expected], heard);
    }

    [Fact]
    public void Choosing_the_lineups_own_formation_changes_nothing()
    {
        var current = new FormationVO { id = "f442" };
        var other = new FormationVO { id = "f433" };
        var lineup = Lineup(11);
        lineup.formation = current;
        lineup.id = "lineup1";
        // The mediator reaches the current formation through the models: the lineup belongs to
        // _club, which is also MyClub, and uses f442.
        var lineups = new LineupModel();
        lineups.Add(lineup);
        var clubs = new ClubModel { MyClub = _club };
        var formations = new BaseModel<FormationVO>();
        formations.Add([current, other]);
        var view = new GameObject("Formations", _ui).AddComponent(new FormationListView());
        var changes = new ChangeFormationSignal();
        var asked = new List<string>();
        changes.AddListener((_, f) => asked.Add(f.id!));
        var mediator = new FormationListMediator { view = view, formationModel = formations, changeFormationSignal = changes, clubModel = clubs, lineupModel = lineups };
        // OnRegister connects the mediator to the view and passes on the current formation, so it
        // has to run before a selection is dispatched.
        mediator.OnRegister();
        Assert.Equal("f442", view.currentFormation);
        view.FormationSelected.Dispatch(current);
        view.FormationSelected.Dispatch(other);
        Assert.Equal(["f433"], asked);
    }

    [Theory]
    [InlineData(69.9f, false)]
    [InlineData(70f, true)]
    public void An_option_is_open_only_from_the_effect_value_it_needs(float value, bool open)
    {
        // A fall-off of 0 keeps the effect at its given value, so the row is judged on exactly
        // 69.9 or 70. The bound is inclusive: 70 opens an option that needs 70.
        var preparation = new ClubPreparationInstanceVO { fallOffInterval = 1000, fallOffValue = 0 };
        preparation.effects[ClubPreparationOption.pressing] = new ClubPreparationOptionVO { value = value, min = 0, updateTimestamp = GameTimer.Now };
        var option = new TacticOptionVO { requiredClubPreparationEffect = ClubPreparationOption.pressing, requiredEffectAmount = 70, locaKey = "x" };
        var row = new GameObject("Row", _ui);
        var collider = row.AddComponent(new UiCollider());
        var locked = new GameObject("Lock", row).AddComponent(new UiSprite());
        var renderer = row.AddComponent(new TacticOptionRenderer { _collider = collider, locked = locked, getClubPreparationInstance = () => preparation });
        // Setting Data is what opens or locks the row, so the collider, the lock and the
        // preparation lookup must be in place first.
        renderer.Data = option;
        Assert.Equal(open, collider.Enabled);
        Assert.Equal(!open, locked.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_next_match_no_option_is_chosen_and_every_indicator_is_off()
    {
        var setting = new TacticSettingVO { id = "side", options = [new TacticOptionVO { locaKey = "a" }, new TacticOptionVO { locaKey = "b" }] };
        var settings = new BaseModel<TacticSettingVO>();
        settings.Add(setting);
        var clubs = new ClubModel { MyClub = _club };
        var indicatorView = new GameObject("Indicator", _ui).AddComponent(new TacticOptionIndicatorView { tacticOptionId = "side" });
        indicatorView.indicators.AddRange([new GameObject("i0", _ui), new GameObject("i1", _ui)]);
        // An empty match model means there is no next match, and the indicators must then be
        // switched off, not left as they were.
        var indicator = new TacticOptionIndicatorMediator
        {
            view = indicatorView, settingsModel = settings, clubModel = clubs, matchModel = new MatchModel(),
            settingsInstanceModel = new Pitchwarden.Game.Mvcs.TacticSettings.Model.Impl.TacticSettingsInstanceModel(),
            updateSignal = new(), matchStartedSignal = new(),
        };
        indicator.OnRegister();
        Assert.All(indicatorView.indicators, i => Assert.False(i!.ActiveSelf));

        var listView = new GameObject("Options", _ui).AddComponent(new TacticOptionListView());
        var chosen = new SetTacticSettingOptionSignalProbe();
        var list = new TacticOptionListMediator
        {
            view = listView, settingsModel = settings, clubModel = clubs, matchModel = new MatchModel(),
            settingsInstanceModel = indicator.settingsInstanceModel, updateSignal = new(), matchStartedSignal = new(),
            clubPreparationInstanceModel = new Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl.ClubPreparationInstanceModel(),
            setoptionSignal = chosen.Signal,
        };
        list.OnRegister();
        // The options come from the settings catalogue, as the very same list, so they can be
        // shown without a match.
        listView.changeTacticSignal.Dispatch("side");
        Assert.Same(setting.options, listView.Data);
        // With no match to store the choice for, the mediator must send nothing.
        listView.changeOptionSignal.Dispatch(setting.options[1]);
        Assert.Equal(0, chosen.Count);
    }

    private sealed class SetTacticSettingOptionSignalProbe
    {
        public readonly Pitchwarden.Game.Mvcs.TacticSettings.Config.SetTacticSettingOptionSignal Signal = new();
        public int Count;

        public SetTacticSettingOptionSignalProbe() => Signal.AddListener((_, _) => Count++);
    }

    [Fact]
    public void The_row_of_the_chosen_skill_unsets_it_when_the_eleven_no_longer_carry_it()
    {
        // The players made by Lineup have no skill slots, so the validity check fails while the
        // lineup still names this skill as its choice.
        var skill = new TeamSkillVO { id = "teamSkill_wingPlay", requiredSkills = ["tacticSkill3"] };
        var lineup = Lineup(11);
        lineup.teamSkill = skill;
        var row = new GameObject("Row", _ui);
        var renderer = row.AddComponent(new TeamSkillListElementRenderer());
        renderer.Data = skill;
        var asked = new List<string>();
        // Attached before the lineup and the button state are set, so a signal from either step is
        // caught; exactly one is expected.
        renderer.GetSignal(null).AddListener(s => asked.Add(s.id!.oid));
        renderer.SetLineUp(lineup);
        renderer.SetButtonState(TeamSkillUtil.CheckValidityOfTeamSkill(lineup, skill));
        Assert.Equal([""], asked);
    }
}
