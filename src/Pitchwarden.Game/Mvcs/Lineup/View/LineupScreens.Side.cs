/*
 * Builds the side panel of the lineup screen, with tabs for formations, tactics, team skills and
 * roles, and the separate area where dropped players are removed. BuildSide creates the tabs and
 * lets one method fill each page. The three list pages share SideList for the scrolling frame and
 * pair a view with a static row template. BuildSide returns the roles page because BuildRemoveArea
 * needs it to tell the two kinds of removal apart. Parts are wired by hand through fields, and
 * positions run downwards as negative y.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

public static partial class LineupScreens
{
    /// <summary>The tactic settings the toggles stand for, by id.</summary>
    public static readonly string[] TacticSettingIds = ["side", "passing", "offense", "defense", "commitment"];
    /// <summary>
    /// The three groups need different numbers, or the tactic toggles, formation rows and option
    /// rows would belong to one group.
    /// </summary>
    public const int TacticToggleGroup = 4101;
    public const int FormationToggleGroup = 4102;
    public const int OptionToggleGroup = 4103;

    private const float SideLeft = 336;
    private const float SideListHeight = 452;

    public sealed record SideParts(GameObject rolesPanel, UiTabs tabs);

    private static SideParts BuildSide(GameObject page, LineupSlotsView pitch)
    {
        // Titles, tab names and pages are matched by index, so adding or moving a tab means
        // changing all of them as well as the page calls below. A title without a translation
        // shows its key.
        var titles = new[] { "lineup_tab_formation", "lineup_tab_tactics", "lineup_tab_team_skills", "lineup_tab_roles" }
            .Select(k => Localization.Get(k) ?? k).ToList();
        var tabs = UiFactory.Tabs(page, "TabNavi", SideWidth, titles, 32);
        // the tutorial's steps point at the tabs by these names
        string[] tabNames = ["Formation", "Tactics", "TeamSkills", "Roles"];
        for (var i = 0; i < tabNames.Length; i++)
        {
            var tab = tabs.GameObject.Find("Tab" + i)!;
            tab.Name = tabNames[i];
            Tutorial.View.TutorialPointerRing.Add(tab, tabNames[i]);
        }
        UiTransform.Of(tabs.GameObject).LocalPosition = new Vector2(SideLeft, Top);
        foreach (var child in tabs.GameObject.Children)
            if (child.Find("Label")?.GetComponent<UiLabel>() is { } l) { l.FontSize = Theme.FontSmall - 1; l.ProcessText(); }
        var pages = Enumerable.Range(0, 4).Select(i => tabs.GameObject.Find("Page" + i)!).ToArray();
        // This look-up depends on the loop above: the tab was created as Tab1 and is called
        // Tactics only after the renaming.
        pitch.tacticsButton = tabs.GameObject.Find("Tactics")!.GetComponent<UiButton>();
        BuildFormations(pages[0]);
        BuildTactics(pages[1]);
        BuildTeamSkills(pages[2]);
        BuildRoles(pages[3]);
        return new SideParts(pages[3], tabs);
    }

    private static UiGrid SideList(GameObject parent, string name, float height, float rowHeight, out UiScrollView scroll)
    {
        // The name also decides what the surrounding objects are called: the drag area is looked
        // up as name + "DragArea", and the card behind the list becomes name + "Card", which
        // BuildTeamSkills searches for.
        scroll = UiFactory.ScrollView(parent, name, SideWidth, height, UiScrollView.Movement.Vertical, ListDepth);
        var centre = new Vector2(SideWidth / 2, -height / 2);
        UiTransform.Of(scroll.GameObject).LocalPosition = centre;
        // The drag area is a sibling of the scroll object, not its child, so it does not move
        // along and has to be given the same centre.
        UiTransform.Of(scroll.GameObject.Parent!.Find(name + "DragArea")!).LocalPosition = centre;
        var back = UiFactory.Card(parent, name + "Card", SideWidth + 8, height + 8, Theme.Panel.WithAlpha(0.55f), 0);
        back.Transform.LocalPosition = centre;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", SideWidth, rowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // The scroll object is placed by its centre, so the grid's origin is shifted to the top
        // left corner. With a height of 452 that is 226 up, and half of SideWidth to the left.
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-SideWidth / 2, height / 2);
        return grid;
    }

    // ---- formations ----

    private static void BuildFormations(GameObject page)
    {
        var view = page.AddComponent(new FormationListView { listElementTemplate = FormationRow });
        var grid = SideList(page, "Formations", SideListHeight, 60, out _);
        grid.GameObject.AddComponent(new UIFormationList { instantiateElementsViaRoutine = false });
        // The view sits on the page while the selector sits on the grid. Handing it over here lets
        // SelectFormation use it directly instead of searching the list's object.
        view.selector = grid.GameObject.AddComponent(new UIListSelector());
    }

    /// <summary>
    /// A row is 54 high in a grid step of 60, which leaves 6 between rows. Its parts are placed
    /// from the top left corner, so y = -27 is the vertical middle.
    /// </summary>
    public static readonly SceneTemplate FormationRow = new("FormationRow", parent =>
    {
        var row = new GameObject("FormationRow", parent);
        row.AddComponent(new UiWidget { Width = SideWidth - 8, Height = 54, Pivot = UiPivot.TopLeft, Depth = 1 });
        row.AddComponent(new UiCollider());
        var bg = UiFactory.Sprite(row, "Background", "panel", SideWidth - 8, 54, Theme.PanelRaised, 1);
        bg.Pivot = UiPivot.TopLeft;
        var outline = UiFactory.Sprite(row, "Selected", "outline", SideWidth - 8, 54, Theme.Primary, 2);
        outline.Pivot = UiPivot.TopLeft;
        outline.Alpha = 0;
        // This is only the starting sprite; the renderer replaces it when the row gets a formation
        // and paints the arrow for that rating if the atlas lacks it.
        var arrow = UiFactory.Sprite(row, "Orientation", "OrientationArrow0", 30, 30, Theme.Highlight, 3);
        arrow.Transform.LocalPosition = new Vector2(28, -27);
        var name = RowLabel(row, "Name", Theme.FontHeading, Theme.Text, true, 56, -27, 120);
        var synergy = RowLabel(row, "Synergy", Theme.FontSmall, Theme.TextMuted, false, 170, -27, 110);
        var renderer = row.AddComponent(new FormationListElementRenderer { formation = name, synergyLocalize = synergy, orientation = arrow, content = bg });
        var toggle = row.AddComponent(new UiToggle { Group = FormationToggleGroup, ActiveSprite = outline });
        var selector = row.AddComponent(new UIListElementSelector());
        toggle.OnChange.Add(selector.SetSelected);
        // Only a toggle that is on may run OnClicked. Without the check, a row being switched off
        // would light itself up and dim the newly picked one.
        toggle.OnChange.Add(() => { if (toggle.Value) renderer.OnClicked(); });
        row.AddComponent(new UiDragScrollView());
        return row;
    });

    // ---- tactics ----

    private static void BuildTactics(GameObject page)
    {
        var view = page.AddComponent(new TacticOptionListView { listElementTemplate = OptionRow });
        var step = SideWidth / TacticSettingIds.Length;
        for (var i = 0; i < TacticSettingIds.Length; i++)
        {
            var id = TacticSettingIds[i];
            var toggleObject = new GameObject(id, page);
            toggleObject.AddComponent(new UiWidget { Width = step - 4, Height = 52, Depth = 2 });
            // Each toggle is centred in its equal share of the width: the first of the five at
            // half a step, the last at 4.5 steps.
            UiTransform.Of(toggleObject).LocalPosition = new Vector2(step * (i + 0.5f), -26);
            toggleObject.AddComponent(new UiCollider());
            UiFactory.Sprite(toggleObject, "Face", "panel", step - 4, 52, Theme.PanelRaised, 2);
            var on = UiFactory.Sprite(toggleObject, "On", "outline", step - 4, 52, Theme.Primary, 3);
            on.Alpha = 0;
            var label = UiFactory.Label(toggleObject, "Label", Localization.Get("tactic_setting_" + id) ?? id, Theme.FontSmall - 2, Theme.Text, true,
                UiLabel.HAlign.Center, step - 8, 18, 4);
            label.Transform.LocalPosition = new Vector2(0, 8);
            var toggle = toggleObject.AddComponent(new UiToggle { Group = TacticToggleGroup, ActiveSprite = on });
            toggle.OnChange.Add(() => view.SetTactic(toggle));
            var indicator = new TacticOptionIndicatorView { tacticOptionId = id };
            // Three dots stand at x = -12, 0 and 12, each a dim circle with a lit one on top. Only
            // the lit ones go to the indicator, from left to right, so the dim ones stay as the
            // background.
            for (var k = 0; k < 3; k++)
            {
                var dot = UiFactory.Sprite(toggleObject, "Dot" + k, "circle", 8, 8, Theme.Divider, 4);
                dot.Transform.LocalPosition = new Vector2((k - 1) * 12, -12);
                var lit = UiFactory.Sprite(dot.GameObject, "Lit", "circle", 8, 8, Theme.Primary, 5);
                indicator.indicators.Add(lit.GameObject);
            }
            // Attached only now, when the id is set and the list holds the three lit dots, so the
            // component never joins the scene half filled.
            new GameObject("Indicator", toggleObject).AddComponent(indicator);
        }
        // The options begin 64 below the page's top, which leaves 12 under the toggles of height
        // 52. The list is shorter by the same 64, so it ends at -452 like the formation list.
        var listHolder = UiFactory.Group(page, "Options", 0, -64);
        var grid = SideList(listHolder, "OptionList", SideListHeight - 64, 64, out _);
        grid.GameObject.AddComponent(new UiTacticOptionList { instantiateElementsViaRoutine = false });
        view.listSelector = grid.GameObject.AddComponent(new UIListSelector());
        var hint = UiFactory.Label(listHolder, "Hint", Localization.Get("lineup_tactics_hint") ?? "", Theme.FontSmall, Theme.TextMuted, false,
            UiLabel.HAlign.Center, SideWidth - 32, 60, 1);
        hint.MaxLines = 3;
        // Half of the list's 388 puts the hint at -194, in the middle of the space the options
        // take.
        hint.Transform.LocalPosition = new Vector2(SideWidth / 2, -(SideListHeight - 64) / 2);
        view.emptyHint = hint.GameObject;
    }

    /// <summary>
    /// An option row is 58 high in a grid step of 64. The renderer receives the collider and the
    /// lock sprite besides the texts and the icon, so they must exist before it is created.
    /// </summary>
    public static readonly SceneTemplate OptionRow = new("TacticOptionRow", parent =>
    {
        var row = new GameObject("TacticOptionRow", parent);
        row.AddComponent(new UiWidget { Width = SideWidth - 8, Height = 58, Pivot = UiPivot.TopLeft, Depth = 2 });
        var collider = row.AddComponent(new UiCollider());
        var bg = UiFactory.Sprite(row, "Background", "panel", SideWidth - 8, 58, Theme.PanelRaised, 2);
        bg.Pivot = UiPivot.TopLeft;
        var outline = UiFactory.Sprite(row, "Selected", "outline", SideWidth - 8, 58, Theme.Primary, 3);
        outline.Pivot = UiPivot.TopLeft;
        outline.Alpha = 0;
        var icon = UiFactory.Sprite(row, "Icon", "scoutingnone", 34, 34, Theme.Text, 4);
        icon.Transform.LocalPosition = new Vector2(28, -29);
        var label = RowLabel(row, "Label", Theme.FontBody, Theme.Text, true, 56, -20, 190);
        var headline = RowLabel(row, "Headline", Theme.FontSmall - 2, Theme.TextMuted, false, 56, -40, 190);
        var locked = UiFactory.Sprite(row, "Locked", "lock", 20, 20, Theme.Highlight, 5);
        locked.Transform.LocalPosition = new Vector2(SideWidth - 32, -29);
        locked.GameObject.SetActive(false);
        row.AddComponent(new TacticOptionRenderer { icon = icon, label = label, headline = headline, _collider = collider, locked = locked });
        var toggle = row.AddComponent(new UiToggle { Group = OptionToggleGroup, ActiveSprite = outline });
        var selector = row.AddComponent(new UIListElementSelector());
        toggle.OnChange.Add(selector.SetSelected);
        return row;
    });

    // ---- team skills ----

    private static void BuildTeamSkills(GameObject page)
    {
        var holder = UiFactory.Group(page, "TeamSkillPanel");
        var view = holder.AddComponent(new TeamSkillListView { listElementTemplate = TeamSkillRow });
        var grid = SideList(holder, "TeamSkills", SideListHeight, 112, out _);
        grid.GameObject.AddComponent(new UITeamSkillList { instantiateElementsViaRoutine = false });
        // The card is found by the name SideList gave it. If the list is renamed without this
        // string, listBackground stays null and no error is raised.
        view.listBackground = holder.Find("TeamSkillsCard")?.GetComponent<UiWidget>();
    }

    public static readonly SceneTemplate TeamSkillRow = new("TeamSkillRow", parent =>
    {
        var row = new GameObject("TeamSkillRow", parent);
        row.AddComponent(new UiWidget { Width = SideWidth - 8, Height = 106, Pivot = UiPivot.TopLeft, Depth = 2 });
        var bg = UiFactory.Sprite(row, "Background", "panel", SideWidth - 8, 106, Theme.PanelRaised, 2);
        bg.Pivot = UiPivot.TopLeft;
        // The collider and the drag handler sit on the background here, while a formation row
        // carries them itself. This row has no toggle or selector, because the choice is made with
        // its button.
        bg.GameObject.AddComponent(new UiCollider());
        bg.GameObject.AddComponent(new UiDragScrollView());
        var headline = RowLabel(row, "Headline", Theme.FontBody, Theme.Text, true, 12, -16, 180);
        var description = UiFactory.Label(row, "Description", "", Theme.FontSmall - 2, Theme.TextMuted, false, UiLabel.HAlign.Left, 190, 34, 3);
        description.Pivot = UiPivot.TopLeft;
        description.MaxLines = 2;
        description.Transform.LocalPosition = new Vector2(12, -30);
        var icons = new List<UiSprite>();
        for (var i = 0; i < 3; i++)
        {
            var icon = UiFactory.Sprite(row, "SkillIcon" + i, "circle", 28, 28, Theme.Text, 4);
            // The icon centres lie at x = 26, 60 and 94, and their order in the list given to the
            // renderer is the order on screen.
            icon.Transform.LocalPosition = new Vector2(26 + i * 34, -86);
            icons.Add(icon);
        }
        var lockIcon = UiFactory.Sprite(row, "Lock", "lock", 20, 20, Theme.TextMuted, 5);
        lockIcon.Transform.LocalPosition = new Vector2(SideWidth - 36, -18);
        var button = UiFactory.Button(row, "PlayButton", Localization.Get("team_skill_choose") ?? "", 86, 32);
        button.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(SideWidth - 58, -84);
        var unlock = UiFactory.Label(row, "Unlock", "", Theme.FontSmall - 3, Theme.Primary, true, UiLabel.HAlign.Center, 96, 16, 4);
        unlock.Transform.LocalPosition = new Vector2(SideWidth - 58, -56);
        var renderer = row.AddComponent(new TeamSkillListElementRenderer
        {
            headline = headline, description = description, skillIcons = icons, lockIcon = lockIcon, lockButton = button, unlockLabel = unlock,
        });
        // The renderer needs the button and the button's click needs the renderer, so the button
        // is built first and wired last.
        button.AddOnClick(renderer.SetThisTeamSkill);
        return row;
    });

    // ---- roles ----

    private static readonly (FieldPlayerRole role, string key, string item)[] RoleSlots =
    [
        (FieldPlayerRole.CornerKick, "lineup_role_corner_kick", "tacticSkill19"),
        (FieldPlayerRole.PenaltyKick, "lineup_role_penalty_kick", "tacticSkill17"),
        (FieldPlayerRole.FreeKick, "lineup_role_free_kick", "tacticSkill16"),
        (FieldPlayerRole.PlayMaker, "lineup_role_play_maker", "tacticSkill8"),
    ];

    /// <summary>
    /// Lays out one slot for each entry of RoleSlots, whose order decides the places on the page,
    /// and stores each slot's indicator in the view's field for that role.
    /// </summary>
    private static void BuildRoles(GameObject page)
    {
        var view = new RoleView { portraitTemplate = Portrait };
        var hint = UiFactory.Label(page, "Hint", Localization.Get("lineup_roles_hint") ?? "", Theme.FontSmall, Theme.TextMuted, false,
            UiLabel.HAlign.Left, SideWidth, 48, 1);
        hint.MaxLines = 3;
        hint.Pivot = UiPivot.TopLeft;
        hint.Transform.LocalPosition = Vector2.Zero;
        const float w = 138;
        const float h = 170;
        for (var i = 0; i < RoleSlots.Length; i++)
        {
            var (role, key, item) = RoleSlots[i];
            var slot = new GameObject("Role_" + role, page);
            slot.AddComponent(new UiWidget { Width = w, Height = h, Depth = 2 });
            // The slots fill two columns row by row, and i / 2 relies on integer division. For i =
            // 3 the column and row are both 1, so x = 69 + 150 = 219 and y = -64 - 85 - 182 =
            // -331.
            UiTransform.Of(slot).LocalPosition = new Vector2(w / 2 + (i % 2) * (w + 12), -64 - h / 2 - (i / 2) * (h + 12));
            slot.AddComponent(new UiCollider());
            UiFactory.Sprite(slot, "Card", "panel", w, h, Theme.Panel, 1);
            var title = UiFactory.Label(slot, "Title", Localization.Get(key) ?? key, Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, w - 12, 20, 3);
            title.Transform.LocalPosition = new Vector2(0, h / 2 - 16);
            UiFactory.Sprite(slot, "Place", "panel", PortraitWidth + 8, PortraitHeight + 8, Theme.Track, 2).Transform.LocalPosition = new Vector2(0, -6);
            var icon = UiFactory.Sprite(slot, "ItemIcon", "circle", 26, 26, Theme.Text, 9);
            icon.Transform.LocalPosition = new Vector2(w / 2 - 20, -h / 2 + 20);
            icon.GameObject.AddComponent(new SkillItemIcon { sprite = icon });
            var indicator = slot.AddComponent(new RoleSlotIndicator { slotRole = role, itemIdNeededForUnlock = item });
            slot.AddComponent(new UiDragDropContainer());
            switch (role)
            {
                case FieldPlayerRole.CornerKick: view.roleSlotCorner = indicator; break;
                case FieldPlayerRole.PenaltyKick: view.roleSlotPenalty = indicator; break;
                case FieldPlayerRole.FreeKick: view.roleSlotFreeKick = indicator; break;
                // The play maker is the default case, so a role added to RoleSlots without a case
                // of its own would overwrite this field.
                default: view.roleSlotPlayMaker = indicator; break;
            }
        }
        // The view joins the page after the loop so that its four slot fields are already filled.
        page.AddComponent(view);
    }

    // ---- remove area ----

    private static LineupRemoveView BuildRemoveArea(GameObject page, GameObject rolesPanel)
    {
        const float left = -624;
        const float height = 300;
        var area = new GameObject("RemoveArea", page);
        area.AddComponent(new UiWidget { Width = ListWidth, Height = height, Depth = 1 });
        // The position is the area's centre while left names its edge, hence half the width is
        // added. Vertically the centre lies 40 + 150 = 190 below Top.
        UiTransform.Of(area).LocalPosition = new Vector2(left + ListWidth / 2, Top - 40 - height / 2);
        area.AddComponent(new UiCollider());
        UiFactory.Sprite(area, "Card", "outline", ListWidth, height, Theme.Divider, 1);
        UiFactory.Sprite(area, "Icon", "close", 40, 40, Theme.TextMuted, 2).Transform.LocalPosition = new Vector2(0, 20);
        var text = UiFactory.Label(area, "Text", Localization.Get("lineup_remove_area") ?? "", Theme.FontSmall, Theme.TextMuted, false,
            UiLabel.HAlign.Center, ListWidth - 40, 48, 2);
        text.MaxLines = 2;
        text.Transform.LocalPosition = new Vector2(0, -28);
        area.AddComponent(new UiDragDropContainer());
        // The view keeps the roles page and checks at each drop whether it is active: with the
        // roles tab open the player loses his role, otherwise his place in the lineup. Passing
        // another page here would change what a drop removes.
        return area.AddComponent(new LineupRemoveView { rolesPanel = rolesPanel });
    }
}
